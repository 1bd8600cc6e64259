using System.Globalization;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>
/// The month label between a step back and a step forward. It goes no earlier than the first month of the challenges and no
/// later than the present month; a step keeps the day of the month where the new month has it.
/// </summary>
public sealed class MonthChanger : Component
{
    /// <summary>The first month that has daily challenges.</summary>
    public static readonly DateTime FirstMonth = new(2019, 1, 1);

    static readonly CultureInfo LabelCulture = CultureInfo.GetCultureInfo("en-GB");

    Node previous = null!;
    Node next = null!;
    Label label = null!;
    DateTime selectedDate;
    DateTime minimumDate;

    public event Action<DateTime>? OnCurrentDateChanged;

    /// <summary>The date whose month is shown; unset, the first of the present month.</summary>
    public DateTime SelectedDate => selectedDate == default ? new DateTime(Clock.Today.Year, Clock.Today.Month, 1) : selectedDate;

    public bool CanGoBack => MonthIndex(SelectedDate) > MonthIndex(minimumDate);

    public bool CanGoForward => MonthIndex(SelectedDate) < MonthIndex(Clock.Today);

    public string Label => label.Text;

    public static MonthChanger Create()
    {
        var changer = new MonthChanger();
        changer.previous = Buttons.Icon("Previous month", Icons.Previous, changer.Previous);
        changer.next = Buttons.Icon("Next month", Icons.Next, changer.Next);
        changer.label = Text.Heading("");
        changer.label.Wraps = false;
        Row(changer.previous, changer.label.Node.Grow(), changer.next).Named("Month changer").Carrying(changer);
        return changer;
    }

    protected override void OnCreate()
    {
        minimumDate = FirstMonth;
        Draw();
    }

    public void SetData(DateTime date)
    {
        selectedDate = date;
        Draw();
    }

    public void Previous() => Step(-1);

    public void Next() => Step(1);

    void Step(int months)
    {
        if (months < 0 ? !CanGoBack : !CanGoForward)
            return;
        selectedDate = SelectedDate.AddMonths(months);
        Draw();
        OnCurrentDateChanged?.Invoke(selectedDate);
    }

    void Draw()
    {
        // The buttons stay in their places, so that the label does not jump; only their faces go.
        Show(previous, CanGoBack);
        Show(next, CanGoForward);
        label.Text = SelectedDate.ToString("MMMM yyyy", LabelCulture);
    }

    static void Show(Node button, bool interactable)
    {
        button.Get<Button>()!.Interactable = interactable;
        button.Opacity = interactable ? 1 : 0;
    }

    // Months are compared whole: a date after the 1st of the first month must not open the month before it.
    static int MonthIndex(DateTime date) => date.Year * 12 + date.Month - 1;
}
