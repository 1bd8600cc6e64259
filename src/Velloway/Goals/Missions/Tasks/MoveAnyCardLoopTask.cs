using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.Tasks;

/// <summary><see cref="Mission.Target"/> cards on the foundations before the waste is turned back.</summary>
public sealed class MoveAnyCardLoopTask : InGameTask
{
    public override string Title => $"Move {Target} cards to foundation before loop";

    protected override bool FailsOn(IMissionAction action) => IsLoop(action);

    protected override bool Watches(CardMoveAction move) => true;

    protected override int Measure(CardMoveAction move) => CardsOnFoundations();
}
