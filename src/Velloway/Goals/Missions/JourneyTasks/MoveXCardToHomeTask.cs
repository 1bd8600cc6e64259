using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.JourneyTasks;

/// <summary>
/// One card to a foundation, and the level is won at once. The task stays unclaimed, so that its reward is offered among the
/// win's reward lines.
/// </summary>
public sealed class MoveXCardToHomeTask : JourneyTask
{
    public override string Desc => "Move card " + GetCardText(Target) + " to Home";

    protected override bool Condition(IMissionAction action)
    {
        if (action is not CardMoveAction { MoveToBase: true } move || move.CardId != Target)
            return false;
        Current = Target;
        StopTheGame();
        return true;
    }
}
