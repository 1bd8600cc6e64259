/*
 * Paints the two layers of the journey's progress bar at one shared size, so that the brass
 * matches the groove's outline.
 */
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Goals.Journey.Art;

/// <summary>The bar that the strip's coins sit on: an empty groove, and the brass that fills it.</summary>
public static class BarArt
{
    const float Width = 600;
    const float Height = 24;

    public static Sprite Track { get; } = Sprite.Paint("Journey bar track", Width, Height, canvas =>
    {
        canvas.Fill(Box(0, 0, Width, Height, Height / 2), Theme.BarTrack);
        // Inset by 1, half the stroke's width, so that the line is not cut at the sprite's edge.
        canvas.Stroke(Box(1, 1, Width - 2, Height - 2, Height / 2), Finish.Parchment.Edge.WithAlpha(0.25f), 2);
    });

    public static Sprite Fill { get; } = Sprite.Paint("Journey bar fill", Width, Height, canvas =>
    {
        var bar = Box(0, 0, Width, Height, Height / 2);
        canvas.Fill(bar, Ink.Linear(0, 0, 0, Height, Finish.Brass.Light, Finish.Brass.Mid, Finish.Brass.Dark));
        // The shine runs from x 12 to 588, only between the rounded ends.
        canvas.Stroke(Path($"M{Height / 2} 6 H{Width - Height / 2}"), Color.White.WithAlpha(0.55f), 3);
    });
}
