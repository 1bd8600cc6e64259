using SkiaSharp;
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Ui.Art.Finish;

namespace Velloway.Ui.Art;

/// <summary>The game's illustrated icons: square, drawn on a grid of 100, for ivory panels and dark green alike.</summary>
public static partial class Emblems
{
    const string Spade =
        "M0 -20 C6 -11 18 -6 18 4 C18 13 7 15 2 8 Q3 16 8 19 H-8 Q-3 16 -2 8 C-7 15 -18 13 -18 4 C-18 -6 -6 -11 0 -20Z";
    const string Heart = "M0 18 C-6 9 -18 3 -18 -7 C-18 -19 -3 -20 0 -9 C3 -20 18 -19 18 -7 C18 3 6 9 0 18Z";
    const string Diamond = "M0 -20 Q6 -9 15 0 Q6 9 0 20 Q-6 9 -15 0 Q-6 -9 0 -20Z";

    // Three leaves and a stem, all wound the same way so that where they overlap stays filled.
    const string Club = "M0 -20 A8.5 8.5 0 1 1 0 -3 A8.5 8.5 0 1 1 0 -20Z M-9 -6 A8.5 8.5 0 1 1 -9 11 A8.5 8.5 0 1 1 -9 -6Z "
        + "M9 -6 A8.5 8.5 0 1 1 9 11 A8.5 8.5 0 1 1 9 -6Z M2 0 Q2 13 8 19 H-8 Q-2 13 -2 0Z";

    static Color Soot => Color.Hex(0x1E2A32);

    static Sprite Draw(string name, Action<SKCanvas> painter) => Sprite.Paint(name, 100, 100, painter);

    /// <summary>A round enamel face in a brass rim.</summary>
    static void Medallion(SKCanvas canvas, Finish enamel)
    {
        canvas.Solid(Circle(50, 50, 45), Brass);
        canvas.Hollow(Circle(50, 50, 37), enamel);
    }

    static void Card(SKCanvas canvas, float x, float y, float angle, string suit, float scale = 1)
    {
        var color = suit is Spade or Club ? Soot : Ruby.Mid;
        using var centre = canvas.At(x, y, angle, scale);
        canvas.Solid(Box(-22, -31, 44, 62, 5), Ivory);
        using (canvas.At(0, 1, 0, 0.72f))
            canvas.Fill(suit, color);
        canvas.Around(0, 0, 2, _ =>
        {
            using (canvas.At(-14.5f, -22, 0, 0.25f))
                canvas.Fill(suit, color);
        });
    }
}
