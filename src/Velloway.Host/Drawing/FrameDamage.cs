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

    /// <summary>
    /// What drawing one more part costs, counted in pixels: the frame is replayed into each part and each is shown on its
    /// own, which costs about as much as painting this many pixels more. Two parts nearer than that are drawn as one.
    /// </summary>
    public const long PassPixels = 48_000;

    readonly List<SKRectI> parts = [];
    readonly Stack<List<(object Thing, Drawn Drawn)>> setAside = [];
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
        setAside.Clear();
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
        Remember(thing, drawn);
        return true;
    }

    /// <summary>Whether the thing was drawn in the frame before without its pixels measured, as a busy frame leaves some.</summary>
    public bool IsUnmeasured(object thing) => before.TryGetValue(thing, out var drawn) && !drawn.Extent.IsMeasured;

    /// <summary>The pixels of a thing that <see cref="Repeats"/> this frame, measured now; what it covers is as it was.</summary>
    public void Measured(object thing, Extent extent)
    {
        var drawn = now[thing];
        drawn = drawn with { Extent = extent, Pixels = SKRectI.Intersect(extent.Pixels, drawn.Look.Clip) };
        now[thing] = drawn;
        if (setAside.TryPeek(out var kept) && kept.Count > 0 && ReferenceEquals(kept[^1].Thing, thing))
            kept[^1] = (thing, drawn);
    }

    /// <summary>
    /// The pixels a thing covers that was only slid across the window since the frame before: the same drawing, in the
    /// same size and turn, so that it need not be measured again.
    /// </summary>
    public bool Slid(object thing, in Look look, out Extent extent)
    {
        extent = default;
        if (!before.TryGetValue(thing, out var drawn) || !drawn.IsSettled || !drawn.Extent.IsMeasured || now.ContainsKey(thing))
            return false;
        var (was, wasMatrix) = (drawn.Look, drawn.Look.ToWindow);
        var matrix = look.ToWindow;
        if (was.Changes != look.Changes || was.Tint != look.Tint || wasMatrix.ScaleX != matrix.ScaleX || wasMatrix.ScaleY != matrix.ScaleY
            || wasMatrix.SkewX != matrix.SkewX || wasMatrix.SkewY != matrix.SkewY || wasMatrix.Persp0 != 0 || wasMatrix.Persp1 != 0)
            return false;
        extent = drawn.Extent.SlidTo(matrix);
        return true;
    }

    /// <summary>Remembers a thing drawn anew, or differently: where it was and where it is now are drawn again.</summary>
    /// <param name="extent">The pixels it covers, before any clip.</param>
    /// <param name="isSettled">False when it drew with stand-ins, so that it is drawn again next frame however it stands.</param>
    public void Add(object thing, in Look look, Extent extent, bool isSettled)
    {
        if (before.TryGetValue(thing, out var was))
            Include(was.Pixels);
        if (now.TryGetValue(thing, out var twice))
            Include(twice.Pixels);
        var drawn = new Drawn(look, extent, SKRectI.Intersect(extent.Pixels, look.Clip), isSettled);
        Include(drawn.Pixels);
        Remember(thing, drawn);
    }

    /// <summary>From here on, what is drawn is also set aside, for a kept image to carry; an image may hold another.</summary>
    public void BeginSetAside() => setAside.Push([]);

    /// <summary>What was drawn since the matching <see cref="BeginSetAside"/>, in its order, which the image around it holds too.</summary>
    public Carried EndSetAside()
    {
        var things = setAside.Pop();
        if (setAside.TryPeek(out var outer))
            outer.AddRange(things);
        return new Carried(things);
    }

    /// <summary>
    /// A kept image is drawn: it shows what was set aside when it was kept, with the same pixels inside the clip it is
    /// drawn in now, moved as far as the image has followed its node since, so that whatever of it was drawn the same way
    /// in the frame before has not changed.
    /// </summary>
    public void Carry(Carried carried, SKRectI clip, SKPointI shift = default)
    {
        foreach (var (thing, kept) in carried.Things)
        {
            var drawn = kept.Shifted(shift);
            var inside = SKRectI.Intersect(drawn.Look.Clip, clip);
            drawn = drawn with { Look = drawn.Look with { Clip = inside }, Pixels = SKRectI.Intersect(drawn.Extent.Pixels, inside) };
            if (!before.TryGetValue(thing, out var was) || was != drawn || now.ContainsKey(thing))
            {
                Include(was.Pixels);
                Include(drawn.Pixels);
            }
            Remember(thing, drawn);
        }
    }

    void Remember(object thing, Drawn drawn)
    {
        now[thing] = drawn;
        if (setAside.TryPeek(out var kept))
            kept.Add((thing, drawn));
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
        long cost = 0;
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            parts[i] = SKRectI.Intersect(parts[i], window);
            if (parts[i].IsEmpty)
                parts.RemoveAt(i);
            else
                cost += Cost(parts[i]) + PassPixels;
        }
        // Parts that cost as much as the window are drawn as the window, in one pass.
        if (cost > Cost(window) + PassPixels)
        {
            parts.Clear();
            parts.Add(window);
        }
        return parts;
    }

    // A part that overlaps another, or lies so near that one rectangle round both costs no more than a second pass, joins it.
    void Include(SKRectI pixels)
    {
        if (pixels.IsEmpty)
            return;
        for (int i = 0; i < parts.Count; i++)
        {
            if (Cost(SKRectI.Union(parts[i], pixels)) > Cost(parts[i]) + Cost(pixels) + PassPixels)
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

    /// <summary>
    /// The pixels a thing covers before any clip, and how they were found: measured where it stood then, which a slide
    /// carries along without piling up the pixel that each slide adds for rounding.
    /// </summary>
    internal readonly record struct Extent(SKRectI Pixels, SKRect Measured, SKPoint MeasuredAt)
    {
        public static Extent Of(SKRectI pixels) => new(pixels, pixels, default);

        /// <summary>Not measured, in a frame too busy to: taken as the whole window, and measured once it changes again.</summary>
        public static Extent Unknown(SKRectI window) => new(window, SKRect.Empty, default);

        /// <summary>Whether it was measured, so that a slide can carry it along.</summary>
        public bool IsMeasured => !Measured.IsEmpty;

        /// <remarks>A recording's bounds leave out the half-covered pixels that smoothing adds round an edge; a pixel more on each side holds them.</remarks>
        public static Extent Measure(SKRect drawn, SKMatrix at) =>
            new(drawn.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(SKRect.Inflate(drawn, 1, 1), outwards: true), drawn, new(at.TransX, at.TransY));

        public Extent SlidTo(SKMatrix at)
        {
            var moved = SKRect.Inflate(Measured, 1, 1);
            moved.Offset(at.TransX - MeasuredAt.X, at.TransY - MeasuredAt.Y);
            return this with { Pixels = SKRectI.Ceiling(moved, outwards: true) };
        }
    }

    /// <summary>What a thing covers before its clip, and after.</summary>
    internal readonly record struct Drawn(Look Look, Extent Extent, SKRectI Pixels, bool IsSettled)
    {
        /// <summary>The same drawing moved by whole pixels, its clips with it.</summary>
        public Drawn Shifted(SKPointI shift)
        {
            if (shift == default)
                return this;
            var matrix = Look.ToWindow;
            (matrix.TransX, matrix.TransY) = (matrix.TransX + shift.X, matrix.TransY + shift.Y);
            var clip = Look.Clip;
            clip.Offset(shift);
            var (pixels, measured) = (Extent.Pixels, Extent.Measured);
            pixels.Offset(shift);
            measured.Offset(shift.X, shift.Y);
            var at = new SKPoint(Extent.MeasuredAt.X + shift.X, Extent.MeasuredAt.Y + shift.Y);
            var moved = Pixels;
            moved.Offset(shift);
            return new(Look with { ToWindow = matrix, Clip = clip }, new(pixels, measured, at), moved, IsSettled);
        }
    }

    /// <summary>What a kept image holds, as it was drawn into it, each thing in the clips it has inside the image.</summary>
    internal sealed record Carried(List<(object Thing, Drawn Drawn)> Things);
}
