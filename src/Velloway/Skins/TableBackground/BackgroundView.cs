using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.TableBackground;

/// <summary>
/// The table's background: the active item of the "backgrounds" group, a picture or an animated scene. Every time one is in
/// place it says so, and the first time lets start-up go on.
/// </summary>
public sealed class BackgroundView : Component
{
    Picture image = null!;
    Node container = null!;
    Node? animated;

    protected override void OnCreate()
    {
        Node.Fill();
        container = Node.AddChild(new Node("Animated background").Fill());
        image = Node.AddChild(new Node("Background picture").Fill()).Add(BackgroundPicture.Create());
        image.Node.SendToBack();
    }

    /// <summary>
    /// Whether the table shows just what this picture shows, laid the same way: then a like picture over it adds nothing,
    /// and can go without being seen to.
    /// </summary>
    public bool ShowsAs(Picture picture) =>
        animated is null && image is { IsRunning: true, Sprite: { } shown } && picture is { IsRunning: true, FillsWindow: true }
        && picture.Sprite == shown && picture.Fit == image.Fit && picture.Color == image.Color && picture.Node.Scale == image.Node.Scale;

    protected override void OnStart()
    {
        // Never removed: the view lives as long as the play scene, and the asset service no longer than the run.
        if (AssetService.I is { } service)
            service.OnSkinChanged += SkinChangedHandler;
        SkinChangedHandler(SkinGroup.Background);
    }

    public void SkinChangedHandler(string type)
    {
        if (type != SkinGroup.Background || AssetService.I?.GetActiveSkinItem(SkinGroup.Background) is not { } item)
            return;
        if (item.IsKinematic)
            ShowAnimated(item);
        else
            AssetService.I.Get(item, ShowPicture);
    }

    void ShowAnimated(SkinItem item) => Assets.Load<Template>(item.Origin).Then(template =>
    {
        if (template is null)
        {
            Log.Error($"Cannot load the animated background {item.Key}.");
        }
        else
        {
            animated?.Destroy();
            animated = container.AddChild(template());
            image.Enabled = false;
        }
        Injector.Signal(new OnSetBackgroundSignal());
    });

    void ShowPicture(Sprite? sprite)
    {
        if (IsDestroyed)
            return;
        BackgroundPicture.Show(image, sprite);
        animated?.Destroy();
        animated = null;
        Injector.Signal(new OnSetBackgroundSignal());
    }
}
