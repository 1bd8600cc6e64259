namespace Velloway.Events.Gems.Views;

/// <summary>
/// The heap of banked gems in the inventory window, and the merges played on it one step after another. The model has
/// merged and saved before a merge plays; the heap is not rebuilt while one does, so the pictures left are the animation's.
/// </summary>
public sealed class MergeCollectionInventoryView : Component
{
    // Larger than the circles alone would make them, so that the heap reads as a pile rather than a scatter.
    const float GemScale = 1.8f;
    const float FullTurn = 360;
    const float StepOverlap = 1.5f;
    const float StepLength = MergeCollectionFlier.MergeLength;

    readonly List<MergeCollectionFlier> fliers = [];
    MergeCollectionEventService service = null!;
    Tween? mergeTween;

    public event Action? StartMerging;

    /// <summary>Raised once a step, two thirds into it.</summary>
    public event Action<MergeInfo>? MergingStepProcessing;

    /// <summary>Raised when the merge has played, also when it had to stop short.</summary>
    public event Action? EndMerging;

    public IReadOnlyList<MergeCollectionFlier> Fliers => fliers;

    /// <summary>How many gems <see cref="CreateRandomInventory"/> banks; none unless the template asks.</summary>
    public int RndInventoryCount { get; init; }

    public bool IsMerging => mergeTween is not null;

    protected override void OnStart()
    {
        service = Injector.Get<MergeCollectionEventService>();
        service.CurrentEventChanged += CurrentEventChangedHandler;
        CurrentEventChangedHandler(null, service.CurrentEvent);
    }

    protected override void OnDestroy()
    {
        if (service is null)
            return;
        service.CurrentEventChanged -= CurrentEventChangedHandler;
        if (service.CurrentEvent is { } current)
            OnRemoveCollection(current);
        mergeTween?.Stop();
    }

    void CurrentEventChangedHandler(MergeCollectionEvent? obsoleteEvent, MergeCollectionEvent? newEvent)
    {
        if (obsoleteEvent is not null)
            OnRemoveCollection(obsoleteEvent);
        if (newEvent is not null)
            OnAddCollection(newEvent);
    }

    void OnAddCollection(MergeCollectionEvent collection)
    {
        collection.Inventory.ChangedEvent += UpdateInventory;
        collection.Inventory.MergeEvent += OnMergeHandler;
        UpdateInventory();
    }

    void OnRemoveCollection(MergeCollectionEvent collection)
    {
        collection.Inventory.ChangedEvent -= UpdateInventory;
        collection.Inventory.MergeEvent -= OnMergeHandler;
    }

    /// <summary>Lays the banked gems out afresh, each turned at random, in a cluster that fits the heap.</summary>
    public void UpdateInventory()
    {
        if (mergeTween is not null)
            return;
        foreach (var flier in fliers)
            flier.Node.Destroy();
        fliers.Clear();
        if (service.CurrentEvent is not { } current)
            return;
        foreach (var (element, count) in current.Inventory.Snapshot)
        {
            for (int i = 0; i < count; i++)
            {
                var flier = MergeCollectionFlier.Create(element);
                Node.AddChild(flier.Node.CenterAt(Anchor.Center));
                flier.Node.Scale = new(GemScale);
                flier.Node.Angle = Rng.Range(0f, FullTurn);
                flier.Id = fliers.Count;
                fliers.Add(flier);
            }
        }
        fliers.Shuffle();
        float[] radii = [.. fliers.Select(flier => GemHeap.RadiusOf(flier.Node.Size))];
        Vector2[] starts = [.. fliers.Select(_ => Rng.InsideUnitCircle)];
        var places = GemHeap.Relax(radii, starts);
        for (int i = 0; i < fliers.Count; i++)
            fliers[i].AnchoredPosition = places[i];
        Node.Scale = new(GemHeap.FitScale(places, Node.Size));
    }

    /// <summary>Banks random low gems one by one, for trying the heap out.</summary>
    public void CreateRandomInventory()
    {
        if (service.CurrentEvent is not { Inventory: var inventory })
            return;
        inventory.Clear();
        const int LowLevels = 4;
        for (int i = 0; i < RndInventoryCount; i++)
        {
            if (inventory.GetElement(Rng.Range(0, LowLevels)) is { } gem)
                inventory.AddElement(gem);
        }
        Log.Info(string.Join(", ", inventory.Snapshot.Where(entry => entry.Value > 0).Select(entry => $"{entry.Key.Level}x{entry.Value}")));
    }

    /// <summary>Throws every gem to a random point near the centre, for seeing the heap settle from another start.</summary>
    public void Replace()
    {
        const float Spread = 50;
        foreach (var flier in fliers)
            flier.AnchoredPosition = Rng.InsideUnitCircle * Spread;
    }

    /// <summary>Plays the steps of one merge; each begins two thirds into the one before.</summary>
    void OnMergeHandler(List<MergeInfo> steps)
    {
        if (steps.Count > 0)
            StartMerging?.Invoke();
        mergeTween?.Stop();
        mergeTween = null;
        var sequence = new Sequence(this);
        float at = 0, lastStart = 0;
        foreach (var step in steps)
        {
            var candidates = fliers.Where(flier => flier.Element == step.MergingElements).ToList();
            if (candidates.Count < step.MergingElementsCount)
            {
                // The heap is out of step with the banked gems: show them as they are and leave the merging state.
                Log.Info($"[{nameof(MergeCollectionInventoryView)}] :: {candidates.Count} gems of level {step.MergingElements.Level} to merge {step.MergingElementsCount}");
                sequence.Stop();
                UpdateInventory();
                EndMerging?.Invoke();
                return;
            }
            var target = candidates[Rng.Range(0, candidates.Count)];
            candidates.Remove(target);
            var near = target.AnchoredPosition;
            candidates.Sort((a, b) => Vector2.DistanceSquared(a.AnchoredPosition, near).CompareTo(Vector2.DistanceSquared(b.AnchoredPosition, near)));
            foreach (var flier in candidates.Take(step.MergingElementsCount - 1))
            {
                step.Fliers.Add(flier);
                fliers.Remove(flier);
            }
            step.Target = target;
            // The target takes its level now, so that a later step of that level can choose it.
            target.TakeLevel(step.TargetElement);
            var play = step;
            sequence.At(at, () => target.Merge(play));
            sequence.At(at + StepLength / StepOverlap, () => MergingStepProcessing?.Invoke(play));
            (lastStart, at) = (at, at + StepLength / StepOverlap);
        }
        if (steps.Count == 0)
        {
            sequence.Stop();
            return;
        }
        sequence.At(lastStart + StepLength, () =>
        {
            mergeTween = null;
            EndMerging?.Invoke();
        });
        mergeTween = sequence;
    }
}
