namespace Velloway.Services.Ads.House;

/// <summary>A strip along the top or the bottom of the screen with one line of advice.</summary>
public static class BannerAd
{
    const float EmblemShare = 0.7f;

    // A low pill, as a word on a strip is labelled, rather than a disc.
    const float BadgeHeight = 1.7f;
    const float BadgeOutline = 3;

    public static Node Build(PlayingTip tip, bool top, float height)
    {
        var teaser = new Label(tip.Teaser) { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Tinted(Theme.HeaderText);
        var badge = new Label("Tip") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Tinted(Theme.RewardText);
        var line = Row(
                new Node("Badge").Carrying(new Box(Theme.Reward, Theme.BadgeRadius) { Outline = Theme.Brass, OutlineWidth = BadgeOutline })
                    .With(badge.Fill(Insets.Symmetric(Theme.Gap, 0))).Sized(Theme.CaptionSize * 3, Theme.CaptionSize * BadgeHeight),
                new Picture(tip.Emblem).Named("Emblem").Sized(height * EmblemShare),
                teaser.Named("Teaser").Aligned(Anchor.Left).Grow())
            .Spaced(Theme.Gap).Padded(Insets.Symmetric(Theme.WideGap, 0)).Aligned(Anchor.Left).Named("Line").Fill();
        var rule = new Node("Rule").Carrying(new Box(Theme.Brass));
        var strip = new Node("House banner").Solid().Carrying(new Box(Theme.Header)).With(line, top ? rule.DockBottom(4) : rule.DockTop(4));
        return top ? strip.DockTop(height) : strip.DockBottom(height);
    }
}
