/*
 * Declares sheets that show each card set in full, its courts, its preview and its look at small
 * size, all driven by CardFaces.Keys, so a new key there appears on each of those. Sets are
 * indexed as 13 ranks times 4 suits.
 */
using SkiaSharp;
using Velloway.Skins.Art;
using Velloway.Skins.Art.Faces;

namespace Velloway.Tools.Gallery.Sheets;

static class CardFaceSheets
{
    // A card in a 405 x 720 window, in pixels.
    const int SmallWidth = 52;
    const int SmallHeight = 75;
    const float SmallScale = SmallWidth / CardShape.Width;

    public static IEnumerable<Sheet> Sets => CardFaces.Keys.Select(key => new Sheet($"faces-{key}", CardFaces.Set(key), 13, 130));

    /// <summary>
    /// Keeps indexes 10 to 12 of each 13, the three highest ranks: twelve cards from a set of 52,
    /// or two rows of six.
    /// </summary>
    public static IEnumerable<Sheet> Courts => CardFaces.Keys.Select(key =>
        new Sheet($"faces-courts-{key}", CardFaces.Set(key).Where((_, i) => i % 13 >= 10), 6, 300));

    public static Sheet Previews => new("faces-previews", CardFaces.Keys.Select(CardFaces.Preview), 5, 300);

    /// <summary>
    /// The cell width must equal the width Fans paints at, 420, or the small cards would be
    /// rescaled.
    /// </summary>
    public static Sheet SmallFans => new("faces-small-fans", CardFaces.Keys.Select(Fans), 3, 420);

    public static Sheet SuitSigns => new("faces-suits", [.. FourOf(Suits.Icon), .. FourOf(Suits.Colored)], 8, 96);

    static IEnumerable<Sprite> FourOf(Func<int, Sprite> sign) => Enumerable.Range(0, 4).Select(sign);

    // Every card in a squeezed pile, a pile at its usual spread, and waste fans, pixel for pixel.
    static Sprite Fans(string key) => Sprite.Paint(key, 420, 290, canvas =>
    {
        var cards = CardFaces.Set(key);
        // Ranks fall from 12 to 0 down a pile. The suit term differs between the four piles in any
        // row, so all 52 cards appear once: pile 1, row 1 gives 11 + 13 * 3 = 50.
        for (int pile = 0; pile < 4; pile++)
            for (int row = 0; row < 13; row++)
                Card(12 - row + 13 * ((pile + row * 2) % 4), pile * 57, row * 45 * SmallScale);
        for (int row = 0; row < 7; row++)
            Card(12 - row + 13 * (1 + row % 2), 4 * 57, row * 90 * SmallScale);
        for (int i = 0; i < 15; i++)
            Card((i * 15 + 9) % 52, 290 + i % 5 * 52 * SmallScale, i / 5 * 90);

        void Card(int index, float x, float y)
        {
            using var image = cards[index].Rasterize(SmallWidth, SmallHeight);
            // Rounding puts the bitmap on whole pixels, so drawing does not blur it.
            canvas.DrawImage(image, MathF.Round(x), MathF.Round(y), SKSamplingOptions.Default);
        }
    });
}
