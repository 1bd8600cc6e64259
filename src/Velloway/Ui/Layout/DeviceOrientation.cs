namespace Velloway.Ui.Layout;

/// <summary>Which way the device is held. The values are stored nowhere, but the orientation rules are written in them.</summary>
public enum DeviceOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    FaceUp = 5,
    FaceDown = 6,
}
