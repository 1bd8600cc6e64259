namespace Velloway.Ui.Layout;

/// <summary>Which way the screen is laid out.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
