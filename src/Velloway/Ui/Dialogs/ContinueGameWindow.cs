using Velloway.Engine.Deals;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Sounds;
using Velloway.Ui.Art;

namespace Velloway.Ui.Dialogs;

/// <summary>Offers, after start-up, to go back to the deal that was left unfinished.</summary>
public sealed class ContinueGameWindow : PopUpWindowExtended<WS<bool>>
{
    const float PictureSize = 190;

    ContinueDescription description = null!;
    Button cancel = null!;
    Button @continue = null!;

    public ContinueDescription Description => description;

    public static Node Build()
    {
        var text = Text.Body(ContinueDescription.For(default));
        var (no, yes) = (Buttons.Quiet("No", null), Buttons.Main("Continue", null));
        var window = Dialog.Create<ContinueGameWindow>("Unfinished Game", _ =>
        [
            new Picture(Emblems.NewGame).Sized(PictureSize).Named("Cards"), text.Named("Description"), Row(no, yes),
        ]);
        window.description = text.Node.Carrying(new ContinueDescription { TextField = text }).Get<ContinueDescription>()!;
        (window.cancel, window.@continue) = (no.Get<Button>()!, yes.Get<Button>()!);
        return window;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.DropOver(frame.Dim, frame.Content));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.LiftAway(frame.Dim, frame.Content));
    }

    protected override void OnStart()
    {
        cancel.Clicked += OnCancel;
        @continue.Clicked += OnContinue;
        description.Describe(Injector.Get<SolitaireCenter>().CurrentGame);
    }

    protected override void OnDestroy()
    {
        cancel.Clicked -= OnCancel;
        @continue.Clicked -= OnContinue;
    }

    // Going back to the deal also closes whatever else is open over the table, the loading window among them.
    void OnContinue()
    {
        Sound.Instance?.MouseClick();
        try
        {
            GameFlowDispatcher.Instance?.LazyLaunch();
        }
        catch (Exception error)
        {
            Log.Warning($"{this} {error}");
        }
        Manager.CloseAll();
    }

    void OnCancel()
    {
        Sound.Instance?.MouseClick();
        var center = Injector.Get<SolitaireCenter>();

        // With its file still there, the declined deal would be read back and saved again, and offered at the next start.
        DealHelper.Reset(center);
        center.Clear();
        DealHelper.Save(center);
        Close();
    }
}
