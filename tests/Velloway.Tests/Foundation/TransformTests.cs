/*
 * Checks helpers on scene nodes: clearing a node's children, laying one node over another on the
 * screen, and telling how much of a node can be seen. The tests build small trees in a blank game
 * and compare positions on the screen or the errors logged.
 */
namespace Velloway.Tests.Foundation;

public class TransformTests
{
    [Fact]
    public void Clearing_destroys_every_child_at_the_end_of_the_frame()
    {
        using var game = Game.Blank();
        var list = Scene.Add(new Node("List").With(new Node("A"), new Node("B").With(new Node("Inner")), new Node("C")));
        // A copy, because the node's own list is empty by the time the children are checked.
        var children = list.Children.ToList();

        Assert.Same(list, list.Clear());
        // Clear only marks the children; they stay in the list until the frame ends.
        Assert.Equal(3, list.Children.Count);
        game.Step();

        Assert.Empty(list.Children);
        Assert.All(children, child => Assert.True(child.IsDestroyed));
        Assert.Same(list, list.Clear());
    }

    [Fact]
    public void A_node_takes_the_corners_of_another_on_the_screen()
    {
        using var game = Game.Blank();
        var frame = Scene.Add(new Node("Frame").Sized(300, 200));
        frame.Position = new(100, 150);
        // Frame is moved and halved, so copying its Size alone would make the panel twice too
        // large on the screen.
        frame.Scale = new(0.5f);
        var panel = Scene.Add(new Node("Panel").Sized(80, 80));

        panel.SetCornersAsOther(frame);

        Assert.Equal(frame.ScreenRect, panel.ScreenRect);
    }

    [Fact]
    public void A_missing_node_is_reported_and_nothing_moves()
    {
        using var game = Game.Blank();
        var panel = Scene.Add(new Node("Panel").Sized(80, 80));

        // Either side may be missing, and each case logs its own message. The second call works on
        // null because it is an extension method.
        panel.SetCornersAsOther(null);
        ((Node?)null).SetCornersAsOther(panel);

        Assert.Equal(["other rectTransForm is null", "rectTransForm is null"], game.TakeErrors());
        Assert.Equal(new Vector2(80), panel.Size);
    }

    /// <summary>
    /// At -45 a tile of 50 reaches only to 5, so one corner is left on the screen. The corner count
    /// ignores whether the node is active, while IsVisibleFrom needs both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 4)]
    [InlineData(-45, -45, true, 1)]
    [InlineData(-100, -100, true, 0)]
    [InlineData(0, 0, false, 4)]
    public void A_node_is_visible_while_active_with_a_corner_on_the_screen(float x, float y, bool active, int corners)
    {
        using var game = Game.Blank();
        var tile = Scene.Add(new Node("Tile").Sized(50).Pin(Anchor.BottomLeft, x, y));
        tile.Active = active;

        Assert.Equal(corners, tile.CountCornersVisibleFrom());
        Assert.Equal(active && corners > 0, tile.IsVisibleFrom());
    }
}
