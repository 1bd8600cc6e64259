using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

/// <summary>A win whose move count lies in the band from <see cref="Mission.Target"/> to <see cref="Mission.SubTarget"/>.</summary>
public sealed class WinDealXMovesMission : DealGoal
{
    public override string Title => $"Win the deal within {SubTarget} moves";

    public override bool IsCompleted() => Target <= Current && Current <= SubTarget;

    protected override bool Condition(IMissionAction action)
    {
        if (action is not WinGameAction win || win.MoveCount < Target || win.MoveCount > SubTarget)
            return false;
        Current = win.MoveCount;
        return true;
    }
}
