/*
 * Builds six fish as static data, each from a painted body, a tail, a top fin and a side fin. A
 * body is painted back to front: Web lays the lower fins, Flank covers their roots with the skin
 * and its markings, and Face adds gill, mouth and eye over the finished skin. Positions are
 * measured from the body's centre with x towards the nose and y down; Jointed turns the joints
 * over to the y-up form that Fin keeps. FishKind.Posed puts the parts together, so a tail or top
 * fin joint moved here must still lie under the body while it swings.
 */
using static Velloway.Host.Drawing.Color;
using static Velloway.Host.Drawing.Sketch;
using static Velloway.Skins.FishTank.Art.FishParts;

namespace Velloway.Skins.FishTank.Art;

/// <summary>The fish of the tank. Each is about 200 long with its tail.</summary>
public static class FishArt
{
    /// <summary>
    /// The palette has to stay above Kinds: static initialisers run from top to bottom, and
    /// building Kinds reads these colours, so one declared below it would still hold its default
    /// value.
    /// </summary>
    static readonly Color Soot = Hex(0x1A2230);
    static readonly Color Pearl = Hex(0xF1F0E4);
    static readonly Color Orange = Hex(0xEE7A24);
    static readonly Color Yellow = Hex(0xF2C737);

    /// <summary>
    /// TankArt.Preview picks fish by their index here, from 0 for the clownfish to 5 for the
    /// wrasse, so reordering the list changes which fish swims where in the preview.
    /// </summary>
    public static IReadOnlyList<FishKind> Kinds { get; } =
        [Clownfish(), Butterflyfish(), Angelfish(), Goldfish(), Surgeonfish(), Wrasse()];

    static FishKind Clownfish() => new(nameof(Clownfish),
        Centred("Clownfish body", 160, 130, canvas =>
        {
            canvas.Web(-28, 20, 42, "M16 6 C10 30 -14 38 -26 20 L-24 -8Z", Orange, Soot);
            canvas.Web(22, 28, 36, "M8 0 C6 20 -6 32 -16 29 Q-20 14 -12 0Z", Orange, Soot);
            canvas.Flank("M74 4 C68 -26 36 -40 6 -38 C-26 -36 -46 -16 -66 -13 Q-74 0 -66 13 C-44 16 -24 38 10 38 C42 38 70 24 74 4Z",
                Ink.Linear(0, -38, 0, 38, Hex(0xDE5A18), Orange, Hex(0xFAA53C)), () =>
                {
                    // The bands run as far as y -44 and 44 where the body stops at 38; Flank
                    // paints markings inside the outline, which trims the ends.
                    const string Bands = "M38 -42 Q22 0 42 40 M-8 -44 Q-14 -20 -4 -2 Q-16 16 -10 44 M-58 -24 Q-52 0 -58 24";
                    // The same path is stroked twice, wide then narrow, which leaves a dark rim of
                    // (17 - 12) / 2 = 2.5 on each side of the pale band. In the other order the
                    // dark stroke would hide the pale one.
                    canvas.Stroke(Bands, Soot, 17);
                    canvas.Stroke(Bands, Pearl, 12);
                });
            canvas.Face(54, -7, Yellow, "M73 7 Q68 11 63 9");
        }),
        Jointed("Clownfish tail", -60, 0, 54, "M4 -9 C-14 -14 -24 -30 -38 -26 C-52 -14 -52 14 -38 26 C-24 30 -14 14 4 9Z",
            Orange, Soot),
        Jointed("Clownfish top fin", -8, -16, 56, "M38 -12 C28 -40 6 -42 -6 -30 C-22 -44 -48 -30 -42 4Z", Orange, Soot),
        SideFin("Clownfish side fin", 22, 10, Hex(0xFA9A34), Hex(0x8A3410)));

