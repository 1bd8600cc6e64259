/*
 * Keeps part of the game's state in one JSON text under a preference key, moving it between that
 * text, the settings model and the run's GameSettings. Get is the start-up path: it parses the
 * text and applies it, or falls back to first-launch values, then lays the forced values on top
 * and subscribes Set to the quit event. Set goes the other way, collecting the live values into a
 * PrefMainData and serializing it. The forced step must come last, because it overwrites values
 * that either branch has just assigned. Two further keys hold match texts that pass through
 * unparsed.
 */
using Newtonsoft.Json;
using Velloway.Foundation.Config;
using Velloway.Foundation.Delivery;

namespace Velloway.Foundation.Settings;

/// <summary>
/// The settings record in the preference key "Setting": fifteen settings and part of <see cref="GameSettings"/>. It is read
/// back into both at every start, so it, not the settings file, is what keeps those settings from one run to the next.
/// </summary>
public static class PlayerPrefAPI
{
    public const string SettingKey = "Setting";
    /// <summary>
    /// This key and the next hold texts of their own outside the record, so writing the record
    /// leaves them untouched.
    /// </summary>
    public const string ClickCardKey = "ClickCard";
    public const string DataInMatchKey = "DataInMatch";

    /// <summary>
    /// The spelling is part of the remote key: changing it would make the lookup miss the
    /// configured value and use the default.
    /// </summary>
    const string ProbabilityKey = "winning_solitare_percent";
    const float DefaultProbability = 90;
    const string TimerKey = "ui_timer";

    /// <summary>
    /// Turns true once Set has been subscribed to the quit event, not once the record has been
    /// written.
    /// </summary>
    static readonly PerRun<bool> IsWrittenAtQuit = new();

    static SettingsModel Settings => Injector.Get<SettingsModel>();

    /// <summary>Writes the record from the settings and <see cref="GameSettings"/>.</summary>
    public static void Set() => Prefs.Set(SettingKey, JsonConvert.SerializeObject(Record(), Formatting.None));

    /// <summary>The start-up read: the stored record, or the first launch's settings when there is none; then the forced ones.</summary>
    public static void Get()
    {
        // Three cases lead to the other branch: no key, a text that does not parse, and JSON
        // without a settings object. For example, {} parses to a PrefMainData whose Settings is
        // null, so the pattern fails and the text is set aside.
        if (Prefs.Has(SettingKey) && ParseSetting(Prefs.GetString(SettingKey)) is { Settings: { } record })
        {
            Apply(record);
        }
        else
        {
            // A record that does not parse costs only itself: the player starts from the first launch's settings.
            if (Prefs.Has(SettingKey))
                Prefs.SetAside(SettingKey, "It is not a settings record.");
            ApplyDefaultGameSettings();
        }
        // Runs after both branches, so the scoring flags, timer, card dance, auto-complete and
        // probability just taken from a record last only until this call.
        ApplyPredefinedSettings();
        WriteAtQuit();
    }

