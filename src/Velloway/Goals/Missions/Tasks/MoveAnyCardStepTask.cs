/*
 * Reads progress from CardsOnFoundations only when a card moves to a foundation, while each action
 * put to FailsOn goes to SpendsBudget, whether or not it moves a card there.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.Tasks;

/// <summary><see cref="Mission.Target"/> cards on the foundations within <see cref="Mission.SubTarget"/> moves.</summary>
public sealed class MoveAnyCardStepTask : InGameTask
{
    public override string Title => $"Move {Target} cards to foundation in {SubTarget} moves";

    protected override bool FailsOn(IMissionAction action) => SpendsBudget(action);

    protected override bool Watches(CardMoveAction move) => move.MoveToBase;

    protected override int Measure(CardMoveAction move) => CardsOnFoundations();
}
