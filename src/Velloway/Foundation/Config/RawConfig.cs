namespace Velloway.Foundation.Config;

/// <summary>One configuration value as it was found, before a reader gives it a type.</summary>
public sealed class RawConfig(RawConfig.SourceType source, string key, string rawData)
{
    public enum SourceType
    {
        Nan = 0,
        Backend = 1,
        Resources = 2,
        LocalStorage = 3,
    }

    public SourceType Source { get; } = source;

    public string Key { get; } = key;

    /// <summary>The text; empty when nothing was found.</summary>
    public string RawData { get; } = rawData;

    public DateTime CreationTime { get; } = Clock.Now;

    public bool IsEmpty => RawData.Length == 0;
}
