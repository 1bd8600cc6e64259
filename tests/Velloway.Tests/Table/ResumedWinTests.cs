using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Progress.Stats;
using Velloway.Progress.Win;
using Velloway.Table.Controller;
using Velloway.Tests.Table.Controller;
using Velloway.Tools.Deals;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Table;

public class ResumedWinTests
{
    /// <summary>
    /// The deal is played to <paramref name="share"/> of its winning line, the game stops, the deal is taken back up and
    /// finished; 1 stops it in the moment between the last card's landing and the check that finds the deal won.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.9, false)]
    [InlineData(0.9, true)]
    [InlineData(1, true)]
    public void A_resumed_deal_is_won_when_its_last_card_lands_and_is_counted_as_played_once(double share, bool crash)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        string[] proof = PlayedDeal.Proof;
        int before = (int)(proof.Length * share);
        var player = new PointerPlay(game);
        foreach (string move in proof[..before])
            player.Play(move);
        if (before < proof.Length)
            game.Wait(2);
        Assert.False(StageManager.Instance!.ManagerLogic.IsGameWin);
        string table = Render(deal);
        int played = GamesPlayed();

        if (crash)
            game.Crash();
        else
            game.Restart();
        game.WaitUntil(() => StageManager.Instance is not null && game.Shows("Continue"));
        game.Click("Continue");
        var resumed = new PlayedDeal(game, dealNothing: true).Dealt();
        game.WaitUntil(() => ContinueModeGame.Instance!.LoadSuccess);
        Assert.Equal(table, Render(resumed));
        foreach (string move in proof[before..])
            player.Play(move);

        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>(), 20);
        Assert.Equal((1, 1), (played, GamesPlayed()));
    }

    // The share of players beaten comes from the seed that the deal was dealt from; a deal picked up again after a restart
    // is still that seed's, and both windows of its win say so alike.
    [Fact]
    public void A_seeded_deal_resumed_after_a_restart_is_won_against_its_own_seed_s_players()
    {
        using var game = Game.Boot();
        new PlayedDeal(game, dealNothing: true).Dealt();
        string deck = Injector.Get<SolitaireCenter>().CurrentGame.Deck!;
        var seed = GameSettings.Instance.CurrentSeed!;
        Assert.Equal(deck, seed.Deck);
        string[] proof = Prover.Prove(deck, drawThree: false)!;
        var player = new PointerPlay(game);
        foreach (string move in proof[..10])
            player.Play(move);
        game.Wait(2);

        game.Restart();
        game.WaitUntil(() => StageManager.Instance is not null && game.Shows("Continue"));
        game.Click("Continue");
        new PlayedDeal(game, dealNothing: true).Dealt();
        game.WaitUntil(() => ContinueModeGame.Instance!.LoadSuccess);
        foreach (string move in proof[10..])
            player.Play(move);
        var windows = Injector.Get<WindowManagerNext>();
        game.WaitUntil(() => windows.IsShown<EndGameWindow>(), 20);
        string share = seed.GetWinPercentage(StageManager.Instance!.ManagerLogic.Moves).ToString("P2", CultureInfo.CurrentCulture);
        // The end-game window closes by itself a moment later.
        Assert.True(game.TryWaitUntil(() => game.Texts.Contains(share), EndGameWindow.AutoCloseTimer), $"The end-game window shows {string.Join(" | ", game.Texts)}.");
        game.WaitUntil(() => windows.IsShown<CongratulationWindow>(), 40);
        game.Settle();
        Assert.Contains(string.Format(CultureInfo.CurrentCulture, WinFlow.BetterPlayerTitle, seed.GetWinPercentage(StageManager.Instance!.ManagerLogic.Moves)), game.Texts);
    }

    static int GamesPlayed()
    {
        var stats = Scene.Find<StatsSettings>(includeInactive: true)!;
        return Enumerable.Range(0, StatsSettings.SlotCount).Sum(slot => stats.Get(StatsType.GamesPlayed, slot));
    }

    static string Render(PlayedDeal deal) => string.Join(" | ", deal.View.TableauStacks.Concat(deal.View.FoundationStacks)
        .Append(deal.View.StockStack).Append(deal.View.ContainerStack)
        .Select(pile => string.Join(' ', pile.GetChildCardsList().Select(card => $"{card.Id}{(card.IsOpened ? "+" : "")}"))));
}
