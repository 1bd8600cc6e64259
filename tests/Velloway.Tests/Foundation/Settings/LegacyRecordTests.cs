/*
 * Checks how the settings survive launches through two stores: the settings file and an older JSON
 * record held as text inside one preference. Most tests boot a blank game, call Started to run the
 * initialisation in its fixed order, and then read the values through SettingsModel and
 * GameSettings.Instance. Some damage or remove the stored data first, to show that the loss stays
 * limited and the bad text is kept.
 */
using System.Text.Json;
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using static Velloway.Foundation.Settings.GameSettings;

namespace Velloway.Tests.Foundation.Settings;

public class LegacyRecordTests
{
    /// <summary>
    /// These names and their order are compared with the stored record exactly. The spelling is
    /// part of the stored format, so "isComulativeVegasSet" must stay as it is; a corrected name
    /// would not match records already saved.
    /// </summary>
    static readonly string[] RecordMembers =
    [
        "isSoundSet", "isStandardSet", "isVegasSet", "isComulativeVegasSet", "isOneCardSet", "isQuickPlaySet",
        "isQuickPlaySetGreedyMode", "isAutoTapMoveSet", "isAutoHintSet", "isEurekaSet", "isNotificationSet", "isHandSet",
        "isIqModeEnable", "isScoreSet", "isMoveTimeSet", "isEffectSet", "isAutoCompleteSet", "isCongratsScreenSet",
        "backgroundSkinGuid", "cardBackSkinGuid", "cardFaceSkinGuid", "orientationType", "probabilityWinningSolitaire",
        "scoreComulativeVegasOne", "scoreComulativeVegasThree", "countDeckTurn", "moves", "topScore", "gamesPlayed", "gamesWon",
        "winRate", "shortestTime", "currentWinningStreak", "currentLosingStreak", "maxWinningStreak", "danceCurrentCounter",
        "skinSettings",
    ];

    static SettingsModel Settings => Injector.Get<SettingsModel>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_launch_applies_the_defaults_and_then_the_forced_values(bool timer)
    {
        // The doubled dollar sign makes double braces the interpolation, so single braces stay
        // plain JSON. The percentage of 140 lies above the range and is expected to be held to
        // 100.
        using var game = Game.Blank(new() { Config = $$"""{"ui_timer": {{(timer ? "true" : "false")}}, "winning_solitare_percent": 140}""" });
        Started(game);

        // The file lists the keys in the order of SettingsModel.Keys and leaves out those without
        // a stored value. Auto_complete is missing here, yet it reads as true below.
        Assert.Equal(
            ["Orientation", "Sound", "Deal_one_card", "Auto_tap_move", "Auto_hint", "Show_timer", "Show_card_dance", "Notifications"],
            Members(Stored(game, SettingsModel.FileName)));
        Assert.Equal((false, false, true, timer), (Settings.GetValue<bool>(Setting.QuickPlay), Settings.GetValue<bool>(Setting.ShowScore),
            Settings.GetValue<bool>(Setting.AutoComplete), Settings.GetValue<bool>(Setting.ShowTimer)));
        Assert.Equal(OrientationType.Portrait, Settings.GetValue<OrientationType>(Setting.Orientation));
        Assert.Equal(100, GameSettings.Instance.ProbabilityWinningSolitaire);
    }

