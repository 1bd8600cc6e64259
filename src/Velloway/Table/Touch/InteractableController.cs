using Velloway.Table.Cards;

namespace Velloway.Table.Touch;

/// <summary>On a pile holder: which of the pile's cards take touches. The deck and the shuffle holders let none.</summary>
public class InteractableController : Component
{
    public CardItem? Container => Node.Get<CardItem>();

    public void Refresh() => Refresh(Container?.GetChildCardsList() ?? []);

    /// <param name="cards">The pile, lowest first.</param>
    public virtual void Refresh(List<CardItem> cards)
    {
        foreach (var card in cards)
            card.AllowClick = false;
    }
}

/// <summary>Every face-up tableau card can be taken, with the cards on it.</summary>
public sealed class TableauInteractableController : InteractableController
{
    public override void Refresh(List<CardItem> cards)
    {
        foreach (var card in cards)
            card.AllowClick = card.IsOpened;
    }
}

/// <summary>Only a pile's top card can be taken.</summary>
public class TopCardInteractableController : InteractableController
{
    public override void Refresh(List<CardItem> cards)
    {
        for (int i = 0; i < cards.Count; i++)
            cards[i].AllowClick = i == cards.Count - 1;
    }
}

public sealed class FoundationInteractableController : TopCardInteractableController;

public sealed class WasteInteractableController : TopCardInteractableController;
