using Velloway.Engine.Deals;
using Velloway.Table.Hud;

namespace Velloway.Foundation.Loading;

/// <summary>Tells the current-deal service how the table starts a new deal and a restart, when the play scene starts.</summary>
public sealed class SolitaireCenterInstaller : Component
{
    protected override void OnStart()
    {
        var manager = Injector.Get<WindowManagerNext>();
        Injector.Get<SolitaireCenter>().Setup(
            () =>
            {
                manager.CloseAll();
                HUDController.Instance?.OnPopupNewGamePress(false);
            },
            () =>
            {
                manager.CloseAll();
                HUDController.Instance?.OnPopupRepeatGamePress();
            });
        Injector.Install<HintBinder>();
    }
}
