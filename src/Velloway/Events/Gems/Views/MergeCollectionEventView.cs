using Velloway.Events.Gems.Art;
using Velloway.Goals.Actions;
using Velloway.Table.Cards;

namespace Velloway.Events.Gems.Views;

/// <summary>
/// The gem event's button on the HUD: the time left, a badge when banked gems can merge, and the way into the inventory. It
/// also puts a marker on each face-down card that hides a gem. It stays clear and inert until the event is presented.
/// </summary>
public sealed class MergeCollectionEventView : MergeCollectionBaseView
{
    public const string MarkerName = "Gem marker";

    const float MarkerSize = 60;
    const int TimeUnits = 1;

    readonly Dictionary<CardItem, Node> cardGems = [];

    public required Node Canvas { get; init; }

    public required Label TimeLeft { get; init; }

    public required Node NewMarker { get; init; }

    public required Button Button { get; init; }

    /// <summary>The current level's gem on the button.</summary>
    public required Picture GemIcon { get; init; }

    /// <summary>The button is seen, and takes touches, exactly when this is not 0.</summary>
    public float CanvasAlpha
    {
        set
        {
            Canvas.Opacity = value;
            Canvas.Interactable = value != 0;
            Canvas.IgnoresPointer = value == 0;
        }
    }

    /// <summary>The markers now on the table, by card.</summary>
    public IReadOnlyDictionary<CardItem, Node> CardGems => cardGems;

    protected override void OnStart()
    {
        base.OnStart();
        Button.Clicked += ClickHandler;
        NewMarker.Active = false;
        CanvasAlpha = 0;
        Injector.AddHandler<StartGameAction>(UpdateVisibility);
        AdoptMarkers();
        UpdateVisibility();
    }

    protected override void OnDestroy()
    {
        Injector.RemoveHandler<StartGameAction>(UpdateVisibility);
        Button.Clicked -= ClickHandler;
        base.OnDestroy();
    }

    protected override void CurrentEventChangedHandler(MergeCollectionEvent? obsoleteEvent, MergeCollectionEvent? newEvent)
    {
        base.CurrentEventChangedHandler(obsoleteEvent, newEvent);
        UpdateVisibility();
    }

    protected override void OnAddCollection(MergeCollectionEvent collection)
    {
        collection.SetupCardsEvent += SetupCardsHandler;
        collection.CollectElementEvent += CollectElementHandler;
        collection.Inventory.ChangedEvent += UpdateVisibility;
    }

    protected override void OnRemoveCollection(MergeCollectionEvent collection)
    {
        collection.SetupCardsEvent -= SetupCardsHandler;
        collection.CollectElementEvent -= CollectElementHandler;
        collection.Inventory.ChangedEvent -= UpdateVisibility;
    }

    void UpdateVisibility(StartGameAction _) => UpdateVisibility();

    public void UpdateVisibility()
    {
        var current = Service.CurrentEvent;
        bool presented = current is { IsPresented: true };
        CanvasAlpha = presented ? 1 : 0;
        NewMarker.Active = presented && current!.Inventory.IsCanMerge;
        if (current is null)
            return;
        TimeLeft.Text = current.DueTime.GetRemainingTime(TimeUnits).ToLowerInvariant();
        GemIcon.Sprite = current.Inventory.GetElement(current.Inventory.CurrentLevel)?.Skin;
    }

    void ClickHandler() => Injector.Get<WindowManagerNext>().Show<MergeCollectionInventoryWindow>();

    /// <summary>Marks the face-down cards that hide the placement's gems, taking off the markers of the last one.</summary>
    void SetupCardsHandler(IReadOnlyCollection<int> cards)
    {
        foreach (var marker in cardGems.Values.Where(marker => !marker.IsDestroyed && marker.Active))
            marker.Destroy();
        cardGems.Clear();
        // A HUD built again for another orientation finds the markers that the one before it put on.
        foreach (var stale in TableCards().Select(MarkerOf).OfType<Node>())
            stale.Destroy();
        foreach (int id in cards)
        {
            if (Table()?.GetCardById(id) is not { IsOpened: false, CardImage: { } picture } card)
                continue;
            var marker = new Node(MarkerName).Sized(MarkerSize).Carrying(new Picture(GemArt.Marker)).CenterAt(Anchor.Top);
            marker.IgnoresPointer = true;
            picture.Node.AddChild(marker);
            cardGems[card] = marker;
        }
        UpdateVisibility();
    }

    void CollectElementHandler(int cardId, MergeCollectionElement element)
    {
        if (Table()?.GetCardById(cardId) is not { } card)
            return;
        if (cardGems.Remove(card, out var marker) || (marker = MarkerOf(card)) is not null)
            marker.Destroy();
    }

    void AdoptMarkers()
    {
        foreach (var card in TableCards())
        {
            if (MarkerOf(card) is { } marker)
                cardGems[card] = marker;
        }
    }

    static Node? MarkerOf(CardItem card) =>
        card.CardImage?.Node.Children.FirstOrDefault(child => child.Name == MarkerName && !child.IsDoomed);

    static ICardTable? Table() => Injector.TryGet<ICardTable>(out var table) ? table : null;

    static IEnumerable<CardItem> TableCards() => Table()?.Cards ?? [];
}
