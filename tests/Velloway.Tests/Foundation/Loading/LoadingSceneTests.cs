/*
 * Follows a player from launch to the card table: straight there in a first session, and through
 * the loading scene's buttons and offers in later ones. Returning boots such a later session and
 * stops once the buttons are up; tests then click and wait for StageManager to hold a deal. State
 * that launch itself reads, such as level, session or features, has to be set in BeforeBoot,
 * because it is too late once Boot returns. The last class plays a first launch frame by frame and
 * counts the pixels drawn while the loading window fades.
 */
using SkiaSharp;
using Velloway.Engine.Deals;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Skins.TableBackground;
using Velloway.Table.Controller;
using Velloway.Tests.Services.Analytics;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Foundation.Loading;

public class LoadingSceneTests
{
    [Fact]
    public void A_first_session_goes_straight_to_the_table_and_queues_nothing()
    {
        using var game = Game.Boot();

        // StageManager has no instance early in the launch, hence the null check; the deal appears
        // some frames later.
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        Assert.Null(Scene.Find<LoadingScene>());
        Assert.False(Injector.Get<WindowManagerNext>().IsAnyWindowOpen);
        Assert.False(game.Shows("New Game"));
    }

    [Fact]
    public void A_returning_player_with_an_unfinished_deal_is_offered_a_new_game_and_the_deal_back()
    {
        using var game = Returning(moves: 5);

        Assert.True(Scene.Find<LoadingScene>()!.ButtonContainerPortrait.IsVisible);
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<ContinueGameWindow>());
        // The table must stay empty while the offer is open. The deal is set up only after the
        // click.
        Assert.Null(StageManager.Instance!.Solitaire);

