namespace Velloway.Services.Ads.Legacy;

/// <summary>
/// An older way of showing the banner: it checked the screen every so often and showed or hid the banner to suit. Its
/// check is never started, so it does nothing in the game.
/// </summary>
public sealed class SetupBanner : Component
{
    const float ActiveCheckSeconds = 0.1f;
    const float IdleCheckSeconds = 1.5f;
    const float ShowDelaySeconds = 1;

    // The calendar is a pop-up that covers the table, yet leaves no room for a banner.
    const string CalendarWindowName = "CalendarWindow";

    bool isActiveBanner;
    bool isShowBanner;
    bool isVertical;
    Routine? showRoutine;

    public bool IsActiveBanner => isActiveBanner;

    public bool IsShowingBannerWanted => isShowBanner;

    public static bool IsCurrentVertical => Screen.Height > Screen.Width;

    public static bool IsCanShowInStage
    {
        get
        {
            if (!IsCurrentVertical)
                Log.Warning("HUDController.Instance.IsBottomPanelShown");
            return true;
        }
    }

    public static bool IsCanShowDuringOpenWindow
    {
        get
        {
            if (!IsCurrentVertical || !Injector.TryGet<WindowManagerNext>(out var windows, autoConstruct: true))
                return false;
            return !windows.IsAnyClassicWindowOpen && !windows.Windows.Any(window => window.GetType().Name == CalendarWindowName);
        }
    }

    public void IsShowBanner(bool isShow) => isShowBanner = isShow;

    /// <summary>Applies the checks whenever their answer, or the orientation, changes.</summary>
    public IEnumerable<Wait> CheckBanner()
    {
        while (true)
        {
            bool wanted = IsCanShowInStage && IsCanShowDuringOpenWindow;
            if (wanted != isActiveBanner || isVertical != IsCurrentVertical)
                Apply(wanted);
            yield return Wait.Seconds(isActiveBanner ? ActiveCheckSeconds : IdleCheckSeconds);
        }
    }

    /// <summary>Hides the banner, and shows it again a second later.</summary>
    public IEnumerable<Wait> ShowBanner()
    {
        AdMediationController.Instance.SetBannerVisibility(false);
        yield return Wait.Seconds(ShowDelaySeconds);
        AdMediationController.Instance.SetBannerVisibility(true);
        isActiveBanner = true;
        isVertical = IsCurrentVertical;
        showRoutine = null;
    }

    protected override void OnDestroy() => StopRoutines();

    void Apply(bool show)
    {
        if (!show)
        {
            AdMediationController.Instance.SetBannerVisibility(false);
            isActiveBanner = false;
            isVertical = IsCurrentVertical;
        }
        else if (showRoutine is not { IsRunning: true })
        {
            showRoutine = Run(ShowBanner());
        }
    }
}
