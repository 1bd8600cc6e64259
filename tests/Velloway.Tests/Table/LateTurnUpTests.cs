using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;
using Velloway.Tools.Soak;

namespace Velloway.Tests.Table;

public class LateTurnUpTests
{
    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    // How far a card is pushed out of its fan, to be brought back by the fan's own glide.
    const float FanNudge = -40;

    /// <summary>
    /// While the solution plays, a card that a move uncovers turns up only after the moved card has landed, when the table
    /// has been kept for resume already; the table kept must show that card face up all the same, even when a fan is still
    /// closing up as it turns, as the cards on a king let go right in its place in an empty pile do: no landing of theirs
    /// keeps the table.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_card_that_turns_up_after_the_move_has_landed_is_kept_face_up_after_a_stop(bool crash, bool fanClosing)
    {
        using var game = Game.Boot();
        _ = new PlayedDeal(game);
        var player = new PointerPlay(game);
        foreach (string move in PlayedDeal.Proof)
        {
            if (PointerPlay.IsDone(move))
                continue;
            var gesture = PointerPlay.GestureFor(move, prefersTaps: true);
            bool uncovers = move.EndsWith(">F", StringComparison.Ordinal) && gesture.IsTap
                && View.TableauStacks.Any(pile => pile.GetTopCard() is { IsOpened: true } top && top.ParentCard is { IsRoot: false, IsOpened: false }
                    && top.Node.ScreenRect.Contains(gesture.From));
            if (!uncovers)
            {
                player.Play(move);
                continue;
            }
            GameSettings.Instance.IsSolutionMode = true;
            var moved = View.TableauStacks.Select(pile => pile.GetTopCard()).First(top => top.Node.ScreenRect.Contains(gesture.From));
            game.ClickAt(gesture.From);
            if (fanClosing)
                CloseUpAFanAsTheCardTurns(game, moved);
            player.WaitForRest();
            var seen = TableShape.Read(View);
            Assert.Null(seen.Fault());
            // The deal's own record is written a second after a move; only then does a crash leave a deal to go back to.
            game.Wait(DealHelper.SaveDelay + 0.5f);

            if (crash)
                game.Crash();
            else
                game.Restart();
            game.WaitUntil(() => game.Shows("Continue"));
            game.Click("Continue");
            game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && ContinueModeGame.Instance?.LoadSuccess == true && View.AcceptsInput);
            player.WaitForRest();
            Assert.Equal(seen, TableShape.Read(View));
            return;
        }
        Assert.Fail("No move of the winning line sends a card home by a tap from over a face-down one.");
    }

    /// <summary>Once the moved card has landed, and before the card it uncovered turns, another pile's top card glides back into its fan.</summary>
    static void CloseUpAFanAsTheCardTurns(Game game, CardItem moved)
    {
        game.WaitUntil(() => !moved.IsMoving);
        Assert.True(View.IsTurningUp);
        var top = View.TableauStacks.Select(pile => pile.GetTopCard()).First(card => !card.IsRoot && card.IsOpened && card != moved);
        top.Node.Position += new Vector2(0, FanNudge);
        top.RootCard!.ContainerOffsets!.MoveCards(false);
        Assert.True(top.IsMoving);
    }
}
