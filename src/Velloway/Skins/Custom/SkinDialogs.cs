/*
 * Shows the messages of skin making as one-button windows, through the window manager that the
 * injector gives at each call; the public methods differ in title, text, warning sign and
 * follow-up.
 */
using Velloway.Ui.Dialogs;

namespace Velloway.Skins.Custom;

/// <summary>The few messages of skin making, each an answer of one OK button.</summary>
public static class SkinDialogs
{
    public const string FailedText = "FAILED TO CREATE SKIN";
    public const string InvalidImageText = "INVALID IMAGE";

    public static void Warning(string text, Action? then = null) => Show("Warning", text, isShownWarningSign: true, then);

    public static void Failed(Action? then = null) => Show("ERROR", FailedText, isShownWarningSign: false, then);

    /// <summary>
    /// Without parameters it fits Action, so it can itself be the follow-up of a warning.
    /// </summary>
    public static void InvalidImage() => Show("ERROR", InvalidImageText, isShownWarningSign: false);

    static void Show(string title, string text, bool isShownWarningSign, Action? then = null) =>
        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(
            new ConfirmableWindowSettings(OkYesNoScreen.Modes.Ok, title, text, isShownWarningSign, then, null));
}
