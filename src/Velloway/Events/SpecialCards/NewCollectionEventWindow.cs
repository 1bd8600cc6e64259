/*
 * Builds and runs the pop-up that presents an event. Build makes the node tree and passes the
 * label, button, scene and cards to the window's private fields, still without the event's data.
 * OnStart fills them from the event in Option, and each card stays hidden until its ImageReady is
 * raised. OnShow marks the event as presented and saves, while HideAnimation calls the event
 * service's Start before it returns the exit tween.
 */
using Velloway.Events.SpecialCards.Art;
using Velloway.Progress.Player;
using Velloway.Ui.Effects;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// Introduces a special-card event once a run: its name, what to collect, and its card back on a fan of cards. The run
/// starts from the moment the player sees it, and the deal's special cards are drawn again as it closes.
/// </summary>
public sealed class NewCollectionEventWindow : PopUpWindowExtended<WS<CollectionEvent>>
{
    const float CardWidth = 250;
    /// <summary>
    /// Keeps a 215 to 150 shape: 250 wide gives about 358 high. CardWidth is a float, so the
    /// division isn't truncated.
    /// </summary>
    const float CardHeight = CardWidth * 215 / 150;
    const float FanAngle = 12;
    const float FanStep = 190;
    const float FanDip = 24;
    const float SceneMargin = 36;
    const float DimSeconds = 0.3f;
    const float RiseSeconds = 0.7f;

    readonly List<SimpleCardView> cards = [];
    Label desc = null!;
    Picture scene = null!;
    Node playButton = null!;

    public IReadOnlyList<SimpleCardView> Cards => cards;

    public string Description => desc.Text;

    public static Node Build()
    {
        // The event's scene behind its prize, on the card back that it awards.
        var scene = new Picture { Fit = PictureFit.Cover };
        // About 358 + 48 + 72 = 478 high, leaving room for the lowered side cards and a margin.
        var fan = new Node("Cards").Tall(CardHeight + 2 * FanDip + 2 * SceneMargin)
            .Carrying(new Mask { Radius = Theme.PanelRadius * 0.6f })
            .With(scene.Named("Scene").Fill(), new Node("Shade").Fill().Carrying(new Box(Theme.Header.WithAlpha(0.18f))));
        var description = Text.Body("");
        var play = Buttons.Main("Let's Play", null);
        var window = Dialog.Create<NewCollectionEventWindow>("", _ => [fan, description.Named("Description"), play],
            window => window.Close());
        // The middle card is added last to lie over its neighbours, which it overlaps because the
        // step of 190 is less than the width of 250. It is therefore Cards[2].
        foreach (int place in (int[])[-1, 1, 0])
        {
            var picture = new Picture();
            var card = new Node($"Card {place + 2}").Sized(CardWidth, CardHeight)
                .Carrying(new Box(Theme.Card, CardWidth * 0.07f) { Shadow = Theme.ButtonShadow, Outline = Theme.Rule, OutlineWidth = 2 })
                .With(picture.Fill(Insets.All(CardWidth * 0.035f)))
                .CenterAt(Anchor.Center, x: place * FanStep, y: -Math.Abs(place) * FanDip);
            // Place -1 sits at x -190 and turns by 12 degrees, place 1 at x 190 by -12, so the
            // tops spread outwards.
            card.Angle = -place * FanAngle;
            fan.AddChild(card);
            window.cards.Add(card.Carrying(new SimpleCardView { Image = picture }).Get<SimpleCardView>()!);
        }
        (window.desc, window.playButton, window.scene) = (description, play, scene);
        return window;
    }

    protected override void OnStart()
    {
        // Hooked up before the early returns, so the button closes the window even without an
        // event.
        playButton.Get<Button>()!.Clicked += Close;
        if (Option?.Data is not { } shown)
            return;
        Dialog.FrameOf(this).Title.Text = shown.Title;
        // A null or empty tutorial falls back to the text for the collected item.
        desc.Text = shown.Tutorial is { Length: > 0 } tutorial ? tutorial : SpecialCardEventConfig.TutorialFor(shown.Collection);
        if (shown.Roadmap.Find(step => step.Reward.Type == FeatureType.SkinCardBack) is not { } prize)
            return;
        scene.Sprite = EventArt.Illustration(prize.Reward.Payload ?? "");
        scene.Node.Active = scene.Sprite is not null;
        foreach (var card in cards)
        {
            // Hidden and subscribed before SetBack, so that an ImageReady raised within that call
            // still shows the card.
            card.Node.Active = false;
            card.ImageReady += ShowCard;
            card.SetBack(prize.Reward.Payload ?? "");
        }
        Injector.Get<SpecialCardEventService>().StartTimer();
    }

    protected override void OnDestroy()
    {
        playButton.Get<Button>()!.Clicked -= Close;
        // Removing a handler that was never added does nothing, so this also suits a start that
        // returned early.
        foreach (var card in cards)
            card.ImageReady -= ShowCard;
    }

    public override void OnShow()
    {
        if (Option?.Data is not { } shown)
            return;
        shown.IsPresented = true;
        Injector.Get<SpecialCardEventService>().Save();
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.Surface(frame.Dim, frame.Content, dimOpacity: 1, DimSeconds, RiseSeconds));
    }

    public override Tween? HideAnimation()
    {
        // The player has read what the event asks for: this deal's special cards are drawn again.
        Injector.Get<SpecialCardEventService>().Start();
        return Dialog.Leave(this, frame => Exits.Submerge(frame.Dim, frame.Content));
    }

    static void ShowCard(SimpleCardView card) => card.Node.Active = true;
}
