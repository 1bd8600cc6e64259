/*
 * Builds the campaign map's popup and walks its road from the level last seen to the level in
 * play. Build lays out the nodes and hands them to the window's fields; OnCreate reads the running
 * campaign and settles LastShownGame and CurrentGame; OnStart sets the button and texts and asks
 * for the card pictures; OnShow loads the map as it stood at LastShownGame and starts the walk.
 * During the walk, Step changes the level data in the map's Info, then CompleteItem turns the
 * station from that data. Pictures may come before or after OnShow: cardAtlas and isShown serve
 * either order.
 */
using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Goals.Journey.Art;
using Velloway.Goals.Journey.Cards;
using Velloway.Goals.Journey.Windows;
using Velloway.Services.Ads;
using Velloway.Skins.Faces;
using Velloway.Ui.Art;

namespace Velloway.Goals.Journey.Map;

/// <summary>
/// The map of the running campaign: 260 levels on a winding road through 52 stretches of country, each fifth level holding
/// a card. It walks the road from where the player last saw it to the level now in play, lists the cards won, shows the
/// time left, and starts the next level.
/// </summary>
public sealed class JourneyWindow : PopUpWindow
{
    public const string LastShownKey = "Last_Shown_Journey_Progress";
    public const string VisitedKey = "JourneyMapAlreadyVisited";
    public const string InterstitialPlacement = "win_deal_game";
    public const string CompleteText = "Journey complete! Every card is yours.";
    public const string NoCardsText = "Win every fifth level to collect a card.";
    public const string NoJourneyText = "No journey is under way just now. The next one starts soon.";

    /// <summary>How long the road takes from one level to the next.</summary>
    public const float StepSeconds = 0.7f;

    const float MapShare = 0.62f;
    const float MinMapHeight = 480;
    const float WideSideWidth = 620;
    const float WonCardWidth = 72;
    const float FingerSize = 120;
    const float FingerSeconds = 4;
    // The finger points up at the button from under it, its tip on the button's lower edge, clear of the line above.
    const float FingerHeight = FingerSize * 1.2f;
    /// <summary>
    /// With a finger 120 wide and 144 high, a quarter of the height, 36, laps over the button. The
    /// other 108, less the panel's padding, is the room kept free under the footer.
    /// </summary>
    const float FingerOnButton = FingerHeight * 0.25f;
    const float FingerRoom = FingerHeight - FingerOnButton - Theme.PanelPadding;

    JourneyService service = null!;
    JourneyMap map = null!;
    Stack body = null!;
    Node mapFrame = null!;
    Stack side = null!;
    Node wonCards = null!;
    Node cardsStrip = null!;
    Node noCardsHint = null!;
    Node completeMessage = null!;
    Node noJourneyMessage = null!;
    Label timeLeft = null!;
    Label progress = null!;
    Node play = null!;
    Label playLabel = null!;
    Node fingerHint = null!;
    Node fingerRoom = null!;
    IReadOnlyList<Sprite>? cardAtlas;
    /// <summary>
    /// Set by OnShow. Pictures that arrive earlier are only stored in cardAtlas, and OnShow hands
    /// them to the map.
    /// </summary>
    bool isShown;
    /// <summary>
    /// The level whose data Step changes once the road has moved past it.
    /// </summary>
    int currentAnimatedDayId;
    /// <summary>
    /// The station whose road is filling. It is null while that level's cell is out of view, and
    /// Step then looks for it again on its next call.
    /// </summary>
    JourneyItem? cachedAnimatedItem;

    public JourneyEvent? CurrentEvent { get; private set; }

    /// <summary>The level that was current when the map was last shown.</summary>
    public int LastShownGame { get; private set; } = 1;

    public int CurrentGame { get; private set; } = 1;

    public JourneyMap Map => map;

