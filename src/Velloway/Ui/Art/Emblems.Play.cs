/*
 * Paints the icons for the player's actions and the messages at the table, such as undo, hint,
 * shuffle, clock and warning. Each property gives Draw a painter for a 100 by 100 grid, and later
 * shapes cover earlier ones, which hides joints and loose ends. Playing cards come from the shared
 * Card helper and round faces from Medallion. Turned or scaled groups are held in using scopes,
 * and shapes drawn after a scope ends are back on the plain grid.
 */
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Ui.Art.Finish;

namespace Velloway.Ui.Art;

// What the player does, and is told, at the table.
public static partial class Emblems
{
    /// <summary>Points to the upper right; the middle of its star is 67% across and 33% down.</summary>
    public static Sprite MagicWand { get; } = Draw(nameof(MagicWand), canvas =>
    {
        // The wand is drawn upright with its star at the origin, then turned 45 degrees about (67,
        // 33). Its lower end, 72 below the star, lands near (16, 84). The twinkles follow the
        // block, so their positions are plain grid positions.
        using (canvas.At(67, 33, 45))
        {
            canvas.Solid("M-4.5 0 H4.5 L6.5 72 H-6.500Z", Amethyst);
            canvas.Shine("M-2 28 L-3 60", 2);
            canvas.Solid(Box(-7.5f, 66, 15, 13, 4), Brass);
            canvas.Solid(Box(-7, 21, 14, 6, 2), Brass, 1.5f);
            canvas.CutStar(0, 0, 27, Brass);
        }
        canvas.Twinkle(22, 24, 13);
        canvas.Twinkle(80, 76, 11);
        canvas.Twinkle(59, 87, 6);
    });

    public static Sprite Shuffle { get; } = Draw(nameof(Shuffle), canvas =>
    {
        const string Arrow = "M6 20 H18 C43 20 46 64 64 64 H72 V53 L95 72 L72 91 V80 H64 C37 80 35 36 18 36 H6Z";
        canvas.Solid(Arrow, Sapphire);
        // The first arrow turned upside down, with each y replaced by 100 - y: 20 becomes 80 and
        // 72 becomes 28. Change both paths together. Drawn second, it passes over the blue one at
        // the crossing.
        canvas.Solid("M6 80 H18 C43 80 46 36 64 36 H72 V47 L95 28 L72 9 V20 H64 C37 20 35 64 18 64 H6Z", Brass);
        canvas.Shine("M51 31 Q57 25 67 25", 2.5f);
    });

    public static Sprite Hint { get; } = Draw(nameof(Hint), canvas =>
    {
        canvas.Tube("M7 40 H13 M87 40 H93 M14 12 L20 17 M86 12 L80 17 M16 67 L21 63 M84 67 L79 63", Brass, 4, 1.3f);
        canvas.Solid(Box(43, 84, 14, 11, 5), Steel);
        canvas.Solid("M38 73 C38 59 22 55 22 36 A28 28 0 0 1 78 36 C78 55 62 59 62 73Z", Brass);
        // The gradient reaches zero alpha at radius 24, the circle's own radius, so the glow ends
        // without a visible edge.
        canvas.Fill(Circle(48, 35, 24), Ink.Radial(48, 35, 24, Color.White, Color.White.WithAlpha(0)));
        canvas.Stroke("M46 72 Q46 55 40 43 Q45 50 50 42 Q55 50 60 43 Q54 55 54 72", Brass.Dark, 2.6f);
        canvas.Shine("M29 34 Q30 20 43 16", 4);
        // The two collars come after the bulb and the filament to cover their lower ends at y = 73
        // and 72.
        canvas.Solid(Box(38, 80, 24, 8, 4), Steel, 1.6f);
        canvas.Solid(Box(36, 72, 28, 8, 4), Steel, 1.6f);
    });

    public static Sprite Undo { get; } = Draw(nameof(Undo), canvas =>
    {
        canvas.Solid("M6 36 L38 9 V26 H60 A32 32 0 0 1 60 90 H30 V71 H59 A12.5 12.5 0 0 0 59 46 H38 V63Z", Brass);
        canvas.Shine("M44 32 H60 Q74 32 81 43");
    });

    public static Sprite Replay { get; } = Draw(nameof(Replay), canvas =>
    {
        canvas.Solid("M88.5 67 A42 42 0 1 1 80 20 L91 9 V43 H57 L68 32 A25 25 0 1 0 73 60Z", Sapphire);
        canvas.Shine("M16 46 Q21 21 46 17");
        using (canvas.At(48, 52, 0, 0.62f))
            canvas.Solid(Spade, Brass, 2.6f);
    });

