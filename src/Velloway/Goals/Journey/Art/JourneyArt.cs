/*
 * Paints the journey's small pictures as shared sprites, each by a callback that draws in that
 * sprite's own coordinates with y pointing down. Both guide pages start from Paper, and the cards
 * page and the prize picture share Prize. Shapes are mostly drawn around an origin that At moves,
 * turns and scales until its using ends, so the order of the calls decides what covers what.
 */
using SkiaSharp;
using Velloway.Skins.Art.Faces;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Goals.Journey.Art;

/// <summary>The journey's smaller pictures: its marks, the pointing hand of a first visit, the guide's pages and the prize.</summary>
public static class JourneyArt
{
    const float Grid = 100;
    const float PageWidth = 640;
    const float PageHeight = 360;

    /// <summary>A question mark, for the guide's button.</summary>
    public static Sprite GuideMark { get; } = Sprite.Paint("Journey guide mark", Grid, Grid, canvas =>
        canvas.Fill(Lettering("?", Font.Display, 86, 50, 80), Finish.Ivory.Light));

    /// <summary>Three cards fanned out: cards won of all the cards.</summary>
    public static Sprite CardsMark { get; } = Sprite.Paint("Journey cards mark", Grid, Grid, canvas =>
    {
        // Centres fall at x 36, 50 and 64. The right card is drawn last and lies on top, which is
        // why the heart below takes its place and its tilt of 18.
        foreach (var (angle, shift) in new[] { (-18f, -14f), (0f, 0f), (18f, 14f) })
        {
            using var placed = canvas.At(50 + shift, 56, angle);
            canvas.Solid(Box(-18, -27, 36, 52, 5), Finish.Ivory, 1.5f);
        }
        using (canvas.At(64, 58, 18, 0.5f))
            canvas.Fill(Path("M0 18 C-6 9 -18 3 -18 -7 C-18 -19 -3 -20 0 -9 C3 -20 18 -19 18 -7 C18 3 6 9 0 18Z"), Finish.Ruby.Mid);
    });

    /// <summary>A gloved hand pointing down, for the first visit's hint.</summary>
    public static Sprite Finger { get; } = Sprite.Paint("Journey finger", Grid, Grid * 1.2f, canvas =>
    {
        var hand = Path("M42 112 C36 100 36 84 38 70 L38 18 C38 8 52 8 52 18 L52 56 C52 50 64 48 66 56 C66 50 78 48 80 58 " +
            "C80 52 92 52 92 62 L92 84 C92 100 84 108 80 112Z");
        // The shadow goes first at the hand's own place; the hand is then drawn 4 higher, so the
        // blur shows beneath it.
        canvas.Fill(hand, new Ink(Color.Black.WithAlpha(0.3f)).Blurred(4));
        using (canvas.At(0, -4))
        {
            canvas.Solid(hand, Finish.Ivory, 2.4f);
            canvas.Stroke("M52 56 V68 M66 56 V70 M80 58 V72", Finish.Ivory.Edge.WithAlpha(0.5f), 2.4f);
        }
    });

    /// <summary>The road of a journey: levels won, the level in play, the levels ahead.</summary>
    public static Sprite RoadPage { get; } = Sprite.Paint("Journey guide road", PageWidth, PageHeight, canvas =>
    {
        Paper(canvas);
        var road = Path("M40 300 C140 300 150 210 250 210 S360 120 460 120 S560 60 610 60");
        canvas.Stroke(road, Color.Hex(0xE9D3A0), 34);
        // The whole road is painted pale first, then again in brass but clipped to x 300, just
        // past the current station at 290. Moving that station means moving this edge too.
        using (canvas.Inside(Box(0, 0, 300, PageHeight)))
            canvas.Stroke(road, Finish.Brass.Mid, 34);
        (float X, float Y, Sprite Station)[] stations =
        [
            (70, 296, StationArt.Complete), (180, 254, StationArt.Complete), (290, 194, StationArt.Current),
            (410, 140, StationArt.Incomplete), (540, 88, StationArt.StandAhead),
        ];
        foreach (var (x, y, station) in stations)
            canvas.Place(station, x, y, station == StationArt.StandAhead ? 130 : 104);
        canvas.Place(Finger, 300, 120, 70);
    });

