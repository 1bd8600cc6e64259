/*
 * Checks the cubic curve that fish follow: its position and direction at a given `t`, also outside
 * 0 to 1, and the list of points sampled from it. Positions are compared with a small tolerance
 * because they come from float arithmetic.
 */
using Velloway.Skins.FishTank;

namespace Velloway.Tests.Skins.FishTank;

public class BezierPathTests
{
    /// <summary>
    /// At t = 0.5 the weights are 1, 3, 3, 1 over 8: x = (3 * 3 + 3) / 8 = 1.5 and y = (3 * 3 + 3 *
    /// 3) / 8 = 2.25. The direction is a third of the derivative, so at t = 0 it is simply anchor
    /// minus start, (0, 3).
    /// </summary>
    static readonly BezierPath Arch = new() { From = new(0, 0, 0), FromAnchor = new(0, 3, 0), ToAnchor = new(3, 3, 0), To = new(3, 0, 0) };

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 3f)]
    [InlineData(0.5f, 1.5f, 2.25f, 1.5f, 0f)]
    [InlineData(1f, 3f, 0f, 0f, -3f)]
    // Past its ends the curve carries on, so a fish can swim in from beyond the start.
    [InlineData(-0.2f, 0.408f, -2.16f, -1.44f, 4.2f)]
    public void The_curve_runs_through_its_ends_and_heads_towards_its_anchors(float t, float x, float y, float dx, float dy)
    {
        Arch.GetValue(t, out var position, out var direction);

        Assert.Equal(new Vector2(x, y), new Vector2(position.X, position.Y), new Vector2Comparer());
        Assert.Equal(new Vector2(dx, dy), new Vector2(direction.X, direction.Y), new Vector2Comparer());
    }

    [Fact]
    public void Sampling_keeps_one_point_more_than_the_segments_from_end_to_end_and_forgets_the_last_sampling()
    {
        var path = new BezierPath { FromAnchor = new(0, 3, 0), ToAnchor = new(3, 3, 0), To = new(3, 0, 0) };
        // Leaves 51 points behind; the count of 21 below holds only if the second sampling clears
        // them first.
        path.GeneratePoints(50);

        path.GeneratePoints(20);

        Assert.Equal(21, path.Points.Count);
        Assert.Equal((Vector3.Zero, path.To), (path.Points[0], path.Points[^1]));
        Assert.Empty(path.Controls);
    }

    sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash, and closeness gives no finer hash that
        /// guarantees it, so all share one.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
