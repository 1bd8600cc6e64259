namespace Velloway.Ui.Legacy;

/// <summary>The dim behind legacy pop-ups. It fades in and out by itself, and never stops a touch.</summary>
public sealed class PopupBackground : Component
{
    Graphic image = null!;
    Color color0;
    float time;
    int animationDirection = -1;

    public float Speed { get; init; } = 2.5f;

    /// <summary>The share of the image's own alpha over the fade's time, from 0 to 1.</summary>
    public Curve Curve { get; init; } = Curve.EaseInOut(0, 0, 1, 1);

    public bool IsFadingIn => animationDirection > 0;

    public void Show()
    {
        animationDirection = 1;
        Node.Active = true;
        image.Enabled = true;
    }

    /// <summary>Fades out, and stays in the scene.</summary>
    public void Hide() => animationDirection = -1;

    protected override void OnCreate()
    {
        image = Node.Get<Graphic>() ?? throw new InvalidOperationException($"{Node} has no image to dim with.");
        Node.IgnoresPointer = true;
        color0 = image.Color;
        image.Alpha = 0;
    }

    protected override void OnFrame()
    {
        time = Math.Clamp(time + GameTime.Delta * Speed * animationDirection, 0, 1);
        image.Alpha = Curve.Evaluate(time) * color0.A;
    }
}
