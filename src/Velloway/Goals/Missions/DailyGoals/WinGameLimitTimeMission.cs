/*
 * Filters wins by duration and leaves the counting to TrackAction.
 */
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>Wins within <see cref="Mission.SubTarget"/> seconds.</summary>
public sealed class WinGameLimitTimeMission : Mission
{
    public override string Title => $"Win {Target} {Plural(Target, "game", "games")} within {SubTarget} seconds";

    public override string Desc => "";

    /// <summary>
    /// Time is compared untruncated: with SubTarget 120, a win at 120.5 does not count.
    /// </summary>
    protected override bool Condition(IMissionAction action) => action is WinGameAction win && win.Time <= SubTarget;
}
