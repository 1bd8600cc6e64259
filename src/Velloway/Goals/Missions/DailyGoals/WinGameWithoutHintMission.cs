using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>Wins without asking for a hint; the hints that the table shows by itself do not matter.</summary>
public sealed class WinGameWithoutHintMission : Mission
{
    public override string Title => $"Win {Target} {Plural(Target, "game", "games")} without using hint";

    public override string Desc => "";

    protected override bool Condition(IMissionAction action) => action is WinGameAction { HintUsed: 0 };
}
