/*
 * A UseUndoAction returns true and leaves Current alone, which makes the base counter move up one
 * step.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

public sealed class UseUndoMission : Mission
{
    public override string Title => $"Use {Target} {(Target == 1 ? "undo" : "undoes")}";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is UseUndoAction;
}
