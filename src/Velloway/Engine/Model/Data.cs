namespace Velloway.Engine.Model;

/// <summary>
/// The engine's own table: the deck container, four foundations and seven tableau piles. The deck container holds the stock
/// and the waste in one list: the face-down cards in drawing order, then the drawn cards, the top of the waste last.
/// </summary>
public sealed class Data
{
    public const int ThronSlotsCount = 4;
    public const int CommunitySlotsCount = 7;
    public const int DeckIndex = 0;
    public const int ThronMinIndex = 1;
    public const int ThronMaxIndex = 4;
    public const int CommunityMinIndex = 5;
    public const int CommunityMaxIndex = 11;
    public const int ContainerCount = 12;
    public const int NullCard = -1;
    public const int DeckPivot = -100;
    public const int CardCount = 52;

    readonly Container[] fixHolder;

    /// <summary>A random deal; nothing checks that it can be won.</summary>
    public Data()
        : this(ShuffledPack())
    {
    }

    /// <summary>
    /// The deal given by 52 cards: tableau pile k takes the next k cards, and the rest, this very list, becomes the deck.
    /// Face-up flags are kept as given, and each pile's top card is turned up.
    /// </summary>
    public Data(List<Card> deck)
    {
        Holder = new Container[ContainerCount];
        Holder[DeckIndex] = new Container(DeckPivot, deck);
        for (int i = 0; i < ThronSlotsCount; i++)
            Holder[ThronMinIndex + i] = new Container(ThronPivots[i], []);
        for (int i = 0; i < CommunitySlotsCount; i++)
        {
            int count = Math.Min(i + 1, deck.Count);
            Holder[CommunityMinIndex + i] = new Container(CommunityPivots[i], deck.GetRange(0, count));
            deck.RemoveRange(0, count);
        }
        for (int index = CommunityMinIndex; index <= CommunityMaxIndex; index++)
        {
            if (Holder[index].Element.Count > 0)
                Holder[index].Element[^1].IsOpened = true;
        }
        fixHolder = CopyOf(Holder);
    }

    public int ThronMin => ThronMinIndex;

    public int ThronMax => ThronMaxIndex;

    public int CommunityMin => CommunityMinIndex;

    public int CommunityMax => CommunityMaxIndex;

    public int[] ThronPivots { get; } = [-101, -102, -103, -104];

    public int[] CommunityPivots { get; } = [-105, -106, -107, -108, -109, -110, -111];

    public Container[] Holder { get; private set; }

    public ConstantContainer GetStackHolderId() => new(NullCard, DeckPivot, [.. ThronPivots], [.. CommunityPivots]);

    /// <summary>The starting layout: tableau piles 1 to 7, each bottom to top, then the deck container front to back.</summary>
    public List<Card> GetStartingCards() => [.. StartingOrder().Select(card => card.Copy())];

    public List<int> GetStartingCardsId() => [.. StartingOrder().Select(card => card.Id)];

    public IdResult IdAnalyzer(int id)
    {
        // The deck container's own id is deliberately not looked for: no move targets the deck.
        for (int index = ThronMinIndex; index <= CommunityMaxIndex; index++)
        {
            if (Holder[index].Id == id)
            {
                bool isThron = index <= ThronMaxIndex;
                return new IdResult
                {
                    Id = id,
                    IsFind = true,
                    IsBase = true,
                    IsInThronBase = isThron,
                    IsInCommunityBase = !isThron,
                    ContainerIndex = index,
                };
            }
        }
        for (int index = 0; index < ContainerCount; index++)
        {
            var cards = Holder[index].Element;
            for (int i = 0; i < cards.Count; i++)
            {
                if (cards[i].Id != id)
                    continue;
                return new IdResult
                {
                    Id = id,
                    IsFind = true,
                    IsCard = true,
                    Card = cards[i],
                    ContainerIndex = index,
                    ElementIndex = i,
                    IsInDeck = index == DeckIndex,
                    IsInThron = index is >= ThronMinIndex and <= ThronMaxIndex,
                    IsInCommunity = index >= CommunityMinIndex,
                    IsFirst = i == 0,
                    IsLast = i == cards.Count - 1,
                    ParentId = i == 0 ? Holder[index].Id : cards[i - 1].Id,
                };
            }
        }
        return new IdResult();
    }

