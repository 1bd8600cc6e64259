using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Progress.History;

namespace Velloway.Progress.Player;

/// <summary>
/// Keeps the player in six preference keys. A key that is damaged costs only itself: it reads as its default, and its text is
/// kept aside.
/// </summary>
public static class PlayerHelper
{
    public const string ExpKey = "P.Exp";
    public const string LevelKey = "P.Level";
    public const string SkinKeyKey = "P.SkinKey";
    public const string RewardsKey = "P.Rewards";
    public const string InventoryKey = "P.Inventory";
    public const string LogHistoryKey = "P.LogHistory";

    const string Tag = nameof(PlayerHelper);

    // A member written as null keeps the value that a new object starts with.
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    static readonly (int Wins, FeatureType Type, int Quantity)[] WinUnlocks =
    [
        (2, FeatureType.DailyChallenges, 1),
        (3, FeatureType.MagicWand, 5),
        (4, FeatureType.InGameTask, 1),
        (5, FeatureType.Roulette, 1),
        (6, FeatureType.CollectionEvent, 1),
        (16, FeatureType.Journey, 1),
    ];

    static readonly (int Level, FeatureType Type, int Quantity)[] LevelUnlocks =
    [
        (9, FeatureType.DailyMissions, 1),
        (11, FeatureType.Journey, 1),
    ];

    static readonly SolitaireMode[] Modes = [SolitaireMode.Classic, SolitaireMode.Journey, SolitaireMode.DailyChallenges];

    public static void Save(PlayerModel model)
    {
        Prefs.Set(ExpKey, model.Exp);
        Prefs.Set(LevelKey, model.Level);
        Prefs.Set(SkinKeyKey, model.SkinKey);
        Prefs.Set(RewardsKey, JsonConvert.SerializeObject(model.Rewards));
        Prefs.Set(InventoryKey, JsonConvert.SerializeObject(model.Inventory));
        Prefs.Set(LogHistoryKey, JsonConvert.SerializeObject(model.LogHistory));
    }

    /// <summary>Reads the player back over the road laid out at start, counts a session, and brings an old save up to date.</summary>
    public static void Load(PlayerModel model)
    {
        bool isComplete = false;
        model.BeginLoad();
        try
        {
            model.SkinKey = Prefs.GetString(SkinKeyKey);
            // The road has set level 1 by now, so the stored level grants nothing again.
            model.Level = ReadCount(LevelKey, fallback: 1, least: 1);
            // When the road has changed since, the level follows the experience, and grants what the new level grants.
            model.Exp = ReadCount(ExpKey, fallback: 0, least: 0);
            if (ReadJson<List<Feature>>(RewardsKey, IsSound) is { } rewards)
                model.Rewards.AddRange(rewards);
            if (ReadJson<List<Feature>>(InventoryKey, IsSound) is { } inventory)
                model.Inventory = inventory;
            if (ReadJson<LogHistory>(LogHistoryKey) is { } history)
                model.LogHistory = history;
            model.AnnounceInventory();
            model.LogHistory.Session++;
            OldSavePatcher(model);
            isComplete = true;
        }
        finally
        {
            model.EndLoad(isComplete);
        }
        model.LoadDataAction?.Invoke();
    }

    /// <summary>
    /// Starts the player again, keeping only the day of the first session, and tells what follows the inventory that it is
    /// empty now. Nothing is saved.
    /// </summary>
    public static void Reset(PlayerModel model)
    {
        model.Exp = 0;
        model.Level = 1;
        model.Inventory = [];
        model.Rewards = [];
        var firstSession = model.LogHistory.FirstSession;
        model.LogHistory = new() { Session = 0, FirstSession = firstSession };
        model.AnnounceInventory();
    }

    /// <summary>
    /// Brings any save up to date, at every load: every mode is counted, and the features that follow from wins and level are
    /// owned. Daily goals and in-game tasks are always derived again. It raises nothing and saves nothing.
    /// </summary>
    public static void OldSavePatcher(PlayerModel model)
    {
        var history = model.LogHistory;
        foreach (var mode in Modes)
        {
            foreach (var games in (Dictionary<string, int>[])[history.CompletedGames, history.LoseGames, history.StartedGames, history.SkippedGames])
                games.TryAdd(mode.ToString(), 0);
        }
        if (history.StartedGames.Values.Sum() == 0)
            history.TrackNewGame(SolitaireMode.Classic);

        static bool IsDerived(Feature feature) => feature.Type is FeatureType.DailyMissions or FeatureType.InGameTask;
        model.Inventory.RemoveAll(IsDerived);
        model.Rewards.RemoveAll(IsDerived);

        foreach (var (wins, type, quantity) in WinUnlocks)
            Unlock(model, history.WinGame >= wins, type, quantity);
        foreach (var (level, type, quantity) in LevelUnlocks)
            Unlock(model, model.Level >= level, type, quantity);
    }

    static void Unlock(PlayerModel model, bool isEarned, FeatureType type, int quantity)
    {
        if (!isEarned || model.IsAvailable(type))
            return;
        // A grant of the type that still waits to be presented is owned in its own amount: the wheel's unlock is a whole
        // spin's worth of tokens, which a quit at its window must not shrink to one.
        int granted = model.Rewards.Find(feature => feature.Type == type)?.Quantity ?? quantity;
        model.Inventory.Add(FeatureCaster.ToFeature(granted, type));
    }

    /// <summary>A whole number under the key, or the fallback when there is none; one below the least is damage.</summary>
    static int ReadCount(string key, int fallback, int least)
    {
        int value = Prefs.GetInt(key, fallback);
        if (value >= least)
            return value;
        Prefs.SetAside(key, $"{value} is less than {least}.");
        Log.Error($"[{Tag}] :: {key} was damaged, and reads as {fallback}.");
        return fallback;
    }

    /// <summary>The JSON under the key, or null when there is none; damage is logged, and its text kept aside.</summary>
    static T? ReadJson<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        // Asking for the text sets aside a value that is not one.
        bool isStored = Prefs.Has(key) && Prefs.GetString(key) != "";
        var value = Prefs.GetJson(key, Reading, isSound);
        if (value is null && isStored)
            Log.Error($"[{Tag}] :: {key} was damaged, and reads as empty.");
        return value;
    }

    static bool IsSound(List<Feature> features) => !features.Contains(null!);
}