    [Fact]
    public void Settings_changed_and_never_written_come_back_after_a_restart()
    {
        using var game = Game.Blank();
        Started(game);
        // No Save follows these changes; the restart itself has to carry them over. Quick play is
        // a telling case, because a first launch leaves it false.
        Settings.SetValue(Setting.Sound, false);
        Settings.SetValue(Setting.LeftHandMode, true);
        Settings.SetValue(Setting.QuickPlay, true);
        Settings.SetValue(Setting.Orientation, OrientationType.Landscape);
        Settings.SetValue(Setting.AutobotSpeed, 1.5f);
        GameSettings.Instance.ScoreCumulativeVegasOne = 12;
        GameSettings.Instance.CardBackSkinGuid = Guid.Parse("0F8FAD5B-D9CB-469F-A165-70867728950E");
        GameSettings.Instance.SkinSelect("backgrounds", "background_3");

        game.Restart();
        Started(game);

        Assert.Equal((false, true, true), (Settings.GetValue<bool>(Setting.Sound), Settings.GetValue<bool>(Setting.LeftHandMode),
            Settings.GetValue<bool>(Setting.QuickPlay)));
        Assert.Equal(OrientationType.Landscape, Settings.GetValue<OrientationType>(Setting.Orientation));
        Assert.Equal(1.5f, Settings.GetValue<float>(Setting.AutobotSpeed));
        Assert.Equal(12, GameSettings.Instance.ScoreCumulativeVegasOne);
        Assert.Equal("background_3", Assert.Single(GameSettings.Instance.SkinSettings).Reference);

        // The preference holds JSON as text, so it is parsed a second time here. The settings must
        // be its sole top-level member.
        using var record = JsonDocument.Parse(Prefs.GetString(PlayerPrefAPI.SettingKey));
        var stored = record.RootElement.GetProperty("settings");
        Assert.Equal(["settings"], record.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal(RecordMembers, stored.EnumerateObject().Select(member => member.Name));
        // The Guid was parsed from capitals and is stored in lower case, the standard format of
        // Guid.ToString.
        Assert.Equal("0f8fad5b-d9cb-469f-a165-70867728950e", stored.GetProperty("cardBackSkinGuid").GetString());
        Assert.Equal("00000000-0000-0000-0000-000000000000", stored.GetProperty("cardFaceSkinGuid").GetString());
        // The orientation is stored as its number, and Landscape is 2.
        Assert.Equal(2, stored.GetProperty("orientationType").GetInt32());
        Assert.Equal("""[{"Reference":"background_3","GroupName":"backgrounds"}]""", stored.GetProperty("skinSettings").GetRawText());
    }

    /// <summary>
    /// An empty record gives quick play and notifications on, sound off and Auto. A missing
    /// orientation and an unknown one differ: without the member the result is Auto, but the
    /// undefined number 9 becomes Portrait.
    /// </summary>
    [Theory]
    [InlineData("""{"settings":{}}""", true, true, false, OrientationType.Auto)]
    [InlineData("""{"settings":{"isSoundSet":true,"isQuickPlaySet":false,"orientationType":2}}""", false, true, true, OrientationType.Landscape)]
    [InlineData("""{"settings":{"orientationType":9,"isNotificationSet":false}}""", true, false, false, OrientationType.Portrait)]
    public void A_member_that_the_record_lacks_keeps_its_default(string record, bool quickPlay, bool notifications, bool sound,
        OrientationType orientation)
    {
        // The record is stored before the boot, so Started finds it and does not treat this as a
        // first launch.
        using var game = Game.Blank(new() { BeforeBoot = _ => Prefs.Set(PlayerPrefAPI.SettingKey, record) });
        Started(game);

        Assert.Equal((quickPlay, notifications, sound), (Settings.GetValue<bool>(Setting.QuickPlay),
            Settings.GetValue<bool>(Setting.Notifications), Settings.GetValue<bool>(Setting.Sound)));
        Assert.Equal(orientation, Settings.GetValue<OrientationType>(Setting.Orientation));
        Assert.True(Settings.GetValue<bool>(Setting.AutoComplete));
    }

    /// <summary>
    /// The cases are a store cut off in mid-text, one that is valid JSON but no object, and, for
    /// null, one that is deleted.
    /// </summary>
    [Theory]
    [InlineData("{\"Setting\": \"{")]
    [InlineData("null")]
    [InlineData(null)]
    public void A_damaged_or_missing_preference_store_falls_back_to_its_previous_copy(string? damage)
    {
        using var game = Game.Blank();
        Started(game);
        Settings.SetValue(Setting.Sound, false);
        string store = Path.Combine(game.Device.DataFolder, "prefs", "preferences.json");
        // The damage is done while the game is closed, after it has written its data and before
        // the next boot reads it.
        game.Restart(whileClosed: () =>
        {
            if (damage is null)
                File.Delete(store);
            else
                File.WriteAllText(store, damage);
        });
        Started(game);

        // Starting from the defaults would turn the sound on, so false shows that the player's
        // choice came back.
        Assert.False(Settings.GetValue<bool>(Setting.Sound));
        Assert.True(File.Exists(Path.Combine(game.Device.DataFolder, SettingsModel.FileName)));
    }

    /// <summary>Every key that these settings keep, with a sound value and each way in which it can arrive damaged.</summary>
    public static TheoryData<string, string> DamagedKeys() => new(
        from key in Sound.Keys.Where(key => key != Session.GamesWonKey)
        from damage in new[] { "null", "[1]", "{}", "true", "3.5" }.Concat(Garbage.GetValueOrDefault(key, []))
        select (key, damage));

    /// <summary>
    /// The values are raw JSON, pasted unchanged into the preference file, so texts carry their own
    /// quotes. The settings record is serialised once more because it is JSON inside a JSON string.
    /// Its sound is off, against the default, so a lost record can be told from a kept one.
    /// </summary>
    static readonly Dictionary<string, string> Sound = new()
    {
        [PlayerPrefAPI.SettingKey] = JsonSerializer.Serialize("""{"settings":{"isSoundSet":false,"isOneCardSet":true}}"""),
        [GameProgress.NameKey] = "\"IDplayer\"",
        [GameProgress.CalendarStartKey] = "\"2026:2:10\"",
        [PlayerPrefAPI.ClickCardKey] = "\"12|4\"",
        [PlayerPrefAPI.DataInMatchKey] = "\"3;5;7\"",
        [Session.LastSessionKey] = "\"03/09/2026 00:00:00\"",
        [Session.GamesWonKey] = "4",
    };

    /// <summary>
    /// Damage that fits a single key, added to the five general kinds. "2026:2:30" has the right
    /// form but names no real day, and a bare 7 is valid JSON of the wrong type.
    /// </summary>
    static readonly Dictionary<string, string[]> Garbage = new()
    {
        [PlayerPrefAPI.SettingKey] = ["\"{\\\"settings\\\":{\\\"isSou\"", "\"\\u00ff\\u0001garbage\"", "\"null\"", "\"{\\\"settings\\\":[]}\"", "7"],
        [GameProgress.CalendarStartKey] = ["\"2026:2\"", "\"soon\"", "\"2026:2:30\"", "7"],
        [Session.LastSessionKey] = ["\"03/0\"", "9"],
        [GameProgress.NameKey] = ["7"],
    };

    [Theory]
    [MemberData(nameof(DamagedKeys))]
    public void A_damaged_key_costs_only_itself(string key, string damage)
    {
        using var game = Game.Blank(new()
        {
            BeforeBoot = game =>
            {
                // Exactly one value is swapped for the damaged one; the others stay sound, so a
                // change in them must come from handling the damage.
                var stored = Sound.ToDictionary(pair => pair.Key, pair => pair.Key == key ? damage : pair.Value);
                Directory.CreateDirectory(Path.Combine(game.Device.DataFolder, "prefs"));
                File.WriteAllText(Path.Combine(game.Device.DataFolder, "prefs", "preferences.json"),
                    "{" + string.Join(",", stored.Select(pair => $"\"{pair.Key}\": {pair.Value}")) + "}");
            },
        });
        Started(game);
        ReadEveryKey();
        // The second launch shows that what the first one wrote back after the damage can be read
        // again without hurting the other keys.
        game.Restart();
        Started(game);
        ReadEveryKey();

        // The settings record is left out of the exact comparison and judged by its sound value
        // below. ToString on the parsed element strips the quotes of a text and gives a number as
        // written, which matches what Stored returns.
        foreach (var (other, value) in Sound.Where(pair => pair.Key != key && pair.Key != PlayerPrefAPI.SettingKey))
            Assert.Equal(JsonDocument.Parse(value).RootElement.ToString(), Stored(other, value));
        // With the record lost the sound falls back to on; with another key damaged it keeps the
        // recorded off.
        if (key == PlayerPrefAPI.SettingKey)
            Assert.True(Settings.GetValue<bool>(Setting.Sound));
        else
            Assert.False(Settings.GetValue<bool>(Setting.Sound));
        // The trailing wildcard also accepts a copy whose name has something added after ".txt".
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(game.Device.DataFolder, FileStore.DamagedFolder), key + ".txt*"));
    }

    /// <summary>
    /// The sound value decides the reader: a leading quote means a text preference, otherwise it is
    /// read as a whole number, as with the 4 games won.
    /// </summary>
    static string Stored(string key, string sound) => sound.StartsWith('"') ? Prefs.GetString(key) : $"{Prefs.GetInt(key)}";

    /// <summary>
    /// Reading is what brings damage in these keys to light. The session time is read but not set,
    /// because setting a new date would reset the games won.
    /// </summary>
    static void ReadEveryKey()
    {
        PlayerPrefAPI.LoadDataUserClickCard();
        PlayerPrefAPI.LoadDataInMatch();
        _ = Session.LastSessionTime;
    }

    /// <summary>What the boot does once the configuration has answered.</summary>
    static void Started(Game game)
    {
        // The configuration has to answer before InitPlayerPref, since the timer and the winning
        // percentage of a first launch come from it. The step at the end runs before callers look
        // at the files.
        RemoteConfigStore.Instance.Init();
        game.WaitUntil(() => RemoteConfigStore.Instance.IsInitialized);
        var progress = new GameProgress();
        progress.InitPlayerPref();
        progress.InitNamePref();
        progress.InitCalendarPref();
        game.Step();
    }

    static string Stored(Game game, string name) => File.ReadAllText(Path.Combine(game.Device.DataFolder, name));

    /// <summary>
    /// EnumerateObject follows the order of the document, so callers can check the order of the
    /// members as well as their names.
    /// </summary>
    static IEnumerable<string> Members(string json) =>
        [.. JsonDocument.Parse(json).RootElement.EnumerateObject().Select(member => member.Name)];
}
