/*
 * Builds the list of card backs once, when the class is first used, pairing each key with the
 * method that draws it. BackFrame.Print supplies the card stock, moves the origin to the card's
 * centre and clips to the panel, so the drawing methods deal only with the print. The event scenes
 * add one back each, drawn by Portrait.
 */
using SkiaSharp;
using Velloway.Events.SpecialCards.Art;
using static Velloway.Skins.Art.Backs.BackFrame;

namespace Velloway.Skins.Art.Backs;

/// <summary>Every card back of the built-in catalog, each named by its key.</summary>
public static class CardBacks
{
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Print("cardback_1", EmblemBacks.Guilloche),
        Print("cardback_2", PatternBacks.Lattice),
        Print("cardback_3", EmblemBacks.DecoFan),
        Print("cardback_4", EmblemBacks.Stars),
        Print("cardback_5", PatternBacks.Waves),
        Print("cardback_6", PatternBacks.Tartan),
        Print("cardback_7", EmblemBacks.Laurel),
        Print("cardback_8", PatternBacks.Mosaic),
        Print("cardback_9", PatternBacks.Honeycomb),
        Print("cardback_10", PatternBacks.Peacock),
        .. EventScene.All.Select(scene => Print(scene.CardBack, canvas => Portrait(canvas, scene))),
        Print("cardback_lucky", EmblemBacks.Lucky),
    ];

    // The middle of the event's illustration, without the props at its sides.
    static void Portrait(SKCanvas canvas, EventScene scene)
    {
        const float Scale = 2 * HalfHeight / EventScene.Height;
        // Fits the illustration to the panel's height of 202 units and centres it across; Print's
        // clip trims the sides. The scope closes before the border, which is measured in card
        // units.
        using (canvas.At(-EventScene.Width / 2 * Scale, -HalfHeight, scale: Scale))
        {
            scene.Setting(canvas);
            scene.DrawSubject(canvas, 274);
        }
        canvas.Border(scene.Accent, Ornament.Brass(100));
        // An inset of 4.5 is the inner edge of the 9 unit band, half of which lies outside the
        // panel. The shape starts at -1 to overlap the band.
        canvas.InCorners(4.5f, () =>
        {
            canvas.Fill("M-1 -1H13A13 13 0 0 1 0 13H-1Z", scene.Accent);
            canvas.Stroke("M13 0A13 13 0 0 1 0 13", Ornament.Gold, 1.4f);
            canvas.Fill(Sketch.Star(4, 4, 4, 4.4f, 1.5f), Ornament.Gold);
        });
    }
}
