/*
 * Fills its node with one picture and, for a given skin, fetches the sprite, shows it and signals
 * that a background is set; a null skin changes nothing.
 */
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.TableBackground;

/// <summary>Draws a given background picture on request.</summary>
public sealed class CanvasBackgroundLoader : Component
{
    Picture backgroundImage = null!;

    protected override void OnCreate() => backgroundImage = Node.Fill().Add(BackgroundPicture.Create());

    public void LoadSkin(SkinItem? skin)
    {
        if (skin is null)
            return;
        try
        {
            AssetService.I?.Get(skin, sprite =>
            {
                // A null sprite empties the picture, yet the signal still goes out.
                BackgroundPicture.Show(backgroundImage, sprite);
                Injector.Signal(new OnSetBackgroundSignal());
            });
        }
        catch (Exception error)
        {
            Log.Error($"Cannot load the background {skin.Origin}: {error.Message}");
        }
    }
}
