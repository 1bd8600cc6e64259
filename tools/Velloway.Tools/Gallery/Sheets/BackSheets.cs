/*
 * Declares the sheets for card backs, backgrounds and the app icon; the private helpers compose
 * small scenes that show the art as it looks in use.
 */
using Velloway.App;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Skins.Art.Backs;

namespace Velloway.Tools.Gallery.Sheets;

static class BackSheets
{
    public static Sheet Backs => new("backs", CardBacks.All, Columns: 7, CellWidth: 260);

    public static Sheet SmallBacks => new("backs-small", CardBacks.All.Select(Fan), Columns: 10, CellWidth: 52);

    public static Sheet AllBackgrounds =>
        new("backgrounds", Backgrounds.All, Columns: 4, CellWidth: 480) { Backdrop = Color.Black };

    public static Sheet WideBackgrounds => new("backgrounds-wide", Backgrounds.All.Select(Wide), Columns: 2, CellWidth: 960);

    public static Sheet Icon => new("app-icon", [AppIcon.Sprite, IconAt(64), IconAt(32)], Columns: 3, CellWidth: 256)
    {
        Backdrop = Color.Hex(0x30343A),
    };

    /// <summary>
    /// Takes the caption from between the first and second underscores of the back's name, so a
    /// name without an underscore throws.
    /// </summary>
    static Sprite Fan(Sprite back) => Sprite.Paint(back.Name.Split('_')[1], 150, 295, canvas =>
    {
        // The centres run from 107.5 to 187.5, which leaves 107.5 to the bottom edge of 295, the
        // same as at the top.
        for (int card = 0; card < 5; card++)
            canvas.Place(back, 75, 107.5f + card * 20, 150);
    });

    static Sprite Wide(Sprite background) => Sprite.Paint(background.Name, 1600, 900, canvas =>
    {
        canvas.Place(background, 800, 450, 1600);
        canvas.Place(CardBacks.All[0], 300, 220, 150);
        canvas.Fill(Sketch.Lettering("Score 1250", Font.Bold, 36, 800, 60), Color.Hex(0xFBF6EA));
    });

    /// <summary>
    /// The sprite stays 256 wide, like the sheet's cells, so the icon inside is shown at exactly
    /// the given width instead of being scaled up.
    /// </summary>
    static Sprite IconAt(int pixels) =>
        Sprite.Paint($"{pixels} px", 256, 256, canvas => canvas.Place(AppIcon.Sprite, 128, 128, pixels));
}
