using Newtonsoft.Json;

namespace Velloway.Skins.Packs;

/// <summary>A background with a picture of its own for each shape of the window.</summary>
[SkinType("background2")]
public sealed class BackgroundTwoTextureSkin : BackgroundSkin
{
    [JsonProperty("portrait")]
    public string SpriteNamePortrait { get; set; } = "";

    [JsonProperty("landscape")]
    public string SpriteNameLandscape { get; set; } = "";

    public override IEnumerable<Wait> LoadTask()
    {
        BeginLoading();
        yield return Wait.For(LoadSpriteTask(SpriteNamePortrait, sprite => SpritePortrait = sprite));
        yield return Wait.For(LoadSpriteTask(SpriteNameLandscape, sprite => SpriteLandscape = sprite));
        EndLoading();
    }
}
