using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Services.Debug;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Table.Dances;
using Velloway.Table.View;
using Velloway.Tools.Deals;
using Velloway.Ui.Dialogs;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>
/// The table at the moments a player knows: a fresh deal, a game under way, a long pile, a card in the hand, a hint on
/// show, and each win dance.
/// </summary>
static class TableShots
{
    /// <summary>Long enough for a curve dance to string all its cards out, and for the first falling cards to bounce with their trails.</summary>
    const float IntoTheDance = 1.6f;

    /// <summary>The hint's copy is on its way to its place.</summary>
    const float IntoTheHint = 0.45f;

    public static IEnumerable<Shot> All =>
    [
        .. Hands("table-deal", _ => { }),
        .. Hands("table-middle", Middle),
        .. Hands("table-long-pile", LongPile),
        .. Hands("table-drag", Drag, inMotion: true),
        .. PlayedHands("table-hint", Hint),
        .. Enumerable.Range(0, DanceCount).SelectMany(dance => PlayedHands($"table-dance-{dance}", game => Dance(game, dance), development: true)),
    ];

    /// <summary>The curve dances of the table's effects and the falling cards.</summary>
    static int DanceCount => 4;

    static IEnumerable<Shot> Hands(string name, Action<TableDeal> arrange, bool inMotion = false) =>
    [
        new(name, game => Arrange(game, leftHanded: false, arrange)) { IsInMotion = inMotion },
        new(name + "-left", game => Arrange(game, leftHanded: true, arrange)) { IsInMotion = inMotion },
    ];

    /// <summary>On the game's own table, with its controller: for what only a played deal shows.</summary>
    static IEnumerable<Shot> PlayedHands(string name, Action<Game> arrange, bool development = false) =>
    [
        new(name, game => Played(game, leftHanded: false, arrange)) { IsInMotion = true, Options = new() { IsDevelopment = development } },
        new(name + "-left", game => Played(game, leftHanded: true, arrange)) { IsInMotion = true, Options = new() { IsDevelopment = development } },
    ];

    static void Played(Game game, bool leftHanded, Action<Game> arrange)
    {
        Injector.Get<SettingsModel>().SetValue(Setting.LeftHandMode, leftHanded);
        Injector.Get<PlayerModel>().RaiseChangeHand();
        game.WaitUntil(() => SolitaireStageViewHelperClass.Instance?.AcceptsInput == true);
        game.Settle();
        arrange(game);
    }

    // The first deal's first hint is to draw; after the draw it is a card's move, which the hint shows with a copy of the card.
    static void Hint(Game game)
    {
        new PointerPlay(game).Play(Proof()[0]);
        game.Click("Hint");
        game.Wait(IntoTheHint);
    }

    // The deal won by the mouse, the end-game window closed, and the dance picked through its selector's developer override;
    // such a build's frame-time readout is left out of the picture.
    static void Dance(Game game, int dance)
    {
        Scene.Find<FPSDisplay>()?.Node.Active = false;
        DanceManager.Instance!.DanceOverride = dance;
        var player = new PointerPlay(game);
        foreach (string move in Proof())
            player.Play(move);
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>());
        game.Click("Close area");
        game.WaitUntil(() => DanceManager.Instance!.IsDancing);
        game.Wait(IntoTheDance);
    }

    static string[] Proof() => Prover.Prove(Injector.Get<SolitaireCenter>().CurrentGame.Deck!, drawThree: false)!;

    static void Arrange(Game game, bool leftHanded, Action<TableDeal> arrange)
    {
        Injector.Get<SettingsModel>().SetValue(Setting.LeftHandMode, leftHanded);
        Scene.Add(new Layer().With(new Picture(Backgrounds.All[0]) { Fit = PictureFit.Cover }.Fill()));
        var table = new TableDeal(game).Dealt();
        arrange(table);
        game.Wait(0.6f);
    }

    // Seed 7 leaves these moves open: they give a game that has found its way to the foundations and a long pile.
    static void Middle(TableDeal table)
    {
        for (int i = 0; i < 7; i++)
            table.OnClickDeck();
        foreach (var pile in table.View.TableauStacks.Reverse())
            TryPlay(table, pile.GetTopCard());
        TryPlay(table, table.View.ContainerStack.GetTopCard());
    }

    static void LongPile(TableDeal table)
    {
        var pile = table.View.TableauStacks[6];
        // Twelve cards from the deck make the longest pile a deal can have: six face down under thirteen face up.
        for (int i = 0; i < 12; i++)
        {
            var card = table.View.StockStack.GetTopCard();
            card.OpenCard(true);
            table.Put(card.Id, pile.GetTopCard().Id);
        }
    }

    static void Drag(TableDeal table)
    {
        var card = table.View.TableauStacks[3].GetTopCard();
        var from = card.Node.ScreenPosition;
        var to = table.View.TableauStacks[5].GetTopCard().Node.ScreenPosition + new Vector2(40, -60);
        var game = table.Game;
        game.Press(from);
        for (int i = 1; i <= 10; i++)
            game.MovePointer(Vector2.Lerp(from, to, i / 10f));
    }

    static void TryPlay(TableDeal table, Velloway.Table.Cards.CardItem card)
    {
        if (!card.IsRoot && card.IsOpened)
            table.OnClickCard(card.Id, card.ParentCard?.Id ?? 0);
    }
}
