using Velloway.Skins.Art;
using Velloway.Table.Hud;

namespace Velloway.Table.Layout;

/// <summary>
/// The four layouts of the table, worked out for the layer's size: in portrait the seven piles fill the width under a row
/// of foundations, waste and deck; in landscape the piles stand in the middle, as tall as the screen lets a long pile be,
/// between a column of foundations and a column of deck and waste. A left-handed player gets the mirror image.
/// </summary>
public sealed class TableLayout : Component
{
    const int Columns = 7;
    const float Margin = 14;
    const float Gap = 12;
    const float TopRoom = 110;
    const float RowGap = 30;
    const float LandscapeMargin = 22;
    const float SideGap = 48;
    const float LandscapeRows = 4;
    const float LandscapeColumns = Columns + 2;

    /// <summary>The waste's fan: its top cards spread sideways in portrait and downwards in landscape.</summary>
    static readonly Vector2 PortraitWasteFan = new(40, 0);
    static readonly Vector2 LandscapeWasteFan = new(0, -48);

    public required SmartTransformHand Deck { get; init; }

    public required SmartTransformHand Waste { get; init; }

    public required IReadOnlyList<SmartTransformHand> Foundations { get; init; }

    public required IReadOnlyList<SmartTransformHand> Tableau { get; init; }

    public required Node SizeCardPortrait { get; init; }

    public required Node SizeCardLandscape { get; init; }

    public required ContainerOffsets WasteOffsets { get; init; }

    protected override void OnResize() => Arrange();

    protected override void OnStart() => Arrange();

    void Arrange()
    {
        var size = Node.Size;
        if (size.X <= 0 || size.Y <= 0)
            return;
        WasteOffsets.OpenCardOffsets = size.X <= size.Y ? PortraitWasteFan : LandscapeWasteFan;
        if (size.X <= size.Y)
            ArrangePortrait(size);
        else
            ArrangeLandscape(size);
    }

    void ArrangePortrait(Vector2 size)
    {
        float width = (size.X - 2 * Margin - (Columns - 1) * Gap) / Columns;
        float height = width * CardShape.Height / CardShape.Width;
        SizeCardPortrait.Size = new(width, width);
        float Column(int i) => -size.X / 2 + Margin + width / 2 + i * (width + Gap);
        float top = size.Y / 2 - TopRoom - height / 2;
        float piles = top - height - RowGap;
        for (int i = 0; i < Columns; i++)
            Place(Tableau[i], portrait: true, new(Column(i), piles), new(Column(i), piles));
        for (int i = 0; i < Foundations.Count; i++)
            Place(Foundations[i], portrait: true, new(Column(Columns - Foundations.Count + i), top), new(Column(i), top));
        Place(Deck, portrait: true, new(Column(0), top), new(Column(Columns - 1), top));
        Place(Waste, portrait: true, new(Column(1), top), new(Column(Columns - 3), top));
    }

    void ArrangeLandscape(Vector2 size)
    {
        float byHeight = (size.Y - 2 * LandscapeMargin - (LandscapeRows - 1) * Gap) / (LandscapeRows * CardShape.Height);
        // The HUD's button columns stand at both sides; a window narrower than 16:9 would otherwise push the side piles under them.
        float byWidth = (size.X - 2 * (LandscapeMargin + HudTemplate.SideStrip) - (LandscapeColumns - 1) * Gap - 2 * SideGap)
            / (LandscapeColumns * CardShape.Width);
        float scale = MathF.Min(byHeight, byWidth);
        var card = new Vector2(CardShape.Width, CardShape.Height) * scale;
        SizeCardLandscape.Size = new(CardShape.Width * scale, CardShape.Height * scale);
        float pilesWidth = Columns * card.X + (Columns - 1) * Gap;
        float top = size.Y / 2 - LandscapeMargin - card.Y / 2;
        float Pile(int i) => -pilesWidth / 2 + card.X / 2 + i * (card.X + Gap);
        float side = pilesWidth / 2 + SideGap + card.X / 2;
        for (int i = 0; i < Columns; i++)
            Place(Tableau[i], portrait: false, new(Pile(i), top), new(Pile(i), top));
        for (int i = 0; i < Foundations.Count; i++)
        {
            float y = top - i * (card.Y + Gap);
            Place(Foundations[i], portrait: false, new(side, y), new(-side, y));
        }
        Place(Deck, portrait: false, new(-side, top), new(side, top));
        Place(Waste, portrait: false, new(-side, top - card.Y - Gap), new(side, top - card.Y - Gap));
    }

    static void Place(SmartTransformHand hand, bool portrait, Vector2 left, Vector2 right)
    {
        var (forLeft, forRight) = portrait ? (hand.PortraitLeft, hand.PortraitRight) : (hand.LandscapeLeft, hand.LandscapeRight);
        forLeft.Position = left;
        forRight.Position = right;
    }
}
