using System.Globalization;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// The roadmap of the running special-card event: its name, what it asks, the time left, one cell per step and the prize's
/// scene. It plays the unlocking of every step reached since the last look; Collect takes every reached step's reward at
/// once, and a paid step may bring up the wheel over it.
/// </summary>
public sealed partial class CollectionRewardWindow : WindowExtended<WS<CollectionEvent>>, IListSource
{
    public const string WandMarkerName = "MW_emmiter";

    const int TimeUnits = 2;
    const float ScrollSeconds = 0.7f;
    const float TimerSeconds = 1;
    const float DimOpacity = 0.8f;

    static readonly Template CellTemplate = RewardCellView.Build;

    readonly List<int> viewed = [];
    Tween? timer;
    Routine? unlocking;

    public Label Description { get; private set; } = null!;

    public Label TimeLeft { get; private set; } = null!;

    public RecyclingList Scroller { get; private set; } = null!;

    public Node CollectButton { get; private set; } = null!;

    public RewardIllustration Illustration { get; private set; } = null!;

    public Confetti Confetti { get; private set; } = null!;

    CollectionEvent? Shown => Option?.Data;

    public bool IsUnlocking => unlocking?.IsRunning == true;

    public int CellCount => Shown?.Roadmap.Count ?? 0;

    public float CellHeight(int index) => RewardCellView.CellHeight;

    public Node CellAt(RecyclingList list, int index)
    {
        var node = list.TakeCell(CellTemplate);
        var cell = node.Get<RewardCellView>()!;
        cell.SetData(Shown!.Roadmap[index]);
        cell.Confetti = Confetti;
        if (!viewed.Contains(index))
        {
            viewed.Add(index);
            cell.FirstAnimation();
        }
        return node;
    }

    /// <summary>The cell on show for that step, if any.</summary>
    public RewardCellView? CellOf(SpecialCardEventStep step) =>
        Scroller.VisibleCells.Select(cell => cell.Get<RewardCellView>()).FirstOrDefault(cell => cell?.Model == step);

    protected override void OnStart()
    {
        CollectButton.Get<Button>()!.Clicked += CollectHandler;
        if (Shown is not { } shown)
            return;
        Dialog.FrameOf(this).Title.Text = shown.Title;
        Description.Text = string.Format(CultureInfo.InvariantCulture, shown.Desc, shown.Roadmap.Count);
        WriteTimeLeft();
        Illustration.ShowIllustration(shown.Roadmap.Find(step => step.Reward.Type == FeatureType.SkinCardBack)?.Reward.Payload);
        Fill();
        // As it will be once in place, so that it never comes in looking pressable when it is not.
        UpdateButtonState();
    }

    public override void OnShow()
    {
        timer?.Stop();
        timer = Tween.Call(this, TimerSeconds, WriteTimeLeft).Looped(Tween.Forever).Unscaled();
        Fill();
        if (Shown is not { } shown)
            return;
        if (shown.Roadmap.Exists(step => step.HasNeedToView))
        {
            unlocking = Run(Unlock(shown));
        }
        else
        {
            if (shown.Roadmap.FindLastIndex(step => step.IsUnlocked) is >= 0 and var last)
                Scroller.JumpTo(last);
            Buttons.Enable(CollectButton, shown.Roadmap.Exists(step => step.IsUnlocked && !step.IsCollected));
        }
        UpdateButtonState();
    }

    protected override void OnDestroy()
    {
        timer?.Stop();
        CollectButton.Get<Button>()!.Clicked -= CollectHandler;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.Surface(frame.Dim, frame.Content, DimOpacity, Entrances.Gentle, Entrances.Gentle));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.Submerge(frame.Dim, frame.Content));
    }

    /// <summary>Collect can be pressed while a step waits for its unlocking to play, or waits to be collected.</summary>
    public void UpdateButtonState() =>
        Buttons.Enable(CollectButton, Shown?.Roadmap.Exists(step => step.HasNeedToView || (step.IsUnlocked && !step.IsCollected)) == true);

    /// <summary>
    /// Takes every reached step's reward: the wands of all of them as one grant that flies from the last wand step's cell,
    /// the rest at once. The steps and the player are stored as one unit, so that a stop cannot keep a step collected
    /// without its reward, nor the reward with the step still to collect.
    /// </summary>
    public void CollectHandler()
    {
        if (Shown is not { } shown)
            return;
        Disk.SaveTogether(() => Collect(shown));
        foreach (var cell in Scroller.VisibleCells.Select(cell => cell.Get<RewardCellView>()))
            cell?.RefreshCellView();
        UpdateButtonState();
    }

    void Collect(CollectionEvent shown)
    {
        var ready = shown.Roadmap.FindAll(step => step.IsUnlocked && !step.IsCollected);
        int wands = 0;
        foreach (var step in ready)
        {
            if (step.Reward.Type == FeatureType.MagicWand)
                wands += step.Reward.Quantity;
            else
                step.Collect();
        }
        if (wands > 0)
        {
            var marker = PlaceWandMarker(ready.FindLast(step => step.Reward.Type == FeatureType.MagicWand)!);
            foreach (var step in ready.Where(step => step.Reward.Type == FeatureType.MagicWand))
                step.IsCollected = true;
            RewardService.Take(new Feature { Type = FeatureType.MagicWand, Quantity = wands }, true);
            marker.Destroy();
        }
        PlayerHelper.Save(Injector.Get<PlayerModel>());
        shown.NotifyChanged();
    }

    void Fill()
    {
        Scroller.Source = this;
        Scroller.Reload();
    }

    void WriteTimeLeft() => TimeLeft.Text = Shown is { } shown ? "Ends in " + shown.DueTime.GetRemainingTime(TimeUnits) : "";

    Node PlaceWandMarker(SpecialCardEventStep lastWands)
    {
        var marker = Node.AddChild(new Node(WandMarkerName).Carrying(new MagicWandFeatureEmitter()));
        marker.Scale = Vector2.One;
        marker.ScreenPosition = CellOf(lastWands)?.RewardImage.Node.ScreenPosition ?? Node.ScreenPosition;
        return marker;
    }

    IEnumerable<Wait> Unlock(CollectionEvent shown)
    {
        Scroller.Node.Interactable = false;
        if (shown.Roadmap.FindLastIndex(step => step.IsUnlocked && step.IsCollected) is >= 0 and var collected)
            Scroller.JumpTo(collected);
        yield return Wait.Frame;
        while (shown.Roadmap.Find(step => step.HasNeedToView) is { } step)
        {
            int index = shown.Roadmap.IndexOf(step);
            var scroll = Tween.Value(this, Scroller.Position, Scroller.PositionOf(index), ScrollSeconds, value => Scroller.Position = value)
                .Eased(Ease.Linear);
            yield return Wait.For(scroll);
            // The scroll shows its cells at the end of the frame.
            yield return Wait.Frame;
            if (CellOf(step) is not { } cell)
            {
                Scroller.Node.Interactable = true;
                Log.Error($"{nameof(CollectionRewardWindow)} :: Opss...");
                yield break;
            }
            yield return Wait.For(cell.PassAnimation());
            yield return Wait.Frame;
        }
        Buttons.Enable(CollectButton, shown.Roadmap.Exists(step => step.IsUnlocked && !step.IsCollected));
        Scroller.Node.Interactable = true;
        // Seen is seen: a quit before the next change must not play the unlockings again.
        Injector.Get<SpecialCardEventService>().Save();
    }
}
