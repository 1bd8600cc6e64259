using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>
/// Where the window must be drawn again. Each thing drawn is remembered with all that decides its pixels (its placement,
/// tint and clip, the changes its node announced, and what was drawn just before it), and with the pixels it covered. A
/// thing drawn exactly as in the frame before covers the same pixels with the same colours, so a frame only has to draw
/// again where something appeared, changed, moved or went, and may keep the rest of the window as it was.
/// </summary>
sealed class FrameDamage
{
    /// <summary>
    /// At most this many separate parts: a card flying from the deck to a pile is two small parts, not the long rectangle
    /// between them, but each part costs a pass over the frame.
    /// </summary>
    public const int MaxParts = 6;

    readonly List<SKRectI> parts = [];
    Dictionary<object, Drawn> before = new(ReferenceEqualityComparer.Instance);
    Dictionary<object, Drawn> now = new(ReferenceEqualityComparer.Instance);
    SKRectI window;
    bool isWhole = true;

    /// <summary>What was drawn last in this frame, that the next thing lies on.</summary>
    public object? Last { get; private set; }

    /// <summary>Starts a frame. The first one, and the first at a new size, is drawn whole.</summary>
    public void Begin(SKRectI windowPixels)
    {
        if (windowPixels != window)
            isWhole = true;
        window = windowPixels;
        parts.Clear();
        now.Clear();
        Last = null;
    }

    /// <summary>The whole window is drawn this frame.</summary>
    public void Whole() => isWhole = true;

    /// <summary>Whether the thing is drawn as in the frame before; if so, it is remembered as it was, with its pixels.</summary>
    public bool Repeats(object thing, in Look look)
    {
        if (!before.TryGetValue(thing, out var drawn) || !drawn.IsSettled || drawn.Look != look || now.ContainsKey(thing))
            return false;
        now[thing] = drawn;
        Last = thing;
        return true;
    }

    /// <summary>Remembers a thing drawn anew, or differently: where it was and where it is now are drawn again.</summary>
    /// <param name="isSettled">False when it drew with stand-ins, so that it is drawn again next frame however it stands.</param>
    public void Add(object thing, in Look look, SKRectI pixels, bool isSettled)
    {
        if (before.TryGetValue(thing, out var was))
            Include(was.Pixels);
        if (now.TryGetValue(thing, out var twice))
            Include(twice.Pixels);
        Include(pixels);
        now[thing] = new Drawn(look, pixels, isSettled);
        Last = thing;
    }

    /// <summary>Ends the frame: the parts of the window to draw again, none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> End()
    {
        foreach (var (thing, drawn) in before)
        {
            if (!now.ContainsKey(thing))
                Include(drawn.Pixels);
        }
        (before, now) = (now, before);
        now.Clear();
        if (isWhole)
        {
            parts.Clear();
            parts.Add(window);
        }
        isWhole = false;
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            parts[i] = SKRectI.Intersect(parts[i], window);
            if (parts[i].IsEmpty)
                parts.RemoveAt(i);
        }
        return parts;
    }

    // A part that overlaps another, or lies so near that one rectangle round both costs no more, joins it.
    void Include(SKRectI pixels)
    {
        if (pixels.IsEmpty)
            return;
        for (int i = 0; i < parts.Count; i++)
        {
            if (Cost(SKRectI.Union(parts[i], pixels)) > Cost(parts[i]) + Cost(pixels))
                continue;
            pixels = SKRectI.Union(parts[i], pixels);
            parts.RemoveAt(i);
            i = -1;
        }
        parts.Add(pixels);
        while (parts.Count > MaxParts)
            JoinCheapestPair();
    }

    void JoinCheapestPair()
    {
        (int First, int Second, long Cost) best = (0, 1, long.MaxValue);
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                long cost = Cost(SKRectI.Union(parts[i], parts[j])) - Cost(parts[i]) - Cost(parts[j]);
                if (cost < best.Cost)
                    best = (i, j, cost);
            }
        }
        parts[best.First] = SKRectI.Union(parts[best.First], parts[best.Second]);
        parts.RemoveAt(best.Second);
    }

    static long Cost(SKRectI part) => (long)part.Width * part.Height;

    /// <summary>All that decides what a thing draws, apart from the thing itself.</summary>
    internal readonly record struct Look(SKMatrix ToWindow, Color Tint, long Changes, SKRectI Clip, object? Under);

    readonly record struct Drawn(Look Look, SKRectI Pixels, bool IsSettled);
}
