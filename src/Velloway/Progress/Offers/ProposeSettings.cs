using Velloway.Progress.Player;

namespace Velloway.Progress.Offers;

/// <summary>Which offer to make, and what agreeing to it does.</summary>
public sealed class ProposeSettings : IWindowSettings
{
    public FeatureType Type { get; init; }

    public bool IsNeedBacklight { get; init; } = true;

    public Action AgreeAction { get; init; } = () => { };
}
