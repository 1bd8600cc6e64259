/*
 * Declares sheets of the event scenes' icons and illustrations, taking the scenes from
 * EventScene.All in its order.
 */
using Velloway.Events.SpecialCards.Art;

namespace Velloway.Tools.Gallery.Sheets;

static class SpecialCardSheets
{
    public static Sheet Icons => new("special-card-icons", EventScene.All.Select(scene => scene.Icon), Columns: 8, CellWidth: 160);

    /// <summary>
    /// Copies Icons, so its sprites, columns and backdrop follow any change there.
    /// </summary>
    public static Sheet SmallIcons => Icons with { Name = "special-card-icons-small", CellWidth = 40 };

    public static Sheet Illustrations =>
        new("special-card-illustrations", EventScene.All.Select(scene => scene.Illustration), Columns: 3, CellWidth: 640)
        {
            Backdrop = Color.Hex(0xFBF6EA),
        };
}
