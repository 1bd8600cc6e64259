namespace Velloway.Foundation.Helpers;

public static class DateTimeExtension
{
    /// <summary>A countdown such as "1d 0h", of at most that many units; empty once the moment has passed.</summary>
    public static string GetRemainingTime(this DateTime time, int limit)
    {
        var span = time - Clock.Now;
        (int Value, char Unit)[] parts = [(span.Days, 'd'), (span.Hours, 'h'), (span.Minutes, 'm'), (span.Seconds, 's')];
        return string.Join(' ', parts.SkipWhile(part => part.Value <= 0).Take(limit).Select(part => $"{part.Value}{part.Unit}"));
    }
}
