/*
 * Maps each sound effect to its clip or clips for Sound, which reads them through Instance. The
 * first access runs Load, which deserializes the JSON resource into the private setters, with
 * ClipConverter turning each stored name into an AudioClip. The result is then kept in Loaded, so
 * later accesses don't read the resource again. If Load throws, nothing is kept and the next
 * access tries again.
 */
using Newtonsoft.Json;

namespace Velloway.Foundation.Sounds;

/// <summary>Which clip each sound effect plays, read from the shipped resource "SoundSettings" on first use.</summary>
public sealed class SoundSettings
{
    const string ResourcePath = "audio/SoundSettings.json";

    static readonly PerRun<SoundSettings?> Loaded = new();

    /// <summary>
    /// The attribute lets Json.NET build the object through this private constructor, while other
    /// code has to go through Instance.
    /// </summary>
    [JsonConstructor]
    SoundSettings() { }

    /// <summary>The shipped clips. A missing resource is a fault of the build, and fails.</summary>
    public static SoundSettings Instance => Loaded.Value ??= Load();

    /// <summary>
    /// Sound picks one entry of Up, Down, Win and Claps at random for each play, so each of these
    /// lists needs at least one clip.
    /// </summary>
    [JsonProperty("up")] public AudioClip[] Up { get; private set; } = [];
    [JsonProperty("down")] public AudioClip[] Down { get; private set; } = [];
    [JsonProperty("win")] public AudioClip[] Win { get; private set; } = [];
    [JsonProperty("claps")] public AudioClip[] Claps { get; private set; } = [];
    /// <summary>
    /// Order matters here: Sound.CardFound uses the card's index as the position and stops at the
    /// last entry. With 3 clips, index 1 plays the second and index 7 plays the third. The list
    /// must not be empty.
    /// </summary>
    [JsonProperty("destroyCard")] public AudioClip[] DestroyCard { get; private set; } = [];
    /// <summary>
    /// A single clip stays null when the resource has no entry for it, since the loader doesn't
    /// demand that every property is present.
    /// </summary>
    [JsonProperty("mouseClick")] public AudioClip MouseClick { get; private set; } = null!;
    [JsonProperty("missCard")] public AudioClip MissCard { get; private set; } = null!;
    [JsonProperty("startNew")] public AudioClip StartNew { get; private set; } = null!;
    [JsonProperty("touchCard")] public AudioClip TouchCard { get; private set; } = null!;
    [JsonProperty("undoCard")] public AudioClip UndoCard { get; private set; } = null!;
    [JsonProperty("hintCard")] public AudioClip HintCard { get; private set; } = null!;
    [JsonProperty("levelUp")] public AudioClip LevelUp { get; private set; } = null!;
    [JsonProperty("popup")] public AudioClip Popup { get; private set; } = null!;
    [JsonProperty("dropdown")] public AudioClip Dropdown { get; private set; } = null!;
    [JsonProperty("endGameWindow")] public AudioClip EndGameWindow { get; private set; } = null!;
    [JsonProperty("magicWand")] public AudioClip MagicWand { get; private set; } = null!;
    [JsonProperty("magicClick")] public AudioClip MagicClick { get; private set; } = null!;
    [JsonProperty("welcomeBack")] public AudioClip WelcomeBack { get; private set; } = null!;
    [JsonProperty("eureka")] public AudioClip Eureka { get; private set; } = null!;
    [JsonProperty("rouletteTick")] public AudioClip RouletteTick { get; private set; } = null!;
    [JsonProperty("rouletteWin")] public AudioClip RouletteWin { get; private set; } = null!;
    [JsonProperty("gemCollect")] public AudioClip GemCollect { get; private set; } = null!;
    [JsonProperty("gemMerge")] public AudioClip GemMerge { get; private set; } = null!;
    [JsonProperty("goldCollect")] public AudioClip GoldCollect { get; private set; } = null!;
    [JsonProperty("collectionRewardStep")] public AudioClip CollectionRewardStep { get; private set; } = null!;

    /// <summary>Every clip that an effect can play.</summary>
    public IEnumerable<AudioClip> AllClips =>
    [
        .. Up, .. Down, .. Win, .. Claps, .. DestroyCard, MouseClick, MissCard, StartNew, TouchCard, UndoCard, HintCard, LevelUp, Popup,
        Dropdown, EndGameWindow, MagicWand, MagicClick, WelcomeBack, Eureka, RouletteTick, RouletteWin, GemCollect, GemMerge,
        GoldCollect, CollectionRewardStep,
    ];

    static SoundSettings Load()
    {
        if (!BuiltIn.Exists(ResourcePath))
            throw new FileNotFoundException("Asset can't found", ResourcePath);
        // With MissingMemberHandling.Error, a name in the resource that matches no property, such
        // as a misspelt one, fails the load instead of being skipped. A new entry in the JSON
        // therefore needs its property here as well.
        var settings = new JsonSerializerSettings { Converters = [new ClipConverter()], MissingMemberHandling = MissingMemberHandling.Error };
        // Json.NET returns null for empty text or a bare null, which is turned into an exception
        // so that Instance never yields null.
        return JsonConvert.DeserializeObject<SoundSettings>(BuiltIn.ReadText(ResourcePath), settings)
            ?? throw new InvalidDataException($"{ResourcePath} is empty.");
    }

    /// <summary>A clip is stored as the name of its file in the audio folder.</summary>
    sealed class ClipConverter : JsonConverter<AudioClip>
    {
        /// <summary>
        /// Called for single clips and for each element of the arrays. A JSON null has no value in
        /// the reader, so it throws here rather than leaving a null clip behind.
        /// </summary>
        public override AudioClip ReadJson(JsonReader reader, Type objectType, AudioClip? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            new((string?)reader.Value ?? throw new JsonSerializationException("A clip needs a name."));

        /// <summary>
        /// The base class requires this method; it writes the name that ReadJson takes, though Load
        /// only reads.
        /// </summary>
        public override void WriteJson(JsonWriter writer, AudioClip? value, JsonSerializer serializer) => writer.WriteValue(value?.Name);
    }
}
