using static Velloway.Ui.Legacy.PopUpData;

namespace Velloway.Ui.Legacy;

/// <summary>
/// Keeps the stack of shown legacy pop-ups, the last on top, and slides or fades each one in and out. Touches are
/// blocked while one moves, and the dim lies behind the table while any pop-up that asks for it is shown.
/// </summary>
public sealed class PopUpAnimator : Component
{
    readonly List<PopUpData> stackedPopups = [];
    Routine? running;

    public float Speed { get; init; } = 2.5f;

    /// <summary>Progress from 0 to 1 over curve time; its last key's time is the length of a run.</summary>
    public Curve AnimationCurve { get; init; } = new(new Curve.Key(0, 0, Slope: 2.4f), new Curve.Key(1, 1));

    /// <summary>The size of a fading pop-up by its progress: it swells a little past full size and settles.</summary>
    public Curve ScaleCurve { get; init; } = new(new Curve.Key(0, 0.86f, Slope: 0.5f), new Curve.Key(0.7f, 1.03f), new Curve.Key(1, 1));

    /// <summary>Gives the layout's reference size; found above the animator when not set.</summary>
    public Layer? CanvasScaler { get; set; }

    public Node? InputBlocker { get; init; }

    public PopupBackground? Background { get; init; }

    public int StackedPopupsCount => stackedPopups.Count;

    public IReadOnlyList<PopUpData> StackedPopups => stackedPopups;

    public int PopupsWithBackgroundDimCount { get; private set; }

    public bool IsAnimationRunning => running is not null;

    // Without a layer, units are pixels, and the screen is its own reference.
    Vector2 ReferenceResolution => CanvasScaler?.ReferenceSize ?? Screen.Size;

    public void Show(Node popUp, AnimationTypes type, CallbackDelegate? callback)
    {
        var entry = new PopUpData(popUp, type, callback, ReferenceResolution);
        entry.SetInitPositionTransform(multiplierScale: type != AnimationTypes.Fade);
        stackedPopups.Add(entry);
        if (type != AnimationTypes.Central)
            Start(entry, forward: true);
    }

    /// <summary>Pop-ups are told apart by their names.</summary>
    public bool IsVisible(Node popUp) => stackedPopups.Exists(entry => entry.PopUp.Name == popUp.Name);

    public void CloseLastWindow()
    {
        if (stackedPopups.Count > 0)
            CloseWindow(stackedPopups[^1]);
    }

    /// <summary>Plays the pop-up out; while any pop-up moves, it goes at once and the moving one stops where it is.</summary>
    public void CloseWindow(PopUpData entry)
    {
        Log.Info("CloseWindow " + entry.PopUp.Name);
        if (stackedPopups.Count == 0)
            return;
        if (running is { } animation)
        {
            animation.Stop();
            running = null;
            SetBlocked(false);
            entry.Callback?.Invoke(Callbacks.HideAnimationComplete);
            Remove(entry);
            return;
        }
        Start(entry, forward: false);
    }

    /// <summary>Takes every pop-up away at once, without telling them.</summary>
    public void CloseAll()
    {
        foreach (var entry in stackedPopups.ToArray())
            Remove(entry);
        Background?.Hide();
    }

    protected override void OnCreate() => CanvasScaler ??= Node.GetAbove<Layer>();

    void Start(PopUpData entry, bool forward)
    {
        Routine? routine = null;
        routine = Run(Animate(entry, forward, isCurrent: () => running == routine));
        if (routine.IsRunning)
            running = routine;
    }

    IEnumerable<Wait> Animate(PopUpData entry, bool forward, Func<bool> isCurrent)
    {
        float length = AnimationCurve.GetAnimationTime();
        if (float.IsNaN(length))
        {
            Log.Error("animationCurve has less than 2 points");
            yield break;
        }
        SetBlocked(true);
        if (UsesDim(entry))
            DimFor(forward);
        entry.Callback?.Invoke(forward ? Callbacks.ShowAnimationStart : Callbacks.HideAnimationStart);

        for (float t = 0; t < length;)
        {
            t += GameTime.Delta * Speed;
            float v = AnimationCurve.Evaluate(t);
            if (!forward)
                v = 1 - v;
            Place(entry, v);
            yield return Wait.Frame;
        }

        if (!forward)
            Remove(entry);
        else if (entry.AnimationType == AnimationTypes.Fade)
            (entry.CanvasGroup.Opacity, entry.PopUp.Scale) = (1, Vector2.One);
        else
            entry.PopUp.Offset = Vector2.Zero;
        entry.Callback?.Invoke(forward ? Callbacks.ShowAnimationComplete : Callbacks.HideAnimationComplete);

        // A run that a later one has taken over leaves the blocker and the reference to that one.
        if (isCurrent())
        {
            SetBlocked(false);
            running = null;
        }
    }

    void Place(PopUpData entry, float progress)
    {
        if (entry.AnimationType == AnimationTypes.Fade)
        {
            entry.CanvasGroup.Opacity = progress;
            entry.PopUp.Scale = new(ScaleCurve.Evaluate(progress));
            return;
        }
        var start = entry.Position;
        entry.PopUp.Offset = start + Math.Clamp(progress, 0, 1) * -start;
    }

    void DimFor(bool forward)
    {
        if (forward && ++PopupsWithBackgroundDimCount == 1)
            Background?.Show();
        else if (!forward && PopupsWithBackgroundDimCount == 1)
            Background?.Hide();
    }

    void Remove(PopUpData entry)
    {
        entry.CanvasGroup.Opacity = 1;
        entry.PopUp.Active = false;
        if (UsesDim(entry))
            PopupsWithBackgroundDimCount--;
        stackedPopups.Remove(entry);
    }

    void SetBlocked(bool blocked)
    {
        if (InputBlocker is not null)
            InputBlocker.Active = blocked;
    }

    static bool UsesDim(PopUpData entry) => entry.PopUp.Get<SimplePopUpScreen>()?.UsesBackgroundDim == true;
}
