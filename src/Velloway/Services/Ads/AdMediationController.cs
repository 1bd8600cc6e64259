using Velloway.Foundation.Config;
using Velloway.Foundation.Startup;
using Velloway.Services.Ads.House;
using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads;

/// <summary>
/// The game's one contact with the ad network. It starts the network with the player's cohorts, shows and hides every
/// kind of ad, and brings the network's answers, which come from another thread, to the main thread.
/// </summary>
public sealed partial class AdMediationController : Singleton<AdMediationController>, IEssentialService,
    IAdInitListener, IInterstitialListener, IRewardedVideoListener, IBannerListener, IMrecListener
{
    /// <summary>The configuration key of the network's application key.</summary>
    public const string AppKeyKey = "ads_app_key";

    public const string SkinConfigNameKey = "skin_config_name";

    const string ExperimentGroupKey = "experiment_group_";
    const int ExperimentGroups = 10;
    const string PackCohortPrefix = "dl_";
    const string DefaultPackCohort = "dl_default";
    const string SegmentFilterName = "TrafficSourceName";
    const string KeywordsKey = "keywords";

    static readonly PerRun<Action<string>?> Cohorts = new();

    bool ignoreNextFocusInterstitial = true;

    /// <summary>Raised once for each of the player's cohorts while the network starts.</summary>
    public static event Action<string>? CohortsEvent
    {
        add => Cohorts.Value += value;
        remove => Cohorts.Value -= value;
    }

    /// <summary>The network's application key; a setting, so that a build can be pointed at another account.</summary>
    public static string AppKey => RemoteConfigStore.Instance.Get(AppKeyKey, "");

    public int Priority => 3;

    public string Name => "AdMediation";

    public bool IsInitialized { get; private set; }

    public bool NotActive => !IsInitialized;

    /// <summary>An interstitial or a rewarded video covers the screen; the game's clock and sound stand still meanwhile.</summary>
    public bool IsVideoAdsShowing { get; private set; }

    /// <summary>A debugging switch that the cheats flip; nothing else reads it.</summary>
    public bool DebugAdWarningScreen { get; set; }

    /// <summary>Never set or read: smart banners stay off.</summary>
    public bool IsSmartBanner { get; set; }

    /// <summary>The network registered with the <see cref="Injector"/>, else the house network.</summary>
    [field: MaybeNull]
    IAdNetwork Network => field ??= Injector.TryGet<IAdNetwork>(out var given) ? given : new HouseNetwork();

    public void Init()
    {
        Network.SetUseSafeArea(true);
        var cohorts = ReadCohorts();
        string keywords = string.Join(",", cohorts);
        foreach (string cohort in cohorts)
            Log.Guard(() => Cohorts.Value?.Invoke(cohort));
        Network.SetSegmentFilter(SegmentFilterName, keywords);
        Network.SetExtraData(KeywordsKey, keywords);
        Network.SetTriggerOnLoadedOnPrecache(AdType.Interstitial, true);
        Network.MuteVideosIfCallsMuted(true);
        Network.SetSmartBanners(false);
        Network.Initialize(AppKey, AdType.InitialMask, this);
    }

    /// <summary>Whether an ad of that kind can be shown for the placement now; a banner always can, once the network is up.</summary>
    public bool IsCanBeShown(AdType type, string placement)
    {
        if (!IsInitialized)
            return false;
        return type == AdType.Banner || (Network.CanShow(type, placement) && Network.IsLoaded(type));
    }

    public bool IsAvailableRewarded(string placement) => IsCanBeShown(AdType.RewardedVideo, placement);

    public bool IsMRECAdsAvailable(string placement) => IsCanBeShown(AdType.Mrec, placement);

    /// <summary>Smart banners stay off; the table calls this at start and at every turn.</summary>
    public void ChangeSmartBanner(bool smart) { }

    void IAdInitListener.OnInitializationFinished(IReadOnlyList<string> errors) => MainThread.Invoke(() =>
    {
        Network.SetRewardedVideoListener(this);
        Network.SetInterstitialListener(this);
        Network.SetBannerListener(this);
        Network.SetMrecListener(this);
        Log.Info("Initialization Finished");
        IsInitialized = true;
    });

    // Coming back to the game after an ad, or after the first start, is not the moment for another one.
    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        if (ignoreNextFocusInterstitial)
        {
            ignoreNextFocusInterstitial = false;
            return;
        }
        Injector.Get<AdvertisingService>().ShowInterstitial("wake_up", null);
    }

    static List<string> ReadCohorts()
    {
        var cohorts = new List<string>();
        for (int group = 1; group <= ExperimentGroups; group++)
        {
            if (RemoteConfigStore.Instance.Get<string?>(ExperimentGroupKey + group, null) is { Length: > 0 } value)
                cohorts.Add(value);
        }
        string pack = Prefs.GetString(SkinConfigNameKey).Split('_')[^1];
        cohorts.Add(pack.Length == 0 ? DefaultPackCohort : PackCohortPrefix + pack);
        return cohorts;
    }
}
