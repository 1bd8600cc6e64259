using Velloway.Progress.Player;

namespace Velloway.Progress.Offers;

/// <summary>What a video offer grants: so many of one feature.</summary>
public sealed class ProposeByRewardSettings(FeatureType type, int count) : IWindowSettings
{
    public FeatureType Type { get; } = type;

    public int Count { get; } = count;
}
