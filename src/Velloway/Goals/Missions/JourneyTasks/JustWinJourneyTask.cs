/*
 * Any win counts; unlike MoveXCardToHomeTask, it does not end the deal itself.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.JourneyTasks;

public sealed class JustWinJourneyTask : JourneyTask
{
    public override string Desc => "Complete the game";

    protected override bool Condition(IMissionAction action) => action is WinGameAction;
}
