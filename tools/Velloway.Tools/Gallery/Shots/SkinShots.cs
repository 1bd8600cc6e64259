using SkiaSharp;
using Velloway.Harness;
using Velloway.Progress.Stats;
using Velloway.Skins.Design;
using Velloway.Skins.Unlocks;
using Velloway.Ui.Legacy;
using Tabs = Velloway.Skins.Design.VisualSettingsScreen.Tabs;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The design screen and the skin pop-ups, over the table, with a player who has won a few deals.</summary>
static class SkinShots
{
    const int Wins = 12;

    public static IEnumerable<Shot> All =>
    [
        new("skins-design-tables", game => Design(game, Tabs.Background)),
        new("skins-design-faces", game => Design(game, Tabs.CardFace)),
        new("skins-design-backs", game => Design(game, Tabs.CardBack)),
        new("skins-delete-question", game =>
        {
            Design(game, Tabs.Background);
            game.Device.ImagePicker = () => Photo(game);
            game.Click("Your Photo");
            game.WaitUntil(() => Scene.FindAll<SkinListItem>().Any(tile => tile.SkinItem?.Custom == true && tile.State == SkinListItem.States.Ready));
            game.Click(Scene.FindAll<SkinListItem>().First(tile => tile.SkinItem?.Custom == true).DeleteButton!);
        }),
        new("skins-card-back-framing", game =>
        {
            Design(game, Tabs.CardBack);
            game.Device.ImagePicker = () => Photo(game);
            game.Click("Your Photo");
        }),
        new("skins-introduction", game => PopUps(game).ShowSkinIntroductionWindow()),
        new("skins-introduction-page-2", game =>
        {
            PopUps(game).ShowSkinIntroductionWindow();
            game.Settle();
            game.Click("Next");
        }),
        new("skins-unlocked", game =>
        {
            Win(8);
            PopUps(game).ShowNewSkinItem();
        }),
    ];

    static void Design(Game game, Tabs tab)
    {
        Win(Wins);
        var windows = Scene.Find("Windows")!;
        var host = Dialog.Frame("Design", "Design", [VisualSettingsScreen.Create(out var screen)], () => Scene.Find("Design")?.Destroy());
        if (!Screen.IsPortrait)
            Dialog.FrameOf(host).Panel.NoWiderThan(Theme.WideDialogWidth);
        windows.Parent!.AddChild(host);
        windows.BringToFront();
        game.Step();
        screen.SetActiveTab(tab, withAnimation: false);
    }

    static PopUpManager PopUps(Game game) => Scene.Find<PopUpManager>()!;

    static void Win(int deals)
    {
        var stats = Scene.Find<StatsSettings>() ?? Scene.Add(new Node("Statistics").Carrying(new StatsSettings())).Get<StatsSettings>()!;
        stats.UpdateStats(0, StatsType.GamesWon, deals - stats.CountWonGame);
    }

    /// <summary>A warm evening sky over a lake, as a player's holiday photo might be.</summary>
    static string Photo(Game game)
    {
        const int Width = 1600, Height = 1200;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        using (var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Height * 0.6f), [new SKColor(0x2B, 0x3A, 0x67), new SKColor(0xF2, 0x9E, 0x4C)], SKShaderTileMode.Clamp) })
            canvas.DrawRect(0, 0, Width, Height * 0.6f, sky);
        using (var sun = new SKPaint { Color = new SKColor(0xFF, 0xD8, 0x7A), IsAntialias = true })
            canvas.DrawCircle(Width * 0.62f, Height * 0.52f, 120, sun);
        using (var lake = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, Height * 0.6f), new(0, Height), [new SKColor(0xC9, 0x7B, 0x45), new SKColor(0x1C, 0x2A, 0x4A)], SKShaderTileMode.Clamp) })
            canvas.DrawRect(0, Height * 0.6f, Width, Height * 0.4f, lake);
        using (var hills = new SKPaint { Color = new SKColor(0x1E, 0x33, 0x2C), IsAntialias = true })
            canvas.DrawPath(SKPath.ParseSvgPathData($"M0 {Height * 0.6f} Q{Width * 0.2f} {Height * 0.4f} {Width * 0.42f} {Height * 0.6f} Z M{Width * 0.7f} {Height * 0.6f} Q{Width * 0.88f} {Height * 0.45f} {Width} {Height * 0.55f} V{Height * 0.6f} Z"), hills);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        string path = Path.Combine(game.ScratchFolder, "..", "lake.jpg");
        File.WriteAllBytes(path, encoded.ToArray());
        return Path.GetFullPath(path);
    }
}
