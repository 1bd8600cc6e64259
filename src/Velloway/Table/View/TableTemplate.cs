/*
 * Builds the node tree of a solitaire table and wires its parts together. Build makes the pile
 * holders through Holder, gives the stock, waste, foundations and tableau piles a
 * SmartTransformHand, and then passes those holders and hands to the deck, the stage, the layout
 * and the view helper. The order matters, because each of these takes objects made in the steps
 * before it. No field keeps a built node, so a further call to Build makes a separate table.
 */
using Velloway.Engine.Model;
using Velloway.Skins.Art;
using Velloway.Table.Cards;
using Velloway.Table.Deck;
using Velloway.Table.Effects;
using Velloway.Table.Faces;
using Velloway.Table.Layout;
using Velloway.Table.Touch;

namespace Velloway.Table.View;

/// <summary>The table as the play scene holds it: the piles' holders on the cards' layer, their places, and the view.</summary>
public static class TableTemplate
{
    const int FoundationCount = 4;
    const int TableauCount = 7;
    const int ShuffleHolderCount = 8;

    /// <summary>Between the cards of a tableau pile: after a face-up card, and after a face-down one.</summary>
    public const float RangeBetweenOpenCard = -90;

    public const float RangeBetweenCloseCard = -40;

    /// <param name="ownLayer">A table on a layer of its own; without one it fills the node it is put in, in that node's units.</param>
    public static Node Build(bool ownLayer = true)
    {
        var cardsCanvas = new Node("Cards");
        var places = new Node("Places");
        // The stock takes CardArt.Refresh as its slot picture, and the deck built below fetches
        // that picture from this node as its Image. With a null slot Holder would add no picture
        // to fetch.
        var stock = Holder(cardsCanvas, "Deck", CardArt.Refresh, holder => holder.IsDeck = true, 0, new ContainerOffsets(), new InteractableController());
        stock.Node.CatchesPointer = true;
        // A hint to turn the waste over lights the empty deck's place; the cards, laid on the holder later, cover it.
        var placeLight = new Picture(CardArt.Glow).Sized(CardArt.Size).Named("Light").Node;
        (placeLight.Opacity, placeLight.Active) = (0, false);
        stock.Node.AddChild(placeLight);
        stock.PlaceLight = placeLight;
        // Kept in a local because one instance serves two users: the waste holder carries it and
        // TableLayout receives it below as WasteOffsets. A second instance there would leave the
        // layout working on offsets that the waste does not use.
        var wasteOffsets = new WasteContainerOffsets();
        var waste = Holder(cardsCanvas, "Waste", null, holder => holder.IsDeck = true, 1, wasteOffsets, new WasteInteractableController());
        // ToList runs the lambda once per index, here and for the groups below. Left as a lazy
        // query, each later pass over the sequence would call Holder again and add another set of
        // nodes to the canvas.
        var foundations = Enumerable.Range(0, FoundationCount).Select(i => Holder(cardsCanvas, $"Foundation {i + 1}", CardArt.FoundationSlot,
            holder => holder.IsFoundation = true, i, new ContainerOffsets(), new FoundationInteractableController())).ToList();
        foreach (var foundation in foundations)
            foundation.Node.Add(new FoundationView { Image = foundation.Node.Get<Picture>() });
        // The offsets are made inside the lambda, so each pile has its own. Names count from 1 and
        // zone indexes from 0: Pile 1 has index 0 and Pile 7 has index 6.
        var tableau = Enumerable.Range(0, TableauCount).Select(i => Holder(cardsCanvas, $"Pile {i + 1}", CardArt.Slot,
            holder => holder.IsTableau = true, i, new TableauContainerOffsets
            {
                OpenCardOffsets = new(0, RangeBetweenOpenCard),
                CloseCardOffsets = new(0, RangeBetweenCloseCard),
            }, new TableauInteractableController())).ToList();
        // These holders get no slot picture, and the empty lambda sets no kind flag on them. They
        // get no hand either, so the stage and the layout are not given them; only the view helper
        // is.
        var shuffle = Enumerable.Range(0, ShuffleHolderCount)
            .Select(i => Holder(cardsCanvas, $"Shuffle {i + 1}", null, _ => { }, i, new ContainerOffsets(), new InteractableController())).ToList();

        var deck = stock.Node.Add(new CardItemsDeck
        {
            DeckHiddenContainer = stock,
            DeckOpenedContainer = waste,
            Image = stock.Node.Get<Picture>(),
            SpriteRefresh = CardArt.Refresh,
            SpriteLock = CardArt.Lock,
        });

        // Wraps a holder's node in a hand and puts the hand's four nodes, left and right for both
        // orientations, under places. Call it once per holder, since each call adds four more
        // nodes.
        SmartTransformHand Hand(CardItem holder)
        {
            var hand = new SmartTransformHand(holder.Node);
            places.With(hand.PortraitLeft, hand.PortraitRight, hand.LandscapeLeft, hand.LandscapeRight);
            return hand;
        }
        var (deckHand, wasteHand) = (Hand(stock), Hand(waste));
        // ConvertAll keeps the order, so the hand at index i belongs to the holder at index i,
        // here and for the tableau.
        var foundationHands = foundations.ConvertAll(Hand);
        var tableauHands = tableau.ConvertAll(Hand);
        var (sizePortrait, sizeLandscape) = (new Node("Card size portrait"), new Node("Card size landscape"));
        // Both reference nodes start at the size of one card. The view helper and the layout
        // receive the same two nodes.
        foreach (var reference in (ReadOnlySpan<Node>)[sizePortrait, sizeLandscape])
        {
            (reference.AnchorMin, reference.AnchorMax) = (Anchor.Center, Anchor.Center);
            reference.Size = new(CardShape.Width, CardShape.Height);
        }

        var stage = new SmartOrientationStage
        {
            CardsCanvas = cardsCanvas,
            StackTransforms = [deckHand, wasteHand],
            FoundationTransforms = foundationHands,
            TableauSmartHandTransforms = tableauHands,
        };
        var touchPoint = new Node("Touch point") { AnchorMin = Anchor.Center, AnchorMax = Anchor.Center };
        var view = new Node(StageView.NodeName);
        // Added before the helper, which is given this manager as a required part of its wiring.
        view.Add(new SmoothMovementManager());
        var movement = view.Get<SmoothMovementManager>()!;
        view.Add(new SolitaireStageViewHelperClass
        {
            OriginCard = CardTemplate.Build,
            DeckContainer = deck,
            FoundationStacks = foundations,
            TableauStacks = tableau,
            ForShuffleStack = shuffle,
            StockStack = stock,
            ContainerStack = waste,
            MovementManager = movement,
            SmartOrientation = stage,
            CardsCanvas = cardsCanvas,
            SizeCardPortrait = sizePortrait,
            SizeCardLandscape = sizeLandscape,
            TouchPoint = touchPoint,
        });
        view.Add(new StageView());

        var root = ownLayer ? new Layer().Named("Table").Node : new Node("Table view").Fill();
        root.Add(stage);
        root.Add(new TableLayout
        {
            Deck = deckHand,
            Waste = wasteHand,
            Foundations = foundationHands,
            Tableau = tableauHands,
            SizeCardPortrait = sizePortrait,
            SizeCardLandscape = sizeLandscape,
            WasteOffsets = wasteOffsets,
        });
        // Order counts here: the effects come after the cards' canvas so that they lie over the
        // cards, just as cards laid later cover the stock's light.
        return root.With(places, sizePortrait, sizeLandscape, cardsCanvas, TableEffectsTemplate.Build(), touchPoint, view);
    }

    /// <summary>
    /// Makes one empty pile and hangs it on the canvas. The zone index is unique only within a
    /// group: the stock and Foundation 1 both have 0, and the kind flag tells them apart.
    /// </summary>
    static CardItem Holder(Node canvas, string name, Sprite? slot, Action<CardItem> kind, int zoneIndex, ContainerOffsets offsets,
        InteractableController touchability)
    {
        var node = new Node(name) { AnchorMin = Anchor.Center, AnchorMax = Anchor.Center, Size = new(CardShape.Width, CardShape.Height) };
        if (slot is not null)
            node.Add(new Picture(slot));
        var holder = node.Add(new CardItem { IsRoot = true, DebugZoneIndex = zoneIndex });
        // Runs before InitCard, so the pile's flag is already set when the holder is initialised
        // with the null card and no rank or suit.
        kind(holder);
        holder.InitCard(Data.NullCard, false, CardItem.NoRankOrSuit, CardItem.NoRankOrSuit);
        node.Add(new CardHeader());
        node.Add(offsets);
        node.Add(touchability);
        // A pile is drawn from one kept image while it rests, and live while a card of it moves.
        node.Add(new DrawingCache());
        canvas.AddChild(node);
        return holder;
    }
}
