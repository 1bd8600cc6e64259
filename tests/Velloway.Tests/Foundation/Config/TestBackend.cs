/*
 * Stands in for the remote configuration service with finished tasks, so that a test reaches each
 * outcome of the store's start-up without a network or a delay.
 */
using Velloway.Foundation.Config;

namespace Velloway.Tests.Foundation.Config;

/// <summary>A backend whose every answer a test sets, and which answers at once.</summary>
sealed class TestBackend : IConfigBackend
{
    public Dictionary<string, string> Values { get; init; } = [];

    public DependencyStatus Dependencies { get; init; } = DependencyStatus.Available;

    public Exception? FetchError { get; init; }

    public bool IsActive { get; private set; }

    public FetchStatus LastFetchStatus { get; private set; }

    public string FailureReason { get; private set; } = "";

    public DateTime LastFetchTime => new(2026, 3, 10);

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(Dependencies);

    public void SetAnalyticsCollection(bool enabled) { }

    public void SetUserProperty(string name, string value) { }

    /// <summary>
    /// Status and reason are recorded before the task is returned, so they are already right when
    /// the caller sees it succeed or fail.
    /// </summary>
    public Task Fetch(TimeSpan cacheExpiration)
    {
        (LastFetchStatus, FailureReason) = FetchError is null ? (FetchStatus.Success, "") : (FetchStatus.Failure, FetchError.Message);
        return FetchError is null ? Task.CompletedTask : Task.FromException(FetchError);
    }

    public Task Activate()
    {
        IsActive = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Values stay hidden until Activate has run, even after a successful fetch. An unknown key
    /// gives empty text, not null.
    /// </summary>
    public string GetValue(string key) => IsActive ? Values.GetValueOrDefault(key, "") : "";
}
