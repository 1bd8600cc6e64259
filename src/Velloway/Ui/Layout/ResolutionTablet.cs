namespace Velloway.Ui.Layout;

/// <summary>Gives a layer a reference size of its own on large screens and on square ones.</summary>
public sealed class ResolutionTablet : Component
{
    const float LargeScreenSide = 1500;
    const float TabletRatio = 1.5f;

    Layer layer = null!;
    Vector2 originResolution;
    float ratioResolution;

    public Vector2 Resolution { get; set; } = new(1500, 1500);

    public Vector2 TabletResolution { get; set; } = new(1500, 1500);

    /// <summary>Keeps the layer's own size in portrait, and switches it every frame by the layout's orientation.</summary>
    public bool OnlyLandscape { get; set; }

    protected override void OnStart()
    {
        layer = Node.Get<Layer>() ?? throw new InvalidOperationException($"{nameof(ResolutionTablet)} needs a layer on its node.");
        originResolution = layer.ReferenceSize;
        var screen = Screen.Size;
        ratioResolution = RatioResolution.RatioOf(screen);
        if (MathF.Max(screen.X, screen.Y) >= LargeScreenSide && !OnlyLandscape)
            Refer(Resolution);
        if (ratioResolution <= TabletRatio)
            Refer(TabletResolution);
    }

    protected override void OnFrame()
    {
        if (!OnlyLandscape)
            return;
        if (DeviceOrientationHandler.IsVerticalLayout)
            Refer(originResolution);
        else
            Refer(ratioResolution <= TabletRatio ? TabletResolution : Resolution);
    }

    void Refer(Vector2 size)
    {
        if (layer.ReferenceSize != size)
            layer.ReferenceSize = size;
    }
}
