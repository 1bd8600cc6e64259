/*
 * Prepares a text once, so that it can be measured and broken at any size without asking the font
 * again. The constructor swaps sprite tags for placeholder letters and fills Glyphs, Advances and
 * Icons, which share one index per letter. LineFrom finds a single line; Measure and TextBlock
 * call it in a loop, starting each time from the Next it returned.
 */
using System.Text.RegularExpressions;

namespace Velloway.Host.Widgets;

/// <summary>A text's glyphs and their widths at size 1, which is all that wrapping at any size needs.</summary>
sealed partial class TextRun
{
    public const float LineHeight = 1.25f;

    /// <summary>What rounding may add to a measured length before it no longer counts as fitting.</summary>
    public const float Slack = 0.5f;

    const char Icon = '\uFFFC';
    const float MeasuringSize = 100;

    readonly int[] letters;

    public TextRun(string text, Font font)
    {
        Font = font;
        var icons = new Queue<Sprite?>();
        if (text.Contains('<'))
        {
            text = SpriteTag().Replace(text, tag =>
            {
                icons.Enqueue(Assets.Find<Sprite>(Label.InlineSpritePrefix + tag.Groups[1].Value));
                return Icon.ToString();
            });
        }
        // Whole code points rather than chars, so that a surrogate pair takes one index, not two.
        letters = [.. text.EnumerateRunes().Select(rune => rune.Value)];

        using var face = font.AtSize(MeasuringSize);
        Glyphs = face.GetGlyphs(letters);
        Advances = face.GetGlyphWidths(Glyphs);
        Icons = new Sprite?[letters.Length];
        CapHeight = face.Metrics.CapHeight / MeasuringSize;
        for (int i = 0; i < letters.Length; i++)
        {
            Advances[i] /= MeasuringSize;
            // Sprites were queued in reading order, so the placeholders take them back in that
            // order. An icon is as wide as the font size.
            if (letters[i] == Icon && icons.TryDequeue(out Icons[i]))
                Advances[i] = 1;
        }
    }

    public Font Font { get; }

    public ushort[] Glyphs { get; }

    public float[] Advances { get; }

    public Sprite?[] Icons { get; }

    public float CapHeight { get; }

    public Vector2 Measure(float size, float maxWidth)
    {
        var extent = Vector2.Zero;
        for (int start = 0; start < letters.Length;)
        {
            (_, float width, start) = LineFrom(start, size, maxWidth);
            extent = new(MathF.Max(extent.X, width), extent.Y + size * LineHeight);
        }
        // An empty text still measures one line high.
        return extent with { Y = MathF.Max(extent.Y, size * LineHeight) };
    }

    /// <summary>Lines break only at blanks; a word wider than the line sticks out, which makes its label shrink.</summary>
    public (int End, float Width, int Next) LineFrom(int start, float size, float maxWidth)
    {
        float width = 0;
        (int End, float Width, int Next)? lastBreak = null;
        for (int i = start; i < letters.Length; i++)
        {
            if (letters[i] == '\n')
                return (i, width, i + 1);
            // Noted before the blank's own width is added, so a blank at a line's end does not
            // count. With every letter 5 wide and room for 20, "ab cd" reaches 25 at the d and
            // goes back to the blank: End 2, Width 10, Next 3.
            if (letters[i] == ' ')
                lastBreak = (i, width, i + 1);
            width += Advances[i] * size;
            if (width > maxWidth + Slack && lastBreak is { } line)
                return line;
        }
        return (letters.Length, width, letters.Length);
    }

    [GeneratedRegex("""<sprite name="([^"]*)">""")]
    private static partial Regex SpriteTag();
}
