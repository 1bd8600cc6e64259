using Velloway.Events.Roulette;

namespace Velloway.Table.Controller;

// The wheel opens on its own only over a window that pays tokens, and never twice.
public sealed partial class StageManager
{
    public static readonly string[] RouletteHosts = ["CongratulationWindow", "CollectionRewardWindow"];

    public void PopUpRoulette()
    {
        var settings = RouletteTable.Read();
        var manager = Injector.Get<WindowManagerNext>();
        if (manager.IsShown<RouletteWheelWindow>()
            || !manager.Windows.Any(window => RouletteHosts.Contains(window.GetType().Name, StringComparer.Ordinal)))
            return;
        manager.Show<RouletteWheelWindow>(settings);
    }
}
