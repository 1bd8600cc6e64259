using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.Design;

/// <summary>
/// One tile of a skin list. It loads its preview only once it is first seen, shows how many wins a locked skin still
/// needs, and removes itself when its preview cannot be had.
/// </summary>
public sealed class SkinListItem : Component
{
    public const string WinsFormat = "{0} Wins";

    // Low enough that any lock label fits while the sizes are measured.
    const float AutoSizeFloor = 0.1f;

    Routine? loadPreviewTask;
    float maxFontSize;
    bool pendingLoadPreview;
    VisibleState visibleState;

    public enum States
    {
        None = 0,
        Loading = 1,
        Ready = 2,
        Init = 3,
        Error = 4,
    }

    public enum VisibleState
    {
        Nan = 0,
        Visible = 1,
        Invisible = 2,
    }

    public required Node StateLoading { get; init; }

    public required Node StateReady { get; init; }

    public required Button Button { get; init; }

    public Button? DeleteButton { get; init; }

    public required Picture Image { get; init; }

    public required Node CheckMark { get; init; }

    public Label? UnlockText { get; init; }

    public Node? UnlockUi { get; init; }

    public Node? Shadow { get; init; }

    public bool IsSelected { get; set; }

    public SkinItem? SkinItem { get; set; }

    public States State { get; private set; }

    public bool HasDeleteButton
    {
        get => DeleteButton?.Node.Active == true;
        set => DeleteButton?.Node.Active = value;
    }

    /// <summary>Caps the lock label's text; 0 keeps the template's size.</summary>
    public void SetMaxFontSize(int maxSize)
    {
        if (UnlockText is not { } label)
            return;
        if (maxSize > 0)
            label.FontSize = Math.Min(label.FontSize, maxSize);
        maxFontSize = label.FontSize;
    }

    /// <summary>
    /// Gives every lock label on the screen the size of the one that had to shrink most, so that the tiles read alike.
    /// Nothing starts it.
    /// </summary>
    public IEnumerable<Wait> EqualiseLockLabels()
    {
        var labels = Scene.FindAll<SkinListItem>().Select(tile => tile.UnlockText).OfType<Label>().ToList();
        float largest = maxFontSize > 0 ? maxFontSize : UnlockText?.FontSize ?? 0;
        foreach (var label in labels)
            (label.FontSize, label.MinScale) = (largest, AutoSizeFloor);
        yield return Wait.Frame;
        float smallest = labels.Aggregate(largest, (size, label) => MathF.Min(size, label.FittedSize));
        foreach (var label in labels)
            (label.FontSize, label.MinScale) = (smallest, 1);
    }

    /// <summary>Asks for the preview at the next frame, unless it is loading or already shown.</summary>
    public void LoadSkin()
    {
        if (loadPreviewTask is null && State is States.Init or States.Error)
            pendingLoadPreview = true;
    }

    public void SetState(States state)
    {
        UnlockUi?.Active = false;
        State = state;
        Image.Color = Color.Black.WithAlpha(0);
        if (state == States.Error)
        {
            Node.Destroy();
            return;
        }
        if (state is States.None or States.Loading)
        {
            StateLoading.Active = state == States.Loading;
            StateReady.Active = false;
            return;
        }
        if (state == States.Ready)
            Image.Color = Color.White;
        if (UnlockText is not null && SkinItem is { } item)
        {
            int wins = SkinWins.Total;
            bool isLocked = wins < item.Power;
            if (isLocked)
                UnlockText.Text = string.Format(WinsFormat, item.Power - wins);
            UnlockUi?.Active = isLocked;
            CheckMark.Parent?.Active = !isLocked;
        }
        if (state == States.Ready)
            Shadow?.Active = true;
        StateLoading.Active = false;
        StateReady.Active = true;
    }

    protected override void OnStart()
    {
        Shadow?.Active = false;
        if (loadPreviewTask is null)
            SetState(States.Init);
    }

    protected override void OnFrame()
    {
        CheckMark.Active = IsSelected;
        if (SkinItem is not null)
            CheckVisibility();
        if (pendingLoadPreview)
        {
            pendingLoadPreview = false;
            loadPreviewTask = Run(LoadPreview());
        }
    }

    protected override void OnDisable()
    {
        if (loadPreviewTask is not { IsRunning: true } running)
            return;
        running.Stop();
        loadPreviewTask = null;
        pendingLoadPreview = true;
    }

    void CheckVisibility()
    {
        var now = Node.IsVisibleFrom() ? VisibleState.Visible : VisibleState.Invisible;
        if (now == visibleState)
            return;
        visibleState = now;
        if (now == VisibleState.Visible)
            LoadSkin();
    }

    IEnumerable<Wait> LoadPreview()
    {
        SetState(States.Loading);
        while (SkinItem is null)
            yield return Wait.Frame;
        loadPreviewTask = null;
        AssetService.I?.Get(SkinItem, Loaded, preview: true);
    }

    void Loaded(Sprite? sprite)
    {
        if (IsDestroyed || Node.IsDoomed)
            return;
        if (sprite is null)
        {
            SetState(States.Error);
            return;
        }
        Image.Sprite = sprite;
        SetState(States.Ready);
    }
}
