using Velloway.Table.Cards;
using Velloway.Table.Faces;

namespace Velloway.Table.Dances;

/// <summary>A dancing card: only the picture of a table card, with its shadow, where the card lies and as large.</summary>
public static class DanceCopy
{
    public static Node Of(CardItem card, Node parent)
    {
        var picture = card.CardImage;
        var node = new Node($"Dancing {card.Id}") { IgnoresPointer = true, AnchorMin = Anchor.Center, AnchorMax = Anchor.Center }
            .Sized(card.Node.Size)
            .Carrying(CardArt.OnRestShadow(new Picture(picture?.Sprite)));
        parent.AddChild(node);
        var parentScale = parent.ScreenScale;
        var scale = picture?.Node.ScreenScale ?? card.Node.ScreenScale;
        node.Scale = parentScale is { X: not 0, Y: not 0 } ? new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) / parentScale : Vector2.One;
        node.ScreenPosition = card.Node.ScreenPosition;
        return node;
    }
}
