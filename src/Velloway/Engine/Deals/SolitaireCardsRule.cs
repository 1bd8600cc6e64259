namespace Velloway.Engine.Deals;

/// <summary>How many cards a tap on the deck turns over.</summary>
public enum SolitaireCardsRule
{
    Nan = 0,
    OneCard = 1,
    ThreeCards = 2,
}
