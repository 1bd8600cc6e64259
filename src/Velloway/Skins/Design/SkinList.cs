/*
 * Builds and tears down the tiles of one skin group inside Container and turns taps on them into
 * events. A SkinPage calls SetSkins and then SetActive, in that order, because the mark is put on
 * tiles that already exist. A tap only raises OnSkinSelect; the page decides whether the choice
 * stands and then calls SetActive again. Deleting asks first, then takes the item from the catalog
 * and the tile from the list before OnSkinDelete tells the listeners.
 */
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Ui.Dialogs;

namespace Velloway.Skins.Design;

/// <summary>
/// The tiles of one skin group: the add tile first where the page makes custom skins, then one tile per catalog item. A
/// custom tile can be deleted, after a question.
/// </summary>
public sealed class SkinList : Component
{
    public const bool CustomItemsEnable = true;
    public const string DeleteTitle = "DELETE";
    public const string DeleteText = "ARE YOU SURE TO DELETE THIS SKIN?";

    readonly List<Node> skins = [];
    Action<Guid>? customSkinDelete;

    public required Node Container { get; init; }

    public required Func<SkinListItem> TileTemplate { get; init; }

    /// <summary>Absent on a page that makes no custom skins.</summary>
    public Func<Node>? AddTileTemplate { get; init; }

    public int MaxFontSize { get; init; }

    public Node? CustomSkinItem { get; private set; }

    /// <summary>In display order.</summary>
    public IReadOnlyList<Node> Skins => skins;

    public event Action<SkinItem>? OnSkinSelect;

    public event Action<SkinItem>? OnSkinDelete;

    public event Action? OnCustomSkinItemClick;

    /// <summary>Never raised: a deleted custom skin goes through <see cref="OnSkinDelete"/>.</summary>
    public event Action<Guid>? OnCustomSkinDelete
    {
        add => customSkinDelete += value;
        remove => customSkinDelete -= value;
    }

    public void SetSkins(IReadOnlyList<SkinItem> items)
    {
        foreach (var tile in skins)
        {
            // A tile that throws while it is destroyed is logged and passed over, so the others
            // still go and the rebuild carries on.
            try
            {
                tile.Destroy();
            }
            catch (Exception error)
            {
                Log.Warning($"{this}{error}");
            }
        }
        CustomSkinItem = null;
        skins.Clear();
        if (AddTileTemplate is { } addTemplate)
        {
            var add = CustomSkinItem = Container.AddChild(addTemplate());
            add.Get<SkinListItem>()?.HasDeleteButton = false;
            add.GetBelow<Button>()!.Clicked += () => OnCustomSkinItemClick?.Invoke();
            skins.Add(add);
        }
        ArgumentNullException.ThrowIfNull(items);
        foreach (var item in items)
            skins.Add(AddTile(item));
    }

    /// <summary>Marks the tile that shows this very item.</summary>
    public void SetActive(SkinItem? activeSkin)
    {
        foreach (var tile in Tiles)
            tile.IsSelected = tile.SkinItem == activeSkin;
    }

    /// <summary>
    /// Leaves out nodes already on their way out and nodes without a SkinListItem, such as the add
    /// tile SkinTiles builds, so neither can be marked.
    /// </summary>
    IEnumerable<SkinListItem> Tiles => skins.Where(node => !node.IsDoomed).Select(node => node.Get<SkinListItem>()).OfType<SkinListItem>();

    Node AddTile(SkinItem item)
    {
        var tile = TileTemplate();
        Container.AddChild(tile.Node.Named(item.Key));
        tile.SetMaxFontSize(MaxFontSize);
        // Until it has an item the tile does not check whether it is seen, so it asks for no
        // preview before this.
        tile.SkinItem = item;
        tile.Button.Clicked += () => OnSkinSelect?.Invoke(item);
        tile.HasDeleteButton = item.Custom;
        // Reads back true only where the template has a delete button, so a custom item on a
        // template without one gets no click handler.
        if (tile.HasDeleteButton)
            tile.DeleteButton!.Clicked += () => AskToDelete(tile, item);
        return tile.Node;
    }

    void AskToDelete(SkinListItem tile, SkinItem item) =>
        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(new ConfirmableWindowSettings(
            OkYesNoScreen.Modes.YesNo, DeleteTitle, DeleteText, false, () => Delete(tile, item), null));

    void Delete(SkinListItem tile, SkinItem item)
    {
        AssetService.I?.Remove(item);
        skins.Remove(tile.Node);
        tile.Node.Destroy();
        OnSkinDelete?.Invoke(item);
    }
}
