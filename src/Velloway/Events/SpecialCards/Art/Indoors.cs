/*
 * Paints the indoor backgrounds and the props that go over them, using coordinates fixed to the
 * 840 by 460 scene. EventScene pairs the public methods, a setting with its props, and runs the
 * setting first. Paint order is the only depth: walls come before counters or floors, and far
 * objects before near ones. The private helpers draw in local coordinates or take their position
 * from the caller, so several scenes or objects can share one shape.
 */
using SkiaSharp;
using static Velloway.Events.SpecialCards.Art.Scenery;

namespace Velloway.Events.SpecialCards.Art;

/// <summary>The settings and props of the events that take place in a room.</summary>
static class Indoors
{
    /// <summary>
    /// The counter is painted last because it starts at 364, above the window's lower edge at 370,
    /// and so covers the foot of the frame.
    /// </summary>
    public static void WindowSill(SKCanvas canvas)
    {
        canvas.Band(0, 370, 0xF8DCC8, 0xECB8A4);
        canvas.Across(44, 0, _ => canvas.Fill(Sketch.Box(-8, 0, 16, 370), White(0.22f)));
        // The arch spans 380, twice its 190 radius, and rises 180 from y 210, so its top is at
        // (420, 30), where the upright glazing bar begins.
        var window = Sketch.Path("M230 370V210A190 180 0 0 1 610 210V370Z");
        // The clip ends with this block. The frame strokes below straddle the outline and would
        // lose their outer half inside it.
        using (canvas.Inside(window))
        {
            canvas.Band(0, 370, 0x74C0F0, 0xEAF8F4);
            canvas.Cloud(500, 110, 0.7f);
            canvas.Cloud(300, 190, 0.6f);
            canvas.Fill("M220 300Q320 250 440 304Q540 260 620 290V370H220Z", Color.Hex(0xB4DCA0));
            canvas.Fill("M220 340Q400 296 620 336V370H220Z", Color.Hex(0x88C47C));
            canvas.Stroke("M420 30V370M230 210H610", White(0.85f), 7);
        }
        canvas.Stroke(window, Color.Hex(0xD09C88), 22);
        // Sixteen over twenty-two leaves a darker rim of three units on either side.
        canvas.Stroke(window, Color.Hex(0xFFFBF2), 16);
        Counter(canvas, 364, 0xFFF8EA, 0xE4CCAC);
    }

    public static void MorePots(SKCanvas canvas)
    {
        // The pots mirror each other about the middle, 134 from either side, and stand at 400, a
        // little behind the subject's floor at 412.
        canvas.Stand(Figures.VioletPlant, 134, 400, 210);
        canvas.Stand(Figures.DaisyPlant, 706, 400, 210);
        Butterfly(canvas, 130, 104, -20, 0xFFB43C);
        Butterfly(canvas, 724, 90, 24, 0x62B8EC);
    }

    public static void Cafe(SKCanvas canvas)
    {
        canvas.Band(0, 340, 0x5A3022, 0x8C5232);
        // Ten courses of 34 fill the 340 of wall. A brick of 80 by 30 in a step of 84 by 34 leaves
        // joints of four, and odd rows shift by 42, half a step, to break the upright joints.
        for (int row = 0; row < 10; row++)
            canvas.Across(84, row * 34, _ => canvas.Fill(Sketch.Box(row % 2 * 42 - 40, 2, 80, 30, 3), Color.Hex(0xD0885A, 0.16f)));
        canvas.Glow(420, 230, 240, Color.Hex(0xFFC880, 0.5f));

        // A string of lamps.
        canvas.Across(104, 30, _ =>
        {
            // The wire runs from -52 to 52, exactly one step of 104, so neighbouring spans meet.
            // Its curve sags to 20 at the middle, just where the lamp holder begins at 19.
            canvas.Stroke("M-52 0Q0 40 52 0", Color.Hex(0x2A160E), 3);
            canvas.Glow(0, 38, 44, Color.Hex(0xFFD070, 0.55f));
            canvas.Fill(Sketch.Circle(0, 38, 11), Color.Hex(0xFFF0B8));
            // Painted after the bulb, whose top at 27 it covers down to 30.
            canvas.Fill(Sketch.Box(-5, 19, 10, 11, 2), Color.Hex(0x2A160E));
        });
        Counter(canvas, 330, 0xE0A868, 0xB87840);
    }

