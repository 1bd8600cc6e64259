/*
 * Checks three text helpers against tables of examples: seconds as a clock time, the time left
 * until a moment, and roman numerals. Only the time left depends on the present, so only that test
 * opens a game for its Clock.
 */
using System.Globalization;

namespace Velloway.Tests.Foundation;

public class TextHelperTests
{
    /// <summary>
    /// Whole days are dropped: 90000 seconds are 25 hours and read as 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(75, "01:15")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "01:00:00")]
    public void Seconds_read_as_minutes_and_seconds_or_with_the_hour_from_one_hour_on(int seconds, string text) =>
        Assert.Equal(text, StringsConvert.ConvertToMinutesSeconds(seconds));

    /// <summary>
    /// Zeros after the first written unit are kept and count towards the limit: one day and five
    /// minutes with a limit of 2 gives "1d 0h". A limit of 0 or a moment already past gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData("1.00:05:00", 2, "1d 0h")]
    [InlineData("03:07:09", 2, "3h 7m")]
    [InlineData("02:00:30", 4, "2h 0m 30s")]
    [InlineData("00:00:42", 2, "42s")]
    [InlineData("5.23:59:59", 1, "5d")]
    [InlineData("03:07:09", 0, "")]
    [InlineData("-01:00:00", 2, "")]
    public void The_time_left_skips_leading_zero_units_and_writes_at_most_the_limit(string left, int limit, string text)
    {
        using var game = Game.Blank();
        var due = Clock.Now + TimeSpan.Parse(left, CultureInfo.InvariantCulture);
        Assert.Equal(text, due.GetRemainingTime(limit));
    }

    /// <summary>
    /// Zero and negative numbers have no numeral and give null.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(40, "XL")]
    [InlineData(1, "I")]
    [InlineData(0, null)]
    [InlineData(-3, null)]
    public void Numbers_read_as_roman_numerals(int number, string? numeral) => Assert.Equal(numeral, Utilities.ConvertToRoman(number));
}
