using Newtonsoft.Json;

namespace Velloway.Skins.Packs;

/// <summary>Who a pack is and which version of it: the head of its "skin.json".</summary>
public sealed class SkinPackHeader
{
    static readonly JsonSerializerSettings Reading = new() { Converters = [new VersionConverter()] };

    [JsonProperty("guid")]
    public Guid Guid { get; set; }

    [JsonProperty("name")]
    public string Name { get; set; } = "";

    [JsonProperty("version")]
    public Version Version { get; set; } = new(0, 0);

    /// <exception cref="IOException">The file is missing.</exception>
    /// <exception cref="JsonException">It does not parse.</exception>
    public static SkinPackHeader LoadFromFile(string path)
    {
        string text = Disk.Files.ReadText(path) ?? throw new FileNotFoundException($"Missing file: {path}", path);
        return JsonConvert.DeserializeObject<SkinPackHeader>(text, Reading) ?? throw new JsonSerializationException($"{path} holds no header.");
    }
}
