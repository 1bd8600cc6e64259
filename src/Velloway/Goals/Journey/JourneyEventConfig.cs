using Velloway.Progress.Player;

namespace Velloway.Goals.Journey;

/// <summary>One campaign of the roadmap: its identity and what completing it wins.</summary>
public sealed class JourneyEventConfig
{
    public string Key { get; set; } = "";

    public Feature Reward { get; set; } = new();
}
