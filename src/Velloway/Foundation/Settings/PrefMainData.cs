/*
 * Defines the JSON shape that PlayerPrefAPI serializes and parses: an outer object with one
 * settings object inside it. The JsonProperty names are the stored format, so the C# members can
 * be renamed freely, but a changed JSON name makes existing records lose that value. Initializers
 * double as the defaults for members missing from a stored text. Skin identifiers are held as text
 * and the orientation as a number, and PlayerPrefAPI checks both when it applies them.
 */
using Newtonsoft.Json;

namespace Velloway.Foundation.Settings;

/// <summary>The settings record as it is stored in the preference key "Setting".</summary>
public sealed class PrefMainData
{
    /// <summary>
    /// Null when the JSON has no settings object; PlayerPrefAPI.Get then handles the text like one
    /// that does not parse.
    /// </summary>
    [JsonProperty("settings")]
    public RecordPref? Settings { get; set; }

    /// <summary>A member that the stored text lacks keeps its value from here.</summary>
    public sealed class RecordPref
    {
        [JsonProperty("isSoundSet")]
        public bool IsSoundSet { get; set; }

        [JsonProperty("isStandardSet")]
        public bool IsStandardSet { get; set; }

        [JsonProperty("isVegasSet")]
        public bool IsVegasSet { get; set; }

        /// <summary>
        /// The spelling in the JSON name must stay: with another one, a stored true would read back
        /// as false.
        /// </summary>
        [JsonProperty("isComulativeVegasSet")]
        public bool IsCumulativeVegasSet { get; set; }

        [JsonProperty("isOneCardSet")]
        public bool IsOneCardSet { get; set; }

        /// <summary>
        /// Starts as true, so a record that lacks the member turns quick play on, where most other
        /// switches would read as off.
        /// </summary>
        [JsonProperty("isQuickPlaySet")]
        public bool IsQuickPlaySet { get; set; } = true;

        [JsonProperty("isQuickPlaySetGreedyMode")]
        public bool IsQuickPlaySetGreedyMode { get; set; }

        [JsonProperty("isAutoTapMoveSet")]
        public bool IsAutoTapMoveSet { get; set; }

        [JsonProperty("isAutoHintSet")]
        public bool IsAutoHintSet { get; set; }

        [JsonProperty("isEurekaSet")]
        public bool IsEurekaSet { get; set; }

        [JsonProperty("isNotificationSet")]
        public bool IsNotificationSet { get; set; } = true;

        /// <summary>
        /// Carries the LeftHandMode setting.
        /// </summary>
        [JsonProperty("isHandSet")]
        public bool IsHandSet { get; set; }

        [JsonProperty("isIqModeEnable")]
        public bool IsIqModeEnable { get; set; }

        [JsonProperty("isScoreSet")]
        public bool IsScoreSet { get; set; }

        /// <summary>
        /// Carries the ShowTimer setting, which the remote configuration overrides after the record
        /// is applied.
        /// </summary>
        [JsonProperty("isMoveTimeSet")]
        public bool IsMoveTimeSet { get; set; }

        /// <summary>Written as false; nothing reads it.</summary>
        [JsonProperty("isEffectSet")]
        public bool IsEffectSet { get; set; }

        [JsonProperty("isAutoCompleteSet")]
        public bool IsAutoCompleteSet { get; set; }

        /// <summary>
        /// Carries the ShowCardDance setting, which is forced to true after the record is applied.
        /// </summary>
        [JsonProperty("isCongratsScreenSet")]
        public bool IsCongratsScreenSet { get; set; }

        // The identifiers in their hyphenated lower-case form.
        [JsonProperty("backgroundSkinGuid")]
        public string BackgroundSkinGuid { get; set; } = "";

        [JsonProperty("cardBackSkinGuid")]
        public string CardBackSkinGuid { get; set; } = "";

        [JsonProperty("cardFaceSkinGuid")]
        public string CardFaceSkinGuid { get; set; } = "";

        /// <summary>
        /// The number of a GameSettings.OrientationType value, so renumbering that enum would
        /// change what stored records mean.
        /// </summary>
        [JsonProperty("orientationType")]
        public int OrientationType { get; set; }

        /// <summary>
        /// Reads as 0 when missing, but the start-up read replaces it with the remote value in
        /// either case.
        /// </summary>
        [JsonProperty("probabilityWinningSolitaire")]
        public float ProbabilityWinningSolitaire { get; set; }

        /// <summary>
        /// As with the cumulative flag, the stored spelling has to be kept here and in the next
        /// member, or the saved scores would read back as 0.
        /// </summary>
        [JsonProperty("scoreComulativeVegasOne")]
        public int ScoreCumulativeVegasOne { get; set; }

        [JsonProperty("scoreComulativeVegasThree")]
        public int ScoreCumulativeVegasThree { get; set; }

        [JsonProperty("countDeckTurn")]
        public int CountDeckTurn { get; set; }

        // The statistics were kept here once; the members stay, always empty.
        [JsonProperty("moves")]
        public string Moves { get; set; } = "";

        [JsonProperty("topScore")]
        public string TopScore { get; set; } = "";

        [JsonProperty("gamesPlayed")]
        public string GamesPlayed { get; set; } = "";

        [JsonProperty("gamesWon")]
        public string GamesWon { get; set; } = "";

        [JsonProperty("winRate")]
        public string WinRate { get; set; } = "";

        [JsonProperty("shortestTime")]
        public string ShortestTime { get; set; } = "";

        [JsonProperty("currentWinningStreak")]
        public string CurrentWinningStreak { get; set; } = "";

        [JsonProperty("currentLosingStreak")]
        public string CurrentLosingStreak { get; set; } = "";

        [JsonProperty("maxWinningStreak")]
        public string MaxWinningStreak { get; set; } = "";

        [JsonProperty("danceCurrentCounter")]
        public int DanceCurrentCounter { get; set; }

        /// <summary>
        /// A stored null replaces this empty list in spite of the non-nullable type, so readers
        /// must allow for null, as PlayerPrefAPI does.
        /// </summary>
        [JsonProperty("skinSettings")]
        public List<SkinConfig> SkinSettings { get; set; } = [];
    }
}
