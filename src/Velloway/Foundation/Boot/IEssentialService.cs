namespace Velloway.Foundation.Boot;

/// <summary>A service that the boot starts once the services it depends on have launched.</summary>
public interface IEssentialService
{
    /// <summary>Whether it is ready; the boot polls this every frame after <see cref="Init"/>.</summary>
    bool IsInitialized { get; }

    int Priority { get; }

    string Name { get; }

    /// <summary>Starts the service. It may return long before the service is ready.</summary>
    void Init();
}
