using Velloway.Foundation.Config;
using Velloway.Services.Ads.Network;

namespace Velloway.Services.Ads;

/// <summary>
/// Paces the interstitials during play: one after every so many of the player's own moves onto a foundation, and one at
/// every restart of a deal.
/// </summary>
public sealed class InterstitialDuringGameController : Singleton<InterstitialDuringGameController>
{
    public const string Placement = "game_break";
    public const string LimitKey = "game_break_step_count";
    public const int DefaultLimit = 10;

    static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    int foundationsIdSum;
    bool gameEventLimitReset;

    /// <summary>Counted moves since the last attempt at an interstitial.</summary>
    public int GameEventCounter { get; private set; }

    public int GameEventLimit { get; private set; } = DefaultLimit;

    /// <summary>The table says whether it is finishing the deal by itself; no ad breaks into that.</summary>
    public Func<bool> IsAutocompleting { get; set; } = () => false;

    /// <summary>The table says whether its winning dance plays; no ad breaks into that either.</summary>
    public Func<bool> IsDancing { get; set; } = () => false;

    public bool CanShowInterstitial => !IsAutocompleting() && !IsDancing();

    /// <summary>Raised at every attempt: the table's own count towards the hint and undo videos starts again with it.</summary>
    public event Action? InterstitialAttempted;

    protected override void OnStart() => GameEventLimit = ReadLimit();

    /// <summary>A counted move onto a foundation. A refused ad leaves the count where it is, so the next move tries again.</summary>
    public void TriggerInterstitialEvent()
    {
        GameEventCounter++;
        if (GameEventCounter >= GameEventLimit && CanShowInterstitial
            && AdMediationController.Instance.IsCanBeShown(AdType.Interstitial, Placement))
            ShowInterstitial();
    }

    /// <summary>The count starts again whether or not an ad appears.</summary>
    public void ShowInterstitial()
    {
        GameEventCounter = 0;
        Injector.Get<AdvertisingService>().ShowInterstitial(Placement, null);
        InterstitialAttempted?.Invoke();
    }

    /// <summary>
    /// Counts a move each time the sum of the foundations' card ids grows, and starts afresh on an empty table. The moves
    /// onto a foundation are counted where they are made, so nothing runs this.
    /// </summary>
    /// <param name="foundationCardIds">The ids on the four foundations; none while the table has no foundations.</param>
    public IEnumerable<Wait> WatchFoundations(Func<IEnumerable<int>?> foundationCardIds)
    {
        while (true)
        {
            yield return Wait.Seconds((float)WatchInterval.TotalSeconds);
            if (foundationCardIds() is not { } ids)
                continue;
            int sum = ids.Sum();
            if (sum == 0)
            {
                GameEventCounter = 0;
                if (!gameEventLimitReset)
                    (GameEventLimit, gameEventLimitReset) = (ReadLimit(), true);
            }
            else
            {
                gameEventLimitReset = false;
                if (sum > foundationsIdSum)
                    TriggerInterstitialEvent();
            }
            foundationsIdSum = sum;
        }
    }

    static int ReadLimit() => RemoteConfigStore.Instance.Get(LimitKey, DefaultLimit);
}
