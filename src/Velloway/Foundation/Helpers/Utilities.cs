/*
 * Small helpers for Roman numerals, cubic easing and swapping two variables.
 */
namespace Velloway.Foundation.Helpers;

public static class Utilities
{
    /// <summary>
    /// Must stay in descending order, pairs such as IV included, because ConvertToRoman takes the
    /// first value that fits.
    /// </summary>
    static readonly (int Value, string Text)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Null for 0 and below.</summary>
    public static string? ConvertToRoman(int number)
    {
        if (number <= 0)
            return null;
        // For 14 this takes X, then IV for the remaining 4; the null for 0 adds nothing, giving
        // XIV.
        var (value, text) = Numerals.First(numeral => numeral.Value <= number);
        return text + ConvertToRoman(number - value);
    }

    public static float EaseIn(float t) => Ease.InCubic(t);

    public static float EaseOut(float t) => Ease.OutCubic(t);

    public static void SwapValue<T>(ref T value1, ref T value2) => (value1, value2) = (value2, value1);
}
