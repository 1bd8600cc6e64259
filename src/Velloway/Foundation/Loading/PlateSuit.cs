namespace Velloway.Foundation.Loading;

/// <summary>One suit plate of the loading window, with the place, size and colour it rests at; every motion comes back to them.</summary>
public sealed class PlateSuit
{
    public PlateSuit(Node plate, Graphic image)
    {
        (Plate, Image) = (plate, image);
        (Position, Scale, Color) = (plate.Position, plate.Scale, image.Color);
    }

    /// <summary>What moves and grows.</summary>
    public Node Plate { get; }

    /// <summary>What changes colour.</summary>
    public Graphic Image { get; }

    public Vector2 Position { get; }

    public Vector2 Scale { get; }

    public Color Color { get; }
}
