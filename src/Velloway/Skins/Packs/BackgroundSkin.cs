using Newtonsoft.Json;

namespace Velloway.Skins.Packs;

/// <summary>A table background of a pack: a picture for each shape of the window.</summary>
public abstract class BackgroundSkin : Skin
{
    [JsonProperty("usesLogo")]
    public bool UsesLogo { get; set; }

    [JsonIgnore]
    public Sprite? SpritePortrait { get; set; }

    [JsonIgnore]
    public Sprite? SpriteLandscape { get; set; }

    [JsonIgnore]
    public LoadingStates SpriteStates { get; set; }

    public override void Unload()
    {
        SpritePortrait = SpriteLandscape = null;
        SpriteStates = LoadingStates.None;
    }

    /// <summary>Before a load: nothing shown, and loading.</summary>
    protected void BeginLoading()
    {
        SpriteStates = LoadingStates.Loading;
        SpritePortrait = SpriteLandscape = null;
    }

    protected void EndLoading() =>
        SpriteStates = SpritePortrait is not null && SpriteLandscape is not null ? LoadingStates.Success : LoadingStates.Fail;
}
