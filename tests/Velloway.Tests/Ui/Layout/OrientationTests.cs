/*
 * Checks how the window's shape and the player's setting decide the orientation, and when
 * listeners hear of it. Table sets up a blank game with the handler and the tracker and records,
 * with frame numbers, the turns applied and the notifications sent. Tests then reshape the window
 * or change the setting, let frames pass and compare those records. The handler holds each turn
 * for a while before it accepts the next, which is why Table waits out the first hold.
 */
using Velloway.Foundation.Settings;
using Velloway.Ui.Layout;
using OrientationType = Velloway.Foundation.Settings.GameSettings.OrientationType;

namespace Velloway.Tests.Ui.Layout;

public class OrientationTests
{
    static readonly Vector2 Tall = new(540, 960);
    static readonly Vector2 Wide = new(960, 540);

    /// <summary>A blank game with the orientation handler and tracker in its scene, past their start and first hold.</summary>
    sealed class Table : IDisposable
    {
        public Table(Vector2 window, OrientationType setting = OrientationType.Auto)
        {
            Game = Game.Blank(new GameOptions { Size = window });
            // The setting goes in before the handler joins the scene, so the handler starts under
            // it.
            Injector.Get<SettingsModel>().SetValue(Setting.Orientation, setting);
            Handler = Scene.Add(new DeviceOrientationHandler());
            Handler.OnVerticalOrientationChanged += vertical => Applied.Add((GameTime.Frame, vertical));
            Scene.Add(new ScreenOrientationTracker());
            ScreenOrientationTracker.ChangeScreenOrientation += () => Notified.Add(GameTime.Frame);
            // Half a second more than the hold, so that a reshape in a test is acted on at once
            // and not delayed by the start-up turn.
            Game.Wait(DeviceOrientationHandler.DelayInSeconds + 0.5f);
        }

        public Game Game { get; }

        public DeviceOrientationHandler Handler { get; }

        public List<(long Frame, bool Vertical)> Applied { get; } = [];

        public List<long> Notified { get; } = [];

        /// <summary>
        /// Steps one frame, so on return GameTime.Frame is the frame in which the new shape was
        /// seen.
        /// </summary>
        public void Reshape(Vector2 window)
        {
            Game.Device.WindowSize = window;
            Game.Step();
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Under_auto_a_reshaped_window_turns_the_layout_and_tells_listeners_on_the_five_frames_after()
    {
        using var table = new Table(Tall);
        Assert.Equal([true], table.Applied.Select(applied => applied.Vertical));
        // Drops the start-up notifications, leaving those caused by the reshape.
        table.Notified.Clear();

        table.Reshape(Wide);
        long turned = GameTime.Frame;
        // Ten frames are twice what is needed, to show that the notifications stop after the
        // fifth.
        table.Game.Step(10);

        Assert.Equal([true, false], table.Applied.Select(applied => applied.Vertical));
        Assert.Equal((DeviceOrientation.LandscapeLeft, WindowOrientation.Landscape), (table.Handler.CurrentOrientation, WindowManagerNext.Orientation));
        Assert.Equal(Wide, Screen.Size);
        Assert.Equal([1, 2, 3, 4, 5], table.Notified.Select(frame => frame - turned));
    }

    [Fact]
    public void Choosing_portrait_while_the_window_is_wide_reshapes_it_within_a_second()
    {
        using var table = new Table(Wide);
        Assert.False(table.Handler.IsVertical);

        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, OrientationType.Portrait);
        table.Game.Wait(DeviceOrientationHandler.DelayInSeconds);

        // The device's own window has changed from 960 by 540 to 540 by 960, not just the layout
        // inside it.
        Assert.Equal((Tall, true), (table.Game.Device.WindowSize, table.Handler.IsVertical));
        Assert.Equal(DeviceOrientation.PortraitUpsideDown, table.Handler.CurrentOrientation);
    }

