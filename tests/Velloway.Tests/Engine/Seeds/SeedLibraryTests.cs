/*
 * Covers how a deal without a deck gets its seed. Validate takes it from the list for the deal's
 * rule and mode at the index kept in the player's history, while SolitaireCenter.GetEngine first
 * looks for the seed a daily challenge was won with. LoadLibrary may also mix additional seeds
 * into the defaults for new players. Expected values are read from the same shipped JSON lists, so
 * the tests follow their contents. Player, history and preferences belong to the running game, so
 * a game must be started before they are touched.
 */
using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Engine.Seeds;
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.History;
using Velloway.Progress.Player;

namespace Velloway.Tests.Engine.Seeds;

public class SeedLibraryTests
{
    /// <summary>
    /// Taken modulo the list's length when a seed is picked, but stored unwrapped: after a Classic
    /// deal the history holds 1008.
    /// </summary>
    const int StoredIndex = 1007;

    static List<SeedData> Shipped(string kind, SolitaireCardsRule rule, SolitaireMode mode) =>
        JsonConvert.DeserializeObject<List<SeedData>>(BuiltIn.ReadText($"configs/seeds/{kind}_{rule}_{mode}.json"))!;

    /// <summary>
    /// With no wins the player counts as new and may get the additional seeds, so tests that expect
    /// the plain default lists give one win first.
    /// </summary>
    static PlayerModel PlayerWithWins(int wins)
    {
        var player = Injector.Get<PlayerModel>();
        for (int i = 0; i < wins; i++)
            player.LogHistory.WinGame++;
        return player;
    }

    /// <summary>
    /// Classic uses up its index as soon as the deal is validated. Daily and Journey deals leave it
    /// in place, so validating another one would take the same seed.
    /// </summary>
    [Theory]
    [InlineData(SolitaireMode.Classic, SolitaireCardsRule.OneCard, StoredIndex + 1)]
    [InlineData(SolitaireMode.Classic, SolitaireCardsRule.ThreeCards, StoredIndex + 1)]
    [InlineData(SolitaireMode.DailyChallenges, SolitaireCardsRule.OneCard, StoredIndex)]
    [InlineData(SolitaireMode.DailyChallenges, SolitaireCardsRule.ThreeCards, StoredIndex)]
    [InlineData(SolitaireMode.Journey, SolitaireCardsRule.OneCard, StoredIndex)]
    [InlineData(SolitaireMode.Journey, SolitaireCardsRule.ThreeCards, StoredIndex)]
    public void A_deal_takes_the_seed_at_its_lists_stored_index_and_only_Classic_moves_on_at_once(SolitaireMode mode,
        SolitaireCardsRule rule, int indexAfter)
    {
        using var game = Game.Blank();
        var history = PlayerWithWins(1).LogHistory;
        history.SetSeedIndex(mode, rule, StoredIndex);
        var list = Shipped("default", rule, mode);
        var deal = new SolitaireGame { Mode = mode, IsOneCardSet = rule == SolitaireCardsRule.OneCard };

        deal.Validate(Injector.Get<SolitaireCenter>().SolutionAsset);

        var expected = list[StoredIndex % list.Count];
        Assert.Equal((expected.Deck, expected.Seed, StoredIndex % list.Count, SolitaireGameState.New),
            (deal.Deck, deal.Seed, deal.GameIndex, deal.State));
        Assert.Equal(indexAfter, history.GetSeedIndex(mode, rule));
        // Validate also publishes the chosen seed through the settings, beside filling in the
        // deal.
        Assert.Equal(expected.Seed, GameSettings.Instance.CurrentSeed?.Seed);
    }

    /// <summary>
    /// A deck that is present is enough to leave the deal alone, even one of two cards whose seed
    /// comes from no list; its Completed state is not reset to New either.
    /// </summary>
    [Fact]
    public void A_deal_that_has_its_deck_keeps_it()
    {
        using var game = Game.Blank();
        var deal = new SolitaireGame { Mode = SolitaireMode.DailyChallenges, Seed = 4711, Deck = "AD,2D", State = SolitaireGameState.Completed };

        deal.Validate(Injector.Get<SolitaireCenter>().SolutionAsset);

        Assert.Equal((4711, "AD,2D", SolitaireGameState.Completed, false), (deal.Seed, deal.Deck, deal.State, deal.AbleForAnalytic));
    }

