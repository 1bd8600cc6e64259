using Velloway.Progress.Player;

namespace Velloway.Progress.Unlocks;

/// <summary>Shows its node while the player owns a feature or, turned round, while the player does not.</summary>
public sealed class WhenFeatureIsActive : Component
{
    PlayerModel? model;

    public FeatureType Feature { get; set; }

    /// <summary>Shown when owned; false shows it when not owned.</summary>
    public bool WhenOwned { get; set; } = true;

    protected override void OnCreate() => model = Injector.Get<PlayerModel>();

    protected override void OnStart()
    {
        model?.ChangeInventoryEvent += Apply;
        Apply();
    }

    protected override void OnDestroy()
    {
        model?.ChangeInventoryEvent -= Apply;
        model = null;
    }

    void Apply() => Node.Active = model?.IsAvailable(Feature) == WhenOwned;
}
