/*
 * Boots a blank or full game at a chosen window size, sets the device's safe insets, and compares
 * the screen rectangles, offsets and paddings that the layout components produce. Most tests go
 * through Boot, add one component to the scene, step the game so that layout can run, then read
 * the result. Expected rectangles measure y upwards from the bottom edge, so a top cut-out
 * shortens the height and leaves y at 0, while a bottom one raises y. The last test uses a fully
 * booted game, because it needs the injected display service, the settings and the ad controller.
 */
using Velloway.Foundation.Settings;
using Velloway.Services.Ads;
using Velloway.Ui.Layout;

namespace Velloway.Tests.Ui.Layout;

public class SafeAreaTests
{
    /// <summary>
    /// The insets can only be set once the game exists, so they follow Game.Blank. The closing step
    /// gives the orientation tracker one frame with them before a test adds its own nodes. The
    /// caller owns the game and disposes it.
    /// </summary>
    static Game Boot(Vector2 window, Insets cutOut)
    {
        var game = Game.Blank(new GameOptions { Size = window });
        game.Device.SafeInsets = cutOut;
        Scene.Add(new ScreenOrientationTracker());
        game.Step();
        return game;
    }

    // A layer's scale leaves crumbs of a pixel.
    static Rect Rounded(Rect rect) => new(MathF.Round(rect.X, 2), MathF.Round(rect.Y, 2), MathF.Round(rect.Width, 2), MathF.Round(rect.Height, 2));

    /// <summary>
    /// With a top inset of 80, the panel is 960 - 80 = 880 high. With UpdateTopBorder false the
    /// inset is ignored and the full 960 remains.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 540, 880)]
    [InlineData(false, 0, 0, 540, 960)]
    public void A_panel_covers_what_the_cut_out_leaves_unless_its_top_is_told_not_to(
        bool updateTop, float x, float y, float width, float height)
    {
        using var game = Boot(new(540, 960), new Insets(Top: 80));
        var panel = Scene.Add(new Layer().With(new Node("Panel").Carrying(new SafeAreaPanel { UpdateTopBorder = updateTop }))).Node.Children[0];
        game.Step(10);

        Assert.Equal(new Rect(x, y, width, height), Rounded(panel.ScreenRect));
    }

    [Fact]
    public void A_panel_follows_the_cut_out_of_a_reshaped_window()
    {
        using var game = Boot(new(540, 960), new Insets(Top: 80));
        var panel = Scene.Add(new Node("Panel").Carrying(new SafeAreaPanel()));
        game.Step(10);

        // The insets and the window size both change before the next step, so the panel is
        // measured against the pair. Left 60 and bottom 20 in a 960 by 540 window give x 60, y 20,
        // width 900 and height 520, with nothing left of the old top inset of 80.
        game.Device.SafeInsets = new Insets(Left: 60, Bottom: 20);
        game.Device.WindowSize = new(960, 540);
        game.Step(10);

        Assert.Equal(new Rect(60, 20, 900, 520), Rounded(panel.ScreenRect));
    }

    /// <summary>
    /// Portrait uses top 80 and bottom 20: keeping the bottom clear gives y 20 and height 960 - 80
    /// - 20 = 860, otherwise y 0 and height 880. Landscape uses left 60 and top 20: keeping the
    /// left clear gives x 60 and width 900, otherwise the full 960. The top inset comes off in all
    /// four rows.
    /// </summary>
    [Theory]
    [InlineData("portrait, bottom kept clear", true, false, 0, 20, 540, 860)]
    [InlineData("portrait, bottom to the edge", false, false, 0, 0, 540, 880)]
    [InlineData("landscape, left kept clear", false, true, 60, 0, 900, 520)]
    [InlineData("landscape, left to the edge", false, false, 0, 0, 960, 520)]
    public void The_helper_keeps_clear_only_the_edges_it_is_told_to_and_always_the_top(
        string layout, bool safeBottomPortrait, bool safeLeftLandscape, float x, float y, float width, float height)
    {
        bool portrait = layout.StartsWith("portrait", StringComparison.Ordinal);
        using var game = Boot(portrait ? new(540, 960) : new(960, 540), portrait ? new Insets(Top: 80, Bottom: 20) : new Insets(Left: 60, Top: 20));
        var helper = new SafeAreaHelper { IsSafeBottomPortrait = safeBottomPortrait, IsSafeLeftLandLeft = safeLeftLandscape, IsSafeRightLandLeft = true };
        Scene.Add(new Node("Panel").Carrying(helper));
        game.Step(2);

        Assert.Equal(new Rect(x, y, width, height), Rounded(helper.Panel.ScreenRect));
    }

