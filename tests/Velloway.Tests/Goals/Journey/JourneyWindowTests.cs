/*
 * Tests the journey map and its guide as a player meets them, in a fully booted game. Won prepares
 * a campaign with a number of levels won and clears the windows this brings up; Open then shows
 * the map and hands back its window. What the map animates depends on the gap between the last
 * shown level, kept in Prefs, and the current one, so several tests set that value between Won and
 * Open. The short waits are chosen to land during or just after an animation.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Goals.Journey.Windows;

namespace Velloway.Tests.Goals.Journey;

public class JourneyWindowTests
{
    [Fact]
    public void The_first_opening_after_a_win_walks_the_road_from_level_1_to_level_2_once()
    {
        using var game = Game.Boot();
        Won(game, 1);

        var window = Open(game);
        // One win makes level 2 the current one, while the map last showed level 1, so there is
        // one step to walk.
        Assert.Equal((1, 2), (window.LastShownGame, window.CurrentGame));
        game.Wait(JourneyWindow.StepSeconds + 1.5f);
        Assert.Equal([JourneyState.Complete, JourneyState.Current, JourneyState.Incomplete], StatesOf(window, 1, 2, 3));
        // The walk stores the level it reached, which is why the second opening below has nothing
        // left to animate.
        Assert.Equal((2, "True"), (Prefs.GetInt(JourneyWindow.LastShownKey), Prefs.GetString(JourneyWindow.VisitedKey)));
        Assert.True(window.Map.GetDay(2)!.Tale.CurrentTale!.LastFill >= 1);

        Close(game);
        var again = Open(game);
        Assert.Equal((2, 2), (again.LastShownGame, again.CurrentGame));
        // A visible white mask would mean that a level is changing its state again on the second
        // opening.
        Assert.DoesNotContain(again.Node.GetAllBelow<JourneyItemSide>(), side => side.WhiteMask!.Node.Opacity > 0);
    }

    [Fact]
    public void The_fifth_win_of_a_group_wins_its_card_which_flies_from_the_stand_and_joins_the_won_cards()
    {
        using var game = Game.Boot();
        var service = Won(game, 5);
        // Pretends the map was last seen at level 5, so that only the step from 5 to 6 is walked
        // and the card is won in it.
        Prefs.Set(JourneyWindow.LastShownKey, 5);

        var window = Open(game);
        // Just past the end of the step: level 5 is complete, but the card's flight is still
        // running.
        game.Wait(JourneyWindow.StepSeconds + 0.1f);

        var stand = Assert.IsType<JourneyRewardedItem>(window.Map.GetDay(5));
        Assert.Equal(JourneyState.Complete, stand.Side.Data!.State);
        Assert.NotNull(stand.Running);
        // The first group of five levels wins the first card in the campaign's shuffled order.
        Assert.Equal($"{service.CurrentEvent!.Cards[0]}", stand.RewardPicture!.Name);
        Assert.True(game.Shows("1/52"));
        // One more step is needed before the flying card appears as a node of its own in the
        // window.
        game.Step();
        var won = Assert.Single(window.Node.Subtree(), node => node.Name.StartsWith("Won card ", StringComparison.Ordinal));
        Assert.Equal($"Won card {service.CurrentEvent.Cards[0]}", won.Name);
        game.Wait(4);
        Assert.True(stand.StandCard.IsRealOpen);
    }

    [Fact]
    public void Once_the_road_is_walked_and_the_finger_has_pointed_the_map_draws_nothing_more()
    {
        using var game = Game.Boot();
        Won(game, 5);
        Open(game);
        // Five wins with level 1 last shown make five steps to walk; the further six seconds cover
        // the card and the pointing finger.
        game.Wait(JourneyWindow.StepSeconds * 5 + 6);

        // The flag is cleared by hand, so anything still animating during the next 60 steps would
        // set it again.
        game.Runtime.NeedsDraw = false;
        game.Step(60);

        Assert.False(game.Runtime.NeedsDraw);
    }

    /// <summary>
    /// One upright and one wide screen, as the room around the play button differs between them.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void On_the_first_opening_the_finger_points_at_play_clear_of_the_line_above_and_inside_the_panel(int width, int height)
    {
        using var game = Game.Boot(new GameOptions { Size = new(width, height), Orientation = Velloway.Foundation.Settings.GameSettings.OrientationType.Auto });
        Won(game, 0);
        var window = Open(game);
        game.Wait(5);
        var finger = window.Node.Subtree().Single(node => node.Name == "Finger");
        var (play, line) = (Named(window, "Start Level 1").ScreenRect, Named(window, "No cards yet").ScreenRect);
        var panel = Dialog.FrameOf(window).Panel.ScreenRect;

        Assert.True(finger.IsVisible);
        Assert.True(finger.ScreenRect.Overlaps(play));
        Assert.False(finger.ScreenRect.Overlaps(line));
        // One is taken off the far corner so that a finger ending exactly at the panel's edge
        // still counts as inside.
        Assert.True(panel.Contains(finger.ScreenRect.Min) && panel.Contains(finger.ScreenRect.Max - Vector2.One));
    }

    [Fact]
    public void A_completed_campaign_hides_the_play_button_and_says_it_is_complete()
    {
        using var game = Game.Boot();
        Won(game, 260);

        Open(game);

        Assert.True(game.Shows(JourneyWindow.CompleteText));
        // The name is matched by its beginning, so a play button for any level would be found.
        Assert.DoesNotContain(Scene.FindAll<Button>(), button => button.Node.IsVisible && button.Node.Name.StartsWith("Start Level", StringComparison.Ordinal));
        Assert.True(game.Shows("52/52"));
    }

    [Fact]
    public void Dragging_the_map_scrolls_it_and_a_level_out_of_view_still_changes_for_when_it_comes_back()
    {
        using var game = Game.Boot();
        Won(game, 1);
        // With one win and level 1 last shown, the step to level 2 is still to come when the
        // dragging starts.
        Prefs.Set(JourneyWindow.LastShownKey, 1);
        var window = Open(game);
        var scroller = window.Map.Scroller;
        float start = scroller.Position;
        var centre = scroller.Node.ScreenRect.Center;

        // Three drags of 45 percent of the view move the map by more than a whole view, enough to
        // push level 1 out of it.
        for (int drags = 0; drags < 3; drags++)
            game.Drag(centre, centre + new Vector2(0, -scroller.Node.ScreenRect.Size.Y * 0.45f));
        game.Settle(1);

        Assert.True(scroller.Position < start - 1000, $"{start} -> {scroller.Position} of {scroller.MaxPosition}, view {scroller.ViewLength}");
        // A level out of view has no item, so its state can be read only from the map's data,
        // which must have changed all the same.
        Assert.Null(window.Map.GetDay(1));
        Assert.Equal(JourneyState.Complete, window.Map.Info.GetDayData(1)!.State);
        // Groups are indexed from the end here, so the index of the one holding level 1 has to be
        // looked up that way.
        scroller.JumpTo(window.Map.Info.GetGroupIndexContainsDay(1, fromEnd: true));
        game.Step();
        Assert.Equal(JourneyState.Complete, window.Map.GetDay(1)!.Side.Data!.State);
        Assert.Equal(TaleType.None, window.Map.GetDay(1)!.Tale.CurrentTaleType);
        Assert.NotEqual(TaleType.None, window.Map.GetDay(2)!.Tale.CurrentTaleType);
    }

    [Fact]
    public void Play_deals_the_next_journey_level_and_closes_the_map()
    {
        using var game = Game.Boot();
        Won(game, 3);
        Open(game);

        // Three levels are won, so the button offers the fourth.
        game.Click("Start Level 4");
        game.Settle();

        Assert.Equal(SolitaireMode.Journey, Injector.Get<SolitaireCenter>().CurrentGame.Mode);
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<JourneyWindow>());
    }

    [Fact]
    public void The_guide_shows_only_the_arrow_to_the_other_page()
    {
        using var game = Game.Boot();
        Won(game, 0);
        Open(game);

        game.Click("Guide");
        game.Settle();
        Assert.True(Injector.Get<WindowManagerNext>().TryGetWindow<JourneyGuideWindow>(out var guide));
        // Pages count from zero, and each of the two pages hides the arrow that would lead
        // nowhere.
        Assert.Equal((0, false, true), (guide.Page, IsShown("Previous"), IsShown("Next")));
        Assert.True(game.Shows(JourneyGuideWindow.PageOneText));

        game.Click("Next");
        game.Settle(1);
        Assert.Equal((1, true, false), (guide.Page, IsShown("Previous"), IsShown("Next")));
        Assert.True(game.Shows(JourneyGuideWindow.PageTwoText));

        game.Click("Play");
        game.Settle();
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<JourneyGuideWindow>());
        Assert.True(Injector.Get<WindowManagerNext>().IsShown<JourneyWindow>());
    }

    [Fact]
    public void Without_a_campaign_the_map_says_so_and_offers_no_level()
    {
        // No call to Won here: the player lacks the journey feature, so the map opens without a
        // campaign.
        using var game = Game.Boot();

        Open(game);

        Assert.True(game.Shows(JourneyWindow.NoJourneyText));
        Assert.False(IsShown("Start Level 1"));
    }

    /// <summary>
    /// Single makes the test fail if the name is missing or is visible more than once.
    /// </summary>
    static Node Named(JourneyWindow window, string name) => window.Node.Subtree().Single(node => node.Name == name && node.IsVisible);

    static bool IsShown(string name) => Scene.FindAll<Button>().Any(button => button.Node.IsVisible && button.Node.Name == name);

    /// <summary>
    /// Works only for levels in view, since GetDay gives null for the others.
    /// </summary>
    static JourneyState[] StatesOf(JourneyWindow window, params int[] levels) =>
        [.. levels.Select(level => window.Map.GetDay(level)!.Side.Data!.State)];

    /// <summary>A player on the first campaign who has won that many of its levels.</summary>
    [Fact]
    public void The_road_runs_on_from_each_card_stand_into_the_next_group()
    {
        using var game = Game.Boot();
        Won(game, 0);
        var window = Open(game);

        // Sorted by height on the screen, so that each group is paired with its direct neighbour
        // above.
        var groups = window.Node.GetAllBelow<JourneyGroup>().Select(group => group.Node).OrderBy(group => group.ScreenRect.Min.Y).ToList();
        // With fewer than two groups the loop would check nothing and the test would pass for no
        // reason.
        Assert.True(groups.Count >= 2);
        foreach (var (lower, upper) in groups.Zip(groups.Skip(1)))
        {
            var exit = lower.Subtree().Single(node => node.Name == "Road 5");
            var entry = upper.Subtree().Single(node => node.Name == "Road 0");
            Assert.True(exit.IsVisible, $"{lower} has no road on");
            // The two halves meet at the border between the groups.
            Assert.True(exit.ScreenRect.Overlaps(entry.ScreenRect), $"{lower}'s road on misses {upper}'s");
        }
    }

    static JourneyService Won(Game game, int levels)
    {
        // The current time is passed on so that the clock of the booted game is not moved to the
        // fixed start.
        var service = JourneyServiceTests.Started(game, Clock.Now);
        // Complete takes a zero-based level, so five wins become Complete(4) and a progress of 5.
        // With no wins there is no level to complete.
        if (levels > 0)
            service.Complete(levels - 1);
        // A campaign won to its end brings its own congratulation first.
        game.Settle(1);
        Injector.Get<WindowManagerNext>().CloseAll();
        game.Settle(1);
        return service;
    }

    static JourneyWindow Open(Game game)
    {
        // Fails at once if the window did not open, so that callers can use the result without a
        // null check.
        var manager = Injector.Get<WindowManagerNext>();
        manager.Show<JourneyWindow>();
        game.Settle(1);
        Assert.True(manager.TryGetWindow<JourneyWindow>(out var window));
        return window;
    }

    static void Close(Game game)
    {
        game.Click("Close");
        game.Settle();
    }
}
