using SkiaSharp;

namespace Velloway.Skins.Art.Faces;

/// <summary>The usual arrangements of two to ten pips.</summary>
static class Pips
{
    const float Third = 1 / 3f;

    /// <summary>
    /// Calls <paramref name="pip"/> with the origin on each pip in turn, the lower ones upside down.
    /// The outermost pips are centred on the edges of <paramref name="field"/>.
    /// </summary>
    public static void Arrange(SKCanvas canvas, int rank, SKRect field, Action pip)
    {
        var (sides, middle) = Rows(rank);
        var spots = sides.SelectMany(row => new[] { (field.Left, row), (field.Right, row) })
            .Concat(middle.Select(row => (field.MidX, row)));
        foreach (var (x, row) in spots)
            using (canvas.At(x, field.MidY + row * field.Height / 2, row > 0 ? 180 : 0))
                pip();
    }

    /// <summary>Fewer pips are drawn larger.</summary>
    public static float Scale(int rank) => rank switch { <= 3 => 1.36f, <= 5 => 1.22f, 6 => 1.14f, <= 8 => 1.07f, _ => 1 };

    // Heights from -1 (top) to 1 (bottom).
    static (float[] Sides, float[] Middle) Rows(int rank) => rank switch
    {
        2 => ([], [-0.8f, 0.8f]),
        3 => ([], [-0.94f, 0, 0.94f]),
        4 => ([-0.85f, 0.85f], []),
        5 => ([-0.85f, 0.85f], [0]),
        6 => ([-1, 0, 1], []),
        7 => ([-1, 0, 1], [-0.5f]),
        8 => ([-1, 0, 1], [-0.5f, 0.5f]),
        9 => ([-1, -Third, Third, 1], [0]),
        _ => ([-1, -Third, Third, 1], [-2 * Third, 2 * Third]),
    };
}