    public static void BeansAndPot(SKCanvas canvas)
    {
        canvas.Shadow(130, 384, 150);
        canvas.Solid("M176 204H216Q232 240 222 282H206Q214 246 204 222H172Z", 0x3C3438);
        canvas.Solid(Sketch.Circle(130, 166, 11), 0x3C3438);
        canvas.Solid("M92 300H168L186 384H74Z", 0xBCC4CC);
        canvas.Solid("M54 202L76 200L130 172L184 200L166 290H94L80 236Z", 0xD8443C);
        // This band from 286 to 302 hides the gap between the pot's body, which ends at 290, and
        // its base, which starts at 300.
        canvas.Solid(Sketch.Box(88, 286, 84, 16, 4), 0x9098A4);
        canvas.Stroke("M106 212L113 278M152 212L146 278M112 312L104 374M148 312L156 374", White(0.45f), 3);
        canvas.Stroke("M78 201H183", Color.Hex(0x4A2A22), 3);

        canvas.Shadow(710, 384, 160);
        canvas.Solid("M650 262C622 320 626 384 660 386H760C794 384 798 320 770 262Z", 0xDCB880);
        // The beans come before the rolled rim, which hides their lower parts so that they seem to
        // lie in the sack. Multiplying x gives a varied but repeatable tilt: 712 becomes 4984
        // degrees, which is 304 after whole turns.
        foreach (var (x, y) in ((int, int)[])[(712, 218), (688, 230), (734, 230), (666, 244), (700, 244), (728, 246), (756, 242)])
            Bean(canvas, x, y, x * 7, 1);
        canvas.Solid(Sketch.Box(638, 248, 144, 28, 14), 0xE8CC98);
        Bean(canvas, 710, 330, -40, 1.7f);
        foreach (var (x, y) in ((int, int)[])[(616, 404), (656, 414), (760, 408), (220, 408), (180, 416)])
            Bean(canvas, x, y, x * 5, 0.85f);
    }

    public static void Parlour(SKCanvas canvas)
    {
        canvas.Band(0, 330, 0xB898DC, 0xECD0EC);
        for (int row = 0; row < 5; row++)
        {
            // Odd rows move by 40, half the step, so the hearts sit between those of the row
            // above.
            canvas.Across(80, 34 + row * 60, _ =>
            {
                using var shifted = canvas.At(row % 2 * 40, 0);
                canvas.Fill("M0 10C-20 -2 -8 -16 0 -6C8 -16 20 -2 0 10Z", White(0.35f));
            });
        }
        canvas.Band(308, 334, 0xFFFFFF, 0xE4D8E0);
        canvas.Band(334, 460, 0xB8804E, 0xDCA870);
        // The lower end moves 30 sideways for each index, so the joints fan out towards the
        // viewer: index 2 ends 60 to the side, at the picture's bottom edge, 334 + 126 = 460.
        canvas.Across(70, 334, i => canvas.Stroke($"M0 1L{i * 30} 126", Color.Hex(0x8A5630, 0.45f), 2));

        // A braided rug.
        for (int ring = 0; ring < 5; ring++)
            canvas.Fill(Sketch.Oval(420, 398, 220 - ring * 24, 46 - ring * 6), Color.Hex(ring % 2 == 0 ? 0xE8789Cu : 0xFCE4D8u));
    }

    public static void Yarn(SKCanvas canvas)
    {
        // The loose thread begins inside the first ball's outline, so the ball has to be painted
        // over it to hide the end.
        canvas.Stroke("M130 404C190 450 220 400 262 432S320 440 330 446", Color.Hex(0x2C90A0), 4);
        BallOfWool(canvas, 122, 358, 1, 0x48B8C4);
        BallOfWool(canvas, 744, 346, 0.85f, 0xF8BC48);
        // Overlaps the ball before it and sits lower, so it is painted later to appear in front.
        BallOfWool(canvas, 680, 392, 0.7f, 0xEC6484);

        // The cat's taste in art.
        canvas.Solid(Sketch.Box(56, 84, 160, 128, 6), 0xE8B84A);
        canvas.Solid(Sketch.Box(70, 98, 132, 100), 0x9CDCEC);
        canvas.Place(Figures.Fish, 136, 147, 100);
        canvas.Solid(Sketch.Oval(706, 146, 58, 70), 0xE8B84A);
        canvas.Solid(Sketch.Oval(706, 146, 45, 57), 0x8468B4);
        canvas.Place(Figures.CatPaw, 706, 146, 80);
    }

