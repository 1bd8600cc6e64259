/*
 * Checks the actions that the game signals: the power each brings to goals, who hears them, and
 * how a card move is written to the log. MissionActions supplies both the power test and the
 * signalling test, so a new row changes the expected counts as well. Handlers are registered
 * before anything is signalled, since they only record what arrives afterwards.
 */
using Velloway.Goals.Actions;

namespace Velloway.Tests.Goals;

public class GameActionTests
{
    /// <summary>
    /// The list is built anew at each read, so two reads hold different action objects; the
    /// signalling test therefore compares type names.
    /// </summary>
    public static TheoryData<IMissionAction, int> MissionActions => new()
    {
        { new CardMoveAction(), 1 },
        { new ShiftDeckAction(), 0 },
        { new TurnDeckAction(), 0 },
        { new OpenTableauCardAction(), 0 },
        { new TimerTickAction(), 1 },
        { new UseUndoAction(), 1 },
        { new UseHintAction(), 1 },
        { new UseMagicAction(), 1 },
        { new StartGameAction(), 0 },
        { new NewGameAction(), 0 },
        { new WinGameAction(), 1 },
        { new ClaimRewardAction(), 0 },
    };

    [Theory]
    [MemberData(nameof(MissionActions))]
    public void Each_action_that_counts_for_goals_starts_with_its_own_power(IMissionAction action, int power) =>
        Assert.Equal(power, action.Power);

    [Fact]
    public void A_goal_handler_hears_every_action_that_counts_and_a_class_handler_only_its_class()
    {
        using var game = Game.Blank();
        List<string> heard = [];
        List<int> moveCounts = [];
        Injector.AddHandler<IMissionAction>(action => heard.Add(action.GetType().Name));
        Injector.AddHandler<IMoveCountAction>(action => moveCounts.Add(action.MoveCount));
        int wins = 0;
        Injector.AddHandler<WinGameAction>(_ => wins++);

        foreach (var action in MissionActions.Select(row => row.Data.Item1))
            Injector.Signal(action);
        Injector.Signal(new ShiftDeckAction { MoveCount = 7 });
        // These are signalled by type, and none of them may reach the goal handler.
        foreach (var type in new[] { typeof(InitGameAction), typeof(InitRestartGameAction), typeof(RestartGameAction), typeof(FullStartGameAction), typeof(CompleteGameAction), typeof(SwitchCardsAction) })
            Injector.Signal(type);
        Injector.Signal<NewGameAction>();

        // Twelve from the list, the extra ShiftDeckAction and the NewGameAction make 14.
        Assert.Equal(14, heard.Count);
        Assert.Equal(MissionActions.Select(row => row.Data.Item1.GetType().Name), heard.Take(12));
        // Three actions of the list carry a move count, still 0; the 7 comes from the extra
        // ShiftDeckAction.
        Assert.Equal([0, 0, 0, 7], moveCounts);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void A_card_move_writes_itself_for_the_log_with_its_members_in_order()
    {
        var move = new CardMoveAction { MoveToBase = true, CardId = 14, RootCardId = -105, DestinationCardId = -101, MoveCount = 3, Time = 12.5f };

        // Members left at their defaults are written too, such as MoveFromBase and Power, so the
        // order and the full set are fixed here.
        Assert.Equal(
            """CardMoveAction {"MoveToBase":true,"MoveFromBase":false,"CardId":14,"RootCardId":-105,"DestinationCardId":-101,"Power":1,"MoveCount":3,"Time":12.5}""",
            move.ToString());
    }
}
