using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;
using Velloway.Tools.Soak;

namespace Velloway.Tests.Table;

public class LateTurnUpTests
{
    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    /// <summary>
    /// While the solution plays, a card that a move uncovers turns up only after the moved card has landed, when the table
    /// has been kept for resume already; the table kept must show that card face up all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_that_turns_up_after_the_move_has_landed_is_kept_face_up_after_a_stop(bool crash)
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
            game.ClickAt(gesture.From);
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
}