    public static Sprite NewGame { get; } = Draw(nameof(NewGame), canvas =>
    {
        // Cards are drawn from left to right, so the spade on the right lies on top.
        Card(canvas, 32, 53, -20, Diamond, 0.88f);
        Card(canvas, 50, 45, 0, Heart, 0.92f);
        Card(canvas, 67, 55, 20, Spade, 0.92f);
    });

    /// <summary>The four aces fanned from one hand: the game's crest.</summary>
    public static Sprite Aces { get; } = Draw(nameof(Aces), canvas =>
    {
        // Spread and size keep the outer cards' top corners inside the picture, which cut them off at a wider fan.
        const float Reach = 46;
        const float Spread = 18;
        foreach (var (index, suit) in new[] { Club, Diamond, Spade, Heart }.Index())
        {
            // Centres the fan on the upright: indexes 0 to 3 give -27, -9, 9 and 27 degrees. At 27
            // degrees the outer top corner of the last card comes to about x = 96; a spread of 22
            // would push it past 100.
            float angle = (index - 1.5f) * Spread;
            using (canvas.At(50, 100, angle))
                Card(canvas, 0, -Reach, 0, suit, 0.74f);
        }
        canvas.Twinkle(14, 22, 8);
        canvas.Twinkle(88, 16, 6);
    });

    /// <summary>A letter sealed with wax: word for the player.</summary>
    public static Sprite Letter { get; } = Draw(nameof(Letter), canvas =>
    {
        canvas.Solid(Box(9, 26, 82, 56, 6), Parchment);
        canvas.Stroke("M13 78 L41 54 M87 78 L59 54", Parchment.Dark, 2.4f);
        // The flap is drawn over the fold lines and hides their inner ends at y = 54; the seal
        // then covers the flap's tip.
        canvas.Solid("M11 29 H89 L56 58 Q50 63 44 58Z", Ivory);
        canvas.Solid(Circle(50, 58, 12.5f), Ruby);
        using (canvas.At(50, 58.5f, 0, 0.36f))
            canvas.Fill(Spade, Ruby.Dark);
        canvas.Twinkle(86, 17, 8);
    });

    public static Sprite NoMoves { get; } = Draw(nameof(NoMoves), canvas =>
    {
        Card(canvas, 34, 44, -14, Heart, 1.05f);
        Card(canvas, 54, 41, 8, Spade, 1.05f);
        canvas.Solid(Circle(71, 72, 23), Ruby);
        // The bar is 30 by 10 and starts at (56, 67), which centres it on the disc at (71, 72).
        canvas.Fill(Box(56, 67, 30, 10, 3), Ivory.Mid);
    });

    public static Sprite Moves { get; } = Draw(nameof(Moves), canvas =>
    {
        Card(canvas, 39, 44, -10, Heart, 1.12f);
        canvas.Solid("M28 66 Q46 74 70 62 L64 51 L96 55 L83 86 L78 76 Q46 94 22 78Z", Sapphire);
    });

    public static Sprite Clock { get; } = Draw(nameof(Clock), canvas =>
    {
        // Angle 0 draws the top button and 44 the smaller one at the side. Both come before the
        // case, whose radius of 37 hides the inner ends of their stems, 34 from the centre.
        foreach (float angle in new[] { 0, 44f })
            using (canvas.At(50, 58, angle))
            {
                canvas.Solid(Box(-4, -46, 8, 12), OldBrass);
                canvas.Solid(angle == 0 ? Box(-10, -53, 20, 9, 3) : Box(-7, -49, 14, 7, 3), Brass);
            }
        canvas.Solid(Circle(50, 58, 37), Brass);
        canvas.Hollow(Circle(50, 58, 29), Ivory);
        // The tinted sector runs from twelve o'clock to about 60 degrees, the direction of the
        // hand drawn below. Move the hand and this arc's end point must move too.
        canvas.Fill("M50 58 V30 A28 28 0 0 1 74 44Z", Ruby.Light.WithAlpha(0.4f));
        // Hours 0, 3, 6 and 9 get ticks 5 long, the others 1 long.
        canvas.Around(50, 58, 12, hour => canvas.Stroke(hour % 3 == 0 ? "M0 -25 V-20" : "M0 -25 V-24", Soot, 2.2f));
        canvas.Stroke("M45 61 L68 47.5", Ruby.Mid, 4);
        canvas.Bead(50, 58, 3.5f, Brass);
    });

