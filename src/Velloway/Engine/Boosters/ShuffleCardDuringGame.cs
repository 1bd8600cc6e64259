using Velloway.Table.Cards;

namespace Velloway.Engine.Boosters;

/// <summary>
/// The shuffle booster: it deals again, at random, every card the player cannot see. Each tableau pile keeps its number of
/// face-down cards and its face-up run, and one needed card comes up with the first draw after the shuffle.
/// </summary>
public sealed class ShuffleCardDuringGame(IBoosterHost host, IBoosterView view)
{
    public const int ParkingStack = -120;
    public const int CollectorStack = -150;
    public const float TopWasteInterval = 0.2f;
    public const float DealInterval = 0.02f;
    public const float PausePerPile = 0.25f;

    /// <summary>The cards of the waste that go back to the deck one by one, with the flip.</summary>
    const int ShownWasteCards = 3;

    const int CardsPerDraw = 3;
    const int OneMove = 1;

    /// <summary>From the first step of the re-deal to its last.</summary>
    public bool IsWorking { get; private set; }

    /// <summary>
    /// False while the re-deal has cards set aside or half dealt. The game in progress must not be saved meanwhile: the
    /// re-deal saves it itself once the table is whole again.
    /// </summary>
    public bool IsTableWhole { get; private set; } = true;

    /// <summary>Whether there is a deck or a waste to shuffle.</summary>
    public bool CanShuffle => Table is { } table && (table.StockStack.HasChildCard || table.ContainerStack.HasChildCard);

    static ICardTable? Table => Injector.TryGet<ICardTable>(out var table) ? table : null;

    bool DealsOneCard => host.Solitaire.Logic.DealsOneCard;

    /// <summary>The ids on the pile from the lowest up, stopping at the first face-up card unless <paramref name="ignoreCondition"/>.</summary>
    public static List<int> GetListOfCard(CardItem pile, bool ignoreCondition) =>
        [.. pile.GetChildCardsList().TakeWhile(card => ignoreCondition || !card.IsOpened).Select(card => card.Id)];

    /// <summary>
    /// The player's shuffle: planned, kept in the resume log with the layout before it, executed for undo and counted as one
    /// move. With neither deck nor waste it does nothing.
    /// </summary>
    public void Shuffle()
    {
        if (IsWorking || !CanShuffle)
            return;
        host.StartCountGame();
        CreateState(out var oldState, out var newState);
        var command = new ShuffleCardsCommand(host.Executor, host, oldState, newState);
        host.AddDataShuffleStep(oldState);
        host.Executor.Execute(command, true);
        host.AddMoves(OneMove);
    }

    /// <summary>The layout of the hidden cards now, and a new one that deals them at random (see <see cref="ShuffleLayout"/>).</summary>
    public void CreateState(out Dictionary<int, List<int>> oldState, out Dictionary<int, List<int>> newState)
    {
        var before = ShuffleLayout.Empty();
        (oldState, newState) = (before, ShuffleLayout.Empty());
        if (Table is not { } table)
            return;
        for (int i = 0; i < table.TableauStacks.Count; i++)
            before[ShuffleLayout.Piles[i]] = GetListOfCard(table.TableauStacks[i], false);
        var waste = GetListOfCard(table.ContainerStack, true);
        waste.Reverse();
        before[ShuffleLayout.DeckPile] = [.. GetListOfCard(table.StockStack, false), .. waste];
        int size = before[ShuffleLayout.DeckPile].Count;

        List<int> order = [.. ShuffleLayout.Piles.SelectMany(pile => before[pile])];
        order.Shuffle();
        if (size > 0 && FinderUsefulCard.FindUsefulCardsIds(1) is [var needed] && order.Remove(needed))
        {
            // The first draw turns it up on top of the waste: the deck's top card, or the last of the three drawn.
            int fromEnd = DealsOneCard ? 0 : size >= CardsPerDraw ? CardsPerDraw - 1 : size - 1;
            order.Insert(order.Count - fromEnd, needed);
        }
        int next = 0;
        foreach (int pile in ShuffleLayout.Piles)
        {
            newState[pile] = order.GetRange(next, before[pile].Count);
            next += before[pile].Count;
        }
    }

    /// <summary>Forgets a run that was stopped half-way: the table it worked on is being replaced.</summary>
    public void Cancel() => (IsWorking, IsTableWhole) = (false, true);

    /// <summary>
    /// The re-deal, a routine: the waste goes back to the deck, the face-up runs aside, every hidden card is gathered and
    /// dealt as <paramref name="newState"/> says, the runs come back and the first draw is turned up. Without a layout it
    /// does nothing. A layout that is not the table's hidden cards is refused: dealing it would tear the table apart.
    /// </summary>
    /// <param name="finishedCallback">Runs when the cards have settled, before the table is saved.</param>
    public IEnumerable<Wait> ShuffleCard(Dictionary<int, List<int>>? newState, Action? finishedCallback)
    {
        if (newState is null || Table is not { } table)
            yield break;
        if (!FitsTable(table, newState))
        {
            Log.Warning($"[{nameof(ShuffleCardDuringGame)}] :: The layout is not the table's hidden cards; nothing is dealt.");
            finishedCallback?.Invoke();
            yield break;
        }
        IsWorking = true;
        IsTableWhole = false;
        var landings = new Landings();
        int drawn;
        using (view.UseShuffleSpeed())
        {
            yield return Wait.For(WasteToDeck(table, landings));
            yield return Wait.For(RunsAside(table, landings));
            yield return Wait.For(Gather(table, newState, landings));
            yield return Wait.For(Deal(table, newState, landings));
            yield return Wait.For(RunsBack(table, landings));
            drawn = DealsOneCard ? 1 : CardsPerDraw;
            yield return Wait.For(FirstDraw(table, drawn, landings));
        }
        ShuffleLayout.Apply(host.Solitaire.Data, newState, Math.Min(drawn, newState[ShuffleLayout.DeckPile].Count));
        IsTableWhole = true;
        // An undo empties the undo list here; the save that follows must already find it empty.
        finishedCallback?.Invoke();
        host.SaveDataCardInMatch(withCounters: true);
        IsWorking = false;
    }

