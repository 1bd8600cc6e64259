/*
 * Paints three still pictures into static properties: Table lays down the felt, then runs each
 * picture's own drawing over it. Cards, slots and arrows stand at fixed coordinates on a 900 by
 * 300 canvas with y growing downwards, and later strokes cover earlier ones. Card looks up a face
 * by its id and passes it to Draw, which Pile and Deck also call for backs. The colours stay above
 * the pictures, since static initialisers run in textual order.
 */
using SkiaSharp;
using Velloway.Skins.Art;
using Velloway.Skins.Art.Backs;
using Velloway.Skins.Art.Faces;

namespace Velloway.Ui.Legacy;

/// <summary>The pictures of the rules screen, laid out with the game's own cards.</summary>
public static class RulesArt
{
    const float CardWidth = 118;
    const float CardHeight = CardWidth * CardShape.Height / CardShape.Width;
    const float Spread = 44;
    const float HiddenSpread = 16;
    const float Gap = 22;
    const float Width = 900;
    const float Height = 300;

    static readonly Color Felt = Theme.Felt;
    static readonly Color Chalk = Theme.FeltText;
    static readonly Color Brass = Theme.Reward;

    static IReadOnlyList<Sprite> Faces => CardFaces.Set(CardFaces.Keys[0]);

    static Sprite Back => CardBacks.All[0];

    /// <summary>A red ten on its way to a black jack, and a king on its way to an empty pile.</summary>
    public static Sprite Building { get; } = Table(nameof(Building), canvas =>
    {
        // One hidden card pushes the shown ones down by 16, to y 40, 84 and 128; the arrow ends at
        // x 196, just past the pile's right edge at 188, beside the jack.
        Pile(canvas, 70, 24, hidden: 1, Id(13, Suits.Spades), Id(12, Suits.Hearts), Id(11, Suits.Clubs));
        Card(canvas, Id(10, Suits.Diamonds), 300, 96, angle: -8);
        Arrow(canvas, new(300, 150), new(196, 196), bend: 30);
        Slot(canvas, 560, 30);
        Card(canvas, Id(13, Suits.Hearts), 720, 104, angle: 7);
        Arrow(canvas, new(760, 96), new(686, 60), bend: 30);
    });

    /// <summary>Foundations growing from their aces, each in one suit, and the next heart on its way.</summary>
    public static Sprite Foundations { get; } = Table(nameof(Foundations), canvas =>
    {
        const float Step = CardWidth + 2 * Gap;
        (int Suit, int Height)[] piles = [(Suits.Clubs, 0), (Suits.Diamonds, 1), (Suits.Spades, 2), (Suits.Hearts, 3)];
        for (int pile = 0; pile < piles.Length; pile++)
        {
            float x = 50 + pile * Step;
            Slot(canvas, x, 40, piles[pile].Suit);
            // Height 0 leaves the bare slot with its sign; at height 3 the last card sits 6 to the
            // right and 8 up, which makes the pile look thick.
            for (int rank = 1; rank <= piles[pile].Height; rank++)
                Card(canvas, Id(rank, piles[pile].Suit), x + (rank - 1) * 3, 40 - (rank - 1) * 4);
        }
        Card(canvas, Id(4, Suits.Hearts), 740, 96, angle: 8);
        // The factor 3 is the index of hearts in piles, so it must follow any reordering: 50 + 486
        // + 118 - 8 = 646, just inside that pile's right edge.
        Arrow(canvas, new(746, 110), new(50 + 3 * Step + CardWidth - 8, 120), bend: -24);
    });

    /// <summary>The deck and the waste, drawn one at a time and three at a time.</summary>
    public static Sprite Drawing { get; } = Table(nameof(Drawing), canvas =>
    {
        Draw(canvas, 60, "Draw one", [Id(9, Suits.Hearts)]);
        canvas.Stroke(Sketch.Box(449, 30, 2, 240), Chalk.WithAlpha(0.25f), 2);
        Draw(canvas, 500, "Draw three", [Id(2, Suits.Clubs), Id(12, Suits.Diamonds), Id(5, Suits.Spades)]);

        static void Draw(SKCanvas canvas, float left, string name, int[] waste)
        {
            const float Top = 56, Fan = 40;
            Deck(canvas, left, Top);
            float first = left + CardWidth + Gap;
            for (int i = 0; i < waste.Length; i++)
                Card(canvas, waste[i], first + i * Fan, Top);
            // An x, unlike Top, which is the row's y: with left 500 and three cards, first is 640,
            // top is 720 and the caption centres on 669.
            float top = first + (waste.Length - 1) * Fan;
            if (waste.Length > 1)
                Outline(canvas, top, Top);
            Arrow(canvas, new(left + CardWidth / 2, Top - 6), new(top + CardWidth / 2, Top - 6), bend: 28);
            canvas.Fill(Sketch.Lettering(name, Font.Bold, 34, (left + top + CardWidth) / 2, Top + CardHeight + 42), Chalk);
        }
    });