    /// <summary>
    /// The first row alone has both a window taller than wide and a cut-out. Taking away either
    /// condition brings the title back to the centre.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 80, "bottom")]
    [InlineData(540, 960, 0, "centre")]
    [InlineData(960, 540, 80, "centre")]
    public void A_title_under_a_portrait_cut_out_sits_at_the_bottom_of_its_box(float width, float height, float cutOut, string place)
    {
        using var game = Boot(new(width, height), new Insets(Top: cutOut));
        var title = new Label("Daily Challenge");
        Scene.Add(title.Carrying(new TitleAlignment()));
        game.Step(10);

        Assert.Equal(place == "bottom" ? Anchor.Bottom : Anchor.Center, title.Align);
    }

    /// <summary>
    /// The rows show x -1 reserving the left and 1 the right, y 1 the top and 0 the bottom, while x
    /// 0 and y -1 reserve nothing. Size is multiplied by density, so 50 at density 2 becomes 100. A
    /// direction such as (-1, 1) reserves two sides at once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, 0, 50, 0)]
    [InlineData(0, 0, 1, 0, 0, 0, 50)]
    [InlineData(0, -1, 1, 0, 0, 0, 0)]
    [InlineData(-1, 1, 1, 50, 0, 50, 0)]
    [InlineData(1, 0, 2, 0, 100, 0, 100)]
    public void A_banner_strip_is_reserved_on_the_side_it_points_to_in_pixels(
        float x, float y, float density, float left, float right, float top, float bottom)
    {
        using var game = Boot(new(540, 960), default);
        game.Device.Density = density;
        var display = new DisplayService();
        int changes = 0;
        display.ChangeScreenViewport += () => changes++;

        // This earlier reservation must leave no trace in the offsets read below, yet it still
        // raises the event, which is why two changes are expected.
        display.Occupy(new(7, 7), 10);
        display.Occupy(new(x, y), 50);

        Assert.Equal((left, right, top, bottom, 2), (display.LeftOffset, display.RightOffset, display.TopOffset, display.DownOffset, changes));
    }

    [Fact]
    public void Padding_moves_each_edge_from_the_value_the_column_was_built_with()
    {
        using var game = Boot(new(540, 960), default);
        var column = Column().Padded(new Insets(10, 20, 30, 40));
        var padding = Scene.Add(column.Carrying(new SetPadding()).Node.Get<SetPadding>()!);

        // Each call adds to the padding the column was built with, not to the current one: left 5
        // and then 6 ends at 10 + 6 = 16, not 21. A negative value shrinks the edge, so top 20
        // with -20 gives 0.
        padding.SetLeft(5);
        padding.SetLeft(6);
        padding.SetRight(1);
        padding.SetTop(-20);
        padding.SetBottom(2);

        Assert.Equal(new Insets(16, 0, 31, 42), column.Padding);
    }

    [Fact]
    public void The_banner_strip_is_kept_in_portrait_whether_or_not_a_banner_shows_and_given_back_in_landscape()
    {
        using var game = Game.Boot(new GameOptions { Size = new(540, 960) });
        var display = Injector.Get<DisplayService>();
        var ads = AdMediationController.Instance;
        Assert.False(ads.HasBannerOnDisplay);

        Scene.Add(new Node("Strip").Carrying(new StaticOffsetForViewport()));
        game.Step();
        // The strip is expected in pixels, as the banner height times Dpi / 160; at 320 dpi it
        // would be twice BannerHeight. It is reserved although no banner is on display.
        Assert.Equal(ads.BannerHeight * Screen.Dpi / 160, display.TopOffset, 0.01f);

        // Orientation is set to Auto before the window is reshaped, and the wait outlasts the
        // orientation handler's delay, so the landscape offsets are read after the change has been
        // handled.
        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, GameSettings.OrientationType.Auto);
        game.Device.WindowSize = new(960, 540);
        game.Wait(DeviceOrientationHandler.DelayInSeconds + 0.5f);
        Assert.Equal((0f, 0f), (display.TopOffset, display.DownOffset));
    }
}
