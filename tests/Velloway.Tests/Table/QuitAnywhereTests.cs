using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tools.Deals;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Table;

public class QuitAnywhereTests
{
    enum Moment
    {
        AtRest,
        MidAnimation,
        MidDrag,
    }

    const int MovesBetweenQuits = 9;

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_at_any_point_of_a_game_and_starting_again_gives_the_same_table_counters_and_working_undo(bool crash)
    {
        using var game = Game.Start();
        game.WaitUntil(() => SolitaireStageViewHelperClass.Instance?.IsDealing == true && StageManager.Instance?.Solitaire is not null);
        string deck = Injector.Get<SolitaireCenter>().CurrentGame.Deck!;
        Quit(game, crash);
        Resume(game);
        Assert.Equal(deck, Injector.Get<SolitaireCenter>().CurrentGame.Deck);
        List<TablePicture> seen = [TablePicture.Now];
        // Quick play's own moves would come between the pictures of the moves played here.
        Injector.Get<SettingsModel>().SetValue(Setting.QuickPlay, false);
        PlayerPrefAPI.Set();
        Assert.Equal((0, 0), (seen[0].Score, seen[0].Moves));

        var proof = Prover.Prove(deck, drawThree: false)!;
        var player = new PointerPlay(game);
        int played = 0;
        while (!StageManager.Instance!.IsRuleApproveAutoComplete())
        {
            string move = proof[played++];
            if (PointerPlay.IsDone(move))
                continue;
            if (played % MovesBetweenQuits != 0)
            {
                player.Play(move);
                seen.Add(TablePicture.Now);
                // A crash loses the moves of the last second from the deal's record, but once written it is offered back.
                if (seen.Count == 2)
                    game.Wait(DealHelper.SaveDelay);
                continue;
            }
            var moment = (Moment)(played / MovesBetweenQuits % 3);
            var before = seen[^1];
            var gesture = PointerPlay.GestureFor(move, prefersTaps: false);
            if (moment == Moment.AtRest)
            {
                player.Play(move);
                seen.Add(TablePicture.Now);
            }
            else if (moment == Moment.MidAnimation)
            {
                player.Drag(gesture);
                game.Step();
            }
            else
            {
                game.Press(gesture.From);
                game.MovePointer(Vector2.Lerp(gesture.From, gesture.To, 0.5f));
            }
            Quit(game, crash);
            Resume(game);
            var resumed = TablePicture.Now;
            if (moment == Moment.AtRest)
            {
                Assert.True(seen[^1].IsSavedAs(resumed), $"After move {played}, {seen[^1]} came back as {resumed}");
                UndoGivesBack(game, seen[^2], seen[^1]);
                player.Play(move);
                Assert.Equal(seen[^1].Piles, TablePicture.Now.Piles);
            }
            else if (resumed.Piles == before.Piles)
            {
                // An orderly quit lands the card in flight: only a crash may lose the move.
                Assert.True(crash || moment == Moment.MidDrag, $"An orderly quit lost move {played}, let go a frame before");
                Assert.True(before.IsSavedAs(resumed), $"Before move {played} ({moment}), {before} came back as {resumed}");
                player.Play(move);
                seen.Add(TablePicture.Now);
            }
            else
            {
                // The move in flight was kept: it counts, and it is the one that undo takes back.
                Assert.Equal(Moment.MidAnimation, moment);
                Assert.Equal(before.Moves + 1, resumed.Moves);
                UndoGivesBack(game, before, resumed);
                player.Play(move);
                Assert.Equal(resumed.Piles, TablePicture.Now.Piles);
                seen.Add(TablePicture.Now);
            }
        }

        // Auto-complete under way: the table comes back as one of its landings, and undo takes back its last move.
        List<TablePicture> landings = [];
        Injector.AddHandler<CardMoveAction>(_ => landings.Add(TablePicture.Now));
        game.Click("Auto-complete");
        game.WaitUntil(() => landings.Count >= 3);
        Quit(game, crash);
        Resume(game);
        var during = TablePicture.Now;
        int landed = landings.FindIndex(landing => landing.Piles == during.Piles);
        Assert.True(landed > 0, $"{during} is none of the landings of auto-complete");
        Assert.True(landings[landed].IsSavedAs(during), $"{landings[landed]} came back as {during}");
        // Auto-complete lifts a card of the waste to its top before it plays it; undo puts it back there.
        UndoGivesBack(game, landings[landed - 1], landings[landed], wasteInAnyOrder: true);

        game.Click("Auto-complete");
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>(), 20);
        Assert.True(StageManager.Instance.ManagerLogic.IsGameWin);
    }

    static void Quit(Game game, bool crash)
    {
        if (crash)
            game.Crash();
        else
            game.Restart();
    }

    // The loading window offers the unfinished deal back; while it is laid out again, the table takes no touch.
    static void Resume(Game game)
    {
        if (game.TryWaitUntil(() => game.Shows("Continue"), 3))
            game.Click("Continue");
        if (game.TryWaitUntil(() => SolitaireStageViewHelperClass.Instance?.IsDealing == true, 1))
            game.ClickAt(View.StockStack.Node.ScreenPosition);
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && ContinueModeGame.Instance?.LoadSuccess == true && View.AcceptsInput);
        new PointerPlay(game).WaitForRest();
    }

    /// <summary>Undo, from the button, lays the table out as it was before the last move and takes back exactly its points.</summary>
    static void UndoGivesBack(Game game, TablePicture before, TablePicture after, bool wasteInAnyOrder = false)
    {
        var resumed = TablePicture.Now;
        game.Click("Undo");
        new PointerPlay(game).WaitForRest();
        var undone = TablePicture.Now;
        bool same = wasteInAnyOrder ? before.HasCardsWhere(undone) : before.Piles == undone.Piles;
        Assert.True(same, $"Undo after the resume gave\n{undone.Piles}\nfrom\n{resumed.Piles}\nand not\n{before.Piles}");
        // A clock penalty that fell between the two pictures is not the move's.
        if ((int)(before.Timer / ManagerLogic.ScoreTime) == (int)(after.Timer / ManagerLogic.ScoreTime))
            Assert.Equal(after.Score - before.Score, resumed.Score - undone.Score);
    }
}
