namespace Velloway.Host;

/// <summary>The operating system's own services.</summary>
public static class Shell
{
    static IShell Device => Runtime.Current.Device.Shell;

    /// <summary>Opens a web or mail address. Anything else is refused: the system would run whatever handles it.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" or "mailto")
            Device.OpenUrl(url);
        else
            Log.Warning($"Not a web or mail address: {address}");
    }

    /// <inheritdoc cref="IShell.PickImage"/>
    public static Task<string?> PickImage() => Device.PickImage();

    public static void Minimize() => Device.Minimize();

    /// <inheritdoc cref="IShell.Schedule"/>
    public static void Schedule(string title, string text, DateTime dueUtc) => Device.Schedule(title, text, dueUtc);

    public static void CancelScheduled() => Device.CancelScheduled();
}
