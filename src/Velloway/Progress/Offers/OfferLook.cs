namespace Velloway.Progress.Offers;

/// <summary>What the offers share: their picture with a brass count, and the drop-in that brings them over the table.</summary>
static class OfferLook
{
    const float BadgeShare = 0.42f;

    /// <summary>A large picture with a brass tag at its lower right, for the count on offer.</summary>
    public static Node Prize(Picture icon, Label count, string name = "Prize")
    {
        count.Node.Fill(Insets.Symmetric(Theme.Gap / 2, 0));
        var badge = Row(count.Node).Named("Count").Floating().Pin(Anchor.BottomRight)
            .Sized(Theme.EmblemSize * BadgeShare * 1.6f, Theme.EmblemSize * BadgeShare)
            .Carrying(new Box(Theme.Reward, Theme.BadgeRadius) { Sheen = 0.12f, Shadow = Theme.ButtonShadow });
        return new Node(name).Sized(Theme.EmblemSize).With(icon.Node.Fill(), badge.Node);
    }

    public static Label Count() => new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }.Tinted(Theme.RewardText);

    public static Tween DropIn(Window window)
    {
        return Dialog.Enter(window, frame => Entrances.FallIn(frame.Dim, Slide(frame)));
    }

    public static Tween DropOut(Window window)
    {
        return Dialog.Leave(window, frame => Exits.LiftOut(frame.Dim, Slide(frame)));
    }

    /// <summary>The header's cross of a dialog built with one.</summary>
    public static Node CloseButton(Window window) =>
        window.Node.GetAllBelow<Button>(includeInactive: true).First(button => button.Node.Name == "Close").Node;

    // The panel's own place belongs to the layout that centres it, so what moves is the frame around it.
    static Node Slide(DialogFrame frame) => frame.Panel.Parent ?? frame.Panel;
}
