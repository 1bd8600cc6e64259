/*
 * Paints the glow behind the top levels, the burst of light and the badge for face-down cards, all
 * centred on the origin. GemPicture calls Halo before the drawing itself, so that the light stays
 * behind it, with rays only at the very last level. GemArt turns the other two into sprites of
 * their own.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art;

/// <summary>The light and the badge that all sets share.</summary>
static class GemEffects
{
    public static void Halo(SKCanvas canvas, bool withRays)
    {
        var glow = Color.Hex(0xFFDF78);
        canvas.Fill(Circle(0, 0, 50), Ink.Radial(0, 0, 50, Gold.Light.WithAlpha(0.8f), glow.WithAlpha(0.55f), glow.WithAlpha(0)));
        if (!withRays)
            return;
        var ray = Ink.Radial(0, 0, 50, Gold.Light, Gold.Light, glow.WithAlpha(0.7f), glow.WithAlpha(0));
        // Turning about the origin leaves a gradient centred there unchanged, so one ink serves
        // all 16 rays.
        canvas.Around(16, () => canvas.Fill("M0 0 L-5.5 -50 H5.5Z", ray));
    }

    public static void Flare(SKCanvas canvas)
    {
        var light = Ink.Radial(0, 0, 50, Color.White, Gold.Light.WithAlpha(0.85f), Gold.Mid.WithAlpha(0));
        canvas.Fill(Circle(0, 0, 40), Ink.Radial(0, 0, 40, Color.White, Gold.Light.WithAlpha(0.55f), Gold.Mid.WithAlpha(0)));
        canvas.Fill(Star(0, 0, 12, 42, 12), light);
        canvas.Fill(Star(0, 0, 4, 50, 11), light);
    }

    public static void Marker(SKCanvas canvas)
    {
        // Each disc covers the middle of the one before, which leaves a gold rim 9 units wide.
        canvas.Solid(Circle(0, 0, 47), Gold);
        canvas.Solid(Circle(0, 0, 38), Sapphire);
        canvas.Gem(Cut.Kite, Diamond, 0, -1, 30);
    }
}
