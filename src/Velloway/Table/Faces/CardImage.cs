using System.Globalization;
using Velloway.Skins.Faces;
using Velloway.Skins.Packs;
using Velloway.Table.Cards;

namespace Velloway.Table.Faces;

/// <summary>The face that a card shows, and how it looks in the hand or as a hint's copy.</summary>
public sealed class CardImage : Component
{
    const int NotSet = -1;
    const int CopyIds = 1000;
    const int LastCardId = 52;
    const float HintCopyAlpha = 0.5f;
    const float LiftTime = 0.25f;
    const float FrameTime = 0.5f;
    const float LiftShadowAlpha = 0.5f;
    const int SuitSize = 13;
    static readonly Vector2 LiftShadowDrop = new(20, -20);
    static readonly PerRun<CardFaceSkin> Factory = new(() => new());

    Sequence? dragEffectTween;
    CardMove? listenedMove;

    /// <summary>The face picture; the card's own <see cref="CardItem.CardImage"/>.</summary>
    public Picture? ImageFace { get; set; }

    /// <summary>Shown on a hint's copies only.</summary>
    public Picture? ImageGlow { get; set; }

    /// <summary>The light that a hint puts on a card.</summary>
    public Node? LightFrame { get; set; }

    public Picture? ImageShadow { get; set; }

    public Picture? ImageSelectionFrame { get; set; }

    public Particles? DraggingEffectParticle { get; set; }

    public Color ColorSelectionFrame { get; set; } = new(0, 0, 1);

    public int Id { get; private set; } = NotSet;

    public int Suit { get; private set; } = NotSet;

    public int Rank { get; private set; } = NotSet;

    public bool IsHintCardVisualStyle { get; private set; }

    /// <summary>The older skin system's card-face holder, made once for the run and never loaded by the table.</summary>
    public static CardFaceSkin SkinFactory => Factory.Value;

    CardItem? Card => Node.Get<CardItem>();

    /// <summary>Asks for the face of the active skin, or of the card's own fixed skin.</summary>
    public void UpdateSkin()
    {
        if (Card is not { } card)
            return;
        if (Id == NotSet)
            Id = card.Id;
        if (Suit == NotSet)
            Suit = card.Suit;
        if (Rank == NotSet)
            Rank = card.Rank;
        if (Rank is < 1 or > 13 || Suit is < 0 or > 3)
            return;
        int id = Id;
        if (card.CustomSkinFace.Length > 0)
            CardFaceService.I.Get(card.CustomSkinFace, atlas => SetCard(id, atlas));
        else
            CardFaceService.I.Get(atlas => SetCard(id, atlas));
    }

    /// <summary>Shows the face named by the id in the set; a hint's copy (id above 1000) shows its card's face.</summary>
    public void SetCard(int id, IReadOnlyList<Sprite>? atlas)
    {
        if (atlas is null || Card is not { } card)
            return;
        string name = $"{Math.Clamp(id % CopyIds, 1, LastCardId)}";
        card.FaceSprite = atlas.FirstOrDefault(sprite => sprite.Name == name);
        if (IsHintCardVisualStyle)
            return;
        ImageGlow?.Node.Active = false;
        ImageFace?.Color = Color.White;
    }

    /// <summary>Shows one card's face from a skin of the older pack system, as a preview of a single face does.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The suit is not 0 to 3, or the rank not 1 to 13; nothing changes.</exception>
    public void SetCard(int suit, int rank, CardFaceSkin cardFaceSkin)
    {
        if (suit is < 0 or > 3)
            throw new ArgumentOutOfRangeException(nameof(suit), string.Format(CultureInfo.InvariantCulture, "{0} == {1}", "suit", suit));
        if (rank is < 1 or > SuitSize)
            throw new ArgumentOutOfRangeException(nameof(rank), string.Format(CultureInfo.InvariantCulture, "{0} == {1}", "rank", rank));
        (Id, Suit, Rank) = (rank + SuitSize * suit, suit, rank);
        if (!IsHintCardVisualStyle)
            ImageGlow?.Node.Active = false;
        Card?.FaceSprite = cardFaceSkin.GetCardSprite(suit, rank);
        if (!IsHintCardVisualStyle)
            ImageFace?.Color = Color.White;
    }

    /// <summary>After two cards have exchanged who they are.</summary>
    public void UpdateCardData()
    {
        if (Card is { } card)
            (Id, Suit, Rank) = (card.Id, card.Suit, card.Rank);
    }

    public void SetHintCardVisualStyle()
    {
        IsHintCardVisualStyle = true;
        ImageFace?.Color = Color.White.WithAlpha(HintCopyAlpha);
        if (ImageGlow is { } glow)
        {
            glow.Node.Active = true;
            glow.Color = Color.White.WithAlpha(glow.Alpha);
        }
    }

    protected override void OnCreate()
    {
        DraggingEffectParticle?.Stop();
        DraggingEffectParticle?.Node.Active = false;
        if (ImageSelectionFrame is { } frame)
        {
            frame.Color = ColorSelectionFrame.WithAlpha(0);
            frame.Node.Active = false;
        }
        if (ImageShadow is { } shadow)
        {
            shadow.Alpha = 0;
            shadow.Node.Active = false;
        }
    }

    protected override void OnStart()
    {
        UpdateSkin();
        listenedMove = Node.Get<CardMove>();
        listenedMove?.OnMoveStateChanged += ShowMoveState;
    }

    protected override void OnDestroy()
    {
        listenedMove?.OnMoveStateChanged -= ShowMoveState;
        dragEffectTween?.Stop();
    }

    void ShowMoveState(CardMove.MoveTypes state)
    {
        bool lifted = state == CardMove.MoveTypes.Drag;
        // A card that glides without having been lifted has nothing to lower. Every card of a pile glides each time the
        // pile is laid out again, so a deal alone would otherwise start thousands of fades from nothing to nothing.
        if (!lifted && IsAtRest)
            return;
        dragEffectTween?.Stop();
        if (ImageShadow is not { } shadow || ImageSelectionFrame is not { } frame)
            return;
        if (lifted)
        {
            shadow.Node.Active = frame.Node.Active = true;
            if (DraggingEffectParticle is { } sparks)
            {
                sparks.Node.Active = true;
                sparks.Play();
            }
        }
        else
        {
            DraggingEffectParticle?.Stop();
        }
        dragEffectTween = Tween.Together(
            shadow.Animate(() => shadow.Alpha, value => shadow.Alpha = value, lifted ? LiftShadowAlpha : 0, LiftTime),
            shadow.MoveTo(lifted ? LiftShadowDrop : Vector2.Zero, LiftTime),
            frame.Animate(() => frame.Alpha, value => frame.Alpha = value, lifted ? 1 : 0, FrameTime));
        if (!lifted)
            dragEffectTween.OnComplete(() => Rest(shadow, frame));
    }

    /// <summary>The drag visuals are hidden, with nothing running to show or lower them.</summary>
    bool IsAtRest => dragEffectTween is not { IsPlaying: true } && ImageShadow?.Node.Active != true
        && ImageSelectionFrame?.Node.Active != true && DraggingEffectParticle?.Node.Active != true;

    void Rest(Picture shadow, Picture frame)
    {
        shadow.Node.Active = frame.Node.Active = false;
        DraggingEffectParticle?.Node.Active = false;
    }
}
