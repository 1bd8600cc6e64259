/*
 * Keeps an on/off flag and shows it as a knob position and a base colour. A click on the Button,
 * or outside code, sets IsChecked; that starts the Slide routine when the node is visible and
 * otherwise snaps through SetValueWithoutNotify, then raises OnIsCheckedChange. The flag changes
 * at once, so the picture trails it while a slide runs.
 */
namespace Velloway.Ui.Legacy.Settings;

/// <summary>The older screen's on and off switch: a knob that slides along a curve over a base whose colour shows the state.</summary>
public sealed class SwitchScript : Component
{
    bool isChecked;
    Routine? animation;

    public required Node Bullet { get; init; }

    public required Button Button { get; init; }

    /// <summary>Curve time per second.</summary>
    public float AnimationSpeed { get; init; } = 4;

    public float BulletLeftPosition { get; init; }

    public float BulletRightPosition { get; init; }

    public Curve AnimationCurve { get; init; } = Curve.EaseInOut(0, 0, 1, 1);

    public event Action<bool>? OnIsCheckedChange;

    public required Graphic SliderBase { get; init; }

    public Color ColorActive { get; init; } = new(0, 1, 0);

    public Color ColorNonActive { get; init; } = new(1, 0, 0);

    public bool IsChecked
    {
        get => isChecked;
        set
        {
            // An equal value stops here, so a handler that writes the same value back raises no
            // second event.
            if (value == isChecked)
                return;
            isChecked = value;
            if (Node.IsVisible)
            {
                animation?.Stop();
                animation = Run(Slide(value));
            }
            else
            {
                SetValueWithoutNotify(value);
            }
            OnIsCheckedChange?.Invoke(value);
        }
    }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void SetValueWithoutNotify(bool value)
    {
        isChecked = value;
        Bullet.Offset = Bullet.Offset with { X = value ? BulletRightPosition : BulletLeftPosition };
        SliderBase.Color = value ? ColorActive : ColorNonActive;
    }

    protected override void OnCreate() => Button.Clicked += Click;

    protected override void OnDestroy() => Button.Clicked -= Click;

    protected override void OnEnable()
    {
        // Puts knob and colour at the end that matches the stored flag, whatever they held before.
        SetValueWithoutNotify(isChecked);
        animation = null;
    }

    void Click() => IsChecked = !isChecked;

    IEnumerable<Wait> Slide(bool value)
    {
        float startX = Bullet.Offset.X, targetX = value ? BulletRightPosition : BulletLeftPosition;
        Color start = SliderBase.Color, target = value ? ColorActive : ColorNonActive;
        for (float t = 0; ;)
        {
            // Capped at 1 so the last step evaluates the curve's end. At speed 4 and 60 frames a
            // second, t grows by about 0.067 a frame and the slide lasts about 0.25 seconds.
            t = MathF.Min(t + GameTime.Delta * AnimationSpeed, 1);
            float a = AnimationCurve.Evaluate(t);
            Bullet.Offset = Bullet.Offset with { X = (1 - a) * startX + a * targetX };
            // Only red, green and blue are blended; alpha stays that of the starting colour.
            SliderBase.Color = new Color((1 - a) * start.R + a * target.R, (1 - a) * start.G + a * target.G, (1 - a) * start.B + a * target.B, start.A);
            yield return Wait.Frame;
            if (t >= 1)
                yield break;
        }
    }
}
