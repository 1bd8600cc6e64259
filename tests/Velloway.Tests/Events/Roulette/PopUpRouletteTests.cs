using Velloway.Events.Roulette;
using Velloway.Table.Controller;

namespace Velloway.Tests.Events.Roulette;

public class PopUpRouletteTests
{
    [Fact]
    public void The_wheel_opens_only_over_a_reward_window_and_never_twice()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance is not null);
        var manager = Injector.Get<WindowManagerNext>();

        StageManager.Instance!.PopUpRoulette();
        game.Settle();
        Assert.False(manager.IsShown<RouletteWheelWindow>());

        Assets.AddTemplate(WindowResourceProvider.MultiscreenPrefix + nameof(CollectionRewardWindow),
            () => new Node(nameof(CollectionRewardWindow)).Fill().Carrying(new CollectionRewardWindow()));
        manager.Show<CollectionRewardWindow>();
        game.Settle();
        StageManager.Instance.PopUpRoulette();
        game.Settle();
        StageManager.Instance.PopUpRoulette();
        game.Settle();
        Assert.Single(manager.Windows.OfType<RouletteWheelWindow>());
    }

    // Stands in for the special-card event's reward window, which the wheel knows only by name.
    sealed class CollectionRewardWindow : Window;
}
