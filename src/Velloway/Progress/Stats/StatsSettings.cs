using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Foundation.Config;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Goals.Journey;
using Velloway.Goals.Missions;
using Velloway.Progress.Player;

namespace Velloway.Progress.Stats;

/// <summary>
/// The statistics of the play scene: nine of them for each of six game types (draw one or three, with standard, Vegas or
/// cumulative Vegas scoring), kept under "StatsGame". Each update saves at once. Resetting them resets the whole of the
/// player's progress.
/// </summary>
public sealed partial class StatsSettings : Component
{
    public const string Key = "StatsGame";

    /// <summary>The game types, one slot each: even slots draw one card, odd ones three; 0-1 standard, 2-3 Vegas, 4-5 cumulative.</summary>
    public const int SlotCount = 6;

    /// <summary>The fewest moves before any deal is won.</summary>
    public const int NoMoves = 9999;

    const string Tag = nameof(StatsSettings);
    const string MissingMessage = "StatsSetting Not In Hierarchy ";
    const string LimitedHelpersKey = "limited_helpers_game";
    const string LuckyDealKey = "is_lucky_deal";
    const float Percent = 100;

    static readonly PerRun<StatsSettings?> Cached = new();
    static readonly StatsType[] Types = Enum.GetValues<StatsType>();
    static readonly string[] PlayerKeys =
    [
        PlayerHelper.ExpKey, PlayerHelper.LevelKey, PlayerHelper.SkinKeyKey,
        PlayerHelper.RewardsKey, PlayerHelper.InventoryKey, PlayerHelper.LogHistoryKey,
    ];

    readonly int[][] values = [.. Types.Select(type => new int[SlotCount])];
    bool? limitedHelpers;
    bool? luckyDeal;

    /// <summary>The scene's statistics; the scene must have them.</summary>
    public static StatsSettings Instance
    {
        get
        {
            if (Cached.Value is { IsDestroyed: false } known)
                return known;
            return Cached.Value = Scene.Find<StatsSettings>() ?? Scene.Find<StatsSettings>(includeInactive: true)
                ?? throw new InvalidOperationException(MissingMessage);
        }
    }

    /// <summary>Hints and undos are counted and sold, by remote configuration read once a run.</summary>
    public bool IsLimitedHelpersForGame => limitedHelpers ??= RemoteConfigStore.Instance.Get(LimitedHelpersKey, false);

    public bool IsLuckyDeal => luckyDeal ??= RemoteConfigStore.Instance.Get(LuckyDealKey, false);

    /// <summary>Deals won, over all game types.</summary>
    public int CountWonGame => values[(int)StatsType.GamesWon].Sum();

    public int Get(StatsType type, int position) => values[(int)type][position];

    /// <summary>
    /// Sets a best or a rate, or adds to a count, and saves. A position outside the six game types is refused with an error,
    /// and nothing changes.
    /// </summary>
    public void UpdateStats(int position, StatsType statsType, int value)
    {
        if (position is < 0 or >= SlotCount)
        {
            Log.Error($"[{Tag}] :: There is no game type {position}; {statsType} stays as it was.");
            return;
        }
        switch (statsType)
        {
            case StatsType.Moves or StatsType.TopScore or StatsType.WinRate or StatsType.ShortestTime or StatsType.MaxWinningStreak:
                values[(int)statsType][position] = value;
                break;
            case StatsType.GamesPlayed or StatsType.GamesWon or StatsType.CurrentWinningStreak or StatsType.CurrentLosingStreak:
                values[(int)statsType][position] += value;
                break;
        }
        Save();
    }

    /// <summary>Stores the statistics, then the player, the wheel's spin count, the goals and the special-card events.</summary>
    public void Save()
    {
        StoreStatistics();
        PlayerHelper.Save(Injector.Get<PlayerModel>());
        Injector.Get<RouletteService>().Save();
        Injector.Get<MissionService>().Save();
        Injector.Get<SpecialCardEventService>().Save();
    }

