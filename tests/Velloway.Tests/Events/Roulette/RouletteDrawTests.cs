/*
 * Tests how RouletteRandomizer picks a prize from a table: in proportion to weight, restricted to
 * an ordered type where the table has it, and still yielding a prize when the weights are zero.
 * The draws need a booted game, and the tests repeat them hundreds or thousands of times to judge
 * the spread.
 */
using Velloway.Events.Roulette;
using Velloway.Progress.Player;

namespace Velloway.Tests.Events.Roulette;

public class RouletteDrawTests
{
    const int Draws = 24000;

    [Fact]
    public void The_built_in_table_pays_each_prize_in_proportion_to_its_weight()
    {
        // A fixed seed makes the counts repeatable, so the tolerance below cannot fail by chance
        // from run to run.
        using var game = Game.Boot(new GameOptions { Seed = 7 });
        var table = RoulettePrizes.BuiltIn;
        var counts = new int[table.Count];
        for (int i = 0; i < Draws; i++)
            counts[IndexOf(table, RouletteRandomizer.GetRandom(table))]++;

        // The weights add up to 120, so a weight of 30 means a quarter: 6000 of 24000 draws,
        // accepted from 5712 to 6288.
        float[] expected = [30 / 120f, 30 / 120f, 20 / 120f, 20 / 120f, 10 / 120f, 10 / 120f];
        for (int row = 0; row < table.Count; row++)
            Assert.InRange((float)counts[row] / Draws, expected[row] - 0.012f, expected[row] + 0.012f);
    }

    [Fact]
    public void Every_draw_over_a_table_with_rows_wins_a_prize_even_when_no_weight_is_set()
    {
        using var game = Game.Boot();
        List<RouletteReward> unweighted = [Row(FeatureType.MagicWand, 0), Row(FeatureType.Experience, 0)];
        List<RouletteReward> oneWeighted = [Row(FeatureType.MagicWand, 0), Row(FeatureType.Experience, 5), Row(FeatureType.Shuffle, 0)];

        for (int i = 0; i < 500; i++)
        {
            Assert.NotNull(RouletteRandomizer.GetRandom(unweighted));
            Assert.Same(oneWeighted[1], RouletteRandomizer.GetRandom(oneWeighted));
        }
        Assert.Null(RouletteRandomizer.GetRandom([]));
    }

    /// <summary>
    /// The built-in table has no Shuffle, so the third case falls back to the whole table and both
    /// of its types turn up, joined in ordinal order.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.MagicWand, "MagicWand")]
    [InlineData(FeatureType.Experience, "Experience")]
    [InlineData(FeatureType.Shuffle, "Experience MagicWand")]
    public void An_ordered_draw_keeps_to_its_type_unless_the_table_has_none(FeatureType order, string drawn)
    {
        using var game = Game.Boot();
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 500; i++)
            seen.Add(RouletteRandomizer.GetRandom(RoulettePrizes.BuiltIn, order)!.Type.ToString());
        Assert.Equal(drawn, string.Join(' ', seen));
    }

    /// <summary>
    /// The percentage is the raw weight: 30 is printed as 30% although its share of the draws is
    /// 25%.
    /// </summary>
    [Fact]
    public void A_prize_reads_as_its_kind_amount_and_weight() =>
        Assert.Equal("Experience 100 30%", RoulettePrizes.BuiltIn[0].ToString());

    /// <summary>
    /// A null or unknown prize gives -1, which makes the indexing of the counts throw and fails the
    /// test.
    /// </summary>
    static int IndexOf(IReadOnlyList<RouletteReward> table, RouletteReward? reward) => table.ToList().IndexOf(reward!);

    static RouletteReward Row(FeatureType type, float weight) => new() { Type = type, Quantity = 1, Probability = weight };
}
