using Velloway.Skins.Catalog;
using Velloway.Skins.Design;

namespace Velloway.Skins.Unlocks;

/// <summary>A list's tile shown alone: one item, with no delete button, loading its preview by itself.</summary>
static class SkinTile
{
    public static SkinListItem Of(SkinItem? item, bool isSelected)
    {
        var tile = SkinTiles.Tile();
        tile.SkinItem = item;
        tile.IsSelected = isSelected;
        tile.HasDeleteButton = false;
        return tile;
    }

    /// <summary>An empty place of a tile's size, where there is no item to show.</summary>
    public static Node Empty(string name) => new Node(name).Sized(SkinTiles.Size);
}
