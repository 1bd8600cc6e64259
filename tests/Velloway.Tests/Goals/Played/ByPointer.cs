using Velloway.Engine.Deals;
using Velloway.Table.Cards;
using Velloway.Tests.Table.Controller;
using Velloway.Tools.Deals;

namespace Velloway.Tests.Goals.Played;

/// <summary>The deal on the table played as a player plays it: a touch on the deck, or a card dragged onto its place.</summary>
static class ByPointer
{
    // Into the strip of a card that the fan leaves showing.
    const float Grip = 10;

    /// <summary>Plays a winning line of the deal on the table, found afresh, until the game takes the win over.</summary>
    public static void Win(PlayedDeal deal)
    {
        foreach (string move in Line())
        {
            // A journey task can end the deal early, and the last cards may go home by themselves.
            if (IsOver(deal))
                break;
            Play(deal, move);
        }
        deal.Game.WaitUntil(() => deal.Logic.IsGameWin);
    }

    /// <summary>Plays moves of a winning line until one of them puts a card on a foundation.</summary>
    public static void PlayUntilACardGoesHome(PlayedDeal deal)
    {
        foreach (string move in Line())
        {
            Play(deal, move);
            if (move.EndsWith('F'))
                return;
        }
    }

    /// <summary>A winning line of the deal on the table, under its own draw rule.</summary>
    public static string[] Line()
    {
        var game = Injector.Get<SolitaireCenter>().CurrentGame;
        return Prover.Prove(game.Deck!, drawThree: !game.IsOneCardSet)
            ?? throw new InvalidOperationException("The prover found no win for this deal.");
    }

    public static void Play(PlayedDeal deal, string move)
    {
        var game = deal.Game;
        if (move is "D" or "R")
        {
            game.ClickAt(deal.View.StockStack.Node.ScreenPosition);
        }
        else
        {
            var card = deal[move[..2]];
            var target = move[3..] == "F"
                ? deal.View.FoundationStacks.Select(pile => pile.GetTopCard()).First(top => CardHelper.CanAttach(top, card, false))
                : deal.View.TableauStacks[move[3] - '1'].GetTopCard();
            var held = card.Node.ScreenRect;
            game.Drag(new(held.X + held.Width / 2, held.Top - Grip), target.Node.ScreenPosition);
        }
        game.Wait(0.4f);
    }

    static bool IsOver(PlayedDeal deal) => deal.Controller.GameCompleted || deal.Logic.IsGameWin || deal.View.IsAutocompletingGame;
}
