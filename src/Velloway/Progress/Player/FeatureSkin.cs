namespace Velloway.Progress.Player;

/// <summary>How one kind of feature is presented when it unlocks.</summary>
public sealed class FeatureSkin
{
    public FeatureType Type { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public Sprite? Icon { get; set; }

    /// <summary>The address of a template that shows the feature at work.</summary>
    public string? Asset { get; set; }
}
