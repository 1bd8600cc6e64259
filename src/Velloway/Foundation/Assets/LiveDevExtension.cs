using Velloway.Foundation.Startup;

namespace Velloway.Foundation.Assets;

/// <summary>Fetches what the first table needs before it is shown. A failure only means those assets come when asked for.</summary>
public sealed class LiveDevExtension : IEssentialService
{
    public const string PreloadLabel = "preload";

    public bool IsInitialized { get; private set; }

    public int Priority => 0;

    public string Name => nameof(LiveDevExtension);

    public void Init() => MainThread.StartRoutine(Preload());

    IEnumerable<Wait> Preload()
    {
        yield return Wait.Frame;
        var system = DownloadableAssets.Current;
        var download = system.DownloadDependencies(PreloadLabel);
        yield return download;
        system.Release(download);
        IsInitialized = true;
    }
}
