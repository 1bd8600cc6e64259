/*
 * Feeds actions straight to single missions, without the mission service, and checks what each
 * kind counts and when it is met, failed or claimed. Goals are judged by the number left in
 * Current. Tasks played on the table are judged by the cards lying there after a move, and end as
 * either Collected or Fail. The case tables hold functions that make the missions, so a mission is
 * built only once the test's blank game is up. Separate tests cover the claim goal, the payment of
 * rewards, the level card and a word form.
 */
using Velloway.Goals.Actions;
using Velloway.Goals.Missions;
using Velloway.Goals.Missions.DailyGoals;
using Velloway.Goals.Missions.DealGoals;
using Velloway.Goals.Missions.JourneyTasks;
using Velloway.Goals.Missions.Tasks;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;
using static Velloway.Tests.Goals.Missions.Plays;

namespace Velloway.Tests.Goals.Missions;

public class MissionKindTests
{
    // The goal, the actions fed to it, and the progress they leave.
    public static TheoryData<string, Func<Mission>, IMissionAction[], int> Goals => new()
    {
        { "a win counts, other actions do not", () => new WinGameMission { Target = 2 }, [new UseHintAction(), Win(), new TimerTickAction()], 1 },
        { "progress stops at the target", () => new WinGameMission { Target = 2 }, Repeat(3, () => Win()), 2 },
        { "a win within the moves", () => new WinGameLimitActionMission { Target = 3, SubTarget = 150 }, [Win(moves: 151), Win(moves: 150)], 1 },
        { "a win within the seconds", () => new WinGameLimitTimeMission { Target = 3, SubTarget = 210 }, [Win(seconds: 210.5f), Win(seconds: 210)], 1 },
        { "automatic hints are no hints", () => new WinGameWithoutHintMission { Target = 3 }, [Win(hints: 1), Win(autoHints: 4)], 1 },
        { "a win without undo", () => new WinGameWithoutUndoMission { Target = 3 }, [Win(undoes: 1), Win(hints: 2)], 1 },
        { "a win without the wand", () => new WinGameWithoutMagicMission { Target = 3 }, [Win(wands: 1), Win(undoes: 2)], 1 },
        { "hints", () => new UseHintMission { Target = 3 }, [new UseHintAction(), new UseUndoAction(), new UseHintAction()], 2 },
        { "undoes", () => new UseUndoMission { Target = 5 }, [new UseUndoAction(), new UseHintAction()], 1 },
        { "wands", () => new UseMagicWandMission { Target = 2 }, [new UseMagicAction(), new UseMagicAction()], 2 },
        { "59 seconds are no minute", () => new PlayTimeMission { Target = 30 }, Repeat(59, () => new TimerTickAction()), 0 },
        { "the 60th second is a minute", () => new PlayTimeMission { Target = 30 }, Repeat(60, () => new TimerTickAction()), 1 },
        { "half an hour", () => new PlayTimeMission { Target = 30 }, Repeat(1800, () => new TimerTickAction()), 30 },
        { "just a win", () => new JustWinMission { Target = 1 }, [Win()], 1 },
        { "the first win of the day", () => new FirstWinOfToday { Target = 1 }, [Win()], 1 },
        { "a daily challenge won", () => new DailyChallengeWinMission { Target = 1 }, [Win()], 1 },
        { "the seconds band leaves out its lower bound", () => new WinDealXSecondsMission { Target = 91, SubTarget = 110 }, [Win(seconds: 91.9f)], 0 },
        { "a win above the seconds band", () => new WinDealXSecondsMission { Target = 91, SubTarget = 110 }, [Win(seconds: 111)], 0 },
        { "a win inside the seconds band", () => new WinDealXSecondsMission { Target = 91, SubTarget = 110 }, [Win(seconds: 92.5f)], 92 },
        { "the moves band takes in its lower bound", () => new WinDealXMovesMission { Target = 91, SubTarget = 110 }, [Win(moves: 91)], 91 },
        { "a win above the moves band", () => new WinDealXMovesMission { Target = 91, SubTarget = 110 }, [Win(moves: 111)], 0 },
        { "only the streak of exactly the target", () => new WinStreakMission { Target = 3 }, [Win(streak: 2), Win(streak: 4)], 0 },
        { "a streak of the target", () => new WinStreakMission { Target = 3 }, [Win(streak: 3)], 3 },
        { "cards on and off the foundations", () => new MoveToBaseMission { Target = 10 }, [Home("AH", power: 1), Home("2H"), OffHome("2H"), Across("5S")], 1 },
        { "the level's win", () => new JustWinJourneyTask { Target = 1 }, [new UseHintAction(), Win()], 1 },
    };

