/*
 * Runs the gallery's registered shots and sheets as tests, one case per name. A shot is laid out
 * at the audit's sizes and must report no findings, and a sheet's sprites must leave some pixel
 * set. The theory data carries names only, so each test looks its entry up again with Single,
 * which throws if two entries share a name.
 */
using Velloway.Tools.Gallery;

namespace Velloway.Tests.Tools;

public class GalleryTests
{
    public static TheoryData<string> Shots => [.. GalleryCommand.Registered<Shot>().Select(shot => shot.Name)];

    public static TheoryData<string> Sheets => [.. GalleryCommand.Registered<Sheet>().Select(sheet => sheet.Name)];

    [Theory(SkipTestWithoutData = true)]
    [MemberData(nameof(Shots))]
    public void Every_screen_holds_at_every_size(string name)
    {
        var shot = GalleryCommand.Registered<Shot>().Single(shot => shot.Name == name);
        // The query is lazy and runs inside string.Join, so one failure message lists the findings
        // of all sizes.
        var findings =
            from size in LayoutAudit.Sizes
            from finding in shot.Take(size, game => DrawIfSmall(game, size))
            select $"{size.X}x{size.Y}: {finding}";
        Assert.Equal("", string.Join('\n', findings));
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_picture_draws_something(string name)
    {
        using var game = Game.Blank();
        foreach (var sprite in GalleryCommand.Registered<Sheet>().Single(sheet => sheet.Name == name).Sprites)
        {
            using var image = sprite.Rasterize(48, 48);
            using var pixels = image.PeekPixels();
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{sprite} is empty.");
        }
    }

    // Drawing once is enough to hear of a painter that throws.
    static void DrawIfSmall(Game game, Vector2 size)
    {
        if (size == LayoutAudit.Sizes[0])
            game.Runtime.Screenshot().Dispose();
    }
}
