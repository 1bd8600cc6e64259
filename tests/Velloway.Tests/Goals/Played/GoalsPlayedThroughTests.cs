/*
 * Plays whole deals by touch and checks what they bring: claimed goals, met and failed tasks,
 * journey levels and cards, and the trophy of the daily challenges. A test first gives the player
 * a feature through the inventory and, where it needs particular missions, writes them as JSON to
 * the mission file and has the running service load them. Play then presses a button that deals,
 * ByPointer makes the moves, and Won waits for the win window. The tests share the game's services
 * through the injector, so the game must be booted before any helper is called.
 */
using System.Globalization;
using Velloway.Foundation.Delivery;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Goals.Journey.Strip;
using Velloway.Goals.Journey.Windows;
using Velloway.Goals.Missions;
using Velloway.Goals.Missions.DealGoals;
using Velloway.Progress.Player;
using Velloway.Progress.Win;
using Velloway.Skins.Catalog;
using Velloway.Table.Hud;
using Velloway.Tests.Progress.Win;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Dialogs;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Tests.Goals.Played;

/// <summary>The goals, the journey and the daily challenges played through as a player would, by touch alone.</summary>
public class GoalsPlayedThroughTests
{
    /// <summary>
    /// The stored list names the type of each entry in full, so every kind is wrapped in this
    /// prefix and the assembly suffix. A kind may carry a further part of the namespace, as
    /// "Journey.MoveXCardToHomeTask" does.
    /// </summary>
    const string Missions = "Tallowbrook.Scripts.Missions.Impl.";
    const string Assembly = ", Game.Brindle";

    // Far from the win counts at which the rating request opens over the window.
    const int WinsBefore = 12;

    [Fact]
    public void A_won_deal_meets_three_goals_which_the_goals_window_claims_one_by_one_and_the_bonus_pays_by_itself()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var player = Owning(FeatureType.DailyMissions);
        player.LogHistory.WinGame = WinsBefore;
        // The first three goals are each met by one win without undo or hint. The fourth has a
        // target of 3 because it counts the claims of the others, so it can be met only after they
        // are collected.
        Store(Goal("WinGameMission", 1, 1, 150), Goal("WinGameWithoutUndoMission", 1, 2, 200), Goal("WinGameWithoutHintMission", 1, 3, 250),
            Goal("ClaimRewardMission", 3, 0, 200));
        // Read before the deal is played and compared while the goals window is still open, so the
        // difference must be exactly the four rewards: 150 + 200 + 250 + 200 = 800.
        int exp = player.Exp;

        ByPointer.Win(deal);
        var windows = Injector.Get<WindowManagerNext>();
        game.WaitUntil(() => windows.IsShown<MissionsWindow>());
        // The goals window comes first and the win window follows once it is closed, which the
        // last two lines of the test check.
        Assert.False(windows.IsShown<CongratulationWindow>());
        var goals = Injector.Get<MissionService>().Missions();
        foreach (var goal in goals.Take(3))
            game.WaitUntil(() => goal.Collected, seconds: 1);
        game.Settle();
        Assert.True(game.Shows("3/3"));

