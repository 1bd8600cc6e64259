using System.Globalization;
using Velloway.Events.SpecialCards.Art;
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Table.View;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// The running special-card event's counter on the table: the item's icon, the step's number, how full the step is, and a
/// mark while a reward waits. Each special card sends its icon from the card to the counter, and adds its unit when it
/// lands. A tap opens the event's rewards.
/// </summary>
public sealed class SpecialCardEventView : Component
{
    public const string ProgressFormat = "{0} / {1}";

    const float Size = 88;
    const float DiscSize = 72;
    const float IconInset = 12;
    const float BadgeSize = 34;
    const float MarkSize = 24;
    const float PlateHeight = 32;
    const float PlateWidth = 124;

    /// <summary>How far the plate under the counter reaches out beyond either side of it.</summary>
    public const float PlateOverhang = (PlateWidth - Size) / 2;
    const float FillSeconds = 0.5f;
    const float Rise = 100;
    const float RiseSeconds = 0.3f;
    const float FlightScale = 0.55f;

    // Flown larger than the counter's icon, so that it reads against the cards.
    const float FlightSize = 170;
    const float FlightSeconds = 0.7f;
    const float PunchStrength = 0.35f;
    const float PunchSeconds = 0.2f;
    const int PunchVibrato = 5;

    readonly List<SpecialCardFlyAnimator> animators = [];
    PlayerModel player = null!;
    SpecialCardEventService service = null!;
    CollectionEvent? watched;
    Tween? iconAnimation;
    Tween? fillTween;
    Vector2 initIconScale;

    /// <summary>What shows and hides; the view itself stays, so that flights go on while it is hidden.</summary>
    public required Node Canvas { get; init; }

    public required Label TextField { get; init; }

    public required Button Button { get; init; }

    /// <summary>Where the icons fly to.</summary>
    public required Node Collector { get; init; }

    public required Picture SpecialIcon { get; init; }

    public Label? TextLevel { get; init; }

    public required Picture ImageFillProgress { get; init; }

    public Node? NewMarker { get; init; }

    public IReadOnlyList<SpecialCardFlyAnimator> Flights => animators;

    public static Node Build()
    {
        var ring = new Picture(CounterArt.Ring) { FillMode = PictureFill.Radial }.Tinted(Theme.Reward);
        var icon = new Picture();
        var step = new Label("") { Font = Font.Bold, FontSize = Theme.HudCaptionSize, Wraps = false }.Tinted(Theme.RewardText);
        var progress = new Label("") { Font = Font.Bold, FontSize = Theme.HudCaptionSize, Wraps = false }.Tinted(Theme.HeaderText);
        var mark = new Node("Reward waiting").Sized(MarkSize).Pin(Anchor.TopRight)
            .Carrying(new Box(Theme.Danger, Box.Round) { Outline = Theme.HeaderText, OutlineWidth = 3 });
        var disc = new Node("Disc").Sized(DiscSize).Pin(Anchor.Top)
            .Carrying(new Box(Theme.Header, Box.Round) { Shadow = Theme.ButtonShadow, Outline = Theme.Brass, OutlineWidth = 3 })
            .With(ring.Named("Fill").Fill(), icon.Named("Icon").Fill(Insets.All(IconInset)));
        var canvas = new Node("Counter").Fill().With(
            disc,
            new Node("Step").Sized(BadgeSize).Pin(Anchor.TopLeft, -BadgeSize / 4)
                .Carrying(new Box(Theme.Reward, Box.Round) { Outline = Theme.Header, OutlineWidth = 3 })
                .With(step.Named("Number").Fill()),
            mark,
            new Node("Plate").Sized(PlateWidth, PlateHeight).Pin(Anchor.Bottom)
                .Carrying(new Box(Theme.Header, Box.Round) { Outline = Theme.Brass, OutlineWidth = 2 })
                .With(progress.Named("Progress").Fill()));
        var button = new Button(null);
        canvas.Carrying(button);
        var view = new SpecialCardEventView
        {
            Canvas = canvas,
            TextField = progress,
            Button = button,
            Collector = icon.Node,
            SpecialIcon = icon,
            TextLevel = step,
            ImageFillProgress = ring,
            NewMarker = mark,
        };
        return new Node("Special cards").Sized(Size).Carrying(view).With(canvas);
    }

    protected override void OnCreate()
    {
        player = Injector.Get<PlayerModel>();
        service = Injector.Get<SpecialCardEventService>();
        initIconScale = SpecialIcon.Node.Scale;
    }

    // Subscribed while hidden too: a special card found before the intro has been seen still flies and still counts.
    protected override void OnStart()
    {
        Button.Clicked += ClickHandler;
        service.CurrentChangedEvent += FeatureHandler;
        service.StartEvent += FeatureHandler;
        service.CardAnimationEvent += AnimationHandler;
        player.ChangeInventoryEvent += FeatureHandler;
        FeatureHandler();
    }

