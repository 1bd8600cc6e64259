using Newtonsoft.Json;
using Velloway.Skins.Faces;

namespace Velloway.Skins.Packs;

/// <summary>A card-face set of a pack. Its faces come from the card-face service, so the pack's own picture is unused.</summary>
[SkinType("card-face")]
public sealed class CardFaceSkin : Skin
{
    IReadOnlyList<Sprite>? atlas;

    [JsonProperty("sprite")]
    public string SpriteName { get; set; } = "";

    [JsonIgnore]
    public LoadingStates State { get; set; }

    /// <summary>The active face set.</summary>
    public override IEnumerable<Wait> LoadTask()
    {
        State = LoadingStates.Loading;
        CardFaceService.I.Get(SetAtlas);
        yield return Wait.While(() => State == LoadingStates.Loading);
    }

    /// <summary>The face set of that key.</summary>
    public IEnumerable<Wait> LoadTask(string key)
    {
        State = LoadingStates.Loading;
        CardFaceService.I.Get(key, SetAtlas);
        yield return Wait.While(() => State == LoadingStates.Loading);
    }

    public void SetAtlas(IReadOnlyList<Sprite>? sprites)
    {
        atlas = sprites;
        if (sprites is null)
            Log.Error("Texture atlas loading fail");
        State = sprites is null ? LoadingStates.Fail : LoadingStates.Success;
    }

    /// <summary>The faces stay: a preview that unloads its skin still shows what it drew.</summary>
    public override void Unload() => State = LoadingStates.None;

    /// <summary>The face of a suit (0 to 3) and rank (1 to 13), or none when the set lacks it.</summary>
    /// <exception cref="ArgumentNullException">No face set was ever delivered.</exception>
    public Sprite? GetCardSprite(int suit, int rank)
    {
        ArgumentNullException.ThrowIfNull(atlas, nameof(atlas));
        string name = $"{rank + 13 * suit}";
        return atlas.FirstOrDefault(sprite => sprite.Name == name);
    }
}
