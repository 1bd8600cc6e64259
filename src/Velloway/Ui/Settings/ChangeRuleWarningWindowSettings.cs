namespace Velloway.Ui.Settings;

/// <summary>What each answer to the rule-change warning does.</summary>
public sealed class ChangeRuleWarningWindowSettings(Action? confirm, Action? decline) : IWindowSettings
{
    public Action? ConfirmAction { get; } = confirm;

    public Action? DeclineAction { get; } = decline;
}
