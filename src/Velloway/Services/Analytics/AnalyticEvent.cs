namespace Velloway.Services.Analytics;

/// <summary>An analytics event ready to send: a name and its parameters.</summary>
public sealed class AnalyticEvent(string eventName)
{
    public string EventName { get; } = eventName;

    public AnalyticParams Params { get; } = new();

    public AnalyticEvent Add(AnalyticParams other)
    {
        foreach (var (key, value) in other.Dict)
            Params.Dict[key] = value;
        return this;
    }

    public AnalyticEvent Add(string key, object value)
    {
        Params.Add(key, value);
        return this;
    }
}
