using System.Globalization;
using Velloway.Foundation.Settings;

namespace Velloway.Goals.Daily.Results;

/// <summary>
/// The points won on each day's challenge, one preference integer a day. It keeps nothing itself, so each user makes
/// its own. A day with no key, or 0, was not won.
/// </summary>
public sealed class IOManager
{
    public static readonly string[] MonthNames =
        ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    // No results are older than this month, so searches for stored months start here.
    static readonly DateTime FirstStoredMonth = new(2019, 10, 1);

    const string KeyFormat = "{0:D2}{1:D2}{2}";

    static int[] Thresholds => GameSettings.Instance.CalendarRankLevelUp;

    /// <summary>The points of each day of the month; index 0 is the 1st.</summary>
    public int[] LoadMonthRanking(int month, int year)
    {
        var points = new int[DateTime.DaysInMonth(year, month)];
        for (int i = 0; i < points.Length; i++)
            points[i] = Prefs.GetInt(GetFileName(i + 1, month, year));
        return points;
    }

    /// <summary>Writes every day of the month, so a month once saved has a key for each of its days.</summary>
    public void SaveMonthRanking(int month, int year, int[] monthRanking)
    {
        int days = DateTime.DaysInMonth(year, month);
        for (int i = 0; i < days; i++)
            Prefs.Set(GetFileName(i + 1, month, year), monthRanking[i]);
    }

    public TournamentData CreateTournamentData(int month, int year)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(month, 12);
        ArgumentOutOfRangeException.ThrowIfNegative(month);
        var points = LoadMonthRanking(month, year);
        var data = new TournamentData { Year = year, Month = month, PointsPerDay = points };
        data.Medal = MonthMedal(data.PointsEarned, data.PointsTotal);
        return data;
    }

    public TournamentData CreateTournamentData(DateTime date) => CreateTournamentData(date.Month, date.Year);

    /// <summary>The points of one day. A day past the month's end reads the month's last day.</summary>
    public int GetDayMedal(int day, int month, int year)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(day, 1);
        var points = LoadMonthRanking(month, year);
        return points[Math.Min(day, points.Length) - 1];
    }

    public int GetDayMedal(DateTime day) => GetDayMedal(day.Day, day.Month, day.Year);

    public string GetFileName(int month, int year) => GetFileName(1, month, year);

    /// <summary>The key of a day: its day of the month counted from 00, its month and its year, as 00012024 for 1 January 2024.</summary>
    public string GetFileName(int day, int month, int year) => string.Format(CultureInfo.InvariantCulture, KeyFormat, day - 1, month, year);

    public bool HasMonthRanking(int month, int year) => Prefs.Has(GetFileName(month, year));

    public string CreateFileName(int month, int year) => $"{MonthNames[month - 1]} {year}.txt";

    /// <summary>The results of the months stored one after another, from the first stored month on.</summary>
    public List<TournamentData> InitTournament()
    {
        // A player who never won has no month stored: the search stops at this month instead of running for ever.
        var last = new DateTime(Clock.Today.Year, Clock.Today.Month, 1);
        var month = FirstStoredMonth;
        while (month <= last && !HasMonthRanking(month.Month, month.Year))
            month = month.AddMonths(1);
        List<TournamentData> tournament = [];
        for (; HasMonthRanking(month.Month, month.Year); month = month.AddMonths(1))
            tournament.Add(CreateTournamentData(month.Month, month.Year));
        return tournament;
    }

    /// <summary>How many medal thresholds the points reach, over that many months.</summary>
    public int MedalType(int earn, int monthCount) => Thresholds.TakeWhile(threshold => earn >= monthCount * threshold).Count();

    /// <summary>The points still needed for the next threshold over that many months; 0 once all are reached.</summary>
    public int MedalToNextType(int pointsEarned, int monthCount)
    {
        foreach (int threshold in Thresholds)
        {
            if (monthCount * threshold > pointsEarned)
                return monthCount * threshold - pointsEarned;
        }
        return 0;
    }

    public int CalculatePointsNeededToNextMedal(int currentAmountOfPoints, int year, int month)
    {
        if (month is < 1 or > 12)
            throw new ArgumentOutOfRangeException(nameof(month));
        int days = DateTime.DaysInMonth(year, month);
        if (currentAmountOfPoints == days)
            return 0;
        if (Thresholds[0] - currentAmountOfPoints is > 0 and var toBronze)
            return toBronze;
        if (Thresholds[1] - currentAmountOfPoints is > 0 and var toSilver)
            return toSilver;
        return Math.Max(0, days - currentAmountOfPoints);
    }

    public int CalculatePointsNeededToNextMedal(TournamentData data) =>
        CalculatePointsNeededToNextMedal(data.PointsEarned, data.Year, data.Month);

    /// <summary>The summary of one month of the list; a month not in it counts as one with no points.</summary>
    public RankingData GetMonthRankingData(int month, int year, List<TournamentData> tournamentData)
    {
        var data = tournamentData.LastOrDefault(entry => entry.Year == year && entry.Month == month)
            ?? new TournamentData { Year = -1, Month = -1, PointsPerDay = new int[DateTime.DaysInMonth(year, month)] };
        return new((int)data.Medal, MedalToNextType(data.PointsEarned, 1), data.PointsEarned, data.PointsTotal);
    }

    public RankingData GetGlobalRankingData(List<TournamentData> tournamentData)
    {
        int earned = tournamentData.Sum(data => data.PointsEarned);
        int total = tournamentData.Sum(data => data.PointsTotal);
        int count = tournamentData.Count;
        return new(MedalType(earned, count), MedalToNextType(earned, count), earned, total);
    }

    static GameSettings.MedalType MonthMedal(int earned, int total) =>
        earned >= total ? GameSettings.MedalType.Gold
        : earned >= Thresholds[1] ? GameSettings.MedalType.Silver
        : earned >= Thresholds[0] ? GameSettings.MedalType.Bronze
        : GameSettings.MedalType.None;
}
