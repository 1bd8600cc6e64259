using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.Tasks;

/// <summary>One card, <see cref="Mission.Target"/> by id, to a foundation before the waste is turned back.</summary>
public sealed class MoveXCardLoopTask : InGameTask
{
    public override string Title => "Move card " + GetCardText(Target) + " before loop";

    protected override bool FailsOn(IMissionAction action) => IsLoop(action);

    protected override bool Watches(CardMoveAction move) => move.MoveToBase && move.CardId == Target;

    protected override int Measure(CardMoveAction move) => Target;
}
