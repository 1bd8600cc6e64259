using Velloway.Ui.Effects;

namespace Velloway.Ui.Layout;

/// <summary>
/// Insets its node from its parent's long sides by margins chosen for the kind of screen. The margins are worked out once,
/// when it starts; a later change of the screen lays the node out again with the same margins.
/// </summary>
public sealed class AdjustRectTransformForSafeArea : MonoHandler
{
    const float LongLarge2Ratio = 2.07f;

    Rect lastRect;

    /// <summary>Raised a frame or more after the node changed size, once the layouts inside it have been rebuilt.</summary>
    public Action? OnSafeAreaChanged { get; set; }

    public float WidthScreenSafe { get; set; }

    public float HeightScreenSafe { get; set; }

    /// <summary>What the margins are divided by; 0 or less turns the component off.</summary>
    public float Ratio { get; set; } = 2;

    /// <summary>Screens this square or squarer take the tablet additions.</summary>
    public float RatioTablet { get; set; } = 1.5f;

    public Vector2 OriginOffSetMax { get; set; }

    public Vector2 OriginOffSetMin { get; set; }

    /// <summary>Added once per unit of the screen's ratio, on screens between tablets and a ratio of 2.</summary>
    public float AddWidthScreenNormal { get; set; }

    public float AddHeightScreenNormal { get; set; }

    /// <summary>For a ratio from 2 to 2.07.</summary>
    public float AddWidthScreenRatioLarge2 { get; set; }

    /// <summary>For a ratio of 2.07 or more.</summary>
    public float AddWidthScreenRatioLarge211 { get; set; }

    public float AddHeightScreenRatioLarge2 { get; set; }

    public Vector2 AddOffSetMaxLarge2 { get; set; }

    public Vector2 AddOffSetMinLarge2 { get; set; }

    public float AddWidthScreenRatioTablet { get; set; }

    public float AddHeightScreenRatioTablet { get; set; }

    public Vector2 AddOffSetMaxTablet { get; set; }

    public Vector2 AddOffSetMinTablet { get; set; }

    public float WidthSafe { get; private set; }

    public float HeightSafe { get; private set; }

    public Vector2 OffSetMax { get; private set; }

    public Vector2 OffSetMin { get; private set; }

    public Vector2 LastScreenResolution { get; private set; }

    protected override void OnStart()
    {
        ComputeMargins(RatioResolution.GetResolution());
        LayOut();
    }

    protected override void OnFrame()
    {
        if (Screen.Size == LastScreenResolution)
            return;
        LastScreenResolution = Screen.Size;
        LayOut();
    }

    void ComputeMargins(float ratio)
    {
        if (ratio <= RatioTablet)
        {
            (WidthSafe, HeightSafe) = (WidthScreenSafe + AddWidthScreenRatioTablet, HeightScreenSafe + AddHeightScreenRatioTablet);
            (OffSetMax, OffSetMin) = (OriginOffSetMax + AddOffSetMaxTablet, OriginOffSetMin + AddOffSetMinTablet);
        }
        else if (ratio >= 2)
        {
            WidthSafe = WidthScreenSafe + (ratio < LongLarge2Ratio ? AddWidthScreenRatioLarge2 : AddWidthScreenRatioLarge211);
            HeightSafe = HeightScreenSafe + AddHeightScreenRatioLarge2;
            (OffSetMax, OffSetMin) = (OriginOffSetMax + AddOffSetMaxLarge2, OriginOffSetMin + AddOffSetMinLarge2);
        }
        else
        {
            (WidthSafe, HeightSafe) = (WidthScreenSafe + ratio * AddWidthScreenNormal, HeightScreenSafe + ratio * AddHeightScreenNormal);
            (OffSetMax, OffSetMin) = (OriginOffSetMax, OriginOffSetMin);
        }
    }

    void LayOut()
    {
        if (Ratio <= 0)
            return;
        if (Screen.Height < Screen.Width)
        {
            Node.OffsetMax = new(-WidthSafe / Ratio, OffSetMax.Y);
            Node.OffsetMin = new(HeightSafe / Ratio, OffSetMin.Y);
        }
        else
        {
            Node.OffsetMax = new(OffSetMax.X, -WidthSafe / Ratio);
            Node.OffsetMin = new(OffSetMin.X, HeightSafe / Ratio);
        }
        if (Node.Rect == lastRect)
            return;
        lastRect = Node.Rect;
        if (OnSafeAreaChanged is null)
            return;
        foreach (var group in Node.GetAllBelow<Stack>())
            group.Node.ContentChanged();
        // Listeners run in a later frame, once the rebuilt layouts have settled.
        MainThread.Invoke(() => OnSafeAreaChanged?.Invoke());
    }
}
