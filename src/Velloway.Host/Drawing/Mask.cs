namespace Velloway.Host.Drawing;

/// <summary>Shows its node's children, and lets the pointer reach them, only inside the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>How far each edge of the opening lies inside the rectangle.</summary>
    public Insets Insets
    {
        get;
        set
        {
            field = value;
            Owner?.Redraw();
        }
    }

    public float Radius { get; init; }

    internal Rect Area => Node.Rect.Shrink(Insets);
}
