/*
 * Shows the design screen and skin pop-ups with made-up content, so no stored pictures are needed.
 * Design raises the player's wins, hosts the screen in a dialog beside the window layer and
 * selects a tab; other shots use the PopUpManager already in the scene. Photo and CardBack draw
 * their images in code, serving as a picked photo and as files of a small skin pack. ThemePreview
 * writes that pack to disk, loads it into its own Storage and previews its theme.
 */
using SkiaSharp;
using Velloway.Harness;
using Velloway.Progress.Stats;
using Velloway.Skins.Design;
using Velloway.Skins.Packs;
using Velloway.Skins.Preview;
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
            // The picker is replaced before the click, because clicking Your Photo is what asks
            // for a picture. It answers with the path of a freshly drawn file.
            game.Device.ImagePicker = () => Photo(game);
            game.Click("Your Photo");
            // The new tile must be ready before its delete button is clicked; a custom item may
            // appear in the list before that.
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
            // The wins are recorded before the pop-up is asked for, since it is about what they
            // unlock.
            Win(8);
            PopUps(game).ShowNewSkinItem();
        }),
        new("skins-theme-preview", ThemePreview),
    ];

    /// <summary>A pack's theme in its preview: the lake at dusk, a navy back and the pack's faces.</summary>
    static void ThemePreview(Game game)
    {
        // The premium-skin entry refers to the other three items by these identifiers, and
        // ChangeTheme is later given the theme's own. Fresh ones on each run avoid a clash with
        // skins already known.
        Guid table = Guid.NewGuid(), back = Guid.NewGuid(), faces = Guid.NewGuid(), theme = Guid.NewGuid();
        string folder = Path.Combine(PackPaths.Skins, "dusk");
        Directory.CreateDirectory(folder);
        File.Copy(Photo(game), Path.Combine(folder, "lake.jpg"), overwrite: true);
        File.WriteAllBytes(Path.Combine(folder, "back.png"), CardBack());
        File.WriteAllText(Path.Combine(folder, Storage.SkinFileName), $$"""
            { "guid": "{{Guid.NewGuid()}}", "name": "Dusk", "version": "1.0", "skins": [
              { "type": "background2", "guid": "{{table}}", "name": "Lake at dusk", "portrait": "lake.jpg", "landscape": "lake.jpg" },
              { "type": "card-back", "guid": "{{back}}", "name": "Navy", "sprite": "back.png" },
              { "type": "card-face", "guid": "{{faces}}", "name": "Classic" },
              { "type": "premium-skin", "guid": "{{theme}}", "name": "Dusk", "background": "{{table}}", "cardBack": "{{back}}", "cardFace": "{{faces}}" } ] }
            """);
        var storage = new Storage();
        // The callback turns a null result into an empty list before adding it.
        storage.LoadSkins(folder, skins => storage.AddSkins(skins ?? []));
        game.Step();
        var popUps = PopUps(game);
        popUps.ShowPreviewPremiumDesignScreen(null);
        // Inactive nodes are included because the preview screen may not be active yet at this
        // point.
        var screen = popUps.Holder.GetBelow<PreviewThemeScreen>(includeInactive: true)!;
        // The screen is given the storage holding this pack before ChangeTheme, which has only an
        // identifier to find the theme by.
        screen.Storage = storage;
        game.Step();
        screen.ChangeTheme(theme);
        game.Settle();
        // Textures are allowed only once the screen has settled; the wait below then holds the
        // shot until the first card is ready.
        screen.ChangeAllowLoadTexture(true);
        game.WaitUntil(() => screen.Card1.State == CardPreview.States.Ready);
    }

    /// <summary>A navy back with a brass lattice and border, as a pack's designer might draw it.</summary>
    static byte[] CardBack()
    {
        const int Width = 280, Height = 392, Inset = 14;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        // The corners outside the rounded card stay transparent, which PNG keeps.
        canvas.Clear(SKColors.Transparent);
        var card = new SKRoundRect(new SKRect(0, 0, Width, Height), 22);
        using (var paper = new SKPaint { Color = new SKColor(0xF7, 0xF1, 0xE3), IsAntialias = true })
            canvas.DrawRoundRect(card, paper);
        var field = new SKRoundRect(new SKRect(Inset, Inset, Width - Inset, Height - Inset), 14);
        using (var navy = new SKPaint { Color = new SKColor(0x1B, 0x2C, 0x4F), IsAntialias = true })
            canvas.DrawRoundRect(field, navy);
        canvas.Save();
        // The clip keeps the lattice off the pale edge, as its lines run well past the field.
        canvas.ClipRoundRect(field, antialias: true);
        using (var lattice = new SKPaint { Color = new SKColor(0xC9, 0x9A, 0x3B, 150), StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke })
        {
            // One loop serves both slants. Lines leaning right need starts from -392 to 280 to
            // cross the card and those leaning left from 0 to 672, so the range spans both in
            // steps of 28.
            for (int step = -Height; step < Width + Height; step += 28)
            {
                canvas.DrawLine(step, 0, step + Height, Height, lattice);
                canvas.DrawLine(step, 0, step - Height, Height, lattice);
            }
        }
        canvas.Restore();
        using (var rule = new SKPaint { Color = new SKColor(0xC9, 0x9A, 0x3B), StrokeWidth = 5, IsAntialias = true, Style = SKPaintStyle.Stroke })
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(Inset + 10, Inset + 10, Width - Inset - 10, Height - Inset - 10), 10), rule);
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static void Design(Game game, Tabs tab)
    {
        Win(Wins);
        // The dialog becomes a sibling of the Windows node, which is then brought to the front so
        // that windows opened later appear above the design screen.
        var windows = Scene.Find("Windows")!;
        var host = Dialog.Frame("Design", "Design", [VisualSettingsScreen.Create(out var screen)], () => Scene.Find("Design")?.Destroy());
        if (!Screen.IsPortrait)
            Dialog.FrameOf(host).Panel.NoWiderThan(Theme.WideDialogWidth);
        windows.Parent!.AddChild(host);
        windows.BringToFront();
        game.Step();
        // Without animation the tab is in place at once, and the picture cannot catch it halfway.
        screen.SetActiveTab(tab, withAnimation: false);
    }

    static PopUpManager PopUps(Game game) => Scene.Find<PopUpManager>()!;

    /// <summary>
    /// Brings the won games up to a total, reusing statistics already in the scene or adding new
    /// ones. Only the difference is passed on: with 5 wins recorded, Win(12) passes 7, and a second
    /// call passes 0.
    /// </summary>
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
        // Drawing order matters: the sun's lower edge reaches 744, past the horizon at 720, and
        // the lake painted next covers the overlap.
        using (var sun = new SKPaint { Color = new SKColor(0xFF, 0xD8, 0x7A), IsAntialias = true })
            canvas.DrawCircle(Width * 0.62f, Height * 0.52f, 120, sun);
        using (var lake = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, Height * 0.6f), new(0, Height), [new SKColor(0xC9, 0x7B, 0x45), new SKColor(0x1C, 0x2A, 0x4A)], SKShaderTileMode.Clamp) })
            canvas.DrawRect(0, Height * 0.6f, Width, Height * 0.4f, lake);
        using (var hills = new SKPaint { Color = new SKColor(0x1E, 0x33, 0x2C), IsAntialias = true })
            canvas.DrawPath(SKPath.ParseSvgPathData($"M0 {Height * 0.6f} Q{Width * 0.2f} {Height * 0.4f} {Width * 0.42f} {Height * 0.6f} Z M{Width * 0.7f} {Height * 0.6f} Q{Width * 0.88f} {Height * 0.45f} {Width} {Height * 0.55f} V{Height * 0.6f} Z"), hills);
        using var image = surface.Snapshot();
        using var encoded = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        // The file goes beside the scratch folder, not inside it, under a fixed name, so each call
        // overwrites the last picture. GetFullPath removes the parent step from the returned path.
        string path = Path.Combine(game.ScratchFolder, "..", "lake.jpg");
        File.WriteAllBytes(path, encoded.ToArray());
        return Path.GetFullPath(path);
    }
}
