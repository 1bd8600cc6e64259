namespace Velloway.Ui.Layout;

/// <summary>The shape of the screen: how many times its shorter side goes into its longer one.</summary>
public static class RatioResolution
{
    const float TabletRatio = 1.5f;

    public static float GetResolution() => RatioOf(Screen.Size);

    public static float RatioOf(Vector2 size) => MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);

    public static RatioClass ClassOf(float ratio) => ratio switch
    {
        > 2 => RatioClass.Large2,
        _ when (int)ratio == 2 => RatioClass.Equal2,
        <= TabletRatio => RatioClass.Tablet,
        _ => RatioClass.Normal,
    };
}
