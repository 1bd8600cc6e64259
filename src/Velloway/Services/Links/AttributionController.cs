/*
 * Connects the attribution kit to the game: Run sets the kit up, subscribes to its links, starts
 * it and asks for conversion data, which comes back through the listener methods. Links from the
 * kit and from OnDeepLinking meet in OnDeepLink, which passes the payload to subscribers.
 * IsInitialized turns true on any link answer, at once when a catalog name is already stored, or
 * else when the first-launch wait ends.
 */
using Newtonsoft.Json;
using Velloway.Foundation.Config;
using Velloway.Foundation.Startup;
using Velloway.Services.Analytics;

namespace Velloway.Services.Links;

/// <summary>
/// Starts the attribution kit and hands on the deep link it finds. On a first launch it holds start-up for a moment, so
/// that a link followed before installing can still choose the skin pack before the skin catalog loads.
/// </summary>
public sealed class AttributionController : Singleton<AttributionController>, IEssentialService, IConversionDataListener
{
    public const string DeeplinkEnableKey = "deeplink_enable";

    /// <summary>
    /// Seconds; the longest that a launch with no stored catalog name waits for a link answer.
    /// </summary>
    const float FirstLaunchWait = 3;

    public string DevId { get; init; } = "";

    public string AppId { get; init; } = "velloway";

    public int Priority { get; set; } = 2;

    public string Name => "AttributionSdk";

    public bool IsInitialized { get; private set; }

    /// <summary>Raised with the payload of each deep link found.</summary>
    public event Action<string>? OnDeepLinkEvent;

    /// <summary>Nothing raises it.</summary>
    public event Action<string>? OnAttributionEvent
    {
        add { }
        remove { }
    }

    public event Action<Dictionary<string, object>>? OnConversionDataSuccessEvent;

    public event Action? OnConversionDataFailedEvent;

    public Dictionary<string, object> ConversionDataDictionaryCache { get; private set; } = [];

    static AttributionSdk Sdk => Injector.Get<AttributionSdk>();

    public void Init() => Run();

    /// <summary>A link text that reached the game some other way than through the kit's own event.</summary>
    public void OnDeepLinking(string data) => OnDeepLink(new DeepLinkResult(DeepLinkResult.Statuses.Found, DeepLink.PayloadOf(data)));

    /// <summary>
    /// Subscribers get the new data as their argument while the cache still holds the previous
    /// data; it is replaced once they return. Text that cannot be parsed arrives here as an empty
    /// dictionary, and the success event is still raised.
    /// </summary>
    public void OnConversionDataSuccess(string conversionData)
    {
        Sdk.SendEvent("onConversionDataSuccess", conversionData);
        var data = Parse(conversionData);
        OnConversionDataSuccessEvent?.Invoke(data);
        ConversionDataDictionaryCache = data;
    }

    public void OnConversionDataFail(string error)
    {
        Sdk.SendEvent("onConversionDataFail", error);
        OnConversionDataFailedEvent?.Invoke();
    }

    /// <summary>
    /// Only logs: each parsed pair becomes one log line, and no event is raised.
    /// </summary>
    public void OnAppOpenAttribution(string attributionData)
    {
        Sdk.SendEvent("onAppOpenAttribution", attributionData);
        foreach (var (key, value) in Parse(attributionData))
            Log.Warning($"{key} {value}");
    }

    public void OnAppOpenAttributionFailure(string error) => Sdk.SendEvent("onAppOpenAttributionFailure", error);

    void Run()
    {
        var sdk = Sdk;
        // Must come before GetConversionData, because this call hands over the listener that the
        // kit answers through.
        sdk.InitSDK(DevId, AppId, this);
        // With the flag off, or absent from the configuration, the kit's links are ignored, though
        // OnDeepLinking still works.
        if (RemoteConfigStore.Instance.Get(DeeplinkEnableKey, false))
        {
            // Removing the handler first keeps a single subscription if Init runs again; otherwise
            // one link would be handled twice.
            sdk.OnDeepLinkReceived -= OnDeepLink;
            sdk.OnDeepLinkReceived += OnDeepLink;
        }
        // The kit raises its link event inside this call, so a subscription made afterwards would
        // miss the answer.
        sdk.StartSDK();
        sdk.GetConversionData(Node.Name);
        // A stored name means a catalog has already been chosen, so there is nothing to wait for.
        // A link handled during StartSDK may have set IsInitialized already, and setting it again
        // changes nothing.
        if (Prefs.Has(DeeplinkToGameAdapter.ConfigNameKey))
            IsInitialized = true;
        else
            RunAfter(FirstLaunchWait, () => IsInitialized = true);
    }

    void OnDeepLink(DeepLinkResult result)
    {
        Log.Warning($"OnDeeplink {result.Status}");
        string message;
        switch (result.Status)
        {
            case DeepLinkResult.Statuses.Found:
                // Subscribers run before the log line below, so the logged configuration name
                // includes any change they make to it.
                OnDeepLinkEvent?.Invoke(result.DeepLinkValue);
                Log.Warning("CFG WRT: " + (Prefs.Has(DeeplinkToGameAdapter.ConfigNameKey) ? Prefs.GetString(DeeplinkToGameAdapter.ConfigNameKey) : "NAN"));
                GameEventsLogger.LogEvent("deep_link_launch", LaunchParameters(result));
                message = result.IsDeferred ? "This is a deferred deep link" : "This is a direct deep link";
                break;
            case DeepLinkResult.Statuses.NotFound:
                message = "Deep link not found";
                break;
            default:
                message = "Deep link error";
                break;
        }
        Sdk.SendEvent("OnDeepLink", message);
        // Reached for every status, so "not found" or an error also ends the wait instead of
        // leaving it to the timer.
        IsInitialized = true;
    }

    /// <summary>
    /// Empty fields are dropped: a result holding only the value "pack_adult" logs the single pair
    /// deepLinkValue.
    /// </summary>
    static Dictionary<string, string> LaunchParameters(DeepLinkResult result)
    {
        var pairs = new Dictionary<string, string>
        {
            ["deepLinkValue"] = result.DeepLinkValue,
            ["campaign"] = result.Campaign,
            ["campaignId"] = result.CampaignId,
            ["mediaSource"] = result.MediaSource,
            ["httpReferrer"] = result.HttpReferrer,
        };
        return pairs.Where(pair => pair.Value.Length > 0).ToDictionary();
    }

    /// <summary>
    /// Malformed JSON and a literal null both give an empty dictionary, so callers never have to
    /// check for null.
    /// </summary>
    static Dictionary<string, object> Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, object>>(text) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
