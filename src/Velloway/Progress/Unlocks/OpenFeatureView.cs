using Velloway.Progress.Player;

namespace Velloway.Progress.Unlocks;

/// <summary>A feature's entry button: shown only while the player owns the feature. The daily goals' button opens them.</summary>
public sealed class OpenFeatureView : Component
{
    /// <summary>The address of the daily goals' window.</summary>
    public const string MissionsWindowName = "MissionsWindow";

    PlayerModel? playerModel;
    Button? button;

    public FeatureType Target { get; set; }

    protected override void OnCreate()
    {
        playerModel = Injector.Get<PlayerModel>();
        button = Node.Get<Button>();
        button?.Clicked += ClickHandler;
    }

    protected override void OnStart()
    {
        playerModel?.ChangeInventoryEvent += Apply;
        Apply();
    }

    protected override void OnDestroy()
    {
        button?.Clicked -= ClickHandler;
        playerModel?.ChangeInventoryEvent -= Apply;
        playerModel = null;
    }

    public void ClickHandler()
    {
        if (Target == FeatureType.DailyMissions)
            Injector.Get<WindowManagerNext>().Show(MissionsWindowName);
    }

    // It keeps listening while hidden, so that it comes back the moment the feature is owned.
    void Apply() => Node.Active = playerModel?.IsAvailable(Target) == true;
}
