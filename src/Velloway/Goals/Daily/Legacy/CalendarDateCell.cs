/*
 * Draws one day of the month grid by turning on one of four background looks. State says what kind
 * of day it is and IsSelected whether the player has picked it; setting either one calls
 * UpdateState, which works out the looks from both. CalendarView fills in the date, text, tick and
 * state, and listens to Button.
 */
namespace Velloway.Goals.Daily.Legacy;

/// <summary>A date cell of the older month grid, with a look for each of its states.</summary>
public sealed class CalendarDateCell : Component
{
    public enum States
    {
        Invisible = 0,
        Normal = 1,
        /// <summary>
        /// This value alone does not select the cell: the selected look follows IsSelected.
        /// </summary>
        Selected = 2,

        /// <summary>The seven days after today.</summary>
        Upcoming = 3,
        Disabled = 4,
    }

    Node container = null!;
    Node normalLook = null!;
    Node selectedLook = null!;
    Node upcomingLook = null!;
    Node disabledLook = null!;
    /// <summary>
    /// The Text setter writes to each label in the list and the getter reads the first, so the
    /// labels stay alike.
    /// </summary>
    readonly List<Label> labels = [];
    Node checkMark = null!;
    Button button = null!;
    States state;
    bool isSelected;

    public States State
    {
        get => state;
        set
        {
            state = value;
            UpdateState();
        }
    }

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            isSelected = value;
            UpdateState();
        }
    }

    public DateTime Date { get; set; }

    public string Text
    {
        get => labels.Count > 0 ? labels[0].Text : "";
        set
        {
            foreach (var label in labels)
                label.Text = value;
        }
    }

    public bool IsChecked
    {
        get => checkMark.Active;
        set => checkMark.Active = value;
    }

    public Button Button => button;

    public static CalendarDateCell Create(float side)
    {
        var cell = new CalendarDateCell { button = new Button() };
        // Each look starts hidden, and UpdateState turns on the one that applies.
        Node Look(string name, Color color) => new Node(name).Fill().Carrying(new Box(color, Theme.ButtonRadius)).Hidden();
        cell.normalLook = Look("Normal", Theme.Card);
        cell.selectedLook = Look("Selected", Theme.MainButton);
        cell.upcomingLook = Look("Upcoming", Theme.Tray);
        cell.disabledLook = Look("Disabled", Theme.Rule);
        // The full name is needed because Text alone means this class's own string property.
        var label = Velloway.Ui.Kit.Text.Strong("");
        label.Wraps = false;
        cell.labels.Add(label);
        cell.checkMark = new Picture(Icons.Check).Tinted(Theme.MainButton).Sized(side / 3).Pin(Anchor.TopRight).Hidden();
        cell.container = new Node("Looks").Fill().With(cell.normalLook, cell.selectedLook, cell.upcomingLook, cell.disabledLook,
            label.Node.Fill(), cell.checkMark);
        new Node("Date cell").Sized(side).Carrying(cell.button, cell).With(cell.container);
        return cell;
    }

    /// <summary>
    /// A cell whose State was never set is drawn as Invisible, the value 0.
    /// </summary>
    protected override void OnStart() => UpdateState();

    void UpdateState()
    {
        container.Active = state != States.Invisible;
        // Upcoming days can still be pressed; only Invisible and Disabled ones refuse.
        button.Interactable = state is not (States.Invisible or States.Disabled);
        // An invisible cell needs no look, as its container is off. The Selected state without
        // IsSelected has no look of its own, so the cell keeps the one it had.
        if (state == States.Invisible || (state == States.Selected && !isSelected))
            return;
        // Selection wins over the state: a selected Upcoming cell shows only the selected look,
        // and gets its Upcoming look back when IsSelected is cleared.
        selectedLook.Active = isSelected;
        disabledLook.Active = !isSelected && state == States.Disabled;
        upcomingLook.Active = !isSelected && state == States.Upcoming;
        normalLook.Active = !isSelected && state == States.Normal;
    }
}
