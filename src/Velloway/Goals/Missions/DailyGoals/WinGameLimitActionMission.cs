/*
 * Filters wins by move count and leaves the counting to TrackAction.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>Wins within <see cref="Mission.SubTarget"/> moves.</summary>
public sealed class WinGameLimitActionMission : Mission
{
    public override string Title => $"Win {Target} {Plural(Target, "game", "games")} within {SubTarget} moves";

    public override string Desc => "";

    /// <summary>
    /// The limit is inclusive: with SubTarget 100, a win in 100 moves counts.
    /// </summary>
    protected override bool Condition(IMissionAction action) => action is WinGameAction win && win.MoveCount <= SubTarget;
}
