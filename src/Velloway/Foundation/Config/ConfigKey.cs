namespace Velloway.Foundation.Config;

/// <summary>
/// Keys arrive from links and typed text, and a key becomes a file name, so only plain ones are looked up on disk:
/// anything else could climb out of the folder or name a device.
/// </summary>
public static class ConfigKey
{
    const int MaxLength = 100;

    public static bool IsPlain([NotNullWhen(true)] string? key) =>
        key is { Length: > 0 and <= MaxLength } && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
