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

    /// <summary>Ten years: no campaign runs longer, and a date can always be put that far ahead.</summary>
    public const int LongestInterval = 3650;

    /// <summary>
    /// The roadmap from remote configuration, or the built-in one when the key is missing, does not parse, or sends a roadmap
    /// that no campaign can be built from.
    /// </summary>
    public static JourneyConfig Current()
    {
        var remote = RemoteConfigStore.Instance.Get<JourneyConfig?>(Key, null);
        if (remote is null)
            return JourneyHelper.Demo(new JourneyConfig());
        if (remote.IsUsable())
            return remote;
        Log.Warning($"[{nameof(JourneyConfig)}] :: {Key} needs a length of 1 to {LongestInterval} days and a key and a reward for each campaign; the built-in roadmap stands in");
        return JourneyHelper.Demo(new JourneyConfig());
    }

    /// <summary>Every campaign has its key and its reward, and the length is one that a campaign can run.</summary>
    public bool IsUsable() =>
        Interval is > 0 and <= LongestInterval && Roadmap is not null && Roadmap.TrueForAll(entry => entry is { Key: not null, Reward: not null });
}
