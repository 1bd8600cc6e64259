/*
 * Shows the legacy result dialog through the pop-up manager and checks its buttons, picture, cross
 * and closing. Each test builds a LegacyTable, calls Open, which shows the dialog and waits out
 * its animation, and then reads the one DialogWindowScreen through Dialog. Buttons are found
 * through ButtonNames or Initer, and clicks go through the game, so the actions run as they would
 * for a player.
 */
using Velloway.Ui.Art;
using Velloway.Ui.Legacy;
using static Velloway.Ui.Legacy.ResultButtonData;

namespace Velloway.Tests.Ui.Legacy;

public class DialogWindowScreenTests
{
    [Fact]
    public void The_dialog_is_not_refilled_while_shown_and_its_next_showing_replaces_every_button()
    {
        using var table = new LegacyTable();
        Open(table, "Solution shown", [new("Try Again", ButtonType.Cancel, null), new("New Deal", ButtonType.Ok, null)]);
        // The dialog is still up, so this call changes neither the heading nor the buttons. Only
        // after Close and a full animation does the same request take effect.
        Open(table, "Out of moves", [new("Undo", ButtonType.Ok, null)]);
        Assert.Equal(["Try Again", "New Deal"], ButtonNames(table));
        Assert.True(table.Game.Shows("Solution shown"));

        table.Manager.Close();
        table.Animate();
        Open(table, "Out of moves", [new("Undo", ButtonType.Ok, null)]);
        Assert.Equal(["Undo"], ButtonNames(table));
        Assert.True(table.Game.Shows("Out of moves") && !table.Game.Shows("Solution shown"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_picture_frame_shows_only_with_a_picture(bool hasPicture)
    {
        using var table = new LegacyTable();
        Open(table, "Solution shown", [new("OK", ButtonType.Ok, null)], picture: hasPicture ? Emblems.Replay : null);

        var picture = Dialog(table).CentralImage;
        Assert.Equal(hasPicture, picture.Node.IsVisible);
    }

    [Fact]
    public void A_button_runs_its_action_and_leaves_the_closing_to_it()
    {
        using var table = new LegacyTable();
        List<string> pressed = [];
        Open(table, "Solution shown",
            [new("Try Again", ButtonType.Cancel, null), new("New Deal", ButtonType.Ok, () => { pressed.Add("new deal"); table.Manager.Close(); })]);

        // This button has no action, so clicking it leaves the dialog stacked. The other one
        // closes the dialog only because its own action calls Close.
        table.Game.Click("Try Again");
        table.Animate();
        Assert.Equal(["DialogScreen"], table.Stacked);

        table.Game.Click("New Deal");
        table.Animate();
        Assert.Equal(["new deal"], pressed);
        Assert.Empty(table.Stacked);
    }

    [Fact]
    public void A_button_darkens_while_pressed_in_the_look_of_its_kind()
    {
        using var table = new LegacyTable();
        Open(table, "Solution shown", [new("Try Again", ButtonType.Cancel, null), new("New Deal", ButtonType.Ok, null)]);
        var (quiet, main) = (Initer(table, "Try Again"), Initer(table, "New Deal"));
        // ButtonType picks the look: Cancel takes the quiet fill and Ok the main one.
        Assert.Equal((ButtonLook.Quiet.Fill, ButtonLook.Main.Fill), (quiet.Image.Color, main.Image.Color));

        table.Game.Press(main.Node.ScreenRect.Center);
        // Pressing multiplies red, green and blue by 0.75 and keeps alpha, so a channel of 0.8
        // would show as 0.6. Release restores the exact fill.
        Assert.Equal(ButtonLook.Main.Fill * new Color(0.75f, 0.75f, 0.75f, 1), main.Image.Color);
        table.Game.Release(main.Node.ScreenRect.Center);
        Assert.Equal(ButtonLook.Main.Fill, main.Image.Color);
    }

    [Fact]
    public void The_cross_runs_the_close_of_the_dialog_that_asked_for_it_and_no_later_one()
    {
        using var table = new LegacyTable();
        int closes = 0;
        Open(table, "Solution shown", [new("OK", ButtonType.Ok, table.Manager.Close)], cross: () => { closes++; table.Manager.Close(); });
        table.Game.Click("Close");
        table.Animate();
        Assert.Equal(1, closes);

        // No cross action is passed this time, so the cross must be hidden rather than keep the
        // handler of the earlier showing.
        Open(table, "Out of moves", [new("OK", ButtonType.Ok, table.Manager.Close)]);
        Assert.False(Dialog(table).ButtonCrossClose.IsVisible);
    }

    /// <summary>
    /// The cross is enabled exactly when an action for it is given. The wait matters: callers click
    /// and compare straight afterwards, with the entrance already over.
    /// </summary>
    static void Open(LegacyTable table, string head, IReadOnlyList<ResultButtonData> buttons, Action? cross = null, Sprite? picture = null)
    {
        table.Manager.ShowDialog(head, "That was one way through this deal.", buttons, Font.Regular, cross is not null, cross, picture);
        table.Animate();
    }

    static DialogWindowScreen Dialog(LegacyTable table) => table.Manager.DialogScreen!.Get<DialogWindowScreen>()!;

    /// <summary>
    /// Reads the text on display, skipping buttons marked as doomed so that those on their way out
    /// are not counted.
    /// </summary>
    static IEnumerable<string> ButtonNames(LegacyTable table) =>
        Dialog(table).Buttons.Where(button => !button.IsDoomed).Select(button => button.Get<ResultButtonIniter>()!.Text.Text);

    /// <summary>
    /// Looks a button up by the name in its data, and Single throws unless exactly one matches, so
    /// names must be unique within a dialog.
    /// </summary>
    static ResultButtonIniter Initer(LegacyTable table, string name) =>
        Dialog(table).Buttons.Select(button => button.Get<ResultButtonIniter>()!).Single(initer => initer.Data!.Name == name);
}
