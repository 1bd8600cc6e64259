using Velloway.Engine.Deals;
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using Velloway.Progress.Stats;

namespace Velloway.Table.Controller;

/// <summary>
/// The numbers of one deal: score, play time, moves, IQ and how often each help was used, with the timers that wear them
/// down and the flags that say how far the deal has got. Every shown value goes through the <see cref="RoundModel"/>.
/// </summary>
public sealed class ManagerLogic
{
    public const int ScoreTimeDecrease = -2;
    public const int ScoreVegasDecrease = 0;
    public const int IqTimeDecrease = -1;
    public const int IqUndoDecrease = -1;
    public const int IqHintDecrease = -3;
    public const int IqAutoHintDecrease = -2;
    public const int IqTurnDeckDecrease = -4;
    public const int IqMoveBaseIncrease = 4;
    public const int IqMoveCardIncrease = 2;
    public const float ScoreTime = 10;
    public const float HintTime = 10;
    public const float MagicWandUsageScore = 2;
    public const float IqTime = 5;
    public const int MinIq = 50;
    public const int MaxIq = 200;
    public const int StartingIq = 100;
    public const int DeckTurnLimit = 2;
    public const int DeckTurnLimitVegasCumulative = 0;
    public const string TimeBetweenCheckNoHint = "time_check_no_hint";
    public const int DefaultTimeBetweenCheckNoHint = 30;

    // A move to a foundation raises the IQ on seven draws of ten, any other new move on five of ten.
    const int RandomDraws = 10;
    const int MoveToBaseLosingDraws = 3;
    const int MoveToCardLosingDraws = 5;

    readonly SettingsModel settings = Injector.Get<SettingsModel>();

    public enum TypeMove
    {
        Undo = 0,
        Hint = 1,
        AutoHint = 2,
        PassingTime = 3,
        TurnDeck = 4,
        MoveToBase = 5,
        MoveToCard = 6,
        AnotherMove = 7,
    }

    public int Moves { get; private set; }

    /// <summary>Seconds of play in this deal.</summary>
    public float Timer { get; set; }

    public int UndoUsed { get; set; }

    public int HintUsed { get; set; }

    public int AutoHintUsed { get; set; }

    public int MagicUsed { get; set; }

    public int Score { get; private set; }

    public Timer ScoreIncreaseTimer { get; } = new(ScoreTime);

    public Timer HintTimer { get; } = new(HintTime);

    public Timer IqTimer { get; } = new(IqTime);

    /// <summary>How long the table may sit with no move and no hint before the no-moves offer opens.</summary>
    public Timer CheckNoHint { get; } = new(RemoteConfigStore.Instance.Get(TimeBetweenCheckNoHint, DefaultTimeBetweenCheckNoHint));

    public bool IsGameWin { get; set; }

    /// <summary>The idle hint arrow may be shown; it is, at most once per idle spell.</summary>
    public bool IsAllowBlinkHint { get; set; }

    /// <summary>Off while cards are dealt and during a solution replay. Nothing decides by it.</summary>
    public bool IsAllowAutoComplete { get; set; }

    /// <summary>The completion check may still end this deal; it does so once.</summary>
    public bool IsAllowFinish { get; set; }

    /// <summary>The IQ that the HUD shows, always within <see cref="MinIq"/> and <see cref="MaxIq"/>.</summary>
    public int IQ
    {
        get => Round.IQ;
        set => Round.IQ = Math.Clamp(value, MinIq, MaxIq);
    }

    public static bool IsStandard => GameSettings.Instance.IsStandardSet;

    public static bool IsVegas => GameSettings.Instance.IsVegasSet;

    public static bool IsCumulativeVegas => GameSettings.Instance.IsCumulativeVegasSet;

    /// <summary>
    /// Whether the waste may be turned again: always in standard scoring, twice a deal in Vegas, never in cumulative Vegas.
    /// </summary>
    public static bool HasDeckTurn
    {
        get
        {
            int turns = GameSettings.Instance.CountDeckTurn;
            if (IsVegas)
                return turns < DeckTurnLimit;
            if (IsCumulativeVegas)
                return turns < DeckTurnLimitVegasCumulative;
            return true;
        }
    }

    public bool DealsOneCard => settings.GetValue<bool>(Setting.DealOneCard);

    static RoundModel Round => Injector.Get<RoundModel>();

    /// <summary>The statistics slot of the draw rule and scoring: 0 to 5, draw one on the even slots.</summary>
    public int GetSolitaireType()
    {
        int drawRule = DealsOneCard ? 0 : 1;
        if (IsVegas)
            return 2 + drawRule;
        if (IsCumulativeVegas)
            return 4 + drawRule;
        return IsStandard ? drawRule : 0;
    }

    /// <summary>Clears the deal's numbers for a new deal or a restart; cumulative Vegas starts from its running total.</summary>
    /// <param name="stopLights">Puts out the card lights left from the deal before.</param>
    public void InitScoring(Action? stopLights)
    {
        Moves = UndoUsed = HintUsed = AutoHintUsed = MagicUsed = Score = 0;
        Timer = 0;
        IQ = StartingIq;
        if (IsCumulativeVegas)
            Score = CumulativeVegasTotal;
        if (!IsStandard)
            AddScore(0);
        ScoreIncreaseTimer.Clear();
        HintTimer.Clear();
        IqTimer.Clear();
        IsAllowBlinkHint = true;
        stopLights?.Invoke();
        var record = GameSettings.Instance;
        record.IsGameStarted = record.IsGameWon = false;
        IsGameWin = false;
        IsAllowFinish = true;
    }

