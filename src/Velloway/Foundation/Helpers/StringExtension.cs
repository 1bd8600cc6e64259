namespace Velloway.Foundation.Helpers;

public static class StringExtension
{
    /// <summary>Styles a log tag. The log is plain text, so the tag comes back as it is.</summary>
    public static string Stylize(this string text, Color color = default, bool bold = false, bool italic = false) => text;
}
