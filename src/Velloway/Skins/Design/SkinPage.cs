using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.Design;

/// <summary>
/// One page of the design screen: its group's skins, rebuilt each time the page is shown, and the choice of one. A skin
/// that needs more wins than the player has is ignored when tapped; its tile says how many are missing.
/// </summary>
public abstract class SkinPage : Component
{
    public required SkinList SkinList { get; init; }

    public abstract string Group { get; }

    /// <summary>Shows the group as the catalog has it now.</summary>
    public virtual void DrawSkins()
    {
        SkinList.SetSkins(AssetService.I?.GetSkinItems(Group) ?? []);
        SkinList.SetActive(AssetService.I?.GetActiveSkinItem(Group));
    }

    protected override void OnCreate() => SkinList.OnSkinSelect += Select;

    protected override void OnEnable() => DrawSkins();

    protected override void OnDestroy() => SkinList.OnSkinSelect -= Select;

    protected virtual void Selected() { }

    void Select(SkinItem item)
    {
        if (SkinWins.Total < item.Power)
            return;
        GameSettings.Instance.SkinSelect(Group, item.Key);
        PlayerPrefAPI.Set();
        SkinList.SetActive(AssetService.I?.GetActiveSkinItem(Group));
        Selected();
    }
}