    public static Sprite Lucky { get; } = Draw(nameof(Lucky), canvas =>
    {
        canvas.Solid("M14 8 H35 V17 C15 46 24 76 50 76 C76 76 85 46 65 17 V8 H86 V18 H83 "
            + "C104 56 88 95 50 95 C12 95 -4 56 17 18 H14Z", Brass);
        // Here x is the distance from the centre line, and each 4-wide hole is centred on 50 - x
        // or 50 + x: 31 gives 17 to 21 and 79 to 83. Keep the values whole, because a fraction
        // would be written into the path with the current culture's decimal sign.
        foreach (var (x, y) in new[] { (31f, 34f), (33f, 53f), (27f, 71f), (12f, 83f) })
            canvas.Fill($"M{48 - x} {y} h4 v4 h-4Z M{48 + x} {y} h4 v4 h-4Z", Brass.Edge);
        canvas.Tube("M50 48 Q50 66 58 76", Emerald, 4, 1.5f);
        using var turned = canvas.At(50, 46, 45, 0.74f);
        // Four hearts make the clover. A heart's tip is 18 below its own centre, so at 19 out the
        // tips nearly meet in the middle. The 45-degree turn puts the leaves on the diagonals and
        // lets the stem leave between two of them.
        canvas.Around(0, 0, 4, _ =>
        {
            using (canvas.At(0, -19))
                canvas.Solid(Heart, Emerald);
            canvas.Stroke("M0 -6 V-20", Emerald.Light, 2);
        });
    });

    public static Sprite Video { get; } = Draw(nameof(Video), canvas =>
    {
        Medallion(canvas, Ruby);
        canvas.Solid("M37 32 Q37 27 42 30 L71 47 Q75 50 71 53 L42 70 Q37 73 37 68Z", Ivory with { Edge = Ruby.Edge }, 1.5f);
    });

    public static Sprite Palette { get; } = Draw(nameof(Palette), canvas =>
    {
        canvas.Solid("M50 10 C78 10 95 28 94 46 C93 64 76 58 67 62 C57 67 68 76 60 85 C48 97 5 85 5 50 C5 27 25 10 50 10Z",
            Parchment);
        canvas.Bead(23, 52, 8, Ruby);
        canvas.Bead(32, 31, 8, Brass);
        canvas.Bead(54, 24, 8, Emerald);
        canvas.Bead(76, 35, 8, Sapphire);
        canvas.Hollow(Oval(41, 72, 8, 6.5f), Wood);
        // The brush is drawn upright and turned -42 degrees, so its bristles end near (46, 42) on
        // the palette and its handle runs to the lower right. The steel band is last and covers
        // the joint between handle and bristles.
        using var brush = canvas.At(64, 62, -42);
        canvas.Solid("M-4 0 H4 L3 38 Q0 43 -3 38Z", Wood, 1.6f);
        canvas.Solid("M-4 -4 C-12 -14 -2 -19 0 -27 C6 -19 11 -12 4 -4Z", Amethyst, 1.6f);
        canvas.Solid(Box(-4.5f, -4, 9, 10, 1), Steel, 1.6f);
    });

    public static Sprite Lock { get; } = Draw(nameof(Lock), canvas =>
    {
        // The shackle's legs end at y = 48, behind the body that starts at 43, so the body must be
        // drawn after it.
        canvas.Tube("M31 48 V31 A19 19 0 0 1 69 31 V48", Steel, 10);
        canvas.Solid(Box(16, 43, 68, 51, 10), Brass);
        canvas.Shine("M23 66 V54 Q23 50 27 50 H34");
        canvas.Fill("M46 69 A8 8 0 1 1 54 69 L56 83 H44Z", Wood.Edge);
    });

    public static Sprite Warning { get; } = Draw(nameof(Warning), canvas =>
    {
        canvas.Solid("M42 13 Q50 1 58 13 L93 76 Q99 89 85 89 H15 Q1 89 7 76Z", Ruby);
        canvas.Hollow(Path("M50 20 L84 80 H16Z"), Ivory);
        canvas.Fill("M45 42 Q50 35 55 42 L53 63 H47Z", Soot);
        canvas.Fill(Circle(50, 71, 4.4f), Soot);
    });

    public static Sprite Sunrise { get; } = Draw(nameof(Sunrise), canvas =>
    {
        Medallion(canvas, Sapphire);
        // Clips the scene to radius 37, the size of the medallion's enamel, because the sky and
        // hills reach past it. The brass rim stays uncovered.
        using var window = canvas.Inside(Circle(50, 50, 37));
        canvas.Fill(Circle(50, 50, 38), Ink.Linear(0, 12, 0, 66, Sapphire.Mid, Color.Hex(0xF7C9A0), Color.Hex(0xF6803E)));
        canvas.Around(50, 58, 12, _ => canvas.Fill("M-4.5 -22 L0 -38 L4.5 -22Z", Color.Hex(0xFFF7D0)));
        canvas.Solid(Circle(50, 58, 19), Brass with { Edge = Color.Hex(0xD9701E) }, 1.2f);
        // The hills follow the sun and hide its lower part, which makes it rise from behind them.
        canvas.Solid("M30 76 Q62 52 92 64 V92 H30Z", Emerald, 1.2f);
        canvas.Solid("M8 62 Q40 56 78 84 L50 96 L8 86Z", Emerald, 1.2f);
    });
}
