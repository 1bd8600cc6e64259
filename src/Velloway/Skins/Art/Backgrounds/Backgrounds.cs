/*
 * Lists the table backgrounds, pairing each key with the method that draws it. Paint gives every
 * painter the same square canvas and clips it first, so a painter may draw past the edges.
 */
using SkiaSharp;

namespace Velloway.Skins.Art.Backgrounds;

/// <summary>Every built-in table background, named by its key. They are square, and cropped to the window.</summary>
public static class Backgrounds
{
    /// <summary>
    /// Built once, when the class is first used; later reads return the same list.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Paint("background_1", Cloths.Felt),
        Paint("background_2", Cloths.Damask),
        Paint("background_3", TableTops.Walnut),
        Paint("background_4", TableTops.Slate),
        Paint("background_5", Landscapes.NightSky),
        Paint("background_6", Landscapes.DuskHills),
        Paint("background_7", Cloths.Linen),
        Paint("background_8", TableTops.Leather),
        Paint("background_9", Cloths.VelvetFans),
        Paint("background_10", Landscapes.MistyPines),
    ];

    static Sprite Paint(string key, Action<SKCanvas> painter) => Sprite.Paint(key, Surface.Side, Surface.Side, canvas =>
    {
        canvas.ClipRect(SKRect.Create(Surface.Side, Surface.Side));
        painter(canvas);
    });
}
