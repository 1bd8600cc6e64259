using Velloway.Engine.Deals;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.Hud;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The table with its HUD for either hand, the loading window before and after the game is ready, and the menu.</summary>
static class HudShots
{
    public static IEnumerable<Shot> All =>
    [
        new("hud", game => UnderWay(game, leftHanded: false)),
        new("hud-left", game => UnderWay(game, leftHanded: true)),
        new("hud-hint", game =>
        {
            UnderWay(game, leftHanded: false);
            Injector.Signal(new ShowHintSignal { Text = "MOVE 1 OF 3" });
            game.Wait(0.5f);
        }) { IsInMotion = true },
        new("loading", game =>
        {
            Scene.Add(new Layer().With(LoadingScene.Build()));
            game.Wait(1.2f);
        }),
        new("loading-returning", game => game.WaitUntil(() => Scene.Find<LoadingScene>()?.ButtonContainerPortrait.IsVisible == true
            || Scene.Find<LoadingScene>()?.ButtonContainerLandscape.IsVisible == true))
        {
            Options = new() { BeforeBoot = _ => Injector.Get<PlayerModel>().LogHistory.Session = 2 },
        },
        // Each partner's look and rules, as a launch link brings them.
        Pack("pack-larkspin", "app_larkspin"),
        Pack("pack-corvane", "app_corvane"),
        Pack("pack-dunmarrow", "app_dunmarrow"),
        Pack("pack-adult", "pack_adult"),
        new("menu", game =>
        {
            Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
            HUDController.Instance!.OnGamePressed();
        }),
    ];

    // The link the game was started with is logged as an error, on purpose: it is the line a link's trouble begins with.
    static Shot Pack(string name, string link) => new(name, game =>
    {
        game.TakeErrors();
        UnderWay(game, leftHanded: false);
    })
    { Options = new() { Link = "velloway://" + link } };

    static void UnderWay(Game game, bool leftHanded)
    {
        var settings = Injector.Get<SettingsModel>();
        settings.SetValue(Setting.LeftHandMode, leftHanded);
        settings.SetValue(Setting.ShowScore, true);
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        game.Settle();
        var round = Injector.Get<RoundModel>();
        (round.Score, round.Time, round.Move) = (245, 187, 34);
    }
}
