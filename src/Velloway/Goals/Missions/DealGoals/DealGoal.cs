namespace Velloway.Goals.Missions.DealGoals;

/// <summary>A small reward for the deal in progress, offered among the reward lines after a win.</summary>
public abstract class DealGoal : Mission
{
    public override bool OneShot => true;
}
