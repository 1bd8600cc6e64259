/*
 * Walks a booted game from the window that unlocks the daily goals, through clicks alone, to the
 * open list of the day's three goals.
 */
using Velloway.Goals.Missions;
using Velloway.Progress.Player;
using Velloway.Progress.Unlocks;

namespace Velloway.Tests.Goals.Missions;

public class GoalsButtonTests
{
    [Fact]
    public void Collecting_the_daily_goals_lights_up_their_button_on_the_table_and_a_touch_opens_the_day_s_goals()
    {
        using var game = Game.Boot();
        var windows = Injector.Get<WindowManagerNext>();
        // The button must be absent at first, so that the one found after Collect can only come
        // from the unlocking.
        Assert.Null(Scene.Find<OpenFeatureView>());
        windows.Show<UnlockFeatureWindow>(new WS<Feature>(FeatureCaster.ToFeature(1, FeatureType.DailyMissions)));
        game.Settle();

        game.Click("Collect");
        game.Settle();
        var lit = windows.Windows.OfType<IlluminateFeatureWindow>().Single();
        Assert.Same(Scene.Find<OpenFeatureView>(), lit.Target);
        game.ClickAt(Screen.Center);
        game.Settle();

        Assert.True(windows.IsShown<MissionsWindow>());
        Assert.Equal(3, Scene.FindAll<MissionView>().Count);
    }
}
