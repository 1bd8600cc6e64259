namespace Velloway.Ui.Widgets;

/// <summary>
/// A section that folds its content away and opens it again along a curve, turning an arrow as it goes. With a
/// preference key it opens as the player left it.
/// </summary>
public sealed class CollapsingGroup : Component
{
    public const string ShortCurveError = "collapsingCurve has less than 2 points";

    Vector2 contentContainerSize0;
    float? preferredHeight;
    Node? parentLayout;
    ScrollView? parentScrollRect;
    Routine? routine;
    float routineTime;
    float animationDuration;
    bool saveStateEnable;

    /// <summary>The preference key of the saved state: 1 collapsed, 0 open. Blank keeps nothing.</summary>
    public string PlayerPrefsKey { get; init; } = "";

    /// <summary>What folds away. Open, a row or column gives it the height it asks for; folded, the height it is given.</summary>
    public required Node ContentContainer { get; init; }

    /// <summary>How far it is open, over the seconds of the animation; its last key's time is the duration.</summary>
    public required Curve CollapsingCurve { get; init; }

    public float AnimationSpeed { get; init; } = 1;

    public Button? ButtonCollapse { get; init; }

    /// <summary>The arrow, turned by the state.</summary>
    public Node? ButtonGlyph { get; init; }

    /// <summary>Degrees.</summary>
    public float GlyphRotationCollapsed { get; init; }

    /// <summary>Degrees.</summary>
    public float GlyphRotationExpanded { get; init; } = -180;

    public bool IsCollapsed { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Collapse()
    {
        if (IsCollapsed)
            return;
        IsCollapsed = true;
        Save();
        Animate(Folding);
    }

    public void Expand()
    {
        if (!IsCollapsed)
            return;
        IsCollapsed = false;
        Save();
        Animate(Opening);
    }

    public void CollapseWithoutAnimation() => Jump(collapsed: true);

    public void ExpandWithoutAnimation() => Jump(collapsed: false);

    protected override void OnCreate()
    {
        parentLayout = Node.Parent;
        preferredHeight = ContentContainer.Sizing.Height;
        ButtonCollapse?.Clicked += Toggle;
        var keys = CollapsingCurve.Keys;
        if (keys.Count < 2)
            Log.Error(ShortCurveError);
        animationDuration = keys.Count < 2 ? 0 : keys[^1].Time;
        parentScrollRect = Node.Parent?.GetAbove<ScrollView>();
    }

    protected override void OnStart() => Run(Restore());

    protected override void OnDestroy() => ButtonCollapse?.Clicked -= Toggle;

    void Toggle()
    {
        if (IsCollapsed)
            Expand();
        else
            Collapse();
    }

    IEnumerable<Wait> Restore()
    {
        while (!Initialize())
            yield return Wait.Frame;
        saveStateEnable = false;
        if (!string.IsNullOrWhiteSpace(PlayerPrefsKey) && Prefs.GetInt(PlayerPrefsKey) != 0)
            CollapseWithoutAnimation();
        else
            ExpandWithoutAnimation();
        saveStateEnable = true;
    }

    bool Initialize()
    {
        if (IsInitialized)
            return true;
        Measuring.SettleLayout();
        contentContainerSize0 = ContentContainer.Size;
        return IsInitialized = contentContainerSize0.Y != 0;
    }

    void Save()
    {
        if (saveStateEnable && !string.IsNullOrWhiteSpace(PlayerPrefsKey))
            Prefs.Set(PlayerPrefsKey, IsCollapsed ? 1 : 0);
    }

    void Animate(Func<float, IEnumerable<Wait>> steps)
    {
        float start = 0;
        if (routine is { IsRunning: true })
        {
            // A change of mind goes back from where it is, not from the far end.
            routine.Stop();
            start = animationDuration - routineTime;
        }
        Initialize();
        routine = Run(steps(start));
    }

    IEnumerable<Wait> Folding(float start)
    {
        for (float t = start; t < animationDuration;)
        {
            t += GameTime.Delta * AnimationSpeed;
            routineTime = t;
            FitHeight(contentContainerSize0.Y * (1 - CollapsingCurve.Evaluate(t)));
            TurnGlyph(1 - Math.Clamp(t / animationDuration, 0, 1));
            RebuildLayout();
            yield return Wait.Frame;
        }
        routineTime = animationDuration;
        FitHeight(0);
        TurnGlyph(0);
        RebuildLayout();
        routine = null;
    }

    IEnumerable<Wait> Opening(float start)
    {
        for (float t = start; t < animationDuration;)
        {
            t += GameTime.Delta * AnimationSpeed;
            routineTime = t;
            FitHeight(contentContainerSize0.Y * CollapsingCurve.Evaluate(t));
            TurnGlyph(Math.Clamp(t / animationDuration, 0, 1));
            ScrollIntoView();
            RebuildLayout();
            yield return Wait.Frame;
        }
        routineTime = animationDuration;
        FitHeight(null);
        TurnGlyph(1);
        RebuildLayout();
        routine = null;
    }

    void Jump(bool collapsed)
    {
        routine?.Stop();
        routine = null;
        Initialize();
        IsCollapsed = collapsed;
        Save();
        FitHeight(collapsed ? 0 : null);
        TurnGlyph(collapsed ? 0 : 1);
        RebuildLayout();
    }

    /// <summary>A height to hold, or none to take the height that the content asks for.</summary>
    void FitHeight(float? height)
    {
        ContentContainer.Sizing = ContentContainer.Sizing with { Height = height ?? preferredHeight };
        ContentContainer.Height = height ?? contentContainerSize0.Y;
    }

    /// <summary>0 is collapsed, 1 expanded.</summary>
    void TurnGlyph(float phase) => ButtonGlyph?.Angle = (1 - phase) * GlyphRotationCollapsed + phase * GlyphRotationExpanded;

    void RebuildLayout()
    {
        if (parentLayout is null)
            return;
        parentLayout.ContentChanged();
        Measuring.SettleLayout();
    }

    void ScrollIntoView()
    {
        if (parentScrollRect is null)
            return;
        var view = parentScrollRect.Node;
        float y = view.FromScreen(Node.ScreenPosition).Y, half = view.Height / 2, h = Node.Height;
        if (y > half)
            parentScrollRect.Position -= h;
        else if (y < -half)
            parentScrollRect.Position += h;
    }
}