    protected override void OnDestroy()
    {
        Button.Clicked -= ClickHandler;
        service.CurrentChangedEvent -= FeatureHandler;
        service.StartEvent -= FeatureHandler;
        service.CardAnimationEvent -= AnimationHandler;
        player.ChangeInventoryEvent -= FeatureHandler;
        watched?.ChangeEvent -= EventHandler;
        iconAnimation?.Stop();
        LandAll();
    }

    protected override void OnQuit() => LandAll();

    /// <summary>Shows the counter while the player has live events and the running special-card event is on and presented.</summary>
    public void FeatureHandler()
    {
        var current = service.CurrentEvent;
        bool shown = player.IsAvailable(FeatureType.CollectionEvent) && current is { IsNotExpired: true, IsPresented: true };
        Canvas.Active = shown;
        if (!shown)
            return;
        SpecialIcon.Sprite = EventArt.Icon(current!.Collection);
        watched?.ChangeEvent -= EventHandler;
        watched = current;
        current.ChangeEvent += EventHandler;
        EventHandler();
    }

    /// <summary>Shows the current step: its number, its share filled, its count, and the mark while a reward waits.</summary>
    public void EventHandler()
    {
        if (service.CurrentEvent is not { CurrentStep: { } step } current)
            return;
        TextLevel?.Text = step.Id.ToString(CultureInfo.InvariantCulture);
        fillTween?.Stop();
        float share = step.TargetProgress > 0 ? (float)step.CurrentProgress / step.TargetProgress : 1;
        fillTween = Tween.Value(this, ImageFillProgress.FillAmount, share, FillSeconds, value => ImageFillProgress.FillAmount = value)
            .OnComplete(() => TextField.Text = string.Format(CultureInfo.InvariantCulture, ProgressFormat, step.CurrentProgress, step.TargetProgress));
        NewMarker?.Active = current.Roadmap.Exists(waiting => waiting.IsUnlocked && !waiting.IsCollected);
    }

    public void ClickHandler()
    {
        var windows = Injector.Get<WindowManagerNext>();
        if (!windows.IsShown<CollectionRewardWindow>() && service.CurrentEvent is { } current)
            windows.Show<CollectionRewardWindow>(new WS<CollectionEvent>(current));
    }

    /// <summary>Sends the item's icon from the special card up and over to the counter.</summary>
    public void AnimationHandler(SpecialCardAnimationData data)
    {
        var start = SolitaireStageViewHelperClass.Instance?.GetCardById(data.CardId)?.Node.ScreenPosition ?? Collector.ScreenPosition;
        var picture = new Picture();
        var flight = new SpecialCardFlyAnimator { Image = picture };
        var node = Node.AddChild(new Node("Special card").Sized(FlightSize).Carrying(flight).With(picture.Named("Icon").Fill()));
        node.IgnoresPointer = true;
        node.ScreenPosition = start;
        flight.SetIcon(SpecialIcon.Sprite ?? EventArt.Icon(service.CurrentEvent?.Collection ?? ""));
        node.Scale = Vector2.Zero;
        node.Opacity = 0;
        // Unseen while the counter is hidden, but on its way all the same.
        node.Active = Canvas.Active;
        var risen = start + new Vector2(0, Rise);
        flight.Animation = new Sequence(flight)
            .Then(node.FlyTo(risen, RiseSeconds).Eased(Ease.Linear))
            .And(node.ScaleTo(FlightScale, RiseSeconds).Eased(Ease.OutBack))
            .And(node.FadeTo(1, RiseSeconds).Eased(Ease.Linear))
            .Then(node.Animate(() => 0, t => node.ScreenPosition = Vector2.Lerp(risen, Collector.ScreenPosition, t), 1, FlightSeconds)
                .Eased(Ease.InCirc))
            .OnComplete(() => OnFlyAnimationComplete(flight));
        animators.Add(flight);
    }

    // The units were earned when the cards turned: a flight cut short, by a new layout or by quitting, counts at once.
    void LandAll()
    {
        foreach (var flight in animators)
        {
            flight.Animation?.Stop();
            service.CurrentEvent?.AddElement(1);
        }
        animators.Clear();
    }

    /// <summary>A flight has landed: the unit it carries goes to the running event, and the icon gives a little bounce.</summary>
    public void OnFlyAnimationComplete(SpecialCardFlyAnimator flight)
    {
        if (!animators.Remove(flight))
            return;
        Sound.Instance?.GoldCollect();
        flight.Animation?.Stop();
        flight.Disable();
        service.CurrentEvent?.AddElement(1);
        iconAnimation?.Stop();
        SpecialIcon.Node.Scale = initIconScale;
        iconAnimation = Tween.Value(this, 0, 1, PunchSeconds, t =>
            SpecialIcon.Node.Scale = initIconScale * (1 + PunchStrength * (1 - t) * MathF.Sin(t * MathF.PI * PunchVibrato)));
    }
}
