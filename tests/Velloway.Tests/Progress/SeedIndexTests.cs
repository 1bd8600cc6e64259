/*
 * Pins down how LogHistory keeps a separate seed index for each pairing of mode and draw rule, and
 * how a won deal advances the one it was dealt from. A won daily challenge also records its seed
 * under the day found in the deal's payload. Each test starts from a fresh LogHistory, so an index
 * that was not set reads as zero.
 */
using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.History;

namespace Velloway.Tests.Progress;

public class SeedIndexTests
{
    [Fact]
    public void Each_mode_and_rule_keeps_an_index_of_its_own()
    {
        using var game = Game.Blank();
        var history = new LogHistory();
        (SolitaireMode Mode, SolitaireCardsRule Rule)[] lists =
        [
            (SolitaireMode.Classic, SolitaireCardsRule.OneCard), (SolitaireMode.Classic, SolitaireCardsRule.ThreeCards),
            (SolitaireMode.DailyChallenges, SolitaireCardsRule.OneCard), (SolitaireMode.DailyChallenges, SolitaireCardsRule.ThreeCards),
            (SolitaireMode.Journey, SolitaireCardsRule.OneCard), (SolitaireMode.Journey, SolitaireCardsRule.ThreeCards),
        ];

        // Six different values, 10 to 15, are written before any is read back, so two lists
        // sharing one index, or a later write spilling over an earlier one, would show.
        for (int i = 0; i < lists.Length; i++)
            Assert.Equal(10 + i, history.SetSeedIndex(lists[i].Mode, lists[i].Rule, 10 + i));

        Assert.Equal(Enumerable.Range(10, 6), lists.Select(list => history.GetSeedIndex(list.Mode, list.Rule)));
        Assert.Equal(
            [10, 11, 12, 13, 14, 15],
            [
                history.OneCardGameSeedIndex, history.ThreeCardsGameSeedIndex, history.OneCardGameSeedDailyIndex,
                history.ThreeCardsGameSeedDailyIndex, history.OneCardGameSeedJourneyIndex, history.ThreeCardsGameSeedJourneyIndex,
            ]);
        // A deal without a mode is a classic one, and any rule but draw one is draw three.
        Assert.Equal((10, 11), (history.GetSeedIndex(SolitaireMode.Nan, SolitaireCardsRule.OneCard), history.GetSeedIndex(SolitaireMode.Classic, SolitaireCardsRule.Nan)));
    }

    [Fact]
    public void A_mode_without_seed_lists_has_no_index()
    {
        using var game = Game.Blank();
        var history = new LogHistory();

        // The cast gives a mode that has no lists. Reading then yields -1, while writing hands
        // back the 7 it was given without storing it, and each call logs one error.
        Assert.Equal(-1, history.GetSeedIndex((SolitaireMode)3, SolitaireCardsRule.OneCard));
        Assert.Equal(7, history.SetSeedIndex((SolitaireMode)3, SolitaireCardsRule.ThreeCards, 7));

        Assert.Equal(["Cannot gaet seed index for 3 OneCard", "Cannot set seed index for 3 ThreeCards"], game.TakeErrors());
        Assert.Equal(0, history.ThreeCardsGameSeedIndex + history.ThreeCardsGameSeedDailyIndex + history.ThreeCardsGameSeedJourneyIndex);
    }

    [Fact]
    public void A_won_journey_deal_moves_on_its_own_list_only()
    {
        using var game = Game.Blank();
        var history = new LogHistory { ThreeCardsGameSeedJourneyIndex = 4 };

        // The draw rule is left unset, which counts as draw three, so that journey index goes from
        // 4 to 5.
        int next = history.IncreaseSeedIndex(new SolitaireGame { Mode = SolitaireMode.Journey, Seed = 31 });

        Assert.Equal((5, 5), (next, history.ThreeCardsGameSeedJourneyIndex));
        Assert.Equal(0, history.OneCardGameSeedJourneyIndex + history.ThreeCardsGameSeedIndex);
        Assert.Empty(history.DailyChallengeSeedsHistory);
    }

    [Fact]
    public void A_won_daily_challenge_records_its_seed_for_its_day()
    {
        using var game = Game.Blank();
        var history = new LogHistory();
        var day = new DateTime(2026, 3, 5);
        // An earlier seed is stored for the day first, so the test also shows that the win
        // replaces 12 with 4711.
        history.SetDailySeedId(day, 12);
        string payload = JsonConvert.SerializeObject(new DailyChallengesPayload { DateTime = day, CalendarTryEarnPoints = 1 });

        int next = history.IncreaseSeedIndex(new SolitaireGame { Mode = SolitaireMode.DailyChallenges, IsOneCardSet = true, Seed = 4711, Payload = payload });

        Assert.Equal((1, 1), (next, history.OneCardGameSeedDailyIndex));
        Assert.Equal(4711, history.GetDailySeedId(day));
        // The time of day plays no part in the lookup: 15 hours later is still the same day, while
        // the next day has no seed and gives -1.
        Assert.Equal(4711, history.GetDailySeedId(day.AddHours(15)));
        Assert.Equal(-1, history.GetDailySeedId(day.AddDays(1)));
    }

    /// <summary>
    /// None of these payloads yields a day: there may be no text at all, JSON that breaks off, or
    /// an array where an object is expected. The index still moves from 0 to 1, but no seed is
    /// recorded and no error is logged.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"DateTime\":")]
    [InlineData("[3]")]
    public void A_daily_challenge_without_a_readable_day_still_moves_on(string? payload)
    {
        using var game = Game.Blank();
        var history = new LogHistory();

        history.IncreaseSeedIndex(new SolitaireGame { Mode = SolitaireMode.DailyChallenges, Seed = 4711, Payload = payload });

        Assert.Equal(1, history.ThreeCardsGameSeedDailyIndex);
        Assert.Empty(history.DailyChallengeSeedsHistory);
        Assert.Empty(game.TakeErrors());
    }
}
