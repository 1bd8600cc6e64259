namespace Velloway.Services.Ads.House;

/// <summary>A medium rectangle: a framed card with a tip's picture and its title.</summary>
public static class MrecAd
{
    // The card is laid out at one size, the rectangle's in a phone-sized window, and scaled up to the rectangle the
    // network is given. That rectangle is a fixed size in pixels: on a window much larger than a phone's it would hold
    // neither the picture nor a readable title, so there the card keeps its laid-out size about the rectangle's centre.
    static readonly Vector2 DesignSize = new(660, 550);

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
        float scale = MathF.Max(1, MathF.Min(area.Width / DesignSize.X, area.Height / DesignSize.Y));
        (card.Offset, card.Size, card.Scale) = (area.Center - DesignSize * scale / 2, DesignSize, new(scale));
        return card;
    }
}
