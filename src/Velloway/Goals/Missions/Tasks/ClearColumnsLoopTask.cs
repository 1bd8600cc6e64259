using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.Tasks;

/// <summary>Empty <see cref="Mission.Target"/> tableau columns before the waste is turned back.</summary>
public sealed class ClearColumnsLoopTask : InGameTask
{
    public override string Title => $"Clear {Target} columns before loop";

    protected override bool FailsOn(IMissionAction action) => IsLoop(action);

    protected override bool Watches(CardMoveAction move) => true;

    protected override int Measure(CardMoveAction move) => EmptyColumns();
}
