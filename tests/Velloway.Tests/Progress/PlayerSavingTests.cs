/*
 * Checks that the player's progress survives a quit, and that damage to one stored key stays
 * within that key. MakeProgress fills a player with known values and saves it; the game is then
 * restarted and PlayerFixture loads the player again. Some tests read the preferences file itself
 * to pin its format, others compare Readings of the loaded player with Good. Some keys hold JSON
 * text inside a JSON string, so their contents are parsed a second time.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Engine.Deals;
using Velloway.Progress.Player;

namespace Velloway.Tests.Progress;

public class PlayerSavingTests
{
    /// <summary>
    /// The order matters: the first test compares this array in sequence with the "P." names as
    /// they stand in the preferences file.
    /// </summary>
    static readonly string[] PlayerKeys = ["P.Exp", "P.Level", "P.SkinKey", "P.Rewards", "P.Inventory", "P.LogHistory"];

    [Fact]
    public void The_player_comes_back_after_a_quit_under_its_six_keys()
    {
        using var game = Game.Blank();
        MakeProgress(PlayerFixture.Loaded());

        game.Restart();

        var stored = StoredPreferences(game);
        Assert.Equal(PlayerKeys, stored.Properties().Select(key => key.Name).Where(name => name.StartsWith("P.", StringComparison.Ordinal)));
        // MakeProgress never sets a level; the 3 follows from the 250 points of experience.
        Assert.Equal((250, 3, "Corvane/"), ((int)stored["P.Exp"]!, (int)stored["P.Level"]!, (string)stored["P.SkinKey"]!));
        Assert.Equal("""[{"Type":"MagicWand","Quantity":5,"Payload":null}]""", (string)stored["P.Inventory"]!);
        Assert.Equal("""[{"Type":"SkinCardBack","Quantity":1,"Payload":"cardback_3"}]""", (string)stored["P.Rewards"]!);
        // Pins both the names and the order of the members in the stored history, so a renamed,
        // added or moved member fails here.
        Assert.Equal(
            [
                "Try", "TodayGames", "TodayLost", "TodaySkip", "StartedGames", "CompletedGames", "SkippedGames", "LoseGames",
                "FirstSession", "ShortSession", "LongSession", "WinSession", "DaysInGame",
                "OneCardGameSeedIndex", "ThreeCardsGameSeedIndex", "OneCardGameSeedDailyIndex", "ThreeCardsGameSeedDailyIndex",
                "OneCardGameSeedJourneyIndex", "ThreeCardsGameSeedJourneyIndex", "DailyChallengeSeedsHistory",
                "Session", "TodaySession", "WinGame", "TodayWinGame", "InterstitialShow",
            ],
            History(stored).Properties().Select(member => member.Name));
        Assert.Contains("\"FirstSession\":\"2026-03-10T00:00:00\",", (string)stored["P.LogHistory"]!);
        Assert.Contains("\"DailyChallengeSeedsHistory\":{\"2026-03-05T00:00:00\":4711},", (string)stored["P.LogHistory"]!);

        var player = PlayerFixture.Loaded();
        Assert.Equal((250, 3, "Corvane/"), (player.Exp, player.Level, player.SkinKey));
        Assert.Equal(5, player.GetFeature(FeatureType.MagicWand)?.Quantity);
        Assert.Equal("cardback_3", Assert.Single(player.Rewards).Payload);
        var history = player.LogHistory;
        // Session is 2 because each load counts one: the load before MakeProgress made it 1, and
        // the one after the restart adds another.
        Assert.Equal((2, 1, 1, 7), (history.Session, history.WinGame, history.CompletedGames["Journey"], history.ThreeCardsGameSeedJourneyIndex));
        Assert.Equal(4711, history.DailyChallengeSeedsHistory[new DateTime(2026, 3, 5)]);
    }

    [Fact]
    public void A_first_launch_loads_an_empty_player_without_complaint()
    {
        using var game = Game.Blank();

        var player = PlayerFixture.Loaded();

        Assert.Equal((0, 1, ""), (player.Exp, player.Level, player.SkinKey));
        Assert.Empty(player.Inventory);
        Assert.Empty(player.Rewards);
        // Loading alone already counts the first session and the first day, which is why these
        // start at 1 and not at 0.
        Assert.Equal((1, 1, 1), (player.LogHistory.Session, player.LogHistory.DaysInGame, player.LogHistory.StartedGames["Classic"]));
        Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info);
    }

    /// <summary>
    /// Each case gives the key, the JSON put in its place and the reading expected after the load.
    /// A lost experience reads as 0 but leaves the stored level at 3, as the check of the other
    /// keys shows.
    /// </summary>
    [Theory]
    [InlineData("P.Exp", "\"lots\"", 0)]
    [InlineData("P.Exp", "-40", 0)]
    [InlineData("P.Exp", "12.5", 0)]
    // The stored level is lost, and the level follows the experience again.
    [InlineData("P.Level", "0", 3)]
    [InlineData("P.Level", "\"3\"", 3)]
    [InlineData("P.SkinKey", "7", "")]
    [InlineData("P.Rewards", "\"[{\\\"Type\\\":\\\"SkinCardBack\\\",\\\"Quan\"", "[]")]
    [InlineData("P.Rewards", "\"{}\"", "[]")]
    [InlineData("P.Inventory", "\"null\"", "[]")]
    [InlineData("P.Inventory", "\"[null]\"", "[]")]
    [InlineData("P.Inventory", "\"[{\\\"Type\\\":\\\"Banana\\\",\\\"Quantity\\\":1}]\"", "[]")]
    [InlineData("P.Inventory", "null", "[]")]
    [InlineData("P.LogHistory", "\"garbage\"", 0)]
    [InlineData("P.LogHistory", "\"{\\\"WinGame\\\":\\\"many\\\"}\"", 0)]
    [InlineData("P.LogHistory", "[1, 2]", 0)]
    public void A_damaged_key_reads_as_its_default_and_costs_nothing_else(string key, string damage, object expected)
    {
        using var game = Game.Blank();
        MakeProgress(PlayerFixture.Loaded());
        // Quits first so that the preferences are on disk; the damaged text is then written by the
        // callback of the restart, before the player is loaded again.
        game.Runtime.Quit();
        var stored = StoredPreferences(game);
        stored[key] = JToken.Parse(damage);

        game.Restart(() => File.WriteAllText(PreferencesPath(game), stored.ToString()));
        var player = PlayerFixture.Loaded();

        var readings = Readings(player);
        // Both sides are boxed values, so the type has to match as well: numbers for experience,
        // level and history, text for the other keys.
        Assert.Equal(expected, readings[key]);
        Assert.All(PlayerKeys.Where(other => other != key), other => Assert.Equal(Good[other], readings[other]));
        string damaged = Path.Combine(game.Device.DataFolder, "damaged", key + ".txt");
        // The quit comes before the look at the disk, so that the kept text has been written out
        // by then.
        game.Runtime.Quit();
        Assert.True(File.Exists(damaged), $"The text of {key} was not kept.");
        // A single value must be found in the kept text, written in the invariant culture so that
        // 12.5 has a point on a machine of any language.
        Assert.Contains(JToken.Parse(damage) is JValue { Value: { } value } ? Convert.ToString(value, CultureInfo.InvariantCulture)! : "",
            File.ReadAllText(damaged));
        game.TakeErrors();
    }

    [Fact]
    public void A_stored_level_that_the_road_now_puts_elsewhere_moves_at_the_load_and_every_other_key_is_still_read()
    {
        using var game = Game.Blank();
        MakeProgress(PlayerFixture.Loaded());
        // As after a change of the road: the stored experience now lies in level 9, which grants the daily goals.
        Prefs.Set(PlayerHelper.LevelKey, 8);
        Prefs.Set(PlayerHelper.ExpKey, 2000);
        game.Restart();

        var player = PlayerFixture.Loaded();

        Assert.Equal((2000, 9), (player.Exp, player.Level));
        Assert.Equal(5, player.GetFeature(FeatureType.MagicWand)?.Quantity);
        Assert.True(player.IsAvailable(FeatureType.DailyMissions));
        Assert.Equal("cardback_3", Assert.Single(player.Rewards).Payload);
        Assert.Equal((1, 7), (player.LogHistory.WinGame, player.LogHistory.ThreeCardsGameSeedJourneyIndex));
        // A second restart shows that the move to level 9 did not cost the wands in what was saved
        // afterwards either.
        game.Restart();
        Assert.Equal(5, PlayerFixture.Loaded().GetFeature(FeatureType.MagicWand)?.Quantity);
    }

    /// <summary>
    /// Sets one recognizable value behind each of the six keys and saves. The level is set only
    /// through the experience, and the card back goes to the pending rewards, not to the inventory.
    /// Changes here must be matched in Good and in the values the tests spell out.
    /// </summary>
    static void MakeProgress(PlayerModel player)
    {
        player.Exp = 250;
        player.SkinKey = "Corvane/";
        player.AddToInventory(FeatureCaster.ToFeature(5, FeatureType.MagicWand));
        player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.SkinCardBack).AddPayload("cardback_3"));
        player.LogHistory.TrackWin(SolitaireMode.Journey);
        player.LogHistory.ThreeCardsGameSeedJourneyIndex = 7;
        player.LogHistory.DailyChallengeSeedsHistory[new DateTime(2026, 3, 5)] = 4711;
        PlayerHelper.Save(player);
    }

    /// <summary>What a player made by <see cref="MakeProgress"/> reads back as, key by key.</summary>
    static readonly Dictionary<string, object> Good = new()
    {
        ["P.Exp"] = 250,
        ["P.Level"] = 3,
        ["P.SkinKey"] = "Corvane/",
        ["P.Rewards"] = """[{"Type":"SkinCardBack","Quantity":1,"Payload":"cardback_3"}]""",
        ["P.Inventory"] = """[{"Type":"MagicWand","Quantity":5,"Payload":null}]""",
        ["P.LogHistory"] = 1,
    };

    /// <summary>
    /// Reads a player under the same six keys as Good, so the two can be compared key by key. The
    /// number of wins stands for the whole history: 1 after MakeProgress, 0 when the history was
    /// lost.
    /// </summary>
    static Dictionary<string, object> Readings(PlayerModel player) => new()
    {
        ["P.Exp"] = player.Exp,
        ["P.Level"] = player.Level,
        ["P.SkinKey"] = player.SkinKey,
        ["P.Rewards"] = JsonConvert.SerializeObject(player.Rewards),
        ["P.Inventory"] = JsonConvert.SerializeObject(player.Inventory),
        ["P.LogHistory"] = player.LogHistory.WinGame,
    };

    static string PreferencesPath(Game game) => Path.Combine(game.Device.DataFolder, "prefs", "preferences.json");

    static JObject StoredPreferences(Game game) => JObject.Parse(File.ReadAllText(PreferencesPath(game)));

    /// <summary>
    /// The history is stored as a string that itself holds JSON, so it needs a parse of its own
    /// after that of the file.
    /// </summary>
    static JObject History(JObject stored) => JObject.Parse((string)stored["P.LogHistory"]!);
}
