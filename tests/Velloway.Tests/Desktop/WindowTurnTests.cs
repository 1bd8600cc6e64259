using Velloway.Desktop;

namespace Velloway.Tests.Desktop;

public class WindowTurnTests
{
    // A 1600 x 1000 screen: 4% of each side is left for the window's frame.
    static readonly Vector2 Screen = new(1600, 1000);

    public static TheoryData<Vector2, Vector2, Vector2> Turns => new()
    {
        // A 1280 x 800 window in the middle, turned tall: it would reach 20 points below the screen's foot if it kept its corner.
        { new(800, 500), new(575, 920), new(512, 40) },
        // Turned wide, high on the left.
        { new(300, 460), new(800, 500), new(64, 210) },
        // Dragged partly off the right and the foot.
        { new(1700, 1100), new(575, 920), new(961, 40) },
        // Larger than the room.
        { new(800, 500), new(1700, 1100), new(64, 40) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turned_window_keeps_its_middle_where_the_screen_allows_and_all_of_it_on_the_screen(Vector2 middle, Vector2 size, Vector2 corner)
    {
        Assert.Equal(corner, DesktopWindow.CornerOnScreen(middle, size, new(0, 0), Screen));
        Assert.Equal(new Vector2(100 + corner.X, 200 + corner.Y), DesktopWindow.CornerOnScreen(middle + new Vector2(100, 200), size, new(100, 200), Screen));
    }
}
