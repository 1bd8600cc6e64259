/*
 * Paints the skin of a figure, with the face and the sleeve that go with it, in colours taken from
 * the livery. Head draws a symmetrical skull, then mirrors and shifts the canvas before it adds
 * the features, calling Eye once for each side. Rank alters the outline, brows, lids and mouth.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>The bare parts of a figure: head, neck and hand.</summary>
static class Features
{
    static readonly Color Lash = Color.Hex(0x33242A);
    static readonly Color Rouge = Color.Hex(0xE2605A);

    /// <summary>
    /// The oval is the shadow the chin casts; as a pattern it is clipped to the neck. The head
    /// belongs on top, since the neck starts at y = 10, well above the chin.
    /// </summary>
    public static void Neck(Brush brush, bool slender) => brush.Whole(
        slender ? "M0 10 H7 V27 C8 35 20 36 32 41 V70 H0" : "M0 10 H9.5 V30 L20 38 V60 H0", brush.Livery.Skin,
        () => brush.Canvas.Fill(Sketch.Oval(1, 19, 13, 11), Shadow(brush)));

    public static void Head(Brush brush, int rank, bool looksLeft)
    {
        var canvas = brush.Canvas;
        bool queen = rank == Face.Queen;
        var head = Brush.Symmetric(queen
            ? "M0 -26 C12 -26 17.5 -18 17.5 -3 C17.5 11 8 23.5 0 23.5"
            : "M0 -26 C12 -26 18.5 -18 18.5 -2 C18.5 13 10 25 0 25");
        canvas.Fill(head, brush.Livery.Skin);
        // The skull is the same both ways, so it can be filled before the flip; from here on,
        // shading and features turn with the gaze.
        using var facing = canvas.At(0, 0, mirrored: looksLeft);
        using (canvas.Inside(head))
        {
            canvas.Fill("M-20 -26 H20 V-14 C0 -18 -12 -16 -14 -6 C-16 8 -10 20 2 26 H-20Z", Shadow(brush).WithAlpha(0.35f));
            foreach (float x in (float[])[-9.5f, 12])
                canvas.Fill(Sketch.Circle(x, 8.5f, 7), Ink.Radial(x, 8.5f, 7, Rouge.WithAlpha(0.38f), Rouge.WithAlpha(0)));
        }
        // Stroked outside the clip, which would cut off the outer half of the line, and after the
        // shading, which would tint it.
        canvas.Stroke(head, brush.Livery.Line, 0.95f);

        // The features sit off centre, which turns the head a little towards the hand.
        using var turned = canvas.At(1.3f, 0);
        Eye(brush, rank, -1);
        Eye(brush, rank, 1);
        var crease = Color.Lerp(brush.Livery.Skin, Color.Hex(0x6A2E1E), 0.7f);
        canvas.Stroke(queen ? "M1.4 1 Q1.8 5 3 7.4 Q1.4 9.6 -1.4 8.6" : "M1.6 -2 Q2 3.5 4 7.6 Q1.5 10.6 -2.4 8.8", crease, 0.8f);
        if (queen)
        {
            canvas.Fill(Brush.Symmetric("M0 13.3 Q1.6 11.8 3 13.2 L5.2 14.2 Q3.2 18 0 17.8"), Color.Hex(0xCB3645));
            canvas.Stroke("M-5.2 14.1 Q0 15.9 5.2 14.1", Color.Hex(0x7A1826), 0.6f);
        }
        else
        {
            canvas.Fill("M-3.8 15.6 Q0 19.6 4 15.4Z", Rouge.WithAlpha(0.7f));
            canvas.Stroke("M-5.4 14.6 Q0 17 5.8 14", crease, 0.9f);
        }
    }

    /// <summary>A fist closed round whatever stands on the origin, with its cuff and sleeve.</summary>
    public static void Hand(Brush brush)
    {
        brush.Form("M-3 12 L13 6 C21 16 26 30 27 46 H-4 C-6 34 -6 22 -3 12Z", brush.Livery.Lining);
        brush.Form("M-2 -6 C5 -9 10 -5 10.5 1 L11 9 L0 12Z", brush.Livery.Skin);
        brush.Form("M-5 11 Q4 11 13 4 L16.5 10 Q7 17 -4.5 17Z", brush.Livery.Linen);
        // From the lowest finger up, so that each overlaps the one below: they are 3.9 high but
        // only 3.6 apart. Going down, they also get shorter, from 11 to 9.2.
        for (int finger = 3; finger >= 0; finger--)
            brush.Form(Sketch.Box(-6.5f + finger * 0.4f, -6 + finger * 3.6f, 11 - finger * 0.6f, 3.9f, 1.95f), brush.Livery.Skin);
    }

    /// <summary>
    /// Multiplying by the skin colour keeps the shadow in tune with whichever livery is worn.
    /// </summary>
    static Color Shadow(Brush brush) => brush.Livery.Skin * Color.Hex(0xDDB4A4);

    static void Eye(Brush brush, int rank, int side)
    {
        var canvas = brush.Canvas;
        // One set of paths serves both eyes, the left one (side -1) being mirrored.
        using var placed = canvas.At(side * 7.6f, -1, mirrored: side < 0);
        var almond = Sketch.Path("M-4 0.9 C-2.6 -3 2.4 -3.2 4.6 0 C2.6 2.7 -1.8 2.8 -4 0.9Z");
        canvas.Fill(almond, Color.White);
        using (canvas.Inside(almond))
        {
            // Offsets are flipped in the mirrored eye, hence the side factor. The right iris sits
            // at 0.8; the left at -0.4, which shows as 0.4, so both look the same way. The glint's
            // side * 0.8 likewise puts it on the same side of both pupils.
            float gaze = side * 0.6f + 0.2f;
            canvas.Fill(Sketch.Circle(gaze, -0.2f, 2.4f), Color.Hex(brush.Livery.Suit % 2 == 0 ? 0x5E4426u : 0x356A8Cu));
            canvas.Fill(Sketch.Circle(gaze, -0.2f, 1.3f), Lash);
            canvas.Fill(Sketch.Circle(gaze - side * 0.8f, -0.9f, 0.6f), Color.White);
        }
        canvas.Stroke("M-4 0.9 C-2.6 -3 2.4 -3.2 4.6 0", Lash, 1.05f);
        canvas.Stroke("M-3 -2.6 Q0.6 -5 4.2 -2.4", Shadow(brush), 0.7f);
        if (rank == Face.Queen)
            canvas.Fill("M2 -2.4 Q4.6 -0.8 6.8 -2 Q6 0.4 4 0.4Z", Lash);
        if (rank == Face.King)
            canvas.Stroke("M-1.5 4 Q2 4.8 4.8 2.8", Shadow(brush), 0.7f);
        // Brows are darkened from the hair colour, so they follow the livery too.
        canvas.Fill(rank switch
        {
            Face.Queen => "M-4.2 -5.4 Q1.5 -9.4 6.4 -4.8 Q1.5 -7.6 -4.2 -4.6Z",
            Face.King => "M-4.8 -6.2 Q2 -10.4 7.4 -4 Q2 -6.4 -4.6 -3.8Z",
            _ => "M-4.4 -6.2 Q1.5 -9.2 6.4 -5 Q1.5 -6.8 -4.4 -4.6Z",
        }, brush.Livery.Hair.Darker(0.38f));
    }
}