    static FishKind Butterflyfish() => new(nameof(Butterflyfish),
        Centred("Butterflyfish body", 180, 160, canvas =>
        {
            canvas.Web(-20, 20, 60, "M30 24 C0 52 -44 48 -38 -10Z", Yellow, Orange);
            canvas.Web(22, 38, 40, "M8 0 Q2 24 -14 35 Q-16 16 -10 0Z", Pearl, Yellow);
            canvas.Flank("M85 8 C56 0 52 -48 2 -52 C-38 -54 -48 -16 -64 -9 Q-70 0 -64 9 C-48 16 -38 52 4 50 C46 48 56 20 85 14Z",
                Ink.Linear(40, 10, -50, -10, Pearl, Hex(0xF7E693), Yellow), () =>
                {
                    // Gives five stripes, at x -44, -28, -12, 4 and 20, each bowed towards the
                    // nose: the first starts at -52, passes -42.5 at mid-height and ends at -50.
                    for (int x = -44; x <= 20; x += 16)
                        canvas.Stroke($"M{x - 8} -54 Q{x + 10} 0 {x - 6} 54", Orange.WithAlpha(0.7f), 4);
                    // Halfway along, this band passes (45, -3), almost the centre of the eye that
                    // Face puts at (45, -5), so move the two together.
                    canvas.Stroke("M34 -46 Q52 -4 42 42", Soot, 12);
                    canvas.Fill(Oval(-27, -25, 9, 7), ((Ink)Soot).Blurred(1.5f));
                });
            canvas.Face(45, -5, Pearl, "M85 11 H76");
        }),
        Jointed("Butterflyfish tail", -59, 0, 50, "M4 -6 Q-16 -10 -38 -25 Q-46 0 -38 25 Q-16 10 4 6Z", Yellow, Pearl),
        Jointed("Butterflyfish top fin", -12, -22, 62, "M42 -16 C24 -56 -52 -62 -46 8Z", Yellow, Orange),
        SideFin("Butterflyfish side fin", 22, 14, Hex(0xF7E693), Pearl));

    static FishKind Angelfish() => new(nameof(Angelfish),
        Centred("Angelfish body", 180, 250, canvas =>
        {
            // This fin is why the canvas is 250 tall: it hangs from y 20 and its tip is 98 below
            // that, at 118, with the edge at 125.
            canvas.Web(-8, 20, 112, "M28 16 C10 56 -26 88 -62 98 C-40 62 -36 30 -36 -6Z", Hex(0xA9BCC0), Hex(0x4C7590));
            // The two trailing threads start inside the body, so they must come before Flank,
            // which hides their upper ends.
            canvas.Stroke("M28 32 Q30 78 4 116 M23 34 Q20 74 -6 102", Pearl.WithAlpha(0.75f), 1.8f);
            canvas.Flank("M66 4 C50 -16 32 -48 0 -50 C-28 -48 -40 -16 -54 -9 Q-60 0 -54 9 C-40 16 -28 48 0 50 C32 46 54 24 66 9Z",
                Ink.Linear(14, -50, 0, 50, Hex(0xE4B55C), Hex(0xE6ECE4), Hex(0xB2CCD6)), () =>
                {
                    // One path holds two closed bars, filled rather than stroked so that their
                    // width can change: the front one is 14 wide at its top and 10 at its foot.
                    canvas.Fill("M2 -54 Q22 0 4 54 H-6 Q6 0 -12 -54Z M-30 -46 Q-16 0 -30 46 H-36 Q-26 0 -38 -46Z",
                        Soot.WithAlpha(0.85f));
                    canvas.Stroke("M32 -40 Q46 0 34 40", Soot.WithAlpha(0.8f), 7);
                });
            canvas.Face(42, -4, Hex(0xE0583A), "M66 6.5 H59");
        }),
        Jointed("Angelfish tail", -50, 0, 74, "M4 -6 Q-20 -14 -60 -40 Q-36 0 -60 40 Q-20 14 4 6Z", Hex(0xA9BCC0), Hex(0x4C7590)),
        Jointed("Angelfish top fin", -6, -22, 116, "M28 -14 C12 -56 -24 -88 -60 -96 C-40 -62 -34 -30 -36 8Z", Hex(0xD5BC7C),
            Hex(0x4C7590)),
        SideFin("Angelfish side fin", 20, 12, Hex(0xC9D8D8), Pearl));

