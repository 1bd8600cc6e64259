/*
 * Checks that queued commands are played at a fixed pace, one on each frame divisible by
 * FramesPerCommand. Recorded commands and the callbacks write to one shared list, so its order
 * shows how they interleave. Timed tests first align the frame counter through
 * StepToJustAfterTenth, then hand lists to the updater and step the game. The last test calls the
 * executor directly, with no game.
 */
using Velloway.Engine.Commands;
using Velloway.Engine.Playback;

namespace Velloway.Tests.Engine.Playback;

public class PacedPlaybackTests
{
    readonly List<string> played = [];

    sealed class Recorded(List<string> played, string name) : ICommand
    {
        public void Execute() => played.Add($"{name} at {GameTime.Frame}");

        /// <summary>
        /// An undo leaves its own line, so playback that undid a command would not match the
        /// expected list.
        /// </summary>
        public void Unexecute() => played.Add($"undo {name}");
    }

    List<ICommand> Commands(params string[] names) => [.. names.Select(name => new Recorded(played, name))];

    static CommandListUpdater StepToJustAfterTenth(Game game)
    {
        var updater = Scene.Add(new CommandListUpdater());
        game.Step();
        // Ends on a frame whose remainder is 1. With ten frames per command, frame 3 needs 10 - 3
        // + 1 = 8 steps and reaches 11; frame 10 needs 11 and reaches 21.
        game.Step((int)(CommandListUpdater.FramesPerCommand - GameTime.Frame % CommandListUpdater.FramesPerCommand) + 1);
        return updater;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_list_plays_one_command_every_tenth_frame_and_ends_one_step_after_its_last(int count)
    {
        using var game = Game.Blank();
        var updater = StepToJustAfterTenth(game);
        // The next frame on which a command is due: from frame 11 this is 11 + 10 - 1 = 20.
        long first = GameTime.Frame + CommandListUpdater.FramesPerCommand - 1;
        updater.ExecuteList(Commands([.. Enumerable.Range(1, count).Select(i => $"c{i}")]), () => played.Add("step"),
            () => played.Add($"end at {GameTime.Frame}"));

        // For three commands from frame 11, they run at 20, 30 and 40 and the end comes at 50.
        // Fifty steps reach 61, leaving room for a surplus command to show up.
        game.Step(CommandListUpdater.FramesPerCommand * (count + 2));

        Assert.Equal(
            [
                .. Enumerable.Range(0, count).SelectMany(i => (string[])[$"c{i + 1} at {first + 10 * i}", "step"]),
                $"end at {first + 10 * count}",
            ],
            played);
        Assert.True(first % CommandListUpdater.FramesPerCommand == 0);
        Assert.False(updater.IsHintsAnim);
    }

    [Fact]
    public void A_reset_drops_the_rest_of_the_list_and_its_callbacks()
    {
        using var game = Game.Blank();
        var updater = StepToJustAfterTenth(game);
        updater.ExecuteList(Commands("c1", "c2", "c3"), null, () => played.Add("end"));
        game.Step(CommandListUpdater.FramesPerCommand);

        updater.Reset();
        game.Step(CommandListUpdater.FramesPerCommand * 4);

        // The frame numbers are cut off, leaving the names; a surviving end callback would appear
        // as a second entry.
        Assert.Equal(["c1"], played.Select(line => line.Split(' ')[0]));
        Assert.False(updater.IsHintsAnim);
    }

    [Fact]
    public void A_list_given_during_playback_follows_it_with_its_own_callbacks()
    {
        using var game = Game.Blank();
        var updater = StepToJustAfterTenth(game);
        updater.ExecuteList(Commands("a1", "a2"), null, () => played.Add("end a"));
        game.Step(CommandListUpdater.FramesPerCommand);

        updater.ExecuteList(Commands("b1"), null, () => played.Add("end b"));
        game.Step(CommandListUpdater.FramesPerCommand * 5);

        // There is a single end: the second list's callbacks take over from the first's, so "end
        // a" is not called although a2 still plays after the second call.
        Assert.Equal(["a1", "a2", "b1", "end"], played.Select(line => line.Split(' ')[0]));
        Assert.Equal("end b", played[^1]);
    }

    [Fact]
    public void Running_past_the_end_of_the_queue_is_an_error()
    {
        var executor = new CommandListExecutor();
        var error = Assert.Throws<InvalidOperationException>(executor.ExecuteNext);
        Assert.Equal("no next command", error.Message);
    }
}