    /// <summary>
    /// The rows are a new player, an experienced one, an experienced one already marked as a
    /// participant, and a new one with the test switched off remotely.
    /// </summary>
    [Theory]
    [InlineData(0, false, null, true)]
    [InlineData(3, false, null, false)]
    [InlineData(3, true, null, true)]
    [InlineData(0, false, SolutionAsset.SeedTestOff, false)]
    public void New_players_are_dealt_the_additional_seeds_first_unless_the_test_is_off(int wins, bool isParticipant,
        string? remote, bool isMerged)
    {
        using var game = Game.Blank(new() { Config = remote is null ? null : $"{{\"seeds\":\"{remote}\"}}" });
        RemoteConfigStore.Instance.Init();
        // The remote switch has to have arrived before LoadLibrary reads it, or the last row would
        // be merged like the first.
        game.WaitUntil(() => RemoteConfigStore.Instance.IsInitialized);
        PlayerWithWins(wins);
        if (isParticipant)
            Prefs.Set(SolutionAsset.SeedTestKey, 1);
        var library = Injector.Get<SolitaireCenter>().SolutionAsset;

        library.LoadLibrary(SolitaireMode.Journey, SolitaireCardsRule.ThreeCards);

        var defaults = Shipped("default", SolitaireCardsRule.ThreeCards, SolitaireMode.Journey);
        var additional = Shipped("additional", SolitaireCardsRule.ThreeCards, SolitaireMode.Journey);
        // Merging keeps the list's length: the additional seeds push out as many defaults from the
        // front, and the remaining defaults follow in their old order.
        int[] expected = isMerged
            ? [.. additional.Select(seed => seed.Seed), .. defaults.Skip(additional.Count).Select(seed => seed.Seed)]
            : [.. defaults.Select(seed => seed.Seed)];
        Assert.Equal(expected, library.Library!.Seeds.Select(seed => seed!.Seed));
        // A player without wins is marked as a participant even when the remote switch keeps the
        // seeds from being merged.
        Assert.Equal(wins == 0 || isParticipant, Prefs.Has(SolutionAsset.SeedTestKey));
    }

    /// <summary>
    /// Type and Rule together form the kind. The group 11, 12, 13 replaces 1, 2, 3 and leaves 11,
    /// 12, 13, 4, 5; the group 21, 22 finds no default of its kind, so it replaces none and goes in
    /// front, making seven.
    /// </summary>
    [Fact]
    public void Each_additional_group_replaces_as_many_defaults_of_its_kind_and_the_last_read_comes_first()
    {
        static SeedData Seed(int id, int type, string rule) => new() { Seed = id, Type = type, Rule = rule };
        List<SeedData?> target = [.. Enumerable.Range(1, 5).Select(id => Seed(id, 1, "r"))];
        List<SeedData?> source = [Seed(11, 1, "r"), Seed(21, 4, "q"), Seed(12, 1, "r"), Seed(22, 4, "q"), Seed(13, 1, "r")];

        // Each call moves one group out of the source and returns false when there is nothing left
        // to move, so the loop body has no work of its own.
        while (SeedsLibrary.Merge(target, source))
        {
        }

        Assert.Equal([21, 22, 11, 12, 13, 4, 5], target.Select(seed => seed!.Seed));
        Assert.Empty(source);
    }

    [Theory]
    [InlineData(SolitaireCardsRule.OneCard)]
    [InlineData(SolitaireCardsRule.ThreeCards)]
    public void A_won_daily_challenge_is_dealt_again_with_its_seed_from_either_rules_list(SolitaireCardsRule rule)
    {
        using var game = Game.Blank();
        var day = new DateTime(2026, 12, 3);
        // Taken from the three-card list for both rows, so the one-card row passes only if the
        // search goes beyond the deal's own rule.
        var wonWith = Shipped("default", SolitaireCardsRule.ThreeCards, SolitaireMode.DailyChallenges)[321];
        var history = PlayerWithWins(1).LogHistory;
        history.SetDailySeedId(day, wonWith.Seed);
        var center = Injector.Get<SolitaireCenter>();
        DailyChallengeWins.Store(new IOManager(), day, 2);
        center.Play(DailyDeal(day, rule));

        // Play only hands over the deal; asking for the engine is what settles its seed and deck,
        // so the checks come after this call.
        center.GetEngine();

        Assert.Equal((wonWith.Seed, wonWith.Deck), (center.CurrentGame.Seed, center.CurrentGame.Deck));
        // A replay must not use up a seed of the daily list.
        Assert.Equal(0, history.GetSeedIndex(SolitaireMode.DailyChallenges, rule));
    }

