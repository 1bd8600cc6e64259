namespace Velloway.Foundation.Startup;

/// <summary>
/// Start-up services that have nothing to wait for on a desktop: the online-services core answers at once, push messages
/// arrive through no server, and no permission is asked for notifications.
/// </summary>
public abstract class ReadyService : Component, IEssentialService
{
    public bool IsInitialized { get; private set; }

    public abstract int Priority { get; }

    public string Name => GetType().Name;

    public void Init() => IsInitialized = true;
}

public sealed class EngineServicesInitializer : ReadyService
{
    public override int Priority => -100;
}

public sealed class PushMessagesExtension : ReadyService
{
    public override int Priority => 0;
}

public sealed class PushNotificationAuthRequest : ReadyService
{
    public override int Priority => 100;
}