    /// <summary>
    /// The rows fix the edges. A limit takes in its own value: with SubTarget 150, a win in 150
    /// moves counts and one in 151 does not. The bands from 91 to 110 differ at the bottom: 91
    /// moves leave 91, but 91.9 seconds leave 0 and 92.5 leave 92. For the bands and the streak,
    /// Current takes the measured figure instead of going up by one. A streak must equal Target, so
    /// with 3 both 2 and 4 leave 0. Play time counts full minutes of ticks: 59 leave 0, 60 leave 1,
    /// 1800 leave 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(Goals))]
    public void Each_goal_counts_only_the_actions_that_are_meant_for_it(string why, Func<Mission> make, IMissionAction[] actions, int progress)
    {
        using var game = Game.Blank();
        var goal = make();
        foreach (var action in actions)
            goal.TrackAction(action);
        Assert.True(progress == goal.Current, $"{why}: {goal.Current}");
    }

    [Fact]
    public void A_suit_is_collected_only_by_its_own_cards_reaching_a_foundation()
    {
        using var game = Game.Blank();
        Injector.Set<ICardTable>(TestTable.Lay("F1: AH 2H | F2: AS | T1: 3H"));
        var goal = new CollectSuitMission { Target = 15, TargetSuit = 1 };

        // Of the five moves only AH and 2H count: AS and KD go home but are of other suits, and 3H
        // is a heart that moves between piles.
        foreach (var action in new IMissionAction[] { Home("AH"), Home("2H"), Home("AS"), Across("3H"), Home("KD") })
            goal.TrackAction(action);

        Assert.Equal(2, goal.Current);
        Assert.Contains("heartParticle", goal.Title);
    }

    [Fact]
    public void A_new_start_draws_the_suit_afresh()
    {
        using var game = Game.Blank();
        var goal = new CollectSuitMission { Target = 15, Current = 4, Collected = true };
        // If the four suits are equally likely, 40 draws miss one of them only about once in
        // 25,000 runs, so the set should come out complete.
        var suits = Enumerable.Range(0, 40).Select(_ =>
        {
            goal.Reset();
            return goal.TargetSuit;
        }).ToHashSet();
        Assert.Equal([0, 1, 2, 3], suits.Order());
        Assert.Equal((0, false, false), (goal.Current, goal.Collected, goal.Fail));
    }