    public static void Bakery(SKCanvas canvas)
    {
        canvas.Band(0, 350, 0x94D8CC, 0xDCF6E8);
        canvas.Strew(44, 90, 330, 90, () => canvas.Stroke("M-6 0H6", White(0.75f), 5));
        Counter(canvas, 344, 0xFCE0E0, 0xF0B4C0);

        // The awning, and a doily.
        canvas.Across(56, 0, i =>
        {
            var cloth = Color.Hex(i % 2 == 0 ? 0xF0709Cu : 0xFFF8F0u);
            // The shadow is the same scallop, ten units longer, and goes under the cloth. Strips
            // are 56 wide, equal to the step, so they meet without gaps.
            canvas.Fill("M-28 0H28V62A28 28 0 0 1 -28 62Z", Color.Black.WithAlpha(0.1f));
            canvas.Fill("M-28 0H28V52A28 28 0 0 1 -28 52Z", Ink.Linear(0, 0, 0, 60, cloth.Darker(0.12f), cloth));
        });
        // Thirty ovals, 12 degrees apart, form the lace edge. At the front they are about 31 apart
        // and 34 wide, so they overlap; the large oval after the loop fills the middle.
        for (int i = 0; i < 30; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 30);
            canvas.Fill(Sketch.Oval(420 + 150 * cos, 390 + 26 * sin, 17, 7), Color.White);
        }
        canvas.Fill(Sketch.Oval(420, 390, 150, 26), Color.White);
    }

    public static void MoreDonuts(SKCanvas canvas)
    {
        // The mint donut stands further back, at 380, so it goes first and the chocolate one
        // overlaps it.
        canvas.Stand(Figures.MintDonut, 170, 380, 140);
        canvas.Stand(Figures.ChocolateDonut, 104, 420, 160);

        // A cupcake.
        canvas.Shadow(712, 402, 130);
        canvas.Solid("M650 324H774L756 402H668Z", 0x7CB0E8);
        canvas.Stroke("M678 338L686 394M701 338L704 394M723 338L720 394M746 338L738 394", White(0.55f), 3);
        // The icing is built from the bottom up, each tier covering the top of the one below. The
        // cherry follows its stem and hides the stem's foot.
        canvas.Solid("M656 330C630 326 638 292 664 290H760C786 292 794 326 768 330Q712 342 656 330Z", 0xFFF0D4);
        canvas.Solid("M668 298C646 288 660 262 682 260H742C768 262 774 288 754 294Q712 308 668 298Z", 0xFFF0D4);
        canvas.Solid("M686 268C670 254 690 236 712 232C736 234 754 254 738 264Q712 276 686 268Z", 0xFFF0D4);
        canvas.Stroke("M714 210Q716 192 730 186", Color.Hex(0x4A2A22), 3);
        canvas.Solid(Sketch.Circle(712, 222, 16), 0xDC2C44);
        canvas.Fill(Sketch.Circle(706, 216, 4), White(0.8f));
    }

    // A top that runs from the wall to a rounded front edge.
    static void Counter(SKCanvas canvas, float back, uint top, uint edge)
    {
        // The back must lie above 432, where the front edge starts. The surface runs two units
        // past that line so no seam shows, and the edge strip of 28 reaches the bottom at 460.
        canvas.Band(back, 434, edge, top);
        canvas.Fill(Sketch.Box(0, 432, 840, 28), Ink.Linear(0, 432, 0, 460, Color.Hex(edge), Color.Hex(edge).Darker(0.2f)));
        canvas.Stroke("M0 432H840", White(0.5f), 2);
    }

    /// <summary>
    /// Only the right half is described; the second pass mirrors it. The transform ends with each
    /// pass, so the two do not add up, and the body on the axis is drawn last to cover the wing
    /// roots.
    /// </summary>
    static void Butterfly(SKCanvas canvas, float x, float y, float angle, uint color)
    {
        foreach (bool mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(x, y, angle, mirrored: mirrored);
            canvas.Solid("M0 0C36 -2 32 34 14 26Q4 20 0 0Z", color);
            canvas.Solid("M0 0C8 -38 50 -36 36 -8Q26 6 0 0Z", color);
            canvas.Fill(Sketch.Circle(25, -15, 5), Color.White);
            canvas.Stroke("M0 -10Q2 -24 8 -30", Color.Hex(0x4A2A22), 2);
            canvas.Stroke("M0 -11V16", Color.Hex(0x4A2A22), 7);
        }
    }

    static void Bean(SKCanvas canvas, float x, float y, float angle, float scale)
    {
        // Drawn around its own centre, so the scale also sizes the seam: at 1.7 the half-width of
        // 17 becomes 28.9.
        using var placed = canvas.At(x, y, angle, scale);
        canvas.Solid(Sketch.Oval(0, 0, 17, 12), 0x84492A);
        canvas.Stroke("M-15 1Q-6 -4 0 0T15 -1", Color.Hex(0x3A1C10), 2.5f);
    }

    static void BallOfWool(SKCanvas canvas, float x, float y, float scale, uint color)
    {
        using var placed = canvas.At(x, y, scale: scale);
        canvas.Shadow(0, 52, 110);
        canvas.Solid(Sketch.Circle(0, 0, 54), color);
        // The strands take a darker shade of the wool's own colour, so a caller chooses only one.
        canvas.Stroke("M-46 -24Q10 -18 34 40M-34 -39Q22 -28 45 26M-16 -49Q32 -36 51 8M-51 -8Q-4 -4 20 48"
            + "M-26 0Q-40 12 -44 28M-12 8Q-28 22 -31 41M0 18Q-12 32 -14 49", Color.Hex(color).Darker(0.35f), 3);
    }
}
