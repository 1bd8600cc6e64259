/*
 * Checks a button that tells a long press from a click. Make builds one with a holding time of
 * half a second and writes both events to a journal, which the tests read after pressing and
 * releasing.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class HoldingButtonTests
{
    const float HoldTime = 0.5f;

    /// <summary>
    /// Half a second is 30 frames here. At 30 the press holds, at 29 it is still a click, and at 90
    /// it has held only once and gives no click on release.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(29, 1, 0)]
    [InlineData(90, 0, 1)]
    public void A_press_held_for_its_time_holds_and_a_shorter_one_clicks(int framesHeld, int clicks, int holds)
    {
        using var game = Game.Blank();
        var (button, journal) = Make();
        var middle = button.Node.ScreenRect.Center;

        game.Press(middle);
        // The press counts as the first frame, so one fewer is stepped.
        game.Step(framesHeld - 1);
        game.Release(middle);
        game.Step(10);

        Assert.Equal((clicks, holds), (journal.Count(entry => entry == "click"), journal.Count(entry => entry == "hold")));
    }

    [Fact]
    public void Lifting_the_finger_elsewhere_ends_the_hold()
    {
        using var game = Game.Blank();
        var (button, journal) = Make();

        game.Press(button.Node.ScreenRect.Center);
        game.Release(Vector2.One);
        // Twice the holding time passes, so a hold still running after the release would show up.
        // Lifting elsewhere is no click either.
        game.Wait(2 * HoldTime);

        Assert.Empty(journal);
    }

    [Fact]
    public void A_button_that_cannot_be_clicked_cannot_be_held()
    {
        using var game = Game.Blank();
        var (button, journal) = Make();
        // Must stop both events, which is why the whole journal has to be empty.
        button.Interactable = false;

        game.Press(button.Node.ScreenRect.Center);
        game.Wait(2 * HoldTime);

        Assert.Empty(journal);
    }

    static (HoldingButton Button, List<string> Journal) Make()
    {
        List<string> journal = [];
        var button = new HoldingButton(() => journal.Add("click")) { MaxHoldingTime = HoldTime };
        button.OnHold += () => journal.Add("hold");
        Scene.Add(new Node("Hint").Sized(200).Carrying(button));
        Runtime.Current.Step();
        return (button, journal);
    }
}
