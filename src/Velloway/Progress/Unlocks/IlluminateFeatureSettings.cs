using Velloway.Progress.Player;

namespace Velloway.Progress.Unlocks;

/// <summary>Which feature's button the spotlight points at.</summary>
public sealed class IlluminateFeatureSettings : IWindowSettings
{
    public FeatureType Type { get; set; }
}
