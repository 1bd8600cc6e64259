using System.Globalization;
using Velloway.Engine.Debug;
using Velloway.Engine.Model;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Calendar;
using Velloway.Table.Cards;
using Velloway.Table.Deck;
using Velloway.Table.Layout;

namespace Velloway.Table.View;

/// <summary>
/// The table view: it owns every card and pile holder by id, lays a deal out and deals it, deals the same cards again on a
/// restart, keeps the resume snapshot after every finished move, and answers the rules' lookups.
/// </summary>
public sealed partial class SolitaireStageViewHelperClass : Component, ICardTable, IDebugGame
{
    /// <summary>The drop radius before the first deal has measured the tableau's spacing.</summary>
    public const float DefaultRadiusToAttach = 90;

    /// <summary>A card parked for a restart waits here, far off the screen.</summary>
    static readonly Vector2 ParkingPlace = new(10000, 0);

    /// <summary>The legacy player rank, which the older screens read.</summary>
    const string UserLevelKey = "UserLevel";

    /// <summary>In spacings of the first two tableau piles.</summary>
    const float RadiusToAttach = 1.5f;

    const int ShuffleFirstHolder = -120;
    const int ShuffleLastHolder = -150;

    static readonly PerRun<SolitaireStageViewHelperClass?> Live = new();

    readonly Dictionary<int, CardItem> cardsOnStage = [];
    readonly List<CardItem> blinkCards = [];
    SettingsModel? settings;
    string[,] dealContract = new string[0, 0];
    bool pendingHUDUpdate;
    int dealings;

    public static SolitaireStageViewHelperClass? Instance => Live.Value;

    /// <summary>Makes the playing cards; each call gives a new one.</summary>
    public required Func<CardItem> OriginCard { get; init; }

    public required CardItemsDeck DeckContainer { get; init; }

    public required IReadOnlyList<CardItem> FoundationStacks { get; init; }

    /// <summary>In deal order.</summary>
    public required IReadOnlyList<CardItem> TableauStacks { get; init; }

    /// <summary>The holders that the shuffle booster lays the hidden cards out on.</summary>
    public required IReadOnlyList<CardItem> ForShuffleStack { get; init; }

    /// <summary>The face-down deck, -100.</summary>
    public required CardItem StockStack { get; init; }

    /// <summary>The waste, -300.</summary>
    public required CardItem ContainerStack { get; init; }

    public required SmoothMovementManager MovementManager { get; init; }

    public required SmartOrientationStage SmartOrientation { get; init; }

    /// <summary>The layer of the cards; parked cards and hint copies go under it.</summary>
    public required Node CardsCanvas { get; init; }

    /// <summary>The size that a card takes in portrait, and in landscape.</summary>
    public required Node SizeCardPortrait { get; init; }

    public required Node SizeCardLandscape { get; init; }

    /// <summary>Follows the finger while a card is dragged.</summary>
    public required Node TouchPoint { get; init; }

    public bool StageRebuildingProcess { get; set; }

    /// <summary>From the set-up of a deal until the player's first action in it; nothing is kept for resume meanwhile.</summary>
    public bool IsNewGame { get; set; }

    public float MaxRadiusToAttach { get; private set; } = DefaultRadiusToAttach;

    /// <summary>Set by the controller while auto-complete plays.</summary>
    public bool IsAutocompletingGame { get; set; }

    /// <summary>The cards are being dealt or a saved game laid out.</summary>
    public bool IsDealing => dealings > 0;

    /// <summary>
    /// Whether a player's touch may change the table now. A touch while cards are dealt, laid out, shuffled or played
    /// by auto-complete would move a card that is already on its way, and leave the two models of the table apart.
    /// </summary>
    public bool AcceptsInput =>
        !IsDealing && !IsAutocompletingGame && !SmartOrientation.IsUpdatingLayout && Resume.LoadSuccess
        && !(Control?.IsShuffling ?? false) && !(Control?.IsMagicWandWorking ?? false);

    /// <summary>
    /// Whether a touch on a card or the deck is played. Once the deal is won none is: a journey task can win it with cards
    /// still on the table, and they are the win dance's.
    /// </summary>
    public bool TakesTouches => AcceptsInput && !(Control?.IsDealWon ?? false);

    public IEnumerable<CardItem> Cards => cardsOnStage.Values;

    public float LastHintElapsedTime { get; private set; }

    public IReadOnlyList<CardItem> GetTableauStacks => TableauStacks;

    public IReadOnlyList<CardItem> GetFoundationStacks => FoundationStacks;

    public CardItemsDeck GetDeckContainer => DeckContainer;

    public CardItem GetStockStack => StockStack;

    public CardItem GetDeckStack => ContainerStack;

