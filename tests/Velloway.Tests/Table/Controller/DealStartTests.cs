using Velloway.Goals.Actions;
using Velloway.Table;

namespace Velloway.Tests.Table.Controller;

public class DealStartTests
{
    [Fact]
    public void A_new_deal_raises_its_actions_and_signals_in_order()
    {
        using var game = Game.Boot();
        List<string> seen = [];
        Injector.AddHandler<InitGameAction>(_ => seen.Add("init"));
        Injector.AddHandler<NewGameAction>(_ => seen.Add("new"));
        Injector.AddHandler<StartDealCardsSignal>(_ => seen.Add("start deal"));
        Injector.AddHandler<StartGameAction>(_ => seen.Add("start"));
        Injector.AddHandler<FinishDealCardsSignal>(_ => seen.Add("finish deal"));
        Injector.AddHandler<FullStartGameAction>(_ => seen.Add("full start"));

        var deal = new PlayedDeal(game);

        Assert.Equal(["init", "new", "start deal", "start", "start deal", "finish deal", "finish deal", "full start"], seen);
        Assert.Equal(24, deal.View.StockStack.GetChildCount());
    }
}
