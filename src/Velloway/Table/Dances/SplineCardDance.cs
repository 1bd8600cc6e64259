using Velloway.Table.View;

namespace Velloway.Table.Dances;

/// <summary>
/// A dance of the 52 cards along curves. The table's cards are hidden and copies fly instead; when the dance is over each
/// copy shrinks away after a moment of its own. The same dance serves every win.
/// </summary>
public abstract class SplineCardDance : Component, ICardDance
{
    const float ShrinkDelayMin = 0.01f;
    const float ShrinkDelayMax = 0.5f;

    public bool IsDancing { get; private set; }

    public bool IsAnimationStoppedByUser { get; protected set; }

    /// <summary>The flying copies, in card id order.</summary>
    public List<SplineMovement> Cards { get; private set; } = [];

    /// <summary>Laps of the curve; 1 unless a dance asks for more.</summary>
    public int CountOfLoops { get; init; } = 1;

    public virtual void Init(DanceManager manager)
    {
        if (SolitaireStageViewHelperClass.Instance is not { } view)
            return;
        var tableCards = view.Cards.Where(card => card.Id > 0).OrderBy(card => card.Id).ToList();
        Cards = [.. tableCards.Select(card =>
        {
            var copy = DanceCopy.Of(card, manager.Node);
            copy.Add(new CardAfterImages());
            var movement = copy.Add(new SplineMovement());
            movement.SetCardInfo(card.Id, card.Suit, card.Rank);
            return movement;
        })];
        foreach (var card in tableCards)
            card.Node.Active = false;
    }

    public void StartDance(Action onCompleteAction)
    {
        IsDancing = true;
        Run(Dance(onCompleteAction));
    }

    public void Stop() => IsAnimationStoppedByUser = true;

    /// <summary>The dance's own movement; it ends when the dance is over or the player has stopped it.</summary>
    protected abstract IEnumerable<Wait> DanceTask(List<SplineMovement> cards);

    protected virtual void DestroyCards(List<SplineMovement> cards)
    {
        foreach (var card in cards)
        {
            if (!card.IsDestroyed)
                card.DestroyWithAnimation(null, Rng.Range(ShrinkDelayMin, ShrinkDelayMax), 0);
        }
    }

    /// <summary>Waits until <paramref name="seconds"/> of dancing have passed, or the player has stopped it.</summary>
    protected IEnumerable<Wait> DanceFor(float seconds)
    {
        for (float passed = 0; passed < seconds && !IsAnimationStoppedByUser; passed += GameTime.Delta)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> Dance(Action onCompleteAction)
    {
        IsAnimationStoppedByUser = false;
        yield return Wait.For(DanceTask(Cards));
        DestroyCards(Cards);
        Cards = [];
        IsDancing = false;
        onCompleteAction();
    }
}
