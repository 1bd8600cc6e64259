using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Trophies;
using Velloway.Progress.Stats;
using Velloway.Progress.Unlocks;
using Velloway.Services.Debug;
using Velloway.Services.Rating;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Legacy;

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
        Add<RateUsWindow>(RateUsWindow.Build);
        Add<ReviewDialogWindow>(ReviewDialogWindow.Build);
        Add<OtherGamesWindow>(OtherGamesWindow.Build);
        Add<CalendarWindow>(CalendarWindow.Build);
        Add<TrophyRoomWindow>(TrophyRoomWindow.Build);
        Add<UnlockDailyChallengeFeatureWindow>(UnlockDailyChallengeFeatureWindow.Build);
        // Not a window, but a template the table asks for by address in a developer's build.
        Assets.AddTemplate(ConsolePanelView.Address, ConsolePanelView.Build);
    }

    /// <summary>One template for both orientations.</summary>
    static void Add<T>(Template template) where T : Window =>
        Assets.AddTemplate(WindowResourceProvider.MultiscreenPrefix + typeof(T).Name, template);
}
