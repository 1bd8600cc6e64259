/*
 * Checks what the game keeps between launches: the calendar start, the player's name, the last
 * session and maps stored as JSON. GameProgress fills the preferences and the shared
 * GameSettings.Instance, and its Clear resets them along with the settings file. Device values and
 * damaged files are put in place in BeforeBoot, so that the game starts with them. Several tests
 * step the game before they look at the disk.
 */
using Velloway.Foundation.Settings;

namespace Velloway.Tests.Foundation.Settings;

public class GameProgressTests
{
    static SettingsModel Settings => Injector.Get<SettingsModel>();

    /// <summary>
    /// A month is taken off the date, and a day that the shorter month lacks becomes its last day:
    /// 31 March gives 29 February in 2024 and 28 in 2023. January goes back to December of the
    /// previous year. Months and days are stored without leading zeros.
    /// </summary>
    [Theory]
    [InlineData("2024-03-31", "2024:2:29")]
    [InlineData("2023-03-31", "2023:2:28")]
    [InlineData("2024-01-15", "2023:12:15")]
    public void The_calendar_starts_a_month_before_the_first_launch(string today, string start)
    {
        using var game = Game.Blank(new() { BeforeBoot = game => game.Device.Clock.SetLocalNow(DateTime.Parse(today).AddHours(9)) });

        new GameProgress().InitCalendarPref();

        Assert.Equal(start, Prefs.GetString(GameProgress.CalendarStartKey));
        var calendar = GameSettings.Instance;
        Assert.Equal(start, $"{calendar.StartYear}:{calendar.StartMonth}:{calendar.StartDay}");
    }

    /// <summary>
    /// The name is "ID" and at most the first ten characters of the identifier: eight characters
    /// stay whole, sixteen are cut to ten.
    /// </summary>
    [Theory]
    [InlineData("abcdefgh", "IDabcdefgh")]
    [InlineData("0123456789abcdef", "ID0123456789")]
    public void The_player_is_named_once_after_the_device(string identifier, string name)
    {
        using var game = Game.Blank(new() { BeforeBoot = game => game.Device.Info = game.Device.Info with { Identifier = identifier } });
        var progress = new GameProgress();
        progress.InitPlayerPref();

        progress.InitNamePref();
        // The device now reports another identifier, but the stored name wins on the second pass,
        // so the name stays stable for the player.
        game.Device.Info = game.Device.Info with { Identifier = "another" };
        progress.InitPlayerPref();
        progress.InitNamePref();

        Assert.Equal((name, name), (Prefs.GetString(GameProgress.NameKey), GameSettings.Instance.PlayerName));
    }

    [Fact]
    public void A_reset_keeps_three_keys_and_the_sub_folders_and_starts_the_settings_afresh()
    {
        using var game = Game.Blank();
        string data = game.Device.DataFolder;
        var progress = new GameProgress();
        progress.InitPlayerPref();
        progress.InitNamePref();
        progress.InitCalendarPref();
        Prefs.Set("skin_config_name", "skin_config_pack_larkspin");
        Prefs.Set("AdMediationHasExtra", "yes");
        Prefs.Set("FLAG_ASK_PUSH_PERMISSIONS", "");
        Prefs.Set("P.Level", 7);
        // The first two files lie directly in the data folder and are deleted by the reset; the
        // one under journey lies in a sub folder and stays.
        Disk.Files.Write("current_game.json", "{}");
        Disk.Files.Write("configshint_weight.json", "{}");
        Disk.Files.Write("journey/map.json", "{}");
        Settings.SetValue(Setting.Sound, false);
        Settings.SetValue(Setting.ShowScore, true);
        Settings.SetValue(Setting.Eureka, true);
        Settings.SetValue(Setting.AutobotSpeed, 2.5f);
        GameSettings.Instance.SkinSelect("backgrounds", "background_2");
        game.Step();

        progress.Clear();
        game.Step();

        // The skin configuration and the player's name come back with their values, whereas the
        // level, the permission flag and the calendar start are gone.
        Assert.Equal("skin_config_pack_larkspin", Prefs.GetString("skin_config_name"));
        Assert.Equal(("", false, false, false), (Prefs.GetString("AdMediationHasExtra"), Prefs.Has("FLAG_ASK_PUSH_PERMISSIONS"),
            Prefs.Has("P.Level"), Prefs.Has(GameProgress.CalendarStartKey)));
        Assert.Equal("ID0123456789", Prefs.GetString(GameProgress.NameKey));
        Assert.Equal([SettingsModel.FileName], Directory.GetFiles(data).Select(Path.GetFileName));
        Assert.True(File.Exists(Path.Combine(data, "journey", "map.json")));
        Assert.True(File.Exists(Path.Combine(data, "prefs", "preferences.json")));
        // Sound and Eureka lose the values set above, while Show_score and the autobot speed still
        // read as they were set.
        Assert.Equal((true, false, true, true), (Settings.GetValue<bool>(Setting.Sound), Settings.GetValue<bool>(Setting.Eureka),
            Settings.GetValue<bool>(Setting.QuickPlay), Settings.GetValue<bool>(Setting.ShowScore)));
        Assert.Equal(2.5f, Settings.GetValue<float>(Setting.AutobotSpeed));
        Assert.Empty(GameSettings.Instance.SkinSettings);
        // With the calendar key cleared, the fresh settings carry their built-in start date and
        // not the one InitCalendarPref had worked out.
        Assert.Equal((2019, 11, 1), (GameSettings.Instance.StartYear, GameSettings.Instance.StartMonth, GameSettings.Instance.StartDay));
        Assert.Contains("\"Show_score\": true", File.ReadAllText(Path.Combine(data, SettingsModel.FileName)));
    }

