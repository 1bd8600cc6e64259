/*
 * Shows a review request whose words and actions come from a ReviewDialogSettings. Build makes the
 * nodes with placeholder words and wires the buttons, and OnSetup later fills in the title, text
 * and labels. The button handlers do not close the window: the action passed in has to, as those
 * of RateUsController do.
 */
namespace Velloway.Services.Rating;

/// <summary>The plain request for a review: a title, a few words and two answers, with no cross. Each answer closes it.</summary>
public sealed class ReviewDialogWindow : PopUpWindowExtended<ReviewDialogSettings>
{
    Label text = null!;
    Label first = null!;
    Label second = null!;

    public static Node Build()
    {
        var text = Text.Body("");
        var (first, second) = (Buttons.Main("First", null), Buttons.Quiet("Second", null));
        var window = Dialog.Create<ReviewDialogWindow>("", window => [text.Named("Text"), Row(second, first).Spaced(Theme.Gap)]);
        // Option is read at the press, not here, since the settings come later; while it is null a
        // press does nothing.
        first.Get<Button>()!.Clicked += () => window.Option?.First();
        second.Get<Button>()!.Clicked += () => window.Option?.Second();
        (window.text, window.first, window.second) = (text, first.GetBelow<Label>()!, second.GetBelow<Label>()!);
        return window;
    }

    public override Tween? ShowAnimation() => Entrances.DropIn(this);

    public override Tween? HideAnimation() => Exits.DropOut(this);

    protected override void OnSetup(ReviewDialogSettings? settings)
    {
        if (settings is null)
            return;
        Dialog.FrameOf(this).Title.Text = settings.Title;
        text.Text = settings.Text;
        (first.Text, first.Node.Parent!.Name) = (settings.FirstLabel, settings.FirstLabel);
        (second.Text, second.Node.Parent!.Name) = (settings.SecondLabel, settings.SecondLabel);
    }
}
