using Velloway.Table.Cards;

namespace Velloway.Engine.Rules;

public sealed partial class Logic
{
    /// <summary>A card in the waste may move only when nothing covers it.</summary>
    public bool IsOnTheTopOfDeck(int id) => Find(id) is { } card && (!CardHelper.InStock(card) || !card.HasChildCard);

    /// <param name="ignoreSomeProperty">Judges rank and suit alone, as the deck hint does for cards still hidden.</param>
    public bool CanPutCardIntoFoundationPile(int idFrom, int idTo, bool ignoreSomeProperty)
    {
        if (Find(idFrom) is not { } card || Find(idTo) is not { } target)
            return false;
        if (!(ignoreSomeProperty || IsOnTheTopOfDeck(idFrom)) || !target.IsInFoundationStack)
            return false;
        if (!ignoreSomeProperty && card.HasChildCard)
            return false;
        bool isFaceUp = card.IsOpened || ignoreSomeProperty;
        if (target.IsRoot)
            return card.Ace && isFaceUp && !target.HasChildCard;
        return idTo > 0 && isFaceUp && card.Suit == target.Suit && card.Rank == target.Rank + 1;
    }

    /// <summary>The tableau rule.</summary>
    public bool CanPutCardIntoStockPile(int idFrom, int idTo, bool ignoreOpenedProperty)
    {
        if (Find(idFrom) is not { } card || Find(idTo) is not { } target)
            return false;
        if (!(ignoreOpenedProperty || IsOnTheTopOfDeck(idFrom)) || !target.IsInTableauStack)
            return false;
        // Only a tableau run moves with the cards on it: a covered card of a foundation, the deck or the waste would
        // carry cards that do not belong in the run.
        if (!ignoreOpenedProperty && card.HasChildCard && !card.IsInTableauStack)
            return false;
        if (target.IsRoot)
            return card.King && !target.HasChildCard;
        return idTo > 0 && !target.HasChildCard && target.IsOpened && (card.IsOpened || ignoreOpenedProperty)
            && CardHelper.HaveOtherColours(card, target) && target.Rank == card.Rank + 1;
    }

    public bool IsValidMove(int idFrom, int idTo, bool ignoreSomeProperty) =>
        CanPutCardIntoFoundationPile(idFrom, idTo, ignoreSomeProperty) || CanPutCardIntoStockPile(idFrom, idTo, ignoreSomeProperty);

    /// <summary>May the player drop this card there. In a development build, Left Control held allows any drop.</summary>
    public bool CanAttach(int idFrom, int idTo) =>
        IsValidMove(idFrom, idTo, false) || (Runtime.IsDevelopment && Keyboard.IsHeld(Key.LeftControl));

    /// <summary>The card that a move of this card uncovers, face up or not; -1 when it lies on a pile base.</summary>
    public int ShouldOpenDownCard(int id) =>
        Find(id)?.ParentCard is { IsRoot: false } parent ? parent.Id : Model.Data.NullCard;
}
