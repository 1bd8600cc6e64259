/*
 * Catches short table effects midway. Each method lays out a dealt table through Table, starts one
 * effect directly and then waits, and the length of that wait decides the moment shown. Every shot
 * is in motion, so Shot.Take adds no settling of its own before the picture.
 */
using Velloway.Harness;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Table.Assists;
using Velloway.Table.Dances;
using Velloway.Table.Effects;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The table's answers to play: each win dance in flight, the foundation salute, a hint and the Eureka flash.</summary>
static class EffectShots
{
    public static IEnumerable<Shot> All =>
    [
        new("dance-figure-eight", game => Dance(game, 0, 1.6f)) { IsInMotion = true, Options = new() { IsDevelopment = true } },
        new("dance-heart", game => Dance(game, 1, 1.8f)) { IsInMotion = true, Options = new() { IsDevelopment = true } },
        new("dance-helix", game => Dance(game, 2, 1.2f)) { IsInMotion = true, Options = new() { IsDevelopment = true } },
        new("dance-falling-cards", game => Dance(game, 3, 3)) { IsInMotion = true, Options = new() { IsDevelopment = true } },
        new("effect-salute", Salute) { IsInMotion = true },
        new("effect-hint", Hint) { IsInMotion = true },
        new("effect-eureka", Eureka) { IsInMotion = true },
    ];

    static TableDeal Table(Game game)
    {
        Scene.Add(new Layer().With(new Picture(Backgrounds.All[0]) { Fit = PictureFit.Cover }.Fill()));
        return new TableDeal(game).Dealt();
    }

    static void Dance(Game game, int dance, float seconds)
    {
        var table = Table(game);
        var manager = DanceManager.Instance!;
        // The override has to be in place before Dance starts, as it fixes which dance is shown;
        // the numbers 0 to 3 belong to the shot names above.
        manager.DanceOverride = dance;
        manager.Dance(() => { });
        game.Wait(seconds);
        // Nothing else uses the table after the deal, so without this the collector would be free
        // to reclaim it during the wait.
        GC.KeepAlive(table);
    }

    static void Salute(Game game)
    {
        var table = Table(game);
        var card = table.View.TableauStacks[0].GetTopCard();
        table.View.MoveCard(card, table.View.FoundationStacks[1], animation: true, callback: null, includeChild: true);
        game.Wait(0.32f);
    }

    static void Hint(Game game)
    {
        var table = Table(game);
        var pile = table.View.TableauStacks[4];
        TableEffects.Instance!.LightCard(pile.GetTopCard());
        AutoHintArrowView.Instance!.ShowArrow(pile.GetTopCard());
        game.Wait(0.66f);
    }

    static void Eureka(Game game)
    {
        var table = Table(game);
        Injector.Get<EurekaContainer>().ShowEureka(table.View.TableauStacks[3].GetTopCard());
        game.Wait(0.3f);
    }
}
