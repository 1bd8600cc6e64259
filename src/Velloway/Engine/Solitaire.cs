using Velloway.Engine.Debug;
using Velloway.Engine.Model;
using Velloway.Engine.Rules;

namespace Velloway.Engine;

/// <summary>The engine of one deal: its table model, its rules and its solution, behind one object.</summary>
public sealed class Solitaire : IDebugGame
{
    readonly Data data;
    readonly Logic logic;

    /// <summary>The deal that 52 cards give, laid out as the table model lays out a list.</summary>
    /// <param name="dealsOneCard">Reads the player's draw rule, which the rules consult as they run.</param>
    public Solitaire(List<Card> deck, List<ContractCommand> solutionCommands, Func<bool> dealsOneCard)
    {
        data = new Data(deck);
        logic = new Logic(data, dealsOneCard);
        SolutionCommands = solutionCommands;
    }

    /// <summary>A random deal. No search for a solved deck exists, so both flags are kept only for their callers.</summary>
    public Solitaire(bool isSolvedDeck, bool isOneCardSet, Func<bool> dealsOneCard)
    {
        data = new Data();
        logic = new Logic(data, dealsOneCard);
        SolutionCommands = [];
    }

    /// <summary>The moves that win the deal, for the show-solution feature; empty for every deal made so far.</summary>
    public List<ContractCommand> SolutionCommands { get; }

    public Data Data => data;

    public Logic Logic => logic;

    public ConstantContainer GetStackHolderId() => data.GetStackHolderId();

    public List<Card> GetStartingCards() => data.GetStartingCards();

    public List<int> GetStartingCardsId() => data.GetStartingCardsId();

    public void Move(int idFrom, int idTo, bool includeChild) => data.Move(idFrom, idTo, includeChild);

    public void TurnCard(int id) => data.TurnCard(id);

    public int ShiftDeck() => data.GetNextDeckCard();

    public void UndoShiftDeck() => data.UndoShiftDeck();

    public void ReverseDeck(bool isOpenCard) => data.ReverseDeck(isOpenCard);

    public void Restart() => data.Restart();

    /// <summary>Its pile's base id for a bottom card, else the card below it; -1 when unknown.</summary>
    public int GetParentID(int id) => data.IdAnalyzer(id).ParentId;

    public void SetThronCardMove(int id, bool isMoved)
    {
        if (data.IdAnalyzer(id) is { IsCard: true } found)
            found.Card.IsPaidForThron = isMoved;
    }

    public void SetCommunityCardMove(int id, bool isMoved)
    {
        if (data.IdAnalyzer(id) is { IsCard: true } found)
            found.Card.IsPaidForCommunity = isMoved;
    }

    public bool CanAttach(int idFrom, int idTo) => logic.CanAttach(idFrom, idTo);

    /// <summary>The ranked moves of the whole table. The argument is kept for its callers and changes nothing.</summary>
    public List<ContractCommand> GetHints(bool excludeUselessMoves) => logic.GetAvailableMoves(excludeUselessMoves);

    public bool IsHintInDeck() => logic.IsHintInDeck();

    public bool TryGetAvailableSafetyMove(out int cardId, out int parentId, out int targetContainerId) =>
        logic.TryGetAvailableSafetyMove(out cardId, out parentId, out targetContainerId);

    public bool IsGameComplete() => logic.IsGameComplete();

    public bool IsCommunityHasAllOpenCard() => logic.IsCommunityHasAllOpenCard();

    public bool IsDeckEmpty() => logic.IsDeckEmpty();

    public int DeckRestCardsCount() => logic.DeckRestCardsCount();

    /// <summary>
    /// Every card of the model, container by container. In the deck container the stock and the waste are told apart by the
    /// face-up flag, and each is numbered from its own first card.
    /// </summary>
    public List<DebugCardInfo> GetAllCards()
    {
        List<DebugCardInfo> cards = [];
        for (int index = 0; index < Data.ContainerCount; index++)
        {
            var element = data.Holder[index].Element;
            int runStart = 0;
            for (int i = 0; i < element.Count; i++)
            {
                var card = element[i];
                if (i > 0 && element[i - 1].IsOpened != card.IsOpened)
                    runStart = i;
                var (zone, zoneIndex, inStack) = index switch
                {
                    Data.DeckIndex => (DebugCardInfo.Zone.Deck, card.IsOpened ? 1 : 0, i - runStart),
                    <= Data.ThronMaxIndex => (DebugCardInfo.Zone.Foundation, index - Data.ThronMinIndex, i),
                    _ => (DebugCardInfo.Zone.Tableau, index - Data.CommunityMinIndex, i),
                };
                cards.Add(new DebugCardInfo(card.Id, card.IsOpened, (DebugCardInfo.Rank)card.Rank, (DebugCardInfo.Suit)card.Suit,
                    zone, zoneIndex, inStack));
            }
        }
        return cards;
    }
}
