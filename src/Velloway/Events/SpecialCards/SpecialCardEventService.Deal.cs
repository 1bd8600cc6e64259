namespace Velloway.Events.SpecialCards;

// The running event and its work in each deal.
public sealed partial class SpecialCardEventService
{
    public const int Thresholds = 4;

    /// <summary>A deal turns up at most 21 tableau cards; the thresholds lie among the first 20.</summary>
    public const int HighestThreshold = 20;

    /// <summary>
    /// Runs the first listed special-card event of that title, or none for another kind of event or none at all; true when
    /// one runs.
    /// </summary>
    public bool SetCurrent(ISpecialEvent? specialEvent)
    {
        // Two rows share a title: the one handed over is the one to run, when the list holds it.
        var next = specialEvent is CollectionEvent given
            ? events.Find(known => known == given) ?? events.Find(known => known.Title == given.Title)
            : null;
        bool changed = next != CurrentEvent;
        CurrentEvent = next;
        // A resumed deal has no start of its own, and its progress must be saved all the same.
        if (next is not null)
            SaveOnChange(next);
        if (changed)
            CurrentChangedEvent?.Invoke();
        return next is not null;
    }

    /// <summary>Draws the deal's four distinct thresholds, starts counting from none, and saves.</summary>
    public void Start()
    {
        if (CurrentEvent is not { } current)
            return;
        current.CheckedCards.Clear();
        current.RewardCards.Clear();
        while (current.RewardCards.Count < Thresholds)
        {
            int threshold = Rng.Range(1, HighestThreshold + 1);
            if (!current.RewardCards.Contains(threshold))
                current.RewardCards.Add(threshold);
        }
        current.RewardCards.Sort();
        SaveOnChange(current);
        // Kept at once: a deal resumed before it turns a card would otherwise count on with the last deal's leftovers.
        Save();
        StartEvent?.Invoke();
    }

    /// <summary>Counts a tableau card turned face up, once a deal; the card that reaches the next threshold becomes special.</summary>
    public void Check(int cardId)
    {
        if (CurrentEvent is not { RewardCards.Count: > 0 } current || current.CheckedCards.Contains(cardId) || current.ReadOnly)
            return;
        current.CheckedCards.Add(cardId);
        // A deal resumed after a restart goes on counting where it stopped. A special card is saved only as its unit lands,
        // so that one lost on the way, in a crash, is found again with the next card.
        if (current.CheckedCards.Count < current.RewardCards[0])
        {
            Save();
            return;
        }
        current.RewardCards.RemoveAt(0);
        CardAnimationEvent?.Invoke(new SpecialCardAnimationData(cardId));
    }

    /// <summary>Moves the run to start now, keeping its length, and saves.</summary>
    public void StartTimer()
    {
        if (CurrentEvent is not { } current)
            return;
        var length = current.DueTime - current.SinceTime;
        current.SinceTime = Clock.Now;
        current.DueTime = current.SinceTime + length;
        Save();
    }

    void SaveOnChange(CollectionEvent collectionEvent)
    {
        collectionEvent.ChangeEvent -= Save;
        collectionEvent.ChangeEvent += Save;
    }
}
