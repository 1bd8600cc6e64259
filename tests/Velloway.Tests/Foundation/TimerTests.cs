/*
 * Checks three ways of waiting: a Timer that is fed time by hand, Timer.Schedule, which runs a
 * task once for an owner, and LoopDelayedCallback, which repeats. The hand-fed tests need no game;
 * the others run frames of a blank one and count the calls.
 */
namespace Velloway.Tests.Foundation;

public class TimerTests
{
    /// <summary>
    /// The alarm must be exceeded, not just reached: 5 + 5 does not pass 10, and the next 0.5
    /// rings. The surplus is thrown away, so 25 against an alarm of 1 rings once and the following
    /// 0.5 + 0.5 stays silent.
    /// </summary>
    [Theory]
    [InlineData(10f, new[] { 4f, 4f, 4f, 4f }, new[] { false, false, true, false })]
    [InlineData(10f, new[] { 5f, 5f, 0.5f, 9f }, new[] { false, false, true, false })]
    [InlineData(1f, new[] { 25f, 0.5f, 0.5f }, new[] { true, false, false })]
    [InlineData(0f, new[] { 0f, 0.01f }, new[] { false, true })]
    public void Tick_rings_once_the_alarm_is_passed_and_starts_again_from_nothing(float alarm, float[] steps, bool[] rings)
    {
        var timer = new Timer(alarm);
        Assert.Equal(rings, steps.Select(timer.Tick));
    }

    [Fact]
    public void Clear_forgets_the_time_fed_so_far()
    {
        var timer = new Timer(10);
        timer.Tick(9);
        timer.Clear();
        // Without the Clear, 9 + 9 would pass 10 and ring.
        Assert.False(timer.Tick(9));
    }

    [Fact]
    public void Schedule_runs_its_task_once_when_the_delay_is_over()
    {
        using var game = Game.Blank();
        var owner = Scene.Add(new Owner());
        int runs = 0;

        Timer.Schedule(owner, 0.5f, () => runs++);

        Assert.Same(owner, Timer.Behaviour);
        game.Step(29);
        Assert.Equal(0, runs);
        // These frames run well past the delay, so a task that repeated would be counted twice.
        game.Step(60);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData("inactive already")]
    [InlineData("deactivated before the delay")]
    [InlineData("destroyed before the delay")]
    public void Schedule_drops_its_task_if_the_owner_is_not_active_all_along(string fate)
    {
        using var game = Game.Blank();
        var owner = Scene.Add(new Owner());
        owner.Node.Active = fate != "inactive already";
        int runs = 0;

        Timer.Schedule(owner, 0.5f, () => runs++);
        game.Step(10);
        if (fate == "deactivated before the delay")
            owner.Node.Active = false;
        else if (fate == "destroyed before the delay")
            owner.Node.Destroy();
        game.Step(10);
        // Waking the owner must not revive the task: it is dropped for good, not paused.
        owner.Node.Active = true;
        game.Step(60);

        Assert.Equal(0, runs);
    }

    [Fact]
    public void A_loop_calls_back_after_its_first_delay_then_after_each_loop_delay_until_disabled()
    {
        using var game = Game.Blank();
        int calls = 0;
        var loop = Scene.Add(new LoopDelayedCallback { StartDelaySeconds = 1, LoopDelaySeconds = 2, Callback = () => calls++ });

        // The clock stands at 0.9, 1.1, 2.9, 3.1 and 5.1 seconds after these waits, and calls fall
        // due at 1, 3 and 5.
        int[] seen = [.. new[] { 0.9f, 0.2f, 1.8f, 0.2f, 2f }.Select(seconds =>
        {
            game.Wait(seconds);
            return calls;
        })];
        loop.Enabled = false;
        // Left enabled, the loop would have called again at 7 and 9 seconds.
        game.Wait(5);

        Assert.Equal([0, 1, 1, 2, 3], seen);
        Assert.Equal(3, calls);
    }

    sealed class Owner : Component;
}
