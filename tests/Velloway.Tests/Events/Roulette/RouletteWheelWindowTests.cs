/*
 * Drives the wheel window from spin to closing and checks what the player owns along the way. Open
 * boots a game, grants tokens and shows the window, and SpinToPrize presses Spin and waits for the
 * claim button. A spin costs three tokens, and its prize is drawn and granted while the wheel
 * still turns, so the later buttons only close, continue or double. Tests that count winnings use
 * a table of identical prizes, which makes the draw's outcome irrelevant.
 */
using Velloway.Events.Roulette;
using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Services.Ads;
using Velloway.Tests.Services.Ads;

namespace Velloway.Tests.Events.Roulette;

public class RouletteWheelWindowTests
{
    /// <summary>
    /// Different seeds vary the draw, so the match between prize and pointer is not tested on one
    /// sector only.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_wheel_comes_to_rest_with_the_paid_prize_under_the_pointer(int seed)
    {
        using var game = Open(tokens: 3, firstWinToday: true, seed: seed);
        var window = Window();
        game.Click("Spin");
        game.WaitUntil(() => window.ClaimRewardButton.IsActiveInScene);

        int paid = window.Option!.Rewards.IndexOf(window.CurrentReward!);
        // The pointer stands at the top of the wheel, so the sector under it is the one whose icon
        // is highest on the screen. Sectors and prizes share their order, which lets the two
        // indexes be compared.
        var highest = window.WheelView.Sectors.MaxBy(sector => sector.IconImage!.Node.ScreenPosition.Y)!;
        Assert.Equal(paid, window.WheelView.Sectors.ToList().IndexOf(highest));
    }

    [Fact]
    public void A_prize_is_the_players_once_even_when_the_window_goes_mid_spin()
    {
        using var game = Open(tokens: 3, firstWinToday: true, table: AllWands(2));
        game.Click("Spin");
        // At this point the prize is already drawn but the wheel has not come to rest, and closing
        // the window now must neither lose the prize nor return the tokens.
        game.Wait(1.7f);
        Assert.True(Window().IsInMotion);

        Injector.Get<WindowManagerNext>().CloseAll();
        game.Settle();
        Assert.Equal((2, 0), (Owned(FeatureType.MagicWand), Owned(FeatureType.Roulette)));
        game.Restart();
        // The stored inventory is read as text to show that the grant reached the saved data and
        // was not doubled by the restart.
        Assert.Contains("\"Type\":\"MagicWand\",\"Quantity\":2", Prefs.GetString(PlayerHelper.InventoryKey));
    }

    [Fact]
    public void A_prize_of_experience_is_kept_with_the_tokens_paid_for_it_when_the_game_is_killed_a_moment_later()
    {
        using var game = Open(tokens: 3, firstWinToday: true, table: All(FeatureType.Experience, 100));
        int before = Injector.Get<PlayerModel>().Exp;
        game.Click("Spin");
        // CurrentReward is set as soon as the prize is drawn, well before the wheel stops.
        game.WaitUntil(() => Window().CurrentReward is not null);
        // Long enough for a write to reach the disk, far too short for a save put off by a second.
        game.Step(2);
        game.Crash();
        // Both halves of the exchange must survive together: the experience gained and the three
        // tokens spent.
        Assert.Equal((before + 100, 0), (Injector.Get<PlayerModel>().Exp, Owned(FeatureType.Roulette)));
    }

    [Fact]
    public void A_level_bar_behind_the_wheel_rises_by_the_prize_only_once_the_wheel_has_stopped()
    {
        PlayerExperienceView behind = null!;
        // The bar is added through the callback because it has to be on the scene before the wheel
        // opens over it.
        using var game = Open(tokens: 3, firstWinToday: true, table: All(FeatureType.Experience, 10), behind: () =>
        {
            behind = ExperienceBar.Create();
            Scene.Add(new Layer().With(behind.Node));
        });
        int before = behind.ShownExperience;
        game.Click("Spin");
        game.WaitUntil(() => Window().CurrentReward is not null);
        // The player model already includes the ten points while the bar still shows the old
        // value; the loop below holds the bar to that until the wheel rests.
        Assert.Equal(before + 10, Injector.Get<PlayerModel>().GetLevelRange(0).Gained);
        Assert.True(Window().IsInMotion);
        while (Window().IsInMotion)
        {
            Assert.Equal(before, behind.ShownExperience);
            game.Step();
        }

        game.Settle();
        Assert.Equal(before + 10, behind.ShownExperience);
    }