    /// <summary>
    /// The same replay rule as above, but driven through the calendar window, so that the day and
    /// the win are passed on by the real buttons.
    /// </summary>
    [Fact]
    public void Replaying_a_won_day_from_the_calendar_deals_the_cards_it_was_won_with()
    {
        using var game = Game.Boot(new()
        {
            BeforeBoot = game => game.Device.Clock.SetLocalNow(new DateTime(2026, 3, 10, 12, 0, 0)),
        });
        var day = new DateTime(2026, 3, 3);
        var wonWith = Shipped("default", SolitaireCardsRule.OneCard, SolitaireMode.DailyChallenges)[321];
        var history = PlayerWithWins(1).LogHistory;
        history.SetDailySeedId(day, wonWith.Seed);
        DailyChallengeWins.Store(new IOManager(), day, 1);
        Injector.Get<WindowManagerNext>().Show<CalendarWindow>(null);
        game.Settle();
        var calendar = Injector.Get<WindowManagerNext>().TryGetWindow<CalendarWindow>(out var window) ? window : null;

        game.Click(calendar!.Grid.GetDay(day)!);
        game.Click("Replay");
        game.Settle();

        var deal = Injector.Get<SolitaireCenter>().CurrentGame;
        Assert.Equal((SolitaireMode.DailyChallenges, wonWith.Seed, wonWith.Deck), (deal.Mode, deal.Seed, deal.Deck));
    }

    /// <summary>
    /// When the recorded seed cannot be found, the deal falls back to a seed from the Classic list
    /// and that seed replaces the recorded one, so later replays of the day find a usable seed.
    /// </summary>
    [Fact]
    public void A_won_day_whose_seed_is_in_no_list_is_given_a_seed_for_good()
    {
        using var game = Game.Blank();
        var day = new DateTime(2026, 12, 3);
        var player = PlayerWithWins(1);
        player.LogHistory.SetDailySeedId(day, 999_999_999);
        var center = Injector.Get<SolitaireCenter>();
        DailyChallengeWins.Store(new IOManager(), day, 1);
        center.Play(DailyDeal(day, SolitaireCardsRule.OneCard));

        center.GetEngine();

        int replacement = center.CurrentGame.Seed;
        Assert.Contains(replacement, Shipped("default", SolitaireCardsRule.OneCard, SolitaireMode.Classic).Select(seed => seed.Seed));
        Assert.Equal(replacement, player.LogHistory.GetDailySeedId(day));
        // The history in memory is not enough: the replacement must also have reached the saved
        // preferences, or it would be lost on the next start.
        Assert.Contains($"\"{day:yyyy-MM-dd}T00:00:00\":{replacement}", Prefs.GetString(PlayerHelper.LogHistoryKey));
        Assert.Contains(game.Logged, entry => entry.Message == "!!! Cannot get seed for DailyChallenges OneCard 999999999");
        Assert.Contains(game.Logged, entry => entry.Message == $"!!! Replaced by {replacement}");
    }

    [Fact]
    public void A_day_not_yet_won_is_dealt_from_the_daily_index()
    {
        using var game = Game.Blank();
        var day = new DateTime(2026, 12, 3);
        var history = PlayerWithWins(1).LogHistory;
        // A recorded seed alone does not make the day won. The win stored below belongs to the
        // next day, so seed 5 is ignored and the daily index 7 decides.
        history.SetDailySeedId(day, 5);
        history.SetSeedIndex(SolitaireMode.DailyChallenges, SolitaireCardsRule.OneCard, 7);
        DailyChallengeWins.Store(new IOManager(), day.AddDays(1), 1);
        var center = Injector.Get<SolitaireCenter>();
        center.Play(DailyDeal(day, SolitaireCardsRule.OneCard));

        center.GetEngine();

        Assert.Equal(Shipped("default", SolitaireCardsRule.OneCard, SolitaireMode.DailyChallenges)[7].Seed, center.CurrentGame.Seed);
    }

    /// <summary>
    /// Seed and Deck are left unset so that the center has to find them. The day travels only
    /// inside the JSON payload.
    /// </summary>
    static SolitaireGame DailyDeal(DateTime day, SolitaireCardsRule rule) => new()
    {
        Mode = SolitaireMode.DailyChallenges,
        IsOneCardSet = rule == SolitaireCardsRule.OneCard,
        Payload = JsonConvert.SerializeObject(new DailyChallengesPayload { DateTime = day, CalendarTryEarnPoints = 1 }),
    };
}
