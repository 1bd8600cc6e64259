/*
 * Paints a trophy onto a canvas that TrophyArt has already moved so that x = 0 is the sprite's
 * middle. Paint lays the shadow, calls PaintUnwon for the trophy itself, then adds stars and
 * glints; the grey silhouette uses PaintUnwon alone. The parts hang on two shared measures: the
 * rim places the mouth, the lid's band and a glint, and the bowl's lowest point places the stem's
 * rings, the shading and the flutes.
 */
using SkiaSharp;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Goals.Daily.Art;

/// <summary>Assembles one trophy, back to front, about the line x = 0.</summary>
sealed class TrophyPainter(SKCanvas canvas, TrophyDesign design, Metal metal)
{
    const float BadgeRadius = 33;

    readonly SKPath bowl = Polish.Mirrored(design.Bowl);
    /// <summary>
    /// Read from the right half as written, because the union in Mirrored need not keep the order
    /// of the points.
    /// </summary>
    readonly SKPoint rim = Path(design.Bowl).GetPoint(1);

    readonly Finish finish = metal switch
    {
        Metal.Bronze => Finish.Of(0xF7C399, 0xCB7F47, 0x8A4820, 0x44200D),
        Metal.Silver => Finish.Of(0xF1F6FA, 0xBCC8D4, 0x75869A, 0x303C4B),
        _ => Finish.Of(0xFFF0A0, 0xF7C232, 0xC07F12, 0x5E3808),
    };

    public void Paint()
    {
        canvas.Fill(Oval(0, 311, 76, 4), ((Ink)Color.Black.WithAlpha(0.35f)).Blurred(2));
        PaintUnwon();
        Stars();
        Glint(-rim.X * 0.5f, rim.Y + 4, 32);
        if (metal == Metal.Gold)
        {
            // 30 across and 24 down is about 38 from the badge's centre, the outer edge of its
            // frame.
            Glint(BadgeRadius - 3, design.BadgeY + BadgeRadius - 9, 20);
            Glint(-20, 254, 22);
        }
    }

    /// <summary>The trophy without its shadow, stars and glints.</summary>
    public void PaintUnwon()
    {
        // Handles and stem come before the bowl, which hides the handles' inner ends and the
        // stem's top; the mouth or lid then covers the bowl's upper edge.
        foreach (bool left in new[] { false, true })
            using (canvas.At(0, 0, mirrored: left))
                canvas.Tube(design.Handle, finish, 9);
        Plinth();
        Stem();
        Bowl();
        if (design.Lid is { } lid)
            Lid(Polish.Mirrored(lid));
        else
            Mouth();
        Badge();
    }

    void Plinth()
    {
        var body = Polish.Mirrored(design.Plinth);
        var walnut = Finish.Of(0x8A5634, 0x5E3520, 0x361C11, 0x1E0F08);
        canvas.Stroke(body, walnut.Edge, 4);
        canvas.Fill(body, Ink.Linear(-62, 0, 62, 0, walnut.Mid, walnut.Light, walnut.Mid, walnut.Mid, walnut.Dark, walnut.Mid));
        canvas.Lip(body, 0, 7, walnut.Edge.WithAlpha(0.45f));
        canvas.Turned(Box(-57, 260, 114, 6, 3), finish);
        canvas.Turned(Box(-68, 302, 136, 9, 4), finish);
        canvas.Solid(Box(-35, 274, 70, 21, 4), finish, 1.2f);
    }

    // One, two or three, so that the metals can be told apart without seeing their colour.
    void Stars()
    {
        // Relies on Metal counting from Bronze = 0: gold gets three stars, at -19, 0 and 19, and
        // silver two, at -9.5 and 9.5.
        int count = (int)metal + 1;
        for (int i = 0; i < count; i++)
            canvas.Fill(Star((i - (count - 1) / 2f) * 19, 285, 5, 7.5f, 3.4f), finish.Edge);
    }

