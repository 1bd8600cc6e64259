using Velloway.Engine.Deals;
using Velloway.Goals.Missions;
using Velloway.Table.Hud;

namespace Velloway.Foundation.Loading;

/// <summary>Tells the current-deal service how the table starts a new deal and a restart, when the play scene starts.</summary>
public sealed class SolitaireCenterInstaller : Component
{
    protected override void OnStart()
    {
        var missions = Injector.Get<MissionService>();
        var manager = Injector.Get<WindowManagerNext>();
        Injector.Get<SolitaireCenter>().Setup(
            () =>
            {
                missions.RemoveTasks();
                manager.CloseAll();
                HUDController.Instance?.OnPopupNewGamePress(false);
            },
            () =>
            {
                missions.RestartTasks();
                manager.CloseAll();
                HUDController.Instance?.OnPopupRepeatGamePress();
            });
        Injector.Install<HintBinder>();
    }
}
