namespace Velloway.Foundation.Config;

/// <summary>
/// The service that the game's operators tune it through. Its tasks may complete on any thread; the store brings their
/// results back to the frame.
/// </summary>
public interface IConfigBackend
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>Why the last fetch failed; empty when it did not.</summary>
    string FailureReason { get; }

    DateTime LastFetchTime { get; }

    Task<DependencyStatus> CheckDependencies();

    void SetAnalyticsCollection(bool enabled);

    void SetUserProperty(string name, string value);

    /// <summary>Fetches the values, which stay aside until <see cref="Activate"/>. A failed fetch faults the task.</summary>
    /// <param name="cacheExpiration">How old an earlier answer may be and still be used instead.</param>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones that <see cref="GetValue"/> answers with.</summary>
    Task Activate();

    /// <summary>The active text of a key; empty when it has none.</summary>
    string GetValue(string key);
}
