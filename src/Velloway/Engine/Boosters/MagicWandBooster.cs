using Velloway.Engine.Model;
using Velloway.Engine.Resume;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Table.Cards;

namespace Velloway.Engine.Boosters;

/// <summary>
/// The magic wand: up to a few cards that the player needs and cannot reach are pulled out and put where they fit, one wand
/// spent per use. A wand cannot be undone, and neither can anything before it: the undo list is emptied when the wand is
/// used and again when its cards have settled.
/// </summary>
public sealed class MagicWandBooster(IBoosterHost host, IBoosterView view)
{
    /// <summary>How long the cards show their faces before they fly.</summary>
    public const float OpenTime = 1;

    /// <summary>How long the moved cards are left to settle before the table is the player's again.</summary>
    public const float SettleTime = 0.5f;

    const int OneMove = 1;

    /// <summary>From the moment cards were found until the moved cards have settled.</summary>
    public bool IsWorking { get; private set; }

    /// <summary>
    /// False from the moment the wand's step is saved until its cards have settled, while the wand lifts them out of their
    /// piles. The game in progress must not be saved meanwhile: the wand saves it itself once the cards have landed.
    /// </summary>
    public bool IsTableWhole { get; private set; } = true;

    static ICardTable? Table => Injector.TryGet<ICardTable>(out var table) ? table : null;

    Data Data => host.Solitaire.Data;

    /// <summary>Uses one wand on up to <paramref name="countCards"/> needed cards; with none found, nothing is spent.</summary>
    public void FindCardsByMagicWand(int countCards)
    {
        if (IsWorking)
            return;
        var cards = FinderUsefulCard.FindUsefulCards(countCards);
        if (cards.Count == 0)
            return;
        host.Executor.Reset();
        IsWorking = true;
        var targets = FinderUsefulCard.FindTargetCardsFor(cards);
        var backs = cards.Select(card => card.ParentCard).ToList();
        var states = cards.Select(card => card.IsOpened).ToList();
        PutMagicCardsToTableaus(cards);

        List<(CardItem Card, CardItem Target, CardItem Back, bool IsOpened)> moves = [];
        for (int i = 0; i < cards.Count; i++)
        {
            if (targets[i] is { } target && backs[i] is { } back)
                moves.Add((cards[i], target, back, states[i]));
        }
        if (moves.Count == 0)
        {
            IsWorking = false;
            return;
        }
        host.StartCountGame();
        Injector.Get<PlayerModel>().Spend(FeatureCaster.ToFeature(1, FeatureType.MagicWand));
        List<CardItem> moved = [.. moves.Select(move => move.Card)];
        var command = new MagicWandCommand(host, host.Executor, moved, moves.Select(move => move.IsOpened),
            moves.Select(move => move.Target), moves.Select(move => move.Back));
        host.AddMagicUse();
        host.PlayMagicWand(moved, () => host.Executor.Execute(command, true));

        List<MagicStep> steps = [];
        foreach (var move in moves)
        {
            steps.Add(new MagicStep(move.Card.Id, move.Back.Id, move.IsOpened));
            host.AddMoves(OneMove);
        }
        host.AddDataMagicCardsStep(steps);
        host.SaveDataCardInMatch(withCounters: false);
        IsTableWhole = false;
        Injector.Signal(new UseMagicAction());
    }

    /// <summary>Forgets a run that was stopped half-way: the table it worked on is being replaced.</summary>
    public void Cancel() => (IsWorking, IsTableWhole) = (false, true);

    /// <summary>
    /// The routine that moves the wand's cards. With no states the wand is being done: the cards turn up, show for a moment and
    /// fly onto their targets. With a state per card the wand is undone: each card goes back onto its place with the side it
    /// showed, and a tableau card left bare there is turned down again.
    /// </summary>
    public IEnumerable<Wait> RunMagicWand(List<CardItem> cards, List<CardItem> targets, List<bool> stateIsOpen)
    {
        bool undoing = stateIsOpen.Count > 0;
        IsWorking = true;
        int count = Math.Min(cards.Count, targets.Count);
        if (!undoing)
        {
            foreach (var card in cards.Where(card => !card.IsOpened))
                Turn(card, true);
            yield return Wait.Seconds(OpenTime);
        }
        int pending = 0;
        for (int i = 0; i < count; i++)
        {
            if (undoing && i < stateIsOpen.Count)
            {
                if (!stateIsOpen[i] && cards[i].IsOpened)
                    Turn(cards[i], false);
                if (targets[i] is { IsRoot: false, HasChildCard: false, IsOpened: true, IsInTableauStack: true } back)
                    Turn(back, false);
            }
            if (Move(cards[i], targets[i], () => pending--))
                pending++;
        }
        yield return Wait.Seconds(SettleTime);
        yield return Wait.Until(() => pending <= 0);
        IsWorking = false;
        if (undoing)
            yield break;
        host.Executor.Reset();
        IsTableWhole = true;
        host.SaveDataCardInMatch(withCounters: true);
    }