    /// <summary>
    /// Moves a card, with the cards on it when <paramref name="includeChild"/> is set, onto a card or pile base. No rule is
    /// checked here: the rules judge a move before it is built.
    /// </summary>
    public bool Move(int idFrom, int idTo, bool includeChild)
    {
        var from = IdAnalyzer(idFrom);
        if (!from.IsCard || idFrom == idTo || TargetOf(idTo) is not { } to)
            return false;
        var source = Holder[from.ContainerIndex].Element;
        var target = Holder[to.ContainerIndex].Element;
        if (includeChild)
        {
            var run = source.GetRange(from.ElementIndex, source.Count - from.ElementIndex);
            source.RemoveRange(from.ElementIndex, run.Count);
            target.AddRange(run.Select(card => card.Copy()));
            return true;
        }
        var moved = from.Card.Copy();
        source.RemoveAt(from.ElementIndex);
        if (to.IsBase || to.IsLast)
            target.Add(moved);
        else
            target.Insert(target.IndexOf(to.Card) + 1, moved);
        return true;
    }

    /// <summary>Inverts a card's face-up flag. An unknown id changes only a record that nobody keeps.</summary>
    public void TurnCard(int id)
    {
        var card = IdAnalyzer(id).Card;
        card.IsOpened = !card.IsOpened;
    }

    public bool MoveToEndList(int id)
    {
        var found = IdAnalyzer(id);
        if (!found.IsCard)
            return false;
        var cards = Holder[found.ContainerIndex].Element;
        cards.RemoveAt(found.ElementIndex);
        cards.Add(found.Card);
        return true;
    }

    public bool MoveToHomeList(int id)
    {
        var found = IdAnalyzer(id);
        if (!found.IsCard)
            return false;
        var cards = Holder[found.ContainerIndex].Element;
        cards.RemoveAt(found.ElementIndex);
        cards.Insert(0, found.Card);
        return true;
    }

    public int GetCountElementsInHolder(int column) => Holder[column].Element.Count;

    public void Restart() => Holder = CopyOf(fixHolder);

    /// <summary>Draws one card: the first card goes to the end of the deck container, face up.</summary>
    public int GetNextDeckCard()
    {
        var cards = Holder[DeckIndex].Element;
        if (cards.Count == 0)
            return NullCard;
        int id = cards[0].Id;
        if (cards.Count > 1)
            MoveToEndList(id);
        cards[^1].IsOpened = true;
        return id;
    }

    public void UndoShiftDeck()
    {
        var cards = Holder[DeckIndex].Element;
        if (cards.Count == 0)
            return;
        cards[^1].IsOpened = false;
        MoveToHomeList(cards[^1].Id);
    }

    /// <summary>
    /// Turns every card of the deck container face down (the waste turn) or up (its undo) in place: the list has been
    /// rotated once in full by then, so closing it restores the drawing order.
    /// </summary>
    public void ReverseDeck(bool isOpenCard)
    {
        foreach (var card in Holder[DeckIndex].Element)
            card.IsOpened = isOpenCard;
    }

    static List<Card> ShuffledPack()
    {
        List<Card> pack = [];
        for (int suit = 0; suit < 4; suit++)
        {
            for (int rank = Card.Ace; rank <= Card.King; rank++)
                pack.Add(new Card(Card.IdOf(rank, suit), rank, suit, isOpened: false));
        }
        pack.Shuffle();
        return pack;
    }

    static Container[] CopyOf(Container[] holder) => Array.ConvertAll(holder, container => container.Copy());

    /// <summary>
    /// The container that a move lands in. The deck container's id is a target too, though the lookup never finds it: it is
    /// where a card goes back to when the only card of the deck container is taken away and the move undone.
    /// </summary>
    IdResult? TargetOf(int id)
    {
        if (id == DeckPivot)
            return new IdResult { Id = id, IsFind = true, IsBase = true, ContainerIndex = DeckIndex };
        var found = IdAnalyzer(id);
        return found.IsFind ? found : null;
    }

    IEnumerable<Card> StartingOrder()
    {
        for (int index = CommunityMinIndex; index <= CommunityMaxIndex; index++)
        {
            foreach (var card in fixHolder[index].Element)
                yield return card;
        }
        foreach (var card in fixHolder[DeckIndex].Element)
            yield return card;
    }
}
