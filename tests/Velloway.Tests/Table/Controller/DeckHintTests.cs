using Velloway.Foundation.Settings;
using Velloway.Table.Controller;
using Velloway.Table.Effects;

namespace Velloway.Tests.Table.Controller;

public class DeckHintTests
{
    // Red cards face up on every pile, so that nothing on the table moves; the queen of diamonds ends the waste, and the black
    // cards that would help are all in it.
    static readonly string Layout = Decks.With(new()
    {
        [0] = "9D",
        [2] = "7D",
        [5] = "5D",
        [9] = "3D",
        [14] = "9H",
        [20] = "7H",
        [27] = "5H",
        [51] = "QD",
    });

    [Fact]
    public void With_the_deck_drawn_out_the_hint_says_take_and_lights_the_empty_deck_for_the_turn_of_the_waste()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game, Layout, () => PlayedDeal.Set(Setting.QuickPlay, false));
        while (deal.View.StockStack.HasChildCard)
            deal.Play("D");
        List<string> banners = [];
        Injector.AddHandler<ShowHintSignal>(signal => banners.Add(signal.Text));

        game.Click("Hint");
        game.Step(2);

        Assert.Equal(["TAKE"], banners);
        Assert.Equal([deal.View.StockStack], TableEffects.Instance!.LightCards);
        Assert.True(deal.View.StockStack.PlaceLight!.IsActiveInScene);

        deal.TapDeck();
        Assert.Null(TableEffects.Instance.LightCards);
        Assert.False(deal.View.StockStack.PlaceLight.Active);
    }
}
