/*
 * Shows the menu's rows on a bottom panel over a dimming layer, with the experience bar above the
 * panel. Build wires up the nodes, and ShowAnimation calls Rebuild to make the rows from Option
 * and measure the panel, then slides everything in using those measurements. Rows and the close
 * button leave through ItemClicked, which clicks and closes, while a press on the dim closes
 * without that sound.
 */
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;

namespace Velloway.Ui.Menu;

/// <summary>
/// The deal actions that make sense now, on a panel that slides up from the bottom of the table with the player's
/// experience above it. The rows are built afresh at each opening and at each turn of the screen.
/// </summary>
public sealed class MenuWindow : PopUpWindowExtended<MenuWindowSettings>
{
    public const float SlideSeconds = 0.5f;

    const float BarHeight = 64;
    const float BarGap = 24;
    const float HeaderHeight = 120;

    Node blockRaycastsButton = null!;
    Node experienceProgress = null!;
    Node contentContainer = null!;
    Node menuItemContainer = null!;
    Button closeButton = null!;
    Button dimButton = null!;
    float backgroundAlpha;
    ExperienceBar bar = null!;

    /// <summary>
    /// Called once per row at each rebuild, so it must return a new view every time.
    /// </summary>
    public Func<MenuItemView> Skin { get; init; } = MenuItemView.Build;

    /// <summary>The rows on show, top first.</summary>
    public IEnumerable<MenuItemView> Rows => menuItemContainer.Children.Where(row => !row.IsDoomed).Select(row => row.Get<MenuItemView>()).OfType<MenuItemView>();

    public static Node Build()
    {
        var dimButton = new Button { ShowsFeedback = false };
        var dim = new Node("Dim").Fill().Solid().Carrying(Dialog.Dimming(), dimButton);
        var close = Buttons.Close(null).Sized(HudButtonSize);
        // Titled like every window, in the display face, though on the panel rather than a header.
        var title = Text.Title("Menu");
        title.Color = Theme.PanelText;
        var header = new Node("Header").Tall(HeaderHeight).With(
            title.Named("Title").Fill(Insets.Symmetric(HeaderHeight, 0)),
            close.CenterAt(Anchor.Right, x: -Theme.Gap - HudButtonSize / 2));
        var items = Column().Spaced(0).Named("Items");
        var panel = Column(header, items).Spaced(0).Padded(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, Theme.WideGap)).Named("Content")
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow }).FitContent(width: false);
        panel.Node.Pin(Anchor.Bottom);
        var experience = ExperienceBar.Build().Named("Experience");
        experience.Node.Pin(Anchor.Bottom);
        var window = new MenuWindow
        {
            blockRaycastsButton = dim,
            dimButton = dimButton,
            experienceProgress = experience.Node,
            bar = experience,
            contentContainer = panel.Node,
            menuItemContainer = items.Node,
            closeButton = close.Get<Button>()!,
        };
        return new Node(nameof(MenuWindow)).Fill().With(dim, panel.Node, experience.Node).Carrying(window);
    }

    const float HudButtonSize = Theme.HudButtonSize;

    /// <summary>
    /// Remembers the dim's built opacity as the target for fading in, since HideAnimation leaves
    /// the opacity at 0.
    /// </summary>
    protected override void OnCreate() => backgroundAlpha = blockRaycastsButton.Opacity;

    protected override void OnEnable()
    {
        closeButton.Clicked += ItemClicked;
        dimButton.Clicked += Close;
    }

    protected override void OnDisable()
    {
        closeButton.Clicked -= ItemClicked;
        dimButton.Clicked -= Close;
    }

    public override Tween? ShowAnimation()
    {
        // Must come first: the panel height and the bar's resting offset read below are set by
        // Rebuild.
        Rebuild();
        float panelHeight = contentContainer.Height;
        var experienceAt = experienceProgress.Offset;
        return Tween.Together(
            blockRaycastsButton.FadeTo(backgroundAlpha, SlideSeconds).From(0).Eased(Ease.OutCubic),
            experienceProgress.SlideTo(experienceAt, SlideSeconds).From(experienceAt with { Y = 0 }).Eased(Ease.OutCubic),
            contentContainer.SlideTo(Vector2.Zero, SlideSeconds).From(new(0, -panelHeight)).Eased(Ease.OutCubic));
    }

    /// <summary>
    /// Has no From values, so each part leaves from where it stands. The bar drops to Y 0 and the
    /// panel to its own height below the edge, the points where ShowAnimation starts them.
    /// </summary>
    public override Tween? HideAnimation() => Tween.Together(
        blockRaycastsButton.FadeTo(0, SlideSeconds).Eased(Ease.InCubic),
        experienceProgress.SlideTo(experienceProgress.Offset with { Y = 0 }, SlideSeconds).Eased(Ease.InCubic),
        contentContainer.SlideTo(new(0, -contentContainer.Height), SlideSeconds).Eased(Ease.InCubic));

    public override void OnOrientationChanged(WindowOrientation orientation)
    {
        // No rows means the menu has not been filled yet; ShowAnimation will build them for the
        // shape the screen has then.
        if (menuItemContainer.Children.Count > 0)
            Rebuild();
    }

    void Rebuild()
    {
        var settings = Option ?? MenuWindowSettings.Demo();
        // Walks a copy, because destroying rows can change the child list during the loop.
        foreach (var child in menuItemContainer.Children.ToArray())
            child.Destroy();
        for (int i = 0; i < settings.Items.Count; i++)
        {
            var item = settings.Items[i];
            var row = Skin();
            menuItemContainer.AddChild(row.Node);
            row.PostCallback = ItemClicked;
            row.Show(item);
            // The rule separates neighbours, so the last row has none: with three items, only rows
            // 0 and 1 show it.
            row.Underline.Active = i < settings.Items.Count - 1;
            if (item.SpriteType == MenuItem.MenuItemSprite.Journey)
                row.ShowTimeLeft(item.RemainingTime);
        }
        bar.Refresh(Injector.Get<PlayerModel>());
        // The shorter side sets the width, so a 1080 by 1920 screen gives 1080 in either
        // orientation.
        float width = MathF.Min(Node.Size.X, Node.Size.Y);
        contentContainer.Width = width;
        experienceProgress.Width = width - 2 * Theme.WideGap;
        // Measured only after the rows are in and the width is known, as both decide the height.
        contentContainer.Height = contentContainer.WantedHeight(width);
        // Depends on the height just set: a panel 700 tall puts the bar at 724, leaving the gap of
        // 24.
        experienceProgress.Offset = new(0, contentContainer.Height + BarGap);
        experienceProgress.Height = BarHeight;
    }

    void ItemClicked()
    {
        Injector.Signal(new PlaySoundSignal { Type = SoundType.Click });
        Close();
    }
}
