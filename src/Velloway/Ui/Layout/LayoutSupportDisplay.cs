/*
 * Applies one of four sets of values, chosen by the screen's long-to-short ratio, to a node's
 * minimum size or to its stack's padding and spacing. Start, resizes and orientation changes all
 * lead to Check, which goes on to UpdateLayout only when the screen's size or, in element mode,
 * the target's rect differs from the one remembered. Once values have been applied, the stacks
 * below are told a frame later that their content changed.
 */
namespace Velloway.Ui.Layout;

/// <summary>Picks its node's minimum size, or its row's or column's padding, by the kind of screen.</summary>
public sealed class LayoutSupportDisplay : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a difference of 0.00001 pixel.
    /// </summary>
    const float SameSizeTolerance = 1e-10f;

    Stack? horizontalOrVerticalLayoutGroup;
    bool started;

    public LayoutSupportType LayoutSupportType { get; set; }

    /// <summary>The node whose size the rated element values divide.</summary>
    public Node? RectTarget { get; set; }

    public LayoutValue LayoutNormalRatio { get; set; } = new();

    public LayoutValue LayoutLarge2Ratio { get; set; } = new();

    public LayoutValue LayoutEqual2Ratio { get; set; } = new();

    public LayoutValue LayoutTabletRatio { get; set; } = new();

    public HorizontalOrVerticalLayoutValue LayoutGroupNormalRatio { get; set; } = new();

    public HorizontalOrVerticalLayoutValue LayoutGroupLarge2Ratio { get; set; } = new();

    public HorizontalOrVerticalLayoutValue LayoutGroupEqual2Ratio { get; set; } = new();

    public HorizontalOrVerticalLayoutValue LayoutGroupTabletRatio { get; set; } = new();

    public Vector2 LastScreenResolution { get; private set; }

    public Rect LastRectTarget { get; private set; }

    protected override void OnStart()
    {
        started = true;
        ScreenOrientationTracker.ChangeScreenOrientation += Check;
        Check();
    }

    protected override void OnResize()
    {
        // Resizes before OnStart are ignored, as OnStart makes the first check itself.
        if (started)
            Check();
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed component. Removing a handler that
    /// was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => ScreenOrientationTracker.ChangeScreenOrientation -= Check;

    void Check()
    {
        var screen = Screen.Size;
        bool screenChanged = Vector2.DistanceSquared(screen, LastScreenResolution) >= SameSizeTolerance;
        LastScreenResolution = screen;
        // Group mode ignores the target. In element mode a changed target rect is enough for an
        // update, even on the same screen, because rated minimums are worked out from it.
        if (LayoutSupportType == LayoutSupportType.LayoutElement && RectTarget is { } target && target.Rect != LastRectTarget)
        {
            LastRectTarget = target.Rect;
            UpdateLayout();
        }
        else if (screenChanged)
        {
            UpdateLayout();
        }
    }

    void UpdateLayout()
    {
        var ratio = RatioResolution.ClassOf(RatioResolution.GetResolution());
        bool changed = LayoutSupportType == LayoutSupportType.HorizontalOrVerticalLayoutGroup
            ? UpdateGroup(ratio switch
            {
                RatioClass.Large2 => LayoutGroupLarge2Ratio,
                RatioClass.Equal2 => LayoutGroupEqual2Ratio,
                RatioClass.Tablet => LayoutGroupTabletRatio,
                _ => LayoutGroupNormalRatio,
            })
            : UpdateElement(ratio switch
            {
                RatioClass.Large2 => LayoutLarge2Ratio,
                RatioClass.Equal2 => LayoutEqual2Ratio,
                RatioClass.Tablet => LayoutTabletRatio,
                _ => LayoutNormalRatio,
            });
        // An inactive node keeps the new values but starts no rebuild.
        if (changed && Node.IsActiveInScene)
            Run(RebuildNextFrame());
    }

    bool UpdateGroup(HorizontalOrVerticalLayoutValue value)
    {
        // A stack once found is kept; while there is none, each update looks again and changes
        // nothing.
        horizontalOrVerticalLayoutGroup ??= Node.Get<Stack>();
        if (value.UseDefaultValue || horizontalOrVerticalLayoutGroup is not { } group)
            return false;
        group.Padding = new Insets(value.Left, value.Top, value.Right, value.Bottom);
        group.Spacing = value.Spacing;
        return true;
    }

    bool UpdateElement(LayoutValue value)
    {
        if (value.UseDefaultValue)
            return false;
        var (minWidth, minHeight) = (value.MinWidth, value.MinHeight);
        if (value.UseRateRect)
        {
            // For a target 600 high and a MinHeight of 3, the minimum height becomes 600 / 3 =
            // 200. Without a target nothing is set.
            if (RectTarget is not { } target)
                return false;
            // A divisor of 0 stands for the target's own side: the minimum is 1 rather than infinite.
            minHeight = value.MinHeight == 0 ? 1 : target.Height / value.MinHeight;
            minWidth = value.MinWidth == 0 ? 1 : target.Width / value.MinWidth;
        }
        Node.Sizing = Node.Sizing with { MinWidth = minWidth, MinHeight = minHeight };
        return true;
    }

    IEnumerable<Wait> RebuildNextFrame()
    {
        yield return Wait.Frame;
        foreach (var group in Node.GetAllBelow<Stack>())
            group.Node.ContentChanged();
    }
}
