/*
 * Spins a bare RouletteSpinner, names a target sector, stops it and follows the braking frame by
 * frame, checking that the wheel only moves forward and rests within the target.
 */
using Velloway.Events.Roulette;

namespace Velloway.Tests.Events.Roulette;

public class RouletteSpinnerTests
{
    /// <summary>
    /// Sectors span 60 degrees and the rest must keep 10 from either edge: sector 3 covers 180 to
    /// 240, hence 190 to 230. Sector -1 lands where sector 5 does.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 50)]
    [InlineData(3, 0, 190, 230)]
    [InlineData(5, 123, 310, 350)]
    [InlineData(2, 359, 130, 170)]
    [InlineData(-1, 40, 310, 350)]
    public void The_wheel_brakes_to_rest_inside_its_sector_clear_of_the_edges(int sector, float startAngle, float low, float high)
    {
        using var game = Game.Boot();
        var spinner = new Node("Wheel").Carrying(new RouletteSpinner()).Get<RouletteSpinner>()!;
        Scene.Add(new Layer().With(spinner.Node));
        game.Step();
        spinner.CurrentAngle = startAngle;
        spinner.Spin();
        game.Wait(1);
        spinner.TargetSector = sector;
        spinner.Stop();
        float last = spinner.CurrentAngle;
        float shortest = spinner.TargetBreakingTime;
        while (spinner.IsSpinning)
        {
            game.Step();
            Assert.True(spinner.CurrentAngle >= last, "The wheel turned backwards.");
            last = spinner.CurrentAngle;
        }

        // The angle keeps growing over several turns, so it is folded into 0 to 360 before the
        // comparison.
        float rest = ((spinner.CurrentAngle % 360) + 360) % 360;
        Assert.InRange(rest, low - 1, high + 1);
        Assert.Equal(-spinner.CurrentAngle, spinner.Node.Angle);
        if (sector >= 0)
            Assert.True(shortest >= spinner.InitialBreakingTime);
    }
}