        Assert.Equal(exp + 150 + 200 + 250 + 200, player.Exp);
        Assert.All(Injector.Get<MissionService>().Missions(), goal => Assert.True(goal.Collected));
        game.Click("Close");
        Wins.Window(game);
    }

    [Fact]
    public void A_task_is_met_by_the_first_card_sent_home_and_the_next_deal_s_task_fails_when_its_moves_run_out()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Owning(FeatureType.InGameTask);
        var banner = Scene.Find<GameTaskView>()!;
        Store(Task("MoveAnyCardLoopTask", target: 1));
        // The task is held here because the banner shows another one after the next Store.
        var met = banner.Task!;

        ByPointer.PlayUntilACardGoesHome(deal);
        Assert.Equal((true, false), (met.Collected, met.Fail));
        Assert.Same(banner.MetIcon, banner.Icon.Sprite);

        deal.Deal(PlayedDeal.WinnableDeck);
        // Stored after the new deal is on the table, so that the move limit of 3, given as the
        // subtarget, belongs to this deal.
        Store(Task("MoveAnyCardStepTask", target: 10, subTarget: 3));
        var failing = banner.Task!;
        Assert.True(game.Shows("Move 10 cards to foundation in 3 moves"));
        // Each draw reports the moves made before it; the fourth finds the three spent.
        for (int draws = 0; draws < 3; draws++)
            ByPointer.Play(deal, "D");
        Assert.False(failing.Fail);
        // The first three draws report 0, 1 and 2 moves, which leaves the task open; this one
        // reports 3 and fails it.
        ByPointer.Play(deal, "D");

        Assert.Equal((false, true), (failing.Collected, failing.Fail));
        Assert.Same(banner.FailedIcon, banner.Icon.Sprite);
        game.Wait(5);
        Assert.Equal(0, banner.Node.Opacity);
    }

    [Fact]
    public void Five_journey_levels_won_from_the_menu_s_map_win_the_campaign_s_first_card()
    {
        // Level 1 is dealt from the map and levels 2 to 5 from the win window. A card of the
        // campaign takes five levels, as its 260 levels are spread over 52 cards, so the fifth win
        // brings the first card and makes level 6 the next.
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var journey = StartFirstLevel(game, deal);
        // The level's task waits on the table; a touch on its title brings the banner back once it has gone.
        var banner = Scene.Find<JourneyInfoWindow>()!;
        Assert.NotNull(banner.CurrentTask);
        game.Wait(4);
        Assert.Equal(0, banner.Node.Opacity);
        game.Click(HudTemplate.TaskBanner);
        game.Wait(1);
        Assert.Equal((1f, banner.CurrentTask!.Desc), (banner.Node.Opacity, banner.Label.Text));
        for (int level = 1; level <= 5; level++)
        {
            var window = Won(game, deal);
            Assert.Equal(level, journey.CurrentEvent!.CurrentProgress);
            // After the fifth win no further level is dealt, because the win window is needed to
            // look at the progress strip and to reach the map.
            if (level < 5)
                Play(game, deal, "Next Level");
            else
                Assert.Equal(6, window.Node.GetBelow<JourneyProgress>()!.CurrentDay);
        }

        game.Click("Map");
        game.Settle();
        var map = Wins.Windows.Windows.OfType<JourneyWindow>().Single();
        Assert.Equal(6, map.CurrentGame);
        Assert.True(game.Shows("1/52") && game.Shows("Start Level 6"));
        Assert.Single(map.Node.Subtree(), node => node.Name == $"Won card {journey.CurrentEvent!.Cards[0]}");
    }

    [Fact]
    public void The_last_level_finishes_the_campaign_and_its_card_face_is_tried_at_once_and_kept()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        // With 259 levels won, the next one is number 260, the last of the campaign.
        var journey = OnTheJourney(progress: 259);
        // Taken before the win, since after the restart below the current event is the next
        // campaign with a reward of its own.
        var reward = journey.CurrentEvent!.Reward;

        game.Click("Menu");
        game.Settle();
        game.Click("Journey");
        game.Settle();
        Play(game, deal, "Start Level 260");
        Won(game, deal);
        game.WaitUntil(() => Wins.Windows.IsShown<CongratulationJourneyWindow>());
        game.Settle();
        Assert.True(journey.CurrentEvent!.IsCollected);
        Assert.True(game.Shows("Map") && game.Shows("Next Deal"));

        game.Click("Try Now");
        game.Settle();
        Assert.Equal(reward.Payload, AssetService.I!.GetActiveSkinItem(SkinGroup.CardFace)?.Key);
        // The restart shows that the tried card face was stored as the active one and unlocked,
        // and did not last for the session only.
        game.Restart().Settle();
        Assert.Equal(reward.Payload, AssetService.I!.GetActiveSkinItem(SkinGroup.CardFace)?.Key);
        Assert.False(AssetService.I.GetSkinItem(SkinGroup.CardFace, reward.Payload!)!.Locked);
        Assert.Equal("Demo_2", Injector.Get<JourneyService>().CurrentEvent?.Key);
    }

    [Fact]
    public void The_tenth_challenge_won_in_a_month_brings_its_bronze_trophy()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Owning(FeatureType.DailyChallenges);
        var today = Clock.Today;
        // One entry for each day of the month: days 1 to 9 count as won with 1 and the rest as 0.
        // The clock then moves to the tenth, so a win there is the tenth of the month.
        new IOManager().SaveMonthRanking(today.Month, today.Year, [.. Enumerable.Range(1, DateTime.DaysInMonth(today.Year, today.Month)).Select(day => day < 10 ? 1 : 0)]);
        game.Device.Clock.SetLocalNow(new DateTime(today.Year, today.Month, 10, 18, 0, 0));

        game.Click("Menu");
        game.Settle();
        game.Click("Daily Challenge");
        game.Settle();
        var calendar = Wins.Windows.Windows.OfType<CalendarWindow>().Single();
        Assert.Equal(Clock.Today, calendar.SelectedDay);
        Assert.Equal(MedalType.None, calendar.TrophyView.Trophy.Level);
        Play(game, deal, "Play");
        Assert.True(Scene.Find<DailyChallengeLabel>()!.IsShown);
        Won(game, deal);
        game.Click("Continue");
        // The calendar comes back with the reward and the change of trophy still running; its
        // state is settled once both have ended.
        game.WaitUntil(() => Wins.Windows.TryGetWindow<CalendarWindow>(out var shown) && !shown.IsRewarding && !shown.TrophyView.IsChanging);

        // Looked up again, because the window held so far is the one from before the deal.
        calendar = Wins.Windows.Windows.OfType<CalendarWindow>().Single();
        Assert.Equal(MedalType.Bronze, calendar.TrophyView.Trophy.Level);
        Assert.True(calendar.Grid.GetDay(Clock.Today)!.State.Completed);
        // Asked of a new IOManager and not of the calendar, so the ten points and the medal are
        // checked apart from what the window shows.
        Assert.Equal((10, MedalType.Bronze), (new IOManager().CreateTournamentData(Clock.Today).PointsEarned, new IOManager().CreateTournamentData(Clock.Today).Medal));
    }

    [Fact]
    public void Sending_the_level_s_card_home_wins_the_journey_level_at_once_and_offers_the_task_s_reward()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var journey = StartFirstLevel(game, deal);
        // The first two characters of a move name the card and a final F means a foundation, so
        // this is the first card that the line sends home.
        string card = ByPointer.Line().First(move => move.EndsWith('F'))[..2];
        // For this kind of mission the target is the id of a card and not a count. Storing it
        // replaces the level's own task.
        Store(Goal("Journey.MoveXCardToHomeTask", deal[card].Id, 0, 100));

        ByPointer.PlayUntilACardGoesHome(deal);
        // The deal is won: the cards left on the table are the dance's, and a touch moves none of them.
        int moves = deal.Logic.Moves;
        // Skips to the first move that names the card and tries the one after it. Line is worked
        // out afresh on each call, so this relies on the prover giving the same line for the same
        // deck.
        ByPointer.Play(deal, ByPointer.Line().SkipWhile(move => !move.StartsWith(card, StringComparison.Ordinal)).Skip(1).First());
        Assert.Equal(moves, deal.Logic.Moves);
        var window = Wins.Window(game);
        game.WaitUntil(() => window.IsDone);

        // The level counts as won though cards are still out, so the win comes from the task and
        // not from a finished solitaire.
        Assert.False(deal.Controller.Solitaire!.IsGameComplete());
        Assert.Equal(1, journey.CurrentEvent!.CurrentProgress);
        Assert.Contains(window.Option!.Rewards, line => line.Title == "Level Completed" && line.Rewards.Single().Quantity == 100);
    }

    [Fact]
    public void A_journey_level_won_by_its_card_during_auto_complete_leaves_the_cards_still_out_to_the_dance()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        StartFirstLevel(game, deal);
        foreach (string move in ByPointer.Line())
        {
            // Asked before each move, so the line stops at the first position from which
            // auto-complete may start, with cards still on the tableau.
            if (deal.Controller.IsRuleApproveAutoComplete())
                break;
            ByPointer.Play(deal, move);
        }
        // A middle card, which auto-complete sends home with cards of higher ranks still to follow.
        var card = deal.View.TableauStacks.SelectMany(pile => pile.GetChildCardsList()).First(card => card.Rank is >= 5 and <= 9);
        Store(Goal("Journey.MoveXCardToHomeTask", card.Id, 0, 100));

        deal.Controller.AutoCompleteGame();
        game.WaitUntil(() => Wins.Windows.IsShown<EndGameWindow>());
        game.Wait(1);
        game.Click("Close area");
        // Long enough for cards to go on travelling home if auto-complete were still running; the
        // solitaire must be incomplete even after it.
        game.Wait(8);

        Assert.False(deal.Controller.Solitaire!.IsGameComplete());
        Assert.True(deal.Logic.IsGameWin);
    }

    [Fact]
    public void A_daily_challenge_dealt_from_the_calendar_offers_the_day_s_experience_for_its_win()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Owning(FeatureType.DailyChallenges);

        game.Click("Menu");
        game.Settle();
        game.Click("Daily Challenge");
        game.Settle();
        Play(game, deal, "Play");

        var goal = Injector.Get<MissionService>().Missions().OfType<DailyChallengeWinMission>().Single();
        Assert.Equal(("Daily Challenge", 40), (goal.Title, goal.Rewards.Single().Quantity));
    }

    /// <summary>
    /// Puts one unit of the feature straight into the inventory, so a test need not play up to the
    /// level that brings it.
    /// </summary>
    static PlayerModel Owning(FeatureType type)
    {
        var player = Injector.Get<PlayerModel>();
        player.AddToInventory(FeatureCaster.ToFeature(1, type));
        return player;
    }

    /// <summary>A player on the first campaign of the built-in roadmap, with that many levels won and its unlock seen.</summary>
    static JourneyService OnTheJourney(int progress)
    {
        Owning(FeatureType.Journey);
        var journey = Injector.Get<JourneyService>();
        journey.SetupCurrentEvent();
        journey.CurrentEvent!.IsPresented = true;
        // Levels are counted from zero here, so completing index 258 stands for 259 levels won.
        // With no progress there is no index to complete.
        if (progress > 0)
            journey.Complete(progress - 1);
        return journey;
    }

    /// <summary>A player on the journey, with wins behind them, deals its first level from the menu's map.</summary>
    static JourneyService StartFirstLevel(Game game, PlayedDeal deal)
    {
        var journey = OnTheJourney(progress: 0);
        Wins.Player.LogHistory.WinGame = WinsBefore;
        game.Click("Menu");
        game.Settle();
        game.Click("Journey");
        game.Settle();
        Play(game, deal, "Start Level 1");
        return journey;
    }

    /// <summary>Presses the button that deals, and waits for the new deal to lie.</summary>
    static void Play(Game game, PlayedDeal deal, string button)
    {
        // The old solitaire is noted before the press, because a new deal is recognised by the
        // controller holding a different one.
        var previous = deal.Controller.Solitaire;
        game.Click(button);
        game.WaitUntil(() => deal.Controller.Solitaire != previous);
        deal.Dealt();
    }

    /// <summary>
    /// Returns the win window settled but still open, so that the caller can press its buttons.
    /// </summary>
    static CongratulationWindow Won(Game game, PlayedDeal deal)
    {
        ByPointer.Win(deal);
        var window = Wins.Window(game);
        game.WaitUntil(() => window.IsDone);
        game.Settle();
        return window;
    }

    /// <summary>Stores these missions as the whole list, as the game reads them at its next start.</summary>
    static void Store(params string[] missions)
    {
        string list = $"System.Collections.Generic.List`1[[Tallowbrook.Scripts.Missions.Api.Mission{Assembly}]], mscorlib";
        Disk.Files.Write(MissionService.FileName, $$"""{"$type":"{{list}}","$values":[{{string.Join(',', missions)}}]}""");
        // Loading at once lets the running game take up the new list without a restart.
        Injector.Get<MissionService>().Load();
    }

    static string Goal(string kind, int target, int difficulty, int experience)
    {
        string rewards = $"System.Collections.Generic.List`1[[Tallowbrook.Scripts.UserProgress.Feature{Assembly}]], mscorlib";
        // The goal lasts until the next midnight, so it does not expire while the deal is played.
        // The invariant culture keeps the colons, which a custom format otherwise replaces with
        // the culture's own time separator.
        string lifetime = Clock.Today.AddDays(1).ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        // With two dollar signs, single braces are plain JSON and double ones enclose a value. The
        // space between the last two braces is needed, because a closing pair would be read as the
        // end of a value.
        return $$"""
            {"$type":"{{Missions}}{{kind}}{{Assembly}}","Target":{{target}},"SubTarget":0,"Difficulty":{{difficulty}},"Current":0,"Lifetime":"{{lifetime}}",
            "Collected":false,"Fail":false,"Rewards":{"$type":"{{rewards}}","$values":[{"$type":"Tallowbrook.Scripts.UserProgress.Feature{{Assembly}}",
            "Type":"Experience","Quantity":{{experience}},"Payload":null}]} }
            """;
    }

    /// <summary>
    /// Unlike a goal, a task is written without a lifetime or rewards, and its kind sits one
    /// namespace deeper.
    /// </summary>
    static string Task(string kind, int target, int subTarget = 0) =>
        $$"""{"$type":"{{Missions}}Tasks.{{kind}}{{Assembly}}","Target":{{target}},"SubTarget":{{subTarget}},"Difficulty":0,"Current":0,"Collected":false,"Fail":false}""";
}
