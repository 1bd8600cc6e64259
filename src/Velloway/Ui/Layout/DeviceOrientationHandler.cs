using Velloway.Foundation.Settings;
using OrientationType = Velloway.Foundation.Settings.GameSettings.OrientationType;

namespace Velloway.Ui.Layout;

/// <summary>
/// Turns the screen the way the "Orientation" setting allows, decides whether the layout is vertical, and tells the
/// window manager. After each turn it holds still for a second, so that a device waved about turns once, not on every
/// frame; then it follows the device, or the setting, frame by frame.
/// </summary>
public sealed class DeviceOrientationHandler : Component
{
    public const float DelayInSeconds = 1.0f;

    const float TabletDiagonalInches = 6.5f;
    const int TabletMaxSideQuotient = 2;

    static readonly PerRun<DeviceOrientationHandler?> Live = new();
    static readonly PerRun<bool> WasDestroyed = new();

    static readonly HashSet<DeviceOrientation> AllowedOrientations =
        [DeviceOrientation.Portrait, DeviceOrientation.PortraitUpsideDown, DeviceOrientation.LandscapeLeft, DeviceOrientation.LandscapeRight];

    static readonly Dictionary<DeviceOrientation, ScreenOrientation> DeviceToScreenOrientationMap = new()
    {
        [DeviceOrientation.Portrait] = ScreenOrientation.Portrait,
        [DeviceOrientation.PortraitUpsideDown] = ScreenOrientation.PortraitUpsideDown,
        [DeviceOrientation.LandscapeLeft] = ScreenOrientation.LandscapeLeft,
        [DeviceOrientation.LandscapeRight] = ScreenOrientation.LandscapeRight,
    };

    SettingsModel settings = null!;
    float localTimer;
    Func<WindowOrientation>? installed;

    /// <summary>The live handler; none before one is created and after it is destroyed.</summary>
    public static DeviceOrientationHandler? Instance => Live.Value;

    public static bool Destroyed => WasDestroyed.Value;

    /// <summary>A large screen that is not much longer than wide, by its size in inches.</summary>
    public static bool IsTablet => IsTabletScreen(Screen.Size, Screen.Dpi);

    /// <summary>Whether the layout is vertical; with no handler, whether the screen is.</summary>
    public static bool IsVerticalLayout => Instance?.IsVertical ?? Screen.IsPortrait;

    /// <summary>Raised with <see cref="IsVertical"/> each time an orientation is applied.</summary>
    public event Action<bool>? OnVerticalOrientationChanged;

    public bool IsVertical { get; private set; }

    /// <summary>The device orientation last applied.</summary>
    public DeviceOrientation CurrentOrientation { get; private set; }

    public static bool IsTabletScreen(Vector2 size, float dpi)
    {
        float diagonal = MathF.Sqrt(MathF.Pow(size.X / dpi, 2) + MathF.Pow(size.Y / dpi, 2));
        var (longer, shorter) = ((int)MathF.Max(size.X, size.Y), (int)MathF.Min(size.X, size.Y));
        int quotient = shorter == 0 ? 0 : longer / shorter;
        return diagonal > TabletDiagonalInches && quotient < TabletMaxSideQuotient;
    }

    protected override void OnCreate()
    {
        settings = Injector.Get<SettingsModel>();
        Live.Value = this;
        installed = () => IsVertical ? WindowOrientation.Portrait : WindowOrientation.Landscape;
        WindowManagerNext.OrientationHandler = installed;
    }

    protected override void OnStart()
    {
        WasDestroyed.Value = false;
        var wanted = WantedOrientation();
        Apply(AllowedOrientations.Contains(wanted) ? wanted : DeviceOrientation.Portrait);
    }

    protected override void OnFrame()
    {
        if (localTimer < DelayInSeconds)
        {
            localTimer += GameTime.Delta;
            return;
        }
        var wanted = WantedOrientation();
        if (AllowedOrientations.Contains(wanted) && wanted != CurrentOrientation)
            Apply(wanted);
    }

    protected override void OnDestroy()
    {
        if (Live.Value == this)
            Live.Value = null;
        WasDestroyed.Value = true;
        // The window manager would otherwise go on asking a handler that is gone.
        if (WindowManagerNext.OrientationHandler == installed)
            WindowManagerNext.OrientationHandler = null;
    }

    OrientationType Chosen => settings.GetValue<OrientationType>(Setting.Orientation);

    DeviceOrientation WantedOrientation() => Chosen switch
    {
        OrientationType.Portrait => DeviceOrientation.PortraitUpsideDown,
        OrientationType.Landscape => DeviceOrientation.LandscapeLeft,
        _ => DisplayOrientation.Device,
    };

    void Apply(DeviceOrientation orientation)
    {
        localTimer = 0;
        switch (Chosen)
        {
            case OrientationType.Landscape:
                CurrentOrientation = DeviceOrientation.LandscapeLeft;
                DisplayOrientation.Current = ScreenOrientation.LandscapeLeft;
                break;
            case OrientationType.Portrait:
                CurrentOrientation = DeviceOrientation.PortraitUpsideDown;
                DisplayOrientation.Current = ScreenOrientation.Portrait;
                break;
            case OrientationType.Auto:
                CurrentOrientation = orientation;
                DisplayOrientation.Current = DeviceToScreenOrientationMap.GetValueOrDefault(orientation, ScreenOrientation.Portrait);
                break;
        }
        IsVertical = CurrentOrientation is DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown;
        OnVerticalOrientationChanged?.Invoke(IsVertical);
    }
}
