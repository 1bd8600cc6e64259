using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Table.Touch;

/// <summary>Keeps a pile out of sight until the card faces have been asked for and answered, whatever the answer.</summary>
public sealed class CardContainerView : Component
{
    protected override void OnCreate()
    {
        Node.Opacity = 0;
        if (AssetService.I is { } assets && assets.GetActiveSkinItem(SkinGroup.CardFace) is { } faces)
            assets.Get(faces, _ => Node.Opacity = 1, preview: true);
        else
            Node.Opacity = 1;
    }
}
