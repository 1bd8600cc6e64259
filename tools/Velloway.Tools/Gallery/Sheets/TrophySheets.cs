/*
 * Declares trophy sheets, one for each metal and a small one that combines them with the
 * silhouettes.
 */
using Velloway.Goals.Daily.Art;

namespace Velloway.Tools.Gallery.Sheets;

static class TrophySheets
{
    static IEnumerable<int> Months => Enumerable.Range(1, 12);

    public static IEnumerable<Sheet> ByMetal => Enum.GetValues<Metal>().Select(metal =>
        new Sheet($"trophies-{metal}".ToLowerInvariant(), Months.Select(month => TrophyArt.Of(month, metal)), 6, 240));

    /// <summary>
    /// Twelve columns give each metal one row and each month one column, with the silhouettes as
    /// the last row.
    /// </summary>
    public static Sheet SmallOnIvory =>
        new("trophies-small", [.. ByMetal.SelectMany(sheet => sheet.Sprites), .. Months.Select(TrophyArt.Silhouette)], 12, 100)
        {
            Backdrop = Color.Hex(0xFBF6EA),
        };
}
