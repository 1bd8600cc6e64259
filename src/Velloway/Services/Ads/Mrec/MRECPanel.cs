namespace Velloway.Services.Ads.Mrec;

/// <summary>
/// A place on a screen for the medium rectangle, marked by <see cref="MrecDummy"/>. It asks for the rectangle a moment
/// after it is told to, in portrait only, and gives it up when told to or when it goes.
/// </summary>
public sealed class MRECPanel : Component
{
    public const float DefaultDelay = 1;

    Routine? showTask;

    /// <summary>Its position on the screen is the rectangle's centre.</summary>
    public Node? MrecDummy { get; init; }

    public string PlacementName { get; init; } = "";

    /// <summary>Seconds between being told to show and asking for the rectangle.</summary>
    public float TimerForMrecCheck { get; init; } = DefaultDelay;

    public bool IsWaitingToShow => showTask is { IsRunning: true };

    /// <summary>A second call while one waits starts the wait again.</summary>
    public void ShowMREC()
    {
        if (Screen.Width >= Screen.Height)
            return;
        showTask?.Stop();
        showTask = Node.IsActiveInScene ? Run(ShowAfterDelay()) : null;
    }

    public void HideMREC()
    {
        showTask?.Stop();
        showTask = null;
        Scene.Find<AdMediationController>()?.HideMrecView();
    }

    protected override void OnDisable() => HideMREC();

    IEnumerable<Wait> ShowAfterDelay()
    {
        yield return Wait.Seconds(TimerForMrecCheck);
        var centre = (MrecDummy ?? Node).ScreenRect.Center;
        AdMediationController.Instance.ShowMrecView(PlacementName, ((int)centre.X, (int)centre.Y));
        showTask = null;
    }
}
