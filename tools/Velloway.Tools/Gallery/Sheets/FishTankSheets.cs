/*
 * Declares the fish tank's contact sheets, those of fish and scenery on a sea-coloured backdrop.
 */
using Velloway.Skins.FishTank.Art;

namespace Velloway.Tools.Gallery.Sheets;

static class FishTankSheets
{
    static Color Sea => Color.Hex(0x0E4C66);

    /// <summary>
    /// The kinds come first at swing 0, then all again at -1 and at 1.
    /// </summary>
    public static Sheet Fish =>
        new("tank-fish", new[] { 0, -1, 1 }.SelectMany(swing => FishArt.Kinds.Select(kind => kind.Posed(swing))), 6, 320)
        {
            Backdrop = Sea,
        };

    public static Sheet Scenery =>
        new("tank-scenery", [.. TankArt.Plants, TankArt.Rocks, TankArt.Bubble, TankArt.LightShaft], 8, 160) { Backdrop = Sea };

    public static Sheet Preview => new("tank-preview", [TankArt.Preview], 1, 1200);
}
