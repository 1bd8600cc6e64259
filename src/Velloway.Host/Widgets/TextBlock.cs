/*
 * Lays out a run at one size, ready to draw: one blob of positioned glyphs and a list of places
 * for icons. The constructor does all the work, walking the lines that the run breaks off and
 * sorting each letter into one or the other. Dispose frees the blob.
 */
using SkiaSharp;

namespace Velloway.Host.Widgets;

/// <summary>A text placed in a rectangle, from its top left corner with y pointing down.</summary>
sealed class TextBlock : IDisposable
{
    const float IconSize = 0.92f;

    public TextBlock(TextRun run, float size, Vector2 frame, Vector2 align, bool wraps)
    {
        FontSize = size;
        float maxWidth = wraps ? frame.X : float.PositiveInfinity;
        // The centre of the first line. An align.Y of 1 puts the text at the top, 0 at the bottom:
        // one line of size 40 is 50 high, so in a frame 100 high, 0.5 gives 25 + 25 = 50.
        float middle = (frame.Y - run.Measure(size, maxWidth).Y) * (1 - align.Y) + size * TextRun.LineHeight / 2;
        List<ushort> glyphs = [];
        List<SKPoint> places = [];

        for (int start = 0; start < run.Glyphs.Length; middle += size * TextRun.LineHeight)
        {
            var (end, width, next) = run.LineFrom(start, size, maxWidth);
            float x = (frame.X - width) * align.X;
            for (int i = start; i < end; x += run.Advances[i++] * size)
            {
                if (run.Icons[i] is { } icon)
                {
                    Icons.Add((icon, SKRect.Create(x, middle - size * IconSize / 2, size * IconSize, size * IconSize)));
                    continue;
                }
                glyphs.Add(run.Glyphs[i]);
                // Centring on the capitals is what looks centred in a button.
                places.Add(new(x, middle + run.CapHeight * size / 2));
            }
            start = next;
        }

        if (glyphs.Count == 0)
            return;
        using var face = run.Font.AtSize(size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. glyphs], face, [.. places]);
        Glyphs = builder.Build();
    }

    public float FontSize { get; }

    /// <summary>
    /// Null when the text is empty or holds nothing but icons.
    /// </summary>
    public SKTextBlob? Glyphs { get; }

    public List<(Sprite Sprite, SKRect Place)> Icons { get; } = [];

    public void Dispose() => Glyphs?.Dispose();
}
