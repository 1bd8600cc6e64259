namespace Velloway.Ui.Effects;

/// <summary>Turns a node steadily.</summary>
public sealed class Spinner : Component
{
    public Node? RotationObject { get; init; }

    /// <summary>Degrees a second; below 0 it turns clockwise.</summary>
    public float Speed { get; init; } = -100;

    protected override void OnFrame() => RotationObject?.Angle += Speed * GameTime.Delta;
}
