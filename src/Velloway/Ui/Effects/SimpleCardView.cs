using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Ui.Effects;

/// <summary>A small card picture for windows that show a card back, such as an event's prize.</summary>
public sealed class SimpleCardView : Component
{
    public required Picture Image { get; init; }

    public int CardId { get; set; }

    public string FaceKey { get; set; } = "";

    /// <summary>Raised with the view as a picture arrives, just before it is shown.</summary>
    public event Action<SimpleCardView>? ImageReady;

    /// <summary>Shows the back of a skin, or the group's default back when that skin has no picture.</summary>
    public void SetBack(string key)
    {
        if (AssetService.I is not { } assets)
        {
            Log.Warning($"[SimpleCardView] :: no skin catalog for the back {key}");
            return;
        }
        // The catalog never answers for a key that it lacks, so that case goes to the default at once.
        if (assets.GetSkinItem(SkinGroup.CardBack, key) is null)
        {
            assets.GetDefault(SkinGroup.CardBack, SetSprite);
            return;
        }
        assets.Get(SkinGroup.CardBack, key, sprite =>
        {
            if (sprite is null)
                assets.GetDefault(SkinGroup.CardBack, SetSprite);
            else
                SetSprite(sprite);
        });
    }

    void SetSprite(Sprite? sprite)
    {
        if (sprite is not null)
            ImageReady?.Invoke(this);
        Image.Sprite = sprite;
    }
}