    /// <summary>
    /// Every chosen card that lies in the deck or the waste trades identities with a random hidden tableau card that is not
    /// chosen, and is pulled out of the tableau instead; the deck or waste place now shows the hidden card, with the side
    /// that place showed. Without such a card it goes from where it lies.
    /// </summary>
    void PutMagicCardsToTableaus(List<CardItem> cards)
    {
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i].IsInTableauStack || GetAnyCloseTableauCard(cards) is not { } hidden)
                continue;
            int outside = hidden.Id;
            SwitchInEngine(cards[i].Id, hidden.Id);
            view.SwitchCards(cards[i], hidden);
            Injector.Signal(new SwitchCardsAction { CardOldId = outside, CardNewId = hidden.Id });
            cards[i] = hidden;
        }
    }

    /// <summary>A face-down tableau card that is not chosen, picked at random; none when there is no such card.</summary>
    static CardItem? GetAnyCloseTableauCard(List<CardItem> chosen)
    {
        if (Table is not { } table)
            return null;
        List<CardItem> hidden = [.. table.TableauStacks.SelectMany(pile => pile.GetChildCardsList())
            .Where(card => !card.IsOpened && !chosen.Contains(card))];
        return hidden.Count == 0 ? null : hidden[Rng.Range(0, hidden.Count)];
    }

    /// <summary>The engine's records trade places as the card objects trade identities; each place keeps its side.</summary>
    void SwitchInEngine(int one, int other)
    {
        var (a, b) = (Data.IdAnalyzer(one), Data.IdAnalyzer(other));
        if (!a.IsCard || !b.IsCard)
            return;
        (a.Card.IsOpened, b.Card.IsOpened) = (b.Card.IsOpened, a.Card.IsOpened);
        Data.Holder[a.ContainerIndex].Element[a.ElementIndex] = b.Card;
        Data.Holder[b.ContainerIndex].Element[b.ElementIndex] = a.Card;
    }

    void Turn(CardItem card, bool isOpen)
    {
        view.TurnCard(card, isOpen, true);
        if (Data.IdAnalyzer(card.Id) is { IsCard: true } found && found.Card.IsOpened != isOpen)
            Data.TurnCard(card.Id);
    }

    /// <summary>
    /// Moves the card alone onto <paramref name="target"/> in both models; the cards on it close up onto its old place, and a
    /// tableau pile left with a face-down top turns it up. A card already there stays, and a target lying on the card is
    /// first let down onto the card's old place, so that no pile ever loops onto itself.
    /// </summary>
    /// <returns>Whether a glide was started, whose landing will call <paramref name="landed"/>.</returns>
    bool Move(CardItem card, CardItem target, Action landed)
    {
        if (target == card || card.ParentCard == target)
            return false;
        if (card.ParentCard is { } under && card.ChildCard is { } above && Covers(card, target))
            view.MoveCard(above, under, false, null, true);
        var from = Data.IdAnalyzer(card.Id);
        MoveInEngine(from, target);
        view.MoveCard(card, target, true, landed, false);
        // The wand's lift may have turned the view's card up already; the model is asked on its own.
        if (from.IsInCommunity && Data.Holder[from.ContainerIndex].Element is [.., { IsOpened: false } bare])
        {
            Data.TurnCard(bare.Id);
            if (Table?.GetCardById(bare.Id) is { IsOpened: false } shown)
                view.TurnCard(shown, true, true);
        }
        return true;
    }

    /// <summary>
    /// The model's half of a single-card move. Its deck container keeps the face-down deck in drawing order and then the
    /// waste, so a card put back into either goes where the view's pile has it: on a card, just before it is drawn (deck)
    /// or just above it (waste); on a holder, at the bottom.
    /// </summary>
    void MoveInEngine(IdResult found, CardItem target)
    {
        var pile = target.RootCard ?? target;
        bool toDeck = pile.Id == (int)ContainerType.Deck;
        if (!toDeck && pile.Id != (int)ContainerType.Stock)
        {
            Data.Move(found.Id, target.Id, false);
            return;
        }
        if (!found.IsCard)
            return;
        Data.Holder[found.ContainerIndex].Element.RemoveAt(found.ElementIndex);
        var deck = Data.Holder[Data.DeckIndex].Element;
        int place = target.IsRoot
            ? deck.TakeWhile(card => !card.IsOpened).Count()
            : deck.FindIndex(card => card.Id == target.Id) + (toDeck ? 0 : 1);
        deck.Insert(Math.Clamp(place, 0, deck.Count), found.Card);
    }

    /// <summary>Whether <paramref name="target"/> lies somewhere on <paramref name="card"/>.</summary>
    static bool Covers(CardItem card, CardItem target)
    {
        for (var above = card.ChildCard; above is not null; above = above.ChildCard)
        {
            if (above == target)
                return true;
        }
        return false;
    }
}
