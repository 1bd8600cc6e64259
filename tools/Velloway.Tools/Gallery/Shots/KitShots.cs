/*
 * Builds two gallery shots of interface controls in titled panels, one for buttons and one for
 * toggles, tabs, tips and collapsing sections. Each shot's action composes panels from the small
 * factory methods and passes the result to Show, which lays it over a felt background and steps
 * the game once. Orientation is read while the action runs, so one shot can stack its panels in
 * portrait and set them in a row in landscape. The button grids take their columns, captions and
 * control states from the shared States array.
 */
using Velloway.Harness;
using Velloway.Ui.Art;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The interface kit on the felt: every control in each state a player can see it in.</summary>
static class KitShots
{
    const float HeaderHeight = 128;
    const string ClosedSectionKey = "kit_scoring_collapsed";
    const float TextButtonsShare = 1.5f;

    /// <summary>
    /// Captions, node names, grid columns and the switch in Each all rely on these strings and
    /// their order. A state renamed here without its case in Each would be left looking like
    /// Normal.
    /// </summary>
    static readonly string[] States = ["Normal", "Hover", "Pressed", "Disabled"];

    public static IEnumerable<Shot> All =>
    [
        // Side by side, the text buttons take the larger share: four of them to a row need more room than four round ones.
        new("kit-buttons", game => Show(game, Screen.IsPortrait
            ? Column(Buttons(), Icons())
            : Row(Buttons().Grow(TextButtonsShare), Icons().Grow()).Aligned(Anchor.Top))),
        new("kit-controls", game =>
        {
            // The preference is written before Sections() builds the panel that uses the same key,
            // so the Scoring section finds it in place.
            Prefs.Set(ClosedSectionKey, 1);
            // In portrait the settings take a row of their own and the other two panels share the
            // next; in landscape all three share one row.
            Show(game, Screen.IsPortrait ? Column(Settings(), SideBySide(Carousel(), Sections())) : Arrange(Settings(), Carousel(), Sections()));
        }),
    ];

    static void Show(Game game, Node content)
    {
        var felt = new Node("Felt").Fill().Carrying(new Box(Theme.Felt) { FillsWindow = true });
        Scene.Add(new Layer().With(felt, content.Named("Kit").Fill(Insets.All(Theme.ScreenMargin))));
        game.Step();
    }

    static Node Arrange(params Node[] panels) => Screen.IsPortrait ? Column(panels) : SideBySide(panels);

    static Node SideBySide(params Node[] panels) => Row(panels.Select(panel => panel.Grow())).Aligned(Anchor.Top);

    static Node Buttons() => Panel("Buttons", Grid(
    [
        .. States.Select(Caption),
        .. Each(state => Velloway.Ui.Kit.Buttons.Main("Play", null), "Main"),
        .. Each(state => Velloway.Ui.Kit.Buttons.Quiet("Later", null), "Quiet"),
        .. Each(state => Velloway.Ui.Kit.Buttons.Reward("Claim", null), "Reward"),
        .. Each(state => Velloway.Ui.Kit.Buttons.Danger("Erase", null), "Danger"),
    ]));

    static Node Icons() => Panel("Round buttons", Grid(
    [
        .. States.Select(Caption),
        .. Each(state => Velloway.Ui.Kit.Buttons.Close(null), "Close").Select(Centred),
        .. Each(state => Velloway.Ui.Kit.Buttons.Icon("Next", Velloway.Ui.Kit.Icons.Next, null), "Next").Select(Centred),
    ]));

    static Node Settings() => Panel("Settings",
    [
        Toggles.Row("Sound", isOn: true, null),
        Toggles.Row("Left hand mode", isOn: false, null),
        Toggles.Row("Show timer", isOn: true, null),
        Tabs.Create(["Draw one", "Draw three"], selected: 0, null),
    ]);

    static Node Carousel() => Panel("Tips",
    [
        Pager.Create(360,
            Tip(Emblems.Crown, "Kings open the way"),
            Tip(Emblems.Hint, "A hint shows a good move"),
            Tip(Emblems.Undo, "Undo takes a move back")),
    ]);

    static Node Sections() => Panel("Rules",
    [
        Velloway.Ui.Kit.Sections.Collapsing("Goal", "kit_goal_collapsed",
            Text.Body("Build four piles, ace to king, one suit each.").Aligned(Anchor.Left)),
        Velloway.Ui.Kit.Sections.Collapsing("Scoring", ClosedSectionKey, Text.Body("Ten points a card sent home.")),
    ]);

    static Node Tip(Sprite emblem, string text) =>
        Column(new Picture(emblem).Sized(180), Text.Body(text)).Named(text);

    /// <summary>
    /// Makes a fresh control for each state, in States order, so one call fills exactly one grid
    /// row. The state is forced by calling the button's own handlers, with no pointer involved;
    /// Normal has no case and stays as made.
    /// </summary>
    static IEnumerable<Node> Each(Func<string, Node> make, string kind) => States.Select(state =>
    {
        var control = make(state).Named($"{kind} {state}");
        var button = control.Get<Button>()!;
        switch (state)
        {
            case "Hover":
                button.OnHover(true);
                break;
            case "Pressed":
                // A press is preceded by a hover, as with a real pointer, and no release follows,
                // so the button stays down for the picture.
                button.OnHover(true);
                button.OnPress(default);
                break;
            case "Disabled":
                button.Interactable = false;
                break;
        }
        return control;
    });

    /// <summary>
    /// The wrapper becomes the grid's cell and takes over the control's name, leaving the round
    /// control free to sit centred inside it.
    /// </summary>
    static Node Centred(Node control) => new Node(control.Name).With(control.CenterAt(Anchor.Center));

    static Node Caption(string state) => Text.Caption(state).Named(state);

    /// <summary>
    /// Cells must arrive row by row in multiples of States.Length. Buttons, for example, passes 4
    /// captions and 4 kinds of 4 states: 20 cells in 5 rows.
    /// </summary>
    static Node Grid(IEnumerable<Node> cells) => new Node("Grid").Carrying(new Grid
    {
        Columns = States.Length,
        CellSize = new(0, Theme.ButtonHeight),
        Spacing = new(Theme.Gap, Theme.Gap),
    }).With(cells);

    static Node Panel(string title, params IEnumerable<Node> body)
    {
        var header = new Node("Header").Tall(HeaderHeight).Carrying(new Box(Theme.Header)).With(
            Text.Title(title).Fill(Insets.Symmetric(Theme.PanelPadding, 0)),
            new Node("Rule").DockBottom(6).Carrying(new Box(Theme.Brass)));
        // Zero spacing joins the header to the body. The mask shares the panel's radius, so the
        // header's square corners are cut to the panel's rounded ones.
        return Column(header, Column(body).Padded(Insets.All(Theme.PanelPadding)).Spaced(Theme.Gap))
            .Spaced(0).Named(title).NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow }, new Mask { Radius = Theme.PanelRadius });
    }
}
