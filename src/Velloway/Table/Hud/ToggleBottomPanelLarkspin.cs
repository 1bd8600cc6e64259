namespace Velloway.Table.Hud;

/// <summary>The first partner look's bottom panel, which goes down to the screen's own bottom edge, wherever the panel stands.</summary>
public sealed class ToggleBottomPanelLarkspin : ToggleAnchorPanel
{
    /// <summary>The panel's height as the look was drawn; the movement measures the panel itself.</summary>
    public float Height { get; init; }

    public override void Hide() =>
        Move(Node.FromScreen(Vector2.Zero).Y - Target.Height).OnComplete(() => Icon?.Active = true);
}
