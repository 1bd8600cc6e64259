/*
 * Checks the journey line of the win window, which records a won level and moves the strip of five
 * days along. Draw sets up a campaign just before the given level and hands the line its model,
 * which records the win and starts the animation. Other tests signal a real win instead and close
 * or restart the game part way. Levels are shown from 1 but passed to the service and the reward
 * from 0, so level 7 travels as 6.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Strip;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Tests.Progress.Win;
using State = Velloway.Goals.Journey.Strip.JourneyDayInfo.State;

namespace Velloway.Tests.Goals.Journey;

public class JourneyRewardViewTests
{
    /// <summary>
    /// The least that the view needs of a reward: one journey feature whose quantity is the won
    /// level counted from 0 and whose payload names the campaign. Claim does nothing, so any
    /// recorded progress comes from the view.
    /// </summary>
    sealed class JourneyLine(int progress, string? campaign = null) : IReward
    {
        public string Title => "Journey";

        public List<Feature> Rewards { get; } = [new() { Type = FeatureType.Journey, Quantity = progress, Payload = campaign }];

        public bool HasReward() => true;

        public void Claim() { }
    }

    [Fact]
    public void A_win_of_level_7_records_it_and_steps_the_strip_on_flipping_the_coins_it_passes()
    {
        using var game = Game.Boot();
        var (service, view) = Draw(game, won: 7);

        Assert.Equal(7, service.CurrentEvent!.CurrentProgress);
        // The win is already recorded, but the strip still shows the state before it, with level 7
        // current, as the start of the animation.
        Assert.Equal([(6, State.Complete), (7, State.Current), (8, State.Incomplete)], Slots(view).Take(3));
        Assert.False(view.AnimationIsCompleted());
        game.Wait(4.5f);

        Assert.True(view.AnimationIsCompleted());
        Assert.Equal([(6, State.Complete), (7, State.Complete), (8, State.Current), (9, State.Incomplete), (10, State.Incomplete)], Slots(view));
        var coins = view.Progress.Days.Select(day => day.Coin).ToList();
        Assert.All(coins, coin => Assert.False(coin.HasNewData));
        // Level 6 was complete before and stays put; 7 and 8 changed state and turned over once; 9
        // and 10 did not change.
        Assert.Equal([0, -180, -180, 0, 0], coins.Select(coin => coin.Node.Rotation.Y));
        Assert.Equal(["6", "7", "8"], coins.Take(3).Select(coin => coin.CoinSide.DayLabel.Text));
        Assert.Equal([State.Complete, State.Complete, State.Current], coins.Take(3).Select(coin => coin.CurrentInfo.State));
        // Level 8 is the middle one of the five slots from 6 to 10, so the bar is half full.
        Assert.Equal(0.5f, view.Progress.Bar.FillAmount, precision: 3);
    }

    [Fact]
    public void A_win_of_level_10_turns_the_groups_card_up_and_then_shows_the_next_group()
    {
        using var game = Game.Boot();
        var (service, view) = Draw(game, won: 10);
        var last = Assert.IsType<JourneyRewardedDay>(view.Progress.Days[^1]);
        // Long enough for level 10 to be complete, yet short enough to catch the card still
        // turning before the next group replaces it.
        game.Wait(2.2f);

        Assert.Equal((10, State.Complete), (last.CurrentInfo.DayId, last.CurrentInfo.DayState));
        Assert.NotNull(last.Running);
        // Levels 6 to 10 are the second group of five, so their card has index 1.
        Assert.Equal(service.CurrentEvent!.Cards[1], service.CurrentEvent.AvailableCards()[1]);
        game.Wait(2);
        Assert.Equal([(11, State.Current), (12, State.Incomplete), (13, State.Incomplete), (14, State.Incomplete), (15, State.Incomplete)], Slots(view));
    }

    [Fact]
    public void The_last_win_keeps_the_last_group_on_the_strip()
    {
        using var game = Game.Boot();
        var (service, view) = Draw(game, won: 260);
        game.Wait(5);

        Assert.True(service.CurrentEvent!.IsCollected);
        // There is no group after 256 to 260, so the strip stays there with its five levels
        // complete.
        Assert.Equal(Enumerable.Range(256, 5).Select(level => (level, State.Complete)), Slots(view));
    }

    [Fact]
    public void A_coin_given_the_same_level_and_state_again_does_not_flip()
    {
        using var game = Game.Boot();
        var (_, view) = Draw(game, won: 2);
        game.Wait(3);
        var day = view.Progress.Days[0];
        var rotation = day.Coin.Node.Rotation;

        // Neither the level nor the state differs, so the coin gets no new data and the Flip after
        // it has nothing to turn to.
        day.SetInfo(day.CurrentInfo, immediately: false);
        day.Flip();
        game.Wait(2);

        Assert.False(day.Coin.HasNewData);
        Assert.Equal(rotation, day.Coin.Node.Rotation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_level_is_recorded_once_whether_its_line_was_drawn_or_the_game_closed_before(bool drawn)
    {
        using var game = Game.Boot();
        var service = JourneyServiceTests.Started(game, Clock.Now);
        // Completing index 5 gives a progress of 6, so the win signalled below is that of level 7.
        service.Complete(5);
        Injector.Get<SolitaireCenter>().CurrentGame.Mode = SolitaireMode.Journey;
        Injector.Signal(new WinGameAction { MoveCount = 90, Time = 200 });
        var window = Wins.Window(game);
        if (drawn)
        {
            game.WaitUntil(() => window.IsDone);
            Assert.Equal(7, service.CurrentEvent!.CurrentProgress);
            Assert.Single(window.Node.Subtree(), node => node.Get<JourneyRewardView>() is not null);
        }
        else
        {
            // The window has not reached the journey line yet, so the win is still unrecorded and
            // must be made up for at the next start.
            Assert.Equal(6, service.CurrentEvent!.CurrentProgress);
        }

        // The first start may settle the unfinished win; the second shows that it is not counted
        // again.
        for (int start = 0; start < 2; start++)
        {
            game.Restart().Settle();
            Assert.Equal(7, Injector.Get<JourneyService>().CurrentEvent!.CurrentProgress);
        }
    }

    [Fact]
    public void A_win_left_unfinished_by_a_campaign_that_has_since_ended_gives_the_next_campaign_nothing()
    {
        using var game = Game.Boot();
        var service = JourneyServiceTests.Started(game, Clock.Now);
        service.Complete(40);
        Injector.Get<SolitaireCenter>().CurrentGame.Mode = SolitaireMode.Journey;
        Injector.Signal(new WinGameAction { MoveCount = 90, Time = 200 });
        Wins.Window(game);

        // The clock moves on during the restart, so the game starts with a pending win whose
        // campaign of about fourteen days is over.
        game.Restart(() => game.Device.Clock.Advance(TimeSpan.FromDays(15))).Settle();

        var next = Injector.Get<JourneyService>().CurrentEvent!;
        // The next campaign starts at 0: the pending level 42 belongs to the ended one and must
        // not be carried over.
        Assert.Equal(("Demo_2", 0), (next.Key, next.CurrentProgress));
    }

    [Fact]
    public void A_line_of_a_campaign_that_has_ended_records_nothing_and_does_not_hold_the_window_back()
    {
        using var game = Game.Boot();
        // No running campaign has this key, so the line belongs to nothing current; progress stays
        // at 6, the levels before the win.
        var (service, view) = Draw(game, won: 7, campaign: "Ended");

        Assert.Equal(6, service.CurrentEvent!.CurrentProgress);
        // The window waits for its lines to finish, so a line with nothing to play must report
        // itself complete at once.
        Assert.True(view.AnimationIsCompleted());
    }

    static List<(int, State)> Slots(JourneyRewardView view) =>
        [.. view.Progress.Days.Select(day => (day.CurrentInfo.DayId, day.CurrentInfo.DayState))];

    /// <summary>The journey line of the win of that level, drawn in a scene of its own.</summary>
    static (JourneyService Service, JourneyRewardView View) Draw(Game game, int won, string? campaign = null)
    {
        var service = JourneyServiceTests.Started(game, Clock.Now);
        // Brings progress to one level before the win: for level 7, index 5 is completed and
        // progress is 6. For level 1 there is nothing before it, and the index would be -1.
        if (won > 1)
            service.Complete(won - 2);
        var view = JourneyRewardView.Create();
        Scene.Add(new Layer().With(Column(view.Node).Fill()));
        // The view takes its place in the scene before the model arrives, since SetModel starts
        // the animation.
        game.Step();
        view.SetModel(new JourneyLine(won - 1, campaign));
        return (service, view);
    }
}
