namespace Velloway.Services.Ads.House;

/// <summary>A medium rectangle: a framed card with a tip's picture and its title.</summary>
public static class MrecAd
{
    public static Node Build(PlayingTip tip, Rect area)
    {
        var kicker = new Label("Playing tip") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Tinted(Theme.SecondaryText);
        var title = new Label(tip.Title) { Font = Font.Display, FontSize = Theme.BodySize, Wraps = true }.Tinted(Theme.PanelText);
        var content = Column(
                kicker.Named("Kicker"),
                new Picture(tip.Emblem).Named("Emblem").Grow(),
                title.Named("Title"))
            .Spaced(Theme.Gap / 2).Padded(Insets.All(Theme.Gap)).Fill();
        var card = new Node("Medium rectangle").Solid()
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius / 2) { Outline = Theme.Brass, OutlineWidth = 4, Shadow = Theme.PanelShadow })
            .With(content);
        card.AnchorMin = card.AnchorMax = card.Pivot = Anchor.BottomLeft;
        (card.Offset, card.Size) = (area.Min, area.Size);
        return card;
    }
}
