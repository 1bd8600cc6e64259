/*
 * Each WinGameAction is one step, whatever its moves, time or aids; TrackAction caps the count at
 * Target.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

public sealed class WinGameMission : Mission
{
    public override string Title => $"Win {Target} {Plural(Target, "game", "games")}";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is WinGameAction;
}