    /// <summary>The record in a text, or null when the text holds none.</summary>
    public static PrefMainData? ParseSetting(string? rawGetData)
    {
        // Only the listed exception types become null; any other passes on to the caller.
        try
        {
            // The JSON text null gives a null object without throwing, so a null result does not
            // always mean that an exception was caught.
            return JsonConvert.DeserializeObject<PrefMainData>(rawGetData ?? "");
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>The settings of a first launch.</summary>
    public static void ApplyDefaultGameSettings()
    {
        // QuickPlay, QuickPlayGreedyMode, ShowScore and AutoComplete are not assigned here, so
        // they keep what the model already holds; Get forces AutoComplete right afterwards.
        var settings = Settings;
        settings.SetValue(Setting.Sound, true);
        settings.SetValue(Setting.DealOneCard, true);
        settings.SetValue(Setting.Notifications, true);
        settings.SetValue(Setting.AutoTapMove, true);
        settings.SetValue(Setting.AutoHint, true);
        settings.SetValue(Setting.Eureka, false);
        settings.SetValue(Setting.LeftHandMode, false);
        settings.SetValue(Setting.IqMode, false);
        settings.SetValue(Setting.ShowTimer, true);
        settings.SetValue(Setting.ShowCardDance, true);
        settings.SetValue(Setting.Orientation, GameSettings.OrientationType.Portrait);

        var game = GameSettings.Instance;
        (game.IsStandardSet, game.IsVegasSet, game.IsCumulativeVegasSet) = (true, false, false);
        // This flag and the two infinity flags below have no member in the record, so a start from
        // a stored record leaves them as they are.
        game.RandomDeal = false;
        game.ProbabilityWinningSolitaire = RemoteProbability();
        (game.BackgroundSkinGuid, game.CardBackSkinGuid, game.CardFaceSkinGuid) = (Guid.Empty, Guid.Empty, Guid.Empty);
        game.SkinSettings = [];
        (game.ScoreCumulativeVegasOne, game.ScoreCumulativeVegasThree) = (0, 0);
        game.DanceCurrentCounter = 0;
        (game.IsInfinityUndo, game.IsInfinityHint) = (false, false);

        // Saves the settings model only. The record in the preference key is not written until Set
        // runs.
        settings.Save();
    }

    /// <summary>What every start forces, whatever was stored. The settings file is not saved.</summary>
    public static void ApplyPredefinedSettings()
    {
        // Standard scoring replaces whichever scoring flags the record carried; the cumulative
        // Vegas scores are left alone.
        var game = GameSettings.Instance;
        (game.IsStandardSet, game.IsVegasSet, game.IsCumulativeVegasSet) = (true, false, false);
        Settings.SetValue(Setting.AutoComplete, true);
        Settings.SetValue(Setting.ShowCardDance, true);
        // The remote value decides, with true as the default, so the player's stored timer choice
        // does not outlast a start.
        Settings.SetValue(Setting.ShowTimer, RemoteConfigStore.Instance.Get(TimerKey, true));
        game.ProbabilityWinningSolitaire = RemoteProbability();
    }

    public static void SaveDataUserClickCard(string data) => Prefs.Set(ClickCardKey, data);

    public static void SaveDataInMatch(string data) => Prefs.Set(DataInMatchKey, data);

    public static string LoadDataUserClickCard() => Prefs.GetString(ClickCardKey);

    public static string LoadDataInMatch() => Prefs.GetString(DataInMatchKey);

    /// <summary>
    /// Clamped because the value is a percentage that comes from remote configuration: 120 becomes
    /// 100 and -5 becomes 0.
    /// </summary>
    static float RemoteProbability() => Math.Clamp(RemoteConfigStore.Instance.Get(ProbabilityKey, DefaultProbability), 0, 100);

    /// <summary>
    /// Copies the record into GameSettings first, since the skin map further down is built from the
    /// list assigned there. Each member read here needs its counterpart in Record, or its value
    /// falls back to the RecordPref default at the next start.
    /// </summary>
    static void Apply(PrefMainData.RecordPref record)
    {
        var game = GameSettings.Instance;
        game.IsCumulativeVegasSet = record.IsCumulativeVegasSet;
        game.IsStandardSet = record.IsStandardSet;
        game.IsVegasSet = record.IsVegasSet;
        game.ProbabilityWinningSolitaire = record.ProbabilityWinningSolitaire;
        game.CountDeckTurn = record.CountDeckTurn;
        game.ScoreCumulativeVegasOne = record.ScoreCumulativeVegasOne;
        game.ScoreCumulativeVegasThree = record.ScoreCumulativeVegasThree;
        game.DanceCurrentCounter = record.DanceCurrentCounter;
        // JSON can set the list to null or hold null entries in spite of the declared type. A null
        // list becomes an empty one and OfType drops null entries, so the loop in ChoicesOf can
        // read each entry's members.
        game.SkinSettings = [.. record.SkinSettings?.OfType<SkinConfig>() ?? []];

        var settings = Settings;
        settings.SetValue(Setting.Sound, record.IsSoundSet);
        settings.SetValue(Setting.DealOneCard, record.IsOneCardSet);
        settings.SetValue(Setting.QuickPlay, record.IsQuickPlaySet);
        settings.SetValue(Setting.QuickPlayGreedyMode, record.IsQuickPlaySetGreedyMode);
        settings.SetValue(Setting.AutoTapMove, record.IsAutoTapMoveSet);
        settings.SetValue(Setting.AutoHint, record.IsAutoHintSet);
        settings.SetValue(Setting.Eureka, record.IsEurekaSet);
        settings.SetValue(Setting.Notifications, record.IsNotificationSet);
        settings.SetValue(Setting.LeftHandMode, record.IsHandSet);
        settings.SetValue(Setting.IqMode, record.IsIqModeEnable);
        settings.SetValue(Setting.ShowScore, record.IsScoreSet);
        settings.SetValue(Setting.ShowTimer, record.IsMoveTimeSet);
        settings.SetValue(Setting.AutoComplete, record.IsAutoCompleteSet);
        settings.SetValue(Setting.ShowCardDance, record.IsCongratsScreenSet);
        // A number that names no orientation would leave the screen in none.
        var orientation = (GameSettings.OrientationType)record.OrientationType;
        // A stored 2 gives Landscape, while 7 gives Portrait. A record without the member reads as
        // 0, which is a defined value, so it gives Auto and not the fallback.
        settings.SetValue(Setting.Orientation, Enum.IsDefined(orientation) ? orientation : GameSettings.OrientationType.Portrait);
        // Saved before Get applies the forced values, so this save holds the record's own choices.
        settings.Save();
        // Shows the chosen skins at once; with no asset service present the step is skipped and
        // the choices stay in GameSettings.
        AssetService.I?.ActiveMap(ChoicesOf(game));

        game.BackgroundSkinGuid = ParseGuid(record.BackgroundSkinGuid);
        game.CardBackSkinGuid = ParseGuid(record.CardBackSkinGuid);
        game.CardFaceSkinGuid = ParseGuid(record.CardFaceSkinGuid);
    }

    // A record written by hand may name a group twice: the later choice wins.
    static Dictionary<string, string> ChoicesOf(GameSettings game)
    {
        // Filled through the indexer because Add would throw on a repeated group name.
        Dictionary<string, string> choices = [];
        foreach (var choice in game.SkinSettings)
            choices[choice.GroupName] = choice.Reference;
        return choices;
    }

    /// <summary>
    /// A missing or unreadable identifier becomes the empty one, which GameSettings treats as no
    /// skin, so one bad identifier does not cost the rest of the record.
    /// </summary>
    static Guid ParseGuid(string? text) => Guid.TryParse(text, out var guid) ? guid : Guid.Empty;

    /// <summary>
    /// The inverse of Apply, read from the live values at the moment of the call. A newly persisted
    /// setting needs a member in RecordPref and a line in both methods. The skin list is passed by
    /// reference, which is enough because Set serializes the result straight away.
    /// </summary>
    static PrefMainData Record()
    {
        var settings = Settings;
        var game = GameSettings.Instance;
        return new()
        {
            Settings = new()
            {
                IsSoundSet = settings.GetValue<bool>(Setting.Sound),
                IsStandardSet = game.IsStandardSet,
                IsVegasSet = game.IsVegasSet,
                IsCumulativeVegasSet = game.IsCumulativeVegasSet,
                IsOneCardSet = settings.GetValue<bool>(Setting.DealOneCard),
                IsQuickPlaySet = settings.GetValue<bool>(Setting.QuickPlay),
                IsQuickPlaySetGreedyMode = settings.GetValue<bool>(Setting.QuickPlayGreedyMode),
                IsAutoTapMoveSet = settings.GetValue<bool>(Setting.AutoTapMove),
                IsAutoHintSet = settings.GetValue<bool>(Setting.AutoHint),
                IsEurekaSet = settings.GetValue<bool>(Setting.Eureka),
                IsNotificationSet = settings.GetValue<bool>(Setting.Notifications),
                IsHandSet = settings.GetValue<bool>(Setting.LeftHandMode),
                IsIqModeEnable = settings.GetValue<bool>(Setting.IqMode),
                IsScoreSet = settings.GetValue<bool>(Setting.ShowScore),
                IsMoveTimeSet = settings.GetValue<bool>(Setting.ShowTimer),
                IsEffectSet = false,
                IsAutoCompleteSet = settings.GetValue<bool>(Setting.AutoComplete),
                IsCongratsScreenSet = settings.GetValue<bool>(Setting.ShowCardDance),
                BackgroundSkinGuid = game.BackgroundSkinGuid.ToString("D"),
                CardBackSkinGuid = game.CardBackSkinGuid.ToString("D"),
                CardFaceSkinGuid = game.CardFaceSkinGuid.ToString("D"),
                OrientationType = (int)settings.GetValue<GameSettings.OrientationType>(Setting.Orientation),
                ProbabilityWinningSolitaire = game.ProbabilityWinningSolitaire,
                ScoreCumulativeVegasOne = game.ScoreCumulativeVegasOne,
                ScoreCumulativeVegasThree = game.ScoreCumulativeVegasThree,
                CountDeckTurn = game.CountDeckTurn,
                DanceCurrentCounter = game.DanceCurrentCounter,
                SkinSettings = game.SkinSettings,
            },
        };
    }

    // Settings that changed since the record was last written would otherwise be lost: the next start reads the record.
    static void WriteAtQuit()
    {
        // Get runs again in the same run when GameProgress.Clear resets the player; without this
        // check each run of it would add another write at quit.
        if (IsWrittenAtQuit.Value)
            return;
        IsWrittenAtQuit.Value = true;
        // Subscribes the method itself, so the record is built from the values in force when the
        // game quits, not from those at start-up.
        Runtime.Current.Quitting += Set;
    }
}
