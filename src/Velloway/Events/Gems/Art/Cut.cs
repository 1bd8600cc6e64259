/*
 * Builds stone outlines as corner lists around the origin, with y growing downwards. Regular
 * spaces corners by bearing through Polar, Mirrored reflects a right half, and Star and Rough then
 * distort a regular outline; At places the result on a drawing. Each named cut is built anew on
 * every read, and since record equality compares the Girdle array by reference, two reads of Round
 * are not equal.
 */
namespace Velloway.Events.Gems.Art;

/// <summary>The girdle of a stone, clockwise and about one unit in radius. A stepped cut has terraces.</summary>
sealed record Cut(Vector2[] Girdle, bool Stepped = false)
{
    public static Cut Round => Regular(12);
    public static Cut Bead => Regular(8);
    public static Cut Oval => Regular(12, 0.8f);
    public static Cut Hexagon => Regular(6) with { Stepped = true };
    public static Cut Lozenge => Regular(4, 0.74f) with { Stepped = true };
    public static Cut Baguette =>
        Mirrored((0.44f, -0.96f), (0.74f, -0.66f), (0.74f, 0.66f), (0.44f, 0.96f)) with { Stepped = true };
    public static Cut Cushion =>
        Mirrored((0, -0.9f), (0.56f, -0.84f), (0.84f, -0.56f), (0.9f, 0), (0.84f, 0.56f), (0.56f, 0.84f), (0, 0.9f));
    public static Cut Square => Mirrored((0.8f, -0.8f), (0.8f, 0.8f)) with { Stepped = true };
    public static Cut Prism => Mirrored((0, -1.3f), (0.46f, -0.74f), (0.4f, 0.9f), (0, 1.1f)) with { Stepped = true };
    public static Cut Trillion => Mirrored((0, -1.05f), (0.62f, -0.3f), (0.98f, 0.66f), (0, 0.82f));
    public static Cut Marquise => Mirrored((0, -1.1f), (0.42f, -0.6f), (0.58f, 0), (0.42f, 0.6f), (0, 1.1f));
    public static Cut Pear => Mirrored((0, -1.12f), (0.42f, -0.6f), (0.74f, -0.02f), (0.76f, 0.48f), (0.44f, 0.88f), (0, 1));
    public static Cut Shield => Mirrored((0, -0.96f), (0.84f, -0.72f), (0.76f, 0.3f), (0, 1.06f)) with { Stepped = true };
    public static Cut Kite => Mirrored((0, -0.74f), (0.58f, -0.74f), (1.04f, -0.2f), (0.52f, 0.42f), (0, 1.04f));
    public static Cut Heart =>
        Mirrored((0, -0.56f), (0.3f, -0.86f), (0.7f, -0.84f), (1, -0.46f), (0.94f, 0.04f), (0.54f, 0.54f), (0, 1));

    /// <summary>
    /// Even corners go out to 1.12 and odd ones in to 0.66, so ten corners make five points, the
    /// first straight up. The count must stay even for the alternation to close.
    /// </summary>
    public static Cut Star => new([.. Regular(10).Girdle.Select((corner, i) => corner * (i % 2 == 0 ? 1.12f : 0.66f))]);

    /// <summary>A stone as it was found: a few uneven faces.</summary>
    public static Cut Rough(int seed)
    {
        var random = new Random(seed);
        // Each axis shifts by -0.18 up to 0.18. X is drawn before Y, corner by corner, so
        // reordering the draws changes the stone that a seed gives.
        Vector2 Nudged(Vector2 corner) => corner + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 0.36f;
        return new([.. Regular(7).Girdle.Select(corner => Nudged(corner * new Vector2(1, 0.76f)))]);
    }

    /// <summary>The point at a bearing (degrees, clockwise from straight up) and a distance from the origin.</summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * radius;
    }

    /// <summary>
    /// Scales before shifting, into a new array: At(10, 20, 5) takes corner (0, -1) to (10, 15).
    /// </summary>
    public Vector2[] At(float x, float y, float radius) => Array.ConvertAll(Girdle, corner => new Vector2(x, y) + corner * radius);

    static Cut Regular(int sides, float width = 1) =>
        new([.. Enumerable.Range(0, sides).Select(i => Polar(i * 360f / sides, 1) * new Vector2(width, 1))]);

    /// <summary>
    /// Corners must run from top to bottom with no negative X. The reversed reflection climbs back
    /// up the left side, keeping the order clockwise, and corners at X = 0 are not doubled:
    /// Cushion's 7 give 12.
    /// </summary>
    static Cut Mirrored(params (float X, float Y)[] rightHalf) => new(
    [
        .. rightHalf.Select(corner => new Vector2(corner.X, corner.Y)),
        .. rightHalf.Where(corner => corner.X > 0).Select(corner => new Vector2(-corner.X, corner.Y)).Reverse(),
    ]);
}
