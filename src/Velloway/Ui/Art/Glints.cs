/*
 * Paints the sprites used to dress up a celebration: rays, a glow, a sparkle, confetti and a title
 * ribbon. The light effects take their ink from Fading, which runs white through a list of alphas
 * from the origin outward, so their painters first bring the origin to the middle of the light.
 * The ribbon uses the coloured finishes instead.
 */
namespace Velloway.Ui.Art;

/// <summary>The trimmings of a celebration. All but the ribbon are white, to be tinted.</summary>
public static class Glints
{
    internal const string SparkleShape = "M0 -50 Q7 -7 50 0 Q7 7 0 50 Q-7 7 -50 0 Q-7 -7 0 -50Z";

    public static Sprite Rays { get; } = Sprite.Paint(nameof(Rays), 512, 512, canvas =>
    {
        // A wide ray covers about 15 of its 30 degrees, leaving a gap of equal width.
        canvas.Around(256, 256, 12, _ => canvas.Fill("M0 0 L-34 -256 H34Z", Fading(256, 1, 0.8f, 0.5f, 0.18f, 0)));
        // Thin rays lie between about 13 and 17 degrees, in the middle of those gaps, and fade out
        // sooner, at 210.
        canvas.Around(256, 256, 12, _ => canvas.Fill("M0 0 L58 -249 L74 -245Z", Fading(210, 0.7f, 0.4f, 0.14f, 0)));
    });

    public static Sprite Glow { get; } = Sprite.Paint(nameof(Glow), 256, 256, canvas =>
    {
        using (canvas.At(128, 128))
            canvas.Fill(Sketch.Circle(0, 0, 128), Fading(128, 1, 0.92f, 0.7f, 0.43f, 0.2f, 0.06f, 0));
    });

    public static Sprite Sparkle { get; } = Sprite.Paint(nameof(Sparkle), 100, 100, canvas =>
    {
        using var centre = canvas.At(50, 50);
        canvas.Fill(Sketch.Circle(0, 0, 36), Fading(36, 0.7f, 0.2f, 0));
        canvas.Fill(SparkleShape, Color.White);
    });

    /// <summary>A curled slip of paper.</summary>
    public static Sprite Confetto { get; } = Sprite.Paint(nameof(Confetto), 24, 36, canvas => canvas.Fill(
        "M6 1 L23 3 C17 13 24 24 18 35 L1 33 C7 22 0 12 6 1Z", Ink.Linear(0, 0, 0, 36, Color.White, Color.White.Darker(0.16f))));

    /// <summary>A banner for a title, which fits the middle 70% of its width and the top 72% of its height.</summary>
    public static Sprite Ribbon { get; } = Sprite.Paint(nameof(Ribbon), 400, 80, canvas =>
    {
        using var centre = canvas.At(200, 0);
        // The tails and their folds start at 134, behind the front band that reaches 162, so the
        // band must be drawn last.
        foreach (bool left in new[] { false, true })
            using (canvas.At(0, 0, mirrored: left))
            {
                canvas.Solid("M134 24 H196 L180 50 L196 76 H134Z", Finish.OldBrass, 1.5f);
                canvas.Solid("M134 76 V56 H162Z", Finish.Wood, 1.5f);
            }
        canvas.Solid(Sketch.Box(-162, 3, 324, 55, 3), Finish.Brass with { Dark = Finish.OldBrass.Mid }, 1.5f);
        canvas.Stroke("M-155 9.5 H155 M-155 51 H155", Finish.Brass.Edge.WithAlpha(0.3f), 1);
    });

    /// <summary>
    /// End the alphas with 0 and match the radius to the shape, or its outline will show as a hard
    /// edge.
    /// </summary>
    static Ink Fading(float radius, params float[] alphas) => Ink.Radial(0, 0, radius, [.. alphas.Select(Color.White.WithAlpha)]);
}
