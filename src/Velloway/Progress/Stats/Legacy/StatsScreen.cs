using Velloway.Ui.Dialogs;

namespace Velloway.Progress.Stats.Legacy;

/// <summary>The statistics as the older pop-ups showed them. Its reset asks first, as the window's does, and changes nothing on No.</summary>
public sealed class StatsScreen : Component
{
    public const int CountGameType = StatsSettings.SlotCount;

    public List<StatsGroup> StatsGroups { get; init; } = [];

    /// <summary>Closes the pop-up that holds the screen; its host sets it.</summary>
    public Action? CloseCurrent { get; set; }

    protected override void OnEnable() => Init();

    public void Init()
    {
        var stats = StatsSettings.Instance;
        stats.RefreshWinRates(Math.Min(StatsGroups.Count, CountGameType));
        for (int slot = 0; slot < Math.Min(StatsGroups.Count, CountGameType); slot++)
            StatsGroups[slot].Show(stats, slot);
    }

    public void OnBack() => CloseCurrent?.Invoke();

    public void OnReset() => Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(new ConfirmableWindowSettings(
        OkYesNoScreen.Modes.YesNo, StatsWindow.ResetTitle, StatsWindow.ResetQuestion, isShownWarningSign: true, Reset, decline: null));

    void Reset()
    {
        StatsSettings.Instance.ResetAllProgress();
        Init();
    }
}
