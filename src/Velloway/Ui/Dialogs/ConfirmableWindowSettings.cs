/*
 * Carries the question and its two callbacks unchanged from the caller to the window; either
 * callback may be null, and in OK mode only the confirm one can be reached.
 */
namespace Velloway.Ui.Dialogs;

/// <summary>What a confirmation asks, and what each answer does.</summary>
public sealed class ConfirmableWindowSettings(
    OkYesNoScreen.Modes mode, string title, string text, bool isShownWarningSign, Action? confirm, Action? decline) : IWindowSettings
{
    public OkYesNoScreen.Modes Mode { get; } = mode;

    public string Title { get; } = title;

    public string Text { get; } = text;

    public bool WarningSign { get; } = isShownWarningSign;

    public Action? ConfirmAction { get; } = confirm;

    public Action? DeclineAction { get; } = decline;
}
