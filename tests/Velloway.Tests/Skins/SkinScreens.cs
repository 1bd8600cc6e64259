using SkiaSharp;
using Velloway.Foundation.Delivery;
using Velloway.Progress.Stats;
using Velloway.Skins.Catalog;
using Velloway.Skins.Design;
using Velloway.Table.View;
using Velloway.Tests.Progress;

namespace Velloway.Tests.Skins;

/// <summary>The design screen over the table, as its host shows it, with the table's legacy pop-ups beside the windows.</summary>
static class SkinScreens
{
    public static VisualSettingsScreen OpenDesign(Game game, VisualSettingsScreen.Tabs tab = VisualSettingsScreen.Tabs.Background)
    {
        var windows = Scene.Find("Windows")!;
        var host = Dialog.Frame("Design", "Design", [VisualSettingsScreen.Create(out var screen)]);
        // As in the game: the design screen is a window, over the legacy pop-ups.
        windows.Parent!.AddChild(host);
        windows.BringToFront();
        game.Settle();
        screen.SetActiveTab(tab, withAnimation: false);
        game.Settle();
        return screen;
    }

    public static void CloseDesign(Game game)
    {
        Scene.Find("Design")?.Destroy();
        game.Settle();
    }

    public static SkinListItem Tile(string key) =>
        Scene.FindAll<SkinListItem>().Single(tile => tile.SkinItem?.Key == key && !tile.Node.IsDoomed);

    /// <summary>The back that every card on the table shows, but for one that carries a back of its own.</summary>
    public static Sprite? TableBack()
    {
        var cards = SolitaireStageViewHelperClass.Instance!.Cards.Where(card => card.Id > 0 && card.CustomSkinBack.Length == 0);
        var backs = cards.Select(card => card.BackSprite).Distinct().ToList();
        return Assert.Single(backs);
    }

    public static Sprite? PictureOf(SkinItem item)
    {
        Sprite? sprite = null;
        AssetService.I!.Get(item, loaded => sprite = loaded);
        return sprite;
    }

    public static bool IsLocked(string key) => Tile(key).UnlockUi!.IsVisible;

    public static void Win(int deals) =>
        (Scene.Find<StatsSettings>() ?? StatsFixture.Add()).UpdateStats(0, StatsType.GamesWon, deals);

    /// <summary>Lets the player pick this file in the next file dialog.</summary>
    public static void WillPick(Game game, string path) => game.Device.ImagePicker = () => path;

    public static void Answer(Game game, string button)
    {
        game.Click(button);
        game.Settle();
    }

    /// <summary>A JPEG stored on its side with an EXIF orientation of 6, so that it is upright only when turned a quarter.</summary>
    public static byte[] SidewaysJpeg(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(new SKColor(0x2E, 0x7D, 0xC8));
        using (var paint = new SKPaint { Color = new SKColor(0xE0, 0x40, 0x30) })
            surface.Canvas.DrawRect(0, 0, width / 2f, height, paint);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        byte[] jpeg = encoded.ToArray();
        byte[] exif =
        [
            0xFF, 0xE1, 0x00, 0x22, (byte)'E', (byte)'x', (byte)'i', (byte)'f', 0, 0,
            (byte)'M', (byte)'M', 0x00, 0x2A, 0x00, 0x00, 0x00, 0x08,
            0x00, 0x01, 0x01, 0x12, 0x00, 0x03, 0x00, 0x00, 0x00, 0x01, 0x00, 0x06, 0x00, 0x00,
            0x00, 0x00, 0x00, 0x00,
        ];
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }

    /// <summary>A file outside the data folder, as a player's photo is.</summary>
    public static string Outside(string name, byte[] contents)
    {
        var folder = Directory.CreateTempSubdirectory("photos");
        string path = Path.Combine(folder.FullName, name);
        File.WriteAllBytes(path, contents);
        return path;
    }

    public static (int Width, int Height) SizeOf(string path)
    {
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(path));
        return (image.Width, image.Height);
    }
}
