/*
 * Checks the parts of the layout that follow the window's orientation: canvas layers that change
 * their match, objects and menus that belong to one orientation, and a scaler that sizes panels at
 * the start. The tests of turning begin upright in Turnable, which installs the handler, and
 * change the window through Turn. Both wait longer than the handler's delay, since a shape read
 * sooner could still be the old one. The scaler's test needs no handler and uses a plain blank
 * game.
 */
using Velloway.Foundation.Settings;
using Velloway.Table.Layout;
using Velloway.Ui.Layout;
using static Velloway.Table.Layout.CanvasSmartOrientation;

namespace Velloway.Tests.Table.Layout;

public class SmartOrientationTests
{
    static readonly Vector2 Tall = new(540, 960);
    static readonly Vector2 Wide = new(960, 540);

    /// <summary>A blank game under the orientation handler, with a window that the player lets the window's shape turn.</summary>
    static Game Turnable()
    {
        var game = Game.Blank(new GameOptions { Size = Tall });
        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, GameSettings.OrientationType.Auto);
        Scene.Add(new DeviceOrientationHandler());
        // Lets the handler's first hold run out, so that it does not delay the first turn of a
        // test.
        game.Wait(DeviceOrientationHandler.DelayInSeconds + 0.5f);
        return game;
    }

    // The handler holds each orientation for a second before it takes the next.
    static void Turn(Game game, Vector2 window)
    {
        game.Device.WindowSize = window;
        game.Wait(DeviceOrientationHandler.DelayInSeconds + 0.2f);
    }

    /// <summary>
    /// A match of 0 follows the width and 1 the height. Only AS_PORTRAIT appears with both values
    /// of the flag, which turns its landscape match from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(LandscapeMatchingMode.WIDTH, false, 0)]
    [InlineData(LandscapeMatchingMode.HEIGHT, false, 1)]
    [InlineData(LandscapeMatchingMode.AS_PORTRAIT, false, 1)]
    [InlineData(LandscapeMatchingMode.AS_PORTRAIT, true, 0)]
    public void The_HUD_layer_matches_the_width_upright_and_its_mode_turned_and_shows_each_orientation_s_own_objects(
        LandscapeMatchingMode mode, bool matchLandscapeAsPortrait, float turned)
    {
        using var game = Turnable();
        var (upright, sideways) = (new Node("Upright"), new Node("Sideways"));
        var layer = new Layer();
        layer.Node.With(upright, sideways).Carrying(new SmartOrientationHUD
        {
            PortraitOnlyObjects = [upright],
            LandscapeOnlyObjects = [sideways],
            LandscapeMatching = mode,
            UseMatchLandscape = matchLandscapeAsPortrait,
        });
        Scene.Add(layer);
        game.Step();
        Assert.Equal((0f, true, false), (layer.Match, upright.Active, sideways.Active));

        Turn(game, Wide);
        Assert.Equal((turned, false, true), (layer.Match, upright.Active, sideways.Active));
        // Turning back shows that the upright match and objects are restored, not just set once at
        // the start.
        Turn(game, Tall);
        Assert.Equal((0f, true, false), (layer.Match, upright.Active, sideways.Active));
    }

    [Fact]
    public void A_simple_layer_takes_its_own_landscape_match_over_the_mode_s()
    {
        using var game = Turnable();
        var layer = new Layer();
        // HEIGHT by itself gives 1 in the HUD layer's test, so a match of 0.4 can only come from
        // the layer's own landscape value.
        layer.Node.Carrying(new SmartOrientationSimple { LandscapeMatching = LandscapeMatchingMode.HEIGHT, MatchWidthOrHeightLandscape = 0.4f });
        Scene.Add(layer);
        game.Step();

        Turn(game, Wide);
        Assert.Equal(0.4f, layer.Match);
        Turn(game, Tall);
        Assert.Equal(0f, layer.Match);
    }

    [Fact]
    public void The_menu_shows_the_layout_of_the_orientation_and_stops_following_once_it_is_gone()
    {
        using var game = Turnable();
        var (portrait, landscape) = (new Node("Portrait"), new Node("Landscape"));
        var menu = Scene.Add(new SmartOrientationMainMenu { PortraitLayout = portrait, LandscapeLayout = landscape });
        game.Step();
        Assert.Equal((true, false), (portrait.Active, landscape.Active));

        Turn(game, Wide);
        Assert.Equal((false, true), (portrait.Active, landscape.Active));
        menu.Node.Destroy();
        game.Step();
        Turn(game, Tall);
        // The window is upright again, yet the landscape layout is still the active one: a menu
        // that went on listening after its node was destroyed would have swapped them.
        Assert.Equal((false, true), (portrait.Active, landscape.Active));
    }

    [Fact]
    public void The_layout_scaler_sizes_its_panels_by_the_screen_s_shape_at_start()
    {
        using var game = Game.Blank(new GameOptions { Size = new(600, 1200) });
        var port = new Node("Port").Sized(300, 100);
        var land = new Node("Land").Sized(50, 200);
        var scaler = Scene.Add(new OrientationLayoutScaler { Port = port, Land = land });
        // The scaler does its work once a frame has run, so the offsets and sizes are read only
        // after this step.
        game.Step();

        Assert.Equal(Screen.Size, scaler.StartSize);
        Assert.Equal(new Vector2(0, 300), port.Offset);
        // Land widens from 50 to 400 while its height stays at 200; Port is moved rather than
        // checked for size.
        Assert.Equal(400, land.Width);
        Assert.Equal(200, land.Height);
    }
}
