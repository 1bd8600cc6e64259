/*
 * Holds the shapes, enamel and picture from which TrophyPainter builds the twelve trophies.
 * TrophyArt walks Months for its won and unwon sprites and looks both up by month - 1, so the list
 * must stay in calendar order. Outlines are stored as right halves: the painter mirrors them
 * through Polish.Mirrored and draws the handle a second time flipped. All parts share one space,
 * in which x = 0 is the middle of a sprite 240 wide, so nothing may reach beyond 120 on either
 * side.
 */
using SkiaSharp;
using Velloway.Ui.Art;

namespace Velloway.Goals.Daily.Art;

/// <summary>One month's trophy. Shapes are path data for the right half, about x = 0; the plinth's top is at y = 262.</summary>
sealed record TrophyDesign(string Name, Action<SKCanvas> Motif, Finish Enamel, float BadgeY)
{
    /// <summary>
    /// Stems end at y = 262, on the plinth, and must begin above the bottom of the bowl painted
    /// over them. March's bowl ends at 182 and takes Trumpet, which begins at 160; Bell, from 190,
    /// would start below it.
    /// </summary>
    const string Baluster = "M0 180 H20 C8 200 7 232 14 242 Q22 250 38 253 V262 H0Z";
    const string Trumpet = "M0 160 H14 C6 200 6 244 42 255 V262 H0Z";
    const string Bell = "M0 190 H12 V222 C12 234 36 230 38 252 L43 256 V262 H0Z";
    const string Spire = "M0 190 H16 L8 222 L16 244 L40 254 V262 H0Z";

    /// <summary>
    /// Plinths run from 262 to 304. The painter's metal bands cover both edges, reaching 57 to a
    /// side at the top and 68 at the bottom, so an outline must stay narrower there.
    /// </summary>
    const string Block = "M0 262 H54 L60 304 H0Z";
    const string Drum = "M0 262 H52 Q62 283 56 304 H0Z";
    const string Cavetto = "M0 262 H50 Q48 292 64 304 H0Z";

    /// <summary>It starts on the axis at the height of the rim, and its next point is the rim's end.</summary>
    public required string Bowl { get; init; }

    /// <summary>
    /// An open line, painted as a tube before the bowl. Ends that should look joined lie inside the
    /// bowl: January's starts at x = 64, y = 68, where the bowl is about 67 wide to a side. One
    /// string may hold several lines, as August's does with three.
    /// </summary>
    public required string Handle { get; init; }

    public required string Stem { get; init; }

    public required string Plinth { get; init; }

    /// <summary>A cover, with a jewel on its top; without one the cup is open.</summary>
    public string? Lid { get; init; }

    /// <summary>How many flutes are chased into the bottom of the bowl.</summary>
    public int Flutes { get; init; }

