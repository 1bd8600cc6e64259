using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>The day's fourth goal: it advances as each of the other daily goals is claimed.</summary>
public sealed class ClaimRewardMission : Mission
{
    public override string Title => "";

    protected override bool Condition(IMissionAction action)
    {
        if (action is not ClaimRewardAction { Mission: { } claimed } || claimed.OneShot || claimed == this)
            return false;
        Current++;
        RaiseChange();
        return true;
    }
}
