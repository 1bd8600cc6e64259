using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Results;

/// <summary>A day's challenge won in this run, and the month's medal before it.</summary>
public sealed record DailyWin(DateTime Day, MedalType MedalBefore);

/// <summary>
/// Stores a won daily challenge's point the moment the deal is solved, so that a player who quits before the calendar
/// opens keeps it. The calendar then only shows the star arriving.
/// </summary>
public sealed class DailyChallengeWins : Component
{
    static readonly PerRun<DailyWin?> Last = new();

    /// <summary>The win whose star the calendar has still to show; none once shown.</summary>
    public static DailyWin? Pending
    {
        get => Last.Value;
        set => Last.Value = value;
    }

    /// <summary>
    /// Stores the day's points for a won daily challenge, unless the day has them already. True when they were stored now;
    /// the win is then <see cref="Pending"/>.
    /// </summary>
    public static bool Store(SolitaireCenter center)
    {
        if (!center.Is(SolitaireMode.DailyChallenges))
            return false;
        var payload = center.TryGetPayload<DailyChallengesPayload>(out var read) ? read : null;
        var day = (payload?.DateTime ?? Clock.Today).Date;
        var store = new IOManager();
        var before = store.CreateTournamentData(day).Medal;
        if (!Store(store, day, payload?.CalendarTryEarnPoints ?? 1))
        {
            // A replay brings no star, even when the first win's star was never shown.
            if (Pending?.Day == day)
                Pending = null;
            return false;
        }
        PlayerPrefAPI.Set();
        Pending = new DailyWin(day, before);
        return true;
    }

    /// <summary>Gives a day its points; a day that has points keeps them, since a replay earns nothing more.</summary>
    public static bool Store(IOManager store, DateTime day, int points)
    {
        var month = store.LoadMonthRanking(day.Month, day.Year);
        if (month[day.Day - 1] != 0)
            return false;
        month[day.Day - 1] = points;
        store.SaveMonthRanking(day.Month, day.Year, month);
        return true;
    }

    protected override void OnCreate() => Injector.AddHandler<CompleteGameAction>(OnComplete);

    protected override void OnDestroy() => Injector.RemoveHandler<CompleteGameAction>(OnComplete);

    static void OnComplete(CompleteGameAction _) => Store(Injector.Get<SolitaireCenter>());
}
