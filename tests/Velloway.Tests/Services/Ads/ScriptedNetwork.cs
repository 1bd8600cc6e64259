using Velloway.Services.Ads.Network;

namespace Velloway.Tests.Services.Ads;

/// <summary>A network that records what it is asked and answers from a worker thread; it can be told to fail its shows.</summary>
sealed class ScriptedNetwork : IAdNetwork
{
    IRewardedVideoListener? rewarded;

    public List<string> Calls { get; } = [];

    public Dictionary<string, string> Values { get; } = [];

    public bool FailsShows { get; set; }

    /// <summary>Whether a rewarded video is loaded; other kinds always are.</summary>
    public bool HasVideo { get; set; } = true;

    public void SetUseSafeArea(bool use) { }

    public void SetSegmentFilter(string name, string value) => Values[name] = value;

    public void SetExtraData(string key, string value) => Values[key] = value;

    public void SetTriggerOnLoadedOnPrecache(AdType types, bool trigger) { }

    public void MuteVideosIfCallsMuted(bool mute) { }

    public void SetSmartBanners(bool smart) { }

    public void Initialize(string appKey, AdType types, IAdInitListener listener) => FromWorker(() => listener.OnInitializationFinished([]));

    public void SetInterstitialListener(IInterstitialListener listener) { }

    public void SetRewardedVideoListener(IRewardedVideoListener listener) => rewarded = listener;

    public void SetBannerListener(IBannerListener listener) { }

    public void SetMrecListener(IMrecListener listener) { }

    public bool CanShow(AdType type, string placement) => true;

    public bool IsLoaded(AdType type) => type != AdType.RewardedVideo || HasVideo;

    public void Show(AdType type, string placement)
    {
        Calls.Add($"show {type} {placement}");
        if (type == AdType.RewardedVideo && FailsShows)
            FromWorker(() => rewarded!.OnRewardedVideoShowFailed());
    }

    public void Hide(AdType type) => Calls.Add($"hide {type}");

    public void ShowMrec(int x, int y, string placement) => Calls.Add($"mrec {x},{y} {placement}");

    // Answers from another thread, as a network does, but before the frame goes on, so that every run is the same.
    static void FromWorker(Action answer) => Task.Run(answer).Wait();
}
