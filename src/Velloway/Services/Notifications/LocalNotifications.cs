namespace Velloway.Services.Notifications;

/// <summary>
/// The system's local notifications. Each is handed to the system's schedule, which shows it when its moment comes, also
/// while the game is minimised and plays no frames; the game coming back to the front drops the ones still waiting.
/// One instance, from the <see cref="Injector"/>.
/// </summary>
public sealed class LocalNotifications
{
    readonly List<LocalNotification> scheduled = [];

    /// <summary>The notifications scheduled and not yet due.</summary>
    public IReadOnlyList<LocalNotification> Pending => [.. scheduled.Where(notification => notification.Due > Clock.UtcNow)];

    /// <summary>The player is back: what was meant to call them back is no longer needed.</summary>
    public void Initialize() => CancelAll();

    public void SendNotification(string title, string text, TimeSpan delay, string smallIcon, string largeIcon, string customData)
    {
        var notification = new LocalNotification(title, text, Clock.UtcNow + delay, smallIcon, largeIcon, customData);
        scheduled.Add(notification);
        Shell.Schedule(title, text, notification.Due);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Shell.CancelScheduled();
    }
}
