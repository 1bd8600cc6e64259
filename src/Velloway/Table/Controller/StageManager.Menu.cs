using Velloway.Engine.Deals;
using Velloway.Ui.Menu;

namespace Velloway.Table.Controller;

// The game menu, which the HUD's menu button and the congratulation window open.
public sealed partial class StageManager
{
    /// <summary>Shows the menu of deal actions, except while cards move by themselves.</summary>
    public void PopUpMenu()
    {
        if (IsQuickPlayRunning || IsShuffling)
            return;
        var manager = Injector.Get<WindowManagerNext>();
        manager.Show<MenuWindow>(MenuHelper.WindowSettings(Injector.Get<SolitaireCenter>(), manager));
    }
}