    /// <summary>
    /// A lid has to end close to the bowl's rim, since the band over the join covers only from 5
    /// above the rim to 6 below: May's lid ends at 80 and its rim is at 82.
    /// </summary>
    public static IReadOnlyList<TrophyDesign> Months { get; } =
    [
        new("January", TrophyMotifs.Snowflake, Finish.Sapphire, 106)
        {
            // TrophyPainter takes the rim from the second point, here x = 70, y = 44, and sizes
            // the mouth by it.
            Bowl = "M0 44 H70 L58 150 L18 200 H0Z",
            Handle = "M64 68 L106 56 L98 122 L52 152",
            Stem = Spire,
            Plinth = Block,
        },
        new("February", TrophyMotifs.Heart, Finish.Ivory, 122)
        {
            Bowl = "M0 66 H54 C80 110 60 164 14 200 H0Z",
            Handle = "M52 76 C56 24 112 26 110 80 C108 126 66 160 24 188",
            Stem = Baluster,
            Plinth = Drum,
        },
        new("March", TrophyMotifs.Clover, Finish.Ivory, 112)
        {
            Bowl = "M0 58 H78 C80 130 60 172 14 182 H0Z",
            Handle = "M74 84 C86 62 112 72 110 98 C108 122 88 132 68 126",
            Stem = Trumpet,
            Plinth = Cavetto,
            Flutes = 7,
        },
        new("April", TrophyMotifs.Umbrella, Finish.Sapphire, 128)
        {
            Bowl = "M0 42 H72 C42 70 52 96 60 132 C68 174 40 198 12 202 H0Z",
            Handle = "M50 88 C76 58 110 78 100 110 C92 134 84 166 50 170",
            Stem = Bell,
            Plinth = Block,
        },
        new("May", TrophyMotifs.Blossom, Finish.Emerald, 136)
        {
            Bowl = "M0 82 H50 Q48 94 60 102 C84 130 56 196 14 206 H0Z",
            Lid = "M0 26 H6 C6 52 42 48 48 80 H0Z",
            Handle = "M60 106 C62 62 112 64 106 106 C102 136 76 152 54 164",
            Stem = Baluster,
            Plinth = Cavetto,
            Flutes = 5,
        },
        new("June", TrophyMotifs.Sun, Finish.Sapphire, 126)
        {
            Bowl = "M0 74 H74 Q62 92 64 120 C66 170 40 188 12 194 H0Z",
            Handle = "M50 166 C112 160 114 90 106 52 C100 22 68 26 72 46 Q76 58 88 52",
            Stem = Trumpet,
            Plinth = Drum,
            Flutes = 9,
        },
        new("July", TrophyMotifs.Sailboat, Finish.Sapphire, 136)
        {
            Bowl = "M0 30 H42 C22 48 20 72 42 86 C92 112 62 180 12 210 H0Z",
            Handle = "M28 54 C60 30 98 36 94 72 C92 94 76 104 62 118",
            Stem = Bell,
            Plinth = Cavetto,
        },
        new("August", TrophyMotifs.Shell, Finish.Amethyst, 96)
        {
            Bowl = "M0 32 H66 C50 60 54 160 12 206 H0Z",
            Handle = "M54 66 Q84 66 108 38 C108 110 76 150 32 172 M52 100 Q82 98 104 78 M44 136 Q72 132 90 116",
            Stem = Baluster,
            Plinth = Block,
            Flutes = 5,
        },
        new("September", TrophyMotifs.Apple, Finish.Ivory, 116)
        {
            Bowl = "M0 54 H58 Q56 110 62 160 Q70 164 66 174 Q58 196 12 202 H0Z",
            Handle = "M56 78 C100 50 122 104 84 124 C110 140 92 176 62 160",
            Stem = Bell,
            Plinth = Drum,
            Flutes = 9,
        },
        new("October", TrophyMotifs.Leaf, Finish.Amethyst, 112)
        {
            Bowl = "M0 56 H56 Q52 68 62 76 C86 104 66 146 40 162 Q18 176 14 200 H0Z",
            Handle = "M62 86 C80 48 112 58 110 86 C108 126 44 136 42 172 C42 198 74 194 64 176",
            Stem = Spire,
            Plinth = Cavetto,
        },
        new("November", TrophyMotifs.Acorn, Finish.Emerald, 140)
        {
            Bowl = "M0 88 H64 C68 150 50 190 12 208 H0Z",
            Lid = "M0 30 H7 L9 44 C42 46 60 62 62 86 H0Z",
            Handle = "M62 110 H90 Q102 110 102 124 V142 Q100 174 42 180",
            Stem = Trumpet,
            Plinth = Block,
        },
        new("December", TrophyMotifs.Fir, Finish.Ruby, 136)
        {
            Bowl = "M0 84 H68 Q56 102 60 136 C62 180 36 198 12 204 H0Z",
            Lid = "M0 22 H4 Q8 42 28 50 Q20 54 22 56 Q36 72 62 76 V82 H0Z",
            Handle = "M60 110 Q84 112 88 90 Q92 70 108 74 C116 130 88 172 46 178",
            Stem = Baluster,
            Plinth = Drum,
            Flutes = 7,
        },
    ];
}