    /// <summary>
    /// Ranks run from 1 to 13, so suits never overlap: suit 0 takes ids 1 to 13, suit 1 takes 14 to
    /// 26. Card subtracts 1 to index the faces.
    /// </summary>
    static int Id(int rank, int suit) => rank + 13 * suit;

    // A patch of felt under the cards, so that they sit on the table as in play.
    static Sprite Table(string name, Action<SKCanvas> draw) => Sprite.Paint("rules-" + name, Width, Height, canvas =>
    {
        canvas.Fill(Sketch.Box(0, 0, Width, Height, 28), Ink.Radial(Width / 2, Height / 2, Width * 0.6f, Felt.Lighter(0.08f), Felt.Darker(0.18f)));
        draw(canvas);
    });

    static void Pile(SKCanvas canvas, float x, float y, int hidden, params int[] shown)
    {
        for (int i = 0; i < hidden; i++)
            Draw(canvas, Back, x, y + i * HiddenSpread);
        for (int i = 0; i < shown.Length; i++)
            Card(canvas, shown[i], x, y + hidden * HiddenSpread + i * Spread);
    }

    static void Deck(SKCanvas canvas, float x, float y)
    {
        // Counts down so that the card at the exact place is drawn last, over the two that peek
        // out above and to the left.
        for (int i = 2; i >= 0; i--)
            Draw(canvas, Back, x - i * 3, y - i * 3);
    }

    static void Card(SKCanvas canvas, int id, float x, float y, float angle = 0) => Draw(canvas, Faces[id - 1], x, y, angle);

    static void Draw(SKCanvas canvas, Sprite card, float x, float y, float angle = 0)
    {
        // The origin moves to the card's centre, so the angle turns it about its middle and the
        // rectangles start at minus half its size.
        using (canvas.At(x + CardWidth / 2, y + CardHeight / 2, angle))
        {
            using (var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 90), IsAntialias = true })
            {
                shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
                canvas.DrawRoundRect(SKRect.Create(-CardWidth / 2 + 1, -CardHeight / 2 + 5, CardWidth, CardHeight), 9, 9, shadow);
            }
            card.Draw(canvas, SKRect.Create(-CardWidth / 2, -CardHeight / 2, CardWidth, CardHeight));
        }
    }

    // An empty place, with the suit it takes when it is a foundation's.
    static void Slot(SKCanvas canvas, float x, float y, int? suit = null)
    {
        var outline = Sketch.Box(x, y, CardWidth, CardHeight, 9);
        canvas.Fill(outline, Color.Black.WithAlpha(0.16f));
        canvas.Stroke(outline, Chalk.WithAlpha(0.45f), 3);
        if (suit is { } sign)
            Suits.Draw(canvas, sign, x + CardWidth / 2, y + CardHeight / 2, CardWidth * 0.42f, Chalk.WithAlpha(0.35f));
    }

    // The one card of the waste that can be played.
    static void Outline(SKCanvas canvas, float x, float y)
    {
        var edge = Sketch.Box(x - 4, y - 4, CardWidth + 8, CardHeight + 8, 12);
        canvas.Stroke(edge, Brass, 5);
    }

    // A chalk stroke with a head, bowed to one side.
    static void Arrow(SKCanvas canvas, Vector2 from, Vector2 to, float bend = 40)
    {
        var middle = (from + to) / 2;
        // A unit vector at right angles to the line; the two ends must differ, or it becomes NaN.
        // A positive bend bows an arrow heading right upwards and one heading left downwards.
        var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        var control = middle + across * bend;
        using var builder = new SKPathBuilder();
        builder.MoveTo(from.X, from.Y);
        builder.QuadTo(control.X, control.Y, to.X, to.Y);
        using var line = builder.Detach();
        canvas.Stroke(line, Brass, 7);
        // A quadratic curve arrives along the line from its control point to its end, so the head
        // points that way, not straight from start to end.
        var heading = Vector2.Normalize(to - control);
        var side = new Vector2(-heading.Y, heading.X);
        canvas.Fill(Sketch.Polygon([to + heading * 6, to - heading * 22 + side * 14, to - heading * 22 - side * 14]), Brass);
    }
}
