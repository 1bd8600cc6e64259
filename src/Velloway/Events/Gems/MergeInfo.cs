using Velloway.Events.Gems.Views;

namespace Velloway.Events.Gems;

/// <summary>One step of a merge: three gems of one level become one of the next. The views fill in the pictures they move.</summary>
public sealed class MergeInfo(MergeCollectionElement merging, int count, MergeCollectionElement? target)
{
    public MergeCollectionElement MergingElements { get; } = merging;

    public int MergingElementsCount { get; } = count;

    /// <summary>The level made.</summary>
    public MergeCollectionElement? TargetElement { get; } = target;

    /// <summary>The gem pictures that fly into <see cref="Target"/>.</summary>
    public List<MergeCollectionFlier> Fliers { get; } = [];

    /// <summary>The gem picture that becomes the new gem.</summary>
    public MergeCollectionFlier? Target { get; set; }

    /// <summary>The inventory's highest level right after this step.</summary>
    public int CurrentLevel { get; init; }

    /// <summary>The inventory's progress right after this step.</summary>
    public float Progress { get; init; }
}
