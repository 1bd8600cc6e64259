/*
 * Checks how MainThread spreads queued actions and routines over frames, with a blank game stepped
 * by hand. Queue passes named actions to MainThread.Invoke, and each of them writes the frame
 * number and its name into the shared list ran when it runs. The expected entries therefore pin
 * both order and timing. xUnit makes a new instance for each test, so ran starts empty.
 */
namespace Velloway.Tests.Foundation;

public class MainThreadTests
{
    readonly List<string> ran = [];

    [Fact]
    public void Actions_queued_together_run_one_a_frame_from_the_frame_after_they_are_taken()
    {
        using var game = Game.Blank();
        Queue("a1", "a2", "a3");
        game.Step();
        Queue("b1", "b2");

        // Frame 1 took the a batch, so a1 runs in frame 2. The b batch is taken in frame 2 and
        // starts in frame 3 beside a2: batches advance side by side, one action each per frame.
        game.Step(4);

        Assert.Equal(["2 a1", "3 a2", "3 b1", "4 a3", "4 b2"], ran);
    }

    [Fact]
    public void A_batch_waits_while_the_app_has_no_focus()
    {
        using var game = Game.Blank();
        Queue("a1", "a2");
        game.Step(2);
        game.Device.Send(new(DeviceEventKind.FocusLost));
        Queue("b1");

        game.Step(3);
        Assert.Equal(["2 a1"], ran);

        // Frames 3 to 5 pass without focus. Both a2 and b1 then run in frame 6, so b1 loses no
        // further frame to being taken.
        game.Device.Send(new(DeviceEventKind.FocusGained));
        game.Step(2);
        Assert.Equal(["2 a1", "6 a2", "6 b1"], ran);
    }

    [Fact]
    public void An_action_that_throws_drops_the_rest_of_its_batch_only()
    {
        using var game = Game.Blank();
        Queue("a1", "a2");
        MainThread.Invoke(() => throw new InvalidOperationException("Ad failed"));
        Queue("a4", "a5");
        game.Step();
        Queue("b1");

        // The throw falls in frame 4, which drops a4 and a5, while b1 has already run from its own
        // batch.
        game.Step(8);

        Assert.Equal(["2 a1", "3 a2", "3 b1"], ran);
        Assert.Contains("Ad failed", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public async Task Work_queued_from_other_threads_all_arrives()
    {
        using var game = Game.Blank();
        int arrived = 0;
        var senders = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            for (int i = 0; i < 50; i++)
                MainThread.Invoke(() => arrived++);
        }, TestContext.Current.CancellationToken));

        await Task.WhenAll(senders);
        // One frame takes the batch of 4 × 50 actions and 200 more run them, hence 201.
        game.Step(201);

        Assert.Equal(200, arrived);
    }

    [Fact]
    public void Its_routines_outlive_the_scene_and_stop_by_handle_steps_or_name()
    {
        using var game = Game.Blank();
        Dictionary<string, int> ticks = [];
        IEnumerable<Wait> Count(string name)
        {
            while (true)
            {
                ticks[name] = ticks.GetValueOrDefault(name) + 1;
                yield return Wait.Frame;
            }
        }
        var byHandle = MainThread.StartRoutine(Count("handle"));
        var steps = Count("steps");
        MainThread.StartRoutine(steps);
        MainThread.StartRoutine("saver", Count("name"));
        MainThread.StartRoutine(Count("kept"));

        Scene.Replace(new Node("Next scene"));
        game.Step(2);
        MainThread.StopRoutine(byHandle);
        MainThread.StopRoutine(steps);
        MainThread.StopRoutine("saver");
        game.Step(2);

        // A routine ticks once when started and once per frame: 1 + 2 = 3 for the stopped ones,
        // and 1 + 4 = 5 for the one left running.
        Assert.Equal(new Dictionary<string, int> { ["handle"] = 3, ["steps"] = 3, ["name"] = 3, ["kept"] = 5 }, ticks);
        MainThread.StopAllRoutines();
        game.Step();
        Assert.Equal(5, ticks["kept"]);
    }

    void Queue(params string[] names)
    {
        foreach (string name in names)
            MainThread.Invoke(() => ran.Add($"{GameTime.Frame} {name}"));
    }
}
