namespace Velloway.Progress.Player;

/// <summary>One countable thing that the player owns, or has been granted and not yet shown.</summary>
public class Feature
{
    public FeatureType Type { get; set; }

    public int Quantity { get; set; }

    /// <summary>For a skin, its key in the skin catalog.</summary>
    public string? Payload { get; set; }

    public Feature AddPayload(string? payload)
    {
        Payload = payload;
        return this;
    }

    // Also the title of a reward row that shows a bare feature.
    public override string ToString() => $"[Feature {FeatureTypeConverter.NameOf(Type)} {Quantity} {Payload}]";
}
