/*
 * Draws one cell from a small state and reports taps on it. The setters change the state or the
 * selection and then call Draw, which sets the whole look afresh, so they can be called in any
 * order. CalendarView reuses the same cells for each month, through SetEmpty for cells outside it
 * and SetDate followed by SetCompleted for the rest.
 */
using System.Globalization;
using Velloway.Ui.Art;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>One day of the month grid: its number, a star once won, and a ring while selected. Days to come are dimmed and shut.</summary>
public sealed class DayView : Component
{
    const float FutureAlpha = 0.5f;
    const float PopSeconds = 0.5f;
    const float MarkShare = 0.4f;
    const float RingWidth = 6;
    const float NumberShare = 0.42f;

    Label number = null!;
    Box face = null!;
    Node currentDayMarker = null!;
    Node completeMarker = null!;
    Button button = null!;
    /// <summary>
    /// The ring's full scale, taken before the first pop shrinks it; zero means not yet taken.
    /// </summary>
    Vector2 markerRestScale;
    Tween? markerTween;
    DayState state;

    public event Action<DateTime>? OnDaySelected;

    public DayState State => state;

    public bool Selected { get; private set; }

    /// <summary>The completion mark, which the daily star flies into.</summary>
    public Node CompleteMarker => completeMarker;

    public static DayView Create(float side)
    {
        var view = new DayView();
        view.face = new Box(Theme.Card, Theme.ButtonRadius);
        view.number = new Label("") { Font = Font.Bold, FontSize = side * NumberShare, Wraps = false }.Tinted(Theme.PanelText);
        // A won day turns gold, with the star it earned pinned to its corner.
        view.completeMarker = new Node("Complete").Fill().Carrying(new Box(Theme.Reward, Theme.ButtonRadius) { Sheen = 0.18f }).With(
            new Picture(Emblems.DailyStar).Sized(side * MarkShare).CenterAt(Anchor.TopRight, x: -side * 0.12f, y: -side * 0.12f)).Hidden();
        view.currentDayMarker = new Box(Theme.MainButton, Theme.ButtonRadius) { IsHollow = true, OutlineWidth = RingWidth }
            .Fill().Named("Selection").Hidden();
        view.button = new Button();
        new Node("Day").Sized(side).Carrying(view.face, view.button, view).With(
            view.completeMarker, view.number.Fill().Named("Number"), view.currentDayMarker);
        // The date is read at the moment of the tap, so one subscription serves whatever day the
        // cell then shows.
        view.button.Clicked += () => view.OnDaySelected?.Invoke(view.state.Date);
        // The state still has its defaults, so a new cell is drawn as empty.
        view.Draw();
        return view;
    }

    public void SetEmpty()
    {
        // A whole new state also drops the completed flag left from an earlier month.
        state = new DayState { DayTime = DayState.Time.None, Date = DateTime.MinValue };
        Draw();
    }

    public void SetDate(DateTime date)
    {
        var today = Clock.Today;
        // Completed keeps its old value here, so a reused cell needs SetCompleted after this.
        state.Date = date.Date;
        // Whole dates are compared, so a time of day in the argument has no effect: 23:00 today is
        // still Present.
        state.DayTime = date.Date < today ? DayState.Time.Past : date.Date > today ? DayState.Time.Feature : DayState.Time.Present;
        Draw();
    }

    public void SetCompleted(bool completed)
    {
        state.Completed = completed;
        Draw();
    }

    public void SetSelected(bool selected)
    {
        Selected = selected;
        Draw();
    }

    void Draw()
    {
        bool isEmpty = state.DayTime == DayState.Time.None;
        number.Text = isEmpty ? "" : state.Date.Day.ToString(CultureInfo.InvariantCulture);
        number.Node.Opacity = state.DayTime == DayState.Time.Feature ? FutureAlpha : 1;
        face.Enabled = !isEmpty;
        face.Color = state.DayTime == DayState.Time.Feature ? Theme.Tray : Theme.Card;
        face.OutlineWidth = state.DayTime == DayState.Time.Present ? RingWidth : 0;
        face.Outline = Theme.Brass;
        completeMarker.Active = state.Completed;
        // A won day keeps its number over the star, in the colour of the star's deep.
        number.Color = state.Completed ? Theme.RewardText : Theme.PanelText;
        // Empty cells and days to come take no taps.
        button.Interactable = state.IsPlayable;
        DrawMarker();
    }

    void DrawMarker()
    {
        // An earlier pop would go on changing the ring's scale and opacity.
        markerTween?.Stop();
        markerTween = null;
        // Must happen before the scale is set to zero below, or the ring would have no size to
        // grow back to.
        if (markerRestScale == Vector2.Zero)
            markerRestScale = currentDayMarker.Scale;
        currentDayMarker.Active = Selected;
        // A cell that is not running shows its ring at once, without the pop.
        if (!Selected || !IsRunning)
            return;
        // Starts from nothing on each redraw of a selected cell, so a refresh plays the pop again.
        currentDayMarker.Scale = Vector2.Zero;
        markerTween = Tween.Together(
            currentDayMarker.ScaleTo(markerRestScale, PopSeconds).From(Vector2.Zero).Eased(Ease.OutBack),
            currentDayMarker.FadeTo(1, PopSeconds).From(0));
    }
}
