/*
 * SeedData keeps the move counts of earlier wins as text; MoveStatistics expands that text, and
 * GetWinPercentage ranks a player's move count against it.
 */
using Velloway.Engine.Seeds;

namespace Velloway.Tests.Engine.Seeds;

public class SeedStatisticsTests
{
    /// <summary>
    /// "2x95" means 95 twice. An unreadable or negative move count becomes int.MaxValue, a repeat
    /// of zero or less adds nothing, and an unreadable repeat counts as one.
    /// </summary>
    [Theory]
    [InlineData("80,2x95,x", new[] { 80, 95, 95, int.MaxValue })]
    [InlineData("3x-1,0x7,-2x9,ax5", new[] { int.MaxValue, int.MaxValue, int.MaxValue, 5 })]
    [InlineData("", new int[0])]
    [InlineData(null, new int[0])]
    public void Move_counts_are_read_with_their_repeats(string? movesReached, int[] statistics)
    {
        Assert.Equal(statistics, new SeedData { MovesReached = movesReached }.MoveStatistics);
    }

    /// <summary>
    /// The results fit 0.99 - 0.24 * fewer / 4: at 25 moves two counts are lower, giving 0.87. A
    /// tie does not count as lower, so 10 moves still gives 0.99.
    /// </summary>
    [Theory]
    [InlineData(25, 0.87f)]
    [InlineData(5, 0.99f)]
    [InlineData(10, 0.99f)]
    [InlineData(40, 0.81f)]
    public void The_share_beaten_falls_with_each_count_that_came_in_fewer_moves(int playerMoves, float share)
    {
        var seed = new SeedData { MovesReached = "10,20,30,40" };

        Assert.Equal(share, seed.GetWinPercentage(playerMoves), 3);
    }

    [Fact]
    public void With_nothing_to_compare_against_the_share_is_random_within_its_range()
    {
        using var game = Game.Blank();
        // 50 moves is worse than every recorded count, and the second half has no counts at all;
        // both fall back to a random share.
        float[] shares =
        [
            .. Enumerable.Range(0, 50).Select(_ => new SeedData { MovesReached = "10,20,30,40" }.GetWinPercentage(50)),
            .. Enumerable.Range(0, 50).Select(_ => new SeedData().GetWinPercentage(50)),
        ];

        Assert.All(shares, share => Assert.InRange(share, 0.75f, 0.99f));
        Assert.True(shares.Distinct().Count() > 10);
    }
}
