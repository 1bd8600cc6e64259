using Velloway.Ui.Art;

namespace Velloway.Services.Rating;

/// <summary>Asks a player who keeps winning for a rating in the store: after the third win, then after every eighth.</summary>
public sealed class RateUsWindow : PopUpWindow
{
    const int FirstWin = 3;
    const int WinsBetween = 8;
    const int Stars = 5;
    const float StarSize = 120;

    Node closeButton = null!;

    // The panel's place is the layout's; what moves is the frame around it.
    Node Container => Dialog.FrameOf(this).Panel.Parent!;

    /// <summary>Whether the win that brought the total to <paramref name="wins"/> is one after which to ask.</summary>
    public static bool IsDue(int wins) => wins == FirstWin || (wins > FirstWin && wins % WinsBetween == FirstWin);

    public static Node Build()
    {
        var stars = Row(Enumerable.Range(0, Stars).Select(_ => (Node)new Picture(Emblems.DailyStar).Sized(StarSize))).Spaced(Theme.Gap);
        var window = Dialog.Create<RateUsWindow>("Enjoying Velloway?", window =>
        [
            stars.Named("Stars"),
            Text.Body("If the cards have treated you well, a few stars in the store help other players find the table."),
            Row(Buttons.Quiet("Not now", window.Close), Buttons.Main("Rate Velloway", window.Rate)).Spaced(Theme.Gap),
        ], window => window.Close());
        window.closeButton = Dialog.FrameOf(window).Panel.Subtree(includeInactive: true).First(node => node.Name == "Close");
        return window;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.Descend(frame.Dim, Container));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.Ascend(frame.Dim, Container));
    }

    // A press that opened the window must not land on its way out.
    protected override void OnStart()
    {
        closeButton.Active = false;
        Run(ShowCloseNextFrame());
    }

    IEnumerable<Wait> ShowCloseNextFrame()
    {
        yield return Wait.Frame;
        closeButton.Active = true;
    }

    void Rate()
    {
        Shell.OpenUrl(Addresses.StorePage);
        Close();
    }
}
