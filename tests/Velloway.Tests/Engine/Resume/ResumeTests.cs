/*
 * Checks that a game survives a restart: steps are played on one ResumedTable, the game is
 * restarted, and a second table built over the same preferences lays the saved game out. The tests
 * then compare the rendered table, counters and points, and undo the replayed steps. Others damage
 * or delete the stored texts between the restart and the second table, which is the moment when
 * they matter. Most rely on the fixed deck of ResumedTable, so that both tables start from the
 * same deal.
 */
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;

namespace Velloway.Tests.Engine.Resume;

public class ResumeTests
{
    /// <summary>Three steps: a king's card onto a tableau top, a draw, and the last pile's top card onto a foundation.</summary>
    static (string Played, string Dealt) PlayThreeSteps(ResumedTable table)
    {
        // Rendered before the first step; it is the second item of the returned pair although it
        // is taken first.
        string dealt = table.View.Render();
        var view = table.View;
        table.Move(view.TableauStacks[1].GetTopCard(), view.TableauStacks[0].GetTopCard(), 0);
        table.Draw();
        table.Move(view.TableauStacks[6].GetTopCard(), view.FoundationStacks[0], 10);
        return (view.Render(), dealt);
    }

    [Fact]
    public void A_resumed_game_is_laid_out_as_it_was_left_and_every_step_can_be_undone()
    {
        using var game = Game.Blank();
        var (played, dealt) = PlayThreeSteps(new ResumedTable(game));

        game.Restart();
        var table = new ResumedTable(game);
        Assert.True(table.Resume.HasDataInMatch);
        // Finding a saved game leaves the load unfinished until Restore has run; without one,
        // LoadSuccess is already true.
        Assert.False(table.Resume.LoadSuccess);
        table.Restore(game);

        Assert.Equal(played, table.View.Render());
        table.View.AssertSound();
        Assert.Equal(3, table.Executor.ExecutedCommands.Count);
        // Save hands over moves, time and score, but they come back as score, time and moves: 10
        // points, 12 seconds, 3 moves, then 105 and the remaining counters.
        Assert.Equal([10, 12, 3, 105, 1, 2, 3, 0], table.Restored);
        var round = Injector.Get<RoundModel>();
        Assert.Equal((3, 12), (round.Move, round.Time));

        // The replayed commands moved no card, yet undoing them does, because the load is complete
        // by now. Each undo also takes its step out of the log, which ends up empty.
        while (table.Executor.HasCommands())
            table.Executor.Unexecute();
        Assert.Equal(dealt, table.View.Render());
        Assert.Empty(table.Resume.Steps);
    }

    [Fact]
    public void An_undo_after_a_resume_gives_back_the_points_of_its_move()
    {
        using var game = Game.Blank();
        PlayThreeSteps(new ResumedTable(game));

        game.Restart();
        var table = new ResumedTable(game);
        table.Restore(game);
        Assert.Equal(10, table.Manager.Total);

        // The third step earned the 10 points, so undoing it brings the total to 0; the two before
        // it were worth nothing.
        table.Executor.Unexecute();
        Assert.Equal(0, table.Manager.Total);
        table.Executor.Unexecute();
        table.Executor.Unexecute();
        Assert.Equal(0, table.Manager.Total);
    }

    [Fact]
    public void An_undo_gives_back_only_the_points_that_its_move_changed()
    {
        using var game = Game.Blank();
        var table = new ResumedTable(game);
        var view = table.View;
        table.Move(view.TableauStacks[6].GetTopCard(), view.FoundationStacks[0], 10);
        // Brings the total from 10 to 3, less than the next move is going to take away.
        table.Manager.Score(-7);

        table.Move(view.FoundationStacks[0].GetTopCard(), view.TableauStacks[0].GetTopCard(), -10);
        Assert.Equal(0, table.Manager.Total);
        table.Executor.Unexecute();

        // The move asked for -10 but the floor stopped the total at 0, so it changed by 3. The
        // undo returns those 3; returning the full 10 would give points that were never lost.
        Assert.Equal(3, table.Manager.Total);
    }

    [Fact]
    public void Without_a_saved_game_moves_count_from_the_start()
    {
        using var game = Game.Blank();
        var table = new ResumedTable(game);

        Assert.True(table.Resume.LoadSuccess);
        Assert.False(table.Resume.HasDataInMatch);
        table.Move(table.View.TableauStacks[1].GetTopCard(), table.View.TableauStacks[0].GetTopCard(), 0);
        Assert.NotEqual("", Prefs.GetString(PlayerPrefAPI.DataInMatchKey));
        Assert.Single(table.Resume.Steps);
    }

    /// <summary>
    /// Each row damages one of the three stored texts: snapshot, log or counters. "keep" leaves a
    /// text alone, the two "a card" phrases are instructions that the test carries out on the real
    /// snapshot, and the rest are stored as they stand.
    /// </summary>
    public static TheoryData<string, string, string> DamagedGames
    {
        get
        {
            const string Keep = "keep";
            return new()
            {
                { "drop a card", Keep, Keep },
                { "twice a card", Keep, Keep },
                { "[{\"id\":-105,", Keep, Keep },
                { "[null]", Keep, Keep },
                { "[{\"id\":-105,\"dataCardResumes\":[null]}]", Keep, Keep },
                { Keep, "{\"id\":0,\"dataCardResumes\":[", Keep },
                { Keep, "{\"id\":0,\"dataCardResumes\":[null]}", Keep },
                { Keep, Keep, "{\"score\":\"many\"}" },
            };
        }
    }

    [Theory]
    [MemberData(nameof(DamagedGames))]
    public void A_saved_game_that_cannot_be_laid_out_counts_as_none(string snapshot, string log, string status)
    {
        using var game = Game.Blank();
        PlayThreeSteps(new ResumedTable(game));

        // The texts are changed after the restart and before the next table is built, so the new
        // ContinueModeGame finds the damaged ones.
        game.Restart(() => { });
        string saved = Prefs.GetString(PlayerPrefAPI.DataInMatchKey);
        Prefs.Set(PlayerPrefAPI.DataInMatchKey, snapshot switch
        {
            "keep" => saved,
            "drop a card" => saved.Replace($"{{\"id\":{Fixtures.Cards.Id("KC")},", "{\"id\":0,"),
            "twice a card" => saved.Replace($"{{\"id\":{Fixtures.Cards.Id("KC")},", $"{{\"id\":{Fixtures.Cards.Id("7S")},"),
            _ => snapshot,
        });
        if (log != "keep")
            Prefs.Set(PlayerPrefAPI.ClickCardKey, log);
        if (status != "keep")
            Prefs.Set(ContinueModeGame.StatusInMatchKey, status);
        var table = new ResumedTable(game);

        Assert.False(table.Resume.HasDataInMatch);
        Assert.True(table.Resume.LoadSuccess);
        // Damage to any one text discards the others too: even with an intact log, no step is
        // kept.
        Assert.Empty(table.Resume.Steps);
    }

    [Fact]
    public void A_saved_game_without_counters_resumes_as_one_not_begun()
    {
        using var game = Game.Blank();
        PlayThreeSteps(new ResumedTable(game));

        game.Restart();
        Prefs.Delete(ContinueModeGame.StatusInMatchKey);
        var table = new ResumedTable(game);
        table.Restore(game);

        // Missing counters, unlike unreadable ones, do not void the game: the table is restored
        // and the counters take their starting values, with 100 for iq.
        Assert.Equal([0, 0, 0, 100, 0, 0, 0, 0], table.Restored);
    }
}
