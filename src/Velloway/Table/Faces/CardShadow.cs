using SkiaSharp;

namespace Velloway.Table.Faces;

/// <summary>
/// The shadow under a card's picture, on the picture's own node, drawn before it: it turns, swells and shakes with the
/// card. A shadow is soft, so pixels of a nearby size do, and they are shared by every card.
/// </summary>
public sealed class CardShadow : Graphic
{
    protected override void Draw(in DrawContext context)
    {
        var area = context.Area;
        if (context.RoughImage(CardArt.RestShadow, area.Width + 2 * CardArt.Bleed) is not { } image)
            return;
        var placed = SKRect.Inflate(area, CardArt.Bleed, CardArt.Bleed);
        context.Canvas.DrawImage(image, placed, new SKSamplingOptions(SKFilterMode.Linear), Tinting(context, Color * context.Tint));
    }
}
