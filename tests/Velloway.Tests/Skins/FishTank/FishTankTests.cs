/*
 * Runs a lone fish tank and checks its fish: how they are replaced, the paths they are given, the
 * way they face, what a tap does, and that the tank pauses without focus and swims without
 * allocating. xUnit makes a new instance for each test, so `game` and `rig` are never shared, and
 * `Dispose` ends the game. Paths and speeds vary from run to run, so tests either check ranges or
 * use `rig.Hold` to put a fish on a known path first.
 */
using Velloway.Skins.FishTank;

namespace Velloway.Tests.Skins.FishTank;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which keeps the allocation count below
/// undisturbed by others in it.
/// </summary>
[Collection(nameof(AllocationMeasures))]
public sealed class FishTankTests : IDisposable
{
    readonly Game game = Game.Blank();
    readonly FishTankRig rig;

    public FishTankTests() => rig = new FishTankRig(game);

    [Fact]
    public void The_tank_always_holds_its_fish_and_a_fish_that_has_crossed_is_replaced_at_once_from_before_its_path()
    {
        HashSet<FishContainer> seen = [.. rig.Tank.Containers];
        int replaced = 0;

        for (int frame = 0; frame < 40 * GameTime.StepsPerSecond; frame++)
        {
            game.Step();
            Assert.Equal(FishTankTemplate.FishCount, rig.Tank.Containers.Count);
            // `Add` returns false for a container already in the set, so this one call both picks
            // out the new fish and records them.
            foreach (var container in rig.Tank.Containers.Where(seen.Add))
            {
                replaced++;
                // Exact equality works because the fish is seen in the very frame it arrived,
                // before it has swum at all.
                Assert.Equal(FishContainer.Entry, container.PathPosition);
                Assert.InRange(container.Speed, 0.3f, 0.6f);
            }
        }

        // A crossing takes 12 to 23 s, so in 40 s every first fish has gone.
        Assert.InRange(replaced, FishTankTemplate.FishCount, 4 * FishTankTemplate.FishCount);
        Assert.DoesNotContain(rig.Tank.Containers, container => container.PathPosition >= FishContainer.Exit);
        // Nodes about to be removed may still be listed among the children, so they are left out
        // of the count.
        Assert.Equal(FishTankTemplate.FishCount, rig.Tank.FishLayer.Children.Count(node => !node.IsDoomed));
    }

    [Fact]
    public void Every_path_crosses_the_tank_from_one_side_to_the_other_within_its_bounds()
    {
        var container = rig.Tank.Containers[0];
        HashSet<float> starts = [];

        for (int i = 0; i < 300; i++)
        {
            // Builds a new path for the same fish each time; the many rounds are there to cover
            // the random choices.
            container.BuildPath();
            var path = container.Path!;
            starts.Add(path.From.X);
            // The end mirrors the start across the tank, and both ends lie at depth 0; only the
            // middle may bend towards or away from the viewer.
            Assert.Equal((-path.From.X, 0f, 0f), (path.To.X, path.From.Z, path.To.Z));
            Assert.All(path.Points, point =>
            {
                Assert.InRange(point.X, -FishContainer.HalfWidth, FishContainer.HalfWidth);
                Assert.InRange(point.Y, -2, 2);
                Assert.InRange(point.Z, -3, 3);
            });
            Assert.Equal(FishContainer.Entry, container.PathPosition);
        }

        // The set holds just two values after all the rounds: both sides were used, and nothing in
        // between.
        Assert.Equal([-FishContainer.HalfWidth, FishContainer.HalfWidth], starts.Order());
    }

