/*
 * Checks how SwipeBlock pages a ring of three screens, by pointer drags and by direct NextCard
 * calls. Each test starts a blank game and then calls Make, which needs that running game and
 * returns the block with a list of the booleans passed to its Animator. The tests read the result
 * from CurrentId, the indicator colours, the children of the two holders and that list.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class SwipeBlockTests
{
    /// <summary>
    /// Paging left from screen 0 gives 1, and paging right wraps round to 2. A drag of 130 is too
    /// short to page and logs a tap, while an upward swipe is recognised but leaves the screen
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, "Left Swipe", 1)]
    [InlineData(300, 0, "Right Swipe", 2)]
    [InlineData(-130, 0, "Tap", 0)]
    [InlineData(0, 300, "Up Swipe", 0)]
    public void A_long_drag_pages_through_the_ring_and_a_short_one_is_a_tap(float dx, float dy, string seen, int screen)
    {
        using var game = Game.Blank();
        var (block, changes) = Make();
        var middle = block.Node.ScreenRect.Center;

        game.MovePointer(middle);
        game.Drag(middle, middle + new Vector2(dx, dy));
        game.Step();

        Assert.Contains(game.Logged, entry => entry.Message == seen);
        Assert.Equal(screen, block.CurrentId);
        // One mark is lit at a time: for screen 2 the expected colours are black, black, white.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == screen ? Color.White : Color.Black), block.Indicators.Select(mark => mark.Image.Color));
        Assert.Equal(screen == 0 ? 0 : 1, changes.Count);
    }

    [Fact]
    public void Screens_go_into_the_holders_in_turn_and_no_change_starts_while_one_plays()
    {
        using var game = Game.Blank();
        var (block, changes) = Make();

        block.NextCard();
        Assert.Equal((1, "Screen 1"), (block.CanvasG2.Children.Count, block.CanvasG2.Children[0].Name));
        Assert.Equal([true], changes);

        // The first call marks the change as playing, so the next NextCard is refused; the second
        // call ends it. Where neither call is made, as between the last two NextCard calls, paging
        // goes straight on.
        block.OnChangeStateAnimation();
        block.NextCard();
        Assert.Equal(1, block.CurrentId);

        block.OnChangeStateAnimation();
        block.NextCard();
        // Single also proves that the holder's previous screen has left: Screen 0 made way for
        // Screen 2 in G1.
        Assert.Equal(("Screen 2", "Screen 1"), (block.CanvasG1.Children.Single().Name, block.CanvasG2.Children.Single().Name));
        block.NextCard();
        Assert.Equal(("Screen 2", "Screen 0"), (block.CanvasG1.Children.Single().Name, block.CanvasG2.Children.Single().Name));
        Assert.Equal([true, false, true], changes);
    }

    static (SwipeBlock Block, List<bool> Changes) Make()
    {
        List<bool> changes = [];
        var screens = Enumerable.Range(0, 3).Select(i => new Node($"Screen {i}")).ToList();
        // Screen 0 starts in G1 and G2 is empty, so the first change fills G2; the other two wait
        // under the hidden node.
        var (parked, first, second) = (new Node("Parked").Hidden().With(screens.Skip(1)), new Node("G1").With(screens[0]), new Node("G2"));
        var marks = new Node("Marks").Sized(300, 40);
        var block = new SwipeBlock
        {
            ParentAllScreen = parked,
            AllScreen = screens,
            CanvasG1 = first,
            CanvasG2 = second,
            ElementIndicator = Mark(),
            CopyIndicator = Mark,
            Animator = changes.Add,
        };
        marks.AddChild(block.ElementIndicator.Node);
        Scene.Add(new Node("Tips").Sized(500, 700).Carrying(block).With(parked, first, second, marks));
        Runtime.Current.Step();
        return (block, changes);
    }

    /// <summary>
    /// Serves as the block's first mark and, through CopyIndicator, as the factory for the others,
    /// so each call must build a new node.
    /// </summary>
    static ElementIndicator Mark()
    {
        var dot = new Box(Color.White, Box.Round);
        return new Node("Mark").Sized(30).Carrying(dot, new ElementIndicator
        {
            Image = dot,
            CurrentColorIndicator = Color.White,
            DisableColorIndicator = Color.Black,
        }).Get<ElementIndicator>()!;
    }
}
