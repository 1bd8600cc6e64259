using Velloway.Goals.Missions;
using Velloway.Ui.Dialogs;

namespace Velloway.App;

/// <summary>Every window's template, under the addresses that the window manager asks for. Nothing is built until shown.</summary>
static class WindowCatalog
{
    public static void Register()
    {
        Add<ConfirmableWindow>(ConfirmableWindow.Build);
        Add<DialogPopUpWindow>(DialogPopUpWindow.Build);
        Add<MissionsWindow>(MissionsWindow.Build);
    }

    /// <summary>One template for both orientations.</summary>
    static void Add<T>(Template template) where T : Window =>
        Assets.AddTemplate(WindowResourceProvider.MultiscreenPrefix + typeof(T).Name, template);
}
