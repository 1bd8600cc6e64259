/*
 * Checks what a player owns, what waits as a reward, and how both follow from wins, level, saving
 * and loading. Each test starts a blank game first, because the `Prefs` that the save assertions
 * read belong to that run. The player then comes from `PlayerFixture.Loaded`, or is built by hand
 * where a state must be in place before `PlayerHelper.OldSavePatcher` runs. Lists of features are
 * written as short text such as "Hint:2 Journey", which `Features` parses and `Describe` renders
 * back, so order counts in those comparisons.
 */
using Velloway.Engine.Deals;
using Velloway.Progress.Player;

namespace Velloway.Tests.Progress;

public class InventoryTests
{
    [Fact]
    public void Owning_a_feature_drops_its_pending_rewards_and_saves_at_once()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
        player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.Journey));
        var wands = FeatureCaster.ToFeature(2, FeatureType.MagicWand);
        var added = new List<Feature>();
        player.AddInventoryEvent += added.Add;

        // Owning DailyChallenges takes it out of the pending rewards, which leaves Journey alone
        // in the list.
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
        player.AddToInventory(wands);
        player.AddToInventory(FeatureCaster.ToFeature(3, FeatureType.MagicWand));

        Assert.Equal(FeatureType.Journey, Assert.Single(player.Rewards).Type);
        // The first feature of a type is kept as it was passed in; later ones only add to it.
        Assert.Same(wands, player.GetFeature(FeatureType.MagicWand));
        // 2 wands passed in first plus 3 added later make 5, on the very object the test still
        // holds.
        Assert.Equal(5, wands.Quantity);
        // The event is raised for the merged wands too, not just for types new to the inventory.
        Assert.Equal(3, added.Count);
        // The test never calls a save, so finding the sum here shows that `AddToInventory` wrote
        // it.
        Assert.Contains("\"Quantity\":5", Prefs.GetString(PlayerHelper.InventoryKey));
    }

    [Fact]
    public void Adding_none_of_an_owned_feature_changes_nothing()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        player.AddToInventory(FeatureCaster.ToFeature(2, FeatureType.Hint));
        // The first add wrote this key. With it deleted, any write by the second add would show as
        // the key coming back.
        Prefs.Delete(PlayerHelper.InventoryKey);
        int changes = 0;
        player.ChangeEvent += () => changes++;

        player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.Hint));

        Assert.Equal((0, false), (changes, Prefs.Has(PlayerHelper.InventoryKey)));
    }

    [Fact]
    public void A_feature_spent_to_nothing_stays_owned()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        // Zero of a type not yet owned still makes it owned, unlike zero of an owned one, which
        // changes nothing.
        player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.MagicWand));
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.MagicWand));
        Feature? spent = null;
        player.SpendInventoryEvent += feature => spent = feature;

        // Spending 4 with 1 in hand stops at 0 instead of going negative.
        player.Spend(FeatureCaster.ToFeature(4, FeatureType.MagicWand));
        // Undo was never owned, so spending it must raise no event, which would replace `spent`,
        // and must leave no entry behind.
        player.Spend(FeatureCaster.ToFeature(1, FeatureType.Undo));

        Assert.Same(player.GetFeature(FeatureType.MagicWand), spent);
        Assert.Equal(0, spent!.Quantity);
        Assert.True(player.IsAvailable(FeatureType.MagicWand));
        Assert.False(player.IsAvailable(FeatureType.Undo));
    }

    [Fact]
    public void Only_pending_features_of_types_not_yet_owned_count_as_unlocked()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        Assert.False(player.TryGetUnlockedFeatures(out _));
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Roulette));
        player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.Journey));
        // Roulette is owned already, so it must be missing from the result even though it is added
        // to the rewards afterwards.
        player.AddToRewards(FeatureCaster.ToFeature(3, FeatureType.Roulette));
        player.AddToRewards(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));

        Assert.True(player.TryGetUnlockedFeatures(out var unlocked));
        Assert.Equal([FeatureType.Journey, FeatureType.CollectionEvent], unlocked.Select(feature => feature.Type));
    }

    /// <summary>
    /// The patcher works both ways: it grants what is earned and removes what is not. InGameTask is
    /// dropped at 3 wins, and DailyMissions is kept at level 9 but dropped at 8. Wands owned at 0
    /// are not topped up to 5, and Hint, which neither wins nor level govern, is left alone. Kept
    /// features come first, then the granted ones.
    /// </summary>
    [Theory]
    // wins, level, owned before the load, owned after it
    [InlineData(1, 1, "", "")]
    [InlineData(2, 1, "", "DailyChallenges")]
    [InlineData(3, 1, "", "DailyChallenges MagicWand:5")]
    [InlineData(3, 1, "MagicWand:0", "MagicWand:0 DailyChallenges")]
    [InlineData(3, 1, "InGameTask", "DailyChallenges MagicWand:5")]
    [InlineData(6, 1, "", "DailyChallenges MagicWand:5 InGameTask Roulette CollectionEvent")]
    [InlineData(16, 1, "Hint:2", "Hint:2 DailyChallenges MagicWand:5 InGameTask Roulette CollectionEvent Journey")]
    [InlineData(0, 9, "DailyMissions", "DailyMissions")]
    [InlineData(0, 8, "DailyMissions", "")]
    [InlineData(0, 11, "", "DailyMissions Journey")]
    public void Each_load_owns_what_the_wins_and_the_level_have_earned(int wins, int level, string before, string after)
    {
        using var game = Game.Blank();
        var player = new PlayerModel();
        player.LevelProvider.Configure(Velloway.Progress.Levels.ExpRoad.Default(), false, false);
        player.Level = level;
        player.Inventory = Features(before);
        for (int i = 0; i < wins; i++)
            player.LogHistory.TrackWin(SolitaireMode.Classic);

        PlayerHelper.OldSavePatcher(player);

        Assert.Equal(after, Describe(player.Inventory));
        // No game was started here, yet Classic has one start, with 0 wins as with 16.
        Assert.Equal(1, player.LogHistory.StartedGames["Classic"]);
        // All four tallies hold the same three modes, even those without a game, so they can be
        // indexed by mode.
        Assert.All(new[] { player.LogHistory.StartedGames, player.LogHistory.CompletedGames, player.LogHistory.LoseGames, player.LogHistory.SkippedGames },
            games => Assert.Equal(["Classic", "DailyChallenges", "Journey"], games.Keys.Order()));
    }

    [Fact]
    public void The_level_grants_only_the_rewards_of_the_level_it_ends_at()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        player.Exp = 1000;
        Assert.Empty(player.Rewards);
        var levels = new List<int>();
        player.ChangeLevelEvent += () => levels.Add(player.Level);

        player.Exp = 1870;
        player.Exp = 2770;
        // Each assignment raises one level change however many bands it crosses: 2770 goes from
        // level 9 straight to 11, and 4000 from 11 to 13.
        player.Exp = 4000;

        Assert.Equal([9, 11, 13], levels);
        Assert.Equal("DailyMissions Journey", Describe(player.Rewards));
        // Saved with the level that granted them, so that a reload does not grant them again.
        Assert.Equal(11, Prefs.GetInt(PlayerHelper.LevelKey));
        game.Restart();
        Assert.Equal("Journey", Describe(PlayerFixture.Loaded().Rewards));
        Assert.Contains("Journey", Prefs.GetString(PlayerHelper.RewardsKey));
    }

    [Fact]
    public void A_stored_level_stays_when_the_stored_experience_is_none()
    {
        using var game = Game.Blank();
        Prefs.Set(PlayerHelper.LevelKey, 5);

        // The road puts experience 0 at level 1, so loading must not work the level out again from
        // experience that was not stored.
        var player = PlayerFixture.Loaded();

        Assert.Equal((5, 0), (player.Level, player.Exp));
        Assert.Empty(player.Rewards);
    }

    [Fact]
    public void The_reset_player_starts_again_but_keeps_its_first_day()
    {
        using var game = Game.Blank();
        var player = PlayerFixture.Loaded();
        player.Exp = 3000;
        player.AddToInventory(FeatureCaster.ToFeature(5, FeatureType.MagicWand));
        player.LogHistory.FirstSession = new DateTime(2025, 12, 24);
        player.LogHistory.TrackWin(SolitaireMode.Classic);

        PlayerHelper.Reset(player);

        Assert.Equal((0, 1), (player.Exp, player.Level));
        Assert.Empty(player.Inventory);
        // Sessions and wins return to 0 but the days to 1, since the day of the reset counts as a
        // day in the game.
        Assert.Equal((0, 0, 1), (player.LogHistory.Session, player.LogHistory.WinGame, player.LogHistory.DaysInGame));
        Assert.Equal(new DateTime(2025, 12, 24), player.LogHistory.FirstSession);
    }

    /// <summary>
    /// Goals and DailyMissions are two names for one enum value, as are Task and InGameTask. Text
    /// and JSON must settle on one of them.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.Goals, "DailyMissions")]
    [InlineData(FeatureType.Task, "InGameTask")]
    [InlineData(FeatureType.SkinCardFace, "SkinCardFace")]
    public void A_feature_is_stored_and_shown_by_its_first_name(FeatureType type, string name)
    {
        // The fraction is cut off, not rounded: 2.9 becomes 2.
        var feature = FeatureCaster.ToFeature(2.9f, type);
        Assert.Equal($"[Feature {name} 2 ]", feature.ToString());
        Assert.Equal($$"""[{"Type":"{{name}}","Quantity":2,"Payload":null}]""", Newtonsoft.Json.JsonConvert.SerializeObject(new[] { feature }));
    }

    /// <summary>
    /// Numbers must keep their meaning as well: if the enum were reordered, a stored 16 would read
    /// as another type.
    /// </summary>
    [Theory]
    [InlineData("\"Goals\"", FeatureType.DailyMissions)]
    [InlineData("\"Task\"", FeatureType.InGameTask)]
    [InlineData("\"InGameTask\"", FeatureType.InGameTask)]
    [InlineData("16", FeatureType.DailyChallenges)]
    public void A_feature_type_reads_by_either_name_or_by_number(string stored, FeatureType type)
    {
        var feature = Newtonsoft.Json.JsonConvert.DeserializeObject<Feature>($$"""{"Type":{{stored}},"Quantity":1}""");
        Assert.Equal(type, feature!.Type);
    }

    /// <summary>
    /// "MagicWand:5" gives five and a bare "Journey" gives one. Empty text gives an empty list, and
    /// an unknown name throws.
    /// </summary>
    static List<Feature> Features(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry =>
    {
        string[] parts = entry.Split(':');
        return FeatureCaster.ToFeature(parts.Length > 1 ? int.Parse(parts[1]) : 1, Enum.Parse<FeatureType>(parts[0]));
    })];

    /// <summary>
    /// A count of 1 is left out, except for wands, which show theirs at any count.
    /// </summary>
    static string Describe(List<Feature> features) => string.Join(' ', features.Select(feature =>
        FeatureTypeName(feature) + (feature.Type == FeatureType.MagicWand || feature.Quantity != 1 ? $":{feature.Quantity}" : "")));

    /// <summary>
    /// Takes the second word of "[Feature Journey 1 ]". `Enum.ToString` would not do, as it
    /// promises no particular name when two share a value.
    /// </summary>
    static string FeatureTypeName(Feature feature) => feature.ToString().Split(' ')[1];
}
