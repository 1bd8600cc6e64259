/*
 * Shows a dialog whose texts, picture and action come from the settings it was opened with. Build
 * makes it with default wording and attaches the option library; OnStart then runs Present, which
 * looks up the entry for the settings' type, overwrites the defaults and wires both buttons. The
 * entrance and exit animations move the frame and its dim, independently of that filling.
 */
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>Proposes one thing to do, such as today's challenge; agreeing runs the caller's action.</summary>
public sealed class ProposeActionWindow : PopUpWindowExtended<ProposeSettings>
{
    const float DimDepth = 0.9f;

    ProposeOptionLibrary library = null!;
    Node agreeButton = null!;
    /// <summary>
    /// The quiet button of the bottom row, labelled "Not Now" until an option renames it.
    /// </summary>
    Node closeButton = null!;
    Label title = null!;
    Label description = null!;
    Label agreeButtonText = null!;
    Label cancelButtonText = null!;
    Picture icon = null!;
    Node backlight = null!;

    /// <summary>
    /// Settles one frame after Present starts; before that it tells the state the button was built
    /// with.
    /// </summary>
    public bool IsCloseShown => closeButton.Active;

    public static Node Build()
    {
        var icon = new Picture(Emblems.DailyChallenge);
        var backlight = new Picture(Glints.Glow).Tinted(Theme.Reward.WithAlpha(0.8f)).Node.Floating().Fill(Insets.All(-Theme.WideGap)).Named("Backlight");
        var description = Text.Body("");
        var (cancel, agree) = (Buttons.Quiet("Not Now", null), Buttons.Main("Play", null));
        var window = Dialog.Create<ProposeActionWindow>("", window =>
        [
            new Node("Picture").Sized(Theme.EmblemSize).With(backlight, icon.Node.Fill()),
            description.Named("Description"),
            Row(cancel, agree).Spaced(Theme.Gap),
        ]);
        (window.icon, window.backlight, window.description, window.title) = (icon, backlight, description, Dialog.FrameOf(window).Title);
        (window.agreeButton, window.closeButton) = (agree, cancel);
        (window.agreeButtonText, window.cancelButtonText) = (agree.GetBelow<Label>()!, cancel.GetBelow<Label>()!);
        window.library = window.Node.Carrying(new ProposeOptionLibrary()).Get<ProposeOptionLibrary>()!;
        return window;
    }

    protected override void OnStart() => Run(Present());

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame =>
        {
            // The panel's parent is what slides, because the layout places the panel itself; the
            // panel stands in only when it has no parent. The slide ends at the offset read here,
            // so the frame comes to rest where it was laid out.
            var slide = frame.Panel.Parent ?? frame.Panel;
            return Tween.Together(
                frame.Dim.FadeTo(DimDepth, Entrances.Quick).From(0),
                slide.SlideToY(slide.Offset.Y, Entrances.Quick).From(Entrances.AboveScreen));
        });
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.Ascend(frame.Dim, frame.Panel.Parent ?? frame.Panel));
    }

    IEnumerable<Wait> Present()
    {
        // Opened without settings, the window falls back to the default type, a lit backlight and
        // an action that does nothing.
        var settings = Option ?? new ProposeSettings();
        var option = library.Get(settings.Type);
        // A type with no entry in the library keeps the built texts and picture, with an empty
        // title and description.
        if (option is not null)
        {
            title.Text = option.Title ?? "";
            description.Text = option.Description;
            agreeButtonText.Text = option.AgreeButtonText ?? agreeButtonText.Text;
            cancelButtonText.Text = option.CancelButtonText ?? cancelButtonText.Text;
            icon.Sprite = option.Icon;
        }
        backlight.Active = settings.IsNeedBacklight;
        agreeButton.Get<Button>()!.Clicked += () =>
        {
            // The action runs while the window is still open, and Close follows once it returns.
            settings.AgreeAction();
            Close();
        };
        closeButton.Get<Button>()!.Clicked += Close;
        yield return Wait.Frame;
        // An option that gives no word for the way out has none; one that says nothing at all keeps the designed one.
        closeButton.Active = option?.CancelButtonText != "";
    }
}
