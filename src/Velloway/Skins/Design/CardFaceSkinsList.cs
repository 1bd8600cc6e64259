using Velloway.Skins.Catalog;
using Velloway.Table.View;

namespace Velloway.Skins.Design;

/// <summary>The card faces page.</summary>
public sealed class CardFaceSkinsList : SkinPage
{
    public override string Group => SkinGroup.CardFace;

    // Faces are drawn into each card's own picture, which the skin-change event alone does not redraw.
    protected override void Selected()
    {
        foreach (var card in SolitaireStageViewHelperClass.Instance?.Cards ?? [])
            card.CardImageComponent?.UpdateSkin();
    }
}
