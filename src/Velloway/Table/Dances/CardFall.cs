namespace Velloway.Table.Dances;

/// <summary>A falling card: thrown up and sideways, it drops, bounces off the foot of the screen, and rolls out at a side.</summary>
public sealed class CardFall : Component
{
    public const float SubBounciness = 0.95f;

    /// <summary>How deep in its pile the card lay: the top card is 1, and falls first.</summary>
    public int Depth { get; set; }

    public float Gravity { get; set; }

    public float Bounciness { get; set; }

    public Vector3 Speed { get; set; }

    public float CardHalfSize { get; private set; }

    /// <summary>One step of <paramref name="deltaTime"/>; false once the card has left the screen sideways.</summary>
    public bool MakeMove(float deltaTime)
    {
        var bounds = Node.Parent?.Rect ?? new Rect(Vector2.Zero, Vector2.Zero);
        var speed = Speed;
        speed.Y += Gravity * deltaTime;
        var position = Node.Position;
        float y = position.Y + speed.Y * deltaTime;
        if (bounds.Bottom > y - CardHalfSize)
        {
            y = bounds.Bottom + CardHalfSize;
            speed.Z = 0;
            speed.Y = -(speed.Y * Bounciness);
            Bounciness = SubBounciness;
        }
        float x = position.X + speed.X * deltaTime;
        Speed = speed;
        Node.Position = new(x, y);
        if (bounds.Contains(new Vector2(x, y)))
            return true;
        return bounds.Left < x + CardHalfSize && x - CardHalfSize < bounds.Right;
    }

    protected override void OnCreate() => CardHalfSize = Node.Size.Y * Node.Scale.Y / 2;
}
