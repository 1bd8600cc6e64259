using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.Tasks;

/// <summary>One card, <see cref="Mission.Target"/> by id, to a foundation within <see cref="Mission.SubTarget"/> moves.</summary>
public sealed class MoveXCardStepTask : InGameTask
{
    public override string Title => $"Move card {GetCardText(Target)} to foundation in {SubTarget} moves";

    protected override bool FailsOn(IMissionAction action) => SpendsBudget(action);

    protected override bool Watches(CardMoveAction move) => move.MoveToBase && move.CardId == Target;

    protected override int Measure(CardMoveAction move) => Target;
}
