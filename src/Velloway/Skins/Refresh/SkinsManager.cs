using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Table.View;

namespace Velloway.Skins.Refresh;

/// <summary>Keeps the cards on the table in the chosen skins: a new card back or card face shows at once.</summary>
public sealed partial class SkinsManager : Component
{
    static readonly PerRun<SkinsManager?> Live = new();

    public static SkinsManager? Instance => Live.Value;

    /// <summary>Refreshes the table for a changed group; the names are compared exactly.</summary>
    public void SkinChangedHandler(string groupName)
    {
        switch (groupName)
        {
            case SkinGroup.CardBack:
                SolitaireStageViewHelperClass.Instance?.UpdateViewSettings();
                break;
            case SkinGroup.CardFace:
                foreach (var card in SolitaireStageViewHelperClass.Instance?.Cards ?? [])
                    card.CardImageComponent?.UpdateSkin();
                break;
        }
    }

    protected override void OnCreate() => Live.Value = this;

    // Installing the chosen skins at start-up happens before the play scene exists, so the start catches up by itself.
    protected override void OnStart()
    {
        AssetService.I?.OnSkinChanged += SkinChangedHandler;
        SkinChangedHandler(SkinGroup.CardBack);
        SkinChangedHandler(SkinGroup.CardFace);
    }

    protected override void OnDestroy()
    {
        AssetService.I?.OnSkinChanged -= SkinChangedHandler;
        if (Live.Value == this)
            Live.Value = null;
    }
}
