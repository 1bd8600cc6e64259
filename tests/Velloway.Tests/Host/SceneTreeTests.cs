/*
 * Checks the life of nodes and components: the order of their hooks, destruction at the end of a
 * frame, moving between parents, and searches by name and type. Hooks run when a tree joins the
 * scene, when its activity changes and while the game steps, so the tests act first and then look
 * at what was noted. Recorders write into a list they are given, which keeps the order between
 * nodes when they share it, and Killer destroys another node from inside a frame.
 */
namespace Velloway.Tests.Host;

public class SceneTreeTests
{
    [Fact]
    public void Components_hear_of_their_life_in_order_and_children_join_before_parents()
    {
        using var game = Game.Blank();
        var heard = new List<string>();
        var tree = new Node("parent").Carrying(new Recorder("parent", heard))
            .With(new Node("child").Carrying(new Recorder("child", heard)));
        Assert.Empty(heard);

        Scene.Add(tree);
        game.Step();
        tree.Active = false;
        tree.Active = true;
        game.Step();
        tree.Destroy();
        // Destroy only dooms the tree; the step that follows still runs a whole frame before the
        // nodes go.
        Assert.DoesNotContain("parent destroyed", heard);
        game.Step();

        // The child comes before the parent until destruction, where the parent goes first.
        // Starting happens once: the second activation brings "enabled" but no "started". The
        // three pairs of "frame" are the three steps, the last of them after Destroy.
        Assert.Equal(
        [
            "child created", "child enabled", "parent created", "parent enabled", "child started", "parent started",
            "child frame", "parent frame", "child disabled", "parent disabled", "child enabled", "parent enabled",
            "child frame", "parent frame", "child frame", "parent frame",
            "parent disabled", "parent destroyed", "child disabled", "child destroyed",
        ], heard);
    }

    [Fact]
    public void A_node_is_destroyed_at_the_end_of_the_frame_and_takes_its_routines_and_tweens_with_it()
    {
        using var game = Game.Blank();
        var doomed = Scene.Add(new Node("doomed").Carrying(new Recorder("doomed", [])));
        var recorder = doomed.Get<Recorder>()!;
        var killer = Scene.Add(new Killer(doomed));
        game.Step();
        bool routineEnded = false;
        recorder.Run(Forever(() => routineEnded = true));
        // 10 is far more than the one frame that follows, so the tween cannot have stopped by
        // running out.
        var tween = doomed.FadeTo(0, 10);

        // Armed only now, because the first step has already run Killer's frame hook.
        killer.Armed = true;
        game.Step();
        Assert.True(killer.SawDoomedInPlace);
        Assert.Equal(1, recorder.AfterFramesSinceDoomed);
        Assert.True(doomed.IsDestroyed);
        Assert.DoesNotContain(doomed, Scene.Root.Children);
        Assert.True(routineEnded);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Moving_to_another_parent_in_place_keeps_every_corner_where_it_is_on_the_screen()
    {
        using var game = Game.Blank();
        // Both parents scale evenly, so a new position, angle and scale can make up for the move:
        // the scale grows 2 / 0.5 = 4 times, and the angle by 30 - (-45) = 75. The child's own
        // uneven scale and off-centre pivot bring out errors that a plain square could hide.
        var from = Scene.Add(new Node("from") { Scale = new(2), Angle = 30 }.Sized(300, 200).Pin(Anchor.BottomLeft, 100, 200));
        var to = Scene.Add(new Node("to") { Scale = new(0.5f), Angle = -45 }.Sized(100).Pin(Anchor.TopRight, -50, -80));
        var moved = from.AddChild(
            new Node("moved") { Scale = new(1, 1.5f), Angle = 10, Pivot = new(0.2f, 0.7f) }.Sized(80, 40).Pin(Anchor.Right, -10, 5));
        var before = Corners(moved);

        moved.SetParentInPlace(to);
        Assert.Same(to, moved.Parent);
        Assert.All(before.Zip(Corners(moved)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.01f, $"{pair}"));
    }

    [Fact]
    public void Nodes_are_found_by_type_and_by_name_and_the_inactive_only_on_request()
    {
        using var game = Game.Blank();
        // The hidden card comes first in the tree, so a search that did not skip inactive nodes
        // would return it.
        var hidden = new Node("card").Carrying(new Marker()).Hidden();
        var shown = new Node("card").Carrying(new Marker());
        var table = Scene.Add(new Node("table").With(hidden, new Node("pile").With(shown)));

        Assert.Same(shown, Scene.Find("card"));
        Assert.Null(Scene.Find("nothing"));
        Assert.Same(shown.Get<Marker>(), Scene.Find<Marker>());
        Assert.Equal([hidden.Get<Marker>()!, shown.Get<Marker>()!], Scene.FindAll<Marker>(includeInactive: true));
        Assert.Same(shown.Get<Marker>(), table.GetBelow<Marker>());
        Assert.Null(table.GetAbove<Marker>());
    }

    static IEnumerable<Wait> Forever(Action ended)
    {
        try
        {
            while (true)
                yield return Wait.Frame;
        }
        finally
        {
            ended();
        }
    }

    /// <summary>
    /// The array is filled at once. A lazy query kept from before the move would be computed after
    /// it and compare the new corners with themselves.
    /// </summary>
    static Vector2[] Corners(Node node) => [.. ((Vector2[])[Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight])
        .Select(corner => node.ToScreen(node.Rect.At(corner)))];

    sealed class Marker : Component;

    sealed class Recorder(string name, List<string> heard) : Component
    {
        public int AfterFramesSinceDoomed { get; private set; }

        protected internal override void OnCreate() => heard.Add($"{name} created");

        protected internal override void OnEnable() => heard.Add($"{name} enabled");

        protected internal override void OnStart() => heard.Add($"{name} started");

        protected internal override void OnFrame() => heard.Add($"{name} frame");

        protected internal override void AfterFrame()
        {
            if (Node.IsDoomed)
                AfterFramesSinceDoomed++;
        }

        protected internal override void OnDisable() => heard.Add($"{name} disabled");

        protected internal override void OnDestroy() => heard.Add($"{name} destroyed");
    }

    /// <summary>Destroys another node in its frame, and looks whether it is still there afterwards.</summary>
    sealed class Killer(Node victim) : Component
    {
        public bool Armed { get; set; }

        public bool SawDoomedInPlace { get; private set; }

        protected internal override void OnFrame()
        {
            if (Armed)
                victim.Destroy();
        }

        protected internal override void AfterFrame()
        {
            // This hook runs later in the same frame as the call, when the victim must be doomed
            // yet still whole and under its parent.
            if (Armed)
                SawDoomedInPlace = victim is { IsDoomed: true, IsDestroyed: false, Parent: not null };
        }
    }
}
