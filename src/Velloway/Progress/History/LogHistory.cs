using Newtonsoft.Json;
using Velloway.Engine.Deals;

namespace Velloway.Progress.History;

/// <summary>
/// What the player has played: sessions, days, and games started, won, lost and skipped, in all and per mode; and where the
/// player stands in each list of prepared deals. The day counters start again on the first count of each day.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LogHistory
{
    /// <summary>Deals started or restarted.</summary>
    [JsonProperty]
    public int Try { get; set; }

    [JsonProperty]
    public int TodayGames { get; set; }

    [JsonProperty]
    public int TodayLost { get; set; }

    [JsonProperty]
    public int TodaySkip { get; set; }

    /// <summary>By the name of the mode, as are the other three.</summary>
    [JsonProperty]
    public Dictionary<string, int> StartedGames { get; set; } = [];

    [JsonProperty]
    public Dictionary<string, int> CompletedGames { get; set; } = [];

    [JsonProperty]
    public Dictionary<string, int> SkippedGames { get; set; } = [];

    [JsonProperty]
    public Dictionary<string, int> LoseGames { get; set; } = [];

    [JsonProperty]
    public DateTime FirstSession { get; set; } = Clock.Today;

    /// <summary>The day that the session counters belong to.</summary>
    [JsonProperty]
    public DateTime ShortSession { get; set; }

    /// <summary>The day of the last session.</summary>
    [JsonProperty]
    public DateTime LongSession { get; set; }

    /// <summary>The day that today's wins belong to.</summary>
    [JsonProperty]
    public DateTime WinSession { get; set; }

    [JsonProperty]
    public int DaysInGame { get; set; }

    [JsonProperty]
    public int OneCardGameSeedIndex { get; set; }

    [JsonProperty]
    public int ThreeCardsGameSeedIndex { get; set; }

    [JsonProperty]
    public int OneCardGameSeedDailyIndex { get; set; }

    [JsonProperty]
    public int ThreeCardsGameSeedDailyIndex { get; set; }

    [JsonProperty]
    public int OneCardGameSeedJourneyIndex { get; set; }

    [JsonProperty]
    public int ThreeCardsGameSeedJourneyIndex { get; set; }

    /// <summary>The seed played on each daily-challenge day.</summary>
    [JsonProperty]
    public Dictionary<DateTime, int> DailyChallengeSeedsHistory { get; set; } = [];

    // The four counters below are stored as they are, so that reading them back does not count them again.
    [JsonProperty("Session")]
    int StoredSession { get; set; }

    [JsonProperty("TodaySession")]
    int TodaySession { get; set; }

    [JsonProperty("WinGame")]
    int StoredWinGame { get; set; }

    [JsonProperty("TodayWinGame")]
    int TodayWinGame { get; set; }

    /// <summary>Kept by the ads.</summary>
    [JsonProperty]
    public int InterstitialShow { get; set; }

    /// <summary>Sessions in all. Setting it starts a session, which on a new day starts the day's counters again.</summary>
    public int Session
    {
        get => StoredSession;
        set
        {
            StoredSession = value;
            LongSession = Clock.Today;
            if (IsToday(ShortSession))
            {
                TodaySession++;
                return;
            }
            (TodayGames, TodayLost, TodaySkip) = (0, 0, 0);
            TodaySession = 1;
            ShortSession = Clock.Today;
            DaysInGame++;
        }
    }

    /// <summary>Games won in all. Setting it counts a win for today.</summary>
    public int WinGame
    {
        get => StoredWinGame;
        set
        {
            StoredWinGame = value;
            if (IsToday(WinSession))
            {
                TodayWinGame++;
                return;
            }
            // The game was left open over midnight: this win is the new day's first game.
            TodayWinGame = 1;
            (TodayGames, TodayLost, TodaySkip) = (1, 0, 0);
            WinSession = Clock.Today;
        }
    }

    public int WinGameToday
    {
        get
        {
            if (!IsToday(WinSession))
                (TodayWinGame, WinSession) = (0, Clock.Today);
            return TodayWinGame;
        }
    }

    public int TodaySessions
    {
        get
        {
            // Not a new session, so not a new day in the game either.
            if (!IsToday(ShortSession))
                (TodaySession, TodayGames, TodayLost, TodaySkip, ShortSession) = (1, 1, 0, 0, Clock.Today);
            return TodaySession;
        }
    }

    public int DaysFromFirstSession => (Clock.Today - FirstSession.Date).Days;

    public void TrackWin(SolitaireMode mode)
    {
        WinGame++;
        Increase(CompletedGames, mode);
    }

    public void TrackNewGame(SolitaireMode mode)
    {
        TodayGames++;
        if (Increase(StartedGames, mode))
            return;
        foreach (var games in (Dictionary<string, int>[])[LoseGames, CompletedGames, SkippedGames])
            games.TryAdd(mode.ToString(), 0);
    }

    public void TrackLoseGame(SolitaireMode mode)
    {
        TodayLost++;
        Increase(LoseGames, mode);
    }

    public void TrackSkipGame(SolitaireMode mode)
    {
        TodaySkip++;
        Increase(SkippedGames, mode);
    }

    static bool IsToday(DateTime day) => day.Date == Clock.Today;

    /// <summary>Counts one more game of the mode; false when it is the mode's first.</summary>
    static bool Increase(Dictionary<string, int> games, SolitaireMode mode)
    {
        string name = mode.ToString();
        bool isKnown = games.TryGetValue(name, out int count);
        games[name] = count + 1;
        return isKnown;
    }
}
