/*
 * Makes sure that a win, with its rewards, is counted exactly once however the run ends before
 * everything has been shown. A finished deal leaves a KeptWin behind, and the next start settles
 * it and clears it. The tests therefore reach a certain moment after the last card, end the run
 * with Restart or Crash, and inspect the player afterwards. Most of them look at two starts in a
 * row, since the second would reveal a win or reward granted twice. The last test covers the
 * opposite case, a deal that is left without being won.
 */
using Velloway.Engine.Deals;
using Velloway.Events.Roulette;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;
using Velloway.Progress.Unlocks;
using Velloway.Progress.Win;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Progress.Win;

public class KeptWinTests
{
    [Fact]
    public void A_game_closed_between_the_last_card_and_the_win_counts_the_win_at_its_next_start_once()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        foreach (string move in PlayedDeal.Proof)
            deal.Play(move);
        game.WaitUntil(() => KeptWin.Load() is not null);
        // The win is kept but not yet counted, which is the gap this test closes the game in.
        Assert.Equal(0, Wins.Player.LogHistory.WinGame);

        for (int start = 0; start < 2; start++)
        {
            game.Restart().Settle();
            Assert.Equal(1, Injector.Get<PlayerModel>().LogHistory.WinGame);
            Assert.Equal(1, StatsSettings.Instance.CountWonGame);
            Assert.Null(KeptWin.Load());
        }
    }

    // The deal was won before its window and dance had their turn: it is not offered again as unfinished, and a new game
    // is a new deal.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_closed_during_the_win_s_dance_does_not_offer_the_won_deal_again(bool crash)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        foreach (string move in PlayedDeal.Proof)
            deal.Play(move);
        game.WaitUntil(() => KeptWin.Load() is not null);
        // The deck identifies the won deal, so it can be told apart from the one dealt after the
        // restart.
        string won = Injector.Get<SolitaireCenter>().CurrentGame.Deck!;
        game.Wait(1);
        // Confirms that a second into the dance the win is still waiting to be recorded, so the
        // next start has to do it.
        Assert.False(KeptWin.Load()!.Recorded);

        (crash ? game.Crash() : game.Restart()).Settle();

        Assert.False(game.Shows("Unfinished Game"), string.Join(" | ", game.Texts));
        game.Click("New Game");
        game.Settle();
        Assert.NotEqual(won, Injector.Get<SolitaireCenter>().CurrentGame.Deck);
        Assert.Equal(1, Injector.Get<PlayerModel>().LogHistory.WinGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_closed_during_the_congratulation_window_keeps_every_reward_once(bool drawn)
    {
        using var game = Game.Boot();
        Wins.Before(4);
        // Taken before the win is signalled, so that the experience expected later is this amount
        // plus what the window lists.
        int exp = Wins.Player.Exp;
        Wins.Signal();
        var window = Wins.Window(game);
        int earned = window.Quantity(FeatureType.Experience);
        Assert.True(earned > 0);
        // Either the window has finished drawing its rewards or the experience has not been paid
        // yet. Both must end with the same total after the restart.
        if (drawn)
            game.WaitUntil(() => window.IsDone);
        else
            Assert.Equal(exp, Wins.Player.Exp);

        for (int start = 0; start < 2; start++)
        {
            game.Restart().Settle();
            var player = Injector.Get<PlayerModel>();
            Assert.Equal((5, exp + earned), (player.LogHistory.WinGame, player.Exp));
            Assert.Equal(1, player.GetFeature(FeatureType.InGameTask)?.Quantity);
            Assert.Null(KeptWin.Load());
        }
    }

    public enum Leaving { Quit, Crash, Collect }

    /// <summary>
    /// The fifth win's wheel tokens reach the player through the unlock window that the line opens. However the run ends
    /// while that window is up, the next start holds one whole spin's worth, never a single token and never two grants.
    /// </summary>
    [Theory]
    [InlineData(Leaving.Quit)]
    [InlineData(Leaving.Crash)]
    [InlineData(Leaving.Collect)]
    public void The_wheel_tokens_of_the_fifth_win_are_granted_once_however_the_unlock_window_is_left(Leaving leaving)
    {
        using var game = Game.Boot(new GameOptions { Config = """{"winning_solitare_percent": 100}""" });
        Injector.Get<SettingsModel>().SetValue(Setting.QuickPlay, false);
        Injector.Get<SettingsModel>().SetValue(Setting.ShowCardDance, false);
        Wins.Before(4);
        // One spin's price in tokens is also the size of the grant, so every later check compares
        // with it.
        int price = Injector.Get<RouletteService>().Necessary;

        new PointerPlayer(game).Win();
        game.Click("Close area");
        game.WaitUntil(() => Wins.Windows.IsShown<UnlockFeatureWindow>(), 30);
        game.Settle();
        Assert.True(game.Shows("The reward wheel"));
        // An open unlock window does not mean ownership: the wheel is not available until its
        // tokens are claimed, by Collect or by a later start.
        Assert.False(Wins.Player.IsAvailable(FeatureType.Roulette));
        switch (leaving)
        {
            case Leaving.Quit:
                game.Restart();
                break;
            case Leaving.Crash:
                // Long enough for the claimed line to reach the disk; a crash before that leaves the line to the kept win.
                game.Wait(2);
                game.Crash();
                break;
            case Leaving.Collect:
                // Here the tokens are paid during the run, so the starts that follow must add
                // none.
                game.Click("Collect");
                game.WaitUntil(() => Wins.Windows.IsShown<RouletteWheelWindow>());
                Assert.Equal(price, Wins.Player.GetFeature(FeatureType.Roulette)?.Quantity);
                game.Restart();
                break;
        }

        // The switch has already started the game again, so the first pass inspects that start.
        // The restart at the end of the pass prepares the second, which must find the same
        // quantity and nothing left to unlock.
        for (int start = 0; start < 2; start++)
        {
            var player = Injector.Get<PlayerModel>();
            Assert.Equal(5, player.LogHistory.WinGame);
            Assert.Equal(price, player.GetFeature(FeatureType.Roulette)?.Quantity);
            Assert.False(player.TryGetUnlockedFeatures(out _));
            Assert.Null(KeptWin.Load());
            game.Restart();
        }
    }

    /// <summary>
    /// The streak starts at 3. Leaving a deal after one move drops it to 0 and counts one loss,
    /// while leaving an untouched deal keeps the 3 and counts none.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 3, 0)]
    public void Leaving_a_played_deal_unwon_for_a_new_one_ends_its_winning_streak_and_counts_a_loss(bool played, int streak, int losses)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var stats = StatsSettings.Instance;
        int slot = deal.Logic.GetSolitaireType();
        stats.UpdateStats(slot, StatsType.CurrentWinningStreak, 3);
        if (played)
            deal.Play(PlayedDeal.Proof[0]);

        // The first call leaves the deal under test, and the second leaves a fresh one without a
        // move. In the played case the losses therefore stay at 1 and do not reach 2.
        deal.Deal(PlayedDeal.WinnableDeck);
        deal.Deal(PlayedDeal.WinnableDeck);

        Assert.Equal((streak, losses), (stats.Get(StatsType.CurrentWinningStreak, slot), stats.Get(StatsType.CurrentLosingStreak, slot)));
    }
}