    void Stem()
    {
        // TightBounds measures the curve itself, not its control points. A bowl that ends at 200
        // gets its ring from 197 to 206 and its knob from 211 to 225.
        float top = bowl.TightBounds.Bottom;
        canvas.Turned(Polish.Mirrored(design.Stem), finish);
        canvas.Turned(Oval(0, top + 18, 16, 7), finish);
        canvas.Turned(Box(-21, top - 3, 42, 9, 4.5f), finish);
    }

    void Bowl()
    {
        float bottom = bowl.TightBounds.Bottom;
        var shade = finish.Edge;
        canvas.Turned(bowl, finish);
        // Keeps the shades and flutes within the bowl; the flutes spring from 14 below it, so
        // their lower tips are cut off.
        using var inside = canvas.Inside(bowl);
        canvas.Fill(bowl, Ink.Linear(0, bottom - 60, 0, bottom, shade.WithAlpha(0), shade.WithAlpha(0.35f)));
        canvas.Fill(bowl, Ink.Linear(0, rim.Y + 4, 0, rim.Y + 26, shade.WithAlpha(0.55f), shade.WithAlpha(0)));
        for (int i = 0; i < design.Flutes; i++)
            using (canvas.At(0, bottom + 14, (i - (design.Flutes - 1) / 2f) * 13))
            {
                // Outer flutes reach further, by the square of their distance from the middle: of
                // seven, the middle one has 44 and the outermost 44 + 9 * 1.7 = 59.3.
                float reach = 44 + MathF.Pow(Math.Abs(i - (design.Flutes - 1) / 2f), 2) * 1.7f;
                var flute = Path($"M-1 0 L-5 {6 - reach} Q0 {-4 - reach} 5 {6 - reach} L1 0Z");
                canvas.Stroke(flute, shade.WithAlpha(0.5f), 1.2f);
                canvas.Lip(flute, 2.5f, 2.5f, finish.Light.WithAlpha(0.7f));
            }
    }

    void Mouth()
    {
        float radius = rim.X + 4;
        float depth = radius * 0.14f;
        using var centre = canvas.At(0, rim.Y);
        canvas.Turned(Path($"M{-radius} -2 H{radius} V3 A{radius} {depth} 0 0 1 {-radius} 3Z"), finish);
        var lip = Oval(0, -3, radius, depth);
        canvas.Stroke(lip, finish.Edge, 3);
        canvas.Fill(lip, Ink.Linear(-radius, 0, radius, 0, finish.Light, Color.White, finish.Light, finish.Mid, finish.Light));
        canvas.Fill(Oval(0, -3, radius - 5, depth - 2.5f),
            Ink.Linear(-radius, 0, radius, 0, finish.Edge, finish.Edge, finish.Dark, finish.Mid, finish.Dark));
    }

    void Lid(SKPath lid)
    {
        float top = lid.TightBounds.Top;
        canvas.Turned(lid, finish);
        canvas.Turned(Box(-rim.X - 5, rim.Y - 5, rim.X * 2 + 10, 11, 5), finish);
        canvas.Turned(Box(-10, top, 20, 5, 2.5f), finish);
        // The jewel rests on the lid: December's top at 22 puts its centre at 13 and its upper
        // edge at 4, so a much higher lid would push it off the sprite.
        canvas.Bead(0, top - 9, 9, design.Enamel, 2);
    }

    void Badge()
    {
        using var centre = canvas.At(0, design.BadgeY);
        canvas.Fill(Circle(1, 3, BadgeRadius + 7), ((Ink)finish.Edge.WithAlpha(0.45f)).Blurred(2));
        canvas.Solid(Circle(0, 0, BadgeRadius + 5), finish, 1.4f);
        // Changes a copy, so the lid's jewel keeps the enamel's own light tone.
        canvas.Hollow(Circle(0, 0, BadgeRadius), design.Enamel with { Light = design.Enamel.Mid });
        design.Motif(canvas);
    }

    void Glint(float x, float y, float width) => canvas.Place(Glints.Sparkle, x, y, width);
}
