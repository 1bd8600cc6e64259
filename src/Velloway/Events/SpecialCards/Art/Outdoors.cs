/*
 * Paints the outdoor backgrounds and their props in the same fixed 840 by 460 coordinates as the
 * rooms. EventScene runs a setting, then its props, then the subject, so these methods leave the
 * middle mostly free. Depth comes from paint order alone, and bands overlap by a few units to
 * avoid seams. Placed shapes draw around a local origin, and the transform lasts until its using
 * scope ends.
 */
using SkiaSharp;
using static Velloway.Events.SpecialCards.Art.Scenery;

namespace Velloway.Events.SpecialCards.Art;

/// <summary>The settings and props of the events that take place outside.</summary>
static class Outdoors
{
    public static void Garden(SKCanvas canvas)
    {
        canvas.Band(0, 340, 0x62B8EC, 0xE2F4F4);
        canvas.Cloud(130, 80, 1.1f);
        canvas.Cloud(470, 78, 0.8f);
        canvas.Cloud(730, 110, 1.2f);
        canvas.Fill("M0 230Q140 160 320 236Q560 170 840 226V340H0Z", Color.Hex(0x9CD08C));
        canvas.Fill(Sketch.Box(0, 280, 840, 12), Color.Hex(0xE2DCC8));
        // Pickets are 26 wide in a step of 40, over the rail painted before them. Their feet are
        // at 340, and the grass that follows starts at 330 and hides the lowest ten units.
        canvas.Across(40, 340, _ =>
            canvas.Fill("M-13 0V-80L0 -96L13 -80V0Z", Ink.Linear(0, -96, 0, 0, Color.White, Color.Hex(0xEAE4D0))));
        canvas.Band(330, 460, 0x86C858, 0x48993E);
        canvas.Strew(30, 345, 450, 8, () => canvas.Stroke("M-7 -9L-3 0M0 -13V0M7 -9L3 0", Color.Hex(0x3C8838), 2.5f));
        canvas.Strew(15, 350, 450, 30, () =>
        {
            canvas.Stroke(Sketch.Star(0, 0, 6, 6, 2), Color.White, 3.5f);
            canvas.Fill(Sketch.Circle(0, 0, 3), Color.Hex(0xFFC83A));
        });
    }

    public static void Kennel(SKCanvas canvas)
    {
        canvas.Shadow(140, 384, 220);
        canvas.Solid("M58 384V262L140 190L222 262V384Z", 0xE0A260);
        canvas.Stroke("M60 290H220M60 322H220M60 354H220", Color.Hex(0x9A5C2C, 0.6f), 2);
        // The doorway goes over the plank lines and interrupts them. Its sides are 76 apart, twice
        // the arch's radius of 38, so the arch is a true half circle with its top at 288.
        canvas.Solid("M102 384V326A38 38 0 0 1 178 326V384Z", 0x4E2E24);
        // The roof's inner ridge is at 200, ten below the tip of the walls, so it must follow them
        // to cover the gable.
        canvas.Solid("M32 264L140 166L248 264L232 282L140 200L48 282Z", 0xD0443A);
        canvas.Place(Figures.Paw, 140, 252, 44);

        // A ball and a bone.
        canvas.Shadow(740, 388, 90);
        canvas.Solid(Sketch.Circle(740, 348, 42), 0xE8503E);
        canvas.Stroke("M710 324Q742 342 736 386M746 310Q774 334 768 374", Color.Hex(0xFFF0D0), 6);
        // This transform lasts to the end of the method. Anything painted after the bone would be
        // moved and tilted with it.
        using var bone = canvas.At(640, 410, -12);
        canvas.Solid("M-34 -9H34A14 14 0 1 1 54 0A14 14 0 1 1 34 9H-34A14 14 0 1 1 -54 0A14 14 0 1 1 -34 -9Z", 0xFFF4DC);
    }

