namespace Velloway.Progress.Views;

/// <summary>Marks where flying magic wands set off from.</summary>
public sealed class MagicWandFeatureEmitter : Component
{
    /// <summary>Nothing reads it.</summary>
    public bool IsUsed { get; set; }
}
