/*
 * Checks when StageManager.PopUpRoulette opens the wheel: without a reward window it opens
 * nothing, over a CollectionRewardWindow it opens one wheel, and a repeated call adds no second.
 */
using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Table.Controller;

namespace Velloway.Tests.Events.Roulette;

public class PopUpRouletteTests
{
    [Fact]
    public void The_wheel_opens_only_over_a_reward_window_and_never_twice()
    {
        using var game = Game.Boot();
        // The stage manager is awaited because its instance may still be null right after boot.
        game.WaitUntil(() => StageManager.Instance is not null);
        var manager = Injector.Get<WindowManagerNext>();

        StageManager.Instance!.PopUpRoulette();
        game.Settle();
        Assert.False(manager.IsShown<RouletteWheelWindow>());

        var corgi = Injector.Get<SpecialCardEventService>().Events[0];
        manager.Show<CollectionRewardWindow>(new WS<CollectionEvent>(corgi));
        game.Settle();
        StageManager.Instance.PopUpRoulette();
        game.Settle();
        StageManager.Instance.PopUpRoulette();
        game.Settle();
        Assert.Single(manager.Windows.OfType<RouletteWheelWindow>());
    }
}
