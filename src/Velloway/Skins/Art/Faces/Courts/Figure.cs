using SkiaSharp;

namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>A half-length court portrait, put together from parts that are painted back to front.</summary>
sealed record Figure(int Rank, Action<Brush> Robe, Hairstyle Hair, Action<Brush> Headwear, Action<Brush>? Holds)
{
    public Action<Brush>? Beard { get; init; }

    /// <summary>What stands behind the head: a high collar or a veil.</summary>
    public Action<Brush>? Behind { get; init; }

    /// <summary>The lean of the head, in degrees.</summary>
    public float Tilt { get; init; }

    public bool LeftHanded { get; init; }

    public void Draw(SKCanvas canvas, Livery livery)
    {
        var brush = new Brush(canvas, livery);
        Behind?.Invoke(brush);
        using (canvas.At(0, 0, Tilt))
            Hair.Back(brush);
        Features.Neck(brush, slender: Rank == Face.Queen);
        Robe(brush);
        using (canvas.At(0, 0, Tilt))
        {
            Features.Head(brush, Rank, LeftHanded);
            Beard?.Invoke(brush);
            Hair.Front(brush);
            Headwear(brush);
        }
        if (Holds == null)
            return;
        using (canvas.At(LeftHanded ? -43 : 43, 74, LeftHanded ? -1.5f : 1.5f, mirrored: LeftHanded))
        {
            Holds(brush);
            Features.Hand(brush);
        }
    }
}
