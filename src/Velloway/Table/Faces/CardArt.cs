using SkiaSharp;
using Velloway.Skins.Art;

namespace Velloway.Table.Faces;

/// <summary>What the table draws around a card's printed face: its shadows, the frame of a lifted card and the glows.</summary>
public static class CardArt
{
    /// <summary>How far each picture reaches beyond the card, on every side, in card units.</summary>
    public const float Bleed = 24;

    static readonly Color Brass = Color.Hex(0xE8B84A);

    /// <summary>A tight dark line that parts the card from the felt or a card beneath, and a soft fall below it.</summary>
    public static Sprite RestShadow { get; } = Around("card_shadow", canvas =>
    {
        canvas.Fill(Outline(dropY: 3), new Ink(Color.Black.WithAlpha(0.28f)).Blurred(4));
        canvas.Fill(Outline(dropY: 0.6f), new Ink(Color.Black.WithAlpha(0.35f)).Blurred(0.8f));
    });

    /// <summary>
    /// Lays a card's picture on its rest shadow, which turns, swells and shakes with the card. A shadow is soft, so pixels of a
    /// nearby size do, and they are shared by every card.
    /// </summary>
    public static Picture OnRestShadow(Picture picture)
    {
        picture.Under = RestShadow;
        picture.UnderReach = Bleed;
        // Past the rounded corners, and a little more, the face's art is surely opaque.
        picture.SolidInset = CardShape.Radius + 2;
        return picture;
    }

    /// <summary>The wider, fainter shadow of a card held above the table.</summary>
    public static Sprite LiftShadow { get; } = Around("card_lift_shadow", canvas =>
        canvas.Fill(Outline(dropY: 0), new Ink(Color.Black.WithAlpha(0.55f)).Blurred(10)));

    /// <summary>A brass rim round a card in the hand.</summary>
    public static Sprite SelectionFrame { get; } = Around("card_frame", canvas =>
    {
        using var rim = CardShape.Inset(-3);
        canvas.Save();
        canvas.Translate(Bleed, Bleed);
        canvas.Stroke(rim, new Ink(Brass.WithAlpha(0.7f)).Blurred(4), 6);
        canvas.Stroke(rim, Brass, 2.5f);
        canvas.Restore();
    });

    /// <summary>Warm light round a card: a hint's copy, or a card that a hint lights up.</summary>
    public static Sprite Glow { get; } = Around("card_glow", canvas =>
    {
        using var rim = CardShape.Inset(-4);
        canvas.Save();
        canvas.Translate(Bleed, Bleed);
        canvas.Stroke(rim, new Ink(Color.Hex(0xFFE9A8).WithAlpha(0.9f)).Blurred(8), 12);
        canvas.Restore();
    });

    /// <summary>A speck of brass dust that rises from a card being dragged.</summary>
    public static Sprite Speck { get; } = Sprite.Paint("card_speck", 16, 16, canvas =>
        canvas.Fill(Sketch.Circle(8, 8, 6), new Ink(Color.Hex(0xFFF2C4)).Blurred(2)));

    /// <summary>An empty place on the felt: a faint inset card.</summary>
    public static Sprite Slot { get; } = Place("slot", _ => { });

    /// <summary>A foundation's empty place, waiting for its ace.</summary>
    public static Sprite FoundationSlot { get; } = Place("slot_foundation", canvas =>
        canvas.Fill(Sketch.Lettering("A", Font.Display, 84, CardShape.Width / 2, CardShape.Height / 2 + 30), SlotInk.WithAlpha(0.3f)));

    /// <summary>The empty deck, when the waste may be turned over again.</summary>
    public static Sprite Refresh { get; } = Place("slot_refresh", canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.ArcTo(SKRect.Create(CardShape.Width / 2 - 34, CardShape.Height / 2 - 34, 68, 68), -60, 300, forceMoveTo: true);
        using var arrow = builder.Detach();
        canvas.Stroke(arrow, SlotInk.WithAlpha(0.7f), 9);
        canvas.Fill(Sketch.Polygon([new(103, 57), new(117, 89), new(83, 84)]), SlotInk.WithAlpha(0.7f));
    });

    /// <summary>The empty deck, when the rules allow no more turns of the waste.</summary>
    public static Sprite Lock { get; } = Place("slot_lock", canvas =>
    {
        canvas.Stroke(Sketch.Circle(CardShape.Width / 2, CardShape.Height / 2, 34), SlotInk.WithAlpha(0.55f), 9);
        using var bar = Sketch.Polygon([new(52, 132), new(58, 138), new(98, 84), new(92, 78)]);
        canvas.Fill(bar, SlotInk.WithAlpha(0.55f));
    });

    /// <summary>The size of the node that shows one of these pictures over a card.</summary>
    public static Vector2 Size => new(CardShape.Width + 2 * Bleed, CardShape.Height + 2 * Bleed);

    static readonly Color SlotInk = Color.Hex(0xFBF6EA);

    static Sprite Place(string name, Action<SKCanvas> mark) => Place(name, SlotInk, mark);

    /// <summary>An empty place on the felt, its rim in <paramref name="ink"/>, with a mark drawn in card units.</summary>
    public static Sprite Place(string name, Color ink, Action<SKCanvas> mark) => Sprite.Paint(name, CardShape.Width, CardShape.Height, canvas =>
    {
        using var inset = CardShape.Inset(2);
        canvas.Fill(inset, Color.Black.WithAlpha(0.14f));
        canvas.Stroke(inset, ink.WithAlpha(0.32f), 3);
        mark(canvas);
    });

    static Sprite Around(string name, Action<SKCanvas> paint) => Sprite.Paint(name, Size.X, Size.Y, paint);

    static SKPath Outline(float dropY) => Sketch.Box(Bleed, Bleed + dropY, CardShape.Width, CardShape.Height, CardShape.Radius);
}
