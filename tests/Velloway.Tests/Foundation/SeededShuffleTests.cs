/*
 * Pins the number sequence of SeededGenerator and the order that Shuffle makes from a seed, so
 * that a seed keeps its meaning. Fixed expected values cover a few seeds, and a property test
 * compares the generator with System.Random over generated seeds and ranges.
 */
using CsCheck;

namespace Velloway.Tests.Foundation;

public class SeededShuffleTests
{
    [Fact]
    public void A_seed_gives_the_same_numbers_everywhere()
    {
        var generator = new SeededGenerator(42);
        Assert.Equal([66, 14, 12, 52, 16], Enumerable.Range(0, 5).Select(_ => generator.Next(0, 100)));
    }

    [Theory]
    [InlineData(42, new[] { 6, 2, 3, 0, 5, 1, 8, 4, 7, 9 })]
    [InlineData(0, new[] { 7, 8, 1, 6, 5, 0, 9, 2, 3, 4 })]
    public void A_seeded_shuffle_gives_the_same_order_everywhere(int seed, int[] order)
    {
        List<int> list = [.. Enumerable.Range(0, 10)];
        list.Shuffle(seed);
        Assert.Equal(order, list);
    }

    // The standard library's seeded generator takes the same steps, so it can stand witness over every seed and range.
    [Fact]
    public void Every_seed_and_range_follows_the_subtractive_steps()
    {
        // The largest range plus the largest minimum is exactly int.MaxValue, so min + range
        // cannot overflow. A range of 0 is included, where Next has to return min.
        Gen.Select(Gen.Int, Gen.Int[-1000, 1000], Gen.Int[0, int.MaxValue - 1000]).Sample((seed, min, range) =>
        {
            var ours = new SeededGenerator(seed);
            var witness = new Random(seed);
            for (int i = 0; i < 60; i++)
                Assert.Equal(witness.Next(min, min + range), ours.Next(min, min + range));
        });
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so negating it would overflow; the
    /// generator has to treat it as int.MaxValue.
    /// </summary>
    [Fact]
    public void The_lowest_seed_counts_as_the_highest()
    {
        Assert.Equal(Draw(int.MaxValue), Draw(int.MinValue));
    }

    static int[] Draw(int seed)
    {
        var generator = new SeededGenerator(seed);
        return [.. Enumerable.Range(0, 10).Select(_ => generator.Next(0, 1000))];
    }
}
