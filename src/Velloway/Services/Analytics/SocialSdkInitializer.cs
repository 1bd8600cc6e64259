using Velloway.Foundation.Startup;

namespace Velloway.Services.Analytics;

/// <summary>Starts the social kit and tells it the app is in use: at start, and each time the game comes back from a pause.</summary>
public sealed class SocialSdkInitializer : Singleton<SocialSdkInitializer>, IEssentialService
{
    bool initLocker = true;

    public bool IsInitialized { get; private set; }

    public int Priority => 1;

    public string Name => "SocialSdk";

    static SocialSdk Sdk => Injector.Get<SocialSdk>();

    public void Init()
    {
        initLocker = false;
        Activate();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && !initLocker)
            Activate();
    }

    void Activate()
    {
        var sdk = Sdk;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            IsInitialized = true;
            return;
        }
        sdk.Init(() =>
        {
            if (!sdk.IsInitialized)
                return;
            sdk.ActivateApp();
            IsInitialized = true;
        });
    }
}