    /// <summary>
    /// Erases all progress: the statistics, the wheel's count, the goals, the journey, the deal on the table, every file of
    /// the data folder and every preference but a few kept for outside packages. The player in memory is left to its
    /// caller, to reset.
    /// </summary>
    public void ResetAllStats()
    {
        foreach (var statistic in values)
            Array.Clear(statistic);
        Injector.Get<RouletteService>().Reset();
        // The goals in memory would otherwise be written back by the next save, and the erased progress with them. The
        // deal's tasks go with a notice first, so that the table stops showing them.
        var missions = Injector.Get<MissionService>();
        missions.RemoveTasks();
        missions.Reset();
        Injector.Get<JourneyService>().Reset();
        DealHelper.Reset(Injector.Get<SolitaireCenter>());
        new GameProgress().Clear();
        AssetService.I?.RemoveCustom();
        Array.Fill(values[(int)StatsType.Moves], NoMoves);
        Save();
    }

    /// <summary>What the player's reset does: <see cref="ResetAllStats"/>, then the player, which is saved at once.</summary>
    public void ResetAllProgress()
    {
        ResetAllStats();
        var player = Injector.Get<PlayerModel>();
        PlayerHelper.Reset(player);
        // Not a second later, by the delayed save: a quit in between would bring back the progress that was erased.
        PlayerHelper.Save(player);
    }

    /// <summary>
    /// Works out the win rate of each game type that has been played, from the first <paramref name="slots"/> of them. A
    /// rate drops its fraction, so 2 wins of 3 are 66%.
    /// </summary>
    public void RefreshWinRates(int slots = SlotCount)
    {
        for (int i = 0; i < Math.Min(slots, SlotCount); i++)
        {
            int played = Get(StatsType.GamesPlayed, i), won = Get(StatsType.GamesWon, i);
            if (played > 0 && played >= won)
                UpdateStats(i, StatsType.WinRate, (int)(Percent / played * won));
        }
    }

    /// <summary>
    /// Reads the stored statistics. Whatever is missing or damaged starts afresh, and only a game that has stored neither
    /// statistics nor a player reports a first launch. Nothing but the statistics is written here.
    /// </summary>
    public StatsLoad Load()
    {
        StartAfresh();
        string text = Prefs.GetString(Key);
        if (text.Length == 0)
        {
            if (!PlayerKeys.Any(Prefs.Has))
                return StatsLoad.FirstLaunch;
            Log.Warning($"[{Tag}] :: {Key} is missing beside a stored player; the statistics start afresh.");
            StoreStatistics();
            return StatsLoad.Missing;
        }
        List<StatsType> damaged = [];
        var data = Parse<StatsData>(text);
        foreach (var type in Types)
        {
            if (data?[type] is { } slots && Parse<int[]>(slots, wrapped: true) is { Length: SlotCount } read)
                values[(int)type] = read;
            else
                damaged.Add(type);
        }
        if (damaged.Count == 0)
            return StatsLoad.Loaded;
        Prefs.SetAside(Key, $"{string.Join(", ", damaged)} could not be read.");
        Log.Error($"[{Tag}] :: {Key} was damaged; {string.Join(", ", damaged)} start afresh, and the player is kept.");
        StoreStatistics();
        return StatsLoad.Damaged;
    }

    void StartAfresh()
    {
        foreach (var statistic in values)
            Array.Clear(statistic);
        Array.Fill(values[(int)StatsType.Moves], NoMoves);
    }

    void StoreStatistics()
    {
        var data = new StatsData();
        foreach (var type in Types)
            data[type] = JsonHelperUtils.ToJson(values[(int)type]);
        Prefs.Set(Key, JsonConvert.SerializeObject(data));
    }

    static T? Parse<T>(string text, bool wrapped = false) where T : class
    {
        try
        {
            return wrapped ? JsonHelperUtils.FromJson<int>(text) as T : JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
