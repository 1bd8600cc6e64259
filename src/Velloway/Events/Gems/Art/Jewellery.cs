/*
 * Turns the choices made for one mineral, such as its stone, cuts, metal and motif, into eight
 * drawings. Levels picks a method for each step, and GemArt passes the result on to be framed as
 * sprites. Nothing is painted until a canvas is handed to one of these actions. Ornament and
 * Centrepiece are the shared building blocks, so a change to either shows in several levels, the
 * treasures and crowns included.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art;

/// <summary>
/// A set made of one mineral: rough, first cut, full cut, ring, trinket, brooch, treasure and crown.
/// Its cut, metal and motif run through all of them.
/// </summary>
sealed partial record Jewellery(Tone Stone, Cut First, Cut Full, Tone Metal, Motif Motif, Trinket Trinket, Treasure Treasure)
{
    /// <summary>The small stones that set off the main one.</summary>
    public Tone Companion { get; init; } = Diamond;

    /// <summary>The colour of the crown's cap and of the enamel in the ornaments.</summary>
    public Tone Velvet { get; init; } = Ruby;

    /// <summary>The mineral grows as a pointed crystal, not as a lump.</summary>
    public bool Crystalline { get; init; }

    /// <summary>
    /// Makes the sixth picture a butterfly instead of a brooch.
    /// </summary>
    public bool Winged { get; init; }

    /// <summary>
    /// Makes the last picture a crown closed by arches instead of an open one.
    /// </summary>
    public bool Arched { get; init; }

    /// <summary>
    /// Position is the level, and GemPicture looks up its scale by that index, so the array has to
    /// keep to eight entries. Pendant and Necklace are the fallbacks of their switches.
    /// </summary>
    public Action<SKCanvas>[] Levels =>
    [
        Crystalline ? Crystal : Lump,
        canvas => canvas.Gem(First, Stone, 0, 0, 39),
        canvas => canvas.Gem(Full, Stone, 0, 0, 41),
        Ring,
        Trinket switch { Trinket.Earrings => Earrings, Trinket.Key => Key, _ => Pendant },
        Winged ? Butterfly : Brooch,
        Treasure switch { Treasure.Chalice => Chalice, Treasure.Egg => Egg, _ => Necklace },
        Arched ? ArchedCrown : OpenCrown,
    ];

    /// <summary>
    /// The motif's count feeds the rough cut as well as the brooch, so changing it can alter both
    /// pictures. The copy is stepped to get four-sided facets.
    /// </summary>
    void Lump(SKCanvas canvas) => canvas.Gem(Cut.Rough(Motif.BroochCount) with { Stepped = true }, Stone, 0, 0, 36);

    /// <summary>
    /// The smaller prism comes first, so that the larger one stands in front.
    /// </summary>
    void Crystal(SKCanvas canvas)
    {
        using (canvas.At(-16, 12, -28))
            canvas.Gem(Cut.Prism, Stone, 0, 0, 21);
        using (canvas.At(7, 2, 20))
            canvas.Gem(Cut.Prism, Stone, 0, 0, 33);
    }

    /// <summary>
    /// Sets the motif's base at (x, y), turned by the angle; at angle 0 it points up. Both
    /// transforms last until the method ends.
    /// </summary>
    void Ornament(SKCanvas canvas, float x, float y, float angle, float scale)
    {
        using var place = canvas.At(x, y, angle, scale);
        canvas.Solid(Motif.Outline, Metal);
        // Shrinks the outline within itself to leave a metal rim: a tip at y -30 lands at -7 - 18
        // = -25, and the base at -7.
        using var inlay = canvas.At(0, -7, scale: 0.6f);
        canvas.Stroke(Motif.Outline, Metal.Dark, 2);
        canvas.Fill(Motif.Outline, Ink.Linear(0, -30, 0, -4, Velvet.Under(0.5f), Velvet.Mid, Velvet.Dark));
    }

    void Centrepiece(SKCanvas canvas, float x, float y, float radius) => canvas.Mounted(Full, Stone, x, y, radius, Metal);

    void Ring(SKCanvas canvas)
    {
        // The band's top, at y -12, disappears under the main stone, which is therefore drawn
        // last.
        canvas.Rod(Circle(0, 16, 28), Metal, 8);
        canvas.BothSides(() => canvas.Mounted(Cut.Bead, Companion, 29, -3, 7.5f, Metal));
        Centrepiece(canvas, 0, -18, 23);
    }

    void Pendant(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            // Runs from the far end (23, -44) to the near end (5.4, -24), so each bead overlaps
            // the one further out. The squared term makes the chain steeper as it rises.
            for (int i = 5; i > 0; i--)
                canvas.Ball(i * 5.6f - i * i * 0.2f, -19 - i * 5, 3.4f, Metal);
        });

        // A border of pearls follows the stone's own outline.
        using var border = new SKPathMeasure(Polygon(Full.At(0, 13, 31)));
        const int Pearls = 18;
        for (int i = 0; i < Pearls; i++)
        {
            var spot = border.GetPosition(border.Length * i / Pearls);
            canvas.Pearl(spot.X, spot.Y, 4.6f);
        }
        // Its bezel asks for 23 × 1.14 + 1.8 = 28, against 31 for the line of pearls, so it covers
        // their inner edges and has to follow them.
        Centrepiece(canvas, 0, 13, 23);
        canvas.Mounted(Cut.Bead, Companion, 0, -18, 5.5f, Metal);
    }

    void Earrings(SKCanvas canvas)
    {
        // Two full copies instead of a mirrored pair: both hooks turn the same way, and one
        // earring hangs 8 units lower.
        foreach (var (x, y) in new[] { (-23, -4), (23, 4) })
        {
            using var place = canvas.At(x, y);
            canvas.Rod("M0 -18 V-34 C0 -44 -13 -43 -12 -31", Metal, 2.6f);
            Ornament(canvas, 0, 16, 180, 0.88f);
            Centrepiece(canvas, 0, 6, 17);
            canvas.Mounted(Cut.Bead, Companion, 0, -19, 5, Metal);
        }
    }

    void Key(SKCanvas canvas)
    {
        // The key is laid out upright and tilted as a whole. The shaft comes after the bit to
        // cover its inner edge.
        using var tilt = canvas.At(0, 0, -40);
        canvas.Solid("M0 30 H19 V37 H13 V42 H19 V49 H0Z", Metal);
        canvas.Rod("M0 -6 V51", Metal, 7.5f);
        canvas.Solid(Box(-8, 15, 16, 6, 3), Metal);
        foreach (int angle in new[] { -80, 0, 80 })
            Ornament(canvas, Cut.Polar(angle, 14).X, Cut.Polar(angle, 14).Y - 14, angle, 0.85f);
        Centrepiece(canvas, 0, -14, 21);
    }

    void Brooch(SKCanvas canvas)
    {
        int count = Motif.BroochCount;
        // Half a step of offset puts the rods between the ornaments: with a count of 4, rods start
        // at 45 degrees and ornaments at 0.
        canvas.Around(count, () => canvas.Rod("M0 0 V-33", Metal, 2.4f), 180f / count);
        canvas.Around(count, () => Ornament(canvas, 0, -11, 0, 1.2f));
        for (int i = 0; i < count; i++)
        {
            // The added half step sets a bead at the end of each rod. Above six there is less
            // room, so the beads are smaller, sit closer in and use the companion stone.
            var spot = Cut.Polar((i + 0.5f) * 360 / count, count > 6 ? 33 : 36);
            canvas.Gem(Cut.Bead, count > 6 ? Companion : Stone, spot.X, spot.Y, count > 6 ? 4.2f : 6.5f);
        }
        Centrepiece(canvas, 0, 0, 22);
    }

    void Butterfly(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Rod("M1 -16 Q4 -33 12 -38", Metal, 1.6f);
            canvas.Pearl(12, -38, 3);
            // The lower wing comes before the upper one, which overlaps it; the body then covers
            // the seam between the halves.
            using (canvas.At(19, 21, -38))
                canvas.Mounted(Cut.Pear, Stone, 0, 0, 17, Metal);
            using (canvas.At(25, -13, -122))
                canvas.Mounted(Cut.Pear, Stone, 0, 0, 20, Metal);
        });
        canvas.Solid(Oval(0, 7, 5.5f, 22), Metal);
        canvas.Mounted(Cut.Bead, Companion, 0, -15, 5, Metal);
    }
}

enum Trinket { Pendant, Earrings, Key }

enum Treasure { Necklace, Chalice, Egg }
