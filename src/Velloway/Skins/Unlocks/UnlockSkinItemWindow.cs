using Velloway.Foundation.Delivery;
using Velloway.Skins.Design;
using Velloway.Ui.Legacy;

namespace Velloway.Skins.Unlocks;

/// <summary>Announces the skin that the player's total of wins has just unlocked, or closes at once when there is none.</summary>
public sealed class UnlockSkinItemWindow : Component
{
    public const string Message = "Your wins have unlocked a new look. Find it in the design screen.";

    public required SkinListItem SkinListItem { get; init; }

    public static Node Create()
    {
        UnlockSkinItemWindow? window = null;
        var tile = SkinTile.Of(null, isSelected: true);
        var root = Dialog.Frame(nameof(UnlockSkinItemWindow), "New Skin Unlocked",
        [
            Column(Showcase.Of(tile.Node, SkinTiles.Size)).Aligned(Anchor.Center).Named("Skin"),
            Text.Body(Message).Node,
            Buttons.Main("Great", () => window?.Close()),
        ], () => window?.Close(), dims: false);
        window = new UnlockSkinItemWindow { SkinListItem = tile };
        return root.Carrying(window, new SimplePopUpScreen { UsesBackgroundDim = true }).Hidden();
    }

    public void Close() => (Node.GetAbove<PopUpManager>() ?? Scene.Find<PopUpManager>())?.Close();

    // Enabled just before the manager stacks it: a close now would take the pop-up beneath instead.
    IEnumerable<Wait> CloseOnceShown()
    {
        yield return Wait.Frame;
        Close();
    }

    protected override void OnEnable()
    {
        int wins = SkinWins.Total;
        var unlocked = AssetService.I?.GetNewSkinItems(wins).FirstOrDefault();
        if (unlocked is null)
        {
            Run(CloseOnceShown());
            return;
        }
        SkinListItem.SkinItem = unlocked;
        SkinListItem.IsSelected = true;
        SkinListItem.HasDeleteButton = false;
        SkinListItem.SetState(SkinListItem.States.Init);
        SkinListItem.LoadSkin();
    }
}
