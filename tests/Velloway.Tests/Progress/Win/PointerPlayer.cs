using Velloway.Engine.Deals;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Engine.Fixtures;
using Velloway.Tools.Deals;

namespace Velloway.Tests.Progress.Win;

/// <summary>
/// A player at the real table with nothing but the mouse: takes the deal being played, finds its winning line, and plays
/// it by tapping the deck and dragging cards.
/// </summary>
sealed class PointerPlayer(Game game)
{
    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    static StageManager Controller => StageManager.Instance!;

    /// <summary>No card moves, and no deal, booster or new layout is under way.</summary>
    public static bool IsAtRest => View.Cards.All(card => !card.IsMoving) && !View.IsDealing && !View.SmartOrientation.IsUpdatingLayout
        && !Controller.IsMagicWandWorking && !Controller.IsShuffling;

    /// <summary>Plays the current deal to its last card.</summary>
    public void Win()
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && IsAtRest);
        game.Wait(0.3f);
        var deal = Injector.Get<SolitaireCenter>().CurrentGame;
        var proof = Prover.Prove(deal.Deck!, drawThree: !deal.IsOneCardSet) ?? throw new InvalidOperationException($"No winning line for {deal.Deck}");
        foreach (string move in proof)
            Play(move);
    }

    void Play(string move)
    {
        if (move is "D" or "R")
        {
            TapDeck();
        }
        else
        {
            var card = View.GetCardById(Cards.Id(move[..2]))!;
            var target = move[3..] == "F"
                ? View.FoundationStacks.Select(pile => pile.GetTopCard()).First(top => CardHelper.CanAttach(top, card, false))
                : View.TableauStacks[move[3] - '1'].GetTopCard();
            var parent = card.ParentCard;
            Drag(card, target);
            if (card.ParentCard == parent)
                throw new InvalidOperationException($"{move} did not land; {card} still lies on {parent}.");
        }
        game.WaitUntil(() => IsAtRest);
    }

    /// <summary>Drags a card, with the cards on it, onto another card or an empty pile, and waits until all is still.</summary>
    public void Drag(CardItem card, CardItem target)
    {
        game.Drag(Grip(card), target.Node.ScreenPosition);
        game.WaitUntil(() => IsAtRest);
    }

    public void TapDeck()
    {
        game.ClickAt(View.StockStack.GetTopCard().Node.ScreenPosition);
        game.WaitUntil(() => IsAtRest);
    }

    /// <summary>The strip of a card that the card on it leaves uncovered, or its middle when none lies on it.</summary>
    static Vector2 Grip(CardItem card)
    {
        var place = card.Node.ScreenRect;
        if (card.ChildCard is not { } onIt)
            return place.Center;
        return new(place.Center.X, (place.Top + onIt.Node.ScreenRect.Top) / 2);
    }
}
