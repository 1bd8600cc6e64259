/*
 * Stages the lucky wheel by driving its real window. Open gives the player a win and wheel tokens,
 * shows the window and waits for it to settle; Spinning and Prize continue from there by clicking
 * Spin. The tutorial needs no wheel and is shown through a pop-up manager of its own.
 */
using Velloway.Events.Roulette;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Ui.Legacy;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The lucky wheel at rest, turning, paying its prize, and the screen that explains it.</summary>
static class RouletteShots
{
    public static IEnumerable<Shot> All =>
    [
        new("roulette-wheel", game => Open(game)),
        new("roulette-spinning", Spinning) { IsInMotion = true },
        new("roulette-prize", Prize),
        new("roulette-tutorial", Tutorial),
    ];

    // A day's first win: the wheel waits for its first spin with the description under it.
    static RouletteWheelWindow Open(Game game)
    {
        var player = Injector.Get<PlayerModel>();
        // The win and the tokens are recorded before the window opens, so it can take them into
        // account from the start.
        player.LogHistory.WinGame++;
        player.AddToInventory(new Feature { Type = FeatureType.Roulette, Quantity = 6 });
        Injector.Get<WindowManagerNext>().Show<RouletteWheelWindow>(RouletteTable.Read(null));
        game.Settle();
        Injector.Get<WindowManagerNext>().TryGetWindow<RouletteWheelWindow>(out var window);
        return window!;
    }

    static void Spinning(Game game)
    {
        Open(game);
        game.Click("Spin");
        // Stops 0.8 seconds into the spin, while the wheel is still turning; settling here would
        // defeat the shot.
        game.Wait(0.8f);
    }

    static void Prize(Game game)
    {
        var window = Open(game);
        game.Click("Spin");
        // Waits for the claim button itself, so the shot does not depend on how long a spin lasts.
        game.WaitUntil(() => window.ClaimRewardButton.IsActiveInScene);
        game.Settle();
    }

    static void Tutorial(Game game)
    {
        var manager = PopUpManager.Build();
        Scene.Add(new Layer().With(manager.Node));
        game.Step();
        var screen = RouletteTutorialScreen.Create();
        manager.Holder.AddChild(screen);
        manager.Show(screen, PopUpData.AnimationTypes.Fade, null);
        game.Settle();
    }
}
