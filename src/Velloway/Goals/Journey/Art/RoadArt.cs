using System.Globalization;
using SkiaSharp;
using Velloway.Goals.Journey.Map;
using Velloway.Ui.Art;

namespace Velloway.Goals.Journey.Art;

/// <summary>
/// The stretch of road that leads into a station: a worn track with stepping stones, and the same track trodden in brass.
/// Each is drawn for the box between its two stations, so that it is never stretched.
/// </summary>
public static class RoadArt
{
    /// <summary>Room around the track's line for its width.</summary>
    public const float Margin = 30;

    const float TrackWidth = 34;
    const float StoneStep = 30;
    const float StoneRadius = 7.5f;

    static readonly TaleType[] Shapes = [TaleType.Left, TaleType.Right, TaleType.CornerLeft, TaleType.CornerRight];

    // Every slot of both groups in every shape, worn and trodden. Painting waits until a sprite is first shown.
    static readonly Sprite[] Drawn =
    [
        .. Enumerable.Range(0, (MapLayout.Exit + 1) * 2 * Shapes.Length * 2).Select(index =>
            Draw(index / (2 * Shapes.Length * 2), index / (Shapes.Length * 2) % 2 == 1, Shapes[index / 2 % Shapes.Length], index % 2 == 1)),
    ];

    /// <summary>The box of the road into a slot (or out of the group, for <see cref="MapLayout.Exit"/>), as shares of the group's stretch: bottom left and top right.</summary>
    public static (Vector2 Min, Vector2 Max) Box(int slot, bool isEven)
    {
        var (from, to) = (MapLayout.RoadStart(slot, isEven), MapLayout.RoadEnd(slot, isEven));
        var margin = new Vector2(Margin / MapLayout.GroupWidth, Margin / MapLayout.GroupHeight);
        return (Vector2.Min(from, to) - margin, Vector2.Max(from, to) + margin);
    }

    public static Sprite Of(int slot, bool isEven, TaleType shape, bool trodden)
    {
        int index = ((slot * 2 + (isEven ? 1 : 0)) * Shapes.Length + Array.IndexOf(Shapes, shape)) * 2 + (trodden ? 1 : 0);
        return Drawn[index];
    }

    static Sprite Draw(int slot, bool isEven, TaleType shape, bool trodden)
    {
        var (min, max) = Box(slot, isEven);
        var size = (max - min) * new Vector2(MapLayout.GroupWidth, MapLayout.GroupHeight);
        var (from, to) = (MapLayout.RoadStart(slot, isEven), MapLayout.RoadEnd(slot, isEven));
        // In the sprite's own pixels, y down.
        SKPoint Local(Vector2 point) => new((point.X - min.X) * MapLayout.GroupWidth, (max.Y - point.Y) * MapLayout.GroupHeight);
        return Sprite.Paint($"Road {slot} {(isEven ? "even" : "odd")} {shape} {(trodden ? "trodden" : "worn")}", size.X, size.Y, canvas =>
        {
            // The road out of a group stops square at its border, where the next group's road goes on: drawn over that one's
            // end, its translucent edge would darken into a knot.
            if (slot == MapLayout.Exit)
                canvas.ClipRect(new SKRect(0, Local(to).Y, size.X, size.Y));
            using var line = Line(Local(from), Local(to), shape);
            if (trodden)
                Trodden(canvas, line);
            else
                Worn(canvas, line);
        });
    }

    /// <summary>Leaves and arrives level for the side roads, upright for the turns.</summary>
    static SKPath Line(SKPoint from, SKPoint to, TaleType shape)
    {
        float midY = (from.Y + to.Y) / 2, midX = (from.X + to.X) / 2;
        var (bend1, bend2) = shape is TaleType.CornerLeft or TaleType.CornerRight
            ? (new SKPoint(from.X, midY), new SKPoint(to.X, midY))
            : (new SKPoint(midX, from.Y), new SKPoint(midX, to.Y));
        return Sketch.Path(string.Create(CultureInfo.InvariantCulture,
            $"M{from.X} {from.Y} C{bend1.X} {bend1.Y} {bend2.X} {bend2.Y} {to.X} {to.Y}"));
    }

    static void Worn(SKCanvas canvas, SKPath line)
    {
        canvas.Stroke(line, Color.Hex(0x8A6A3C, 0.22f), TrackWidth + 8);
        canvas.Stroke(line, Color.Hex(0xE9D3A0, 0.9f), TrackWidth);
        Stones(canvas, line, Finish.Parchment.Dark.WithAlpha(0.75f), Finish.Parchment.Edge.WithAlpha(0.35f));
    }

    static void Trodden(SKCanvas canvas, SKPath line)
    {
        canvas.Stroke(line, Finish.Brass.Edge.WithAlpha(0.55f), TrackWidth + 8);
        canvas.Stroke(line, Ink.Linear(0, 0, 0, 400, Finish.Brass.Light, Finish.Brass.Mid), TrackWidth);
        Stones(canvas, line, Finish.Brass.Dark, Finish.Brass.Edge.WithAlpha(0.5f));
    }

    /// <summary>Stepping stones along the line, skipping the ends, which the stations cover.</summary>
    static void Stones(SKCanvas canvas, SKPath line, Color stone, Color edge)
    {
        using var measure = new SKPathMeasure(line);
        for (float along = StoneStep * 1.5f; along < measure.Length - StoneStep; along += StoneStep)
        {
            if (!measure.GetPosition(along, out var point))
                continue;
            canvas.Fill(Sketch.Circle(point.X, point.Y + 1.5f, StoneRadius), edge);
            canvas.Fill(Sketch.Circle(point.X, point.Y, StoneRadius), stone);
        }
    }
}
