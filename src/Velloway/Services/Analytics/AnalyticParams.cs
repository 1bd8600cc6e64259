namespace Velloway.Services.Analytics;

/// <summary>The parameters of an analytics event: texts by name, where the last value given for a name wins.</summary>
public sealed class AnalyticParams
{
    public Dictionary<string, string> Dict { get; } = [];

    public static AnalyticParams New(string key, object value) => new AnalyticParams().Add(key, value);

    /// <summary>Stores the value's text; flags read "True" or "False" and numbers are written without the culture's marks.</summary>
    public AnalyticParams Add(string key, object value)
    {
        Dict[key] = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        return this;
    }
}
