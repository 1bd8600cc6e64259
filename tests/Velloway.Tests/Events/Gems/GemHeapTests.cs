/*
 * Checks the geometry of the gem heap in two steps: Relax pushes equal circles apart until they no
 * longer overlap while keeping them close to the origin, and FitScale shrinks the finished cluster
 * to the space available.
 */
using Velloway.Events.Gems.Views;

namespace Velloway.Tests.Events.Gems;

public class GemHeapTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(40)]
    public void Relaxed_gems_touch_nothing_and_stay_a_cluster_around_the_centre(int count)
    {
        // Seeded with the count, so each row starts from the same points on each run.
        var random = new Random(count);
        float radius = GemHeap.RadiusOf(new Vector2(100, 100));
        float[] radii = [.. Enumerable.Repeat(radius, count)];
        // Two of them start at the very same point.
        Vector2[] starts = [Vector2.Zero, Vector2.Zero, .. Enumerable.Range(2, count - 2).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f))];

        var places = GemHeap.Relax(radii, starts);

        // Relax spaces the centres by the circle's diameter divided by Scale; the factor 0.999
        // below leaves room for rounding.
        float diameter = 2 * radius / GemHeap.Scale;
        for (int i = 0; i < count; i++)
        {
            for (int j = i + 1; j < count; j++)
                Assert.True(Vector2.Distance(places[i], places[j]) >= diameter * 0.999f, $"{i} and {j} overlap");
        }
        // Packed no looser than a square grid of the same circles would be.
        float reach = places.Max(place => place.Length());
        Assert.True(reach <= diameter * MathF.Sqrt(count), $"reach {reach}");
    }

    /// <summary>
    /// The limit is the shorter side divided by 2.2, measured against the largest single
    /// coordinate, not the distance from the centre. With height 440 it is 200, so a reach of 300
    /// is scaled by 2/3. The scale never goes above 1.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, 1000, 1)]
    [InlineData(500, 1000, 1000, 1000 / 2.2f / 500)]
    [InlineData(300, 1000, 440, 440 / 2.2f / 300)]
    public void A_cluster_larger_than_the_heap_is_scaled_down_to_fit_and_a_small_one_is_left_alone(float reach, float width, float height, float scale) =>
        Assert.Equal(scale, GemHeap.FitScale([new(reach, -10), new(-5, 5)], new(width, height)), 4);
}
