using System.Globalization;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;

namespace Velloway.Progress.Unlocks;

/// <summary>How many of a booster the player owns, where boosters are counted at all; blank while none is owned.</summary>
public sealed class FeatureCountView : Component
{
    PlayerModel? player;

    public FeatureType Type { get; set; }

    public required Label CountText { get; init; }

    protected override void OnStart()
    {
        if (!StatsSettings.Instance.IsLimitedHelpersForGame)
        {
            Node.Active = false;
            return;
        }
        player = Injector.Get<PlayerModel>();
        player.ChangeInventoryEvent -= Refresh;
        player.ChangeInventoryEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        player?.ChangeInventoryEvent -= Refresh;
        player = null;
    }

    void Refresh() => CountText.Text = player?.GetFeature(Type)?.Quantity.ToString(CultureInfo.InvariantCulture) ?? "";
}
