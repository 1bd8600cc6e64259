/*
 * Matching a UseMagicAction is the whole rule; TrackAction does the adding and stops asking once
 * Target is met.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

public sealed class UseMagicWandMission : Mission
{
    public override string Title => $"Use {Target} magic {(Target == 1 ? "wand" : "wands")}";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is UseMagicAction;
}
