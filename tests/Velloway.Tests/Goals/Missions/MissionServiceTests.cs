/*
 * Checks the life of missions in the service and what MissionFactory makes: when goals are added,
 * replaced, restarted and removed, and what they pay. One list holds two groups, the day's four
 * goals, which last until midnight, and one-shot missions, which go with their deal. Actions reach
 * the service by a direct call or, where a test registers TrackAction as a handler, as signals on
 * the injector; the handler must then be registered before the first signal. The factory tests
 * skip the service and look at the kinds, rewards and targets of fresh goals.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Missions;
using Velloway.Goals.Missions.DailyGoals;
using Velloway.Goals.Missions.DealGoals;
using Velloway.Goals.Missions.Tasks;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;
using static Velloway.Tests.Goals.Missions.Plays;

namespace Velloway.Tests.Goals.Missions;

public class MissionServiceTests
{
    [Fact]
    public void At_midnight_a_met_goal_pays_as_it_expires_and_the_new_day_brings_new_goals()
    {
        using var game = Game.Blank();
        // Two minutes before midnight, so the first Validate finds nothing expired; 180 seconds
        // later it is 00:01 of the next day.
        game.Device.Clock.SetLocalNow(new DateTime(2026, 3, 10, 23, 58, 0));
        var service = MissionFileTests.Goaled();
        // This list must still hold the four old goals after midnight, since the handler below
        // uses it to tell old from new.
        var yesterday = service.Missions();
        var met = yesterday[0];
        // Met but left unclaimed, so the 150 checked below can only be paid by its expiry.
        met.Current = met.Target;
        List<string> events = [];
        service.MissionStateEvent += change => events.Add($"{change.State} {(yesterday.Contains(change.Mission) ? "old" : "new")}");
        var player = Injector.Get<PlayerModel>();
        int exp = player.Exp;

        service.Validate();
        Assert.Same(met, service.Missions()[0]);
        game.Wait(seconds: 180);
        service.Validate();

        Assert.Equal(exp + 150, player.Exp);
        Assert.Equal([.. Enumerable.Repeat("Removed old", 4), .. Enumerable.Repeat("Added new", 4)], events);
        Assert.All(service.Missions(), goal => Assert.Equal(new DateTime(2026, 3, 12), goal.Lifetime));
        Assert.Equal([1, 2, 3, 0], service.Missions().Select(goal => goal.Difficulty));
    }

    [Fact]
    public void Each_day_gives_one_goal_of_each_difficulty_of_three_kinds_with_one_reward_line_even_when_picked_again()
    {
        using var game = Game.Blank();
        for (int day = 0; day < 30; day++)
        {
            var goals = MissionFactory.Get(0, Clock.Today.AddDays(day + 1));
            Assert.Equal([1, 2, 3], goals.Take(3).Select(goal => goal.Difficulty));
            Assert.Equal(3, goals.Take(3).Select(goal => goal.GetType()).Distinct().Count());
            // Difficulties 1, 2 and 3 pay 150, 200 and 250. Comparing with a list of one element
            // also catches a second reward line gathered when a kind comes up again on a later
            // day.
            Assert.All(goals.Take(3), goal => Assert.Equal([$"Experience {100 + 50 * goal.Difficulty}"], goal.Rewards.Select(Line)));
            Assert.All(goals.Take(3), goal => Assert.Equal((0, false), (goal.Current, goal.Collected)));
            var claimGoal = Assert.IsType<ClaimRewardMission>(goals[3]);
            Assert.Equal((3, "Experience 200"), (claimGoal.Target, Line(claimGoal.Rewards.Single())));
        }
    }

    [Fact]
    public void The_dealing_counts_for_nothing_only_play_after_the_cards_lie_does()
    {
        using var game = Game.Blank();
        // Every task is met by this table and a move of its card home.
        Injector.Set<ICardTable>(TestTable.Lay("F1: AH 2H 3H 4H 5H 6H 7H 8H | F2: AS 2S 3S 4S 5S 6S 7S 8S | T1: KC"));
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.InGameTask));
        var service = Injector.Get<MissionService>();
        Injector.AddHandler<IMissionAction>(service.TrackAction);
        int exp = Injector.Get<PlayerModel>().Exp;

        Injector.Signal(new InitGameAction());
        service.AddTasks();
        var task = (InGameTask)service.Missions().Single();
        // For a card task, Target is the id of the card to bring home. Where it is a count, the
        // card hardly matters, as the table laid above already meets it. A MoveCount of 1 stays
        // well within a budget of moves.
        var move = new CardMoveAction { CardId = task.Target > 0 ? task.Target : Cards.Id("8S"), MoveToBase = true, MoveCount = 1, DestinationCardId = -102 };
        Injector.Signal(move);
        Assert.False(task.Collected, task.Title);

        // The same move is signalled before and after this action, so nothing else can explain why
        // only the second one counts.
        Injector.Signal(new FullStartGameAction());
        Injector.Signal(move);
        Assert.True(task.Collected, task.Title);
        // The task is claimed during play, yet its reward has not reached Exp at this point.
        Assert.Equal(exp, Injector.Get<PlayerModel>().Exp);
    }

    [Fact]
    public void The_deal_goals_reward_a_fast_win_and_the_best_three_lines_come_first()
    {
        using var game = Game.Blank();
        var service = Injector.Get<MissionService>();
        Injector.AddHandler<IMissionAction>(service.TrackAction);
        service.AddExperienceTasks();
        service.AddExperienceTasks();
        // Adding twice must leave 37 goals, not 74.
        Assert.Equal(1 + 8 + 8 + 20, service.Missions().Count);

        // Four of the 37 goals fit this win: the plain win, one band each for 80.7 seconds and 95
        // moves, and the streak of 3.
        Injector.Signal(Win(moves: 95, seconds: 80.7f, streak: 3));

        // Lines are sorted by falling reward: 104, 40, 35, 14. An argument of 0 sets no limit,
        // while 3 cuts off the streak.
        Assert.Equal(["Win the deal 104", "Win the deal within 90 seconds 40", "Win the deal within 110 moves 35", "Win streak x3 14"],
            service.GetTaskRewards(0).Select(Line));
        Assert.Equal(["Win the deal 104", "Win the deal within 90 seconds 40", "Win the deal within 110 moves 35"], service.GetTaskRewards(3).Select(Line));
    }

    [Theory]
    [InlineData(0, true, 40)]
    [InlineData(0, false, 30)]
    [InlineData(120, true, 0)]
    public void A_daily_challenge_pays_only_for_a_day_without_points_and_more_for_today(int points, bool today, int experience)
    {
        using var game = Game.Blank();
        var day = today ? Clock.Today : Clock.Today.AddDays(-3);
        var month = new IOManager().LoadMonthRanking(day.Month, day.Year);
        // Points are stored by day of the month, so day 1 sits at index 0. Month and year are
        // taken from the day itself, because three days ago may fall in the previous month.
        month[day.Day - 1] = points;
        new IOManager().SaveMonthRanking(day.Month, day.Year, month);
        Injector.Set<IDealInPlay>(new StandInDeal
        {
            Game = new() { Mode = SolitaireMode.DailyChallenges, Payload = Newtonsoft.Json.JsonConvert.SerializeObject(new DailyChallengesPayload { DateTime = day }) },
        });

        // The goal is made even for a day that already has points; its single reward then has a
        // quantity of 0.
        var goal = MissionFactory.ExperienceTasks().OfType<DailyChallengeWinMission>().Single();

        Assert.Equal(experience, goal.Rewards.Single().Quantity);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    public void The_first_win_of_the_day_is_offered_from_the_second_day_on_until_a_deal_is_won(int days, int winsToday, bool offered)
    {
        using var game = Game.Blank();
        var history = Injector.Get<PlayerModel>().LogHistory;
        // A first session yesterday is too recent for the offer and one two days ago is enough; a
        // single win today withdraws it.
        history.FirstSession = Clock.Today.AddDays(-days);
        for (int i = 0; i < winsToday; i++)
            history.TrackWin(SolitaireMode.Classic);

        Assert.Equal(offered, MissionFactory.ExperienceTasks().OfType<FirstWinOfToday>().Any());
    }

    [Fact]
    public void A_restart_resets_the_deals_missions_and_a_new_deal_removes_them()
    {
        using var game = Game.Blank();
        var service = MissionFileTests.Goaled();
        service.AddExperienceTasks();
        service.AddJourneyTask();
        service.TrackAction(new UseHintAction());
        // Leaves progress on the deal's missions, at least on the plain win, so that the zeros
        // after the restart prove a reset.
        service.TrackAction(Win(moves: 200, seconds: 500, streak: 2));
        List<MissionState> states = [];
        service.MissionStateEvent += change => states.Add(change.State);

        service.RestartTasks();
        Assert.All(service.Missions().Where(mission => mission.OneShot), mission => Assert.Equal(0, mission.Current));
        // The 38 one-shot missions report a restart; with the four daily goals the count would be
        // 42.
        Assert.Equal(1 + 8 + 8 + 20 + 1, states.Count(state => state == MissionState.Restarted));

        service.RemoveTasks();
        Assert.Equal(4, service.Missions().Count);
        Assert.DoesNotContain(service.Missions(), mission => mission.OneShot);
    }

    [Fact]
    public void A_task_for_one_card_names_a_five_six_or_seven_of_the_deal()
    {
        // Only the two card kinds are kept, because Target is a card id in them and a count in
        // others.
        using var game = Game.Blank();
        var picked = Enumerable.Range(0, 200).Select(_ => MissionFactory.SimpleTask().Single())
            .OfType<InGameTask>().Where(task => task is MoveXCardLoopTask or MoveXCardStepTask).Select(task => task.Target).ToHashSet();
        // Three ranks in four suits make 12 cards. Ids run in suits of 13, so id 18 gives (18 - 1)
        // % 13 + 1 = 5, a five.
        Assert.Equal(12, picked.Count);
        Assert.All(picked, id => Assert.InRange((id - 1) % 13 + 1, 5, 7));
    }

    static string Line(Feature feature) => $"{feature.Type} {feature.Quantity}";

    static string Line(IReward line) => $"{line.Title} {line.Rewards.Sum(reward => reward.Quantity)}";
}
