/*
 * Builds sheets from art classes by reflection, so a public static Sprite property added to
 * Emblems or Glints joins its sheet with no change here.
 */
using Velloway.Ui.Art;

namespace Velloway.Tools.Gallery.Sheets;

static class EmblemSheets
{
    public static Sheet OnFelt => new("emblems", SpritesOf(typeof(Emblems)), 8, 190);

    public static Sheet SmallOnIvory =>
        new("emblems-small", OnFelt.Sprites.Select(sprite => sprite.Named("")), 16, 28) { Backdrop = Color.Hex(0xFBF6EA) };

    public static Sheet Trimmings => new("glints", SpritesOf(typeof(Glints)), 5, 300);

    /// <summary>
    /// Properties of other types are read too, then dropped by OfType.
    /// </summary>
    static IEnumerable<Sprite> SpritesOf(Type family) =>
        family.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
}
