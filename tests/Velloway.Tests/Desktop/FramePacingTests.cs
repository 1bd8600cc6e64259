using Velloway.Desktop;

namespace Velloway.Tests.Desktop;

public class FramePacingTests
{
    const double StepMilliseconds = 1000.0 / 60;
    const int Seconds = 10;

    public static TheoryData<string, int, Func<int, double>> Wakes => new()
    {
        // How late each wake for a step comes, in milliseconds: never; late and on time by turns, as uneven frames make it;
        // anywhere within the millisecond the wait was rounded up to.
        { "on time, at 60", 60, _ => 0 },
        { "late by turns, at 60", 60, step => step % 2 == 0 ? 0.9 : 0 },
        { "scattered, at 60", 60, step => new Random(step).NextDouble() },
        { "late by turns, at 30", 30, step => step % 2 == 0 ? 0.9 : 0 },
        { "scattered, at 30", 30, step => new Random(step).NextDouble() },
        { "scattered, at 20", 20, step => new Random(step).NextDouble() },
    };

    [Theory]
    [MemberData(nameof(Wakes))]
    public void A_changing_table_is_drawn_at_the_target_rate_however_its_wakes_fall(string name, int target, Func<int, double> lateness)
    {
        int drawn = 0;
        ulong lastDraw = 0;
        for (int step = 1; step <= Seconds * 60; step++)
        {
            ulong now = (ulong)((step * StepMilliseconds + lateness(step)) * 1_000_000);
            if (!DesktopSession.IsFrameDue(now, lastDraw, target))
                continue;
            drawn++;
            lastDraw = now;
        }

        Assert.True(Math.Abs(drawn - Seconds * target) <= 1, $"{name}: {drawn} frames in {Seconds} s, for a target of {target} a second.");
    }
}