    [Fact]
    public void Taking_the_prize_once_grants_it_once_and_closes_when_the_tokens_run_out()
    {
        using var game = Open(tokens: 3, firstWinToday: true, table: AllWands(2));
        SpinToPrize(game);
        game.Click("Collect");
        // The balance is still 2 after Collect, because the spin itself granted the prize and the
        // button adds nothing.
        game.Wait(4);
        Assert.Equal(2, Owned(FeatureType.MagicWand));
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<RouletteWheelWindow>());
    }

    [Fact]
    public void Doubling_by_video_grants_twice_the_prize_once()
    {
        using var game = Open(tokens: 3, firstWinToday: true, table: AllWands(2), config: AdGame.AllPlacements);
        SpinToPrize(game);
        // The button becomes usable only once a video is ready, so pressing it straight away would
        // do nothing.
        game.WaitUntil(() => Window().ClaimRewardX2Button.Get<Button>()!.Interactable, 10);
        game.Click("Double it");
        game.WaitUntil(() => AdGame.Controller.IsVideoAdsShowing);
        // The reward is collected only after the full length of the video has run.
        game.Wait(Velloway.Services.Ads.House.FullScreenAd.VideoSeconds);
        game.Click("Collect reward");
        game.Settle(10);
        // The two wands from the spin plus two more for the video make four.
        Assert.Equal(4, Owned(FeatureType.MagicWand));
    }

    [Fact]
    public void Without_a_video_to_show_the_double_cannot_be_pressed()
    {
        // House ads are limited to the interstitial placement, so no rewarded video can turn up.
        using var game = Open(tokens: 3, firstWinToday: true, config: """{"house_ads": "interstitial_win"}""");
        SpinToPrize(game);
        game.Wait(4);
        // The double button stays visible but cannot be clicked, and the task that checks for a
        // video exists.
        Assert.True(Window().ClaimRewardX2Button.Active);
        Assert.False(Window().ClaimRewardX2Button.Get<Button>()!.CanBeClicked);
        Assert.NotNull(Window().RewardedCheckTask);
    }

    [Fact]
    public void The_days_first_win_shows_its_message_and_the_window_stays_while_tokens_last()
    {
        using var game = Open(tokens: 6, firstWinToday: true);
        Assert.True(game.Shows(RouletteWheelWindow.FirstWinText));
        SpinToPrize(game);
        // Of six tokens the spin takes three, which leaves enough for another and keeps the window
        // open.
        Assert.Equal((3, 1), (Owned(FeatureType.Roulette), Injector.Get<RouletteService>().SpinId));

        game.Click("Collect");
        game.Wait(4);
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<RouletteWheelWindow>());
        Assert.True(Window().SpinButton.Get<Button>()!.CanBeClicked);
    }

    [Fact]
    public void A_first_spin_starts_by_itself_and_offers_spin_and_close_again_when_tokens_are_left()
    {
        using var game = Open(tokens: 6, firstWinToday: false);
        var window = Window();
        // Without a win recorded today the window spins by itself, so Spin and Close are hidden
        // and the test goes on without pressing anything.
        Assert.False(window.SpinButton.Active || window.CloseButton.Active);
        game.WaitUntil(() => window.ClaimRewardButton.IsActiveInScene);
        // This automatic spin offers no doubling.
        Assert.False(window.ClaimRewardX2Button.Active);

        game.Click("Collect");
        game.Wait(4);
        Assert.True(window.SpinButton.Get<Button>()!.CanBeClicked && window.CloseButton.Get<Button>()!.CanBeClicked);
        Assert.False(window.IsFirstSpin);
        game.Click("Close");
        game.Settle();
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<RouletteWheelWindow>());
    }

    [Fact]
    public void Landscape_shrinks_the_wheel_to_fit()
    {
        using var game = Open(tokens: 3, firstWinToday: true);
        // The handler is called directly, so the device itself is not turned.
        Window().OnOrientationChanged(WindowOrientation.Landscape);
        Assert.Equal(0.7f, Window().UIContainer.Scale.X);
    }

    static void SpinToPrize(Game game)
    {
        game.Click("Spin");
        game.WaitUntil(() => Window().ClaimRewardButton.IsActiveInScene);
    }

    /// <summary>
    /// The result is null when no wheel is open, despite the return type, so callers use it only
    /// while the window is shown.
    /// </summary>
    static RouletteWheelWindow Window()
    {
        Injector.Get<WindowManagerNext>().TryGetWindow<RouletteWheelWindow>(out var window);
        return window!;
    }

    /// <summary>
    /// A feature missing from the inventory counts as zero.
    /// </summary>
    static int Owned(FeatureType type) => Injector.Get<PlayerModel>().GetFeature(type)?.Quantity ?? 0;

    static RouletteWheelWindowSettings AllWands(int quantity) => All(FeatureType.MagicWand, quantity);

    /// <summary>
    /// Fills the sectors with one prize at equal weight, so a spin pays the same wherever it lands.
    /// </summary>
    static RouletteWheelWindowSettings All(FeatureType type, int quantity)
    {
        var settings = new RouletteWheelWindowSettings();
        for (int i = 0; i < RoulettePrizes.SectorCount; i++)
            settings.Add(new RouletteReward { Type = type, Quantity = quantity, Probability = 1 });
        return settings;
    }

    /// <param name="behind">Sets up what the wheel opens over.</param>
    static Game Open(int tokens, bool firstWinToday, RouletteWheelWindowSettings? table = null, int seed = 1, string? config = null, Action? behind = null)
    {
        var game = Game.Boot(new GameOptions { Seed = seed, Config = config });
        // Only tests that pass a configuration depend on ads, so only they wait for the ad
        // controller.
        if (config is not null)
            game.WaitUntil(() => AdMediationController.Instance.IsInitialized);
        var player = Injector.Get<PlayerModel>();
        // A recorded win makes the window wait for the Spin button; without it the first spin
        // starts by itself.
        if (firstWinToday)
            player.LogHistory.WinGame++;
        player.AddToInventory(new Feature { Type = FeatureType.Roulette, Quantity = tokens });
        behind?.Invoke();
        // Without a table, reading null yields the built-in prizes.
        Injector.Get<WindowManagerNext>().Show<RouletteWheelWindow>(table ?? RouletteTable.Read(null));
        game.Settle();
        return game;
    }
}
