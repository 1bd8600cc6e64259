using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DealGoals;

/// <summary>Counts the cards on the foundations, up and down. The deal's goals no longer include it, but a stored list may.</summary>
public sealed class MoveToBaseMission : DealGoal
{
    /// <summary>A card moved onto or off a foundation: the card or holder it went to, and the change in count.</summary>
    public event Action<int, int>? DetectEvent;

    public override string Title => "Win the deal";

    protected override bool Condition(IMissionAction action)
    {
        if (action is not CardMoveAction move)
            return false;
        int change = move.MoveFromBase ? -move.Power : move.MoveToBase ? move.Power : 0;
        if (change == 0)
            return false;
        Current += change;
        DetectEvent?.Invoke(move.DestinationCardId, change);
        return true;
    }
}
