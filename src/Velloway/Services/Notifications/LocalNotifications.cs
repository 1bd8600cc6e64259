namespace Velloway.Services.Notifications;

/// <summary>
/// The system's local notifications. While the game runs without focus, each one shows as a system notification once its
/// moment comes; the game coming back to the front drops the ones still waiting. One instance, from the <see cref="Injector"/>.
/// </summary>
public sealed class LocalNotifications
{
    readonly List<LocalNotification> pending = [];

    public IReadOnlyList<LocalNotification> Pending => pending;

    /// <summary>The player is back: what was meant to call them back is no longer needed.</summary>
    public void Initialize() => CancelAll();

    public void SendNotification(string title, string text, TimeSpan delay, string smallIcon, string largeIcon, string customData) =>
        pending.Add(new(title, text, Clock.UtcNow + delay, smallIcon, largeIcon, customData));

    public void CancelAll() => pending.Clear();

    /// <summary>Shows the notifications that are due, oldest first. Called each frame while the game has no focus.</summary>
    public void ShowDue()
    {
        var now = Clock.UtcNow;
        foreach (var due in pending.Where(notification => notification.Due <= now).OrderBy(notification => notification.Due).ToArray())
        {
            pending.Remove(due);
            Shell.Notify(due.Title, due.Text);
        }
    }
}
