/*
 * Checks how the HUD links the deal service, the calendar, the player's hand and the developer
 * console to the table. Requests go in through SolitaireCenter, HUDController or PlayerModel, and
 * the tests read back actions, card counts, the chosen template or the scene. Calendar tests first
 * write the record's start date and the won days, because the search for a day depends on both.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Results;
using Velloway.Progress.Player;
using Velloway.Table.Hud;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Menu;

namespace Velloway.Tests.Table.Hud;

public class HUDControllerTests
{
    [Fact]
    public void The_current_deal_service_s_new_game_and_restart_reach_the_table()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        List<string> actions = [];
        Injector.AddHandler<NewGameAction>(_ => actions.Add("new"));
        Injector.AddHandler<RestartGameAction>(_ => actions.Add("restart"));
        // Set to true beforehand, so the false at the end shows that dealing cleared it.
        GameSettings.Instance.RandomDeal = true;

        Injector.Get<SolitaireCenter>().Play();
        deal.Dealt();
        Injector.Get<SolitaireCenter>().Restart();
        deal.Dealt();

        Assert.Equal(["new", "restart"], actions);
        Assert.False(GameSettings.Instance.RandomDeal);
    }

    [Fact]
    public void Two_new_deals_asked_for_at_once_lay_out_one_table()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var before = deal.Controller.Solitaire;

        // No frame passes between the two calls, so the second arrives while the first is still
        // pending.
        Injector.Get<SolitaireCenter>().Play();
        Injector.Get<SolitaireCenter>().Play();
        game.WaitUntil(() => deal.Controller.Solitaire != before);
        deal.Dealt();

        // 24 in the stock and 28 on the piles make one pack of 52; a second layout on top would
        // raise these counts.
        Assert.Equal(24, deal.View.StockStack.GetChildCount());
        Assert.Equal(28, deal.View.TableauStacks.Sum(pile => pile.GetChildCount()));
    }

    [Fact]
    public void The_calendar_s_game_is_the_latest_day_not_yet_won()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        var today = Clock.Today;
        // The record begins three days ago and only today is won, so the search steps back one day
        // and finds yesterday.
        var record = GameSettings.Instance;
        (record.StartYear, record.StartMonth, record.StartDay) = (today.AddDays(-3).Year, today.AddDays(-3).Month, today.AddDays(-3).Day);
        Win(today);

        HUDController.Instance!.OnStartCalendarGame();

        Assert.True(Injector.Get<SolitaireCenter>().TryGetPayload<DailyChallengesPayload>(out var payload));
        Assert.Equal(today.AddDays(-1), payload.DateTime.Date);
    }

    [Fact]
    public void With_every_day_won_the_player_is_told_so_and_offered_a_plain_deal()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var record = GameSettings.Instance;
        // A first day that is no date at all lets the search go no further back than today.
        (record.StartYear, record.StartMonth, record.StartDay) = (0, 0, 0);
        Win(Clock.Today);
        var before = deal.Controller.Solitaire;

        HUDController.Instance!.OnStartCalendarGame();
        game.Settle();
        Assert.True(game.Shows("You finish all available challenges for today."));

        game.Click("OK");
        // A changed Solitaire shows that a new deal has really replaced the one on the table.
        game.WaitUntil(() => deal.Controller.Solitaire != before);
        game.Settle();
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<ConfirmableWindow>());
    }

    [Theory]
    [InlineData("", WindowOrientation.Portrait, false, "PortraitRHUD")]
    [InlineData("", WindowOrientation.Landscape, true, "LandscapeLHUD")]
    [InlineData(SkinPacks.Larkspin, WindowOrientation.Landscape, true, "Larkspin/LandscapeLHUD")]
    [InlineData(SkinPacks.Corvane, WindowOrientation.Multiscreen, false, "Corvane/LandscapeRHUD")]
    public void A_template_is_chosen_by_look_orientation_and_hand(string pack, WindowOrientation orientation, bool leftHand, string key)
    {
        Assert.Equal(key, HUDView.TemplateKey(pack, orientation, leftHand));
        using var game = Game.Blank();
        Assert.True(Assets.Contains(key));
    }

    [Fact]
    public void Changing_hands_twice_at_once_leaves_only_the_last_hand_s_template()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        var player = Injector.Get<PlayerModel>();

        // Both changes fall in the same frame. If each built its template, two hint buttons would
        // remain, and the search includes inactive nodes so that a hidden leftover counts too.
        player.LeftHandMode = true;
        player.LeftHandMode = false;
        game.Settle();

        Assert.Equal("PortraitRHUD", Scene.Find<HUDView>()!.Current);
        Assert.Single(Scene.FindAll<HintButtonView>(includeInactive: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_s_build_has_the_console_s_control_and_it_toggles_the_panel(bool development)
    {
        using var game = Game.Boot(new() { IsDevelopment = development });
        new PlayedDeal(game);
        Assert.Equal(development, Scene.Find("Console") is not null);
        // A plain build has no control to click, so its case ends with the check that it is
        // absent.
        if (!development)
            return;

        game.Click("Console");
        game.Step();
        // The first click must hang the panel under the debug canvas; the second must take it out
        // of the scene again.
        Assert.Equal(HUDController.DebugCanvasName, Scene.Find(HUDController.ConsoleName)?.Parent?.Name);

        game.Click("Console");
        game.Step();
        Assert.Null(Scene.Find(HUDController.ConsoleName));
    }

    static void Win(DateTime day)
    {
        // Loads the month before changing it, so the other days keep their results. The list
        // starts at zero: the 9th is entry 8.
        var store = new IOManager();
        var month = store.LoadMonthRanking(day.Month, day.Year);
        month[day.Day - 1] = 3;
        store.SaveMonthRanking(day.Month, day.Year, month);
    }
}