    /// <summary>Each pile of the layout holds as many cards as that pile hides now, and together they are the hidden cards.</summary>
    static bool FitsTable(ICardTable table, Dictionary<int, List<int>> layout)
    {
        var hidden = ShuffleLayout.Empty();
        for (int i = 0; i < table.TableauStacks.Count; i++)
            hidden[ShuffleLayout.Piles[i]] = GetListOfCard(table.TableauStacks[i], false);
        hidden[ShuffleLayout.DeckPile] = [.. GetListOfCard(table.StockStack, false), .. GetListOfCard(table.ContainerStack, true)];
        if (ShuffleLayout.Piles.Any(pile => layout.GetValueOrDefault(pile)?.Count != hidden[pile].Count))
            return false;
        HashSet<int> wanted = [.. ShuffleLayout.Piles.SelectMany(pile => layout[pile])];
        return wanted.Count == layout.Values.Sum(pile => pile.Count) && wanted.SetEquals(hidden.Values.SelectMany(pile => pile));
    }

    /// <summary>The waste goes back face down: its lower cards at once, one a frame, and the shown ones with the flip.</summary>
    IEnumerable<Wait> WasteToDeck(ICardTable table, Landings landings)
    {
        var waste = table.ContainerStack.GetChildCardsList();
        int quiet = Math.Max(0, waste.Count - ShownWasteCards);
        foreach (var card in waste.Take(quiet))
        {
            view.TurnCard(card, false, false);
            view.MoveCard(card, table.StockStack.GetTopCard(), false, null, false);
            yield return Wait.Frame;
        }
        var shown = waste.Skip(quiet).Reverse().ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(TopWasteInterval);
            view.TurnCard(shown[i], false, true);
            view.MoveCard(shown[i], table.StockStack.GetTopCard(), true, landings.Expect(), false);
        }
        yield return Wait.Until(landings.AllArrived);
    }

    IEnumerable<Wait> RunsAside(ICardTable table, Landings landings)
    {
        for (int i = 0; i < table.TableauStacks.Count; i++)
        {
            if (table.TableauStacks[i].GetChildCardsList().FirstOrDefault(card => card.IsOpened) is { } run
                && Parking(table, i) is { } parking)
                view.MoveCard(run, parking, true, landings.Expect(), true);
        }
        yield return Wait.Until(landings.AllArrived);
    }

    /// <summary>Every hidden card onto the collector, one on another in the layout's order.</summary>
    IEnumerable<Wait> Gather(ICardTable table, Dictionary<int, List<int>> layout, Landings landings)
    {
        if (table.GetCardById(CollectorStack) is not { } below)
            throw new InvalidOperationException("The table has no stack to gather the hidden cards on.");
        foreach (int id in ShuffleLayout.Piles.SelectMany(pile => layout[pile]))
        {
            var card = table.GetCardById(id)!;
            if (card.IsOpened)
                view.TurnCard(card, false, true);
            view.MoveCard(card, below, true, landings.Expect(), false);
            below = card;
        }
        yield return Wait.Until(landings.AllArrived);
    }

    IEnumerable<Wait> Deal(ICardTable table, Dictionary<int, List<int>> layout, Landings landings)
    {
        List<CardItem> piles = [.. table.TableauStacks, table.StockStack];
        for (int i = 0; i < piles.Count; i++)
        {
            var ids = layout[ShuffleLayout.Piles[i]];
            for (int j = 0; j < ids.Count; j++)
            {
                if (j > 0)
                    yield return Wait.Seconds(DealInterval);
                view.MoveCard(table.GetCardById(ids[j])!, piles[i].GetTopCard(), true, landings.Expect(), false);
            }
            if (ids.Count > 0 && i < piles.Count - 1)
                yield return Wait.Seconds(PausePerPile);
        }
        yield return Wait.Until(landings.AllArrived);
    }

    IEnumerable<Wait> RunsBack(ICardTable table, Landings landings)
    {
        for (int i = 0; i < table.TableauStacks.Count; i++)
        {
            if (Parking(table, i)?.ChildCard is { } run)
                view.MoveCard(run, table.TableauStacks[i].GetTopCard(), true, landings.Expect(), true);
        }
        yield return Wait.Until(landings.AllArrived);
    }

    /// <summary>The deck's top cards, top first, onto the waste and face up, one a frame.</summary>
    IEnumerable<Wait> FirstDraw(ICardTable table, int count, Landings landings)
    {
        for (int i = 0; i < count && table.StockStack.HasChildCard; i++)
        {
            if (i > 0)
                yield return Wait.Frame;
            var card = table.StockStack.GetTopCard();
            view.MoveCard(card, table.ContainerStack.GetTopCard(), true, landings.Expect(), false);
            view.TurnCard(card, true, true);
        }
        yield return Wait.Until(landings.AllArrived);
    }

    static CardItem? Parking(ICardTable table, int pile) => table.GetCardById(ParkingStack - pile);

    /// <summary>Counts the glides under way, so that a step can wait until every card it sent has arrived.</summary>
    sealed class Landings
    {
        int pending;

        public Action Expect()
        {
            pending++;
            return () => pending--;
        }

        public bool AllArrived() => pending <= 0;
    }
}