    /// <summary>The day of a daily challenge's deal, on the table; the controller shows and hides it.</summary>
    public DailyChallengeLabel? DailyChallengeLabel => Scene.Find<DailyChallengeLabel>();

    ICardActions? Manager => Injector.TryGet<ICardActions>(out var manager) ? manager : null;

    static IStageControl? Control => Injector.TryGet<IStageControl>(out var control) ? control : null;

    static ITableResume Resume => Injector.TryGet<ITableResume>(out var resume) ? resume : NoResume.Instance;

    /// <summary>The card or holder with this id; a miss is logged.</summary>
    public CardItem? GetCardById(int id)
    {
        if (cardsOnStage.TryGetValue(id, out var card))
            return card;
        Log.Info("null " + id + " key " + cardsOnStage.ContainsKey(id));
        return null;
    }

    public bool HasCardById(int id) => cardsOnStage.ContainsKey(id);

    public CardItem? GetCardContainer(int type) => GetCardById(type);

    /// <summary>Sets up a deal: the holders get their ids, the cards go onto the deck, and the deal starts.</summary>
    public void Init(int nullCard, int deckStackHolder, int[] foundationStackHolder, int[] tableauStackHolder, List<Card> startingCards,
        string[,] contract)
    {
        IsNewGame = pendingHUDUpdate = true;
        Register(DeckContainer.InitDeck(deckStackHolder));
        Register(DeckContainer.InitDeckFaceUp((int)ContainerType.Stock));
        CardItemsBuilder? builder = null;
        for (int i = startingCards.Count - 1; i >= 0; i--)
        {
            var data = startingCards[i];
            CardItem card;
            if (cardsOnStage.TryGetValue(data.Id, out var known))
            {
                card = known;
                card.InitCard(data.Id, data.IsOpened, data.Suit, data.Rank);
            }
            else
            {
                builder ??= new CardItemsBuilder(OriginCard, StockStack.Node);
                card = builder.BuildNewCardItem(data.Id, data.IsOpened, data.Suit, data.Rank);
            }
            card.Node.Active = true;
            card.AttachListener(this);
            Register(card);
            card.OpenCard(false);
            if (Resume.IsDataInMatch)
                continue;
            card.Node.Position = Vector2.Zero;
            MoveCard(card, StockStack.GetTopCard(), animation: false, callback: null, includeChild: true);
        }
        for (int i = 0; i < FoundationStacks.Count; i++)
            InitHolder(FoundationStacks[i], foundationStackHolder[i], isOpen: false);
        for (int i = 0; i < TableauStacks.Count; i++)
            InitHolder(TableauStacks[i], tableauStackHolder[i], isOpen: false);
        for (int i = 0; i < ForShuffleStack.Count; i++)
            InitHolder(ForShuffleStack[i], i == ForShuffleStack.Count - 1 ? ShuffleLastHolder : ShuffleFirstHolder - i, isOpen: true);
        MaxRadiusToAttach = RadiusToAttach * Vector2.Distance(TableauStacks[0].Node.Position, TableauStacks[1].Node.Position);
        dealContract = contract;
        Run(DealOrRestoreCards());
        if (Resume.LoadSuccess)
        {
            GameSettings.Instance.CountDeckTurn = 0;
            PlayerPrefAPI.Set();
        }
    }

    /// <summary>Deals the same cards again: every card is parked, the deck gathered in the starting order, and dealt.</summary>
    public void Reset(List<int> originCards, Action? callback)
    {
        IsNewGame = true;
        DestroyHintCards();
        var playing = PlayingCards.ToList();
        foreach (var card in playing)
        {
            CardRelink.Lift(card, CardsCanvas);
            card.OpenCard(false);
            card.Node.Position = ParkingPlace;
            card.ChildCard = card.ParentCard = null;
        }
        var top = StockStack.GetTopCard();
        for (int i = originCards.Count - 1; i >= 0; i--)
        {
            if (GetCardById(originCards[i]) is not { } card)
                continue;
            MoveCard(card, top, animation: false, callback: null, includeChild: true);
            top = card;
        }
        foreach (var card in playing)
            card.Node.Active = true;
        Run(DealCardsTask(dealContract, 0, callback));
    }

    /// <summary>Cuts every link before a new deal; the cards stay registered for it.</summary>
    public void RemoveCards()
    {
        foreach (var card in cardsOnStage.Values)
            card.ChildCard = card.ParentCard = card.RootCard = null;
        foreach (var holder in Holders)
            holder.ContainerOffsets?.Rebuild();
    }

    public void ResetView() => blinkCards.Clear();

    /// <summary>The backs and the counters follow the settings on the next frame.</summary>
    public void UpdateViewSettings() => pendingHUDUpdate = true;