    /// <summary>Changes the score and shows it; standard scoring never goes below 0. Answers the change really made.</summary>
    public int AddScore(int value)
    {
        int before = Score;
        Score += value;
        if (IsStandard && Score < 0)
            Score = 0;
        Round.Score = Score;
        return Score - before;
    }

    /// <summary>The time bonus of a win: it may take the score anywhere, floor or not.</summary>
    public void AddBonus(int value)
    {
        Score += value;
        Round.Score = Score;
    }

    public void SetBeginTimer(int timer)
    {
        Timer = timer;
        Round.Time = timer;
    }

    public void SetBeginMove(int moves)
    {
        Moves = moves;
        Round.Move = moves;
    }

    /// <summary>Counts one move of the deal, for the deal's own file too, and lets the move tell on the IQ.</summary>
    public void AddMoves(TypeMove typeMove)
    {
        DealHelper.AddMoves(Injector.Get<SolitaireCenter>());
        Moves++;
        Round.Move = Moves;
        ChangeIQ(typeMove);
    }

    public void ChangeIQ(TypeMove typeMove) => IQ += typeMove switch
    {
        TypeMove.Undo => IqUndoDecrease,
        TypeMove.Hint => IqHintDecrease,
        TypeMove.AutoHint => IqAutoHintDecrease,
        TypeMove.PassingTime => IqTimeDecrease,
        TypeMove.TurnDeck => IqTurnDeckDecrease,
        TypeMove.MoveToBase => Rng.Range(0, RandomDraws) >= MoveToBaseLosingDraws ? IqMoveBaseIncrease : 0,
        TypeMove.MoveToCard => Rng.Range(0, RandomDraws) >= MoveToCardLosingDraws ? IqMoveCardIncrease : 0,
        _ => 0,
    };

    /// <summary>
    /// Every player action calls it. The first of a deal is when the deal starts to count: it is played from then, and its
    /// clock runs.
    /// </summary>
    /// <param name="stopLights">Puts out the card lights of the idle hint.</param>
    public void StartCountGame(Action? stopLights)
    {
        HintTimer.Clear();
        IsAllowBlinkHint = true;
        var record = GameSettings.Instance;
        if (record.IsGameStarted)
            return;
        record.IsGameStarted = true;
        Stats?.UpdateStats(GetSolitaireType(), StatsType.GamesPlayed, 1);
        stopLights?.Invoke();
    }

    /// <summary>Copies the win into the settings record, and in cumulative Vegas keeps the score as the running total.</summary>
    public void SetStopStatsAndSetting()
    {
        GameSettings.Instance.IsGameWon = IsGameWin;
        if (IsCumulativeVegas)
            SetVegas(Score);
    }

    /// <summary>Keeps the running cumulative Vegas total of the player's draw rule.</summary>
    public void SetVegas(int score)
    {
        if (DealsOneCard)
            GameSettings.Instance.ScoreCumulativeVegasOne = score;
        else
            GameSettings.Instance.ScoreCumulativeVegasThree = score;
    }

    /// <summary>A win's streaks: the winning streak grows, the losing one ends, and the longest is kept. Answers the streak.</summary>
    public int SetStatsStreak()
    {
        if (Stats is not { } stats)
            return 0;
        int slot = GetSolitaireType();
        stats.UpdateStats(slot, StatsType.CurrentWinningStreak, 1);
        stats.UpdateStats(slot, StatsType.CurrentLosingStreak, -stats.Get(StatsType.CurrentLosingStreak, slot));
        int streak = stats.Get(StatsType.CurrentWinningStreak, slot);
        if (stats.Get(StatsType.MaxWinningStreak, slot) < streak)
            stats.UpdateStats(slot, StatsType.MaxWinningStreak, streak);
        return streak;
    }

    /// <summary>A win's count and bests: the top score, the shortest time and the fewest moves, where this win beats them.</summary>
    public void SetStatsScoreAndTime(int score, int time, int moves)
    {
        if (Stats is not { } stats)
            return;
        int slot = GetSolitaireType();
        stats.UpdateStats(slot, StatsType.GamesWon, 1);
        if (stats.Get(StatsType.TopScore, slot) < score)
            stats.UpdateStats(slot, StatsType.TopScore, score);
        // 0 is no time or moves recorded yet.
        int shortest = stats.Get(StatsType.ShortestTime, slot);
        if (shortest == 0 || time < shortest)
            stats.UpdateStats(slot, StatsType.ShortestTime, time);
        int fewest = stats.Get(StatsType.Moves, slot);
        if (fewest == 0 || moves < fewest)
            stats.UpdateStats(slot, StatsType.Moves, moves);
    }

    /// <summary>The scene's statistics; a table without them keeps none.</summary>
    static StatsSettings? Stats => Scene.Find<StatsSettings>(includeInactive: true);

    int CumulativeVegasTotal => DealsOneCard ? GameSettings.Instance.ScoreCumulativeVegasOne : GameSettings.Instance.ScoreCumulativeVegasThree;
}
