namespace Velloway.Events.Gems.Views;

/// <summary>One slot of the gem strip.</summary>
public sealed class MergeCollectionCollectorCell : Component
{
    /// <summary>The gem picture in the slot, or none.</summary>
    public MergeCollectionFlier? Flier { get; set; }
}
