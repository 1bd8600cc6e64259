using Newtonsoft.Json;
using Velloway.Foundation;

namespace Velloway.Services.Links;

/// <summary>
/// The attribution kit. Here the only deep link is the one the program was started with, and every player is an organic
/// install; with no link it answers "not found" at once, so start-up never waits for it.
/// </summary>
public sealed class AttributionSdk
{
    const string Tag = "[AttributionSdk]";

    IConversionDataListener? listener;

    public event Action<DeepLinkResult>? OnDeepLinkReceived;

    public bool IsStarted { get; private set; }

    public void InitSDK(string devKey, string appId, IConversionDataListener conversionListener)
    {
        listener = conversionListener;
        SendEvent(nameof(InitSDK), appId);
    }

    public void StartSDK()
    {
        IsStarted = true;
        string? link = Injector.TryGet<LaunchOptions>(out var options) ? options.Link : null;
        string payload = DeepLink.PayloadOf(link);
        OnDeepLinkReceived?.Invoke(payload.Length > 0
            ? new DeepLinkResult(DeepLinkResult.Statuses.Found, payload)
            : new DeepLinkResult(DeepLinkResult.Statuses.NotFound));
    }

    public void GetConversionData(string receiver) =>
        listener?.OnConversionDataSuccess(JsonConvert.SerializeObject(new Dictionary<string, object> { ["af_status"] = "Organic" }));

    /// <summary>The kit's own log.</summary>
    public void SendEvent(string method, string message) => Log.Info($"{Tag} {method} :: {message}");
}
