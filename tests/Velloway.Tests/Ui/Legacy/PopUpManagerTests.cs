/*
 * Drives the legacy PopUpManager and checks how its screens, the back key and touches interact
 * with the newer window framework. Legacy screens live on the animator's stack, whereas the old
 * yes/no call opens a ConfirmableWindow in the framework and leaves that stack empty. The tests
 * build a LegacyTable, show screens through the manager, wait with Animate or Settle, and then
 * read the stack, the windows or the number of taps that reached the table.
 */
using Velloway.Ui.Dialogs;
using Velloway.Ui.Legacy;

namespace Velloway.Tests.Ui.Legacy;

public class PopUpManagerTests
{
    [Fact]
    public void The_back_key_plays_out_only_the_top_legacy_pop_up()
    {
        using var table = new LegacyTable();
        (table.Manager.SettingScreen, table.Manager.StatsScreen) = (table.Screen("Settings"), table.Screen("Stats"));
        table.Manager.ShowSettings();
        table.Animate();
        table.Manager.ShowStats();
        table.Animate();

        table.Game.PressKey(Key.Escape);
        // The key only starts the exit: the screen stays stacked while it plays and leaves once
        // the animation is over. The pause check at the end shows that the key press went no
        // further.
        Assert.Equal(["Settings", "Stats"], table.Stacked);
        Assert.True(table.Manager.IsAnimationRunning);

        table.Animate();
        Assert.Equal(["Settings"], table.Stacked);
        Assert.False(table.Manager.StatsScreen.Active);
        Assert.False(table.Game.Runtime.IsPaused);
    }

    [Fact]
    public void With_no_legacy_pop_up_the_back_key_sends_the_game_away_and_leaves_framework_windows_open()
    {
        using var table = new LegacyTable();
        table.Manager.ShowOkYesNoDialog(OkYesNoScreen.Modes.Ok, "Draw three", "The new rule starts with the next deal.", false, null, null);
        table.Game.Settle();

        // The framework dialog is not on the legacy stack, so the key finds nothing to close
        // there. It pauses the runtime and leaves the dialog open.
        table.Game.PressKey(Key.Escape);
        Assert.True(table.Game.Runtime.IsPaused);
        Assert.True(table.Windows.IsShown<ConfirmableWindow>());
    }

    [Fact]
    public void The_old_confirmation_opens_the_framework_dialog_with_its_settings()
    {
        using var table = new LegacyTable();
        List<string> answers = [];
        Action yes = () => answers.Add("yes"), no = () => answers.Add("no");

        var screen = table.Manager.ShowOkYesNoDialog(OkYesNoScreen.Modes.YesNo, "Reset?", "All progress is erased.", true, yes, no);
        table.Game.Settle();

        // Callers get null rather than a legacy screen, so they must not rely on the return value.
        Assert.Null(screen);
        Assert.Equal(0, table.Animator.StackedPopupsCount);
        Assert.True(table.Windows.TryGetWindow<ConfirmableWindow>(out var window));
        var settings = window.Option!;
        Assert.Equal((OkYesNoScreen.Modes.YesNo, "Reset?", "All progress is erased.", true), (settings.Mode, settings.Title, settings.Text, settings.WarningSign));
        // The very same delegates have to reach the dialog's settings. A wrapper would fail here
        // even if it behaved alike.
        Assert.Same(yes, settings.ConfirmAction);
        Assert.Same(no, settings.DeclineAction);
        table.Game.Click("Yes");
        table.Game.Settle();
        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void A_screen_of_the_same_name_as_a_shown_one_is_not_shown_again()
    {
        using var table = new LegacyTable();
        int calls = 0;
        table.Push("About", PopUpData.AnimationTypes.Fade, callback: _ => calls++);
        table.Animate();
        // Drops the phases reported by the first showing, so that any later call would have to
        // come from the repeated request.
        calls = 0;
        // This is a different node with the same name. Names decide whether a screen counts as
        // shown, so it stays inactive.
        table.Manager.AboutScreen = table.Screen("About");

        table.Manager.ShowAboutScreen();
        table.Animate();
        Assert.Equal(["About"], table.Stacked);
        Assert.Equal(0, calls);
        Assert.False(table.Manager.AboutScreen.Active);
    }

    [Fact]
    public void Every_read_of_the_instance_warns_that_it_is_obsolete()
    {
        using var table = new LegacyTable();
        // Warnings may already have been logged while the table was built, so the count is
        // compared with this starting value. The assertion reads Instance twice, hence two more.
        int before = table.Warnings("PopUpManager is obsolete");

        Assert.Same(PopUpManager.Instance, PopUpManager.Instance);
        Assert.Equal(before + 2, table.Warnings("PopUpManager is obsolete"));
    }

    [Fact]
    public void A_shown_legacy_screen_keeps_touches_from_the_table_beneath_it()
    {
        using var table = new LegacyTable();
        int taps = 0;
        // The card fills the scene behind everything else, so a touch that nothing above it takes
        // lands on it.
        Scene.Add(new Node("Card").Fill().Carrying(new Button(() => taps++))).SendToBack();
        table.Manager.ShowRule();
        table.Animate();

        // A point near the corner is enough: the shown screen takes touches there too. Only the
        // click after closing reaches the card, giving one tap.
        table.Game.ClickAt(new(4, 4));
        table.Manager.Close();
        table.Animate();
        table.Game.ClickAt(new(4, 4));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_input_blocker_stops_touches_to_the_table_while_it_is_up()
    {
        using var table = new LegacyTable();
        int taps = 0;
        Scene.Add(new Node("Card").Fill().Carrying(new Button(() => taps++))).SendToBack();
        table.Game.Step();

        // No pop-up is shown here, so the blocker alone accounts for the first click being lost.
        table.Manager.VisibleInputBlocker(true);
        table.Game.ClickAt(Screen.Center);
        table.Manager.VisibleInputBlocker(false);
        table.Game.ClickAt(Screen.Center);
        Assert.Equal(1, taps);
    }
}
