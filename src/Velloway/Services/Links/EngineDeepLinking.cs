using Velloway.Foundation;

namespace Velloway.Services.Links;

/// <summary>Notes the address the program was opened with. Applying it is the attribution's work.</summary>
public sealed class EngineDeepLinking : Component
{
    protected override void OnCreate()
    {
        if (Injector.TryGet<LaunchOptions>(out var options) && options.Link is { Length: > 0 } url)
            Handle(url);
    }

    static void Handle(string url) => Log.Error("DEEP LINK " + url);
}
