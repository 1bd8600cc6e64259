namespace Velloway.Foundation.Config;

/// <summary>
/// The configuration service of a desktop: it answers with the values that ship with the game, overlaid by the JSON object
/// that the program was started with, if any. It records what analytics it is asked for, having nowhere to send it.
/// </summary>
public sealed class ShippedConfigBackend(ConfigOverlay? overlay) : IConfigBackend
{
    IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>();
    IReadOnlyDictionary<string, string> active = new Dictionary<string, string>();

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.NoFetchYet;

    public string FailureReason { get; private set; } = "";

    public DateTime LastFetchTime { get; private set; }

    public bool IsCollectingAnalytics { get; private set; }

    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>The backend for the options that the program was started with.</summary>
    public static ShippedConfigBackend For(LaunchOptions? options) =>
        new(options?.Config is { Length: > 0 } source ? new ConfigOverlay(source) : null);

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void SetAnalyticsCollection(bool enabled) => IsCollectingAnalytics = enabled;

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    // Each start fetches afresh, so there is no earlier answer for the expiration to allow.
    public async Task Fetch(TimeSpan cacheExpiration)
    {
        try
        {
            fetched = overlay is null ? new Dictionary<string, string>() : await overlay.Load();
            (LastFetchStatus, FailureReason) = (FetchStatus.Success, "");
        }
        catch (Exception error)
        {
            (LastFetchStatus, FailureReason) = (FetchStatus.Failure, error.Message);
            throw;
        }
        finally
        {
            LastFetchTime = Clock.Now;
        }
    }

    public Task Activate()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public string GetValue(string key) => active.GetValueOrDefault(key) ?? ShippedConfig.Find(key) ?? "";
}
