/*
 * Paints the icons for goals, tasks, the journey, the daily challenge and the players' ranking as
 * vector drawings on a grid of 100 by 100. Each property hands Draw a painter that lays shapes
 * from back to front, so the order of calls decides what covers what. Colours come from the shared
 * finishes, and a using block limits a turn, shift or clip to the shapes inside it.
 */
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Ui.Art.Finish;

namespace Velloway.Ui.Art;

// What the player aims for.
public static partial class Emblems
{
    public static Sprite Goals { get; } = Draw(nameof(Goals), canvas =>
    {
        canvas.Solid(Box(14, 11, 72, 84, 7), Wood);
        canvas.Solid(Box(21, 19, 58, 69, 2), Ivory, 1);
        canvas.Solid("M33 24 V16 Q33 12 42 12 A8 8 0 0 1 58 12 Q67 12 67 16 V24Z", Brass, 1.6f);
        canvas.Fill(Circle(50, 11, 2.4f), Brass.Edge);
        canvas.Stroke("M50 39 H72 M50 57 H72 M50 75 H66", Steel.Dark, 4);
        canvas.Tube("M28 39 l5 5 l9 -11 M28 57 l5 5 l9 -11", Emerald, 4, 0.9f);
        canvas.Stroke(Box(29, 70, 11, 11, 2), Steel.Dark, 2.2f);
    });

    public static Sprite Task { get; } = Draw(nameof(Task), canvas =>
    {
        canvas.Solid(Circle(46, 54, 41), Ruby);
        canvas.Fill(Circle(46, 54, 31), Ivory.Across(new(15, 23, 77, 85)));
        // The gradient spans the outer disc's bounds, 46 ± 41 by 54 ± 41, not this ring's own.
        // Both red rings are thus shaded as one surface; the ivory ring above uses its own bounds,
        // 46 ± 31 by 54 ± 31.
        canvas.Fill(Circle(46, 54, 22), Ruby.Across(new(5, 13, 87, 95)));
        canvas.Fill(Circle(46, 54, 13), Ivory.Mid);
        canvas.Fill(Circle(46, 54, 6), Ruby.Mid);
        canvas.Stroke("M46 54 L82 46", Soot.WithAlpha(0.2f), 4);
        using var arrow = canvas.At(46, 54, 45);
        canvas.Solid("M0 -35 L9 -43 V-59 L0 -52 L-9 -59 V-43Z", Sapphire, 1.6f);
        canvas.Tube("M0 -1 V-52", Brass, 4, 1.5f);
    });

    public static Sprite Journey { get; } = Draw(nameof(Journey), canvas =>
    {
        var sheet = Path("M6 26 L35 17 L65 26 L94 17 V80 L65 89 L35 80 L6 89Z");
        canvas.Solid(sheet, Parchment);
        // The land and water run past the sheet, to x = 0 and x = 100, and are clipped to its
        // outline. The route and the pin are drawn after the block, so the clip does not touch
        // them.
        using (canvas.Inside(sheet))
        {
            canvas.Fill("M0 54 C18 58 20 42 32 42 S50 30 48 14 H0Z", Emerald.Mid.WithAlpha(0.75f));
            canvas.Fill("M54 92 C60 72 76 78 80 68 S92 60 100 56 V92Z", Sapphire.Mid.WithAlpha(0.8f));
            // Shades the middle panel, between the folds at x = 35 and x = 65.
            canvas.Fill(Box(35, 10, 30, 85), Parchment.Edge.WithAlpha(0.17f));
        }
        canvas.Stroke("M25 72 l5 -1 M37 68 l4 -4 M46 59 l5 -1 M58 59 l5 -1", Ruby.Dark, 3.4f);
        canvas.Bead(17, 73, 3.6f, Brass);
        canvas.Solid("M70 56 C64 44 54 35 54 23 A16 16 0 0 1 86 23 C86 35 76 44 70 56Z", Ruby);
        canvas.Hollow(Circle(70, 23, 6), Ivory);
    });

    public static Sprite Crown { get; } = Draw(nameof(Crown), canvas =>
    {
        canvas.Solid("M24 66 L30 28 L50 52 L70 28 L76 66Z", OldBrass);
        canvas.Fill("M24 62 Q50 26 76 62Z", Ruby.Dark);
        canvas.Solid("M19 76 L10 35 Q24 56 34 55 Q45 46 50 20 Q55 46 66 55 Q76 56 90 35 L81 76Z", Brass);
        canvas.Solid("M17 72 Q50 66 83 72 V85 Q50 91 17 85Z", Brass);
        // The beads sit on the crown's points: 10, 50 and 90 on the front piece, 30 and 70 on the
        // darker back piece. The middle one is larger, at radius 6.
        foreach (var (x, y) in new[] { (10, 33), (30, 27), (50, 17), (70, 27), (90, 33) })
            canvas.Bead(x, y, x == 50 ? 6 : 4.5f, Brass, 1.8f);
        canvas.Solid("M50 46 L57 56 L50 65 L43 56Z", Ruby, 1.2f);
        canvas.Bead(30, 79, 3.4f, Emerald);
        canvas.Bead(50, 78.5f, 4, Sapphire);
        canvas.Bead(70, 79, 3.4f, Emerald);
    });

    public static Sprite DailyChallenge { get; } = Draw(nameof(DailyChallenge), canvas =>
    {
        canvas.Solid(Box(10, 22, 80, 72, 8), Parchment);
        // This sheet ends at y = 89 and the one behind it at 94, which leaves a strip showing
        // below like a further page.
        canvas.Solid(Box(10, 16, 80, 73, 8), Ivory, 1.4f);
        canvas.Solid("M10 35 V22 Q10 14 18 14 H82 Q90 14 90 22 V35Z", Ruby);
        canvas.Tube("M30 8 V22 M70 8 V22", Steel, 6, 1.6f);
        // Crown is declared above in the same file, and static initialisers run in textual order,
        // so it is set even if this painter runs at once. Keep it above.
        canvas.Place(Crown, 50, 61, 56);
    });

    public static Sprite Players { get; } = Draw(nameof(Players), canvas =>
    {
        // A step is 92 - top high, so all three end at y = 92: tops of 64, 72 and 50 give heights
        // of 28, 20 and 42.
        foreach (var (x, top, coat, step) in new[] { (20, 64, Sapphire, Steel), (80, 72, Emerald, Wood), (50, 50, Ruby, Brass) })
        {
            using var stand = canvas.At(x, top);
            canvas.Solid("M-11 0 Q-12 -19 0 -19 Q12 -19 11 0Z", coat, 1.8f);
            canvas.Bead(0, -27, 8, coat, 1.8f);
            canvas.Solid(Box(-15, 0, 30, 92 - top, 2), step);
        }
        // The numerals are drawn after the loop, in the picture's own coordinates, so no figure or
        // step can cover them.
        canvas.Fill(Lettering("1", Font.Bold, 32, 50, 82), Brass.Edge);
        canvas.Fill(Lettering("2", Font.Bold, 21, 19, 85), Steel.Edge);
        canvas.Fill(Lettering("3", Font.Bold, 17, 81, 88), Ivory.Mid);
    });
}
