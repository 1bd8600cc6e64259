using SkiaSharp;
using Velloway.Harness;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Skins.Art.Faces;

namespace Velloway.Tools.Bench;

/// <summary>
/// The game's own art, rasterised at the size the table shows it, as files for the bare window: it then pays for decoding
/// and drawing pictures, as the game does, but not for the game's way of making them.
/// </summary>
sealed record ArtFolder(DirectoryInfo Folder)
{
    const string StarterBackground = "background_1";
    const string StarterFaces = "cardface_1";

    public FileInfo Background => File("background");

    public IEnumerable<FileInfo> Cards => Enumerable.Range(1, 52).Select(id => File($"card-{id}"));

    /// <summary>The starter background as large as the window's longer side, and the starter faces at the table's card size.</summary>
    public static ArtFolder Paint(DirectoryInfo folder, Vector2 window, Vector2 cardSize)
    {
        folder.Create();
        var art = new ArtFolder(folder);
        // Some art draws lettering in the bundled fonts, which come with a running game.
        using var game = Game.Blank();
        int side = (int)MathF.Max(window.X, window.Y);
        Save(Backgrounds.All.First(sprite => sprite.Name == StarterBackground).Rasterize(side, side), art.Background);
        foreach (var (face, file) in CardFaces.Set(StarterFaces).Zip(art.Cards))
            Save(face.Rasterize((int)MathF.Round(cardSize.X), (int)MathF.Round(cardSize.Y)), file);
        return art;
    }

    FileInfo File(string name) => new(Path.Combine(Folder.FullName, name + ".png"));

    static void Save(SKImage image, FileInfo file)
    {
        using (image)
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
            System.IO.File.WriteAllBytes(file.FullName, png.ToArray());
    }
}
