using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Engine.Model;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Missions.DailyGoals;
using Velloway.Goals.Missions.DealGoals;
using Velloway.Goals.Missions.JourneyTasks;
using Velloway.Goals.Missions.Tasks;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Goals.Missions;

/// <summary>
/// Which missions the player gets, and with which numbers. The daily goals, tasks and journey tasks are fixed catalogues
/// whose entries are handed out again on a later pick; the goals of a deal are made fresh for each deal.
/// </summary>
public static class MissionFactory
{
    const int ClaimGoalExperience = 200;
    const int JourneyExperience = 100;
    const int JustWinExperience = 104;
    const int FirstWinExperience = 100;
    const int TodaysChallengeExperience = 40;
    const int OtherDaysChallengeExperience = 30;
    const int Bands = 8;
    const int Streaks = 20;

    static readonly int[] TaskRanks = [5, 6, 7];
    static readonly int[] JourneyRanks = [5, 6, 7, 8, 9];

    static readonly PerRun<Catalogues> Built = new(() => new());

    /// <summary>The day's three goals, one of each difficulty and of three kinds, then the goal that rewards claiming them.</summary>
    /// <param name="level">Not used.</param>
    /// <param name="lifetime">When the goals expire.</param>
    public static List<Mission> Get(int level, DateTime lifetime)
    {
        var goals = Built.Value.Goals;
        List<Mission> result = [];
        for (int difficulty = 1; difficulty <= 3; difficulty++)
        {
            var ofDifficulty = goals.FindAll(goal => goal.Difficulty == difficulty);
            var fresh = ofDifficulty.FindAll(goal => result.TrueForAll(picked => picked.GetType() != goal.GetType()));
            var candidates = fresh.Count > 0 ? fresh : ofDifficulty.Count > 0 ? ofDifficulty : goals;
            var goal = candidates.Random(candidates[0]);
            goal.Reset();
            goal.Lifetime = lifetime;
            // The entry may have served on an earlier day of this run: its old reward line goes with that day.
            goal.Rewards.Clear();
            goal.Rewards.AddRange(RewardFactory.Get(level, goal.Difficulty));
            result.Add(goal);
        }
        var claimGoal = new ClaimRewardMission { Target = result.Count, Lifetime = lifetime };
        claimGoal.Rewards.Add(Experience(ClaimGoalExperience));
        result.Add(claimGoal);
        return result;
    }

    /// <summary>The in-game task of the deal that is starting.</summary>
    public static List<Mission> SimpleTask()
    {
        var tasks = Built.Value.Tasks;
        var task = tasks[Rng.Range(0, tasks.Count)];
        if (task is MoveXCardLoopTask or MoveXCardStepTask)
            task.Target = DealtCardOf(TaskRanks);
        task.Reset();
        return [task];
    }

    /// <summary>The task of the journey level that is starting.</summary>
    public static List<Mission> JourneyTasks()
    {
        var tasks = Built.Value.Journey;
        var task = tasks[Rng.Range(0, tasks.Count)];
        if (task is MoveXCardToHomeTask)
            task.Target = DealtCardOf(JourneyRanks);
        task.Reset();
        task.Rewards.Clear();
        task.Rewards.Add(Experience(JourneyExperience));
        return [task];
    }

    /// <summary>The goals of the deal that is starting: win it, the daily challenge, the first win of the day, fast wins and streaks.</summary>
    public static List<Mission> ExperienceTasks()
    {
        List<Mission> result = [With(new JustWinMission { Target = 1 }, JustWinExperience)];
        var deal = Injector.TryGet<IDealInPlay>(out var table) ? table.Game : null;
        if (deal?.Mode == SolitaireMode.DailyChallenges)
            result.Add(With(new DailyChallengeWinMission { Target = 1 }, DailyChallengeExperience(deal)));
        var history = Injector.Get<PlayerModel>().LogHistory;
        if (history.DaysFromFirstSession > 1 && history.WinGameToday == 0)
            result.Add(With(new FirstWinOfToday { Target = 1 }, FirstWinExperience));
        for (int band = 0; band < Bands; band++)
            result.Add(Band(new WinDealXSecondsMission(), band));
        for (int band = 0; band < Bands; band++)
            result.Add(Band(new WinDealXMovesMission(), band));
        for (int streak = 1; streak <= Streaks; streak++)
            result.Add(With(new WinStreakMission { Target = streak }, 10 + 2 * (streak - 1)));
        return result;
    }

    /// <summary>Band 0 is 1 to 90; band k is 71 + 20k to 90 + 20k. The faster the band, the larger its reward.</summary>
    static Mission Band(Mission goal, int band)
    {
        (goal.Target, goal.SubTarget) = band == 0 ? (1, 90) : (71 + 20 * band, 90 + 20 * band);
        return With(goal, 40 - 5 * band);
    }