    // The table after each move, the moves, and what became of the task.
    public static TheoryData<string, Func<InGameTask>, (string Table, IMissionAction Action)[], string> Tasks => new()
    {
        { "two columns cleared", () => new ClearColumnsLoopTask { Target = 2 },
            [("T1: KS | T2: KH | T3: 5C | T4: 6C | T5: 7C | T6: 8C | T7: 9C", Across("QH")),
             ("T1: KS | T2: KH | T3: 5C | T4: 6C | T5: 7C", Across("9C"))], "met" },
        { "the loop comes first", () => new ClearColumnsLoopTask { Target = 2 },
            [("T1: KS | T2: KH | T3: 5C | T4: 6C | T5: 7C | T6: 8C", new TurnDeckAction()),
             ("T1: KS | T2: KH | T3: 5C | T4: 6C | T5: 7C", Across("9C"))], "failed" },
        { "ten cards home before the loop", () => new MoveAnyCardLoopTask { Target = 10 },
            [("F1: AH 2H 3H 4H 5H | F2: AS 2S 3S 4S", Home("4S")), ("F1: AH 2H 3H 4H 5H | F2: AS 2S 3S 4S 5S", Home("5S"))], "met" },
        { "ten cards home in 50 moves, the last on the 49th", () => new MoveAnyCardStepTask { Target = 10, SubTarget = 50 },
            [("F1: AH 2H 3H 4H 5H | F2: AS 2S 3S 4S 5S", Home("5S", moves: 49))], "met" },
        { "the 50th move spends the budget even when it would meet the task", () => new MoveAnyCardStepTask { Target = 10, SubTarget = 50 },
            [("F1: AH 2H 3H 4H 5H | F2: AS 2S 3S 4S 5S", Home("5S", moves: 50))], "failed" },
        { "a draw spends the budget too", () => new MoveAnyCardStepTask { Target = 10, SubTarget = 50 },
            [("", new ShiftDeckAction { MoveCount = 50 })], "failed" },
        { "moves between piles do not count towards the foundations", () => new MoveAnyCardStepTask { Target = 1, SubTarget = 50 },
            [("F1: AH", Across("5S"))], "under way" },
        { "the five of hearts home", () => new MoveXCardLoopTask { Target = Cards.Id("5H") },
            [("F1: AH 2H 3H 4H", Home("4H")), ("F1: AH 2H 3H 4H 5H", Home("5H"))], "met" },
        { "a loop fails the card task", () => new MoveXCardLoopTask { Target = Cards.Id("5H") }, [("", new TurnDeckAction())], "failed" },
        { "a loop does not fail the card task with a budget", () => new MoveXCardStepTask { Target = Cards.Id("5H"), SubTarget = 50 },
            [("", new TurnDeckAction { MoveCount = 3 }), ("F1: AH 2H 3H 4H 5H", Home("5H", moves: 4))], "met" },
        { "a card task spent", () => new MoveXCardStepTask { Target = Cards.Id("5H"), SubTarget = 60 },
            [("", Across("7C", moves: 60)), ("F1: AH 2H 3H 4H 5H", Home("5H", moves: 61))], "failed" },
    };

    /// <summary>
    /// A column task with Target 2 is met once two of the seven columns are empty; turning the deck
    /// before that fails it, and clearing them later does not revive it. A budget in SubTarget is
    /// spent by the move that reaches it: with 50, the tenth card home meets the task on move 49
    /// and fails it on move 50. Turning the deck fails MoveXCardLoopTask, but for MoveXCardStepTask
    /// it is one more move within the budget.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tasks))]
    public void A_task_is_claimed_the_moment_it_is_met_or_fails_for_good(string why, Func<InGameTask> make,
        (string Table, IMissionAction Action)[] moves, string outcome)
    {
        using var game = Game.Blank();
        var task = make();
        int changes = 0, claims = 0;
        task.ChangeEvent += () => changes++;
        // Claims are announced through the injector and not on the task, so the handler counts
        // only those that carry this very task.
        Injector.AddHandler<ClaimRewardAction>(claim => claims += claim.Mission == task ? 1 : 0);
        bool counted = false;
        foreach (var (table, action) in moves)
        {
            // The table is replaced before the action is tracked, because the task judges the
            // cards as they lie once the move is done.
            Injector.Set<ICardTable>(null);
            Injector.Set<ICardTable>(TestTable.Lay(table));
            // The |= operator calls TrackAction even when counted is already true; a
            // short-circuiting || would skip the remaining moves.
            counted |= task.TrackAction(action);
        }

        string state = task.Collected ? "met" : task.Fail ? "failed" : "under way";
        Assert.True(outcome == state, $"{why}: {state}");
        // These tasks return false even for the move that meets them, unlike MoveXCardToHomeTask,
        // which returns true for its card.
        Assert.False(counted);
        // Only the step into an end state raises ChangeEvent. Progress short of it, such as nine
        // of ten cards home, raises nothing, and neither do moves after a failure.
        Assert.Equal(outcome == "under way" ? 0 : 1, changes);
        Assert.Equal(outcome == "met" ? 1 : 0, claims);
    }

