namespace Velloway.Foundation.Startup;

/// <summary>One entry of the start-up list: which service, which others it waits for, and how long it may keep the rest waiting.</summary>
public sealed class ServiceInstaller
{
    DateTime initTime = DateTime.MinValue;

    /// <summary>A label for the reader of the list.</summary>
    public string Key { get; init; } = "";

    public ServiceMask Service { get; init; }

    /// <summary>The services that must have launched before this one starts.</summary>
    public ServiceMask Guard { get; init; }

    /// <summary>The node that carries the service.</summary>
    public required Node Source { get; init; }

    public IEssentialService? Essential { get; set; }

    /// <summary>Seconds after which the entry counts as launched even if its service never says it is ready; negative waits for ever.</summary>
    public float DropTime { get; init; } = -1;

    bool HasStarted => initTime != DateTime.MinValue;

    public bool IsInitialized =>
        Essential?.IsInitialized == true || (DropTime >= 0 && HasStarted && (Clock.Now - initTime).TotalSeconds >= DropTime);

    public void Init()
    {
        initTime = Clock.Now;
        Essential?.Init();
    }
}
