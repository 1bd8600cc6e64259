/*
 * Shows windows that depend on platform services: rating requests, a list of other games and a
 * debug console. Most are opened through the injected WindowManagerNext, while the review request
 * goes through its controller and the console is placed straight into a layer. What a shot needs
 * from remote configuration travels in its Options as JSON, which OtherGames builds with icons
 * drawn by Game.
 */
using Newtonsoft.Json;
using SkiaSharp;
using Velloway.Services.Debug;
using Velloway.Services.MoreGames;
using Velloway.Services.Rating;
using Velloway.Ui.Art;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The rating requests, the list of other games and the developer's console, each as a player or developer meets it.</summary>
static class PlatformShots
{
    /// <summary>
    /// The two more-games shots open the same window; only the configuration, present in one and
    /// absent in the other, sets them apart.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("rate-us", game => Show(manager => manager.Show<RateUsWindow>())),
        new("rate-review", _ => RateUsController.Instance.PopUpReviewApp(enableLaterButton: true)),
        new("more-games", _ => Show(manager => manager.Show<OtherGamesWindow>())) { Options = new() { Config = OtherGames() } },
        new("more-games-empty", _ => Show(manager => manager.Show<OtherGamesWindow>())),
        new("debug-console", _ => Scene.Add(new Layer().Named("DebugCanvas").With(ConsolePanelView.Build())))
        {
            Options = new() { IsDevelopment = true, Config = """{"experiment_group_1": "hint_fast", "experiment_group_3": "ads_late"}""" },
        },
    ];

    static void Show(Action<WindowManagerNext> open) => open(Injector.Get<WindowManagerNext>());

    static string OtherGames() => JsonConvert.SerializeObject(new Dictionary<string, object>
    {
        ["other_games_android"] = new
        {
            Items = new[]
            {
                Game("Spider Glade", Emblems.Crown, 0xFF2D5C88),
                Game("FreeCell Harbour", Emblems.Journey, 0xFF7A3B2E),
                Game("Pyramid Dawn", Emblems.Sunrise, 0xFF8A6A1F),
            },
        },
    });

    // The maker's own icons are pictures sent with the list; here each is an emblem on a tile of its own colour.
    static object Game(string name, Sprite emblem, uint colour)
    {
        const int Side = 256;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        var canvas = surface.Canvas;
        using (var tile = new SKPaint { Color = new SKColor(colour), IsAntialias = true })
            canvas.DrawRoundRect(SKRect.Create(Side, Side), 48, 48, tile);
        // The emblem is inset by 18% on each side and fills the remaining 64%: about 46 pixels of
        // margin around 164 on a 256 pixel tile.
        emblem.Draw(canvas, SKRect.Create(Side * 0.18f, Side * 0.18f, Side * 0.64f, Side * 0.64f));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // These property names become the JSON keys, so renaming one changes the configuration the
        // window is given. The PNG travels inside the JSON as Base64 text.
        return new { Name = name, Priority = 1, Image = Convert.ToBase64String(png.ToArray()), Link = "https://velloway.example/" };
    }
}
