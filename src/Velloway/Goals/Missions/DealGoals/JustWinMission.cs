/*
 * A win adds one step through TrackAction, with no limit on moves or time.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

public sealed class JustWinMission : DealGoal
{
    public override string Title => "Win the deal";

    protected override bool Condition(IMissionAction action) => action is WinGameAction;
}