        game.Click("Continue");
        game.WaitUntil(() => StageManager.Instance!.Solitaire is not null);
        game.Settle();
        Assert.Null(Scene.Find<LoadingScene>());
        Assert.Equal(5, Injector.Get<SolitaireCenter>().CurrentGame.Moves);
    }

    /// <summary>
    /// With no moves only the init action is sent and the stored deal is used. With 5 moves a
    /// new-game action follows it, and the moves are back at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void The_new_game_button_keeps_an_untouched_deal_and_deals_afresh_over_one_under_way(int moves, bool dealsAfresh)
    {
        using var game = Returning(moves);
        List<string> actions = [];
        // Added after the launch has settled, so that only what the clicks cause is recorded.
        Injector.AddHandler<InitGameAction>(_ => actions.Add("init"));
        Injector.AddHandler<NewGameAction>(_ => actions.Add("new"));
        if (moves > 0)
        {
            // The offer of the unfinished deal comes first; declined, it leaves the new-game button.
            game.Click("No");
            game.Settle();
            // Set again after the refusal, so that the deal surely counts as under way when New
            // Game is clicked.
            Injector.Get<SolitaireCenter>().CurrentGame.Moves = moves;
        }

        game.Click("New Game");
        game.WaitUntil(() => StageManager.Instance!.Solitaire is not null);
        game.Settle();

        Assert.Equal(dealsAfresh ? ["init", "new"] : ["init"], actions);
        Assert.Null(Scene.Find<LoadingScene>());
        Assert.Equal(0, Injector.Get<SolitaireCenter>().CurrentGame.Moves);
    }

    [Theory]
    [InlineData(540, 960, true, false)]
    [InlineData(960, 540, false, true)]
    public void The_buttons_follow_the_screen_s_shape(int width, int height, bool portrait, bool landscape)
    {
        using var game = Returning(moves: 0);
        var loading = Scene.Find<LoadingScene>()!;
        // The layout follows the window only under the automatic setting, so this comes before the
        // change of size.
        Injector.Get<SettingsModel>().SetValue(Setting.Orientation, GameSettings.OrientationType.Auto);
        game.Device.WindowSize = new(width, height);
        // Gives the scene time to notice the new size and swap its two button containers.
        game.Wait(1.5f);

        Assert.Equal((portrait, landscape), (loading.ButtonContainerPortrait.Active, loading.ButtonContainerLandscape.Active));
        Assert.False(loading.LoadingText.Active);
    }

    [Fact]
    public void In_landscape_the_journey_stands_level_with_new_game_and_its_time_left_hangs_under_it()
    {
        using var game = Game.Boot(new()
        {
            Size = new(960, 540),
            Orientation = GameSettings.OrientationType.Auto,
            BeforeBoot = _ =>
            {
                var player = Injector.Get<PlayerModel>();
                player.LogHistory.Session = 2;
                player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
                var journey = Injector.Get<JourneyService>();
                journey.Configure(JourneyHelper.Demo(new JourneyConfig()));
                journey.SetupCurrentEvent();
                player.Level = 1;
                // Saved last, so that the session, the feature and the level all go into the
                // stored player.
                PlayerHelper.Save(player);
            },
        });
        // The comparison with true also covers the frames in which the scene does not exist yet.
        game.WaitUntil(() => Scene.Find<LoadingScene>()?.JourneyButtonLandscape.Node.IsVisible == true);
        game.Settle();
        var loading = Scene.Find<LoadingScene>()!;
        var (newGame, journeyButton) = (loading.NewGameButtonLandscape.Node.ScreenRect, loading.JourneyButtonLandscape.Node.ScreenRect);
        var timeLeft = loading.TimeLeftOfJourneyLandscape;

        Assert.Equal((newGame.Bottom, newGame.Top), (journeyButton.Bottom, journeyButton.Top));
        Assert.NotEmpty(timeLeft.Text);
        // Heights grow upwards, so "under" means that the label's top is no higher than the
        // button's bottom.
        Assert.True(timeLeft.Node.ScreenRect.Top <= journeyButton.Bottom);
    }

    [Fact]
    public void The_skin_list_s_hash_is_the_same_in_every_run_and_whatever_the_order()
    {
        int hash = GameFlowDispatcher.SkinListHash(["backgrounds_1", "cards-back_2", "cards-face_1"]);

        Assert.Equal(hash, GameFlowDispatcher.SkinListHash(["cards-face_1", "backgrounds_1", "cards-back_2"]));
        Assert.NotEqual(hash, GameFlowDispatcher.SkinListHash(["backgrounds_1", "cards-back_2"]));
        // A fixed number for the empty list guards against a hash seeded per process, as
        // string.GetHashCode is. 2166136261 does not fit an int, so the unchecked cast wraps it to
        // -2128831035.
        Assert.Equal(unchecked((int)2166136261), GameFlowDispatcher.SkinListHash([]));
    }

    [Fact]
    public void Entering_the_table_switches_the_card_faces_once_and_keeps_the_skin_list_s_hash()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);

        // The changed face and the flag are checked together: the flag is what records that the
        // switch has been made.
        Assert.Equal(1, Prefs.GetInt(GameFlowDispatcher.ChangedCardFacesKey));
        Assert.Equal(GameFlowDispatcher.SwitchedCardFace, GameSettings.Instance.CardFaceSkinGuid);
        Assert.NotEqual(0, Prefs.GetInt(GameFlowDispatcher.SkinsHashKey));
        Assert.Equal(1, Prefs.GetInt(GameFlowDispatcher.NewSkinsShownKey));
    }

    [Fact]
    public void Entering_the_table_reports_every_level_reached_so_far_once()
    {
        using var game = Game.Boot(new()
        {
            BeforeBoot = _ =>
            {
                var player = Injector.Get<PlayerModel>();
                player.Level = 3;
                PlayerHelper.Save(player);
            },
        });
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null);
        // A function and not a list, so that the second call reads the log afresh. The text from
        // the first brace on is the event's JSON.
        var reported = () => game.Logged.Where(entry => entry.Message.Contains(GameFlowDispatcher.LevelReachedEvent, StringComparison.Ordinal))
            .Select(entry => entry.Message[entry.Message.IndexOf('{')..]).ToList();

        Assert.Equal(["{\"lvl_reached_val\":\"1\"}", "{\"lvl_reached_val\":\"2\"}", "{\"lvl_reached_val\":\"3\"}"], reported());
        Assert.True(Prefs.Has(GameFlowDispatcher.LevelReachedFirstKey));

        // A second launch finds the levels already reported and must add none, so the count stays
        // at 3.
        GameFlowDispatcher.Instance!.LazyLaunch();
        Assert.Equal(3, reported().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_day_s_first_start_greets_then_offers_the_day_s_challenge_which_leaves_the_unfinished_deal_behind(bool accept)
    {
        using var game = Returning(moves: 5, player =>
        {
            // The last session was yesterday's.
            (player.Level, player.LogHistory.DaysInGame, player.LogHistory.ShortSession) = (1, 3, Clock.Today.AddDays(-1));
            player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.DailyChallenges));
            PlayerHelper.Save(player);
        });
        var windows = Injector.Get<WindowManagerNext>();
        // Local functions run anew on each call, so this lists the windows opened up to the moment
        // it is asked, in order.
        IEnumerable<string> Opened() => AnalyticsLog.Names().Where(name => name.StartsWith("wm_open_", StringComparison.Ordinal));

        game.WaitUntil(() => windows.IsShown<ProposeActionWindow>(), 6);
        Assert.Equal(["wm_open_" + nameof(WelcomeBackWindow), "wm_open_" + nameof(ProposeActionWindow)], Opened());
        game.Settle();
        game.Click(accept ? "Play" : "Later");
        game.Settle();

        // Accepting leaves the loading scene and drops the offer of the old deal. Declining stays
        // there and brings that offer up next.
        Assert.Equal(!accept, windows.IsShown<ContinueGameWindow>());
        Assert.Equal(!accept, Scene.Find<LoadingScene>() is not null);
        if (accept)
        {
            game.WaitUntil(() => StageManager.Instance!.Solitaire is not null);
            Assert.Equal(SolitaireMode.DailyChallenges, Injector.Get<SolitaireCenter>().CurrentGame.Mode);
        }
    }

    // Nothing is stored yet, so the hub's read of the player counts this session on top of the one the test sets.
    static Game Returning(int moves, Action<PlayerModel>? before = null)
    {
        var game = Game.Boot(new()
        {
            BeforeBoot = _ =>
            {
                Injector.Get<PlayerModel>().LogHistory.Session = 2;
                // Runs after the session is set, so a test may override it, and before the moves
                // are, so those come from the argument.
                before?.Invoke(Injector.Get<PlayerModel>());
                Injector.Get<SolitaireCenter>().CurrentGame.Moves = moves;
            },
        });
        // Waits for the portrait buttons, so the helper suits only a launch in portrait. A test
        // that wants landscape turns the window afterwards or boots the game itself.
        game.WaitUntil(() => Scene.Find<LoadingScene>()?.ButtonContainerPortrait.Active == true);
        game.Settle();
        return game;
    }
}

