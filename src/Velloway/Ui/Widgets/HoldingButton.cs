namespace Velloway.Ui.Widgets;

/// <summary>A button that does something else when it is held long enough. A hold that fires is not also a click.</summary>
public sealed class HoldingButton(Action? onClick = null) : Button(onClick)
{
    // Sums of sixtieths fall a hair short of the round numbers they should reach.
    const float Tolerance = 1e-4f;

    float currentHoldingTime;
    bool isHolding;

    /// <summary>Raised once a press has lasted <see cref="MaxHoldingTime"/>.</summary>
    public event Action? OnHold;

    /// <summary>The seconds of a hold. By default a hold never fires.</summary>
    public float MaxHoldingTime { get; init; } = float.MaxValue;

    public bool IsHolding => isHolding;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        // A button that cannot be clicked must not be held either.
        if (!IsPressed)
            return;
        isHolding = true;
        currentHoldingTime = 0;
    }

    /// <summary>A finger that slides off and lifts ends the hold too, so it never fires after the fact.</summary>
    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        isHolding = false;
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (currentHoldingTime < MaxHoldingTime - Tolerance)
            base.OnClick(pointer);
        isHolding = false;
        currentHoldingTime = 0;
    }

    protected override void OnFrame()
    {
        if (!isHolding)
            return;
        currentHoldingTime += GameTime.Delta;
        if (currentHoldingTime < MaxHoldingTime - Tolerance)
            return;
        isHolding = false;
        OnHold?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isHolding = false;
    }
}
