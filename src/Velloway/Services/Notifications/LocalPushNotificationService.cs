using Velloway.Foundation.Startup;

namespace Velloway.Services.Notifications;

/// <summary>
/// The start-up service of local notifications: it readies them, and tells the scheduler each time the game gains or
/// loses focus.
/// </summary>
public sealed class LocalPushNotificationService : Component, IEssentialService
{
    public bool IsInitialized { get; private set; }

    public int Priority => 0;

    public string Name => nameof(LocalPushNotificationService);

    public void Init()
    {
        Injector.Get<LocalNotifications>().Initialize();
        IsInitialized = true;
    }

    protected override void OnFocus(bool focused)
    {
        if (IsInitialized && Injector.Get<NotificationsHandler>() is { } handler)
            handler.CustomApplicationFocus(focused);
    }
}
