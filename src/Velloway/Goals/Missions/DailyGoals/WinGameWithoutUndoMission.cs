/*
 * A win counts only when its UndoUsed is exactly 0; any other win leaves the progress as it was.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

public sealed class WinGameWithoutUndoMission : Mission
{
    public override string Title => $"Win {Target} {Plural(Target, "game", "games")} without using undo";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is WinGameAction { UndoUsed: 0 };
}
