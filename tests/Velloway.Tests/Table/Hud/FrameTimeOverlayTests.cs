/*
 * Checks at several window sizes, and for both hands, that the development frame time label stays
 * on the screen and covers nothing a player reads or presses. The overlay is found by node name
 * and compared by screen rectangle with the visible cards, buttons and labels with text.
 */
using Velloway.Foundation.Settings;
using Velloway.Services.Debug;
using Velloway.Table.Cards;

namespace Velloway.Tests.Table.Hud;

public class FrameTimeOverlayTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(960, 540, false)]
    [InlineData(405, 720, false)]
    [InlineData(1280, 720, true)]
    public void A_developer_s_frame_time_sits_on_the_screen_over_no_figure_control_or_card(int width, int height, bool leftHanded)
    {
        using var game = Game.Boot(new()
        {
            IsDevelopment = true,
            Size = new(width, height),
            Orientation = GameSettings.OrientationType.Auto,
        });
        Injector.Get<SettingsModel>().SetValue(Setting.LeftHandMode, leftHanded);
        Injector.Get<Velloway.Progress.Player.PlayerModel>().RaiseChangeHand();
        game.Settle();
        var overlay = Scene.Find<FPSDisplay>()!.Node.Subtree().Single(node => node.Name == "Frame time" && node.Get<Label>() is not null);
        var place = overlay.ScreenRect;

        // Contains covers the lower corner, Right and Top the opposite one, so the whole rectangle
        // is held within the screen.
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(place.Min) && place.Right <= Screen.Size.X && place.Top <= Screen.Size.Y, $"{place}");
        // The overlay's own parent is left out, since the label would otherwise overlap itself.
        // Labels without text cover nothing and are ignored.
        var covered = Scene.Root.Subtree().Where(node => node.IsVisible && !node.IsWithin(overlay.Parent!)
                && (node.Get<CardItem>() is not null || node.Get<Button>() is not null || node.Get<Label>() is { Text.Length: > 0 })
                && node.ScreenRect.Overlaps(place))
            .ToList();
        Assert.Empty(covered);
    }
}
