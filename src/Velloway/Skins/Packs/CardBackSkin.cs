/*
 * Loads one card-back picture from the pack's folder and tracks the outcome in SpriteState, which
 * goes from Loading to Success only if a sprite arrived, otherwise to Fail; Unload drops the
 * sprite and returns the state to None.
 */
using Newtonsoft.Json;

namespace Velloway.Skins.Packs;

[SkinType("card-back")]
public sealed class CardBackSkin : Skin
{
    [JsonProperty("sprite")]
    public string SpriteName { get; set; } = "";

    [JsonIgnore]
    public LoadingStates SpriteState { get; set; }

    [JsonIgnore]
    public Sprite? Sprite { get; set; }

    public override IEnumerable<Wait> LoadTask()
    {
        SpriteState = LoadingStates.Loading;
        Sprite = null;
        yield return Wait.For(LoadSpriteTask(SpriteName, sprite => Sprite = sprite));
        SpriteState = Sprite is null ? LoadingStates.Fail : LoadingStates.Success;
    }

    public override void Unload()
    {
        SpriteState = LoadingStates.None;
        Sprite = null;
    }
}