    [Fact]
    public void The_last_session_is_only_moved_on_once_it_is_stored()
    {
        using var game = Game.Blank();
        var today = new DateTime(2026, 3, 10);

        // The setter does nothing while the key is absent, so the getter still gives
        // DateTime.MinValue.
        Session.LastSessionTime = today;
        Assert.Equal((false, DateTime.MinValue), (Prefs.Has(Session.LastSessionKey), Session.LastSessionTime));

        // Text that is no date also reads as DateTime.MinValue, but the key now exists, so the
        // setter may replace it. Moving on to a new date sets the games won from 3 to 0.
        Prefs.Set(Session.LastSessionKey, "not a date");
        Prefs.Set(Session.GamesWonKey, 3);
        Assert.Equal(DateTime.MinValue, Session.LastSessionTime);
        Session.LastSessionTime = today;
        Assert.Equal((today, 0), (Session.LastSessionTime, Prefs.GetInt(Session.GamesWonKey)));

        // Storing the same date again leaves the count of 2 alone, so repeated launches on one day
        // don't wipe it.
        Prefs.Set(Session.GamesWonKey, 2);
        Session.LastSessionTime = today;
        Assert.Equal(2, Prefs.GetInt(Session.GamesWonKey));
        game.Step();
        Assert.Equal("not a date", File.ReadAllText(Path.Combine(game.Device.DataFolder, FileStore.DamagedFolder, "last_session_time.txt")));
    }

    /// <summary>
    /// A missing file is an ordinary case, with no error and no copy. The text "null" is valid JSON
    /// but holds no map, so it counts as damage just like the cut-off text and the array.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("""{"backgrounds": "background_2"}""", true, false)]
    [InlineData("""{"backgrounds": """, false, true)]
    [InlineData("null", false, true)]
    [InlineData("[1]", false, true)]
    public void A_stored_map_reads_back_or_is_logged_and_kept_aside(string? text, bool reads, bool isDamaged)
    {
        using var game = Game.Blank(new()
        {
            BeforeBoot = game =>
            {
                if (text is not null)
                    File.WriteAllText(Path.Combine(game.Device.DataFolder, "skinmap.json"), text);
            },
        });

        Assert.Equal(reads, StorageService.TryRead("skinmap.json", out Dictionary<string, string>? map));
        Assert.Equal(reads ? "background_2" : null, map?["backgrounds"]);
        Assert.Equal(isDamaged, game.TakeErrors() is [var error] && error.StartsWith("StorageService :: "));
        Assert.Equal(isDamaged, File.Exists(Path.Combine(game.Device.DataFolder, FileStore.DamagedFolder, "skinmap.json")));

        // Writing has to work after each of these starts, so a damaged file does not block its
        // name for later use.
        StorageService.Write("skinmap.json", new Dictionary<string, string> { ["cards-back"] = "back_3" });
        Assert.True(StorageService.TryRead("skinmap.json", out map));
        Assert.Equal("back_3", map["cards-back"]);
    }
}