    [Fact]
    public void A_failed_task_never_counts_again()
    {
        using var game = Game.Blank();
        // The five of hearts already lies home, so the second action would meet the task if the
        // turned deck had not failed it first.
        Injector.Set<ICardTable>(TestTable.Lay("F1: AH 2H 3H 4H 5H"));
        var task = new MoveXCardLoopTask { Target = Cards.Id("5H") };
        task.TrackAction(new TurnDeckAction());
        task.TrackAction(Home("5H"));
        Assert.Equal((0, true, false), (task.Current, task.Fail, task.Collected));
    }

    [Fact]
    public void The_claim_goal_counts_each_daily_goal_claimed_but_not_the_deal_goals_nor_itself()
    {
        using var game = Game.Blank();
        var claimGoal = new ClaimRewardMission { Target = 3 };
        int changes = 0;
        claimGoal.ChangeEvent += () => changes++;
        // Two of these five count, WinGameMission and UseHintMission. JustWinMission and
        // ClearColumnsLoopTask belong to a deal, and the claim goal must not feed on its own
        // claim. Hence a Current of 2, with one ChangeEvent for each step.
        Mission[] claimed = [new WinGameMission { Target = 1 }, new JustWinMission { Target = 1 }, new ClearColumnsLoopTask { Target = 2 }, claimGoal,
            new UseHintMission { Target = 1 }];

        foreach (var mission in claimed)
            claimGoal.TrackAction(new ClaimRewardAction { Mission = mission });

        Assert.Equal((2, 2), (claimGoal.Current, changes));
    }

    [Fact]
    public void A_goal_grants_its_rewards_once_and_only_when_met()
    {
        using var game = Game.Blank();
        var player = Injector.Get<PlayerModel>();
        var goal = new WinGameMission { Target = 1 };
        goal.Rewards.Add(FeatureCaster.ToFeature(150, FeatureType.Experience));
        int claims = 0;
        goal.ClaimEvent += () => claims++;

        // Claimed too early, at 0 of 1: nothing is paid, and the goal can still be claimed after
        // the win.
        goal.Claim();
        goal.TrackAction(Win());
        goal.Claim();
        // A repeated claim must change nothing; otherwise Exp would be 300 and claims 2.
        goal.Claim();

        Assert.Equal((150, 1, true, false), (player.Exp, claims, goal.Collected, goal.HasReward()));
    }

    [Fact]
    public void Meeting_the_level_card_wins_the_level_at_once_and_leaves_its_reward_for_the_win()
    {
        using var game = Game.Blank();
        // Takes the place of the deal in play and counts its completions. It has to be set before
        // the card goes home, since that move completes the deal.
        var deal = new StandInDeal();
        Injector.Set<IDealInPlay>(deal);
        var task = new MoveXCardToHomeTask { Target = Cards.Id("7D") };

        Assert.False(task.TrackAction(Home("6D")));
        Assert.True(task.TrackAction(Home("7D")));

        // The task is met but not yet claimed: HasReward is true while Collected is still false,
        // which leaves the reward to be collected with the win.
        Assert.Equal((1, true, false), (deal.Completions, task.HasReward(), task.Collected));
        Assert.Equal(("Level Completed", "Move card 7 <sprite name=\"diamondParticle\"> to Home"), (task.Title, task.Desc));
    }

    /// <summary>
    /// The last digit picks the form: 3 takes one word, while 25 and 40, ending in 5 and 0, share
    /// another.
    /// </summary>
    [Theory]
    [InlineData(1, "игру")]
    [InlineData(3, "игры")]
    [InlineData(11, "игру")]
    [InlineData(25, "игр")]
    [InlineData(40, "игр")]
    public void The_word_for_games_follows_the_last_digit(int count, string word) =>
        Assert.Equal(word, MissionTextHelper.ApplyDayTextVariator(count));
}
