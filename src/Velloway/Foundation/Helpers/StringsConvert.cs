using System.Globalization;

namespace Velloway.Foundation.Helpers;

public static class StringsConvert
{
    /// <summary>"mm:ss", or "hh:mm:ss" from an hour on.</summary>
    public static string ConvertToMinutesSeconds(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(seconds < TimeSpan.SecondsPerHour ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
