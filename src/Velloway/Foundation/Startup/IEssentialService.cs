namespace Velloway.Foundation.Startup;

/// <summary>A service that the boot starts. <see cref="Init"/> may return before it is ready; it says so through <see cref="IsInitialized"/>.</summary>
public interface IEssentialService
{
    bool IsInitialized { get; }

    /// <summary>Part of the interface, but the boot does not use it: the start-up list and its guards decide the order.</summary>
    int Priority { get; }

    string Name { get; }

    void Init();
}
