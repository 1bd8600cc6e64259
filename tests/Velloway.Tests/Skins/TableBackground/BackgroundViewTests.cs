/*
 * Checks the table background at start-up: how its picture fills the window, and that play is
 * announced once. Both tests boot the game with their own options and read the result straight
 * away.
 */
using Velloway.Foundation.Settings;
using Velloway.Skins.TableBackground;

namespace Velloway.Tests.Skins.TableBackground;

public class BackgroundViewTests
{
    /// <summary>
    /// The upright window keeps the natural scale of 1, while the wide one enlarges the picture to
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1280, 720, 1.2f)]
    public void The_table_background_covers_the_window_and_is_drawn_closer_on_a_wide_screen(int width, int height, float zoom)
    {
        using var game = Game.Boot(new() { Size = new(width, height), Orientation = GameSettings.OrientationType.Auto });
        var picture = Scene.Find<BackgroundView>()!.Node.GetBelow<Picture>()!;

        Assert.NotNull(picture.Sprite);
        Assert.Equal((PictureFit.Cover, true, zoom), (picture.Fit, picture.FillsWindow, picture.Node.Scale.X));
    }

    [Fact]
    public void Start_up_lets_the_player_in_once_the_background_is_on_the_table()
    {
        int ready = 0;
        // The signal goes out during boot, so the handler has to be added beforehand. Counting
        // rather than setting a flag also catches a signal sent twice.
        using var game = Game.Boot(new() { BeforeBoot = _ => Injector.AddHandler<OnReadyToPlaySignal>(_ => ready++) });
        Assert.Equal(1, ready);
    }
}
