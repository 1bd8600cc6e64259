using Velloway.Progress.Stats;
using Velloway.Progress.Unlocks;
using Velloway.Table.Hud;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Legacy;
using Velloway.Ui.Menu;

namespace Velloway.App;

/// <summary>Every window's template, under the addresses that the window manager asks for. Nothing is built until shown.</summary>
static class WindowCatalog
{
    public static void Register()
    {
        Add<ConfirmableWindow>(ConfirmableWindow.Build);
        Add<DialogPopUpWindow>(DialogPopUpWindow.Build);
        Add<ContinueGameWindow>(ContinueGameWindow.Build);
        Add<EndGameWindow>(EndGameWindow.Build);
        Assets.Add(WindowSettings.ResourceName, () => new WindowSettings { RulePref = GameRulesScreen.Create().Hidden() });
        Add<StatsWindow>(StatsWindow.Build);
        Add<UnlockFeatureWindow>(UnlockFeatureWindow.Build);
        Add<IlluminateFeatureWindow>(IlluminateFeatureWindow.Build);
        Add<MenuWindow>(MenuWindow.Build);
        HudTemplate.Register();
    }

    /// <summary>One template for both orientations.</summary>
    static void Add<T>(Template template) where T : Window =>
        Assets.AddTemplate(WindowResourceProvider.MultiscreenPrefix + typeof(T).Name, template);
}