    /// <summary>Every fifth level wins a card; all of them win the prize.</summary>
    public static Sprite CardsPage { get; } = Sprite.Paint("Journey guide cards", PageWidth, PageHeight, canvas =>
    {
        Paper(canvas);
        var faces = CardFaces.Set("cardface_1");
        // Card numbers counted from 1; the loop subtracts 1 to index the faces.
        int[] shown = [1, 18, 31, 51, 13];
        for (int i = 0; i < shown.Length; i++)
        {
            // Fans the five cards around x 170: the first stands at 82 turned by -22, the third
            // upright at 170, the last at 258 turned by 22.
            using var placed = canvas.At(170 + (i - 2) * 44, 200, (i - 2) * 11);
            canvas.Fill(Box(-55, -78, 110, 158, 9), new Ink(Color.Black.WithAlpha(0.25f)).Blurred(5));
            faces[shown[i] - 1].Draw(canvas, SKRect.Create(-55, -80, 110, 158));
        }
        canvas.Stroke("M320 180 h70 m-22 -22 l22 22 l-22 22", Finish.Brass.Dark, 10);
        using (canvas.At(500, 190))
            Prize(canvas);
    });

    /// <summary>What a completed journey wins: a ribboned medal over a card.</summary>
    public static Sprite PrizePicture { get; } = Sprite.Paint("Journey prize", 300, 300, canvas =>
    {
        // The glow fades to nothing at radius 145, inside the 300 square, so no hard edge shows.
        canvas.Fill(Circle(150, 150, 145), Ink.Radial(150, 150, 145, Finish.Brass.Light.WithAlpha(0.8f), Finish.Brass.Light.WithAlpha(0)));
        using (canvas.At(150, 150, 0, 1.7f))
            Prize(canvas);
    });

    static void Paper(SKCanvas canvas)
    {
        // The margin of 4 leaves room for the outer half of the border's stroke.
        var sheet = Box(4, 4, PageWidth - 8, PageHeight - 8, 24);
        canvas.Fill(sheet, Ink.Linear(0, 0, 0, PageHeight, Color.Hex(0xF6E8C3), Color.Hex(0xEBD6A4)));
        canvas.Stroke(sheet, Finish.Parchment.Edge.WithAlpha(0.35f), 3);
    }

    /// <summary>Centred on its origin, about 160 across.</summary>
    static void Prize(SKCanvas canvas)
    {
        // Ribbons come before the disc, which hides their upper ends.
        canvas.Solid(Path("M-46 10 L-70 86 L-44 76 L-30 100 L-8 30Z"), Finish.Ruby, 2.5f);
        canvas.Solid(Path("M46 10 L70 86 L44 76 L30 100 L8 30Z"), Finish.Ruby, 2.5f);
        canvas.Solid(Circle(0, -10, 62), Finish.Brass, 3);
        // The face's radius of 48 inside the disc's 62 leaves a brass rim 14 wide.
        canvas.Hollow(Circle(0, -10, 48), Finish.Emerald);
        // At scale 0.62 the card's corners reach about 33 from the centre, well within the emerald
        // face.
        using (canvas.At(0, -10, -8, 0.62f))
        {
            canvas.Solid(Box(-30, -44, 60, 86, 7), Finish.Ivory, 2);
            // Nested in the card's placement, so the spade tilts with it and its scale multiplies
            // to about 0.68.
            using (canvas.At(0, -2, 0, 1.1f))
                canvas.Fill(Path("M0 -20 C6 -11 18 -6 18 4 C18 13 7 15 2 8 Q3 16 8 19 H-8 Q-3 16 -2 8 C-7 15 -18 13 -18 4 C-18 -6 -6 -11 0 -20Z"), Theme.CardBlack);
        }
        canvas.Twinkle(42, -58, 14);
    }
}
