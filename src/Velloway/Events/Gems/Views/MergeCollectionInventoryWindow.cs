/*
 * Keeps the merge window in step with the current event's inventory and with the heap's merge
 * animation. Outside a merge, inventory changes reach the parameterless UpdateProgress through
 * ChangedEvent. Between the heap's StartMerging and EndMerging, isMerging turns those updates
 * away, and the step events supply level and progress instead. One more update at the end brings
 * the display back to the inventory's own values.
 */
using System.Globalization;

namespace Velloway.Events.Gems.Views;

/// <summary>
/// The current gem event's banked gems as a heap, the highest level reached beside the next, one light per level, the
/// progress towards the next level and the merge button. While a merge plays, the display follows its steps.
/// </summary>
public sealed partial class MergeCollectionInventoryWindow : Window
{
    const float FillTime = 0.5f;
    const int TimeUnits = 2;

    public const int RndInventoryCount = 10;

    Label title = null!, timeLeft = null!, progressText = null!;
    Picture currentStepImage = null!, nextStepImage = null!;
    Node[] levelIndicators = [];
    Meter progressFill = null!;
    MergeCollectionInventoryView inventoryView = null!;
    Button mergeButton = null!;
    Tween? fillTween;
    bool isMerging;

    public bool IsMerging => isMerging;

    public Button MergeButton => mergeButton;

    /// <summary>
    /// Looked up afresh at each use, so it can be null or differ between calls; a method that needs
    /// it more than once takes a local first.
    /// </summary>
    static MergeCollectionEvent? Current => Injector.Get<MergeCollectionEventService>().CurrentEvent;

    protected override void OnStart()
    {
        if (Current is { } current)
        {
            title.Text = current.Title;
            timeLeft.Text = current.DueTime.GetRemainingTime(TimeUnits);
            current.Inventory.ChangedEvent += UpdateProgress;
        }
        mergeButton.Clicked += OnMergeButtonHandler;
        inventoryView.StartMerging += OnMergingStart;
        inventoryView.EndMerging += OnMergingEnd;
        inventoryView.MergingStepProcessing += OnMergingStepProcessing;
        // The bar fills from empty as the window opens.
        progressFill.Progress = 0;
        UpdateProgress();
    }

    protected override void OnDestroy()
    {
        Current?.Inventory.ChangedEvent -= UpdateProgress;
        mergeButton.Clicked -= OnMergeButtonHandler;
        inventoryView.StartMerging -= OnMergingStart;
        inventoryView.EndMerging -= OnMergingEnd;
        inventoryView.MergingStepProcessing -= OnMergingStepProcessing;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.RiseOver(frame.Dim, frame.Content, dimOpacity: 1));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.SinkBack(frame.Dim, frame.Content));
    }

    public void UpdateProgress()
    {
        if (isMerging || Current is not { } current)
            return;
        UpdateProgress(current.Inventory.CurrentLevel, current.Inventory.Progress);
    }

    public void UpdateProgress(int currentLevel, float currentProgress)
    {
        if (Current is not { } current)
            return;
        currentStepImage.Sprite = current.Inventory.GetElement(currentLevel)?.Skin;
        nextStepImage.Sprite = current.Inventory.GetElement(currentLevel + 1)?.Skin;
        // With no element or no skin for the level after this one, the picture is hidden rather
        // than left blank.
        nextStepImage.Node.Active = nextStepImage.Sprite is not null;
        // Lights every level up to and including the current one: level 2 turns on indices 0, 1
        // and 2, labelled 1 to 3.
        for (int i = 0; i < levelIndicators.Length; i++)
            levelIndicators[i].Active = currentLevel >= i;
        progressText.Text = currentProgress.ToString("P0", CultureInfo.CurrentCulture);
        fillTween?.Stop();
        // Read after the old tween is stopped, so the bar goes on from what it shows without a
        // jump, and two tweens never write Progress at once.
        float from = progressFill.Progress;
        fillTween = Tween.Value(this, from, currentProgress, FillTime, value => progressFill.Progress = value).Eased(Ease.OutCirc);
        // During a merge the step events also come through here, and isMerging keeps the button
        // disabled until the last update.
        Buttons.Enable(mergeButton.Node, !isMerging && current.Inventory.IsCanMerge);
    }

    void OnMergeButtonHandler()
    {
        // Disabled before the merge is asked for, so that a second click cannot ask again; a later
        // UpdateProgress decides whether it is enabled.
        Buttons.Enable(mergeButton.Node, false);
        Current?.MergeInventory();
    }

    void OnMergingStart() => isMerging = true;

    void OnMergingEnd()
    {
        // Must be cleared first: UpdateProgress returns at once while it is set, which would leave
        // the last step on display and the button disabled.
        isMerging = false;
        UpdateProgress();
    }

    void OnMergingStepProcessing(MergeInfo info) => UpdateProgress(info.CurrentLevel, info.Progress);

    /// <summary>Fills the banked gems with random low ones, for trying the heap out.</summary>
    public void CreateRandomInventory()
    {
        if (Current is not { } current)
            return;
        current.Inventory.Clear();
        // OfType drops the nulls that GetElement may return, so fewer than RndInventoryCount gems
        // can be added.
        var gems = Enumerable.Range(0, RndInventoryCount)
            .Select(_ => current.Inventory.GetElement(Rng.Range(0, 4)))
            .OfType<MergeCollectionElement>().ToList();
        current.Inventory.AddElements(gems);
        Log.Info(string.Join(", ", current.Inventory.Snapshot.Where(entry => entry.Value > 0)
            .Select(entry => $"{entry.Key.Level}x{entry.Value}")));
    }

    /// <summary>Merges the banked gems without saving.</summary>
    public void Merge() => Current?.Inventory.Merge();
}
