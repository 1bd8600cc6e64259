/*
 * Pairs each ornament's outline with the number of times it is repeated around a brooch.
 * Jewellery's Ornament draws the outline in metal and again, smaller, as enamel, so it must read
 * well at both sizes. Its base has to stay at the origin, about which it is turned, and up is
 * negative y.
 */
namespace Velloway.Events.Gems.Art;

/// <summary>The ornament that runs through a set's metalwork. It grows upwards from the origin, 30 units long.</summary>
sealed record Motif(string Outline, int BroochCount)
{
    public static readonly Motif Ray = new("M0 0 L-6.5 -12 L0 -30 L6.5 -12Z", 12);
    public static readonly Motif Petal = new("M0 0 C-20 -12 -17 -32 -4 -30 L0 -27 L4 -30 C17 -32 20 -12 0 0Z", 5);
    public static readonly Motif Leaf = new("M0 0 C-13 -8 -10 -21 0 -30 C10 -21 13 -8 0 0Z", 8);
    public static readonly Motif Flame = new("M0 0 C-14 -6 -8 -17 -2 -21 Q2 -25 1 -31 C13 -22 13 -7 0 0Z", 9);
    public static readonly Motif Frost =
        new("M-3 0 V-10 L-11 -16 L-9 -21 L-3 -18 L-5 -24 L0 -31 L5 -24 L3 -18 L9 -21 L11 -16 L3 -10 V0Z", 6);
    /// <summary>
    /// A broad outline, hence the low count; at six or fewer the brooch also switches to its larger
    /// beads.
    /// </summary>
    public static readonly Motif Lily =
        new("M-4 0 V-9 C-14 -4 -18 -20 -8 -19 L-4 -16 Q-9 -23 0 -31 Q9 -23 4 -16 L8 -19 C18 -20 14 -4 4 -9 V0Z", 4);
    /// <summary>
    /// The control point at y -34 is not reached: the curve peaks at -30.
    /// </summary>
    public static readonly Motif Shell = new("M0 0 L-13 -19 Q-13 -27 -6 -26 Q0 -34 6 -26 Q13 -27 13 -19Z", 7);
    public static readonly Motif Starlet = new("M-3 0 L-4 -13 L-12 -18 L-4 -22 L0 -32 L4 -22 L12 -18 L4 -13 L3 0Z", 5);
    public static readonly Motif Spear = new("M-4 0 V-14 L-11 -13 L0 -31 L11 -13 L4 -14 V0Z", 8);
    public static readonly Motif Arch = new("M0 0 C-6 -8 -11 -16 -7 -21 Q-2 -25 0 -31 Q2 -25 7 -21 C11 -16 6 -8 0 0Z", 10);
}
