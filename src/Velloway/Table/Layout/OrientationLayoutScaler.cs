namespace Velloway.Table.Layout;

/// <summary>
/// Sizes two panels by the screen's shape when it starts: the portrait one is raised by half its width over the shape, and
/// the landscape one is made as wide as its height over the shape.
/// </summary>
public sealed class OrientationLayoutScaler : Component
{
    public required Node Port { get; init; }

    public required Node Land { get; init; }

    /// <summary>The screen's size when it started.</summary>
    public Vector2 StartSize { get; private set; }

    protected override void OnStart()
    {
        StartSize = Screen.Size;
        // The shorter side over the longer: below 1 for any screen that is not square.
        float aspect = MathF.Min(StartSize.X, StartSize.Y) / MathF.Max(StartSize.X, StartSize.Y);
        Port.Offset = new(0, Port.Width / aspect * 0.5f);
        Land.Width = Land.Height / aspect;
    }
}
