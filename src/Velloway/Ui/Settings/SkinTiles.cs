using Velloway.Foundation.Delivery;

namespace Velloway.Ui.Settings;

/// <summary>The previews of the table, the card faces and the card backs in use, each a way to the chooser on its tab.</summary>
static class SkinTiles
{
    const float TileHeight = 300;
    const float PictureInset = 10;

    static readonly (string Group, string Name)[] Groups =
    [
        (SettingsItemSkin.Backgrounds, "Table"),
        (SettingsItemSkin.CardFaces, "Card faces"),
        (SettingsItemSkin.CardBacks, "Card backs"),
    ];

    /// <summary>A row of the three tiles; <paramref name="open"/> is told which tile was tapped.</summary>
    public static Node Row(List<SettingsItemSkin> tiles, Action<SettingsItemSkin> open) =>
        Containers.Row(Groups.Select(group => Tile(group.Group, group.Name, tiles, open))).Spaced(Theme.Gap).Named("Skins");

    /// <summary>Asks for the preview of each tile's skin in use.</summary>
    public static void Load(IEnumerable<SettingsItemSkin> tiles)
    {
        foreach (var tile in tiles)
            AssetService.I?.Get(tile.SkinGroup, sprite => tile.SkinImage.Sprite = sprite, preview: true);
    }

    /// <summary>Asks again for the preview of the tiles whose group has just changed its skin.</summary>
    public static void Reload(IEnumerable<SettingsItemSkin> tiles, string group) => Load(tiles.Where(tile => tile.SkinGroup == group));

    static Node Tile(string group, string name, List<SettingsItemSkin> tiles, Action<SettingsItemSkin> open)
    {
        var picture = new Picture { Fit = PictureFit.Cover };
        var caption = Text.Caption(name);
        caption.Wraps = false;
        var frame = new Node("Preview").Tall(TileHeight).Carrying(new Box(Theme.Tray, Theme.PanelRadius / 2),
            new Mask { Insets = PictureInset, Radius = Theme.PanelRadius / 2 }).With(picture.Fill());
        var button = new Button();
        var tile = new SettingsItemSkin { Button = button, SkinImage = picture, SkinGroup = group };
        button.Clicked += () => open(tile);
        tiles.Add(tile);
        return Column(frame, caption.Node).Spaced(Theme.Gap / 2).Named(name).Grow().Carrying(button, tile);
    }
}
