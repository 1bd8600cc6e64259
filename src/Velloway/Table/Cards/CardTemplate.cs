using Velloway.Skins.Art;
using Velloway.Table.Faces;

namespace Velloway.Table.Cards;

/// <summary>
/// A playing card as the table makes it: the lifted shadow, then the picture with its resting shadow, its flip effects and
/// its frames. The cards that lie on it become its later children, and so are drawn over it.
/// </summary>
public static class CardTemplate
{
    static readonly Color FrameColor = Color.Hex(0xE8B84A);

    public static CardItem Build()
    {
        var lift = new Picture(CardArt.LiftShadow).Sized(CardArt.Size).Named("Shadow");
        var frame = new Picture(CardArt.SelectionFrame).Sized(CardArt.Size).Named("Frame");
        var glow = new Picture(CardArt.Glow).Sized(CardArt.Size).Named("Glow");
        var light = new Picture(CardArt.Glow).Sized(CardArt.Size).Named("Light");
        light.Node.Opacity = 0;
        var sparks = new Particles(CardArt.Speck)
        {
            Rate = 6,
            Lifetime = (0.5f, 0.9f),
            Speed = (20, 60),
            Direction = (60, 120),
            Width = (6, 12),
            Palette = [FrameColor, Color.Hex(0xFFF2C4)],
        }.Named("Sparks");
        // The shadow lies under the face, on the picture's own node, so that it turns with it.
        var face = CardArt.OnRestShadow(new Picture());
        var node = face.Sized(CardShape.Width, CardShape.Height).Named("Picture").Node;
        node.Add(new UIImageSegmentator { Enabled = false });
        node.Add(new PerspectiveRotate2d { Enabled = false });
        return Assemble(lift, frame, glow, light, sparks, face);
    }

    static CardItem Assemble(Picture lift, Picture frame, Picture glow, Picture light, Particles sparks, Picture face)
    {
        var card = new CardItem { CardImage = face };
        card.Node.Size = new(CardShape.Width, CardShape.Height);
        card.Node.AnchorMin = card.Node.AnchorMax = Anchor.Center;
        face.Node.With(glow, frame, light, sparks);
        card.Node.With(lift, face);
        card.Node.Add(new CardMove());
        card.Node.Add(new CardImage
        {
            ImageFace = face,
            ImageGlow = glow,
            LightFrame = light,
            ImageShadow = lift,
            ImageSelectionFrame = frame,
            DraggingEffectParticle = sparks,
            ColorSelectionFrame = Color.White,
        });
        glow.Node.Active = false;
        return card;
    }
}
