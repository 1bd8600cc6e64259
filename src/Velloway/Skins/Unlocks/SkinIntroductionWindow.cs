using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Skins.Design;
using Velloway.Ui.Legacy;

namespace Velloway.Skins.Unlocks;

/// <summary>
/// Explains, on two pages, that tables unlock with wins: the first shows the player's table, the second the first table
/// that waits for wins.
/// </summary>
public sealed class SkinIntroductionWindow : TwoPageWindow
{
    public const string FirstPageText = "Your table is yours to choose. Every deal you win brings new ones closer.";
    public const string SecondPageText = "This one opens after a few more wins. Keep playing to claim it.";
    /// <summary>The page shown: 0 or 1.</summary>
    public int ActivePage { get; private set; }

    /// <summary>The page machine's only switch: false shows page 1, true page 2.</summary>
    public bool IsNextSlide { get; private set; }

    public required SkinListItem CurrentSkin { get; init; }

    /// <summary>Null when no table needs wins.</summary>
    public SkinListItem? LockedSkin { get; init; }

    /// <summary>The pop-up with its two tiles filled from the catalog now, hidden, for the legacy pop-up manager.</summary>
    public static Node Create()
    {
        SkinIntroductionWindow? window = null;
        var catalog = AssetService.I;
        var current = SkinTile.Of(catalog?.GetActiveSkinItem(SkinGroup.Background), isSelected: true);
        var lockedItem = catalog?.GetSkinItems(SkinGroup.Background).FirstOrDefault(item => item.Power > 0);
        var locked = lockedItem is null ? null : SkinTile.Of(lockedItem, isSelected: false);
        var page1 = Column(Showcase.Of(current.Node, SkinTiles.Size), Text.Body(FirstPageText).Node).Spaced(Theme.WideGap).Aligned(Anchor.Center).Named("Page 1");
        var page2 = Column(locked?.Node ?? SkinTile.Empty("No locked table"), Text.Body(SecondPageText).Node)
            .Spaced(Theme.WideGap).Aligned(Anchor.Center).Named("Page 2");
        var (content, pages) = TwoPages.Build(page1, page2, () => window?.OnClickPrevious(), () => window?.OnClickNext(), clampsDots: false);
        var root = Dialog.Frame(nameof(SkinIntroductionWindow), "New Tables", content, () => window?.OnClose(), dims: false);
        window = new SkinIntroductionWindow { Pages = pages, CurrentSkin = current, LockedSkin = locked };
        return root.Carrying(pages, window, new SimplePopUpScreen { UsesBackgroundDim = true }).Hidden();
    }

    public void OnClickNext()
    {
        if (ActivePage == 1)
            return;
        IsNextSlide = true;
        Pages.Turn(toSecondPage: true);
        ActivePage = 1;
    }

    public void OnClickPrevious()
    {
        if (ActivePage == 0)
            return;
        IsNextSlide = false;
        Pages.Turn(toSecondPage: false);
        ActivePage = 0;
    }

    public void OnClose() => (Node.GetAbove<PopUpManager>() ?? Scene.Find<PopUpManager>())?.Close();

    /// <summary>Stops a running fade and fades towards the page's dot from the start.</summary>
    public void ChangeDot(bool isNext) => Pages.ChangeDot(isNext);
}