    public static void Reef(SKCanvas canvas)
    {
        canvas.Band(0, 460, 0x48CCE0, 0x14589C);
        // A ray widens from 44 at the top to 100 at depth 400, where it has faded out. The index
        // shifts its lower end by 40 a step, so the rays spread apart.
        canvas.Across(150, 0, i =>
            canvas.Fill($"M-20 0H24L{i * 40 + 60} 400H{i * 40 - 40}Z", Ink.Linear(0, 0, 0, 400, White(0.25f), White(0))));
        canvas.Fill("M0 360Q70 290 160 372Q300 340 420 392Q560 340 660 366Q770 280 840 350V460H0Z", Color.Hex(0x1A5C98));
        // The weeds root between 425 and 440, while the sand's surface dips only to about 423, so
        // painting the sand afterwards buries the roots.
        canvas.Strew(17, 425, 440, 12, () =>
            canvas.Fill("M-8 0C-30 -40 10 -60 -8 -96Q-10 -116 4 -132C0 -100 26 -80 8 -44Q2 -24 10 0Z",
                Ink.Linear(0, -130, 0, 0, Color.Hex(0x6CDC9A), Color.Hex(0x1C8468))));
        canvas.Fill("M0 410Q160 384 340 412T840 400V460H0Z", Ink.Linear(0, 390, 0, 460, Color.Hex(0xF2DCA4), Color.Hex(0xC8A870)));
        canvas.Strew(19, 424, 452, 20, () => canvas.Fill(Sketch.Oval(0, 0, 9, 5), Color.Hex(0xA88A60)));
        canvas.Strew(23, 24, 260, 0, () =>
        {
            canvas.Fill(Sketch.Circle(0, 0, 10), White(0.15f));
            canvas.Stroke(Sketch.Circle(0, 0, 10), White(0.6f), 1.6f);
            canvas.Stroke("M-6 -1Q-5 -5 -1 -6", Color.White, 2);
        });
    }

    public static void Shoal(SKCanvas canvas)
    {
        canvas.Place(Figures.BlueFish, 700, 120, 120);
        canvas.Place(Figures.Fish, 764, 232, 78);
        // The fish is placed at the local origin, so mirroring turns it on the spot. The block
        // ends the flip before the coral is drawn.
        using (canvas.At(126, 170, mirrored: true))
            canvas.Place(Figures.BlueFish, 0, 0, 140);

        const string Coral =
            "M130 424V330M130 396Q88 390 86 346M88 364Q64 360 62 336M130 376Q172 370 172 322M170 350Q196 350 200 330";
        // One path stroked twice, 20 wide and then 14, leaves an outline of three. Stroking the
        // whole dark shape first keeps outlines from crossing the joints between branches.
        canvas.Stroke(Coral, Color.Hex(0x8A2C4C), 20);
        canvas.Stroke(Coral, Ink.Linear(0, 320, 0, 424, Color.Hex(0xFFA0A0), Color.Hex(0xEC5C7C)), 14);
        canvas.Solid(Sketch.Star(690, 414, 5, 36, 16), 0xF8903C);
    }

    public static void Beach(SKCanvas canvas)
    {
        canvas.Band(0, 240, 0x4CB4F0, 0xDCF4FA);
        canvas.Glow(490, 80, 120, Color.Hex(0xFFF6C0));
        canvas.Fill(Sketch.Circle(490, 80, 36), Color.Hex(0xFFE060));
        canvas.Cloud(310, 96, 0.7f);
        canvas.Cloud(720, 70, 0.9f);
        canvas.Band(232, 360, 0x1890CC, 0x6CE0D8);
        canvas.Strew(22, 246, 316, 0, () => canvas.Stroke("M-16 0q8 -6 16 0q8 -6 16 0", White(0.6f), 2.5f));
        const string Shore = "M-10 344Q70 322 150 342T310 340T470 342T630 338T850 336V470H-10Z";
        // The surf is stroked before the sand, which covers its lower half and leaves nine units
        // of foam. The path runs ten past the sides and bottom, so the stroke there stays outside
        // the picture.
        canvas.Stroke(Shore, White(0.9f), 18);
        canvas.Fill(Shore, Ink.Linear(0, 330, 0, 460, Color.Hex(0xFCE8B4), Color.Hex(0xECC47C)));
        canvas.Strew(50, 360, 455, 0, () => canvas.Fill(Sketch.Circle(0, 0, 2), Color.Hex(0xCCA05C)));
    }