    public static Node Build()
    {
        var scroller = new RecyclingList { ShowsBar = false };
        var shift = new Node("Cards over the map").Fill();
        // The layer fills the map's frame, so it must let the pointer through or it would take the
        // touches meant for the scroller.
        shift.IgnoresPointer = true;
        var map = new JourneyMap { Scroller = scroller, ShiftContainer = shift };
        var mapFrame = new Node("Map").Carrying(new Box(Theme.Panel, Theme.PanelRadius / 2) { Outline = Theme.Brass, OutlineWidth = 4 },
                new Mask { Radius = Theme.PanelRadius / 2 }, map)
            .With(scroller.Node.Fill(), shift);
        var timeLeft = new Label("") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Tinted(Theme.PanelText);
        var progress = new Label("") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Tinted(Theme.PanelText);
        var status = Row(Chip(Emblems.Clock, timeLeft, "Time left"), Spacer(), Chip(JourneyArt.CardsMark, progress, "Cards")).Named("Status");
        var wonCards = Row().Spaced(Theme.Gap / 2).Named("Won cards");
        var cardsStrip = new ScrollView(wonCards, Axis.Horizontal) { ShowsBar = false };
        var noCards = Text.Caption(NoCardsText).Named("No cards yet");
        var complete = Text.Strong(CompleteText).Named("Complete");
        var noJourney = Text.Body(NoJourneyText).Named("No journey");
        var play = Buttons.Main("Start Level 1", null);
        var finger = new Node("Finger").Sized(FingerSize, FingerHeight).Carrying(new Picture(JourneyArt.Finger), new Pulse { Swell = 0.15f, Period = 0.6f });
        finger.IgnoresPointer = true;
        var guide = Buttons.Icon("Guide", JourneyArt.GuideMark, null);
        var footer = Row(guide, play.With(finger.CenterAt(Anchor.Bottom, y: FingerOnButton - FingerHeight / 2))).Named("Footer");
        var room = new Node("Room for the finger").Tall(FingerRoom).Hidden();
        // What stands beside the map rests while the map scrolls.
        var side = Column(status, cardsStrip.Node.Tall(WonCardWidth * 1.5f).Named("Cards strip"), noCards, complete, noJourney, footer, room).Named("Side")
            .Carrying(new DrawingCache());
        var body = Column(mapFrame, side).Spaced(Theme.Gap).Named("Journey");
        var window = Dialog.Create<JourneyWindow>("Journey", _ => [body], window => window.OnCloseClick());
        // The buttons are made before the window exists, with null for their handlers, so their
        // clicks are joined here.
        play.Get<Button>()!.Clicked += window.OnPlayClick;
        guide.Get<Button>()!.Clicked += window.OpenGuide;
        (window.map, window.body, window.mapFrame, window.side) = (map, body, mapFrame, side);
        (window.cardsStrip, window.wonCards, window.noCardsHint, window.completeMessage, window.noJourneyMessage) = (cardsStrip.Node, wonCards, noCards.Node, complete.Node, noJourney.Node);
        (window.timeLeft, window.progress, window.play, window.fingerHint, window.fingerRoom) = (timeLeft, progress, play, finger, room);
        window.playLabel = play.GetBelow<Label>()!;
        // Arrange reads body, side and mapFrame, so it has to follow the assignments above.
        window.Arrange();
        return window;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.RiseUp(frame.Dim, frame.Content));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.SinkDown(frame.Dim, frame.Content));
    }

    public override void OnShow()
    {
        base.OnShow();
        isShown = true;
        if (CurrentEvent is not { } current)
            return;
        // Cells take their card pictures as they are made, so the pictures go in before the
        // reload. The map is loaded for LastShownGame, not CurrentGame, to give the walk old
        // states to turn: with 3 last shown and 5 current, levels 1 and 2 start complete, 3
        // current and the rest ahead.
        map.CardPictures = cardAtlas;
        map.ReloadData(LastShownGame, current.Cards);
        BuildCardsReward();
        if (LastShownGame < CurrentGame)
            Run(AnimateProgress(LastShownGame, CurrentGame));
    }

    public override void OnOrientationChanged(WindowOrientation orientation) => Arrange();

    protected override void OnResize() => Arrange();

    protected override void OnCreate()
    {
        service = Injector.Get<JourneyService>();
        CurrentEvent = service.CurrentEvent;
        bool hasJourney = CurrentEvent is not null;
        (mapFrame.Active, noJourneyMessage.Active) = (hasJourney, !hasJourney);
        Arrange();
        completeMessage.Active = CurrentEvent is { } journey && journey.CurrentProgress == journey.TargetProgress;
        // Read before the current level replaces it below; with nothing stored, the road is walked
        // from level 1. The new level is stored now and not at the end of the walk, so closing the
        // window midway does not bring the same walk back next time.
        LastShownGame = Prefs.Has(LastShownKey) ? Prefs.GetInt(LastShownKey) : 1;
        if (CurrentEvent is { } current)
        {
            Prefs.Set(LastShownKey, current.CurrentGame);
            CurrentGame = current.CurrentGame;
        }
        // A new campaign starts lower than the last one was seen: its road is walked from the start.
        if (CurrentGame < LastShownGame)
            LastShownGame = 1;
        // Only the presence of the key counts, not its text. It is set on the first opening even
        // when no campaign runs and the finger stays hidden.
        bool visited = Prefs.Has(VisitedKey);
        fingerHint.Active = !visited && hasJourney;
        if (!visited)
        {
            Prefs.Set(VisitedKey, "True");
        }
    }

    protected override void OnStart()
    {
        if (CurrentEvent is not { } current)
        {
            (play.Active, noCardsHint.Active, cardsStrip.Active) = (false, false, false);
            return;
        }
        play.Active = !current.IsCompleted();
        // The finger is a child of the button and vanishes with it, so room is kept only when both
        // are active.
        fingerRoom.Active = fingerHint.Active && play.Active;
        playLabel.Text = $"Start Level {CurrentGame}";
        progress.Text = current.ProgressText();
        if (fingerHint.Active)
            Run(PointAtPlay());
        if (current.Reward.Payload is { } payload)
            CardFaceService.I.Get(payload, OnCardsArrived);
    }

    protected override void OnFrame()
    {
        if (CurrentEvent is { } current)
            timeLeft.Text = current.DueDate.GetRemainingTime(2);
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        play.Get<Button>()!.Clicked -= OnPlayClick;
    }

    /// <summary>Walks the road from one level to another, turning each station as the road reaches it.</summary>
    IEnumerable<Wait> AnimateProgress(int from, int to)
    {
        yield return Wait.Frame;
        currentAnimatedDayId = from;
        cachedAnimatedItem = map.GetDay(from);
        // The data of this level still says current, as loaded, so this call only fills its road
        // and turns it unchanged. The first Step marks it complete and turns it again.
        CompleteItem(cachedAnimatedItem);
        // Linear easing gives each level the same time: from 3 to 5 takes 1.4 seconds.
        var walk = Tween.Value(Node, from, to, (to - from) * StepSeconds, Step).Eased(Ease.Linear);
        yield return Wait.For(walk);
    }

    /// <summary>
    /// The whole part of the value is the level left behind, the fraction the share of road walked
    /// into the next. From 3 to 5, a value of 3.4 fills the road into level 4 to 0.4. The closing
    /// value 5 makes next 6, which is what turns level 5, and it turns current because 5 is not
    /// below CurrentGame.
    /// </summary>
    void Step(float value)
    {
        int next = (int)MathF.Floor(value) + 1;
        if (next != currentAnimatedDayId)
        {
            var state = currentAnimatedDayId < CurrentGame ? JourneyState.Complete : JourneyState.Current;
            // Runs even with no station in view, so a cell made later shows the right state. It
            // must come before CompleteItem, which turns the station to this data.
            map.Info.ChangeDayState(currentAnimatedDayId, state, map.GetSprite(state));
            currentAnimatedDayId = next;
        }
        if (cachedAnimatedItem is null || cachedAnimatedItem.Id != next)
        {
            CompleteItem(cachedAnimatedItem);
            cachedAnimatedItem = map.GetDay(next);
        }
        cachedAnimatedItem?.Tale.SetProgress(value - MathF.Floor(value));
    }

    /// <summary>Fills the road into a station, turns the station to its data, and flies a won group's card.</summary>
    void CompleteItem(JourneyItem? item)
    {
        if (item is null)
            return;
        item.Tale.SetProgress(1);
        if (map.Info.GetDayData(item.Id) is not { } data)
            return;
        item.TurnToData(data);
        // A card flies only from a won stand whose picture is at hand; before the pictures arrive,
        // the station turns without one.
        if (item is JourneyRewardedItem stand && data.State == JourneyState.Complete
            && JourneyGroup.PictureOf(cardAtlas, map.Info.GetGroupContainsDay(item.Id)?.RewardCardId ?? 0) is { } picture)
        {
            stand.ShowCardAnimation(picture);
        }
    }

    void BuildCardsReward()
    {
        // Loops over a copy, since destroying a card may change the child list.
        foreach (var card in wonCards.Children.ToList())
            card.Destroy();
        var won = CurrentEvent?.AvailableCards() ?? [];
        foreach (int cardId in won)
        {
            var card = JourneyCard.Create(WonCardWidth);
            wonCards.AddChild(card.Node.Named($"Won card {cardId.ToString(CultureInfo.InvariantCulture)}"));
            card.SetCard(JourneyGroup.PictureOf(cardAtlas, cardId));
            card.Open(true);
        }
        (noCardsHint.Active, cardsStrip.Active) = (won.Count == 0, won.Count > 0);
    }

    void OnCardsArrived(IReadOnlyList<Sprite>? set)
    {
        cardAtlas = set;
        // A null set leaves the cards already drawn as they are.
        if (!isShown || set is null)
            return;
        // Later than the entrance: what is already drawn takes its faces now.
        map.CardPictures = set;
        map.Refresh();
        BuildCardsReward();
    }

    IEnumerable<Wait> PointAtPlay()
    {
        var pulse = fingerHint.Get<Pulse>()!;
        pulse.Play();
        yield return Wait.Seconds(FingerSeconds);
        // Only the pulse ends here; the finger itself stays visible beside the button.
        pulse.Stop();
        pulse.Rewind();
    }

    void OnPlayClick()
    {
        Injector.Get<AdvertisingService>().ShowInterstitial(InterstitialPlacement, null);
        DealHelper.Play(Injector.Get<SolitaireCenter>(), SolitaireMode.Journey);
        Close();
    }

    void OpenGuide() => Manager.Show<JourneyGuideWindow>();

    void OnCloseClick()
    {
        var center = Injector.Get<SolitaireCenter>();
        // With no game, or a finished one, closing the map would leave nothing to play, so a game
        // is started first. CurrentGame is read only once HasCurrentGame holds.
        if (!center.HasCurrentGame || center.CurrentGame.State == SolitaireGameState.Completed)
            center.Play();
        Close();
    }

    /// <summary>A tall screen puts the map over the rest; a wide one stands the rest beside the map.</summary>
    void Arrange()
    {
        bool isWide = !Screen.IsPortrait;
        body.Axis = isWide ? Axis.Horizontal : Axis.Vertical;
        side.Node.Sizing = side.Node.Sizing with { Width = isWide ? WideSideWidth : null };
        // The window fills its layer, so its height is the screen's in layout units.
        float screen = Node.Height;
        // Beside the map, the height is what margins, padding, header and gap leave of the screen.
        // Above the rest, it is 62% of the screen less the header: 1240 minus the header on a
        // screen 2000 high. Neither goes below 480.
        float height = isWide ? screen - 2 * (Theme.ScreenMargin + Theme.PanelPadding) - Dialog.HeaderHeight - Theme.Gap
            : screen * MapShare - Dialog.HeaderHeight;
        mapFrame.Tall(MathF.Max(MinMapHeight, height)).Grow();
        Dialog.FrameOf(this).Panel.NoWiderThan(isWide ? Theme.WideDialogWidth : Theme.DialogWidth);
    }

    static Node Chip(Sprite icon, Label text, string name) =>
        Row(new Picture(icon).Sized(Theme.GlyphSize), text.Node).Spaced(Theme.Gap / 2).Padded(Insets.Symmetric(Theme.Gap, Theme.Gap / 4))
            .Named(name).Carrying(new Box(Theme.Tray, Theme.BadgeRadius));
}
