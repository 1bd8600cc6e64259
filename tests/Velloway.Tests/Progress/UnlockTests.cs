/*
 * Follows a newly won feature from the window that presents it, through its Collect button, to the
 * parts of the screen that react to owning it. Show opens the unlock window for a feature and
 * settles the game, so the tests can click at once. Some features lead on to another window when
 * taken: the journey opens its map, and the daily goals open a spotlight on their button. The
 * remaining tests add features straight to the inventory and watch the views that depend on them.
 */
using Velloway.Progress.Player;
using Velloway.Progress.Unlocks;

namespace Velloway.Tests.Progress;

public class UnlockTests
{
    [Fact]
    public void The_unlock_window_presents_the_feature_and_its_button_takes_it()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        // The feature waits among the rewards and is also handed to the window. Collecting must
        // move it across once, leaving 5 wands and not 10, with no reward left over.
        player.AddToRewards(FeatureCaster.ToFeature(5, FeatureType.MagicWand));

        Show(game, FeatureCaster.ToFeature(5, FeatureType.MagicWand));
        Assert.True(game.Shows("5 magic wands") && game.Shows("brings a card you need"));
        game.Click("Collect");
        game.Settle();

        Assert.Equal(5, player.GetFeature(FeatureType.MagicWand)?.Quantity);
        Assert.Empty(player.Rewards);
        Assert.False(Manager.IsShown<UnlockFeatureWindow>());
    }

    [Fact]
    public void A_feature_without_a_presentation_is_still_taken()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();

        Show(game, FeatureCaster.ToFeature(2, FeatureType.Lucky));
        Assert.True(game.Shows("Unlocked!"));
        game.Click("Collect");
        game.Settle();

        Assert.False(Manager.IsShown<UnlockFeatureWindow>());
        // Nothing reaches the inventory for this feature, yet Collect still closes the window, so
        // the player is not held up by it.
        Assert.Empty(player.Inventory);
    }

    [Fact]
    public void Taking_the_journey_opens_its_map()
    {
        using var game = Game.Boot();
        PlayerFixture.Loaded();

        Show(game, FeatureCaster.ToFeature(1, FeatureType.Journey));
        game.Click("Collect");
        game.Settle();

        Assert.True(Injector.Get<PlayerModel>().IsAvailable(FeatureType.Journey));
        // Only the end of the node's name is compared, so whatever stands before the window name
        // does not matter.
        Assert.Contains(Manager.Windows, window => window.Node.Name.EndsWith(UnlockFeatureWindow.JourneyWindowName, StringComparison.Ordinal));
    }

    [Fact]
    public void Taking_the_daily_goals_lights_up_their_button_and_a_tap_anywhere_opens_them()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        var goals = new Node("Goals button").Sized(124).Pin(Anchor.TopLeft, 150, -150)
            .Carrying(new Button(), new OpenFeatureView { Target = FeatureType.DailyMissions });
        Scene.Find<Layer>()!.Node.AddChild(goals);
        game.Step();
        // Until the feature is owned the view keeps its button hidden, which makes its appearance
        // after Collect meaningful.
        Assert.False(goals.Active);

        Show(game, FeatureCaster.ToFeature(1, FeatureType.DailyMissions));
        game.Click("Collect");
        game.Settle();

        Assert.True(goals.Active);
        var spotlight = Assert.IsType<IlluminateFeatureWindow>(Assert.Single(Manager.Windows));
        Assert.Same(goals.Get<OpenFeatureView>(), spotlight.Target);
        // The button sits near the top left corner, so a tap in the middle of the screen misses it
        // and shows that the spotlight accepts a tap anywhere.
        game.ClickAt(Screen.Center);
        game.Settle();
        Assert.EndsWith(OpenFeatureView.MissionsWindowName, Assert.Single(Manager.Windows).Node.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void A_spotlight_with_no_button_to_point_at_says_so_and_lets_the_player_go()
    {
        using var game = Game.Boot();
        PlayerFixture.Loaded();

        // The spotlight is opened directly for a feature that has no button in this scene. It logs
        // that and must then close by itself within the wait below, without any click.
        Manager.Show<IlluminateFeatureWindow>(new IlluminateFeatureSettings { Type = FeatureType.Journey });
        game.Settle();

        Assert.Contains(game.Logged, entry => entry.Message == "Didn't found Journey on scene");
        game.WaitUntil(() => Manager.Windows.Count == 0, 2);
    }

    /// <summary>
    /// The part is shown exactly when WhenOwned and actual ownership agree: an unowned feature
    /// shows a part with WhenOwned false and hides one with it true.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void Parts_of_the_screen_follow_whether_a_feature_is_owned(bool whenOwned, bool isOwned, bool isShown)
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        var part = Scene.Add(new Node("Part").Carrying(new WhenFeatureIsActive { Feature = FeatureType.Roulette, WhenOwned = whenOwned }));
        game.Step();
        Assert.Equal(!whenOwned, part.Active);

        // A quantity of 0 still counts as owning the feature, because being in the inventory is
        // what matters here. No step follows, so the part must react to the change itself and not
        // on a later frame.
        if (isOwned)
            player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.Roulette));

        Assert.Equal(isShown, part.Active);
    }

    [Theory]
    [InlineData("""{"limited_helpers_game": true}""", true)]
    [InlineData(null, false)]
    public void A_booster_count_shows_only_where_boosters_are_counted_and_is_blank_until_owned(string? config, bool isShown)
    {
        using var game = Game.Boot(new() { Config = config });
        var player = PlayerFixture.Loaded();
        // Where boosters are counted, the play scene gives the first hints at its start; this test wants none owned.
        player.Inventory.Clear();
        StatsFixture.Add();
        var count = new Label("?");
        var view = Scene.Add(new Node("Hints").Carrying(count, new FeatureCountView { Type = FeatureType.Hint, CountText = count }));
        game.Step();
        Assert.Equal(isShown, view.Active);

        // The question mark is the label's first text. Where boosters are not counted the view is
        // hidden and never writes to it, so it stays; where they are counted, it turns blank and
        // then shows 3.
        Assert.Equal(isShown ? "" : "?", count.Text);
        player.AddToInventory(FeatureCaster.ToFeature(3, FeatureType.Hint));
        Assert.Equal(isShown ? "3" : "?", count.Text);
    }

    static WindowManagerNext Manager => Injector.Get<WindowManagerNext>();

    static void Show(Game game, Feature feature)
    {
        Manager.Show<UnlockFeatureWindow>(new WS<Feature>(feature));
        game.Settle();
    }
}
