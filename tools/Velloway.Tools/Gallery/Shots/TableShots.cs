using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Skins.Art.Backgrounds;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>The table at the moments a player knows: a fresh deal, a game under way, a long pile and a card in the hand.</summary>
static class TableShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Hands("table-deal", _ => { }),
        .. Hands("table-middle", Middle),
        .. Hands("table-long-pile", LongPile),
        .. Hands("table-drag", Drag, inMotion: true),
    ];

    static IEnumerable<Shot> Hands(string name, Action<TableDeal> arrange, bool inMotion = false) =>
    [
        new(name, game => Arrange(game, leftHanded: false, arrange)) { IsInMotion = inMotion },
        new(name + "-left", game => Arrange(game, leftHanded: true, arrange)) { IsInMotion = inMotion },
    ];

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
