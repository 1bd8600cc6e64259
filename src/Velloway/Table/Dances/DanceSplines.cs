namespace Velloway.Table.Dances;

/// <summary>
/// The curves that the cards dance along, drawn for a portrait table of 1200 × 1900 units about its middle; the dance
/// manager fits them to the screen.
/// </summary>
public static class DanceSplines
{
    public static readonly Vector2 ReferenceSize = new(1200, 1900);

    const int Samples = 24;

    /// <summary>A figure of eight that fills the table, crossing at its middle.</summary>
    public static BezierSpline FigureEight() => Sampled(s =>
    {
        float a = s * MathF.Tau;
        return new(430 * MathF.Sin(a), 640 * MathF.Sin(a) * MathF.Cos(a) * 1.6f);
    }, loop: true);

    /// <summary>A heart, traced from its cleft round both lobes to its point and back.</summary>
    public static BezierSpline Heart() => Sampled(s =>
    {
        float a = s * MathF.Tau;
        float x = 16 * MathF.Pow(MathF.Sin(a), 3);
        float y = 13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a);
        return new Vector2(x, y + 2) * 30;
    }, loop: true);

    /// <summary>A spring from the top of the table to its foot, two and a half turns, widest in the middle.</summary>
    public static BezierSpline Helix() => Sampled(s =>
    {
        float swing = 0.55f + 0.45f * MathF.Sin(s * MathF.PI);
        return new(440 * swing * MathF.Sin(s * MathF.Tau * 2.5f), 820 - 1640 * s);
    }, loop: false);

    static BezierSpline Sampled(Func<float, Vector2> curve, bool loop)
    {
        int count = loop ? Samples : Samples + 1;
        return BezierSpline.Through([.. Enumerable.Range(0, count).Select(i => curve((float)i / Samples))], loop);
    }
}
