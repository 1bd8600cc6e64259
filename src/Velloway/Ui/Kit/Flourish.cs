using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Ui.Kit;

/// <summary>A brass rule that swells towards a diamond at its middle: what sets a title on the felt apart from the rest.</summary>
public static class Flourish
{
    const float ArtWidth = 600;
    const float ArtHeight = 40;

    static Sprite Art { get; } = Sprite.Paint(nameof(Flourish), ArtWidth, ArtHeight, canvas =>
    {
        using var centre = canvas.At(ArtWidth / 2, ArtHeight / 2);
        foreach (bool left in new[] { false, true })
            using (canvas.At(0, 0, mirrored: left))
            {
                canvas.Fill("M30 -2.5 Q150 -1 290 0 Q150 1 30 2.5Z", Finish.Brass.Dark);
                canvas.Fill("M30 -1.2 Q150 -0.5 290 0 Q150 0.5 30 0.4Z", Finish.Brass.Light);
                canvas.Solid(Circle(38, 0, 5), Finish.Brass, 1.5f);
            }
        canvas.Solid("M0 -15 L14 0 L0 15 L-14 0Z", Finish.Brass, 1.5f);
        canvas.Fill(Circle(0, 0, 3.5f), Finish.Brass.Edge);
    });

    /// <summary>A flourish as wide as a title of <paramref name="width"/> layout units.</summary>
    public static Node Of(float width) =>
        new Node(nameof(Flourish)).Sized(width, width * ArtHeight / ArtWidth).Carrying(new Picture(Art));
}
