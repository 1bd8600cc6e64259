using Velloway.Engine.Resume;
using Velloway.Table.Controller;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Table;

public class ResumedWinTests
{
    [Theory]
    [InlineData(0.9)]
    [InlineData(0.5)]
    public void A_deal_resumed_near_its_end_is_won_when_its_last_card_lands(double share)
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        string[] proof = PlayedDeal.Proof;
        int before = (int)(proof.Length * share);
        var player = new PointerPlay(game);
        foreach (string move in proof[..before])
            player.Play(move);
        game.Wait(2);
        string Render(PlayedDeal d) => string.Join(" | ", d.View.TableauStacks.Concat(d.View.FoundationStacks).Append(d.View.StockStack).Append(d.View.ContainerStack)
            .Select(pile => string.Join(' ', pile.GetChildCardsList().Select(card => $"{card.Id}{(card.IsOpened ? "+" : "")}"))));
        string table = Render(deal);

        game.Restart();
        game.WaitUntil(() => StageManager.Instance is not null && game.Shows("Continue"));
        game.Click("Continue");
        var resumed = new PlayedDeal(game, dealNothing: true).Dealt();
        game.WaitUntil(() => ContinueModeGame.Instance!.LoadSuccess);
        Assert.Equal(table, Render(resumed));
        foreach (string move in proof[before..])
            player.Play(move);

        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>(), 20);
    }
}