    [Theory]
    [InlineData(-4.5f, 4.5f, 0f, 1f)]
    [InlineData(4.5f, -4.5f, 0f, -1f)]
    // Heading into the depth, a fish is seen more from its head: it narrows as it turns away.
    [InlineData(-4.5f, 4.5f, 6f, 0.5f)]
    public void A_fish_faces_the_way_it_swims_and_turns_round_when_it_crosses_back(float from, float to, float depth, float facing)
    {
        var container = rig.Tank.Containers[0];
        container.Path!.From = new(from, 0, 0);
        // Anchors at one and two thirds make the path straight when the depth is 0. With depth 6
        // the fish starts off along (3, 0, 6), whose sideways share is 3 / √45, about 0.45 and
        // within 0.1 of the 0.5 expected.
        container.Path.FromAnchor = new(float.Lerp(from, to, 1 / 3f), 0, depth);
        container.Path.ToAnchor = new(float.Lerp(from, to, 2 / 3f), 0, depth);
        container.Path.To = new(to, 0, 0);
        container.PathPosition = 0;
        container.DrawFish();

        var fish = container.Fish!;
        // Screen distance from the frame's left edge to its right; it turns negative when the fish
        // is mirrored.
        float length = fish.ToScreen(new Vector2(FishView.Frame.X / 2, 0)).X - fish.ToScreen(new Vector2(-FishView.Frame.X / 2, 0)).X;
        // Dividing by the unturned length at the fish's vertical scale takes out its size on
        // screen, leaving 1 for a full side view to the right and -1 to the left.
        float straight = length / (FishView.Frame.X * fish.ScreenScale.Y);
        Assert.Equal(facing, straight, 0.1f);
    }

    [Fact]
    public void A_tap_startles_every_fish_under_it_and_only_those()
    {
        var (first, second, other) = (rig.Tank.Containers[0], rig.Tank.Containers[1], rig.Tank.Containers[2]);
        rig.Hold(first, new(0, 0, 0));
        // Almost the same place but deeper in the tank, so the two fish overlap on screen and one
        // tap has to reach both.
        rig.Hold(second, new(0.1f, 0, 0.5f));
        rig.Hold(other, new(3, 1.5f, 0));
        var speeds = rig.Tank.Containers.Select(container => container.Speed).ToList();

        game.ClickAt(first.Fish!.ScreenPosition);
        game.Step(2);
        Assert.Equal((speeds[0] * 3, speeds[1] * 3, speeds[2]), (first.Speed, second.Speed, other.Speed), new SpeedComparer());

        // A tap in a corner, away from the held fish, must change none of them. The factor of 9
        // below is two hits of 3 each; counting this miss would make it 27.
        game.ClickAt(new Vector2(2, Screen.Size.Y - 2));
        game.Step(2);
        game.ClickAt(first.Fish!.ScreenPosition);
        game.Step(2);
        Assert.Equal((speeds[0] * 9, speeds[1] * 9, speeds[2]), (first.Speed, second.Speed, other.Speed), new SpeedComparer());
    }

    [Fact]
    public void The_tank_holds_still_and_asks_for_no_frames_while_the_window_has_no_focus()
    {
        game.Step(30);
        game.Device.Send(new(DeviceEventKind.FocusLost));
        game.Step(2);
        var held = rig.Snapshot();
        // Cleared by hand, so if it is true after the next steps, something in the game has asked
        // for a frame.
        game.Runtime.NeedsDraw = false;

        game.Step(120);
        Assert.Equal(held, rig.Snapshot());
        Assert.False(game.Runtime.NeedsDraw);

        game.Device.Send(new(DeviceEventKind.FocusGained));
        game.Step();
        Assert.NotEqual(held, rig.Snapshot());
        Assert.True(game.Runtime.NeedsDraw);
    }

    [Fact]
    public void A_fin_beat_follows_the_fish_and_quickens_when_it_is_startled()
    {
        var container = rig.Tank.Containers[0];
        rig.Hold(container, Vector3.Zero);
        game.Step(2);
        float before = rig.BeatOf(container);

        container.StartleFish();
        game.Step(2);

        // The beat follows the speed, which a startle triples; the last argument allows a
        // difference of 5% of the earlier beat.
        Assert.Equal(before * 3, rig.BeatOf(container), before * 0.05f);
    }

    [Fact]
    public void Swimming_allocates_nothing_in_a_frame_where_no_fish_is_replaced()
    {
        // Warm-up, so that one-time allocations are over before counting starts.
        game.Step(60);
        int quiet = 0;

        for (int frame = 0; frame < 300; frame++)
        {
            var newest = rig.Tank.Containers[^1];
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            // New fish are added at the end of the list, so a changed last entry marks a frame
            // with a replacement, which may allocate and is not counted.
            if (rig.Tank.Containers[^1] != newest)
                continue;
            Assert.Equal(0, spent);
            quiet++;
        }

        // Guards against a run that passes because nearly every frame was skipped.
        Assert.True(quiet > 250, $"Only {quiet} frames replaced no fish.");
    }

    public void Dispose() => game.Dispose();

    sealed class SpeedComparer : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        public int GetHashCode((float, float, float) value) => 0;
    }
}