public class LoadingFadeTests
{
    /// <summary>
    /// The first launch's loading window fades out over the table as the deal begins. Over a table of its own felt only
    /// its plates and lettering fade, and the frames of the fade draw part of the window; over another felt the two felts
    /// blend, as they must, and those frames draw it whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_a_table_of_the_same_felt_only_what_lies_on_the_felt_fades(bool tableHasAnotherFelt)
    {
        using var game = Game.Start();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var renderer = game.Runtime.Renderer;
        List<long> fading = [];
        bool started = false;
        // Ends when a fade has been seen and the scene is gone, or after 600 frames, so that a
        // fade that never comes fails below instead of looping for ever.
        for (int frame = 0; frame < 600 && (fading.Count == 0 || Scene.Find<LoadingScene>() is not null); frame++)
        {
            game.Step();
            // Checked in each frame because the table's background appears at some point during
            // the launch. Once its felt is swapped the condition no longer holds, so the change is
            // made once for each time the first felt is shown.
            if (tableHasAnotherFelt && Scene.Find<BackgroundView>()?.Node.GetBelow<Picture>() is { Sprite: { } felt } table && felt == Backgrounds.All[0])
                table.Sprite = Backgrounds.All[2];
            // The first draw goes to an empty surface, so there is no earlier frame to build on.
            // Later draws may repaint only what changed, which is what the pixel count measures.
            game.Runtime.Draw(surface.Canvas, holdsLastFrame: started);
            started = true;
            // Strictly between 0 and 1, so the fully opaque frames before the fade are not
            // recorded.
            if (Scene.Find<LoadingScene>()?.Node is { Opacity: > 0 and < 1 })
                fading.Add(renderer.DrawnPixels);
        }

        // With no or few frames recorded, the count of whole frames below would prove little.
        Assert.True(fading.Count > 5, $"The fade lasted {fading.Count} frames.");
        // The first frame of the fade takes the felt away, which is drawn whole.
        int whole = fading.Skip(1).Count(pixels => pixels == 540 * 960);
        // A whole frame is 540 × 960 = 518400 pixels. With another felt every frame after the
        // first reaches that, so 20 recorded frames give 19; with the same felt none may.
        Assert.Equal(tableHasAnotherFelt ? fading.Count - 1 : 0, whole);
    }
}
