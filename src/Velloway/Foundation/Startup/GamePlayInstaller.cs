namespace Velloway.Foundation.Startup;

/// <summary>Lets the player in once the play scene has loaded and its table background is in place, whichever comes last.</summary>
public sealed class GamePlayInstaller : Component, IEssentialService
{
    readonly List<string> hotfix = [];

    public bool IsInitialized { get; private set; }

    public int Priority => 0;

    public string Name => nameof(GamePlayInstaller);

    // The handlers stay for the rest of the run: a repeated signal finds its name already there and does nothing.
    public void Init()
    {
        Injector.AddHandler<OnLoadGameSceneSignal>(_ => Seen(nameof(OnLoadGameSceneSignal)));
        Injector.AddHandler<OnSetBackgroundSignal>(_ => Seen(nameof(OnSetBackgroundSignal)));
    }

    void Seen(string signal)
    {
        if (hotfix.Contains(signal))
            return;
        hotfix.Add(signal);
        if (hotfix.Count != 2)
            return;
        IsInitialized = true;
        // What the boot left behind is collected now, as the table first shows, rather than in the middle of the deal,
        // where the first collection, which keeps most of what the boot built, would hold back a frame of flying cards.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Injector.Signal<OnReadyToPlaySignal>();
    }
}
