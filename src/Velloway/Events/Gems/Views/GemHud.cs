/*
 * Builds two node trees in code and hands their parts to the components that run them. The
 * button's gem picture, time pill and merge badge go to a MergeCollectionEventView, which fills,
 * shows and hides them. The strip's row of slots goes to a MergeCollectionCollector, which moves
 * gem pictures through it. Nothing is kept here, so each call yields a fresh tree.
 */
using Velloway.Events.Gems.Art;

namespace Velloway.Events.Gems.Views;

/// <summary>The gem event's pieces of the HUD: its button, and the strip that the gems found in a deal fly into.</summary>
public static class GemHud
{
    /// <summary>
    /// A gem found while all six slots are filled gets no picture on the strip, so a deal must not
    /// hide more than this.
    /// </summary>
    public const int CellCount = 6;

    const float BadgeSize = 34;
    const float PillHeight = 30;
    const float PillWidth = 84;
    const float PillDrop = 5;
    const float CellSize = 72;
    const float CellGap = 10;
    const float StripPadding = 12;

    /// <summary>The button, to stand in a place of the HUD's size for a button.</summary>
    public static Node Button()
    {
        var icon = new Picture { Fit = PictureFit.Contain };
        var time = new Label("") { Font = Font.Bold, FontSize = Theme.HudCaptionSize, Wraps = false }.Tinted(Theme.HeaderText);
        var badge = new Node("Can merge").Sized(BadgeSize).Pin(Anchor.TopRight, x: 6, y: 6)
            .Carrying(new Box(Theme.Reward, Box.Round) { Outline = Theme.Header, OutlineWidth = 3 })
            .With(new Picture(GemArt.Sparkle).Fill(Insets.All(4)));
        var button = new Button();
        // The gem's bottom inset is 30 - 5 = 25, which ends it at the top of the pill that hangs 5
        // below the button's edge.
        var canvas = new Node("Gem event").Fill()
            .Carrying(new Box(Theme.Header, Box.Round) { Shadow = Theme.ButtonShadow, Outline = Theme.Brass, OutlineWidth = 4 }, button)
            .With(
                new Node("Gem").Fill(new Insets(14, 6, 14, PillHeight - PillDrop)).Carrying(icon),
                new Node("Time left").Sized(PillWidth, PillHeight).CenterAt(Anchor.Bottom, y: PillHeight / 2 - PillDrop)
                    .Carrying(new Box(Theme.Header, Box.Round) { Outline = Theme.Brass, OutlineWidth = 2 }).With(time.Fill()),
                badge);
        return canvas.Carrying(new MergeCollectionEventView { Canvas = canvas, TimeLeft = time, NewMarker = badge, Button = button, GemIcon = icon });
    }

    /// <summary>The strip of slots, in a row.</summary>
    public static Node Strip()
    {
        var cells = Enumerable.Range(0, CellCount).Select(index => new Node($"Slot {index + 1}").Sized(CellSize)
            .Carrying(new Box(Theme.Dim, Box.Round) { Outline = Theme.Brass.WithAlpha(0.6f), OutlineWidth = 2 }, new MergeCollectionCollectorCell()))
            .ToList();
        var strip = Row(cells).Spaced(CellGap).Padded(Insets.All(StripPadding)).Named("Gem strip")
            .Carrying(new Box(Theme.Header.WithAlpha(0.85f), Box.Round) { Outline = Theme.Brass, OutlineWidth = 3 });
        strip.Node.IgnoresPointer = true;
        var holder = new Node("Gem strip holder").Sized(StripWidth, CellSize + 2 * StripPadding).With(strip.Fill());
        // The collector sits on the holder because it switches the strip node itself off and on.
        // Gems take the first empty slot in this list's order.
        return holder.Carrying(new MergeCollectionCollector { Cells = [.. cells.Select(cell => cell.Get<MergeCollectionCollectorCell>()!)], Strip = strip.Node });
    }

    /// <summary>
    /// Slots 6 * 72, gaps 5 * 10 and padding 2 * 12 make 506.
    /// </summary>
    public static float StripWidth => CellCount * CellSize + (CellCount - 1) * CellGap + 2 * StripPadding;
}
