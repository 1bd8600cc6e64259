/*
 * Lays sprites out in a grid of equal cells, left to right and then down, each with its name as a
 * caption below, and returns the result as one image.
 */
using SkiaSharp;

namespace Velloway.Tools.Gallery;

/// <summary>
/// A contact sheet of sprites. The gallery finds every public static property of this type, or of a sequence of it.
/// </summary>
sealed record Sheet(string Name, IEnumerable<Sprite> Sprites, int Columns, int CellWidth)
{
    const int Gap = 16;
    const int CaptionHeight = 22;

    public Color Backdrop { get; init; } = Color.Hex(0x176043);

    public SKImage Render()
    {
        var sprites = Sprites.ToList();
        // The tallest sprite, scaled to the cell's width, sets the height of all cells. There must
        // be at least one sprite, as Max throws on none.
        int cellHeight = (int)MathF.Ceiling(sprites.Max(sprite => CellWidth * sprite.Size.Y / sprite.Size.X));
        // Rounds up, so a part-filled row counts: 9 sprites in 4 columns take (9 + 3) / 4 = 3
        // rows.
        int rows = (sprites.Count + Columns - 1) / Columns;
        var step = new SKSizeI(CellWidth + Gap, cellHeight + CaptionHeight + Gap);

        using var surface = SKSurface.Create(new SKImageInfo(Columns * step.Width + Gap, rows * step.Height + Gap));
        var canvas = surface.Canvas;
        canvas.Clear(Backdrop);
        var captionColor = Backdrop.G > 0.6f ? Color.Black : Color.White;
        foreach (var (index, sprite) in sprites.Index())
        {
            using var cell = canvas.At(Gap + index % Columns * step.Width, Gap + index / Columns * step.Height);
            // The caption lies below the cell, so it has to be drawn before the clip to the cell
            // is set.
            canvas.Fill(Sketch.Lettering(sprite.Name, Font.Regular, 13, CellWidth / 2f, cellHeight + 17), captionColor);
            canvas.ClipRect(SKRect.Create(CellWidth, cellHeight));
            canvas.Place(sprite, CellWidth / 2f, cellHeight / 2f, CellWidth);
        }
        return surface.Snapshot();
    }
}
