namespace Velloway.Ui.Widgets;

/// <summary>An on and off switch: the knob slides across and the base takes the state's colour.</summary>
public sealed class Switch : Component
{
    /// <summary>The knob.</summary>
    public required Node Bullet { get; init; }

    /// <summary>The seconds that a change takes.</summary>
    public float AnimationSpeed { get; init; } = 0.2f;

    /// <summary>The knob's local x when off.</summary>
    public float BulletLeftPosition { get; init; }

    /// <summary>The knob's local x when on.</summary>
    public float BulletRightPosition { get; init; }

    /// <summary>The part whose colour shows the state.</summary>
    public required Graphic SliderBase { get; init; }

    public Color ColorActive { get; init; } = new(0, 1, 0);

    public Color ColorInactive { get; init; } = new(1, 0, 0);

    Sequence? sequence;

    public void SwitchToOn() => SlideTo(BulletRightPosition, ColorActive);

    public void SwitchToOff() => SlideTo(BulletLeftPosition, ColorInactive);

    void SlideTo(float x, Color color)
    {
        sequence?.Stop();
        sequence = Tween.Together(
            Bullet.MoveToX(x, AnimationSpeed).Eased(Ease.Linear),
            SliderBase.TintTo(color, AnimationSpeed).Eased(Ease.Linear));
        sequence.Eased(Ease.InCirc);
    }
}
