namespace Velloway.Services.Notifications;

/// <summary>Starts every run with nothing waiting to call the player back.</summary>
public static class PushNotificationDeactivator
{
    /// <summary>Runs as the app loads, before its first scene.</summary>
    public static void Disable()
    {
        Log.Warning("Push-notifications had been disabled automatically");
        Injector.Get<LocalNotifications>().CancelAll();
    }
}
