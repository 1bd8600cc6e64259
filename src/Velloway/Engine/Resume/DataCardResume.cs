using Newtonsoft.Json;

namespace Velloway.Engine.Resume;

/// <summary>A step of the resume log, or one card of a pile in the resume snapshot.</summary>
public sealed class DataCardResume
{
    public const int DrawMarker = -99;
    public const int WasteTurnMarker = 0;
    public const int ShuffleMarker = -150;
    public const int MagicWandMarker = -151;

    /// <summary>The card moved, or a marker of a draw, a waste turn, a shuffle or a wand.</summary>
    [JsonProperty("id")]
    public int Id { get; set; }

    /// <summary>Where the card went; the draw and waste-turn markers again for those steps.</summary>
    [JsonProperty("bestPlaceId")]
    public int BestPlaceId { get; set; }

    /// <summary>Where the card lay before; for a draw, the number of cards drawn.</summary>
    [JsonProperty("parentID")]
    public int ParentId { get; set; }

    [JsonProperty("isOpen")]
    public bool IsOpen { get; set; }

    [JsonProperty("withChild")]
    public bool WithChild { get; set; }

    [JsonProperty("isParentOpen")]
    public bool IsParentOpen { get; set; }

    /// <summary>The face-down layout before a shuffle, by pile id.</summary>
    [JsonProperty("oldDeck")]
    public Dictionary<int, List<int>>? OldDeck { get; set; }

    [JsonProperty("magicStepList")]
    public List<MagicStep>? MagicStepList { get; set; }

    /// <summary>
    /// The points that a card move changed, so that its undo can give them back after the game has been resumed. Written
    /// only when there are some, so every other record keeps the members above and no more.
    /// </summary>
    [JsonProperty("score", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Score { get; set; }

    /// <summary>Put back on the undo list by a resume, without the scoring that the move had in play.</summary>
    [JsonIgnore]
    public bool IsReplayed { get; set; }

    public bool ShiftDeck() => Id == DrawMarker && BestPlaceId == DrawMarker;

    public bool TurnDeck() => Id == WasteTurnMarker && BestPlaceId == WasteTurnMarker;
}
