namespace Velloway.Table.Hud;

/// <summary>The bottom panel, which its button slides out of view and back; an icon stands in for it while it is away.</summary>
public class ToggleAnchorPanel : Component
{
    public const float MoveSeconds = 0.4f;

    Tween? movement;
    float init;

    /// <summary>Without one, the menu's hit area serves.</summary>
    public Button? Button { get; set; }

    public required Node Target { get; init; }

    /// <summary>Shown while the panel is out of view.</summary>
    public Node? Icon { get; init; }

    public bool IsOpen { get; set; } = true;

    /// <summary>The panel's vertical anchor position, in whole units, at every step of its movement.</summary>
    public event Action<int>? OnChanged;

    /// <summary>The panel has been told to come back (true) or to go (false).</summary>
    public event Action<bool>? OnToggle;

    protected float Init => init;

    public void ClickHandler()
    {
        movement?.Stop();
        if (IsOpen)
            Hide();
        else
            Show();
        IsOpen = !IsOpen;
        OnToggle?.Invoke(IsOpen);
    }

    public virtual void Show()
    {
        Icon?.Active = false;
        Move(init);
    }

    public virtual void Hide() => Move(-Target.Height).OnComplete(() => Icon?.Active = true);

    public void AnchorYChanged() => OnChanged?.Invoke((int)Target.Offset.Y);

    protected Tween Move(float y)
    {
        var tween = Target.SlideToY(y, MoveSeconds);
        tween.OnUpdate(AnchorYChanged);
        return movement = tween;
    }

    protected override void OnCreate()
    {
        Button ??= Scene.Find<MenuHitAreaButton>()?.Button;
        Button?.Node.Active = true;
    }

    protected override void OnStart()
    {
        init = Target.Offset.Y;
        Icon?.Active = !IsOpen;
        Button?.Clicked += ClickHandler;
    }

    protected override void OnDestroy() => Button?.Clicked -= ClickHandler;
}
