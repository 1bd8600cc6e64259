/*
 * Tests the older settings screen, reached as a player reaches it through the settings window, for
 * scoring, the draw rule, switches, ways out and the rows for developers.
 * OpenFromTheSettingsWindow boots a game and leaves that screen open; the tests then click and
 * compare the stored settings with what the screen or table shows. Restart and Crash serve to tell
 * values that were saved from those held only in memory. Two systems of windows take part: the
 * pop-up stack holds this screen, while the window manager holds the one it is opened from.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.History;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.Hud;
using Velloway.Ui.Legacy;
using Velloway.Ui.Legacy.Settings;
using Velloway.Ui.Settings;
using OrientationType = Velloway.Foundation.Settings.GameSettings.OrientationType;

namespace Velloway.Tests.Ui.Settings;

public class SettingsScreenTests
{
    [Theory]
    [InlineData("Vegas", false, true, false)]
    [InlineData("Cumulative Vegas", false, false, true)]
    [InlineData("Standard", true, false, false)]
    public void A_player_chooses_the_scoring_by_clicks_alone(string scoring, bool standard, bool vegas, bool cumulative)
    {
        using var game = OpenFromTheSettingsWindow();
        // Remembered because a change of scoring deals the same cards again; the comparison at the
        // end would fail on a fresh deck.
        string? deck = Injector.Get<SolitaireCenter>().CurrentGame.Deck;
        game.Click(scoring);
        game.Settle();
        Assert.True(game.Shows(SettingsScreen.ModeChangedTitle));
        game.Click("Yes");
        game.Settle();

        var settings = GameSettings.Instance;
        // The three flags are compared together, so exactly one scoring may be set after the
        // choice.
        Assert.Equal((standard, vegas, cumulative), (settings.IsStandardSet, settings.IsVegasSet, settings.IsCumulativeVegasSet));
        Assert.False(settings.IsCriticalChanges);
        Assert.Equal(deck, Injector.Get<SolitaireCenter>().CurrentGame.Deck);
        Assert.Equal(0, PopUpManager.Instance!.Animator.StackedPopupsCount);
    }

    [Fact]
    public void Leaving_cumulative_scoring_offers_to_reset_its_score()
    {
        using var game = OpenFromTheSettingsWindow();
        // Any score other than zero will do; it gives the reset something to clear, so the zero at
        // the end cannot be there by default.
        GameSettings.Instance.ScoreCumulativeVegasOne = 480;
        game.Click("Cumulative Vegas");
        game.Settle();
        game.Click("Yes");
        game.Settle();
        // Accepting the scoring closed the screen, so it is opened again to leave cumulative
        // scoring from there.
        PopUpManager.Instance!.ShowSettings();
        game.Settle();

        game.Click("Vegas");
        game.Settle();
        game.Click("Yes");
        game.Settle();
        Assert.True(game.Shows(SettingsScreen.ResetTitle));
        // The stack is already empty while the reset question shows, so the question does not
        // belong to the older pop-ups.
        Assert.Equal(0, PopUpManager.Instance.Animator.StackedPopupsCount);
        game.Click("Yes");
        game.Settle();

        Assert.Equal(0, GameSettings.Instance.ScoreCumulativeVegasOne);
        Assert.True(GameSettings.Instance.IsVegasSet);
    }

    [Fact]
    public void Turning_the_window_gives_the_rows_room_at_the_sides_of_a_landscape_screen()
    {
        using var game = OpenFromTheSettingsWindow(new() { Orientation = OrientationType.Auto });
        var rows = Scene.Find<SettingsScreen>()!.Node.Subtree().First(node => node.Name == "Rows").Get<Stack>()!;
        // The portrait window gives the starting point; without this check the later zeros would
        // not prove that turning back removes the padding.
        Assert.Equal((0f, 0f), (rows.Padding.Left, rows.Padding.Right));

        game.Device.WindowSize = new(960, 540);
        game.Wait(1.5f);
        Assert.Equal((SettingsScreen.LandscapeSidePadding, SettingsScreen.LandscapeSidePadding), (rows.Padding.Left, rows.Padding.Right));

        game.Device.WindowSize = new(540, 960);
        game.Wait(1.5f);
        Assert.Equal((0f, 0f), (rows.Padding.Left, rows.Padding.Right));
    }

    [Fact]
    public void Every_start_goes_back_to_standard_scoring()
    {
        using var game = OpenFromTheSettingsWindow();
        game.Click("Vegas");
        game.Settle();
        game.Click("Yes");
        game.Settle();
        // Vegas was accepted before this, so standard scoring afterwards comes from the start
        // itself.
        game.Restart();

        Assert.True(GameSettings.Instance.IsStandardSet);
        Assert.False(GameSettings.Instance.IsVegasSet);
    }

    [Fact]
    public void A_player_switches_to_draw_three_and_a_new_deal_by_clicks_alone()
    {
        using var game = OpenFromTheSettingsWindow();
        _ = Injector.Get<SolitaireCenter>().CurrentGame;
        game.Click("Draw three switch");
        game.Settle();
        Assert.True(game.Shows(ChangeRuleWarningWindow.Title));
        game.Click("New deal");
        game.Settle();
        // The setting is read only after the restart, which shows that the rule was saved and not
        // just applied to the new deal.
        game.Restart();

        Assert.False(Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard));
    }

    [Fact]
    public void Keeping_the_rule_puts_draw_one_back()
    {
        using var game = OpenFromTheSettingsWindow();
        _ = Injector.Get<SolitaireCenter>().CurrentGame;
        game.Click("Draw three switch");
        game.Settle();
        game.Click("Keep playing");
        game.Settle();

        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard));
        // The first switch on the screen is the one for draw three, and it must go back to off
        // along with the stored rule.
        Assert.False(Scene.Find<SettingsScreen>()!.Node.GetAllBelow<SwitchScript>().First().IsChecked);
    }

    [Fact]
    public void In_a_daily_challenge_already_dealt_the_rule_waits_for_the_next_deal_without_a_warning()
    {
        using var game = Game.Boot();
        HUDController.Instance!.OnStartCalendarGame();
        game.Settle();
        var center = Injector.Get<SolitaireCenter>();
        Assert.True(center.TryGetPayload<DailyChallengesPayload>(out var payload));
        // Records this day's seed in the history, which marks the challenge as already dealt; the
        // test depends on that for the missing warning.
        Injector.Get<PlayerModel>().LogHistory.SetDailySeedId(payload.DateTime, center.CurrentGame.Seed);
        var dealt = center.CurrentGame;
        PopUpManager.Instance!.ShowSettings();
        game.Settle();

        game.Click("Draw three switch");
        game.Settle();

        Assert.False(game.Shows(ChangeRuleWarningWindow.Title));
        // The stored rule changes at once, while the deal on the table remains the same object and
        // keeps drawing one card, as the last two checks show.
        Assert.False(Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard));
        Assert.Equal(0, PopUpManager.Instance.Animator.StackedPopupsCount);
        Assert.Same(dealt, center.CurrentGame);
        Assert.True(dealt.IsOneCardSet);
    }

    [Fact]
    public void The_hand_switch_moves_the_table_and_the_hud_together_and_is_remembered()
    {
        using var game = OpenFromTheSettingsWindow();
        game.Click("Left-handed switch");
        game.Settle();
        // The player model and the settings model each hold this flag, and both must agree before
        // and after the restart.
        Assert.True(Injector.Get<PlayerModel>().LeftHandMode);
        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.LeftHandMode));
        game.Restart();

        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.LeftHandMode));
        Assert.True(Injector.Get<PlayerModel>().LeftHandMode);
    }

    [Fact]
    public void The_auto_complete_switch_withdraws_the_table_s_leave_to_finish_and_every_start_turns_it_on_again()
    {
        using var game = OpenFromTheSettingsWindow();
        // Leave is granted first, so its absence after the click is the switch's doing and not the
        // state the table began in.
        StageManager.Instance!.ResetAllowAutoComplete(true);
        game.Click("Auto-complete switch");
        game.Settle();
        Assert.False(Injector.Get<SettingsModel>().GetValue<bool>(Setting.AutoComplete));
        Assert.False(StageManager.Instance.IsAllowAutoComplete);
        game.Restart();

        // The switch was off when the game restarted, so true here means that the start overrides
        // the stored choice.
        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.AutoComplete));
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Close")]
    [InlineData("Escape")]
    public void Every_way_out_leaves_the_screen_and_keeps_the_change(string way)
    {
        using var game = OpenFromTheSettingsWindow();
        game.Click("Eureka switch");
        if (way == "Escape")
            game.PressKey(Key.Escape);
        else
            game.Click(way);
        game.Settle();
        Assert.Equal(0, PopUpManager.Instance!.Animator.StackedPopupsCount);
        // A crash gives the game no orderly end, so the change must have been saved by the time
        // the screen was left, whichever way was taken.
        game.Crash();

        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.Eureka));
    }

    [Fact]
    public void The_about_screen_opens_and_goes_back()
    {
        using var game = OpenFromTheSettingsWindow();
        game.Click("About");
        game.Settle();
        Assert.True(game.Shows("Version "));
        // Closes only the top pop-up, which uncovers the settings screen beneath it.
        PopUpManager.Instance!.Close();
        game.Settle();

        Assert.True(game.Shows("More settings"));
    }

    [Fact]
    public void The_support_row_writes_to_support_about_contact()
    {
        using var game = OpenFromTheSettingsWindow();
        Reveal(game, "Contact us");
        game.Click("Contact us");

        var mail = Assert.Single(game.Device.OpenedUrls);
        Assert.StartsWith("mailto:", mail.AbsoluteUri, StringComparison.Ordinal);
        // The space in the subject has to be escaped as %20, and the ampersand shows that another
        // field follows.
        Assert.Contains("subject=Contact%20Us&", mail.AbsoluteUri, StringComparison.Ordinal);
    }

    [Fact]
    public void A_developer_s_test_reminder_reaches_the_system_half_a_minute_later()
    {
        using var game = OpenFromTheSettingsWindow(new() { IsDevelopment = true });
        Reveal(game, "Test reminder");
        game.Click("Test reminder");
        // The row writes "send" to the error log; the entry is taken out and checked here.
        Assert.Equal(["send"], game.TakeErrors());

        // Brackets the delay of thirty seconds: nothing at 29, and the reminder by 30.5.
        game.Wait(29);
        Assert.Empty(game.Device.Notifications);
        game.Wait(1.5f);
        Assert.Equal([(SettingsScreen.TestNotificationTitle, SettingsScreen.TestNotificationText)], game.Device.Notifications);
    }

    /// <summary>
    /// "2.5" is stored as typed, while text that is no number and a negative number both end up as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("fast", 0f)]
    [InlineData("-1", 0f)]
    public void The_autoplayer_speed_takes_only_a_positive_number(string typed, float stored)
    {
        using var game = OpenFromTheSettingsWindow(new() { IsDevelopment = true });
        // The row belongs to the development objects, so the game is booted in development mode.
        var field = Scene.Find<SettingsScreen>()!.DevelopmentModeObjects.First(row => row.Name == "Autoplayer speed").GetBelow<TextField>()!;
        field.Node.GetAbove<ScrollView>()!.Reveal(field.Node);
        game.Click(field);
        game.Type(typed);
        // Enter finishes the entry, after which the setting is read.
        game.PressKey(Key.Enter);
        game.Settle();

        Assert.Equal(stored, Injector.Get<SettingsModel>().GetValue<float>(Setting.AutobotSpeed));
    }

    [Fact]
    public void Ten_taps_on_the_version_reveal_the_hidden_rows_until_the_screen_is_left()
    {
        using var game = OpenFromTheSettingsWindow();
        var screen = Scene.Find<SettingsScreen>()!;
        // Nine taps must reveal nothing; the tenth, below, is the one that opens the rows.
        for (int tap = 0; tap < 9; tap++)
            game.Click("Version");
        Assert.DoesNotContain(screen.HiddenRows, row => row.Active);
        game.Click("Version");
        Assert.All(screen.HiddenRows, row => Assert.True(row.Active));

        // Leaving the screen resets the rows. The same screen object is examined after reopening,
        // and none of its hidden rows may be active.
        screen.OnBack();
        game.Settle();
        PopUpManager.Instance!.ShowSettings();
        game.Settle();
        Assert.DoesNotContain(screen.HiddenRows, row => row.Active);
    }

    [Fact]
    public void The_unlimited_undo_row_sets_its_flag()
    {
        using var game = OpenFromTheSettingsWindow();
        // The undo switch is among the hidden rows, so the ten taps must come first.
        for (int tap = 0; tap < 10; tap++)
            game.Click("Version");
        game.Click("Unlimited undo switch");

        Assert.True(GameSettings.Instance.IsInfinityUndo);
    }

    /// <summary>
    /// Without options the game boots with its defaults; tests that need automatic orientation or
    /// development mode pass their own.
    /// </summary>
    static Game OpenFromTheSettingsWindow(GameOptions? options = null)
    {
        var game = Game.Boot(options);
        Injector.Get<WindowManagerNext>().Show<SettingsWindow>();
        game.Settle();
        game.Click("Scoring, statistics and rules");
        game.Settle();
        return game;
    }

    /// <summary>
    /// A row further down the list is scrolled into view so that a click can reach it. The name
    /// must match exactly, and First throws if no row has it.
    /// </summary>
    static void Reveal(Game game, string row)
    {
        var node = Scene.Find<SettingsScreen>()!.Node.Subtree().First(node => node.Name == row);
        node.GetAbove<ScrollView>()!.Reveal(node);
        game.Settle();
    }
}