    /// <summary>
    /// The tail needs its reach of 108 because the tip of the lower lobe, at (-80, 66), is 104 from
    /// the joint. Reach sets both the length of the rays and half the side of the fin's sprite.
    /// </summary>
    static FishKind Goldfish() => new(nameof(Goldfish),
        Centred("Goldfish body", 150, 160, canvas =>
        {
            canvas.Web(-22, 24, 52, "M10 4 C2 26 -16 40 -36 34 Q-20 16 -16 -8Z", Orange, Pearl);
            canvas.Web(16, 32, 46, "M8 0 C6 22 -8 40 -22 37 Q-12 18 -12 0Z", Orange, Pearl);
            canvas.Flank("M68 2 C60 -26 32 -42 2 -40 C-28 -38 -40 -16 -54 -10 Q-61 0 -54 10 C-40 18 -28 42 6 42 C38 42 66 24 68 2Z",
                Ink.Linear(0, -40, 0, 42, Hex(0xD23A1E), Hex(0xF28C28), Hex(0xFFE2A0)),
                () => canvas.Fill(Oval(48, -28, 26, 18), ((Ink)Hex(0xD02C20)).Blurred(5)));
            canvas.Face(47, -6, Pearl, "M67 6 Q63 9 59 8");
        }),
        Jointed("Goldfish tail", -49, 0, 108,
            "M4 -7 C-18 -18 -40 -62 -88 -52 C-76 -34 -80 -14 -52 2 C-82 16 -72 42 -80 66 C-36 66 -20 20 4 7Z", Hex(0xEA6224),
                Hex(0xFFE6C4)),
        Jointed("Goldfish top fin", -2, -22, 70, "M28 -10 C16 -46 -10 -60 -36 -52 C-28 -36 -44 -20 -36 4Z", Hex(0xDE4820),
            Hex(0xFFE6C4)),
        SideFin("Goldfish side fin", 22, 16, Hex(0xF0782A), Hex(0xFFE6C4)));

    static FishKind Surgeonfish() => new(nameof(Surgeonfish),
        Centred("Surgeonfish body", 170, 140, canvas =>
        {
            canvas.Web(-14, 12, 66, "M40 24 C16 56 -44 50 -44 -2Z", Pearl, Hex(0x8FC4EE));
            canvas.Flank("M79 10 C66 0 62 -42 10 -44 C-30 -46 -50 -14 -68 -7 Q-73 0 -68 7 C-50 14 -32 44 10 44 C48 44 62 22 79 16Z",
                Ink.Linear(0, -44, 0, 44, Hex(0x3676D8), Hex(0x5AABF0), Hex(0xA0D6F6)), () =>
                {
                    canvas.Fill("M42 4 Q20 24 28 48 L72 30Z", Pearl);
                    // Goes over the pale patch, whose corner at (42, 4) lies under it, so no blue
                    // shows between them there. The corners at x 80 and 90 overrun the nose to
                    // cover the snout.
                    canvas.Fill("M44 -42 C26 -12 36 18 66 26 L90 20 L80 -30Z", Hex(0x1A2856));
                    canvas.Fill("M-76 -14 Q-48 -8 -42 0 Q-48 8 -76 14Z", Yellow);
                });
            canvas.Face(50, -11, Hex(0x8FC4EE), "M79 13 H72");
        }),
        Jointed("Surgeonfish tail", -63, 0, 62, "M4 -5 Q-14 -24 -48 -34 Q-26 0 -48 34 Q-14 24 4 5Z", Hex(0x26397A), Pearl),
        Jointed("Surgeonfish top fin", -8, -14, 68, "M50 -18 C24 -62 -52 -56 -50 4Z", Yellow, Hex(0xF7E693)),
        SideFin("Surgeonfish side fin", 26, 6, Yellow, Hex(0xF7E693)));

    static FishKind Wrasse() => new(nameof(Wrasse),
        Centred("Wrasse body", 180, 110, canvas =>
        {
            canvas.Web(-22, 8, 54, "M26 14 C6 36 -28 36 -44 20 L-36 -2Z", Hex(0x8C4CC0), Hex(0x58D0D8));
            // The gradient runs from x 66 back to -60, so the colours change from nose to tail
            // rather than from back to belly.
            canvas.Flank("M84 3 C68 -20 40 -29 10 -28 C-24 -27 -52 -13 -72 -10 Q-79 0 -72 10 C-50 13 -24 28 12 28 C44 28 70 20 84 7Z",
                Ink.Linear(66, 0, -60, 0, Hex(0xA040B8), Hex(0xD8509C), Hex(0xF09848), Yellow), () => canvas.Stroke(
                    "M76 -3 Q30 -24 -50 -9 M72 12 Q56 6 40 6 T-40 4 M58 20 Q20 20 -20 15", Hex(0x6FE4E8, 0.75f), 2));
            canvas.Face(59, -5, Yellow, "M84 5 L75 7");
        }),
        Jointed("Wrasse tail", -67, 0, 68, "M4 -7 Q-22 -26 -58 -30 C-30 -12 -30 12 -58 30 Q-22 26 4 7Z", Yellow, Hex(0xD8509C)),
        Jointed("Wrasse top fin", -8, -8, 68, "M48 -14 C30 -44 -30 -40 -58 -22 L-48 2Z", Hex(0xD8509C), Hex(0x58D0D8)),
        SideFin("Wrasse side fin", 32, 7, Hex(0xE888C4), Pearl));
}
