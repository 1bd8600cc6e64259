namespace Velloway.Ui.Layout;

/// <summary>A row's or column's padding and spacing for one kind of screen.</summary>
public sealed class HorizontalOrVerticalLayoutValue
{
    public int Left { get; set; }

    public int Right { get; set; }

    public int Top { get; set; }

    public int Bottom { get; set; }

    public float Spacing { get; set; }

    /// <summary>Leaves the row or column alone on this kind of screen.</summary>
    public bool UseDefaultValue { get; set; } = true;
}
