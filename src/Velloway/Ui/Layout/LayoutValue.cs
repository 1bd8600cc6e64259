namespace Velloway.Ui.Layout;

/// <summary>A node's minimum size for one kind of screen.</summary>
public sealed class LayoutValue
{
    public float MinWidth { get; set; }

    public float MinHeight { get; set; }

    /// <summary>Leaves the node alone on this kind of screen.</summary>
    public bool UseDefaultValue { get; set; } = true;

    /// <summary>The values divide the target's size, instead of being sizes themselves.</summary>
    public bool UseRateRect { get; set; }
}
