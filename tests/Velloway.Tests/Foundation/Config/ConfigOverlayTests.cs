/*
 * Checks that ConfigOverlay turns one JSON object, from a web address or a file, into text
 * settings, and fails on anything too slow, too long or of another shape. ConfigServer plays the
 * web side with a prepared answer for each path.
 */
using System.Text;
using Velloway.Foundation.Config;

namespace Velloway.Tests.Foundation.Config;

public class ConfigOverlayTests
{
    const int MaxBytes = 1000;

    /// <summary>
    /// Valid JSON of 1015 bytes, 1000 of them padding, so only its length can be the reason to
    /// refuse it.
    /// </summary>
    static readonly string Big = $$"""{"padding": "{{new string('x', MaxBytes)}}"}""";

    [Theory]
    [InlineData("/good", null)]
    [InlineData("/slow", typeof(TimeoutException))]
    [InlineData("/malformed", typeof(InvalidDataException))]
    [InlineData("/array", typeof(InvalidDataException))]
    [InlineData("/absent", typeof(HttpRequestException))]
    [InlineData("/large", typeof(InvalidDataException))]
    [InlineData("/large-unannounced", typeof(InvalidDataException))]
    public async Task A_web_address_gives_one_small_json_object_in_time_or_fails(string path, Type? failure)
    {
        // /absent is deliberately missing here. /large-unannounced sends no length in advance, so
        // the limit has to hold while the body is being read.
        using var server = new ConfigServer(new()
        {
            ["/good"] = new(200, """{"ui_timer": false, "seeds": "seed_default", "starts": "2026-03-10", "gone": null}"""),
            ["/slow"] = new(200, "{}") { Delay = TimeSpan.FromSeconds(30) },
            ["/malformed"] = new(200, """{"ui_timer": fal"""),
            ["/array"] = new(200, "[1, 2]"),
            ["/large"] = new(200, Big),
            ["/large-unannounced"] = new(200, Big) { AnnouncesLength = false },
        });
        // Only the slow answer should run into the time-out, however busy the machine is.
        var timeout = TimeSpan.FromSeconds(path == "/slow" ? 0.5 : 8);
        var overlay = new ConfigOverlay(server.Url(path)) { Timeout = timeout, MaxBytes = MaxBytes };

        var load = overlay.Load();

        // Values become text: false turns into "false", strings lose their quotes and the null
        // entry is dropped, leaving three of four. A failure may also be a subtype of the expected
        // one.
        if (failure is null)
            Assert.Equal(new Dictionary<string, string> { ["ui_timer"] = "false", ["seeds"] = "seed_default", ["starts"] = "2026-03-10" }, await load);
        else
            Assert.IsType(failure, await Record.ExceptionAsync(() => load), exactMatch: false);
    }

    /// <summary>
    /// Two objects in a row, no text at all, and a JSON null.
    /// </summary>
    [Theory]
    [InlineData("""{"a": 1} {"b": 2}""")]
    [InlineData("")]
    [InlineData("null")]
    public void Anything_but_one_object_is_refused(string text) => Assert.Throws<InvalidDataException>(() => ConfigOverlay.Parse(text));

    [Fact]
    public async Task A_file_longer_than_the_limit_is_refused()
    {
        using var game = Game.Blank();
        string path = Path.Combine(game.ScratchFolder, "big.json");
        File.WriteAllText(path, Big, Encoding.UTF8);

        // ThrowsAsync wants exactly this type: a long file gives an IOException, a long web answer
        // an InvalidDataException.
        await Assert.ThrowsAsync<IOException>(() => new ConfigOverlay(path) { MaxBytes = MaxBytes }.Load());
    }
}
