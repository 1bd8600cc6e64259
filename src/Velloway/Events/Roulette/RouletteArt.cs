/*
 * Paints the pictures that make up the roulette: face, rim, hub, pointer, the bulb in two states
 * and the title's pennant. Each is a static property, set once from a drawing callback passed to
 * Sprite.Paint. Face takes the sectors' count and angle from RoulettePrizes and RouletteSpinner
 * and their outline from Wedge, so these have to agree with one another.
 */
using SkiaSharp;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Ui.Art.Finish;

namespace Velloway.Events.Roulette;

/// <summary>
/// The wheel's pictures, on a grid of 100. Sector s of the face is centred 60s + 30 degrees anticlockwise from the top, so
/// that it lies under the pointer once the wheel has turned that far clockwise.
/// </summary>
static class RouletteArt
{
    /// <summary>
    /// Indexed by sector, so it needs at least SectorCount entries. It stands above Face because
    /// static initialisers run in the order of the text.
    /// </summary>
    static readonly Finish[] SectorFinishes = [Ruby, Emerald, Sapphire, Ruby, Emerald, Sapphire];

    const float FaceRadius = 49;

    public static Sprite Face { get; } = Sprite.Paint("RouletteFace", 100, 100, canvas =>
    {
        for (int s = 0; s < RoulettePrizes.SectorCount; s++)
        {
            var finish = SectorFinishes[s];
            // Wedge points up from the origin, so the canvas is moved to the centre and turned for
            // each sector: sector 2 goes to -(120 + 30) = -150 degrees.
            using (canvas.At(50, 50, -(RouletteSpinner.SectorAngle * s + RouletteSpinner.SectorAngle / 2)))
                canvas.Fill(Wedge(FaceRadius), Ink.Radial(0, 0, FaceRadius, finish.Light, finish.Mid, finish.Dark));
        }
        // The dividers fall on the sector borders, the first at the top. The wide dark line goes
        // first, and the narrower one over it leaves 0.55 of edge on each side.
        canvas.Around(50, 50, RoulettePrizes.SectorCount, _ => canvas.Stroke("M0 -8 L0 -49", Brass.Edge, 2.2f));
        canvas.Around(50, 50, RoulettePrizes.SectorCount, _ => canvas.Stroke("M0 -8 L0 -49", Brass.Mid, 1.1f));
        canvas.Stroke(Circle(50, 50, 48), Brass.Dark, 1.2f);
        canvas.Stroke(Circle(50, 50, 20), Color.White.WithAlpha(0.18f), 0.8f);
    });

    public static Sprite Rim { get; } = Sprite.Paint("RouletteRim", 100, 100, canvas =>
    {
        canvas.Fill(Circle(50, 51.2f, 49.5f), Color.Black.WithAlpha(0.35f));
        // Painted from the outside in: each smaller disc covers the middle of the last, leaving a
        // wood ring 49 - 44.6 = 4.4 wide and a brass one 2 wide.
        canvas.Solid(Circle(50, 50, 49), Wood, 0.8f);
        canvas.Solid(Circle(50, 50, 44.6f), Brass, 0.6f);
        canvas.Fill(Circle(50, 50, 42.6f), Brass.Edge);
    });

    public static Sprite Hub { get; } = Sprite.Paint("RouletteHub", 100, 100, canvas =>
    {
        canvas.Solid(Circle(50, 50, 46), Brass, 2);
        canvas.Hollow(Circle(50, 50, 34), Wood);
        canvas.CutStar(50, 51, 26, Brass, 1.5f);
    });

    /// <summary>A ruby pointer that hangs from the rim, tip down.</summary>
    public static Sprite Pointer { get; } = Sprite.Paint("RoulettePointer", 100, 100, canvas =>
    {
        canvas.Fill("M50 99 L24 40 A28 28 0 1 1 76 40Z", Color.Black.WithAlpha(0.25f));
        canvas.Solid("M50 96 L26 38 A26 26 0 1 1 74 38Z", Ruby, 2);
        canvas.Bead(50, 30, 11, Brass, 1.5f);
    });

    public static Sprite BulbOff { get; } = Sprite.Paint("RouletteBulbOff", 100, 100, canvas =>
    {
        // The with expression changes a copy, so the shared finish keeps its own colours.
        canvas.Solid(Circle(50, 50, 40), OldBrass with { Light = Color.Hex(0xB89A6A), Mid = Color.Hex(0x8F7448) }, 4);
        canvas.Fill(Circle(42, 42, 12), Color.White.WithAlpha(0.3f));
    });

    public static Sprite BulbOn { get; } = Sprite.Paint("RouletteBulbOn", 100, 100, canvas =>
    {
        // The glow fills the grid and fades out at its edge, so the bulb itself has a radius of 30
        // against 40 in BulbOff.
        canvas.Fill(Circle(50, 50, 50), Ink.Radial(50, 50, 50, Color.Hex(0xFFF3C0).WithAlpha(0.9f), Color.Hex(0xFFD766).WithAlpha(0.35f), Color.Hex(0xFFD766).WithAlpha(0)));
        canvas.Solid(Circle(50, 50, 30), Brass with { Light = Color.White, Mid = Color.Hex(0xFFF1B0) }, 3);
        canvas.Fill(Circle(44, 43, 9), Color.White.WithAlpha(0.85f));
    });

    /// <summary>A swallow-tailed pennant for the title, whose middle 70% takes the text.</summary>
    public static Sprite Pennant { get; } = Sprite.Paint("RoulettePennant", 400, 90, canvas =>
    {
        canvas.Solid("M4 12 H396 L376 45 L396 78 H4 L24 45Z", Ruby, 1.5f);
        canvas.Stroke("M22 20 H378 M22 70 H378", Brass.Mid, 2.5f);
    });

    static SKPath Wedge(float radius)
    {
        // Half a sector's angle: six sectors give 30 degrees, so at radius 49 the arc runs from
        // about (-24.5, -42.4) to (24.5, -42.4).
        var (sin, cos) = MathF.SinCos(MathF.PI / RoulettePrizes.SectorCount);
        // Invariant formatting keeps the decimal point; a culture's decimal comma would garble the
        // path.
        return Path(FormattableString.Invariant(
            $"M0 0 L{-radius * sin} {-radius * cos} A{radius} {radius} 0 0 1 {radius * sin} {-radius * cos}Z"));
    }
}
