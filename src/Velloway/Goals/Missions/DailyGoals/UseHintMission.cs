/*
 * Each UseHintAction passes the condition without touching Current, so the base TrackAction adds
 * one until Target is reached.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

public sealed class UseHintMission : Mission
{
    public override string Title => $"Use {Target} {(Target == 1 ? "hint" : "hints")}";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is UseHintAction;
}