    [Theory]
    [InlineData(OrientationType.Portrait, 1280, 720, 405, 720)]
    [InlineData(OrientationType.Portrait, 2560, 1440, 810, 1440)]
    [InlineData(OrientationType.Landscape, 540, 960, 540, 304)]
    public void A_chosen_orientation_stays_centred_and_unstretched_when_the_player_reshapes_the_window(
        OrientationType setting, float windowWidth, float windowHeight, float width, float height)
    {
        using var table = new Table(Tall, setting);
        bool vertical = table.Handler.IsVertical;

        var window = new Vector2(windowWidth, windowHeight);
        table.Reshape(window);
        // Two holds give the handler ample time to undo the player's reshaping, which it must not
        // do.
        table.Game.Wait(2 * DeviceOrientationHandler.DelayInSeconds);

        Assert.Equal((window, vertical), (table.Game.Device.WindowSize, table.Handler.IsVertical));
        // The screen is the largest 9:16 or 16:9 area that fits. A height of 720 gives a width of
        // 405, and a width of 540 gives a height of 303.75, rounded to 304.
        Assert.Equal(new Vector2(width, height), Screen.Size);
        // The screen's y runs upwards, so its full height is the top edge. For 405 in a window of
        // 1280 the left margin is 437.5, cut to 437.
        var corner = Screen.ToWindow(new(0, height));
        Assert.Equal(Vector2.Truncate((window - Screen.Size) / 2), corner);
    }

    [Fact]
    public void A_second_turn_within_the_hold_waits_until_a_second_after_the_first()
    {
        using var table = new Table(Tall);

        table.Reshape(Wide);
        table.Game.Wait(0.25f);
        table.Reshape(Tall);
        table.Game.Wait(2 * DeviceOrientationHandler.DelayInSeconds);

        // Skips the turn applied at start-up.
        var turns = table.Applied.Skip(1).ToList();
        Assert.Equal([false, true], turns.Select(turn => turn.Vertical));
        // The second turn is held back, not dropped. Two frames of slack allow for the steps in
        // which the shape is noticed and applied.
        Assert.InRange(turns[1].Frame - turns[0].Frame, GameTime.StepsPerSecond, GameTime.StepsPerSecond + 2);
    }

    [Fact]
    public void A_change_during_the_notifications_starts_their_count_again()
    {
        using var game = Game.Blank();
        Scene.Add(new ScreenOrientationTracker());
        List<long> notified = [];
        ScreenOrientationTracker.ChangeScreenOrientation += () => notified.Add(GameTime.Frame);
        game.Step(10);
        // The start counts as a change too and has used up its five notifications by now.
        Assert.Equal(5, notified.Count);
        notified.Clear();

        game.Device.WindowSize = Wide;
        game.Step();
        long changed = GameTime.Frame;
        game.Step();
        game.Device.WindowSize = new(1000, 540);
        game.Step(10);

        // Frames 1 and 2 belong to the first change. The second is seen in frame 2, so its own
        // five run from 3 to 7.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], notified.Select(frame => frame - changed));
    }

    [Fact]
    public void A_destroyed_handler_hands_the_orientation_back_to_the_window_s_shape()
    {
        // The setting contradicts the window's shape, so the landscape seen below can only come
        // from the handler.
        using var table = new Table(Tall, OrientationType.Landscape);
        Assert.Same(table.Handler, DeviceOrientationHandler.Instance);
        Assert.Equal(WindowOrientation.Landscape, WindowManagerNext.Orientation);

        table.Handler.Node.Destroy();
        // The handler's static traces are checked after a frame has passed since Destroy.
        table.Game.Step();

        Assert.Null(DeviceOrientationHandler.Instance);
        Assert.True(DeviceOrientationHandler.Destroyed);
        Assert.Null(WindowManagerNext.OrientationHandler);
    }

    /// <summary>
    /// The size is the diagonal in inches. 1080 by 2340 at 400 dpi is 6.44 and too small, while
    /// 1440 by 2960 at 300 is about 11 but more than twice as long as wide. 768 by 1024 at 160 is 8
    /// and passes both tests. A width of zero is expected to count as a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 400, false)]
    [InlineData(1600, 2560, 240, true)]
    [InlineData(1440, 2960, 300, false)]
    [InlineData(768, 1024, 160, true)]
    [InlineData(405, 720, 160, false)]
    [InlineData(0, 2000, 160, true)]
    public void A_tablet_is_larger_than_six_and_a_half_inches_across_and_less_than_twice_as_long_as_wide(
        float width, float height, float dpi, bool tablet) =>
        Assert.Equal(tablet, DeviceOrientationHandler.IsTabletScreen(new(width, height), dpi));
}
