/*
 * Shows a numbered cell whose look is set by separate calls instead of one state. Create builds
 * the nodes and Awake1 puts them at rest; SetDate, SetActiveCell, ShowHalo and ShowGoldMedal then
 * each change their own part. SetActiveCell and ShowHalo both set the number's colour, so the
 * later call decides it.
 */
using Velloway.Ui.Art;

namespace Velloway.Goals.Daily.Legacy;

/// <summary>An older cell look: a number in shown, hidden or ticked colours, a halo, and a medal background for a won board.</summary>
// Kept for older templates; nothing reads the four turning constants.
public sealed class CellView : Component
{
    public const float RotateCoefficient = 80;
    public const float RotateSpeed = 4;
    public const float StopRotateTime = 5;
    public const float HaloSpeed = 1;

    public static readonly Color DayShown = Color.Black;
    public static readonly Color DayHidden = Color.Hex(0x8E8E8E);
    public static readonly Color DayTicked = Color.White;
    public static readonly Color DayNotInteractable = Color.Hex(0x8E8E8E);

    Label dateText = null!;
    Node halo = null!;
    Picture background = null!;
    Button button = null!;
    bool isActiveCell;
    /// <summary>
    /// -1 means that the cell has no date.
    /// </summary>
    int dateNumb = -1;

    public Sprite CompleteBoard { get; init; } = Emblems.DailyStar;

    public Sprite? CurrentBoard { get; init; }

    public int DateNumber => dateNumb;

    public Label DateText => dateText;

    public static CellView Create(float side)
    {
        var view = new CellView { button = new Button() };
        view.background = new Picture();
        view.halo = new Node("Halo").Fill().Carrying(new Box(Theme.Reward.WithAlpha(0.5f), Box.Round));
        view.dateText = Text.Strong("");
        view.dateText.Wraps = false;
        new Node("Cell").Sized(side).Carrying(view.button, view).With(
            view.background.Node.Named("bkg").Fill(), view.halo, view.dateText.Node.Fill());
        return view;
    }

    /// <summary>Sets the cell to its resting look: no background, no halo, no date.</summary>
    public void Awake1()
    {
        // Only the drawing is switched off; the picture keeps its sprite until ShowGoldMedal sets
        // it.
        background.Enabled = false;
        dateText.Color = DayHidden;
        halo.Active = false;
        // Cleared with the rest, or a later ShowHalo(false) would bring back the DayShown colour.
        isActiveCell = false;
        ClearDate();
    }

    public void SetDate(int number)
    {
        dateNumb = number;
        dateText.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ClearDate()
    {
        dateNumb = -1;
        dateText.Text = "";
    }

    public void SetActiveCell(bool active)
    {
        // Remembered so that ShowHalo can restore the right colour when the halo goes.
        isActiveCell = active;
        button.Interactable = active;
        // This replaces the ticked colour even while the halo is visible, so for a halo cell call
        // ShowHalo afterwards.
        dateText.Color = active ? DayShown : DayHidden;
    }

    public void ShowHalo(bool visible)
    {
        halo.Active = visible;
        // The halo's colour comes first; without a halo the number goes back to black for an
        // active cell and grey for another.
        dateText.Color = visible ? DayTicked : isActiveCell ? DayShown : DayHidden;
    }

    public void ShowGoldMedal()
    {
        background.Sprite = CompleteBoard;
        background.Enabled = true;
    }

    /// <summary>
    /// There is no movement here: the medal appears at once.
    /// </summary>
    public void AnimateGoldMedal() => ShowGoldMedal();
}
