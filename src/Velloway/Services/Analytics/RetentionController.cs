namespace Velloway.Services.Analytics;

/// <summary>
/// Reports the days of an unbroken run of play: the first day sends "d0_retention", each next day in a row advances the
/// run, and a missed day starts it again. Its whole state is in preference keys; it runs once each time it starts.
/// </summary>
public sealed class RetentionController : Component
{
    public const string CounterKey = "Counter";
    public const string SendStatusKey = "SendStatus";
    public const string YearKey = "Year";
    public const string MonthKey = "Month";
    public const string DayKey = "Day";

    const float StartDelay = 5;

    static readonly int[] ReportedDays = [0, 1, 2, 3, 7, 10, 30, 90];

    public enum Status
    {
        On = 0,
        Off = 1,
    }

    public int Counter
    {
        get => Prefs.GetInt(CounterKey);
        set => Prefs.Set(CounterKey, value);
    }

    public Status SendStatus
    {
        get => (Status)Prefs.GetInt(SendStatusKey);
        set => Prefs.Set(SendStatusKey, (int)value);
    }

    protected override void OnStart()
    {
        Log.Info("RetentionController::Start");
        RunAfter(StartDelay, UpdateRetention);
    }

    void UpdateRetention()
    {
        var today = Clock.Today;
        var last = LastDate(today);
        if (SendStatus == Status.Off)
        {
            if (last == today)
                return;
            SendStatus = Status.On;
        }
        if ((today - last).TotalDays > 1)
            Counter = 0;

        (int year, int month, int day) = (today.Year, today.Month, today.Day);
        Prefs.Set(YearKey, year);
        Prefs.Set(MonthKey, month);
        Prefs.Set(DayKey, day);
        if (ReportedDays.Contains(Counter))
            GameEventsLogger.LogRetention($"d{Counter}_retention");
        Counter++;
        SendStatus = Status.Off;
    }

    // Missing keys read as today's parts; keys that name no date start the run again, rather than stopping it for good.
    static DateTime LastDate(DateTime today)
    {
        int year = Prefs.GetInt(YearKey, today.Year);
        int month = Prefs.GetInt(MonthKey, today.Month);
        int day = Prefs.GetInt(DayKey, today.Day);
        bool isDate = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
        return isDate ? new DateTime(year, month, day) : DateTime.MinValue;
    }
}
