/*
 * Records the order in which the actions and signals of a deal's start arrive, first for the deal
 * that follows boot and then for one dealt through PlayedDeal. The handlers share one list, which
 * is cleared between the two deals so that the second is judged alone. Both deals must end with
 * "full start" and leave 24 cards in the stock.
 */
using Velloway.Foundation.Sounds;
using Velloway.Goals.Actions;
using Velloway.Table;
using Velloway.Table.View;

namespace Velloway.Tests.Table.Controller;

public class DealStartTests
{
    [Fact]
    public void A_new_deal_raises_its_actions_and_signals_in_order()
    {
        List<string> seen = [];
        using var game = Game.Boot(new()
        {
            BeforeBoot = _ =>
            {
                // The handlers go in before boot, since those added after it could miss the first
                // deal's opening actions.
                Injector.AddHandler<InitGameAction>(_ => seen.Add("init"));
                Injector.AddHandler<NewGameAction>(_ => seen.Add("new"));
                Injector.AddHandler<StartDealCardsSignal>(_ => seen.Add("start deal"));
                Injector.AddHandler<StartGameAction>(_ => seen.Add("start"));
                Injector.AddHandler<FinishDealCardsSignal>(_ => seen.Add("finish deal"));
                Injector.AddHandler<FullStartGameAction>(_ => seen.Add("full start"));
            },
        });

        // The first deal is the one that the loading window lets a new player into: it starts the table, and is no new game.
        game.WaitUntil(() => seen.Contains("full start"));
        Assert.Equal(["init", "start deal", "start", "start deal", "finish deal", "finish deal", "full start"], seen);
        // Seven piles of one to seven cards take 28 of the 52, which leaves 24.
        Assert.Equal(24, SolitaireStageViewHelperClass.Instance!.StockStack.GetChildCount());

        seen.Clear();
        game.Device.PlayedSounds.Clear();
        var deal = new PlayedDeal(game);
        // PlayedDeal returns only once its cards lie still, so the list is complete here.
        Assert.Equal(["init", "new"], seen.Take(2));
        Assert.Equal("full start", seen[^1]);
        Assert.Equal(24, deal.View.StockStack.GetChildCount());
        Assert.Contains(game.Device.PlayedSounds, sound => sound.Clip == SoundSettings.Instance.StartNew);
    }
}