    /// <summary>The two cards exchange who they are; each keeps its place and its side.</summary>
    public void SwitchCards(CardItem? a, CardItem? b)
    {
        if (a is null || b is null || !HasCardById(a.Id) || !HasCardById(b.Id))
            return;
        var (oldA, oldB) = ((a.Id, a.Suit, a.Rank), (b.Id, b.Suit, b.Rank));
        a.InitCard(oldB.Id, a.IsOpened, oldB.Suit, oldB.Rank);
        b.InitCard(oldA.Id, b.IsOpened, oldA.Suit, oldA.Rank);
        foreach (var card in (ReadOnlySpan<CardItem>)[a, b])
        {
            card.CardImageComponent?.UpdateCardData();
            card.CardImageComponent?.UpdateSkin();
        }
        cardsOnStage[b.Id] = b;
        cardsOnStage[a.Id] = a;
    }

    /// <summary>Keeps the table for resume, once the player has acted and the saved game has been read.</summary>
    public void SaveForContinueMode(CardItem cardFrom, CardItem cardTo)
    {
        if (!Resume.LoadSuccess || IsNewGame)
            return;
        Resume.SaveDataCardInMatch(false, cardFrom.RootCard, cardTo.RootCard ?? cardTo);
    }

    /// <summary>The snapshot of the table: tableau piles, foundations, deck and waste, 13 groups.</summary>
    public List<Engine.Resume.DataCardResumeGroup> SaveAllCardInMatch(CardItem? cardFrom, CardItem? cardTo) =>
    [
        .. TableauStacks.Concat(FoundationStacks).Append(StockStack).Append(ContainerStack)
            .Select(holder => holder.CardHeader?.GetAllChildCard(false) ?? new() { Id = holder.Id }),
    ];

    public List<DebugCardInfo> GetAllCards() => [.. PlayingCards.Select(DebugRecord)];

    IReadOnlyList<CardItem> ICardTable.FoundationStacks => FoundationStacks;

    IReadOnlyList<CardItem> ICardTable.TableauStacks => TableauStacks;

    IEnumerable<CardItem> PlayingCards => cardsOnStage.Values.Where(card => !card.IsRoot);

    IEnumerable<CardItem> Holders => cardsOnStage.Values.Where(card => card.IsRoot);

    protected override void OnCreate()
    {
        Live.Value = this;
        Injector.Set<ICardTable>(this);
        settings = Injector.Get<SettingsModel>();
        settings?.OnChanged += OnSettingsChanged;
        Pointer.MultiTouch = false;
    }

    protected override void OnStart()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        if (!Prefs.Has(UserLevelKey))
            Prefs.Set(UserLevelKey, 1);
    }

    protected override void OnFrame()
    {
        LastHintElapsedTime += GameTime.Delta;
        if (!pendingHUDUpdate)
            return;
        var playing = PlayingCards.ToList();
        foreach (var card in playing)
            card.UpdateCardSkin();
        SmartOrientation.Refresh();
        pendingHUDUpdate = false;
    }

    protected override void OnDestroy()
    {
        settings?.OnChanged -= OnSettingsChanged;
        if (Live.Value == this)
            Live.Value = null;
        if (Injector.TryGet<ICardTable>(out var table) && table == this)
            Injector.Set<ICardTable>(null);
    }

    void OnSettingsChanged(string? key)
    {
        if (key is Setting.ShowTimer or Setting.IqMode)
            pendingHUDUpdate = true;
    }

    void Register(CardItem card) => cardsOnStage[card.Id] = card;

    void InitHolder(CardItem holder, int id, bool isOpen)
    {
        holder.InitCard(id, isOpen, CardItem.NoRankOrSuit, CardItem.NoRankOrSuit);
        Register(holder);
    }

    DebugCardInfo DebugRecord(CardItem card)
    {
        if (card.Rank is < Card.Ace or > Card.King)
            throw new InvalidOperationException("Can't parse card item rank!");
        if (card.Suit is < 0 or > 3)
            throw new InvalidOperationException("Can't parse card item suit!");
        var root = card.RootCard;
        int zone = card.IsInFoundationStack ? 1 : root?.IsDeck == true ? 0 : 2;
        var pile = root?.GetChildCardsList() ?? [];
        int index = pile.IndexOf(card);
        if (index >= 0 && root is { IsDeck: true, DebugZoneIndex: 0 })
            index = pile.Count - 1 - index;
        return new DebugCardInfo(card.Id, card.IsOpened, (DebugCardInfo.Rank)card.Rank, (DebugCardInfo.Suit)card.Suit,
            (DebugCardInfo.Zone)zone, root?.DebugZoneIndex ?? 0, index);
    }
}
