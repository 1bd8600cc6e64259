/*
 * Follows a rewarded video from the request to its single answer: finished, unavailable or
 * canceled. Two cases play the house network's own video and press its buttons, while the failing
 * case injects a scripted network before the boot. The callbacks write to a journal or add to a
 * counter, so a second or wrong answer shows up in the final value.
 */
using Velloway.Services.Ads.House;
using Velloway.Services.Ads.Network;

namespace Velloway.Tests.Services.Ads;

public class RewardedVideoTests
{
    [Theory]
    [InlineData(true, "finished")]
    [InlineData(false, "canceled")]
    public void A_video_watched_to_its_end_grants_and_a_cancelled_one_does_not(bool watch, string outcome)
    {
        using var game = AdGame.Boot();
        List<string> journal = [];
        AdGame.Ads.ShowRewarded("magic_wand", () => journal.Add("finished"), () => journal.Add("unavailable"), () => journal.Add("canceled"));
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        Assert.True(game.Shows("5"));

        if (watch)
        {
            // One second before the end the reward cannot be collected yet. The button appears
            // only when the full length has passed.
            game.Wait(FullScreenAd.VideoSeconds - 1);
            Assert.False(game.Shows("Collect reward"));
            game.Wait(1);
            game.Click("Collect reward");
        }
        else
        {
            game.Wait(2);
            game.Click("Cancel");
        }
        // The click itself answers nothing. The callback follows in a later step, so the test has
        // to wait for it.
        Assert.Empty(journal);
        game.WaitUntil(() => journal.Count > 0);
        game.Settle();
        Assert.Equal([outcome], journal);
        Assert.False(AdGame.Controller.IsVideoAdsShowing);
        Assert.Equal((1f, false), (GameTime.Scale, Speaker.IsPaused));
    }

    [Fact]
    public void A_video_that_fails_to_show_counts_as_cancelled_on_the_main_thread()
    {
        var network = new ScriptedNetwork { FailsShows = true };
        using var game = AdGame.Boot(beforeBoot: _ => Injector.Set<IAdNetwork>(network));
        int mainThread = Environment.CurrentManagedThreadId;
        List<string> journal = [];
        AdGame.Ads.ShowRewarded("magic_wand", () => journal.Add("finished"), null,
            () => journal.Add($"canceled on the main thread: {Environment.CurrentManagedThreadId == mainThread}"));

        game.WaitUntil(() => journal.Count > 0);
        Assert.Equal(["canceled on the main thread: True"], journal);
        Assert.Equal(["show RewardedVideo magic_wand"], network.Calls);
        // The stored cancel handler must be cleared after its use, or a later video could call it
        // again.
        Assert.Null(AdGame.Controller.RewardedVideoCanceled);
    }

    [Fact]
    public void While_one_video_plays_no_other_can_be_asked_for()
    {
        using var game = AdGame.Boot();
        int answers = 0;
        AdGame.Ads.ShowRewarded("magic_wand", () => answers++, null, () => answers++);
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);

        Assert.False(AdGame.Controller.IsAvailableRewarded("hints_rewarded"));
        // The refused request answers at once through its unavailable callback, worth 10, and
        // leaves the playing video alone. Cancelling that one adds 1, which makes 11.
        AdGame.Controller.ShowRewarded("hints_rewarded", null, () => answers += 10, null);
        Assert.Equal(10, answers);
        game.Click("Cancel");
        game.WaitUntil(() => answers == 11);
    }
}
