/*
 * Plays the settings window as a player would, in a booted game, and checks what each tap leaves
 * in the settings, the scene and the device. Tests open the window through Open, click controls by
 * the names they carry, and let the game settle before reading a result that takes time. Models
 * and windows are reached through the static Injector and Scene, so a test that restarts or
 * crashes the game asks for the model again afterwards. Each game is held by a using, which ends
 * it before another one is booted.
 */
using Velloway.Foundation.Settings;
using Velloway.Ui.Legacy;
using Velloway.Ui.Settings;

namespace Velloway.Tests.Ui.Settings;

public class SettingsWindowTests
{
    /// <summary>
    /// The last value is what one tap must leave behind. The draw row reads the other way round
    /// from its key: switching "Draw three" makes DealOneCard false.
    /// </summary>
    [Theory]
    [InlineData("Sound", Setting.Sound, false)]
    [InlineData("Draw three", Setting.DealOneCard, false)]
    [InlineData("Quick play", Setting.QuickPlay, true)]
    [InlineData("Eager quick play", Setting.QuickPlayGreedyMode, true)]
    [InlineData("Tap to move", Setting.AutoTapMove, false)]
    [InlineData("Hints when idle", Setting.AutoHint, false)]
    [InlineData("Eureka", Setting.Eureka, true)]
    [InlineData("Left-handed", Setting.LeftHandMode, true)]
    [InlineData("Score", Setting.ShowScore, true)]
    [InlineData("IQ", Setting.IqMode, true)]
    [InlineData("Reminders", Setting.Notifications, false)]
    public void A_switched_setting_is_still_switched_after_a_restart(string row, string key, bool expected)
    {
        using var game = Open();
        game.Click($"{row} switch");
        game.Settle();
        // Of these rows only the draw rule is followed by a question, and the change is not
        // complete until it is answered.
        if (key == Setting.DealOneCard)
        {
            // A deal is under way, and the resumed deal brings its own rule back: the new rule takes a new deal.
            game.Click("New deal");
            game.Settle();
        }
        Escape(game);
        game.Restart();

        // The model is fetched after the restart, so the value is the one the restarted game
        // holds.
        Assert.Equal(expected, Injector.Get<SettingsModel>().GetValue<bool>(key));
    }

