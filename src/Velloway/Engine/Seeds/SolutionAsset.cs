using Velloway.Engine.Deals;
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.History;
using Velloway.Progress.Player;

namespace Velloway.Engine.Seeds;

/// <summary>
/// The seed library: picks the next prepared deal of each mode and draw rule, replays the seed of a daily challenge that was
/// won, and gives a test group of new players the additional seeds.
/// </summary>
public sealed class SolutionAsset
{
    public const string SeedTestKey = "is_participant_seed_test";
    public const string SeedsConfigKey = "seeds";
    public const string SeedTestOff = "seed_default";

    const string Tag = nameof(SolutionAsset);

    readonly PlayerModel player = Injector.Get<PlayerModel>();
    SeedsLibrary? library;

    /// <summary>The rule of the next pick; a deal sets it before every pick.</summary>
    public SolitaireCardsRule Rule { get; set; }

    /// <summary>The position of the last picked seed in the loaded list.</summary>
    public int GameIndex { get; private set; }

    /// <summary>The id of the last picked seed.</summary>
    public int Seed { get; private set; }

    /// <summary>The list loaded now; none before the first pick.</summary>
    public SeedsLibrary? Library => library;

    /// <summary>
    /// The points that each day of a date's month holds for its daily challenge, from the first of the month; 0 is not won.
    /// The daily-challenge calendar supplies them; without it no day counts as won.
    /// </summary>
    public Func<DateTime, IReadOnlyList<int>>? MonthPoints { get; set; }

    /// <summary>Whether the player belongs to the seed test. A player who has not won yet joins it for good.</summary>
    public bool IsPelicansSeeds
    {
        get
        {
            if (player.LogHistory.WinGame == 0)
                Prefs.Set(SeedTestKey, 1);
            return Prefs.Has(SeedTestKey) && RemoteConfigStore.Instance.Get<string?>(SeedsConfigKey, null) != SeedTestOff;
        }
    }

    /// <summary>Picks the seed of the next deal of the mode, remembers it, and returns its deck string.</summary>
    public string GetSeedsData(SolitaireMode mode)
    {
        var seed = GetSeed(mode, Rule);
        if (seed is null)
        {
            // Only when even the draw-one Classic list is missing or empty; the shipped lists never are.
            Log.Error($"[{Tag}] :: There is no seed list to deal from; the cards are shuffled.");
            (Seed, GameIndex) = (0, 0);
            GameSettings.Instance.CurrentSeed = null;
            return DeckString.Shuffled();
        }
        Seed = seed.Seed;
        GameIndex = library!.Seeds.IndexOf(seed);
        GameSettings.Instance.CurrentSeed = seed;
        return seed.Deck ?? "";
    }

    public SeedData? GetSeed(SolitaireMode gameMode, SolitaireCardsRule gameRule)
    {
        LoadLibrary(gameMode, gameRule);
        if (gameMode == SolitaireMode.DailyChallenges && PickDaily(gameRule) is { } won)
            return won;
        int index = player.LogHistory.GetSeedIndex(gameMode, gameRule);
        if (library!.Seeds.Count > 0 && index >= 0 && library.GetSeedByIndex(index) is { } seed)
            return seed;
        Log.Warning($"!!! Cannot get seed for {gameMode} {gameRule} {index}");
        return EmergencySeed();
    }

    /// <summary>Makes the list of the mode and rule the loaded one; a rule of <see cref="SolitaireCardsRule.Nan"/> is the current one.</summary>
    public void LoadLibrary(SolitaireMode mode, SolitaireCardsRule listRule)
    {
        if (listRule == SolitaireCardsRule.Nan)
            listRule = Rule;
        library ??= new SeedsLibrary();
        if (library.Rule == listRule && library.Mode == mode && library.Seeds.Count > 0)
            return;
        if (library.Load(listRule, mode) && IsPelicansSeeds)
            library.MergeWithPelicans();
    }

    /// <summary>Whether the player has won the daily challenge of that day.</summary>
    public bool HasDailyReward(DateTime date)
    {
        if (MonthPoints?.Invoke(date) is not { } points)
            return false;
        int day = date.Day - 1;
        return day < points.Count && points[day] > 0;
    }

    /// <summary>The seed that the player won the day's challenge with, or none when the day is still to be won.</summary>
    SeedData? PickDaily(SolitaireCardsRule gameRule)
    {
        var center = Injector.Get<SolitaireCenter>();
        var date = center.TryGetPayload<DailyChallengesPayload>(out var payload) ? payload.DateTime : Clock.Today;
        int seedId = player.LogHistory.GetDailySeedId(date);
        if (seedId < 0 || !HasDailyReward(date))
            return null;
        if (library!.GetSeedById(seedId) is { } seed)
            return seed;
        LoadLibrary(SolitaireMode.DailyChallenges, gameRule == SolitaireCardsRule.OneCard ? SolitaireCardsRule.ThreeCards : SolitaireCardsRule.OneCard);
        if (library.GetSeedById(seedId) is { } other)
            return other;
        var emergency = EmergencySeed();
        Log.Warning($"!!! Cannot get seed for {SolitaireMode.DailyChallenges} {gameRule} {seedId}");
        Log.Warning($"!!! Replaced by {emergency?.Seed}");
        if (emergency is not null)
        {
            player.LogHistory.SetDailySeedId(date, emergency.Seed);
            PlayerHelper.Save(player);
        }
        return emergency;
    }

    SeedData? EmergencySeed()
    {
        LoadLibrary(SolitaireMode.Classic, SolitaireCardsRule.OneCard);
        return library!.Seeds.Where(seed => seed is not null).ToList().Random(null);
    }
}
