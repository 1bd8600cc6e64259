namespace Velloway.Table.Hud;

/// <summary>
/// A panel that slides into view behind a mask while it fades in, and out again. A show that overtakes a hide, or the
/// reverse, goes on from where the other left the mask and the alpha.
/// </summary>
public sealed class HUDAnimatedElement : Component
{
    public enum States
    {
        Hidden = 0,
        Hiding = 1,
        Showing = 2,
        Shown = 3,
    }

    public enum AnimationDirections
    {
        /// <summary>The top edge moves: the element is revealed from the bottom up.</summary>
        FromBottom = 0,

        /// <summary>The bottom edge moves.</summary>
        FromTop = 1,
    }

    Routine? hideTask;
    Routine? showTask;

    public required Mask Mask { get; init; }

    /// <summary>What fades: the element and all it holds.</summary>
    public required Node CanvasGroup { get; init; }

    public AnimationDirections AnimationDirection { get; init; }

    /// <summary>Raised at every change of <see cref="State"/>.</summary>
    public event Action<States>? OnStateChange;

    public States State
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChange?.Invoke(value);
        }
    }

    /// <summary>The share of the full time that the rest of the way takes.</summary>
    public float AnimationTimeModifier => State is States.Hidden or States.Hiding ? CanvasGroup.Opacity : 1 - CanvasGroup.Opacity;

    float FullHeight => Mask.Node.Height;

    float AnimatedInset => AnimationDirection == AnimationDirections.FromBottom ? Mask.Insets.Top : Mask.Insets.Bottom;

    public void Show(float animationTime)
    {
        if (animationTime > 0)
        {
            if (State is States.Showing or States.Shown)
                return;
            hideTask?.Stop();
            showTask = Run(Animate(animationTime, showing: true));
            return;
        }
        StopBoth();
        Mask.Insets = default;
        CanvasGroup.Opacity = 1;
        State = States.Shown;
    }

    public void Hide(float animationTime)
    {
        if (animationTime > 0)
        {
            if (State is States.Hidden or States.Hiding)
                return;
            showTask?.Stop();
            hideTask = Run(Animate(animationTime, showing: false));
            return;
        }
        StopBoth();
        SetInset(FullHeight);
        CanvasGroup.Opacity = 0;
        State = States.Hidden;
    }

    protected override void OnDisable()
    {
        State = States.Hidden;
        (showTask, hideTask) = (null, null);
    }

    void StopBoth()
    {
        showTask?.Stop();
        hideTask?.Stop();
    }

    IEnumerable<Wait> Animate(float time, bool showing)
    {
        State = showing ? States.Showing : States.Hiding;
        // A handler of the state change may have settled the element meanwhile: it then starts from the far end.
        float from = State is States.Hidden or States.Shown ? (showing ? FullHeight : 0) : AnimatedInset;
        float to = showing ? 0 : FullHeight;
        float fromAlpha = CanvasGroup.Opacity;
        float toAlpha = showing ? 1 : 0;
        float duration = time * AnimationTimeModifier;
        float progress = 0;
        while (progress < 1)
        {
            progress = duration > 0 ? MathF.Min(1, progress + GameTime.Delta / duration) : 1;
            SetInset((1 - progress) * from + progress * to);
            CanvasGroup.Opacity = (1 - progress) * fromAlpha + progress * toAlpha;
            yield return Wait.Frame;
        }
        State = showing ? States.Shown : States.Hidden;
        if (showing)
            showTask = null;
        else
            hideTask = null;
    }

    void SetInset(float inset) => Mask.Insets = AnimationDirection switch
    {
        AnimationDirections.FromBottom => new Insets(Top: inset),
        AnimationDirections.FromTop => new Insets(Bottom: inset),
        _ => throw new NotImplementedException($"{AnimationDirection} is not a direction that the element knows."),
    };
}
