namespace Velloway.Host;

/// <summary>The wall clock.</summary>
public static class Clock
{
    /// <summary>The local time. Its kind is unspecified, so storing it never converts it through the machine's own zone.</summary>
    public static DateTime Now => Runtime.Current.Device.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime UtcNow => Runtime.Current.Device.Clock.GetUtcNow().UtcDateTime;
}
