namespace Velloway.Progress.Player;

/// <summary>A goal described by a feature type, a title and what it grants.</summary>
public sealed class Objective
{
    public FeatureType Type { get; set; }

    public string Title { get; set; } = "";

    public Feature? Reward { get; set; }
}
