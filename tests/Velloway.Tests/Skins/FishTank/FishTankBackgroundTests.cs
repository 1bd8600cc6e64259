/*
 * Checks the fish tank as a table background: choosing it puts one tank in the scene and turns the
 * table's picture off, and choosing another skin undoes both. The choice is made by tapping a
 * tile, by writing the settings in a running game, or by saving them before boot. Tank and picture
 * are looked up afresh on each use, so a check sees the current scene even after a restart.
 */
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;
using Velloway.Skins.FishTank;
using Velloway.Skins.TableBackground;
using static Velloway.Tests.Skins.SkinScreens;

namespace Velloway.Tests.Skins.FishTank;

public class FishTankBackgroundTests
{
    const string FishTank = "fish_tank";

    /// <summary>
    /// The type is written in full because a bare `FishTank` would resolve to the enclosing test
    /// namespace.
    /// </summary>
    static IReadOnlyList<Velloway.Skins.FishTank.FishTank> Tanks => [.. Scene.FindAll<Velloway.Skins.FishTank.FishTank>()];

    /// <summary>
    /// Inactive nodes are searched as well, so a picture that has been switched off can still be
    /// found and checked.
    /// </summary>
    static Picture TablePicture => Scene.Find<BackgroundView>()!.Node.GetBelow<Picture>(includeInactive: true)!;

    [Fact]
    public void The_fish_tank_chosen_in_the_design_screen_swims_under_the_table_and_again_after_a_restart()
    {
        using var game = Game.Boot();
        new TableDeal(game).Dealt();
        OpenDesign(game);

        game.Click(Tile(FishTank).Button);
        game.Settle(seconds: 1);

        Assert.True(Tile(FishTank).IsSelected);
        Assert.Single(Tanks);
        Assert.False(TablePicture.Enabled);
        Assert.Equal(FishTankTemplate.FishCount, Tanks[0].Containers.Count);

        game.Restart();
        Assert.Equal(FishTank, AssetService.I!.GetActiveSkinItem(SkinGroup.Background)!.Key);
        Assert.Single(Tanks);
        Assert.False(TablePicture.Enabled);
    }

    [Fact]
    public void Switching_away_from_the_tank_lets_go_of_it_and_switching_back_brings_one_tank()
    {
        using var game = Game.Boot();
        Choose(game, FishTank);
        // Choosing the skin already in use must not build a second tank.
        Choose(game, FishTank);
        Assert.Single(Tanks);
        var tank = Tanks[0];
        // Fetched while the tank is alive, so that its native handle can be checked once the tank
        // is gone; a zero handle means it was disposed.
        var haze = tank.Space.HazeAt(0);

        Choose(game, "background_2");
        Assert.Empty(Tanks);
        Assert.True(tank.IsDestroyed);
        Assert.Equal(IntPtr.Zero, haze.Handle);
        Assert.Equal(("background_2", true), (TablePicture.Sprite?.Name, TablePicture.Enabled));
        game.Settle();
        // Swimming fish keep asking for frames, so a quiet runtime shows that nothing of the tank
        // is still moving.
        Assert.False(game.Runtime.NeedsDraw);

        Choose(game, FishTank);
        Assert.Single(Tanks);
        Assert.False(TablePicture.Enabled);
    }

    [Fact]
    public void A_player_who_left_the_tank_on_the_table_is_let_in_once_it_is_in_place()
    {
        int ready = 0;
        using var game = Game.Boot(new()
        {
            BeforeBoot = _ =>
            {
                // The settings are loaded, changed and then saved, in that order, so that the boot
                // finds the tank as the stored choice.
                PlayerPrefAPI.Get();
                GameSettings.Instance.SkinSelect(SkinGroup.Background, FishTank);
                PlayerPrefAPI.Set();
                // Added before the boot, since the signal is sent during it; a later handler would
                // count nothing.
                Injector.AddHandler<OnReadyToPlaySignal>(_ => ready++);
            },
        });

        Assert.Equal(1, ready);
        Assert.Single(Tanks);
    }

    [Fact]
    public void Beside_a_table_kept_upright_in_a_wide_window_the_tank_fills_the_margins_too()
    {
        using var game = Game.Boot(new() { Orientation = GameSettings.OrientationType.Portrait });
        game.Device.WindowSize = new(1700, 960);
        Choose(game, FishTank);

        var (window, tank) = (Screen.WindowArea, Tanks[0].Node.ScreenRect);
        // Makes sure there really are wide margins; without them the equal rectangles below would
        // prove nothing.
        Assert.True(window.Width > Screen.Size.X + 1000);
        Assert.Equal((window.Left, window.Bottom, window.Width, window.Height), (tank.Left, tank.Bottom, tank.Width, tank.Height));
        // The camera must take its aspect from the whole window, not from the upright table, or
        // the tank would look stretched.
        Assert.Equal(window.Width / window.Height, Tanks[0].Camera.Aspect, 0.001f);
    }

    /// <summary>
    /// Changes the skin through the settings alone, without the design screen. It takes a few
    /// counted steps rather than settling, since a tank on the table does not come to rest.
    /// </summary>
    static void Choose(Game game, string key)
    {
        GameSettings.Instance.SkinSelect(SkinGroup.Background, key);
        PlayerPrefAPI.Set();
        game.Step(3);
    }
}
