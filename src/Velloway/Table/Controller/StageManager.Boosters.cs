using Velloway.Table.Cards;

namespace Velloway.Table.Controller;

// The controller's side of the two boosters: the magic wand and the shuffle of the hidden cards.
public sealed partial class StageManager
{
    public bool IsMagicWandWorking => false;

    public bool IsShuffling => false;

    public void ShuffleCards(Dictionary<int, List<int>> idsStack, Action finishedCallback)
    {
    }

    public void RunMagicWand(List<CardItem> cards, List<CardItem> targets, List<bool> stateIsOpen)
    {
    }

    void ShowEureka(CardItem card)
    {
    }

    void StopLightCards()
    {
    }
}
