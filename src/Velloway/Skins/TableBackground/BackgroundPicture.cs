namespace Velloway.Skins.TableBackground;

/// <summary>How a background picture is laid on the table, whichever view draws it.</summary>
static class BackgroundPicture
{
    /// <summary>A wide screen sees the picture a little closer, so that its middle, not its edges, fills the width.</summary>
    const float LandscapeZoom = 1.2f;

    /// <summary>A picture that covers the whole window, margins included, whatever its own size.</summary>
    public static Picture Create() => new() { Fit = PictureFit.Cover, FillsWindow = true };

    /// <summary>Shows a sprite, or nothing when its load failed; the zoom is chosen now and kept until the next picture.</summary>
    public static void Show(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Color = Color.White;
        picture.Node.Scale = new(Screen.Size.X >= Screen.Size.Y ? LandscapeZoom : 1);
        picture.Enabled = true;
    }
}