    public static void PalmAndParasol(SKCanvas canvas)
    {
        canvas.Shadow(104, 404, 130);
        canvas.Solid("M78 404Q76 250 124 134L142 138Q106 260 120 404Q98 412 78 404Z", 0xB87C48);
        canvas.Stroke("M82 360H114M84 314H113M90 268L116 270M99 222L121 226", Color.Hex(0x7A4A28), 2.5f);
        (int, bool)[] fronds = [(-46, false), (40, true), (-6, false), (0, true), (34, false), (-38, true)];
        // The fronds share one leaf shape that points right, and mirrored ones point left. They
        // start at the trunk's top, and later entries lie over earlier ones; the coconuts then
        // cover the join.
        foreach (var (angle, mirrored) in fronds)
        {
            using var frond = canvas.At(134, 134, angle, mirrored: mirrored);
            canvas.Solid("M0 0C30 -44 92 -36 120 14L94 2L90 -10L78 0L58 -4L54 -14L44 -2Z", 0x42AC54);
        }
        canvas.Solid(Sketch.Circle(122, 146, 13), 0x86522C);
        canvas.Solid(Sketch.Circle(146, 148, 13), 0x86522C);

        canvas.Shadow(700, 402, 190);
        canvas.Solid(Sketch.Star(636, 420, 5, 26, 12), 0xF8803C);
        // The origin is the foot of the pole, so the whole parasol leans from the ground. The
        // transform holds until the method returns, so the parasol stays last.
        using var parasol = canvas.At(700, 404, 4);
        canvas.Solid(Sketch.Box(-4, -236, 8, 236, 4), 0xF4E8D0);
        // Three panels, each narrower than the last with half-widths of 106, 64 and 22, leave five
        // stripes: yellow, white, yellow, white, yellow.
        canvas.Solid("M-106 -150C-96 -246 96 -246 106 -150Q84 -162 64 -146Q0 -160 -64 -146Q-84 -162 -106 -150Z", 0xFFC83A);
        canvas.Solid("M0 -222Q56 -206 64 -146Q0 -160 -64 -146Q-56 -206 0 -222Z", 0xFFFBF0);
        canvas.Solid("M0 -222Q22 -196 22 -146Q0 -158 -22 -146Q-22 -196 0 -222Z", 0xFFC83A);
    }

    public static void LemonGrove(SKCanvas canvas)
    {
        canvas.Band(0, 350, 0x8CD4C4, 0xF4F8CC);
        canvas.Strew(16, 90, 320, 0, () => canvas.Fill(Sketch.Circle(0, 0, 34), White(0.22f)));
        canvas.Strew(46, -16, 14, 70, () => canvas.Fill("M0 0C26 16 18 50 0 68C-18 50 -26 16 0 0Z", Color.Hex(0x2C7C48)));
        // The lemons hang between the dark leaves painted before and the light ones after. The bit
        // test gives 0 or 1 for a negative index too, so they hang at 58 or 68.
        canvas.Across(220, 0, i => Lemon(canvas, 110, 58 + (i & 1) * 10, 80, 0.5f));
        canvas.Strew(37, -22, 0, 70, () =>
        {
            canvas.Fill("M0 0C24 14 16 44 0 60C-16 44 -24 14 0 0Z", Color.Hex(0x58B054));
            canvas.Stroke("M0 4V48", Color.Hex(0xB4E48C), 1.6f);
        });

        // A gingham cloth.
        var check = Color.Hex(0x3C84C8, 0.32f);
        canvas.Band(340, 460, 0xF0F0EC, 0xFFFFFF);
        // Stripes widen from 28 at the back to 40 at the front, and the cross bars below grow from
        // 13 to 27 for the same perspective. The colour is translucent, so crossings darken from
        // 0.32 to about 0.54 cover, as in woven gingham.
        canvas.Across(56, 340, i => canvas.Fill($"M-14 0H14L{i * 26 + 20} 120H{i * 26 - 20}Z", check));
        canvas.Fill("M0 340H840V353H0ZM0 369H840V388H0ZM0 411H840V438H0Z", check);
    }

    public static void Lemons(SKCanvas canvas)
    {
        canvas.Stand(Figures.LemonTea, 690, 384, 200);
        canvas.Shadow(160, 398, 220);
        // Both lemons reach below the bowl's rim at 318, so the bowl is painted after them and
        // they seem to lie in it.
        Lemon(canvas, 132, 296, -24, 1);
        Lemon(canvas, 200, 302, 30, 0.9f);
        canvas.Solid("M54 318H270C266 366 230 390 204 392V400H120V392C94 390 58 366 54 318Z", 0x4C8CD0);
        // Eight waves of 20 run from 82 to 242, centred on the bowl's middle at 162. Each t
        // reflects the previous control point, so crests and troughs alternate.
        canvas.Stroke("M82 346q10 -12 20 0t20 0t20 0t20 0t20 0t20 0t20 0t20 0", Color.White, 4);
        canvas.Shadow(600, 436, 80);
        Lemon(canvas, 600, 410, -8, 0.75f);
    }

    static void Lemon(SKCanvas canvas, float x, float y, float angle, float scale)
    {
        // Drawn around its centre, about 112 long and 77 high at scale 1, so the grove's
        // half-scale lemons measure about 56 by 38.
        using var placed = canvas.At(x, y, angle, scale);
        canvas.Solid("M-48 -9C-34 -48 34 -48 48 -9Q64 0 48 9C34 48 -34 48 -48 9Q-62 0 -48 -9Z", 0xFFDA30);
        canvas.Stroke("M-30 -14Q-20 -26 -4 -27", White(0.75f), 5);
    }
}
