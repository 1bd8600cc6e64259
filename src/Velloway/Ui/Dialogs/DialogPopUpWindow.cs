/*
 * Shows a message whose title and text arrive together as one pair in the settings. Build creates
 * the labels empty and keeps references to them, OnSetup fills them, and the single button only
 * closes the window.
 */
using Velloway.Ui.Art;

namespace Velloway.Ui.Dialogs;

/// <summary>Tells the player something: a title, a text and one button.</summary>
public sealed class DialogPopUpWindow : PopUpWindowExtended<WS<(string Title, string Text)>>
{
    const float DimOpacity = 0.7f;
    const float PictureSize = 150;

    Label title = null!;
    Label content = null!;

    public static Node Build()
    {
        var text = Text.Body("");
        var letter = new Picture(Emblems.Letter).Sized(PictureSize).Named("Letter");
        var window = Dialog.Create<DialogPopUpWindow>("", window => [letter, text.Named("Content"), Buttons.Main("OK", window.Close)]);
        window.content = text;
        // The title label belongs to the dialog's frame, so it is fetched from there and not
        // created here.
        window.title = Dialog.FrameOf(window).Title;
        return window;
    }

    public override Tween? ShowAnimation() => Entrances.PopIn(Dialog.FrameOf(this).Dim, Dialog.FrameOf(this).Panel, DimOpacity);

    public override Tween? HideAnimation() => Exits.PopOut(Dialog.FrameOf(this).Dim, Dialog.FrameOf(this).Panel);

    protected override void OnSetup(WS<(string Title, string Text)>? settings)
    {
        // Without settings both labels keep the text they already have.
        if (settings is null)
            return;
        title.Text = settings.Data.Title;
        content.Text = settings.Data.Text;
    }
}
