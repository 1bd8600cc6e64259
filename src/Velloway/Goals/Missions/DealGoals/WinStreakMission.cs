using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

/// <summary>A win that makes the streak exactly <see cref="Mission.Target"/>.</summary>
public sealed class WinStreakMission : DealGoal
{
    public override string Title => $"Win streak x{Target}";

    protected override bool Condition(IMissionAction action)
    {
        if (action is not WinGameAction win || win.Streak != Target)
            return false;
        Current = Target;
        return true;
    }
}
