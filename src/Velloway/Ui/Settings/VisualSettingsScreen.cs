using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;
using Velloway.Ui.Widgets;
using Tab = Velloway.Ui.Settings.SettingsSkinWindowSettings.Tabs;

namespace Velloway.Ui.Settings;

/// <summary>
/// The design screen: a tab for each skin group and, on each, the group's unlocked skins as tiles. A tap on a tile puts
/// the skin on the table and keeps the choice.
/// </summary>
public sealed class VisualSettingsScreen : Component
{
    const int TileColumns = 3;
    const int WideTileColumns = 5;
    const float WideListHeight = 520;
    const float TileHeight = 300;
    const float ChosenRim = 8;
    const float ListHeight = 940;

    static readonly string[] TabNames = ["Tables", "Faces", "Backs"];
    static readonly string[] Groups = [SettingsItemSkin.Backgrounds, SettingsItemSkin.CardFaces, SettingsItemSkin.CardBacks];

    readonly List<Node> pages = [];
    readonly List<CheckButton> tabs = [];

    public Tab ActiveTab { get; private set; }

    public static Node Create(out VisualSettingsScreen screen)
    {
        var created = screen = new VisualSettingsScreen();
        var tabRow = Tabs.Create(TabNames, 0, index => created.Turn((Tab)index));
        created.tabs.AddRange(tabRow.GetAllBelow<CheckButton>());
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        created.pages.AddRange(Groups.Select((group, index) => Page(group, isWide ? WideTileColumns : TileColumns).Named(TabNames[index]).Hidden()));
        created.pages[0].Active = true;
        var list = new ScrollView(Column(created.pages).Spaced(0)).Node.Named("Skins").Tall(isWide ? WideListHeight : ListHeight);
        return Column(tabRow, list).Spaced(Theme.Gap).Named(nameof(VisualSettingsScreen)).Carrying(created);
    }

    /// <summary>Shows a tab's skins; the animation is the tab's own, so both forms look the same here.</summary>
    public void SetActiveTab(Tab tab, bool withAnimation)
    {
        if (!Enum.IsDefined(tab))
            return;
        tabs[(int)tab].IsChecked = true;
        Turn(tab);
    }

    // The tabs take their first state as they start, which may come after the window has chosen one.
    protected override void OnStart() => Run(MarkTab());

    IEnumerable<Wait> MarkTab()
    {
        yield return Wait.Frame;
        tabs[(int)ActiveTab].IsChecked = true;
    }

    void Turn(Tab tab)
    {
        ActiveTab = tab;
        for (int index = 0; index < pages.Count; index++)
            pages[index].Active = index == (int)tab;
    }

    static Node Page(string group, int columns)
    {
        var grid = new Grid { Columns = columns, CellSize = new(0, TileHeight), Spacing = new(Theme.Gap, Theme.Gap) };
        var items = AssetService.I?.GetSkinItems(group) ?? [];
        foreach (var item in items)
            grid.Node.AddChild(Tile(group, item));
        return grid.Node;
    }

    static Node Tile(string group, SkinItem item)
    {
        var picture = new Picture { Fit = PictureFit.Cover };
        AssetService.I?.Get(item, sprite => picture.Sprite = sprite, preview: true);
        var rim = new Box(Theme.Brass, Theme.PanelRadius / 2);
        var tile = new Node(item.Key).Carrying(rim, new Mask { Insets = ChosenRim, Radius = Theme.PanelRadius / 2 }).With(picture.Fill());
        tile.Add(new Button(() => Choose(group, item)));
        tile.Add(new ChosenMark(group, item.Key, rim));
        return tile;
    }

    static void Choose(string group, SkinItem item)
    {
        GameSettings.Instance.SkinSelect(group, item.Key);
        PlayerPrefAPI.Set();
    }

    /// <summary>Rims the tile of the skin in use, and follows a change of skin.</summary>
    sealed class ChosenMark(string group, string key, Box rim) : Component
    {
        protected override void OnCreate()
        {
            Show();
            AssetService.I?.OnSkinChanged += Changed;
        }

        protected override void OnDestroy() => AssetService.I?.OnSkinChanged -= Changed;

        void Changed(string changedGroup)
        {
            if (changedGroup == group)
                Show();
        }

        void Show() => rim.Color = AssetService.I?.GetActiveSkinItem(group)?.Key == key ? Theme.Brass : Theme.Tray;
    }
}
