namespace Velloway.Ui.Settings;

/// <summary>A group of rows under a heading that folds them away, turning its arrow as it goes.</summary>
public sealed class SettingGroup : Component
{
    const float Seconds = 0.3f;
    const float CollapsedAngle = -180;

    Tween? tween;
    float? preferredHeight;

    public required Button GroupButton { get; init; }

    /// <summary>The arrow that turns.</summary>
    public required Node CollapseMaker { get; init; }

    public required Node ContentContainer { get; init; }

    public bool IsCollapsed { get; private set; }

    /// <summary>The open size of the content, recorded once the layout has given it one.</summary>
    public Vector2 ContentContainerSize0 { get; private set; }

    public void Toggle()
    {
        if (IsCollapsed)
            Open();
        else
            Collapse();
    }

    /// <summary>Records the content's size as it is now as the open size.</summary>
    public void Init() => ContentContainerSize0 = ContentContainer.Size;

    public void Collapse()
    {
        Animate(ContentContainerSize0.Y, 0, CollapsedAngle, open: false);
        IsCollapsed = true;
    }

    public void Open()
    {
        Animate(0, ContentContainerSize0.Y, 0, open: true);
        IsCollapsed = false;
    }

    protected override void OnCreate() => preferredHeight = ContentContainer.Sizing.Height;

    protected override void OnStart()
    {
        GroupButton.Clicked += Toggle;
        Run(RecordOpenSize());
    }

    protected override void OnDestroy()
    {
        tween?.Stop();
        GroupButton.Clicked -= Toggle;
    }

    IEnumerable<Wait> RecordOpenSize()
    {
        while (ContentContainerSize0.Y == 0)
        {
            Init();
            yield return Wait.Frame;
        }
    }

    void Animate(float fromHeight, float toHeight, float toAngle, bool open)
    {
        // The content holds the height it is given while it moves; open again, it takes the height its rows ask for.
        FitHeight(ContentContainer.Height);
        tween?.Stop();
        float fromAngle = CollapseMaker.Angle;
        tween = Tween.Value(this, 0, 1, Seconds, t =>
        {
            FitHeight(float.Lerp(fromHeight, toHeight, t));
            CollapseMaker.Angle = float.Lerp(fromAngle, toAngle, t);
            Rebuild();
        }).Eased(Ease.OutCirc).OnComplete(() =>
        {
            if (open)
                FitHeight(null);
            Rebuild();
        });
    }

    void FitHeight(float? height)
    {
        ContentContainer.Sizing = ContentContainer.Sizing with { Height = height ?? preferredHeight };
        ContentContainer.Height = height ?? ContentContainerSize0.Y;
    }

    void Rebuild()
    {
        Node.Parent?.ContentChanged();
        Measuring.SettleLayout();
    }
}
