using Velloway.Engine.Deals;
using Velloway.Goals.Actions;
using Velloway.Harness;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Win;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>A won deal's congratulation, and the offers and greetings that open over the table.</summary>
static class WinShots
{
    public static IEnumerable<Shot> All =>
    [
        new("win-congratulation", game => Win(game, winsBefore: 3)),
        new("win-level-up", game =>
        {
            var player = Player();
            player.Exp = player.GetLevelRange().Width - 12 + player.Exp - player.GetLevelRange().Gained;
            Win(game, winsBefore: 6, LevelUpAtItsHeight);
        }),
        new("win-daily", game =>
        {
            Injector.Get<SolitaireCenter>().CurrentGame.Mode = SolitaireMode.DailyChallenges;
            Win(game, winsBefore: 7);
        }),
        new("offer-wand-video", game => Show<ProposeByRewardWindow>(new ProposeByRewardSettings(FeatureType.MagicWand, 2))),
        new("offer-hint-video", game => Show<ProposeByRewardWindow>(new ProposeByRewardSettings(FeatureType.Hint, 2))),
        new("offer-use-wand", game =>
        {
            Player().AddToInventory(FeatureCaster.ToFeature(4, FeatureType.MagicWand));
            Show<ProposeMagicWandWindow>();
        }),
        new("offer-no-moves", game => Show<NoMovesWithoutWands>()),
        new("offer-wand-button", game =>
        {
            Player().AddToInventory(FeatureCaster.ToFeature(12, FeatureType.MagicWand));
            Injector.Get<WindowManagerNext>().CloseAll();
        }),
        new("offer-wand-gift", game => Show<GotMagicWandsWindow>()),
        new("offer-daily-challenge", game => Show<ProposeActionWindow>(new ProposeSettings { Type = FeatureType.DailyChallenges })),
        new("offer-lucky-deal", game =>
        {
            Player().LogHistory.TodayGames = 9;
            Show<LuckyDealPopUp>();
        }),
        new("welcome-back", game =>
        {
            Player().LogHistory.DaysInGame = 12;
            // Held on screen for the picture, where it would go by itself after a few seconds.
            Injector.Get<WindowManagerNext>().OnShowWindow.AddListener(window => (window as WelcomeBackWindow)?.ShowTime = 60);
            Show<WelcomeBackWindow>();
            game.Wait(2);
        }),
    ];

    const float LevelUpScale = 2;

    static PlayerModel Player() => Injector.Get<PlayerModel>();

    static void Show<T>(IWindowSettings? settings = null) where T : Window
    {
        var windows = Injector.Get<WindowManagerNext>();
        windows.CloseAll();
        windows.Show<T>(settings);
    }

    /// <summary>The level-up badge has burst out over the bar and not yet begun to fade.</summary>
    static bool LevelUpAtItsHeight() => Scene.Find("Level up") is { Active: true } badge && badge.Get<Picture>()?.Alpha >= 1
        && badge.Scale.X >= LevelUpScale;

    /// <summary>
    /// A won deal whose lines have all arrived, or the moment <paramref name="until"/> names; the rating request some wins
    /// bring is left out of the picture.
    /// </summary>
    static void Win(Game game, int winsBefore, Func<bool>? until = null)
    {
        Injector.Get<WindowManagerNext>().CloseAll();
        game.Settle(1);
        Player().LogHistory.WinGame = winsBefore;
        Injector.Signal(new WinGameAction { MoveCount = 104, Time = 247.3f });
        var windows = Injector.Get<WindowManagerNext>();
        if (until is not null)
        {
            game.WaitUntil(until);
            return;
        }
        game.WaitUntil(() => windows.TryGetWindow<CongratulationWindow>(out var shown) && shown.IsDone);
        game.Settle(2);
    }
}
