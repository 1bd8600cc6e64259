namespace Velloway.Foundation.Startup;

/// <summary>
/// The boot. It starts each service of the start-up list once the services it waits for have launched; once the critical
/// ones have, it prepares the stored state, waits for the asset service, loads the play scene and says so.
/// </summary>
public sealed class ExtensionInstaller : Component
{
    public const string StageScene = "Stage";

    const string Tag = "[ExtensionInstaller]";
    const int FrameRate = 60;

    ServiceMask launched;

    public ServiceMask CriticalServices { get; init; }

    public required IReadOnlyList<ServiceInstaller> Installers { get; init; }

    /// <summary>The services that have launched: ready, dropped after their time, or failed.</summary>
    public ServiceMask Launched => launched;

    /// <summary>Readies the stored state once the critical services are up, before the play scene loads.</summary>
    public Action? PrepareStoredState { get; init; }

    /// <summary>Whether the asset service has its catalog; the play scene waits for it.</summary>
    public Func<bool> IsAssetServiceReady { get; init; } = () => true;

    protected override void OnCreate()
    {
        GameTime.TargetFrameRate = FrameRate;
        Node.OutlivesScene = true;
    }

    protected override void OnStart() => Run(StartServices());

    IEnumerable<Wait> StartServices()
    {
        TimeProfiler.Track("Modules", "Start");
        var entries = Installers.ToList();
        launched = ServiceMask.None;
        Run(LoadStageOnceCriticalServicesLaunch());

        var all = ServiceMask.None;
        foreach (var entry in entries)
        {
            all |= entry.Service;
            entry.Essential ??= entry.Source.Get<IEssentialService>();
        }
        yield return Wait.Frame;

        var started = ServiceMask.None;
        while (true)
        {
            foreach (var entry in entries)
            {
                if (entry.Service == ServiceMask.None)
                    continue;
                if ((started & entry.Service) == 0)
                {
                    if ((entry.Guard & ~launched) != 0)
                        continue;
                    started |= entry.Service;
                    Start(entry);
                }
                else if ((launched & entry.Service) == 0 && entry.IsInitialized)
                {
                    launched |= entry.Service;
                }
            }
            if ((all & ~launched) == 0)
                yield break;
            yield return Wait.Frame;
        }
    }

    // A service that cannot start is left out, so that the services after it, and the game, still come up.
    void Start(ServiceInstaller entry)
    {
        string name = entry.Essential?.Name ?? entry.Key;
        TimeProfiler.Track(name, "Start");
        if (entry.Essential is null)
        {
            Log.Error($"{Tag} {entry.Source} carries no start-up service for {entry.Service}; it is left out.");
            launched |= entry.Service;
            return;
        }
        try
        {
            entry.Init();
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} {name} failed to start and is left out: {error}");
            launched |= entry.Service;
        }
    }

    IEnumerable<Wait> LoadStageOnceCriticalServicesLaunch()
    {
        yield return Wait.Until(() => (CriticalServices & ~launched) == 0);
        TimeProfiler.Track("CriticalService", "Finish");
        PrepareStoredState?.Invoke();
        yield return Wait.Until(IsAssetServiceReady);

        var stage = Host.Content.Assets.Load<Template>(StageScene);
        yield return stage;
        if (stage.Result is null)
        {
            Log.Error($"{Tag} The scene {StageScene} cannot be loaded: {stage.Error?.Message}");
            yield break;
        }
        Scene.Replace(stage.Result());
        TimeProfiler.Track("StageScene", "Finish");
        yield return Wait.Frame;
        Injector.Signal<OnLoadGameSceneSignal>();
    }
}
