/*
 * Pins down how configuration text turns into typed values, and which sources count as web
 * addresses. The float, int, bool and Guid cases go through Read, which turns a refused text into
 * null so that one expected value covers both outcomes. Plain text and JSON lists call TryParse
 * directly, because the returned text and the logged warning matter there.
 */
using Velloway.Foundation.Config;

namespace Velloway.Tests.Foundation.Config;

public class ConfigTextTests
{
    /// <summary>
    /// A lone comma is a decimal point, so "0,75" is 0.75, but "1,000.5" with both marks is refused
    /// rather than read as a thousand. NaN and infinity are refused although float itself can hold
    /// them.
    /// </summary>
    [Theory]
    [InlineData("0,75", 0.75f)]
    [InlineData("0.75", 0.75f)]
    [InlineData(" -2 ", -2f)]
    [InlineData("1e2", 100f)]
    [InlineData("1,000.5", null)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("half", null)]
    public void A_float_reads_with_a_point_or_a_comma(string text, float? expected) => Assert.Equal(expected, Read<float>(text));

    /// <summary>
    /// No fraction and no hexadecimal, even for whole values such as "12.0". 99999999999 is above
    /// int.MaxValue, 2147483647, and must be refused, not wrapped.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12)]
    [InlineData("-3", -3)]
    [InlineData("12.0", null)]
    [InlineData("0x10", null)]
    [InlineData("99999999999", null)]
    public void An_int_reads_as_a_decimal_integer(string text, int? expected) => Assert.Equal(expected, Read<int>(text));

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData("1", null)]
    [InlineData("yes", null)]
    public void A_bool_reads_as_true_or_false_in_any_case(string text, bool? expected) => Assert.Equal(expected, Read<bool>(text));

    [Theory]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e")]
    [InlineData("0F8FAD5BD9CB469FA16570867728950E")]
    [InlineData("{0f8fad5b-d9cb-469f-a165-70867728950e}")]
    [InlineData("(0f8fad5b-d9cb-469f-a165-70867728950e)")]
    public void A_guid_reads_in_each_standard_form(string text) =>
        Assert.Equal(Guid.Parse("0f8fad5b-d9cb-469f-a165-70867728950e"), Read<Guid>(text));

    [Fact]
    public void A_text_is_taken_as_it_is()
    {
        Assert.True(ConfigText.TryParse(" seed_default ", out string? text));
        Assert.Equal(" seed_default ", text);
    }

    /// <summary>
    /// "null" is valid JSON that yields no list, so it fails without a warning. Only broken text or
    /// a value of the wrong shape is logged.
    /// </summary>
    [Theory]
    [InlineData("[1, 2, 3]", true, false)]
    [InlineData("[1, 2", false, true)]
    [InlineData("{\"weights\": 1}", false, true)]
    [InlineData("null", false, false)]
    public void A_json_value_that_does_not_parse_is_logged(string text, bool parses, bool isLogged)
    {
        using var game = Game.Blank();

        Assert.Equal(parses, ConfigText.TryParse(text, out List<int>? road));
        Assert.Equal(parses ? [1, 2, 3] : null, road);
        Assert.Equal(isLogged, game.Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("RemoteConfigStore :: ")));
    }

    [Theory]
    [InlineData("http://127.0.0.1:8080/config", true)]
    [InlineData("https://config.example/velloway.json", true)]
    [InlineData("config.json", false)]
    [InlineData("/home/player/config.json", false)]
    [InlineData("file:///home/player/config.json", false)]
    [InlineData("ftp://config.example/velloway.json", false)]
    public void Only_a_web_address_opens_a_connection(string source, bool isWebAddress) =>
        Assert.Equal(isWebAddress, new ConfigOverlay(source).IsWebAddress);

    /// <summary>
    /// The struct constraint makes T? a Nullable, so a failed parse gives null and not the type's
    /// zero value.
    /// </summary>
    static T? Read<T>(string text) where T : struct => ConfigText.TryParse(text, out T value) ? value : null;
}
