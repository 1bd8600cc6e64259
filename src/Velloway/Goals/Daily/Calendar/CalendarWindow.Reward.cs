/*
 * Plays the sequence that follows a daily win, in three stages chained by tween callbacks:
 * AnimateReward flies the star into its day, AnimateRewardComplete sends a spark to the bar, and
 * AnimateProgressComplete settles the bar, trophy and selection. IsRewarding stays true from the
 * first stage until the last one clears it, and it holds back the redraws in OnShow and OnFrame.
 * When there is no star or no cell to land on, the first stage goes straight to the last. The
 * running tween and the spark are kept in fields so that StopReward can end them from outside the
 * chain.
 */
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Calendar;

public sealed partial class CalendarWindow
{
    const float FlightSeconds = 1.3f;
    const float FlightTurn = -900;
    const float SparkSeconds = 1;
    const float StarSide = 150;
    const float SparkSide = 60;

    /// <summary>
    /// The tween of the stage now running: first the flight, then the spark.
    /// </summary>
    Tween? dailyRewardTween;
    Node? spark;
    /// <summary>
    /// Kept from the first stage so that the last one reads the month of the day that was won.
    /// </summary>
    DateTime rewardDay;

    /// <summary>From the star's flight to the end of the bar's growth.</summary>
    public bool IsRewarding { get; private set; }

    /// <summary>The first stage: store the day, then fly the star from the win window into its day.</summary>
    public void AnimateReward() => AnimateReward(store.CreateTournamentData(RewardDay()).Medal, alreadyStored: false);

    /// <summary>
    /// lastMedalEarned must be the month's medal from before the win, since the last stage compares
    /// it with the stored result to decide whether the trophy changes.
    /// </summary>
    void AnimateReward(MedalType lastMedalEarned, bool alreadyStored)
    {
        IsRewarding = true;
        try
        {
            var star = PlaceStar();
            rewardDay = RewardDay();
            if (!alreadyStored)
                UpdateTournamentData(rewardDay);
            PlayerPrefAPI.Set();
            // Cleared once taken, so that the next opening does not play the same win again.
            DailyChallengeWins.Pending = null;
            // Must come before RefreshAll: the day is already stored, and the grid would otherwise
            // draw it as won before the star arrives.
            Grid.SetCurrentRewardDay(rewardDay);
            RefreshAll();
            // Null when the won day is not in the month shown.
            var target = Grid.GetDay(rewardDay);
            var flight = new DailyStarFlyHelper(star, target);
            if (star is null || target is null || !flight.SelfValidate())
            {
                // Without a flight the bar is set at once, so IsGrowing is false when the last
                // stage runs.
                star?.SelfDestroy();
                RefreshProgress(null, withAnimation: false);
                AnimateProgressComplete(lastMedalEarned);
                return;
            }
            // The reward day is passed over here, so the selection moves to the latest other day
            // not yet won, if there is one.
            Grid.AutoSelectDay();
            StopReward();
            dailyRewardTween = Tween.Together(
                Tween.Value(star, 0, 1, FlightSeconds, flight.PlaceStar).Eased(Ease.InBack),
                star.Node.RotateTo(new(FlightTurn, 0, 0), FlightSeconds).Eased(Ease.OutCirc))
                .OnComplete(() =>
                {
                    // Marks the day as won and removes the star, before the spark sets off from
                    // that cell.
                    flight.OnComplete();
                    AnimateRewardComplete(target, lastMedalEarned);
                });
        }
        catch (Exception error)
        {
            Log.Error($"AnimateReward {error.Message}\n{error.StackTrace}");
            // A setup that fails must not leave the flag set, or later refreshes would stay
            // blocked.
            IsRewarding = false;
            Close();
        }
    }

    /// <summary>The second stage: a spark flies from the day to the bar, which then grows.</summary>
    public void AnimateRewardComplete(DayView targetDay, MedalType lastMedalEarned)
    {
        spark = new Node("Spark").Sized(SparkSide).Carrying(new Picture(Ui.Art.Emblems.DailyStar));
        spark.IgnoresPointer = true;
        Node.AddChild(spark);
        spark.ScreenPosition = targetDay.Node.ScreenPosition;
        // The landing point is read once, while the day's own position is read again at each step.
        var landing = Progress.CoinMarker.Node.ScreenPosition;
        dailyRewardTween = Tween.Value(spark, 0, 1, SparkSeconds, t =>
            spark.ScreenPosition = Vector2.Lerp(targetDay.Node.ScreenPosition, landing, Ease.OutQuad(t)))
            .OnComplete(() =>
            {
                spark?.Destroy();
                spark = null;
                RefreshProgress(null, withAnimation: true);
                AnimateProgressComplete(lastMedalEarned);
            });
    }

    /// <summary>The last stage: the trophy changes when the win brought a new medal.</summary>
    public void AnimateProgressComplete(MedalType lastMedalEarned)
    {
        // Must be cleared before AutoSelectDay and any later RefreshAll, which would go on
        // treating the day as not won.
        Grid.SetCurrentRewardDay(DateTime.MinValue);
        Grid.AutoSelectDay();
        // rewardDay still has its default when this stage is called without the first one.
        var results = store.CreateTournamentData(rewardDay == default ? RewardDay() : rewardDay);
        // Cleared before the trophy changes; from here RefreshAll relies on TrophyView.IsChanging
        // to leave the trophy alone.
        IsRewarding = false;
        if (results.Medal != lastMedalEarned)
            TrophyView.ChangeTrophyWithAnimation(currentDate.Month, results.Medal, RefreshAll);
        // SetData stops a running growth, so the bar is set directly only when it is not growing.
        if (!Progress.IsGrowing)
            RefreshProgress(results, withAnimation: false);
    }

    /// <summary>Gives the day of a won challenge its points, unless it has them.</summary>
    public void UpdateTournamentData(DateTime date)
    {
        // Without a daily payload the day gets 1 point, enough for the grid, which counts a value
        // above 0 as won.
        int points = center.TryGetPayload<DailyChallengesPayload>(out var payload) ? payload.CalendarTryEarnPoints : 1;
        DailyChallengeWins.Store(store, date, points);
    }

    /// <summary>
    /// The challenge played may belong to an earlier day, so its payload comes before today's date.
    /// </summary>
    DateTime RewardDay() => center.TryGetPayload<DailyChallengesPayload>(out var payload) ? payload.DateTime.Date : Clock.Today;

    Coin3d? PlaceStar()
    {
        if (Option?.Reward is not { } reward)
            return null;
        var star = Coin3d.Create(StarSide);
        Node.AddChild(star.Node);
        star.Node.ScreenPosition = new(reward.DailyStarPosition.X, reward.DailyStarPosition.Y);
        // Scales by the ratio of the two screen scales: a star seen at 0.6 on the win window and
        // at 1.2 here has its scale halved. A zero scale is left as it is, to avoid dividing by
        // it.
        float own = star.Node.ScreenScale.X;
        if (own > 0)
            star.Node.Scale *= reward.LinearScale / own;
        return star;
    }

    void StopReward()
    {
        // The tween goes first, because its steps move the spark that is destroyed next.
        dailyRewardTween?.Stop();
        dailyRewardTween = null;
        spark?.Destroy();
        spark = null;
    }
}
