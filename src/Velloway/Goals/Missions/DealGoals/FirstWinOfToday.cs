/*
 * Any WinGameAction counts; the condition itself reads no date or earlier wins.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

public sealed class FirstWinOfToday : DealGoal
{
    public override string Title => "First win of today";

    protected override bool Condition(IMissionAction action) => action is WinGameAction;
}
