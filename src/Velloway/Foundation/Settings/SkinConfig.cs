using Newtonsoft.Json;

namespace Velloway.Foundation.Settings;

/// <summary>The item chosen in one skin group: the catalog key <see cref="Reference"/> of the group <see cref="GroupName"/>.</summary>
public sealed class SkinConfig
{
    [JsonProperty("Reference")]
    public string Reference { get; set; } = "";

    [JsonProperty("GroupName")]
    public string GroupName { get; set; } = "";
}
