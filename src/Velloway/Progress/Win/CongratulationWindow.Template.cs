/*
 * Builds the congratulation window's node tree in code and rearranges it when the screen turns.
 * Build makes the head (ribbon and prize) and the foreground (card and buttons), hangs the window
 * component on the root, and hands the nodes it needs later to the window through Templates, Parts
 * and four private fields. Arrange reads those four fields, so it runs only after they are set:
 * once at the end of Build, then on each change of orientation.
 */
using Velloway.Progress.Views;
using Velloway.Ui.Art;

namespace Velloway.Progress.Win;

// The window's look: golden rays behind a ribbon, the experience bar or the daily prize, an ivory card of lines and the way on.
public sealed partial class CongratulationWindow
{
    const float RaysSize = 2000;
    const float RaysDrop = 420;
    const float RibbonWidth = 820;
    const float RibbonShare = 0.2f;
    /// <summary>
    /// How far the glow reaches past the button on each side; Slot passes it as a negative inset.
    /// </summary>
    const float HintBleed = 26;
    /// <summary>
    /// The head column's share of growth on a wide screen; upright it is 0.
    /// </summary>
    const float HeadShareWide = 0.42f;
    const float DailyPrizeSize = 150;

    // Sparkles that stay lit about the ribbon, as offsets from the top centre of the screen, with their sizes.
    static readonly (float X, float Y, float Size)[] Sparkles =
        [(-470, -110, 90), (480, -150, 70), (-380, -300, 60), (400, -330, 100), (0, -60, 50)];

    /// <summary>
    /// Arrange turns and refills these four. Build sets them before its first call to Arrange.
    /// </summary>
    Stack content = null!;
    Stack head = null!;
    Node foreground = null!;
    Node buttons = null!;

