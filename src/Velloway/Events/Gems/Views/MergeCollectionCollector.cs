using Velloway.Foundation.Sounds;
using Velloway.Table.Cards;

namespace Velloway.Events.Gems.Views;

/// <summary>
/// The strip of slots on the table into which each gem found in the deal flies from its card, and out of which the deal's
/// gems fly into the HUD button when the deal is won. It shows only while the current gem event is presented.
/// </summary>
public sealed class MergeCollectionCollector : MergeCollectionBaseView
{
    const string NoEmptyCell = "It has not empty cells";
    const float FoundScale = 2;

    readonly List<MergeInfo> mergingSequence = [];
    bool readyToInventory;

    /// <summary>The slots, in order; at least as many as the gems one deal can hide.</summary>
    public required List<MergeCollectionCollectorCell> Cells { get; init; }

    /// <summary>What shows and hides with the event: the strip itself, which this component may not sit on.</summary>
    public required Node Strip { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        CheckAvailable();
    }

    /// <summary>Shows the strip exactly while the current gem event is presented.</summary>
    public void CheckAvailable() => Strip.Active = Injector.Get<MergeCollectionEventService>().CurrentEvent is { IsPresented: true };

    protected override void CurrentEventChangedHandler(MergeCollectionEvent? obsoleteEvent, MergeCollectionEvent? newEvent)
    {
        base.CurrentEventChangedHandler(obsoleteEvent, newEvent);
        CheckAvailable();
    }

    protected override void OnAddCollection(MergeCollectionEvent collection)
    {
        base.OnAddCollection(collection);
        collection.SetupCardsEvent += OnSetupCardsHandler;
        collection.CollectElementEvent += OnCollectElementHandler;
        collection.AddToInventoryEvent += OnAddToInventoryHandler;
        // A strip built again for another orientation shows the deal's gems at once.
        OnSetupCardsHandler([]);
    }

    protected override void OnRemoveCollection(MergeCollectionEvent collection)
    {
        collection.SetupCardsEvent -= OnSetupCardsHandler;
        collection.CollectElementEvent -= OnCollectElementHandler;
        collection.AddToInventoryEvent -= OnAddToInventoryHandler;
        base.OnRemoveCollection(collection);
    }

    /// <summary>The first slot holding the picture; asked with none, the first empty slot.</summary>
    public MergeCollectionCollectorCell? GetCellWith(MergeCollectionFlier? flier) => Cells.Find(cell => cell.Flier == flier);

    public bool IsFlying() => Cells.Any(cell => cell.Flier is { IsFlying: true });

    /// <summary>Empties the slots, then fills them with the deal's gems found so far, without flights.</summary>
    void OnSetupCardsHandler(IReadOnlyCollection<int> _)
    {
        foreach (var cell in Cells)
        {
            cell.Flier?.Node.Destroy();
            cell.Flier = null;
        }
        mergingSequence.Clear();
        readyToInventory = false;
        if (Service?.CurrentEvent is not { } current)
            return;
        foreach (var (element, count) in current.RewardElements.Snapshot)
        {
            for (int i = 0; i < count; i++)
            {
                if (GetCellWith(null) is not { } cell)
                {
                    Log.Error(NoEmptyCell);
                    continue;
                }
                cell.Flier = Place(MergeCollectionFlier.Create(element), cell.Node);
            }
        }
    }

    void OnCollectElementHandler(int cardId, MergeCollectionElement element)
    {
        var card = Injector.TryGet<ICardTable>(out var table) ? table.GetCardById(cardId) : null;
        if (card is null || GetCellWith(null) is not { } cell)
            return;
        var flier = MergeCollectionFlier.Create(element);
        Place(flier, card.Node).Node.Scale = new(FoundScale);
        // Over the cards and the HUD on its way, not under the piles it crosses.
        flier.Node.SetParentInPlace(Node.GetAbove<Layer>()?.Node ?? Scene.Root);
        cell.Flier = flier;
        flier.OnFlyComplete += OnElementFlyComplete;
        flier.FlyTo(cell.Node, MergeCollectionFlier.FlyType.Collect);
        Sound.Instance?.GemCollect();
    }

    void OnElementFlyComplete(MergeCollectionFlier flier)
    {
        flier.OnFlyComplete -= OnElementFlyComplete;
        MergeNextGems();
        if (readyToInventory)
            TryAddToInventory();
    }

    void OnAddToInventoryHandler()
    {
        readyToInventory = true;
        TryAddToInventory();
    }

    /// <summary>Sends the strip's gems into the HUD button, once nothing on the strip is moving.</summary>
    public void TryAddToInventory()
    {
        if (mergingSequence.Count > 0 || IsFlying())
            return;
        var button = Scene.Find<MergeCollectionEventView>();
        foreach (var cell in Cells.Where(cell => cell.Flier is not null))
        {
            var flier = cell.Flier!;
            cell.Flier = null;
            if (button is null)
            {
                flier.Node.Destroy();
                continue;
            }
            flier.OnFlyComplete += FlyToInventoryComplete;
            flier.FlyTo(button.Node, MergeCollectionFlier.FlyType.Collect);
        }
        readyToInventory = false;
    }

    void FlyToInventoryComplete(MergeCollectionFlier flier)
    {
        flier.OnFlyComplete -= FlyToInventoryComplete;
        flier.Disappear();
    }

    /// <summary>Plays the first queued merge step on the strip. Nothing in play queues one; the strip only ever collects.</summary>
    void MergeNextGems()
    {
        if (mergingSequence.Count == 0 || IsFlying())
            return;
        var step = mergingSequence[0];
        int taken = 0;
        foreach (var cell in Cells)
        {
            if (taken == step.MergingElementsCount)
                break;
            if (cell.Flier is not { } flier || flier.Element != step.MergingElements)
                continue;
            if (taken++ == 0)
            {
                step.Target = flier;
                continue;
            }
            step.Fliers.Add(flier);
            cell.Flier = null;
        }
        if (step.Target is not { } target)
        {
            mergingSequence.RemoveAt(0);
            return;
        }
        target.OnMergeComplete += OnMergeComplete;
        target.Merge(step);
        StackElements();
    }

    void OnMergeComplete(MergeInfo step)
    {
        step.Target?.OnMergeComplete -= OnMergeComplete;
        mergingSequence.Remove(step);
        MergeNextGems();
    }

    /// <summary>Closes the gaps: each gem after an empty slot moves down into the first empty one.</summary>
    void StackElements()
    {
        while (FindFragmentedCell(out var cell))
        {
            var empty = GetCellWith(null)!;
            var flier = cell.Flier!;
            (empty.Flier, cell.Flier) = (flier, null);
            flier.FlyTo(empty.Node, MergeCollectionFlier.FlyType.Defragment);
        }
        if (readyToInventory)
            TryAddToInventory();
    }

    /// <summary>The first filled slot that comes after an empty one.</summary>
    bool FindFragmentedCell(out MergeCollectionCollectorCell cell)
    {
        bool gap = false;
        foreach (var candidate in Cells)
        {
            if (candidate.Flier is null)
                gap = true;
            else if (gap)
            {
                cell = candidate;
                return true;
            }
        }
        cell = null!;
        return false;
    }

    static MergeCollectionFlier Place(MergeCollectionFlier flier, Node parent)
    {
        parent.AddChild(flier.Node.CenterAt(Anchor.Center));
        return flier;
    }
}
