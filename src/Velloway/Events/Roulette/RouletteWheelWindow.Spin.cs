using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;

namespace Velloway.Events.Roulette;

// What a press of spin sets going, and the way a prize goes home.
public sealed partial class RouletteWheelWindow
{
    const float ShortestRun = 1;
    const float LongestRun = 1.5f;
    const float RestPause = 0.5f;
    const float PanelFade = 0.5f;
    const float ExperienceSettles = 1.5f;
    const float OtherSettles = 0.7f;
    const float VideoRetry = 3;

    IEnumerable<Wait> Spin()
    {
        PayForSpin();
        prizePanel.Active = false;
        lamps.Blink(true);
        flag.Get<RouletteFlagBender>()!.Enabled = true;
        wheel.Spinner.Spin();
        yield return Wait.Seconds(Rng.Range(ShortestRun, LongestRun));

        // The prize is the player's from here, but the level bars behind the wheel show it only once the wheel has
        // come to rest on it.
        HoldBarsBehind();
        currentReward = DrawPrize();
        wheel.Spinner.TargetSector = currentReward is null ? -1 : Option!.Rewards.IndexOf(currentReward);
        wheel.Spinner.Stop();
        yield return Wait.While(() => wheel.IsSpinning);
        ReleaseBarsBehind();

        lamps.Blink(false);
        lamps.LightAll();
        flag.Get<RouletteFlagBender>()!.Enabled = false;
        yield return Wait.Seconds(RestPause);

        prizePanel.Active = true;
        prizePanel.FadeTo(1, PanelFade).From(0);
        RewardWin.Show(currentReward);
        ClaimRewardButton.Active = ClaimRewardX2Button.Active = false;
        yield return Wait.Seconds(RestPause);

        ClaimRewardButton.Active = true;
        ClaimRewardX2Button.Active = !isFirstSpin;
    }

    void HoldBarsBehind()
    {
        heldBars.AddRange(Scene.FindAll<PlayerExperienceView>().Where(bar => bar != RewardWin.ExperienceProgressBar));
        foreach (var bar in heldBars)
            bar.Hold();
    }

    void ReleaseBarsBehind()
    {
        foreach (var bar in heldBars)
            bar.Release();
        heldBars.Clear();
    }

    void PayForSpin()
    {
        player.Spend(new Feature { Type = FeatureType.Roulette, Quantity = service.Necessary });
        service.SpinId++;
    }

    /// <summary>
    /// Drawn and granted at once, and kept with the spin that paid for it: the prize is the player's before the wheel shows
    /// it, whatever happens next.
    /// </summary>
    RouletteReward? DrawPrize()
    {
        var prize = RouletteRandomizer.GetRandom(Rewards);
        if (orderedReward != FeatureType.Nan)
            prize = RouletteRandomizer.GetRandom(Rewards, orderedReward);
        isGranted = prize is not null;
        if (prize is not null)
            RewardService.Take(prize.ToFeature(), withAnimation: false);
        // The player's own save waits a second, which a stop may not leave: the paid spin and its prize reach the disk together.
        PlayerHelper.Save(player);
        service.Save();
        return prize;
    }

    /// <param name="extra">What is still to be granted: the second prize after a video, since the first one was granted at the spin.</param>
    IEnumerable<Wait> Claim(RouletteReward? prize, Feature? extra)
    {
        if (prize is null || prize.Type == FeatureType.Nan)
        {
            Close();
            yield break;
        }
        ClaimRewardButton.Active = ClaimRewardX2Button.Active = false;
        yield return Wait.For(RewardWin.ShowRewardAcceptAnimationTask(prize));

        if (!isGranted)
            RewardService.Take(prize.ToFeature(), withAnimation: false);
        else if (extra is not null)
            RewardService.Take(extra, withAnimation: false);
        isGranted = false;
        yield return Wait.Seconds(prize.Type == FeatureType.Experience ? ExperienceSettles : OtherSettles);

        if (player.GetFeature(FeatureType.Roulette) is { } tokens && tokens.Quantity >= service.Necessary)
        {
            yield return Wait.For(prizePanel.FadeTo(0, PanelFade).From(1));
            prizePanel.Active = false;
            SpinButton.Get<Button>()!.Interactable = true;

            // First-spin mode hid the spin and close buttons: with tokens for another spin, the player needs them back.
            if (isFirstSpin)
            {
                isFirstSpin = false;
                SpinButton.Active = CloseButton.Active = true;
                CloseButton.Get<Button>()!.Interactable = true;
            }
        }
        else
            Close();
        StopRewardedCheck();
    }

    IEnumerable<Wait> CheckRewarded()
    {
        var twice = ClaimRewardX2Button.Get<Button>()!;
        twice.Interactable = false;
        while (!IsAvailableRewarded())
            yield return Wait.Seconds(VideoRetry);
        twice.Interactable = true;
        RewardedCheckTask = null;
    }

    void StopRewardedCheck()
    {
        RewardedCheckTask?.Stop();
        RewardedCheckTask = null;
    }

    Tween Entrance() => Tween.Together(
        fader.Get<Box>()!.TintTo(Theme.Dim, 0.5f).From(Color.Black.WithAlpha(0)),
        flag.ScaleTo(flag.Scale, 0.7f).From(Vector2.Zero).Eased(Ease.OutCirc),
        SpinButton.ScaleTo(SpinButton.Scale, 0.7f).From(Vector2.Zero).Eased(Ease.OutCirc),
        RouletteContainer.ScaleTo(RouletteContainer.Scale, 0.7f).From(Vector2.Zero).Eased(Ease.OutBack));

    Tween Exit() => Tween.Together(
        prizePanel.FadeTo(0, 0.3f),
        fader.Get<Box>()!.TintTo(Color.Black.WithAlpha(0), 0.5f).Delayed(0.4f),
        flag.ScaleTo(Vector2.Zero, 0.5f).Eased(Ease.InCirc),
        SpinButton.ScaleTo(Vector2.Zero, 0.3f).Eased(Ease.InCirc),
        RouletteContainer.ScaleTo(Vector2.Zero, 0.6f).Eased(Ease.InCirc),
        RouletteContainer.FadeTo(0, 0.6f));
}