    [Theory]
    [InlineData("Auto-complete switch", Setting.AutoComplete)]
    [InlineData("Card dance switch", Setting.ShowCardDance)]
    [InlineData("Timer switch", Setting.ShowTimer)]
    public void A_setting_that_every_start_forces_is_forced_again_after_a_restart(string control, string key)
    {
        using var game = Open();
        game.Click(control);
        game.Settle();
        // Proves that the tap did switch the setting off. Without this, the final check would also
        // pass if the tap had done nothing, because the start sets the value to true anyway.
        Assert.False(Injector.Get<SettingsModel>().GetValue<bool>(key));
        Escape(game);
        game.Restart();

        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(key));
    }

    [Fact]
    public void The_chosen_orientation_is_kept_however_the_window_is_left()
    {
        using var game = Open();
        game.Click("Landscape");
        game.Settle();
        var variants = Scene.Find<SettingsItemOrientation>()!.OrientationVariants;
        // The chosen variant is fully opaque and the other two are at half opacity, so Landscape
        // has to be the third of the variants.
        Assert.Equal([0.5f, 0.5f, 1f], variants.Select(variant => variant.Image.Opacity));
        Escape(game);
        game.Restart();

        Assert.Equal(GameSettings.OrientationType.Landscape, Injector.Get<SettingsModel>().GetValue<GameSettings.OrientationType>(Setting.Orientation));
    }

    /// <summary>
    /// Both sizes have the same 9:16 shape, the second at three quarters of the first, so the
    /// labels must also agree when there is less room.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(405, 720)]
    public void The_screen_row_s_three_choices_read_at_one_size(int width, int height)
    {
        using var game = Open(new GameOptions { Size = new(width, height) });
        var labels = Scene.Find<SettingsItemOrientation>()!.OrientationVariants.Select(variant => variant.Image.GetBelow<Label>()!).ToList();

        // Each label could shrink to fit by itself. Distinct must leave exactly one fitted size,
        // so a longer word that shrinks has to take the other two with it.
        Assert.Single(labels.Select(label => label.FittedSize).Distinct());
        Assert.DoesNotContain(labels, label => label.Overflows);
    }

    [Fact]
    public void The_left_hand_reaches_the_player_and_the_table_alike()
    {
        using var game = Open();
        game.Click("Left-handed switch");
        game.Settle();

        // The hand is held in two places, the player model and the settings model, and one tap has
        // to change both.
        Assert.True(Injector.Get<Velloway.Progress.Player.PlayerModel>().LeftHandMode);
        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.LeftHandMode));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Dim")]
    public void Both_ways_out_close_the_window_and_keep_the_change(string way)
    {
        // In a wide window the tap for "Dim" lands one ScreenMargin in from the right edge at half
        // height, at y = 360 here. The case relies on the panel not reaching that point.
        using var game = Open(new() { Size = new(1280, 720) });
        game.Click("Sound switch");
        if (way == "Dim")
            game.ClickAt(new(Screen.Width - Theme.ScreenMargin, Screen.Height / 2));
        else
            game.Click(way);
        game.Settle();
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<SettingsWindow>());
        // The crash follows directly on the closing, so the change must already have been kept by
        // the time the window is gone.
        game.Crash();

        Assert.False(Injector.Get<SettingsModel>().GetValue<bool>(Setting.Sound));
    }

    [Fact]
    public void A_window_that_replaces_it_keeps_the_change()
    {
        using var game = Open();
        game.Click("IQ switch");
        // Here the settings window is not left by its own controls: another window is shown over
        // the fresh change, with no settling in between. The change has to survive that path too.
        Injector.Get<WindowManagerNext>().Show<Velloway.Ui.Dialogs.EndGameWindow>(new Velloway.Ui.Dialogs.EndGameWindowSettings(0.5f, null));
        game.Settle();
        game.Crash();

        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.IqMode));
    }

    [Fact]
    public void Ten_taps_on_the_information_row_reveal_the_design_pack_row()
    {
        using var game = Open();
        // Taken once and used to the end, so the taps are judged on the same window object
        // although the information page comes and goes in between.
        var window = Window();
        // Nine full rounds, there and back, must leave the row hidden. The tenth tap, after the
        // loop, reveals it at once, with no settling before the check.
        for (int tap = 0; tap < 9; tap++)
        {
            game.Click("About Velloway");
            game.Settle();
            game.Click("Back");
            game.Settle();
        }
        Assert.False(window.SkinInputRow.Active);
        game.Click("About Velloway");
        Assert.True(window.SkinInputRow.Active);
    }

    [Fact]
    public void The_information_row_shows_the_version_and_goes_back_to_the_settings()
    {
        using var game = Open();
        game.Click("About Velloway");
        game.Settle();

        // The version text serves as the sign that the information page is up: it must show after
        // the tap and be gone after "Back", while the settings window itself stays shown.
        Assert.True(game.Shows("Version " + Runtime.Version));
        game.Click("Back");
        game.Settle();
        Assert.False(game.Shows("Version " + Runtime.Version));
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<SettingsWindow>());
    }

    [Fact]
    public void Developer_shortcuts_exist_only_in_a_developer_build()
    {
        // Each game has its own using block, so the first has ended before the second is booted
        // with other options.
        using (var game = Open())
            Assert.Empty(Window().DevelopmentModeObjects);
        // Single also fails if there is more than one such object, so a developer build has to
        // have exactly one, and it must be active.
        using (var game = Open(new() { IsDevelopment = true }))
            Assert.True(Window().DevelopmentModeObjects.Single().Active);
    }

    [Fact]
    public void The_row_of_more_settings_opens_the_older_screen()
    {
        using var game = Open();
        game.Click("Scoring, statistics and rules");
        game.Settle();

        Assert.True(game.Shows("Cumulative Vegas"));
        // The older screen lives on the pop-up stack and not in the window manager, so the stack
        // is what shows that it opened.
        Assert.True(PopUpManager.Instance!.Animator.StackedPopupsCount > 0);
    }

    [Fact]
    public void One_tap_on_the_hand_tells_the_hand_views_twice()
    {
        using var game = Open();
        int told = 0;
        // Subscribed after Open, so calls made while the game starts are not counted. The count of
        // two is part of what listeners see: a hand view must cope with being told twice for one
        // tap.
        Injector.Get<Velloway.Progress.Player.PlayerModel>().ChangeHandEvent += () => told++;
        game.Click("Left-handed switch");

        Assert.Equal(2, told);
    }

    [Fact]
    public void A_group_folds_its_rows_away_and_opens_them_again()
    {
        using var game = Open();
        var group = Scene.FindAll<SettingGroup>().First();
        // The open height is measured, not assumed, so the reopened group can be compared with it
        // whatever rows it holds.
        float open = group.ContentContainer.Height;
        game.Click("Play");
        // Half a second has to be enough for the fold to finish. The height is then compared with
        // a tolerance of 0.5.
        game.Wait(0.5f);
        Assert.Equal(0, group.ContentContainer.Height, 0.5f);
        Assert.True(group.IsCollapsed);

        game.Click("Play");
        game.Wait(0.5f);
        Assert.Equal(open, group.ContentContainer.Height, 0.5f);
        Assert.Equal(0, group.CollapseMaker.Angle, 0.01f);
    }

    [Fact]
    public void A_design_selector_hands_its_pack_to_the_links_and_marks_the_current_one()
    {
        List<string> payloads = [];
        using var game = Open();
        // Takes the place of the usual link handling, so the test sees the payload itself and must
        // set the player's look on its own. The player's key "Corvane/" has to match the selector
        // whose key is "Corvane", without the slash.
        DesignLinks.Handler = payload =>
        {
            payloads.Add(payload);
            Injector.Get<Velloway.Progress.Player.PlayerModel>().SkinKey = "Corvane/";
        };
        game.Click("Corvane");

        Assert.Equal(["app_corvane"], payloads);
        Assert.Equal(["Corvane"], Window().DesignSelectors.Where(selector => selector.IsCurrent).Select(selector => selector.Key));
    }

    // The tiles above the looks show what the table now wears, not what it wore when the window opened.
    [Fact]
    public void A_chosen_look_shows_its_table_faces_and_backs_on_the_tiles_at_once()
    {
        using var game = Open();
        var tiles = Window().Node.GetAllBelow<SettingsItemSkin>().ToList();
        var before = tiles.Select(tile => tile.SkinImage.Sprite?.Name).ToList();
        game.Click("Larkspin");
        game.Settle();

        // ToList reads the names now. Preview settles the game, so a lazy query read after it
        // could see tiles that had only caught up by then.
        var shown = tiles.Select(tile => tile.SkinImage.Sprite?.Name).ToList();
        var worn = tiles.Select(tile => Preview(game, tile.SkinGroup)).ToList();
        Assert.Equal(worn, shown);
        // Each tile must also differ from its earlier picture. Otherwise a tap that changed
        // nothing would pass, with the old names equal on both sides.
        Assert.All(before.Zip(shown), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_player_who_chose_a_partner_look_can_come_back_to_the_classic_one()
    {
        using var game = Open();
        // Remembered before any look is chosen, as the measure for the way back.
        string? classicTable = Preview(game, SettingsItemSkin.Backgrounds);
        game.Click("Larkspin");
        game.Settle();
        game.Click("Classic");
        game.Settle();

        Assert.Equal("", Injector.Get<Velloway.Progress.Player.PlayerModel>().SkinKey);
        Assert.Equal([""], Window().DesignSelectors.Where(selector => selector.IsCurrent).Select(selector => selector.Key));
        Assert.Equal(classicTable, Preview(game, SettingsItemSkin.Backgrounds));
        // The test never taps the "Quick play" switch, yet the setting must be on after the two
        // changes of look.
        Assert.True(Injector.Get<SettingsModel>().GetValue<bool>(Setting.QuickPlay));
    }

    [Fact]
    public void Without_links_the_classic_design_stays_current()
    {
        using var game = Open();
        // With the adapter gone, nothing is left to carry out the choice. The step lets the
        // removal take effect before the tap.
        Scene.Find<Velloway.Services.Links.DeeplinkToGameAdapter>()!.Remove();
        game.Step();
        game.Click("Larkspin");

        Assert.Equal([""], Window().DesignSelectors.Where(selector => selector.IsCurrent).Select(selector => selector.Key));
    }

    [Fact]
    public void The_privacy_row_closes_the_window_and_opens_the_document()
    {
        using var game = Open();
        game.Click("Privacy");
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<SettingsWindow>());
        // The list must hold this one address and nothing else, so opening it twice would fail as
        // well.
        Assert.Equal([new Uri(SettingsWindow.PrivacyPolicyUrl)], game.Device.OpenedUrls);
    }

    [Fact]
    public void The_support_row_closes_the_window_and_writes_to_support_about_contact()
    {
        using var game = Open();
        game.Click("Contact us");
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<SettingsWindow>());
        var mail = Assert.Single(game.Device.OpenedUrls);
        Assert.Equal("mailto", mail.Scheme);
        // The query is compared in its escaped form, where the space in the subject is still
        // "%20". What follows "body=" is left open.
        Assert.StartsWith("subject=Contact%20Us&body=", mail.GetComponents(UriComponents.Query, UriFormat.UriEscaped), StringComparison.Ordinal);
    }

    // Every row, shown or still hidden, names itself and says in a sentence what it does, inside the panel's width.
    [Fact]
    public void Every_row_has_a_line_that_explains_it()
    {
        using var game = Open();
        var panel = Window().Node.Subtree().First(node => node.Name == "Panel").ScreenRect;
        var rows = Window().Node.Subtree().Where(node => node.Name == "Content").SelectMany(content => content.Children).ToList();
        // Guards the loop below, which would pass without checking anything if no rows were found.
        Assert.True(rows.Count > 20, $"Only {rows.Count} rows were found.");
        foreach (var row in rows)
        {
            // Inactive nodes are included because a hidden row must have its words too. The
            // heading comes first and repeats the row's node name, and the explanation comes
            // second.
            var words = row.Subtree(includeInactive: true).FirstOrDefault(node => node.Name == "Words");
            Assert.True(words is not null, $"The row {row.Name} has no words.");
            var labels = words.GetAllBelow<Label>(includeInactive: true).ToList();
            Assert.Equal(2, labels.Count);
            Assert.Equal(row.Name, labels[0].Text);
            Assert.EndsWith(".", labels[1].Text, StringComparison.Ordinal);
            // The width is checked for shown rows only; for a hidden row the check ends with its
            // words.
            if (!row.Active)
                continue;
            var line = labels[1].Node.ScreenRect;
            Assert.True(line.Min.X >= panel.Min.X && line.Max.X <= panel.Max.X, $"The line of {row.Name} leaves the panel.");
        }
    }

    /// <summary>
    /// Asks the asset service for the picture a group now has and returns its name. The answer
    /// comes through a callback, so the game is settled before the name is read. The result is null
    /// if no sprite arrives.
    /// </summary>
    static string? Preview(Game game, string group)
    {
        string? name = null;
        Velloway.Foundation.Delivery.AssetService.I!.Get(group, sprite => name = sprite?.Name, preview: true);
        game.Settle();
        return name;
    }

    /// <summary>
    /// Looks the window up on each call; it has to be in the scene, since the null result is not
    /// handled.
    /// </summary>
    static SettingsWindow Window() => Scene.Find<SettingsWindow>()!;

    static void Escape(Game game)
    {
        game.PressKey(Key.Escape);
        game.Settle();
    }

    /// <summary>
    /// Boots a game and returns it with the settings window settled. The caller owns the game and
    /// must dispose of it.
    /// </summary>
    static Game Open(GameOptions? options = null)
    {
        var game = Game.Boot(options);
        Injector.Get<WindowManagerNext>().Show<SettingsWindow>();
        game.Settle();
        return game;
    }
}
