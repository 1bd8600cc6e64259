using Velloway.Foundation.Config;

namespace Velloway.Goals.Journey;

/// <summary>The roadmap of journey campaigns, as remote configuration sends it under <see cref="Key"/>.</summary>
public sealed class JourneyConfig
{
    public const string Key = "journey_event_config";

    /// <summary>Carried along; nothing reads it.</summary>
    public int Version { get; set; }

    /// <summary>How many days each campaign of the roadmap runs.</summary>
    public int Interval { get; set; }

    public List<JourneyEventConfig> Roadmap { get; set; } = [];

    /// <summary>The roadmap from remote configuration, or the built-in one when the key is missing or does not parse.</summary>
    public static JourneyConfig Current() => RemoteConfigStore.Instance.Get<JourneyConfig?>(Key, null) ?? JourneyHelper.Demo(new JourneyConfig());
}
