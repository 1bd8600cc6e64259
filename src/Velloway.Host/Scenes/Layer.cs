namespace Velloway.Host.Scenes;

/// <summary>Covers the screen and scales what it holds, so that its children are laid out in units instead of pixels.</summary>
public sealed class Layer : Component
{
    /// <summary>The size in units that the layout is made for, in portrait; in landscape its sides swap.</summary>
    public Vector2 ReferenceSize { get; set { field = value; Fit(); } } = new(1200, 1900);

    /// <summary>0 gives the screen the reference's width and 1 its height. Without a value, all of the reference fits.</summary>
    public float? Match { get; set { field = value; Fit(); } }

    public float PixelsPerUnit => Node.Scale.X;

    protected internal override void OnCreate()
    {
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = Anchor.Center;
        Fit();
    }

    internal void Fit()
    {
        if (!IsCreated)
            return;
        var reference = Screen.IsPortrait ? ReferenceSize : new(ReferenceSize.Y, ReferenceSize.X);
        var fit = Screen.Size / reference;
        float scale = Match is { } match ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) : MathF.Min(fit.X, fit.Y);
        Node.Scale = new(scale);
        Node.Size = Screen.Size / scale;
    }
}
