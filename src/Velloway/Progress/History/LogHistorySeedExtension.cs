using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Goals.Daily.Results;

namespace Velloway.Progress.History;

/// <summary>
/// Where the player stands in each list of prepared deals: one index per mode and draw rule, and the seed of each
/// daily-challenge day. Nothing here saves; the indices are saved with the player.
/// </summary>
public static class LogHistorySeedExtension
{
    const string Tag = nameof(LogHistorySeedExtension);

    public static int GetSeedIndex(this LogHistory history, SolitaireGame game) => history.GetSeedIndex(game.Mode, game.Rule);

    /// <summary>The index of the next prepared deal; -1, with an error, for a mode that has no seed lists.</summary>
    public static int GetSeedIndex(this LogHistory history, SolitaireMode mode, SolitaireCardsRule rule)
    {
        bool isOneCard = rule == SolitaireCardsRule.OneCard;
        switch (mode)
        {
            case SolitaireMode.Nan or SolitaireMode.Classic:
                return isOneCard ? history.OneCardGameSeedIndex : history.ThreeCardsGameSeedIndex;
            case SolitaireMode.DailyChallenges:
                return isOneCard ? history.OneCardGameSeedDailyIndex : history.ThreeCardsGameSeedDailyIndex;
            case SolitaireMode.Journey:
                return isOneCard ? history.OneCardGameSeedJourneyIndex : history.ThreeCardsGameSeedJourneyIndex;
            default:
                Log.Error($"Cannot gaet seed index for {mode} {rule}");
                return -1;
        }
    }

    /// <summary>Stores the index and returns it; a mode that has no seed lists stores nothing, with an error.</summary>
    public static int SetSeedIndex(this LogHistory history, SolitaireMode mode, SolitaireCardsRule rule, int value)
    {
        bool isOneCard = rule == SolitaireCardsRule.OneCard;
        switch (mode)
        {
            case SolitaireMode.Nan or SolitaireMode.Classic when isOneCard:
                history.OneCardGameSeedIndex = value;
                break;
            case SolitaireMode.Nan or SolitaireMode.Classic:
                history.ThreeCardsGameSeedIndex = value;
                break;
            case SolitaireMode.DailyChallenges when isOneCard:
                history.OneCardGameSeedDailyIndex = value;
                break;
            case SolitaireMode.DailyChallenges:
                history.ThreeCardsGameSeedDailyIndex = value;
                break;
            case SolitaireMode.Journey when isOneCard:
                history.OneCardGameSeedJourneyIndex = value;
                break;
            case SolitaireMode.Journey:
                history.ThreeCardsGameSeedJourneyIndex = value;
                break;
            default:
                Log.Error($"Cannot set seed index for {mode} {rule}");
                break;
        }
        return value;
    }

    /// <summary>
    /// Moves on to the next prepared deal of the deal's mode and rule, and returns its index. A daily challenge first records
    /// its seed for its day, so that the day replays the same deal.
    /// </summary>
    public static int IncreaseSeedIndex(this LogHistory history, SolitaireGame game)
    {
        if (game.Mode == SolitaireMode.DailyChallenges && ReadDay(game) is { } payload)
            history.SetDailySeedId(payload.DateTime, game.Seed);
        return history.SetSeedIndex(game.Mode, game.Rule, history.GetSeedIndex(game.Mode, game.Rule) + 1);
    }

    public static void SetDailySeedId(this LogHistory history, DateTime date, int seedId) =>
        history.DailyChallengeSeedsHistory[date.Date] = seedId;

    /// <summary>The seed played on that day, or -1.</summary>
    public static int GetDailySeedId(this LogHistory history, DateTime date) =>
        history.DailyChallengeSeedsHistory.GetValueOrDefault(date.Date, -1);

    static DailyChallengesPayload? ReadDay(SolitaireGame game)
    {
        try
        {
            if (JsonConvert.DeserializeObject<DailyChallengesPayload>(game.Payload ?? "") is { } payload)
                return payload;
        }
        catch (JsonException error)
        {
            Log.Warning($"[{Tag}] :: {error.Message}");
            return null;
        }
        Log.Warning($"[{Tag}] :: The daily challenge {game.Seed} has no day; its seed is not recorded.");
        return null;
    }
}
