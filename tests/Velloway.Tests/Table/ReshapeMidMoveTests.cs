using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tools.Soak;

namespace Velloway.Tests.Table;

public class ReshapeMidMoveTests
{
    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    /// <summary>
    /// A new window shape lays every pile out again at once, cutting short the glides under way; the cards have still landed,
    /// so the draws they carried are kept and survive a quit.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Draws_cut_short_by_a_new_window_shape_are_kept_across_a_quit(int framesIntoTheGlide)
    {
        using var game = Game.Boot();
        var player = new PointerPlay(game);
        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, GameSettings.OrientationType.Auto);
        player.WaitForRest();
        game.ClickAt(View.StockStack.Node.ScreenPosition);
        game.Step(framesIntoTheGlide);
        Assert.Contains(View.Cards, card => card.IsMoving);
        game.Device.WindowSize = new(game.Device.WindowSize.Y, game.Device.WindowSize.X);
        game.WaitUntil(() => RestlessPlayer.IsTablePlayable());
        player.WaitForRest();
        var before = TableShape.Read(View);
        int moves = StageManager.Instance!.ManagerLogic.Moves;

        game.Restart();
        game.WaitUntil(() => game.Shows("Continue"));
        game.Click("Continue");
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && ContinueModeGame.Instance?.LoadSuccess == true && View.AcceptsInput);
        player.WaitForRest();
        Assert.Equal(before, TableShape.Read(View));
        Assert.Equal(1, moves);
    }
}
