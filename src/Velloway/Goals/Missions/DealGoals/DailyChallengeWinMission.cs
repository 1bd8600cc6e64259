/*
 * Any WinGameAction completes a step; the condition does not look at the deal's mode.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

public sealed class DailyChallengeWinMission : DealGoal
{
    public override string Title => "Daily Challenge";

    protected override bool Condition(IMissionAction action) => action is WinGameAction;
}
