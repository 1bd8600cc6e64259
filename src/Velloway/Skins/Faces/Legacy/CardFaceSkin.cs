using Newtonsoft.Json;

namespace Velloway.Skins.Faces.Legacy;

/// <summary>
/// A card-face skin of the older pack system: the 52 faces of the active card-face set, named by their card id. The table
/// draws its faces through <see cref="CardFaceService"/> and never loads one; a single face preview can.
/// </summary>
public sealed class CardFaceSkin
{
    const int SuitSize = 13;

    IReadOnlyList<Sprite>? loaded;

    /// <summary>Named in a pack's description, and not used: the faces come from the card-face sets.</summary>
    [JsonProperty("sprite")]
    public string? SpriteName { get; set; }

    [JsonIgnore]
    public LoadingStates State { get; private set; }

    /// <summary>The key of the set asked for by the last load; cleared by each load and unload.</summary>
    [JsonIgnore]
    public string? Atlas { get; private set; }

    /// <summary>Loads the active card-face set; the routine ends once it has been delivered.</summary>
    public IEnumerable<Wait> LoadTask()
    {
        (State, Atlas) = (LoadingStates.Loading, null);
        CardFaceService.I.Get(SetAtlas);
        while (State == LoadingStates.Loading)
            yield return Wait.Frame;
    }

    /// <summary>Loads the card-face set of that key; the routine ends once it has been delivered.</summary>
    public IEnumerable<Wait> LoadTask(string key)
    {
        (State, Atlas) = (LoadingStates.Loading, null);
        CardFaceService.I.Get(key, SetAtlas);
        while (State == LoadingStates.Loading)
            yield return Wait.Frame;
    }

    public void SetAtlas(IReadOnlyList<Sprite>? sprites)
    {
        loaded = sprites;
        if (sprites is null)
        {
            Log.Error("Texture atlas loading fail");
            State = LoadingStates.Fail;
            return;
        }
        State = LoadingStates.Success;
    }

    /// <summary>Forgets the load, but keeps the faces it delivered.</summary>
    public void Unload() => (State, Atlas) = (LoadingStates.None, null);

    /// <summary>The face of the card, or none when the set has no such picture.</summary>
    /// <exception cref="ArgumentNullException">No set has been delivered yet.</exception>
    public Sprite? GetCardSprite(int suit, int rank)
    {
        ArgumentNullException.ThrowIfNull(loaded, "atlas");
        string name = $"{rank + SuitSize * suit}";
        return loaded.FirstOrDefault(sprite => sprite.Name == name);
    }
}
