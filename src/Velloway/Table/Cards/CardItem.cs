using Velloway.Engine.Model;
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Table.Effects;
using Velloway.Table.Faces;
using Velloway.Table.Layout;
using Velloway.Table.Touch;
using Velloway.Table.View;
using Velloway.Ui.Layout;

namespace Velloway.Table.Cards;

/// <summary>
/// A card on the table, and a node of the piles that the rules walk: it lies on one card or pile holder and carries at most
/// one card. A holder is a card item with <see cref="IsRoot"/> set, a negative id and no rank or suit.
/// </summary>
public sealed partial class CardItem : Component, ICoverParent
{
    /// <summary>Seconds that a card takes to turn over.</summary>
    public const float FlipTime = 0.25f;

    public const int NoRankOrSuit = -1;

    public bool IsRoot { get; set; }

    public bool IsTableau { get; set; }

    public bool IsFoundation { get; set; }

    /// <summary>Set on both the face-down deck and the waste.</summary>
    public bool IsDeck { get; set; }

    /// <summary>A holder's place within its zone in the debug records.</summary>
    public int DebugZoneIndex { get; set; }

    /// <summary>When set, the face is taken from this skin instead of the active one.</summary>
    public string CustomSkinFace { get; set; } = "";

    public string CustomSkinBack { get; set; } = "";

    /// <summary>Where a card lying on this one rests, in this card's space; the pile's fan layout writes it.</summary>
    public Vector2 ChildOffset { get; set; }

    /// <summary>
    /// Squared on another card and showing a flat, whole, opaque picture, this card hides the one beneath, its shadow too:
    /// a deck or a foundation draws one card, not a stack of them.
    /// </summary>
    public bool CoversParent(Func<Sprite, bool> hasPixels)
    {
        return !IsRoot && Node.Parent?.Get<CardItem>() is { IsRoot: false } && CardImage is { } face && face.ShowsWhole(hasPixels)
            && face.Node.Position == Vector2.Zero && face.Node.Opacity >= 1 && IsSquare(face.Node);
    }

    // Flat on the card, its own size: a face-down card's picture is turned half round and mirrored back, which is the same.
    static bool IsSquare(Node picture) =>
        MathF.Abs(picture.Scale.X) == 1 && MathF.Abs(picture.Scale.Y) == 1 && picture.Rotation.X == 0 && picture.Rotation.Z == 0
        && picture.Rotation.Y % 180 == 0;

    /// <summary>The picture, turned about its vertical axis to show the face or the back; none on a holder.</summary>
    public Picture? CardImage { get; set; }

    public Sprite? FaceSprite
    {
        get;
        set
        {
            field = value;
            SwitchSprite();
        }
    }

    public Sprite? BackSprite
    {
        get;
        set
        {
            field = value;
            SwitchSprite();
        }
    }

    /// <summary>Whether the picture takes touches.</summary>
    public bool AllowClick
    {
        get => CardImage?.Node.CatchesPointer == true;
        set => CardImage?.Node.CatchesPointer = value;
    }

    public int Id { get; private set; }

    public bool IsOpened { get; set; }

    public int Suit { get; private set; } = NoRankOrSuit;

    public int Rank { get; private set; } = NoRankOrSuit;

    /// <summary>The card lying on this one.</summary>
    public CardItem? ChildCard { get; set; }

    /// <summary>The card or holder that this one lies on; none on a holder or a card not placed.</summary>
    public CardItem? ParentCard { get; set; }

    /// <summary>The holder of this card's pile; none on a holder.</summary>
    public CardItem? RootCard { get; set; }

    public CardHeader? CardHeader => Node.Get<CardHeader>();

    public CardMove? CardMovement => Node.Get<CardMove>();

    public CardImage? CardImageComponent => Node.Get<CardImage>();

    /// <summary>The glow over a holder's empty place, on the one pile that a hint can point at while empty: the deck.</summary>
    public Node? PlaceLight { get; set; }

    /// <summary>What a hint lights: a card's glow, or an empty place's.</summary>
    public Node? LightFrame => CardImageComponent?.LightFrame ?? PlaceLight;

    /// <summary>A holder's fan layout.</summary>
    public ContainerOffsets? ContainerOffsets => Node.Get<ContainerOffsets>();

    /// <summary>A holder's rule of which of its cards take touches.</summary>
    public InteractableController? InteractableController => Node.Get<InteractableController>();

    public bool IsMoving => CardMovement is { MoveType: not CardMove.MoveTypes.None };

    public bool Ace => Rank == Card.Ace;

    public bool King => Rank == Card.King;

    /// <summary>A holder's suit is neither red nor black.</summary>
    public bool IsRedSuit => Suit is >= 0 and <= Card.RedSuitRange;

    public bool IsBlackSuit => Suit is > Card.RedSuitRange and <= LastSuit;

    /// <summary>A card with no root, such as a holder, answers for its own id.</summary>
    public bool IsInFoundationStack => ContainerTypeHelper.IsContainer(PileId, ContainerType.Foundation);

    public bool IsInTableauStack => ContainerTypeHelper.IsContainer(PileId, ContainerType.Community);

    [MemberNotNullWhen(true, nameof(ChildCard))]
    public bool HasChildCard => ChildCard is not null;

    [MemberNotNullWhen(true, nameof(ParentCard))]
    public bool HasParentCard => ParentCard is not null;

    [MemberNotNullWhen(true, nameof(RootCard))]
    public bool HasRootedCard => RootCard is not null;

    int PileId => (RootCard ?? this).Id;

    public void InitCard(int id, bool isOpen, int suit, int rank)
    {
        (Id, IsOpened, Suit, Rank) = (id, isOpen, suit, rank);
        // A card without a picture is a bare node of the piles, as the rules' own tests make it: it has nothing to show.
        if (!IsRoot && CardImage is not null)
            UpdateCardSkin();
        if (!IsRoot)
            OpenCard(isOpen);
        CardHeader?.Init(id, this);
        Rename();
        if (ParentCard is null && CardImage is not null && SolitaireStageViewHelperClass.Instance is { } view)
            Node.Scale = view.ConvertSizeCard(DeviceOrientationHandler.IsVerticalLayout);
    }

    /// <summary>Asks for the back of the active skin, or of <see cref="CustomSkinBack"/>.</summary>
    public void UpdateCardSkin()
    {
        if (AssetService.I is not { } assets)
            return;
        if (CustomSkinBack.Length > 0)
            assets.Get(SkinGroup.CardBack, CustomSkinBack, sprite => BackSprite = sprite);
        else
            assets.Get(SkinGroup.CardBack, sprite => BackSprite = sprite);
    }

    /// <summary>Gives the card a touch handler that reports to <paramref name="listener"/>.</summary>
    public void AttachListener(ICardItemActions listener)
    {
        var handler = Node.Get<CardTouchHandler>() ?? Node.Add(new CardTouchHandler());
        (handler.TargetCard, handler.View) = (this, listener);
    }

    /// <summary>On a holder, keeps its effects drawn over the card just put on the pile.</summary>
    public void OnCardAdded(CardItem card) => Node.Get<ContainerEffects>()?.BringToFront();

    public void CancelDrag()
    {
        if (Node.Get<CardTouchHandler>() is { TargetCard: { } card, View: { } view })
            view.CancelDragCard(card);
    }

    /// <summary>The object's name, which says who the card is and which side it shows.</summary>
    public void Rename() => Node.Name = $"Card: {GetDescription(false, true)} ({Id})";
}
