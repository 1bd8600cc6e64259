using Velloway.Skins.Art;
using Velloway.Ui.Art;

namespace Velloway.Table.Effects;

/// <summary>The table's effect pictures: the salute's suit sparks, the wand's dust, the Eureka burst and the hint arrow.</summary>
public static class EffectArt
{
    static readonly Color Ivory = Color.Hex(0xFFFDF8);
    static readonly Color Brass = Color.Hex(0xE8B84A);
    static readonly Color Honey = Color.Hex(0xFFE9A8);

    static readonly Sprite[] SuitSparks = [.. Enumerable.Range(0, 4).Select(SuitSpark)];

    /// <summary>A suit sign in its colour, rimmed in ivory and haloed in brass so that even a black one reads on the felt.</summary>
    public static Sprite SuitParticle(int suit) => SuitSparks[suit];

    /// <summary>A four-pointed glint, white, for tinting gold.</summary>
    public static Sprite Dust => Glints.Sparkle;

    /// <summary>A burst of warm light with a bright star at its heart, over a card that has just become useful.</summary>
    public static Sprite EurekaFlash { get; } = Sprite.Paint("eureka_flash", 240, 240, canvas =>
    {
        using var centre = canvas.At(120, 120);
        canvas.Fill(Sketch.Circle(0, 0, 118), Ink.Radial(0, 0, 118, [Honey.WithAlpha(0.85f), Brass.WithAlpha(0.35f), Brass.WithAlpha(0)]));
        canvas.Around(0, 0, 16, i => canvas.Fill(i % 2 == 0 ? "M0 0 L-7 -112 H7Z" : "M0 0 L-4 -78 H4Z",
            Ink.Radial(0, 0, 112, [Ivory.WithAlpha(0.95f), Honey.WithAlpha(0.5f), Honey.WithAlpha(0)])));
        using (canvas.At(0, 0, 0, 1.1f))
            canvas.Fill(Glints.SparkleShape, Ink.Radial(0, 0, 50, [Color.White, Ivory, Honey]));
        canvas.Fill(Sketch.Circle(0, 0, 13), Color.White);
    });

    /// <summary>A brass arrow that points up at the card it names, with a soft shadow below it.</summary>
    public static Sprite HintArrow { get; } = Sprite.Paint("hint_arrow", 120, 170, canvas =>
    {
        const string Arrow = "M60 8 L112 72 H80 V160 Q80 166 74 166 H46 Q40 166 40 160 V72 H8Z";
        using (canvas.At(0, 6))
            canvas.Fill(Arrow, new Ink(Color.Black.WithAlpha(0.35f)).Blurred(6));
        canvas.Fill(Arrow, Ink.Linear(0, 8, 0, 166, Color.Hex(0xFFF2C4), Brass, Color.Hex(0xB8862E)));
        canvas.Stroke(Arrow, Color.Hex(0x7A5A1E), 3);
        canvas.Stroke("M60 22 L96 66", Color.White.WithAlpha(0.6f), 4);
    });

    static Sprite SuitSpark(int suit) => Sprite.Paint($"salute-{suit}", 72, 72, canvas =>
    {
        canvas.Fill(Sketch.Circle(36, 36, 34), Ink.Radial(36, 36, 34, [Honey.WithAlpha(0.8f), Brass.WithAlpha(0.3f), Brass.WithAlpha(0)]));
        using (var rim = Suits.Shape(suit, 36, 36, 50))
            canvas.Stroke(rim, Ivory, 6);
        Suits.Draw(canvas, suit, 36, 36, 50, Suits.ColorOf(suit));
    });
}
