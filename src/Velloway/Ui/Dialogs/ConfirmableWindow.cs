/*
 * Builds one dialog body holding all three buttons, then fits it to the settings when it is shown.
 * Build wires the clicks and hands the nodes to an OkYesNoScreen; ShowAnimation applies mode,
 * texts and warning sign through it; a click ends in Confirm or Decline.
 */
using Velloway.Ui.Art;

namespace Velloway.Ui.Dialogs;

/// <summary>Asks the player to confirm, with OK alone or with Yes and No. The answer's action runs before the dialog goes.</summary>
public sealed class ConfirmableWindow : PopUpWindowExtended<ConfirmableWindowSettings>
{
    const float WarningSize = 150;

    OkYesNoScreen body = null!;

    public static Node Build()
    {
        var text = Text.Body("");
        var warning = new Picture(Emblems.Warning).Sized(WarningSize).Named("Warning");
        var (ok, yes, no) = (Buttons.Main("OK", null), Buttons.Main("Yes", null), Buttons.Quiet("No", null));
        var window = Dialog.Create<ConfirmableWindow>("", window =>
        [
            warning, text.Named("Text"), Row(no, yes, ok),
        ]);
        ok.Get<Button>()!.Clicked += window.Confirm;
        yes.Get<Button>()!.Clicked += window.Confirm;
        no.Get<Button>()!.Clicked += window.Decline;
        window.body = window.Node.Carrying(new OkYesNoScreen
        {
            ButtonOk = ok,
            ButtonYes = yes,
            ButtonNo = no,
            WarningSign = warning,
            TextTitle = Dialog.FrameOf(window).Title,
            TextMain = text,
        }).Get<OkYesNoScreen>()!;
        return window;
    }

    public override Tween? ShowAnimation()
    {
        // The body is filled before the entrance starts, so the panel grows with its final
        // contents. Without settings it stays as it was built.
        if (Option is { } settings)
        {
            body.SetMode(settings.Mode);
            (body.Title, body.Text, body.IsShownWarningSign) = (settings.Title, settings.Text, settings.WarningSign);
        }
        return Entrances.Grow(Node, Dialog.FrameOf(this).Panel);
    }

    public override Tween? HideAnimation() => Exits.Shrink(Node, Dialog.FrameOf(this).Panel);

    /// <summary>
    /// OK and Yes share this handler, so the settings need only one confirm action. A null action,
    /// or no settings at all, just closes the dialog.
    /// </summary>
    void Confirm()
    {
        Option?.ConfirmAction?.Invoke();
        Close();
    }

    void Decline()
    {
        Option?.DeclineAction?.Invoke();
        Close();
    }
}
