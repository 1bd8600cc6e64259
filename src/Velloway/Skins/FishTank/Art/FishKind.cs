using SkiaSharp;

namespace Velloway.Skins.FishTank.Art;

/// <summary>A fin that swings by turning about the centre of its sprite.</summary>
/// <param name="Joint">Where that centre goes, measured from the centre of the body's sprite with y pointing up.</param>
public sealed record Fin(Sprite Sprite, Vector2 Joint);

/// <summary>
/// A fish facing right, in parts that share one scale. The tail and the top fin go behind the body, the side fin in front.
/// The joints stay hidden while the tail swings up to 15 degrees and the top fin up to 5.
/// </summary>
public sealed record FishKind(string Name, Sprite Body, Fin Tail, Fin TopFin, Fin SideFin)
{
    /// <summary>The fish in one piece, centred on its body; <paramref name="swing"/> runs from -1 to 1.</summary>
    public Sprite Posed(float swing = 0) => Sprite.Paint(Name, 320, 260, canvas =>
    {
        using var centre = canvas.At(160, 130);
        Attach(canvas, Tail, swing * 15);
        Attach(canvas, TopFin, swing * 5);
        canvas.Place(Body, 0, 0, Body.Size.X);
        Attach(canvas, SideFin, swing * 25);
    });

    static void Attach(SKCanvas canvas, Fin fin, float angle)
    {
        using (canvas.At(fin.Joint.X, -fin.Joint.Y, angle))
            canvas.Place(fin.Sprite, 0, 0, fin.Sprite.Size.X);
    }
}
