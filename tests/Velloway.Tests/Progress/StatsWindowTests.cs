/*
 * Drives the statistics window as a player would, by clicking its buttons, and checks what it
 * shows and what its reset erases. Open shows the window and waits for it to settle, and Progress
 * prepares statistics and a player worth losing. Reset only asks a question, and the answer
 * decides whether anything changes. Several tests end the run after the reset and look again,
 * because progress kept in memory could otherwise be stored a second time.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Delivery;
using Velloway.Goals.Missions;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;
using Velloway.Skins.Catalog;

namespace Velloway.Tests.Progress;

public class StatsWindowTests
{
    [Fact]
    public void The_window_shows_each_draw_rule_on_its_own_page()
    {
        using var game = Game.Boot();
        var stats = StatsFixture.Add();
        stats.ResetAllStats();
        // Slot 2 belongs to the page shown first and slot 5 to the draw-three page. The test never
        // refreshes the win rate itself, so the 66% from two wins in three games must be worked
        // out by the time the window shows it.
        stats.UpdateStats(2, StatsType.GamesPlayed, 3);
        stats.UpdateStats(2, StatsType.GamesWon, 2);
        stats.UpdateStats(2, StatsType.ShortestTime, 75);
        stats.UpdateStats(5, StatsType.TopScore, 4321);

        Open(game);

        Assert.True(game.Shows("66%") && game.Shows("01:15") && game.Shows("Resetting erases all progress"));
        Assert.False(game.Shows("4321"));
        game.Click("Draw three");
        game.Settle();
        Assert.True(game.Shows("4321"));
        Assert.False(game.Shows("66%"));
    }

    [Fact]
    public void Declining_the_reset_changes_nothing()
    {
        using var game = Game.Boot();
        var (stats, player) = Progress();
        Open(game);

        game.Click("Reset");
        game.Settle();
        Assert.True(game.Shows(StatsWindow.ResetQuestion));
        Assert.Equal((7, 640), (stats.Get(StatsType.GamesWon, 0), player.Exp));
        game.Click("No");
        game.Settle();

        Assert.Equal((7, 640, 4), (stats.Get(StatsType.GamesWon, 0), player.Exp, player.GetFeature(FeatureType.MagicWand)?.Quantity));
        // Answering No closes the question alone and leaves the statistics window open beneath it.
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<StatsWindow>());
    }

    [Fact]
    public void Confirming_the_reset_erases_all_progress_and_a_quit_at_once_keeps_it_erased()
    {
        using var game = Game.Boot();
        var (stats, player) = Progress();
        Open(game);

        game.Click("Reset");
        game.Settle();
        // Looked up while the button is still active, and held on to, so that its state can be
        // read after the reset has hidden it.
        var wands = Scene.Find<MagicWandFeatureView>()!;
        Assert.True(wands.Node.Active);
        game.Click("Yes");
        // A single step passes between the answer and the crash, so the erased state must have
        // been stored by then and cannot wait for an orderly quit.
        game.Step();
        Assert.Equal((0, 0, 1), (stats.Get(StatsType.GamesWon, 0), player.Exp, player.Level));
        // The table's buttons follow what is owned: the wands are gone, and so is their button.
        Assert.False(wands.Node.Active);
        game.Crash();

        var loaded = PlayerFixture.Loaded();
        Assert.Equal((0, 1), (loaded.Exp, loaded.Level));
        Assert.Empty(loaded.Inventory);
        Assert.Equal(StatsLoad.Loaded, StatsFixture.Add().Load());
    }

    [Fact]
    public void The_reset_forgets_the_goals_and_the_task_so_that_the_next_deal_does_not_store_them_again()
    {
        using var game = Game.Boot();
        var (_, player) = Progress();
        player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyMissions));
        var missions = Injector.Get<MissionService>();
        missions.Validate();
        missions.AddTasks();
        var banner = Scene.Find<GameTaskView>(includeInactive: true)!;
        // Both this goal and the banner's task must exist beforehand, or finding them gone after
        // the reset would prove nothing.
        Assert.Contains(missions.Missions(), goal => !goal.OneShot);
        Assert.NotNull(banner.Task);
        Open(game);

        game.Click("Reset");
        game.Settle();
        game.Click("Yes");
        game.Settle();
        Assert.Empty(missions.Missions());
        Assert.Null(banner.Task);
        // A new deal is the moment when goals still held in memory could be written back. The
        // crash after it makes the last check read what was really stored.
        DealHelper.Play(Injector.Get<SolitaireCenter>(), SolitaireMode.Classic);
        game.Settle();
        game.Crash();

        Assert.DoesNotContain(Injector.Get<MissionService>().Missions(), goal => !goal.OneShot);
    }

    [Fact]
    public void The_reset_forgets_the_players_own_pictures_so_that_the_next_one_made_does_not_bring_them_back()
    {
        using var game = Game.Boot();
        AssetService.I!.AddCustom(SkinGroup.CardBack, "photo_1", "skins/photo_1.png", "skins/photo_1.png");
        Open(game);

        game.Click("Reset");
        game.Settle();
        game.Click("Yes");
        game.Settle();
        Assert.DoesNotContain(AssetService.I.Items, item => item.Custom);
        // Adding a picture stores the list of the player's own pictures. Had photo_1 only been
        // removed from the store and not from memory, it would return here and still be present
        // after the restart.
        AssetService.I.AddCustom(SkinGroup.Background, "photo_2", "skins/photo_2.png", "skins/photo_2.png");
        game.Restart();

        Assert.Equal(["photo_2"], AssetService.I!.Items.Where(item => item.Custom).Select(item => item.Key));
    }

    /// <summary>
    /// The statistics are reset before the player is given anything, since that reset erases stored
    /// experience as well.
    /// </summary>
    static (StatsSettings, PlayerModel) Progress()
    {
        var player = PlayerFixture.Loaded();
        var stats = StatsFixture.Add();
        stats.ResetAllStats();
        stats.UpdateStats(0, StatsType.GamesWon, 7);
        player.Exp = 640;
        player.AddToInventory(FeatureCaster.ToFeature(4, FeatureType.MagicWand));
        return (stats, player);
    }

    static void Open(Game game)
    {
        Injector.Get<WindowManagerNext>().Show<StatsWindow>();
        game.Settle();
    }
}
