namespace Velloway.Table.Hud;

/// <summary>The top panel, which slides up out of view while the bottom panel is away, and back with it.</summary>
public sealed class TopPanelToggle : Component
{
    Tween? movement;

    public required ToggleAnchorPanel ToggleAnchorPanel { get; init; }

    public void OnBottomPanelToggle(bool show)
    {
        movement?.Stop();
        movement = this.SlideToY(show ? 0 : Node.Height, ToggleAnchorPanel.MoveSeconds);
    }

    protected override void OnCreate()
    {
        ToggleAnchorPanel.OnToggle += OnBottomPanelToggle;
        Node.Offset = Node.Offset with { Y = 0 };
    }

    protected override void OnDestroy() => ToggleAnchorPanel.OnToggle -= OnBottomPanelToggle;
}
