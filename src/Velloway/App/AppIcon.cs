/*
 * Paints the emblem on a 256 by 256 canvas with the origin moved to its centre, from back to
 * front: brass, felt, back card, front card, then the spade and star. A placement made with At
 * lasts until it is disposed, so the back card has a block of its own, which keeps its tilt from
 * the front one.
 */
using SkiaSharp;
using Velloway.Skins.Art;

namespace Velloway.App;

/// <summary>The game's emblem: two cards spread into a V on felt, the front one a spade set with a brass star.</summary>
public static class AppIcon
{
    const string Spade =
        "M0 -46C12 -28 38 -14 38 8C38 28 14 32 5 18Q6 34 16 42H-16Q-6 34 -5 18C-14 32 -38 28 -38 8C-38 -14 -12 -28 0 -46Z";

    public static Sprite Sprite { get; } = Sprite.Paint("app_icon", 256, 256, canvas =>
    {
        using var centred = canvas.At(128, 128);
        canvas.Fill(Sketch.Box(-124, -124, 248, 248, 54), Ornament.Brass(124));
        // Inset by 7 on each side, with the corner radius cut by 7 too, from 54 to 47, so that the
        // brass rim stays evenly wide round the corners.
        canvas.Fill(Sketch.Box(-117, -117, 234, 234, 47), Ink.Radial(0, -40, 190, Color.Hex(0x23855C), Color.Hex(0x0E3F2E)));

        using (canvas.At(-29, -3, -16))
        {
            Card(canvas);
            canvas.Fill(Sketch.Box(-47, -70, 94, 140, 7), Ink.Linear(0, -70, 0, 70, Color.Hex(0xB82A40), Color.Hex(0x7A172C)));
            canvas.Stroke(Sketch.Box(-39, -62, 78, 124, 4), Ornament.Gold, 2.5f);
        }
        using var front = canvas.At(26, 3, 12);
        Card(canvas);
        using var pip = canvas.At(0, 0, scale: 1.14f);
        canvas.Fill(Spade, Ink.Linear(-20, -40, 20, 40, Color.Hex(0x34464F), Color.Hex(0x141D23)));
        canvas.FacetedStar(4, 19, 6.5f);
    });

    static void Card(SKCanvas canvas)
    {
        // The shadow is painted first and 5 units lower, so that it shows only beyond the card's
        // edge.
        canvas.Fill(Sketch.Box(-56, -73, 110, 156, 13), new Ink(Color.Black.WithAlpha(0.45f)).Blurred(5));
        canvas.Fill(Sketch.Box(-55, -78, 110, 156, 13), Ink.Linear(0, -78, 0, 78, Ornament.Ivory, Color.Hex(0xF2E9D4)));
    }
}
