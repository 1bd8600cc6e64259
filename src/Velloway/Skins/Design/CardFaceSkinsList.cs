using Velloway.Foundation.Delivery;
using Velloway.Skins.Art;
using Velloway.Skins.Art.Faces;
using Velloway.Skins.Catalog;
using Velloway.Table.View;

namespace Velloway.Skins.Design;

/// <summary>The card faces page: the faces to choose from, and under them a hand dealt in the chosen one.</summary>
public sealed class CardFaceSkinsList : SkinPage
{
    const float HandCardWidth = 260;
    const float HandSpread = 128;
    const float HandTurn = 8;
    const float HandDip = 18;

    // An ace, the three figures and the ten: what sets one face apart from another.
    static readonly (int Suit, int Rank)[] Dealt =
        [(Suits.Spades, 1), (Suits.Hearts, 13), (Suits.Clubs, 12), (Suits.Diamonds, 11), (Suits.Hearts, 10)];

    /// <summary>How wide the hand lies, with room either side.</summary>
    public static float HandWidth => (Dealt.Length - 1) * HandSpread + HandCardWidth + 2 * Theme.WideGap;

    /// <summary>How tall the hand lies, dipping cards and room below included.</summary>
    public static float HandHeight => HandCardWidth * CardShape.Height / CardShape.Width + 2 * HandDip + Theme.WideGap;

    public override string Group => SkinGroup.CardFace;

    /// <summary>The hand's cards, left to right; absent where the page shows no hand.</summary>
    public IReadOnlyList<Picture> Hand { get; init; } = [];

    /// <summary>The hand under the tiles, fanned, with its cards still blank.</summary>
    public static (Node Node, IReadOnlyList<Picture> Cards) BuildHand()
    {
        float cardHeight = HandCardWidth * CardShape.Height / CardShape.Width;
        var fan = new Node("Hand").Tall(HandHeight);
        List<Picture> cards = [];
        foreach (var (i, (suit, rank)) in Dealt.Index())
        {
            float from = i - (Dealt.Length - 1) / 2f;
            var card = new Picture { Fit = PictureFit.Contain };
            card.Node.Named($"Card {rank} of {suit}").Sized(HandCardWidth, cardHeight)
                .CenterAt(Anchor.Center, x: from * HandSpread, y: -MathF.Abs(from) * HandDip);
            card.Node.Angle = -from * HandTurn;
            fan.AddChild(card.Node);
            cards.Add(card);
        }
        return (fan, cards);
    }

    public override void DrawSkins()
    {
        base.DrawSkins();
        DealHand();
    }

    // Faces are drawn into each card's own picture, which the skin-change event alone does not redraw.
    protected override void Selected()
    {
        foreach (var card in SolitaireStageViewHelperClass.Instance?.Cards ?? [])
            card.CardImageComponent?.UpdateSkin();
        DealHand();
    }

    void DealHand()
    {
        string? key = AssetService.I?.GetActiveSkinItem(Group)?.Key;
        if (Hand.Count == 0 || key is null || !CardFaces.Keys.Contains(key))
            return;
        var set = CardFaces.Set(key);
        foreach (var (card, (suit, rank)) in Hand.Zip(Dealt))
            card.Sprite = set[suit * 13 + rank - 1];
    }
}
