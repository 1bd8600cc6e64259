namespace Velloway.Host.Layout;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>What a node asks of a row, column or grid. Without a width or a height, its content is measured.</summary>
public readonly record struct Sizing
{
    public float? Width { get; init; }

    public float? Height { get; init; }

    public float MinWidth { get; init; }

    public float MinHeight { get; init; }

    /// <summary>In a column it stretches no further than this, and is centred.</summary>
    public float? MaxWidth { get; init; }

    /// <summary>Its share of the room that is left over. In a row, growing children share the width regardless of content.</summary>
    public float Grow { get; init; }

    /// <summary>Left out of the layout: it is placed by its own anchors.</summary>
    public bool Floats { get; init; }
}
