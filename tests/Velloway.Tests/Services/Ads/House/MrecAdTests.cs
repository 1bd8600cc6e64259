namespace Velloway.Tests.Services.Ads.House;

public class MrecAdTests
{
    // The network's rectangle is a fixed number of pixels, which is most of a small phone and a corner of a large
    // window; what it shows must stay whole and in proportion to the rest of the screen on both.
    [Theory]
    [InlineData(405, 720)]
    [InlineData(540, 960)]
    [InlineData(1440, 2560)]
    public void The_medium_rectangle_shows_its_picture_and_title_at_any_window_size(int width, int height)
    {
        using var game = Game.Boot(new GameOptions { Config = AdGame.AllPlacements, Size = new(width, height) });
        game.WaitUntil(() => AdGame.Controller.IsInitialized);
        AdGame.Controller.ShowMrecView("game_results_mrec", ((int)Screen.Center.X, (int)Screen.Center.Y));
        game.Settle();

        var card = Scene.Find("Medium rectangle")!.ScreenRect;
        var emblem = Scene.Find("Emblem")!.ScreenRect;
        Assert.InRange(card.Width / width, 0.5f, 0.75f);
        Assert.InRange(emblem.Height / card.Height, 0.3f, 0.8f);
        Assert.Empty(LayoutAudit.Findings());
    }
}
