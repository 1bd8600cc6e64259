using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>Wins without the magic wand. The daily pick never offers it, but a stored list may hold it.</summary>
public sealed class WinGameWithoutMagicMission : Mission
{
    public override string Title => $"Win {Target} {Plural(Target, "game", "games")} without using magic";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is WinGameAction { MagicUsed: 0 };
}
