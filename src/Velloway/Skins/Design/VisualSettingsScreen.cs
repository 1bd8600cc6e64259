using Velloway.Ui.Widgets;

namespace Velloway.Skins.Design;

/// <summary>
/// The design screen: a page each for backgrounds, card faces and card backs, side by side on a strip that slides to
/// the chosen tab.
/// </summary>
public sealed class VisualSettingsScreen : Component
{
    public static readonly IReadOnlyList<string> TabNames = ["Tables", "Faces", "Backs"];

    const float ReservedHeight = 760;
    const float MinPageHeight = 420;
    const float MaxPageHeight = 1320;

    static readonly PerRun<VisualSettingsScreen?> instance = new();

    readonly List<CheckButton> checkButtons = [];
    readonly List<Grid> grids = [];
    Vector2 screenSize;
    Routine? scrollContainersTask;
    bool isTicking;
    Stack facesLayout = null!;
    Grid facesGrid = null!;
    bool? facesSideBySide;

    public enum Tabs
    {
        Background = 0,
        CardFace = 1,
        CardBack = 2,
    }

    /// <summary>The open design screen, if any.</summary>
    public static VisualSettingsScreen? Instance => instance.Value;

    /// <summary>-1 until a tab is first chosen.</summary>
    public Tabs ActiveTab { get; private set; } = (Tabs)(-1);

    /// <summary>The slide's normalised time per second; 0 or less places the strip at once.</summary>
    public float AnimationSpeed { get; init; } = 2;

    public Curve Curve { get; init; } = Curve.EaseInOut(0, 0, 1, 1);

    public required Node MoveableContainer { get; init; }

    public required Node Pages { get; init; }

    public required BackgroundSkinsList Backgrounds { get; init; }

    public required CardFaceSkinsList CardFaces { get; init; }

    public required CardBackSkinsList CardBacks { get; init; }

    public static Node Create(out VisualSettingsScreen screen)
    {
        VisualSettingsScreen? created = null;
        // Ticking a tab from code calls back as a tap does; that call is not a choice.
        var tabRow = Ui.Kit.Tabs.Create(TabNames, 0, index =>
        {
            if (created is { isTicking: false })
                created.SetActiveTab(index);
        });
        var (background, backgroundNode) = Page(list => new BackgroundSkinsList { SkinList = list }, SkinTiles.AddTile);
        var (hand, handCards) = CardFaceSkinsList.BuildHand();
        var (face, faceNode) = Page(list => new CardFaceSkinsList { SkinList = list, Hand = handCards }, null, hand);
        var (back, backNode) = Page(list => new CardBackSkinsList { SkinList = list }, SkinTiles.AddTile);
        var strip = new Node("Strip").Fill().With(backgroundNode, faceNode, backNode);
        var pages = new Node("Pages").Tall(MinPageHeight).Carrying(new Mask()).With(strip);
        created = screen = new VisualSettingsScreen
        {
            MoveableContainer = strip,
            Pages = pages,
            Backgrounds = background,
            CardFaces = face,
            CardBacks = back,
        };
        created.checkButtons.AddRange(tabRow.GetAllBelow<CheckButton>(includeInactive: true));
        created.grids.AddRange(strip.GetAllBelow<Grid>(includeInactive: true));
        created.facesLayout = hand.Parent!.Get<Stack>()!;
        created.facesGrid = faceNode.GetBelow<Grid>(includeInactive: true)!;
        return Column(tabRow, pages).Spaced(Theme.Gap).Named(nameof(VisualSettingsScreen)).Carrying(created);
    }

    /// <summary>The animated form, for the tab buttons.</summary>
    public void SetActiveTab(int tabIndex) => SetActiveTab((Tabs)tabIndex, withAnimation: true);

    public void SetActiveTab(Tabs tab, bool withAnimation)
    {
        if (!Enum.IsDefined(tab) || (withAnimation && tab == ActiveTab))
            return;
        scrollContainersTask?.Stop();
        scrollContainersTask = null;
        Tick(tab);
        ActiveTab = tab;
        if (withAnimation && AnimationSpeed > 0)
        {
            scrollContainersTask = Run(Slide());
            return;
        }
        MoveableContainer.Offset = MoveableContainer.Offset with { X = -(int)tab * MoveableContainer.Width };
    }

    public void OnClose() => Scene.Find<Ui.Legacy.PopUpManager>()?.Close();