    /// <summary>Nothing for a day that already has points; more for today's challenge than for another day's.</summary>
    static int DailyChallengeExperience(SolitaireGame deal)
    {
        var payload = PayloadOf(deal) ?? new DailyChallengesPayload { DateTime = Clock.Today };
        var month = new IOManager().CreateTournamentData(payload.DateTime);
        if (month.PointsPerDay[payload.DateTime.Day - 1] > 0)
            return 0;
        return payload.IsToday() ? TodaysChallengeExperience : OtherDaysChallengeExperience;
    }

    static DailyChallengesPayload? PayloadOf(SolitaireGame deal)
    {
        if (string.IsNullOrEmpty(deal.Payload))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<DailyChallengesPayload>(deal.Payload);
        }
        catch (JsonException error)
        {
            Log.Warning($"[{nameof(MissionFactory)}] :: the daily challenge's payload is unreadable, so it counts as today's: {error.Message}");
            return null;
        }
    }

    /// <summary>A card of one of the ranks, from the deal as it was dealt; every deal holds each card once.</summary>
    static int DealtCardOf(int[] ranks)
    {
        IReadOnlyList<int> dealt = Injector.TryGet<IDealInPlay>(out var deal) && deal.StartingCards.Count > 0
            ? deal.StartingCards
            : [.. Enumerable.Range(1, Card.SuitSize * 4)];
        var candidates = dealt.Where(id => ranks.Contains((id - 1) % Card.SuitSize + 1)).ToList();
        return candidates[Rng.Range(0, candidates.Count)];
    }

    static Mission With(Mission mission, int experience)
    {
        mission.Rewards.Add(Experience(experience));
        return mission;
    }

    static Feature Experience(int quantity) => FeatureCaster.ToFeature(quantity, FeatureType.Experience);

    /// <summary>Built once per run, on first use.</summary>
    sealed class Catalogues
    {
        public List<Mission> Journey { get; } =
        [
            new JustWinJourneyTask { Target = 1 },
            new MoveXCardToHomeTask(),
            // A second entry of the same kind, so that it is picked twice as often.
            new MoveXCardToHomeTask(),
        ];

        public List<Mission> Goals { get; } =
        [
            .. Entries<PlayTimeMission>((30, 1), (60, 2), (90, 3), (120, 3)),
            .. Entries<CollectSuitMission>((15, 1), (30, 2), (45, 3), (60, 3)),
            .. Entries<UseMagicWandMission>((1, 1), (2, 2), (3, 3), (5, 3)),
            .. Entries<UseUndoMission>((2, 1), (5, 2), (10, 3), (15, 3)),
            .. Entries<UseHintMission>((1, 1), (3, 2), (5, 3), (10, 3)),
            .. Entries<WinGameMission>((1, 1), (2, 2), (3, 3), (4, 3)),
            .. Entries<WinGameLimitActionMission>((1, 1), (2, 2), (3, 3), (4, 3)).Select(goal => Limit(goal, 150)),
            .. Entries<WinGameWithoutUndoMission>((2, 1), (3, 2), (4, 3)),
            .. Entries<WinGameLimitTimeMission>((2, 1), (3, 2), (4, 3)).Select(goal => Limit(goal, 210)),
            .. Entries<WinGameWithoutHintMission>((3, 1), (4, 2), (5, 3)),
        ];

        public List<Mission> Tasks { get; } =
        [
            new ClearColumnsLoopTask { Target = 2 },
            new MoveXCardLoopTask(),
            new MoveXCardStepTask { SubTarget = 50 },
            new MoveXCardStepTask { SubTarget = 60 },
            new MoveAnyCardLoopTask { Target = 10 },
            new MoveAnyCardLoopTask { Target = 12 },
            new MoveAnyCardLoopTask { Target = 15 },
            new MoveAnyCardStepTask { Target = 10, SubTarget = 50 },
            new MoveAnyCardStepTask { Target = 12, SubTarget = 50 },
            new MoveAnyCardStepTask { Target = 10, SubTarget = 60 },
            new MoveAnyCardStepTask { Target = 12, SubTarget = 60 },
        ];

        /// <summary>Never used; kept as the catalogue's fourth list.</summary>
        public List<Mission> Cache { get; } = [];

        static IEnumerable<Mission> Entries<T>(params (int Target, int Difficulty)[] entries) where T : Mission, new() =>
            entries.Select(entry => new T { Target = entry.Target, Difficulty = entry.Difficulty });

        static Mission Limit(Mission goal, int subTarget)
        {
            goal.SubTarget = subTarget;
            return goal;
        }
    }
}
