/*
 * Draws the last two levels of a mineral set: one of three treasures, then one of two crowns, as
 * chosen by Levels. Everything is painted from back to front, so the order of calls decides what
 * overlaps what. Paired parts go through BothSides, while parts on the axis are drawn once, mostly
 * afterwards, to cover the seam. Both crowns end with Circlet, which covers their lower edge and
 * carries the main stone.
 */
using SkiaSharp;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art;

// The two highest levels: the treasures and the crowns.
sealed partial record Jewellery
{
    void Necklace(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Rod("M0 -44 C46 -44 44 6 0 8", Metal, 2.6f);
            // Angles 14, 27 and so on to 79 give six pearls a side. Taking x from radius 34 and y
            // from radius 25 bends them along an ellipse instead of a circle.
            for (int angle = 14; angle < 90; angle += 13)
                canvas.Pearl(Cut.Polar(angle, 34).X, Cut.Polar(angle, 25).Y - 19, 3.8f);
            Ornament(canvas, 24, 6, 152, 1.05f);
            canvas.Mounted(First, Stone, 35, -15, 8, Metal);
            canvas.Mounted(First, Stone, 25, 1, 10.5f, Metal);
        });
        Centrepiece(canvas, 0, 21, 21);
    }

    void Chalice(SKCanvas canvas)
    {
        canvas.BothSides(() => canvas.Rod("M28 -24 C52 -34 48 4 20 6", Metal, 4.5f));
        // These stones must come before the bowl and the rim, which hide their lower parts and
        // make them seem to lie in the cup.
        canvas.BothSides(() => canvas.Gem(First, Stone, 18, -34, 10));
        canvas.Gem(First, Stone, 0, -36, 11);
        canvas.Solid("M-6 14 H6 Q5 35 24 40 V46 H-24 V40 Q-5 35 -6 14Z", Metal);
        canvas.Solid("M-32 -28 H32 C33 8 18 20 0 20 C-18 20 -33 8 -32 -28Z", Metal);
        // The rim spans y -32 to -25 and so covers the bowl's top edge at -28.
        canvas.Solid(Box(-35, -32, 70, 7, 3.5f), Metal);
        canvas.BothSides(() => canvas.Gem(Cut.Marquise, Companion, 24, -11, 6.5f));
        Centrepiece(canvas, 0, -4, 16);
        canvas.Mounted(Cut.Bead, Stone, 0, 28, 5, Metal);
    }

    void Egg(SKCanvas canvas)
    {
        const string Shell = "M0 -41 C18 -41 31 -14 31 4 C31 24 16 33 0 33 C-16 33 -31 24 -31 4 C-31 -14 -18 -41 0 -41Z";
        canvas.BothSides(() =>
        {
            canvas.Rod("M8 38 C34 42 46 22 39 12 C33 5 25 14 34 19", Metal, 3.6f);
            Ornament(canvas, 31, 10, 20, 0.8f);
        });
        // The foot starts at y 28, above the shell's lowest point at 33, so the shell drawn next
        // hides the joint.
        canvas.Solid("M-10 28 H10 Q11 38 26 41 V47 H-26 V41 Q-11 38 -10 28Z", Metal);
        canvas.Carved(Shell, Stone, 14);
        canvas.Rod("M-23 -21 Q0 -12 23 -21 M-28 17 Q0 29 28 17", Metal, 3.4f);
        canvas.BothSides(() =>
        {
            canvas.Rod("M0 2 Q16 2 31 -2", Metal, 3.4f);
            canvas.Pearl(23, 0, 3.6f);
        });
        // Covers the point (0, 2) where the two halves of the waist band meet.
        canvas.Mounted(Full, Companion, 0, 2, 11, Metal);
        canvas.Mounted(Cut.Bead, Stone, 0, -41, 4.5f, Metal);
    }

    void OpenCrown(SKCanvas canvas)
    {
        canvas.Solid("M-33 24 C-44 -26 44 -26 33 24Z", Velvet);
        canvas.BothSides(() =>
        {
            Ornament(canvas, 33, 6, 12, 0.8f);
            Ornament(canvas, 18, -4, 10, 0.85f);
        });
        Ornament(canvas, 0, -15, 0, 1.05f);
        canvas.Solid("M-34 30 L-41 -4 Q-28 14 -20 -12 Q-10 4 0 -24 Q10 4 20 -12 Q28 14 41 -4 L34 30Z", Metal);
        // These beads sit on the points of the metal path above, such as (39, -3) near its tip at
        // (41, -4), so the two must be moved together.
        canvas.BothSides(() =>
        {
            canvas.Mounted(Cut.Bead, Stone, 39, -3, 4.5f, Metal);
            canvas.Mounted(Cut.Bead, Stone, 20, -11, 5, Metal);
        });
        canvas.Mounted(Cut.Bead, Stone, 0, -22, 5.5f, Metal);
        Circlet(canvas);
    }

    void ArchedCrown(SKCanvas canvas)
    {
        canvas.Solid("M-32 24 C-56 -22 -22 -32 0 -20 C22 -32 56 -22 32 24Z", Velvet);
        canvas.BothSides(() =>
        {
            // The pearls below follow this curve through fixed coordinates and won't move with it
            // if the path changes.
            canvas.Rod("M33 24 C58 -24 22 -32 0 -20", Metal, 6);
            foreach (var (x, y) in new[] { (12, -27), (21, -28), (30, -25), (38, -19), (42, -10) })
                canvas.Pearl(x, y, 3.4f);
        });
        canvas.Rod("M0 -20 V10", Metal, 9);
        Ornament(canvas, 0, -24, 0, 0.78f);
        canvas.Mounted(Cut.Bead, Stone, 0, -23, 6, Metal);
        canvas.Solid("M-34 30 L-39 6 Q-31 13 -26 0 Q-14 16 0 -8 Q14 16 26 0 Q31 13 39 6 L34 30Z", Metal);
        Circlet(canvas);
    }

    void Circlet(SKCanvas canvas)
    {
        canvas.Solid("M-37 26 Q0 34 37 26 L36 39 Q0 49 -36 39Z", Metal);
        // The row curves with the band: y is 37 in the middle and 33.76 at either end. Even
        // places, the middle included, take the smaller companion stone.
        for (int i = -3; i <= 3; i++)
            canvas.Gem(Cut.Bead, i % 2 == 0 ? Companion : Stone, i * 10, 37 - i * i * 0.36f, i % 2 == 0 ? 3.2f : 4.2f);
        canvas.BothSides(() => canvas.Gem(First, Stone, 27, 16, 7.5f));
        Centrepiece(canvas, 0, 9, 17.5f);
    }
}
