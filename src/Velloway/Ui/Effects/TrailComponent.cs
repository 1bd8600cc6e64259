namespace Velloway.Ui.Effects;

/// <summary>Stretches a tail behind a moving node, pointing back the way it came, longer the faster it goes.</summary>
public sealed class TrailComponent : Component
{
    const float Stretch = 600;

    Node tailNode = null!;

    public required Graphic Tail { get; init; }

    /// <summary>Where the tail was last frame, in screen pixels.</summary>
    public Vector2 LastPosition { get; private set; }

    /// <summary>How far it moved in the last frame.</summary>
    public float Magnitude { get; private set; }

    protected override void OnStart()
    {
        tailNode = Tail.Node;
        LastPosition = tailNode.ScreenPosition;
    }

    protected override void OnFrame()
    {
        var position = tailNode.ScreenPosition;
        var moved = position - LastPosition;
        Magnitude = moved.Length();
        tailNode.Size = new(tailNode.Width, Magnitude * Stretch * GameTime.Delta);
        tailNode.Rotation = new(0, 0, float.RadiansToDegrees(MathF.Atan2(moved.Y, moved.X)) - 90);
        LastPosition = position;
    }
}