    protected override void OnCreate()
    {
        instance.Value = this;
        if (ActiveTab == (Tabs)(-1))
            SetActiveTab(Tabs.Background, withAnimation: false);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFrame()
    {
        if (Screen.Size != screenSize)
        {
            screenSize = Screen.Size;
            Pages.Tall(PageHeight(Node.GetAbove<Layer>()?.Node.Height ?? 0));
            Run(PlaceAgain());
        }
        // The tab row ticks its first tab when it starts, which may be after a host chose another.
        if (Enum.IsDefined(ActiveTab) && !checkButtons[(int)ActiveTab].IsChecked)
            Tick(ActiveTab);
        var strip = MoveableContainer;
        for (int i = 0; i < strip.Children.Count; i++)
            strip.Children[i].Offset = strip.Children[i].Offset with { X = i * strip.Width };
        int columns = Math.Max(1, (int)((strip.Width + Theme.Gap) / (SkinTiles.Size.X + Theme.Gap)));
        // Where the faces leave room beside them, as on a wide screen, their hand lies there rather than out of sight below.
        int faces = Math.Max(1, facesGrid.Node.Children.Count(tile => tile.Active && !tile.IsDoomed));
        bool sideBySide = strip.Width >= faces * (SkinTiles.Size.X + Theme.Gap) + CardFaceSkinsList.HandWidth;
        if (sideBySide != facesSideBySide)
        {
            facesSideBySide = sideBySide;
            facesLayout.Axis = sideBySide ? Axis.Horizontal : Axis.Vertical;
            // Beside the tiles, the hand is no taller than they are.
            var hand = facesLayout.Node.Children[^1];
            hand.Grow(sideBySide ? 1 : 0);
            hand.Tall(sideBySide ? SkinTiles.Size.Y : CardFaceSkinsList.HandHeight);
            hand.Scale = new(sideBySide ? Math.Min(1, SkinTiles.Size.Y / CardFaceSkinsList.HandHeight) : 1);
        }
        if (!sideBySide)
            FitHandUnderFaces();
        foreach (var grid in grids)
        {
            int wanted = grid == facesGrid && sideBySide ? faces : columns;
            if (grid.Columns != wanted)
                grid.Columns = wanted;
        }
    }

    // Under the faces, the hand lies in the middle of what the page leaves, rather than under them with the rest empty.
    void FitHandUnderFaces()
    {
        var hand = facesLayout.Node.Children[^1];
        float room = MathF.Floor(Pages.Height - facesGrid.Node.Height - facesLayout.Spacing);
        float height = MathF.Max(CardFaceSkinsList.HandHeight, room);
        if (facesGrid.Node.Height > 0 && hand.Sizing.Height != height)
            hand.Tall(height);
    }

    void Tick(Tabs tab)
    {
        isTicking = true;
        checkButtons[(int)tab].IsChecked = true;
        isTicking = false;
    }

    /// <summary>What the screen's height leaves once the frame, the header, the tabs and the host's buttons have theirs.</summary>
    static float PageHeight(float screenHeight) => Math.Clamp(screenHeight - ReservedHeight, MinPageHeight, MaxPageHeight);

    // What a page shows under its tiles scrolls with them.
    static (T Page, Node Node) Page<T>(Func<SkinList, T> controller, Func<Node>? addTile, Node? below = null) where T : SkinPage
    {
        var grid = new Grid { Columns = 3, CellSize = SkinTiles.Size, Spacing = new(Theme.Gap, Theme.Gap), Padding = Insets.All(Theme.Gap / 2) };
        var scroll = new ScrollView(below is null ? grid.Node : Column(grid.Node, below).Spaced(Theme.WideGap).Named("Tiles and hand").Node);
        var list = new SkinList { Container = grid.Node, TileTemplate = SkinTiles.Tile, AddTileTemplate = addTile };
        var page = controller(list);
        return (page, scroll.Node.Fill().Named(typeof(T).Name).Carrying(list, page));
    }

    IEnumerable<Wait> PlaceAgain()
    {
        yield return Wait.Frame;
        SetActiveTab(ActiveTab, withAnimation: false);
    }

    IEnumerable<Wait> Slide()
    {
        var strip = MoveableContainer;
        float start = strip.Offset.X;
        float t = 0;
        while (t < 1)
        {
            float target = -(int)ActiveTab * strip.Width;
            float k = Math.Clamp(Curve.Evaluate(t), 0, 1);
            strip.Offset = strip.Offset with { X = start + (target - start) * k };
            t += GameTime.Delta * AnimationSpeed;
            yield return Wait.Frame;
        }
        strip.Offset = strip.Offset with { X = -(int)ActiveTab * strip.Width };
        scrollContainersTask = null;
    }
}
