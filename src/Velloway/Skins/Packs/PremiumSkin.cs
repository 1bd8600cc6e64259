using Newtonsoft.Json;

namespace Velloway.Skins.Packs;

/// <summary>A theme: one background, one card back and one card face of the same store, by GUID.</summary>
[SkinType("premium-skin")]
public sealed class PremiumSkin : Skin
{
    [JsonProperty("background")]
    public Guid BackgroundGuid { get; set; }

    [JsonProperty("cardBack")]
    public Guid CardBackGuid { get; set; }

    [JsonProperty("cardFace")]
    public Guid CardFaceGuid { get; set; }

    public override IEnumerable<Wait> LoadTask()
    {
        yield break;
    }

    public override void Unload()
    {
    }
}
