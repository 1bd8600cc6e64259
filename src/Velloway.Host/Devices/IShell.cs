namespace Velloway.Host.Devices;

/// <summary>The operating system's own services.</summary>
public interface IShell
{
    void OpenUrl(Uri url);

    /// <summary>
    /// Shows the open-file dialog. Gives the chosen path, or null when cancelled, and fails with
    /// <see cref="NotSupportedException"/> where there is no dialog. It may complete on any thread.
    /// </summary>
    Task<string?> PickImage();

    void Minimize();

    /// <summary>
    /// Shows a system notification when its moment comes, in universal time, whether or not the game plays frames
    /// meanwhile: a minimised game plays none.
    /// </summary>
    void Schedule(string title, string text, DateTime dueUtc);

    /// <summary>Drops every scheduled notification that has not been shown.</summary>
    void CancelScheduled();
}
