/*
 * Checks the list of other games, from its configuration text to what a player can click. Config
 * builds the JSON, Open boots a game with it and shows OtherGamesWindow, and Loader finds the view
 * whose state and items are read. One test hands the text straight to
 * OtherGameDataCollection.Parse, and another reaches the list through MoreGamesWindow. Loader
 * searches the live scene, so a window holding the list has to be shown first.
 */
using Newtonsoft.Json;
using SkiaSharp;
using Velloway.Services.MoreGames;
using Velloway.Tests.Services.Analytics;
using Velloway.Ui.Settings;

namespace Velloway.Tests.Services.MoreGames;

public class OtherGamesTests
{
    [Fact]
    public void Each_game_opens_its_web_page_and_is_reported_while_other_links_open_nothing()
    {
        // The priorities read as 0 (for the unreadable "x"), 2 and 1, so sorting by them in either
        // direction would change the order; the games are expected as configured.
        using var game = Open(Config(("Star Puzzle", "x", Picture(), "https://example.com/star"),
            ("Tile Garden", 2, "", "javascript:alert(1)"), ("Quiet Harbour", 1, "", "")));

        Assert.Equal(["Star Puzzle", "Tile Garden", "Quiet Harbour"], Loader().Items.Select(item => item.DisplayName.Text));
        Assert.NotNull(Loader().Items[0].Image.Sprite);
        foreach (string name in (string[])["Star Puzzle", "Tile Garden", "Quiet Harbour"])
        {
            game.Click(name);
            game.Settle();
        }

        Assert.Equal(["https://example.com/star"], game.Device.OpenedUrls.Select(url => url.AbsoluteUri));
        // Tile Garden is reported although its link opens nothing, while Quiet Harbour, whose link
        // is empty, is not reported at all. Spaces in a name become underscores.
        Assert.Equal(["other_game_opened_Star_Puzzle", "other_game_opened_Tile_Garden"],
            AnalyticsLog.Names().Where(name => name.StartsWith("other_game", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"other_games_android": {"Items": []}}""")]
    [InlineData("""{"other_games_android": "{not a list"}""")]
    public void Without_games_to_show_the_list_says_so_kindly(string config)
    {
        using var game = Open(config);

        Assert.True(game.Shows(OtherGamesWindow.EmptyText));
        Assert.Equal(OtherGamesLoaderView.States.Loaded, Loader().State);
    }

    [Fact]
    public void Only_the_configuration_of_this_run_lists_games_not_a_copy_kept_from_an_earlier_one()
    {
        using var game = Open(Config(("Star Puzzle", 1, "", "https://example.com/star")));
        Assert.True(game.Shows("Star Puzzle"));

        // The second run gets no configuration, so a game shown now could only come from what the
        // first run stored.
        game.Options = new();
        game.Restart();
        game.Settle();
        Injector.Get<WindowManagerNext>().Show<OtherGamesWindow>();
        game.Settle();

        Assert.False(game.Shows("Star Puzzle"));
        Assert.True(game.Shows(OtherGamesWindow.EmptyText));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_older_settings_screen_offers_the_same_list(bool configured)
    {
        using var game = Game.Boot(new() { Config = configured ? Config(("Star Puzzle", 1, "", "https://example.com/star")) : null });
        Injector.Get<WindowManagerNext>().Show<MoreGamesWindow>();
        game.Settle();

        Assert.Equal(configured, game.Shows("Star Puzzle"));
        Assert.Equal(!configured, game.Shows(OtherGamesWindow.EmptyText));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void The_list_loads_again_when_shown_again_only_after_a_load_that_found_nothing(bool found, int failedLoads)
    {
        string config = found ? Config(("Star Puzzle", 1, "", "https://example.com/star")) : """{"other_games_android": "{not a list"}""";
        using var game = Open(config);
        var loader = Loader();
        var first = loader.Items.ToList();

        // A load that found a game keeps its items when the node comes back, and nothing is parsed
        // again. The broken text logs one parse error on the first showing and one on the second,
        // hence 2.
        loader.Node.Active = false;
        game.Step();
        loader.Node.Active = true;
        game.Settle();

        Assert.Equal(found, first.Count == 1 && first.SequenceEqual(loader.Items));
        Assert.Equal(failedLoads, game.Logged.Count(entry => entry.Message.StartsWith("Can`t parse json str: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_game_keeps_its_order_and_its_other_fields_when_its_priority_or_picture_cannot_be_read()
    {
        using var game = Game.Blank();

        // Parse takes the inner object's text, without the other_games_android wrapper that Config
        // adds. The bytes 1, 2, 3 are valid Base64 but no picture, so both kinds of bad image are
        // covered.
        string list = Newtonsoft.Json.Linq.JObject.Parse(Config(("B", "x", "not base64!", "https://b"), ("A", 7, Convert.ToBase64String([1, 2, 3]), "")))["other_games_android"]!.ToString();
        var games = OtherGameDataCollection.Parse(list);

        Assert.Equal([("B", 0, "https://b"), ("A", 7, "")], games.Items.Select(item => (item.Name, item.Priority, item.Link)));
        Assert.All(games.Items, item => Assert.Null(item.Image));
    }

    static OtherGamesLoaderView Loader() => Scene.Find<OtherGamesLoaderView>()!;

    static Game Open(string config)
    {
        var game = Game.Boot(new() { Config = config.Length > 0 ? config : null });
        Injector.Get<WindowManagerNext>().Show<OtherGamesWindow>();
        game.Settle();
        return game;
    }

    /// <summary>
    /// Priority is an object so that a test can put text where a number belongs.
    /// </summary>
    internal static string Config(params (string Name, object Priority, string Image, string Link)[] games) =>
        JsonConvert.SerializeObject(new Dictionary<string, object>
        {
            ["other_games_android"] = new { Items = games.Select(game => new { game.Name, game.Priority, game.Image, game.Link }) },
        });

    /// <summary>
    /// Returns a 64 × 64 PNG of one colour as Base64. The colour is read as alpha, red, green,
    /// blue, so a leading FF makes it opaque.
    /// </summary>
    internal static string Picture(uint colour = 0xFF1F7A4A)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.Clear(new SKColor(colour));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return Convert.ToBase64String(png.ToArray());
    }
}