    public static Node Build()
    {
        var window = new CongratulationWindow();
        var rays = new Picture(Glints.Rays).Tinted(Theme.Reward.WithAlpha(0.4f)).Node.Sized(RaysSize).CenterAt(Anchor.Top, y: -RaysDrop).Named("Rays");
        var salutes = new Node("Salutes").Fill();
        salutes.IgnoresPointer = true;
        foreach (var (x, y, size) in Sparkles)
            salutes.AddChild(new Picture(Glints.Sparkle).Tinted(Theme.Reward.Lighter(0.7f)).Node.Sized(size).CenterAt(Anchor.Top, x, y));

        // The ribbon is 820 wide and a fifth of that high, 164, so changing RibbonWidth keeps its
        // proportions.
        var flag = new Node("Flag").Sized(RibbonWidth, RibbonWidth * RibbonShare).With(
            new Picture(Glints.Ribbon).Node.Fill(),
            Text.Title("You Won!").Tinted(Theme.RewardText).Node.Span(new(0.15f, 0.28f), new(0.85f, 1)));
        var experience = ExperienceBar.Create();
        var prizeExperience = experience.Node.Named("Prize experience");
        var prizeDaily = Row(new Picture(Emblems.DailyStar).Sized(DailyPrizeSize), Text.OnFelt("Daily challenge won!", Theme.HeadingSize).Node)
            .Spaced(Theme.Gap).Named("Prize daily");
        // Both prizes are built here; OnStart leaves one of them active, by the mode of the won
        // deal.
        var prize = Column(prizeExperience, prizeDaily.Node).Spaced(0).Named("Prize");

        // The fixed views are made once, and the card below takes them by index, so Fixed must
        // hold at least three entries, in the order they should stand.
        List<FeatureTemplate> fixedSlots = [.. CongratulationLook.Fixed.Select(kind => new FeatureTemplate(kind.Type, kind.Make()))];
        var lines = Column().Spaced(Theme.Gap).Named("Lines");
        // The lines column starts empty under the rule; GetView adds a row to it for each earned
        // line that arrives.
        var card = Column(
                fixedSlots[0].View.Node,
                fixedSlots[1].View.Node,
                fixedSlots[2].View.Node,
                new Node("Rule").Tall(4).Carrying(new Box(Theme.Rule)),
                lines.Node)
            .Spaced(Theme.Gap).Padded(Theme.PanelPadding).Named("Foreground container").NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow, Outline = Theme.Brass, OutlineWidth = 4 });

        // No button gets its action here: OnCreate subscribes to the clicks and OnDestroy takes
        // them back.
        var (menu, menuHint) = Slot(Buttons.Quiet("Menu", null));
        var (next, nextHint) = Slot(Buttons.Main("Next Deal", null));
        var (proceed, proceedHint) = Slot(Buttons.Main("Continue", null));
        var (map, mapHint) = Slot(Buttons.Quiet("Map", null));
        var (nextLevel, nextLevelHint) = Slot(Buttons.Main("Next Level", null));
        // The row holds each button's slot, not the button itself. All five stand in it, and
        // ShowButtons turns on the ones the mode calls for.
        var buttons = Row(menu.Node.Parent!, map.Node.Parent!, next.Node.Parent!, nextLevel.Node.Parent!, proceed.Node.Parent!)
            .Spaced(Theme.Gap).Named("Buttons").NoWiderThan(Theme.DialogWidth);
        // Two floating marks pinned to opposite corners of the foreground column. They draw
        // nothing; ShowAd takes the middle between them as the ad's position.
        var (topLeft, bottomRight) = (new Node("Ad corner top left").Floating().Pin(Anchor.TopLeft), new Node("Ad corner bottom right").Floating().Pin(Anchor.BottomRight));
        var foreground = Column(card.Node, buttons.Node).Spaced(Theme.WideGap).Named("Foreground").With(topLeft, bottomRight);
        window.buttons = buttons.Node;
        window.foreground = foreground.Node;

        var headColumn = Column(flag, prize.Node).Spaced(Theme.WideGap).Named("Head");
        var arrangement = Column(headColumn.Node, foreground.Node).Spaced(Theme.WideGap).Named("Content");
        var backdrop = new Node("Backdrop").Fill().Solid().Carrying(Dialog.Dimming());
        var root = new Node(nameof(CongratulationWindow)).Fill().Carrying(window)
            .With(backdrop, rays, salutes, arrangement.Node.Fill(Insets.All(Theme.ScreenMargin)));

        // The fixed views stay active and the earned ones are hidden. GetView tells them apart by
        // that alone: an active template is used as it stands, a hidden one calls for a new row.
        window.Templates.AddRange(fixedSlots);
        // Kept off the screen: each line that arrives gets a new row of its kind.
        window.Templates.AddRange(CongratulationLook.Earned.Select(kind => new FeatureTemplate(kind.Type, kind.Make().Node.Hidden().Get<RewardItemView>()!)));
        (window.content, window.head) = (arrangement, headColumn);
        // Foreground here is the card alone, not the column of the same name, so the window's
        // entrance scales the card while the buttons keep their own animation.
        window.parts = new Parts
        {
            Experience = experience,
            Lines = lines.Node,
            Menu = menu,
            Next = next,
            Continue = proceed,
            Map = map,
            NextLevel = nextLevel,
            Hints = [menuHint, nextHint, proceedHint, mapHint, nextLevelHint],
            Rays = rays,
            Foreground = card.Node,
            Prize = prize.Node,
            Flag = flag,
            Salutes = salutes,
            PrizeExperience = prizeExperience,
            PrizeDaily = prizeDaily.Node,
            AdCornerTopLeft = topLeft,
            AdCornerBottomRight = bottomRight,
        };
        window.Arrange();
        return root;
    }

    public override void OnOrientationChanged(WindowOrientation orientation) => Arrange();

    // On a wide screen the ribbon, the prize and the way on stand beside the lines, which then have the whole height.
    void Arrange()
    {
        // Each branch sets the axis, the growth and the buttons' parent, so turning the screen
        // back and forth leaves nothing behind from the other layout. The buttons are moved and
        // not rebuilt, so the ones already shown stay shown.
        bool isWide = !Screen.IsPortrait;
        content.Axis = isWide ? Axis.Horizontal : Axis.Vertical;
        head.Node.Sizing = head.Node.Sizing with { Grow = isWide ? HeadShareWide : 0 };
        buttons.SetParent(isWide ? head.Node : foreground);
    }

    /// <summary>A button with the glow that points the player at it, which fades with the finger hints.</summary>
    static (Button Button, Node Hint) Slot(Node button)
    {
        // The glow spreads 26 past the button, so it must ignore the pointer or it could catch
        // clicks meant for what lies beside it.
        var hint = new Picture(Glints.Glow).Tinted(Theme.Reward.WithAlpha(0.85f)).Node.Floating().Fill(Insets.All(-HintBleed)).Named("Finger hint");
        hint.IgnoresPointer = true;
        // The holder becomes the button's parent, which SlotOf counts on. Hiding or scaling the
        // holder takes the button and its glow together.
        var holder = new Node(button.Name + " slot").Tall(Theme.ButtonHeight).AtLeast(width: Theme.ButtonMinWidth).Grow().With(hint, button.Fill());
        return (button.Get<Button>()!, hint);
    }

    /// <summary>
    /// The nodes that the window's logic works on after Build. Each is required, so one left out of
    /// the initializer fails to compile.
    /// </summary>
    sealed class Parts
    {
        public required PlayerExperienceView Experience { get; init; }

        public required Node Lines { get; init; }

        public required Button Menu { get; init; }

        public required Button Next { get; init; }

        public required Button Continue { get; init; }

        public required Button Map { get; init; }

        public required Button NextLevel { get; init; }

        public required Node[] Hints { get; init; }

        public required Node Rays { get; init; }

        public required Node Foreground { get; init; }

        public required Node Prize { get; init; }

        public required Node Flag { get; init; }

        public required Node Salutes { get; init; }

        public required Node PrizeExperience { get; init; }

        public required Node PrizeDaily { get; init; }

        public required Node AdCornerTopLeft { get; init; }

        public required Node AdCornerBottomRight { get; init; }

        /// <summary>
        /// Every button the window has, shown or not, so that OnStart and ShowButtons can reset
        /// them all. A new button must be added here too, or its slot would be visible from the
        /// start.
        /// </summary>
        public Button[] Buttons => [Menu, Map, Next, NextLevel, Continue];
    }
}
