/*
 * Checks how `LevelProvider` turns experience into levels, where its road comes from, and which
 * levels grant a reward. `Configure` takes either band widths or, with `sequence`, band ends, and
 * builds consecutive bands from them. Input it cannot use gives the shipped road, which `Shipped`
 * supplies as the baseline for comparison.
 */
using Velloway.Foundation.Config;
using Velloway.Progress.Levels;
using Velloway.Progress.Rewards;

namespace Velloway.Tests.Progress;

public class LevelRoadTests
{
    /// <summary>
    /// A band includes its start and excludes its end: 99 is level 1 and 100 is level 2. Beyond the
    /// stored bands the level is computed: (2147482647 - 60620) / 1900 = 1130222 whole bands past
    /// level 56, so 1130278. That band would end above `int.MaxValue`, yet `Contains` must still
    /// hold for it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(209, 2)]
    [InlineData(210, 3)]
    [InlineData(3219, 11)]
    [InlineData(3220, 12)]
    [InlineData(60619, 55)]
    [InlineData(60620, 56)]
    [InlineData(62519, 56)]
    [InlineData(62520, 57)]
    [InlineData(int.MaxValue - 1000, 1_130_278)]
    [InlineData(-50, 1)]
    public void The_shipped_road_gives_each_experience_its_level(int experience, int level)
    {
        var road = Shipped();
        Assert.Equal(level, road.GetLevel(experience));
        // Negative experience counts as 0 here, because the first band starts at 0 and does not
        // contain -50.
        Assert.True(road.GetLevelConfig(level).Contains(Math.Max(0, experience)));
    }

    [Fact]
    public void Past_its_end_the_road_goes_on_in_bands_of_its_last_width()
    {
        var road = Shipped();
        Assert.Equal(55, road.Levels.Count);
        Assert.Equal(new LevelConfig(12, 3220, 3820), road.GetLevelConfig(12));
        Assert.Equal(new LevelConfig(55, 58720, 60620), road.GetLevelConfig(55));
        // Level 56 is not among the 55 stored bands. It repeats the last width: 60620 - 58720 =
        // 1900, so it ends at 62520.
        Assert.Equal(new LevelConfig(56, 60620, 62520), road.GetLevelConfig(56));
        // Before any `Configure` call, one band numbered 0 covers everything, whichever level is
        // asked for.
        Assert.Equal(new LevelConfig(0, 0, int.MaxValue), new LevelProvider().GetLevelConfig(3));
    }

    [Fact]
    public void A_remote_road_replaces_the_first_one_and_another_does_not()
    {
        var road = Shipped();
        int updates = 0;
        road.UpdateEvent += () => updates++;
        List<int> widths = [50, 50];

        road.Configure(widths, sequence: false, remote: true);
        road.Configure([10, 20, 30], sequence: true, remote: false);

        Assert.Equal([new(1, 0, 50), new LevelConfig(2, 50, 100)], road.Levels);
        // The running sums must not be written into the caller's list, which still holds widths.
        Assert.Equal([50, 100], widths);
        // 250 begins the sixth band of 50.
        Assert.Equal((5, 6, 1), (road.GetLevel(249), road.GetLevel(250), updates));
    }

    /// <summary>
    /// One bad entry rejects the whole road: a zero or negative width, widths whose sum overflows
    /// an int, or ends that do not rise. An empty list is rejected too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(false, 100, 0, 200)]
    [InlineData(false, 100, -20)]
    [InlineData(false, 0)]
    [InlineData(false, int.MaxValue, int.MaxValue)]
    [InlineData(true, 100, 100)]
    [InlineData(true, 100, 50)]
    public void A_road_with_no_usable_bands_falls_back_to_the_shipped_one(bool sequence, params int[] roadmap)
    {
        var road = new LevelProvider();

        road.Configure([.. roadmap], sequence, remote: true);

        Assert.Equal(Shipped().Levels, road.Levels);
    }

    [Fact]
    public void A_road_given_as_band_ends_is_taken_as_it_is()
    {
        var road = new LevelProvider();
        road.Configure([100, 300, 600], sequence: true, remote: false);
        // Read as widths, the third band would be 400 to 1000. As ends it is 300 to 600, and 600
        // itself begins level 4.
        Assert.Equal((new LevelConfig(3, 300, 600), 4), (road.GetLevelConfig(3), road.GetLevel(600)));
    }

    [Theory]
    [InlineData(9, "[Feature DailyMissions 1 ]")]
    [InlineData(11, "[Feature Journey 1 ]")]
    [InlineData(10, "")]
    [InlineData(12, "")]
    [InlineData(1, "")]
    public void Two_levels_grant_a_feature(int level, string rewards) =>
        Assert.Equal(rewards, string.Join(' ', RewardFactory.Get(level)));

    [Theory]
    [InlineData("[50, 50]", 2)]
    [InlineData("[]", 55)]
    [InlineData("[0, 100]", 55)]
    [InlineData("[100, -5]", 55)]
    [InlineData("null", 55)]
    [InlineData("{\"widths\": 3}", 55)]
    [InlineData(null, 55)]
    public void The_road_comes_from_remote_configuration_when_it_is_usable(string? configured, int levels)
    {
        // The file has to be on disk before the game boots.
        using var game = Game.Blank(new()
        {
            BeforeBoot = game =>
            {
                // A null case writes no file at all, while the "null" case writes a file holding a
                // JSON null.
                if (configured is null)
                    return;
                string path = Path.Combine(game.Device.DataFolder, ConfigCache.PathOf(ExpRoad.Key));
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, configured);
            },
        });
        var road = new LevelProvider();

        road.Configure(ExpRoad.Remote(), sequence: false, remote: false);

        Assert.Equal(levels, road.Levels.Count);
        Assert.True(road.Levels.All(level => level.To > level.From));
    }

    static LevelProvider Shipped()
    {
        var road = new LevelProvider();
        road.Configure(ExpRoad.Default(), sequence: false, remote: false);
        return road;
    }
}
