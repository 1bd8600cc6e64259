/*
 * Pins down the exact text and order of what a game in progress stores in the preferences: the
 * step log, the table snapshot and the counters. The tests play on a ResumedTable, which logs and
 * saves as it goes, or call its Resume object directly, then compare the stored strings character
 * by character. Saved games are read back from these strings, so a change in member names, order
 * or omitted members shows up here. The last test covers the case where saving is refused.
 */
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Resume;

public class ResumeKeysTests
{
    /// <summary>
    /// The end of a serialized step with no old deck, no magic steps and no score; it includes the
    /// closing brace, so nothing may be appended to it.
    /// </summary>
    const string NoRecordTail = "\"isParentOpen\":false,\"oldDeck\":null,\"magicStepList\":null}";

    [Fact]
    public void A_cleared_game_leaves_an_empty_log_no_snapshot_and_the_counters_of_a_game_not_begun()
    {
        using var game = Game.Blank();
        var table = new ResumedTable(game);
        // Gives the log, snapshot and counters real content, so that clearing has something to
        // remove.
        table.Move(table.View.TableauStacks[1].GetTopCard(), table.View.TableauStacks[0].GetTopCard(), 5);

        table.Resume.ClearAllDataCard(false);

        Assert.Equal("{\"id\":0,\"dataCardResumes\":[]}", Prefs.GetString(PlayerPrefAPI.ClickCardKey));
        Assert.Equal("", Prefs.GetString(PlayerPrefAPI.DataInMatchKey));
        // The snapshot key stays present with an empty text, so presence of the key does not mean
        // that there is a saved game.
        Assert.True(Prefs.Has(PlayerPrefAPI.DataInMatchKey));
        Assert.Equal("{\"score\":0,\"timer\":0,\"move\":0,\"iq\":100,\"undoUsed\":0,\"hintUsed\":0,\"autoHintUsed\":0,\"magicUsed\":0}",
            Prefs.GetString(ContinueModeGame.StatusInMatchKey));
        Assert.Empty(table.Resume.Steps);
        Assert.True(table.Resume.LoadSuccess);
        Assert.False(table.Resume.HasDataInMatch);
    }

    [Fact]
    public void Each_kind_of_step_is_logged_with_its_own_members()
    {
        using var game = Game.Blank();
        var table = new ResumedTable(game);
        var resume = table.Resume;
        // The parent is read before the move, because moving the card gives it another one.
        var (card, target, parent) = (table.View.TableauStacks[6].GetTopCard(), table.View.TableauStacks[0].GetTopCard(),
            table.View.TableauStacks[6].GetTopCard().ParentCard!);

        table.Move(card, target, 5);
        table.Draw();
        // These three kinds are put straight into the log without running a command, so the
        // explicit save below is needed to store them.
        resume.AddDataStep(0, 0, 0, false, true, false);
        resume.AddDataShuffleStep(new() { [-105] = [4, 17], [-100] = [30] });
        resume.AddDataMagicCardsStep([new MagicStep(8, -107, false), new MagicStep(9, 21, true)]);
        resume.SaveDataCardInMatch(false, null, null);

        string Step(int id, int place, int parentId, string flags, string tail = NoRecordTail) =>
            $"{{\"id\":{id},\"bestPlaceId\":{place},\"parentID\":{parentId},{flags},{tail}";
        // The first step alone ends in a score: the 5 was given to the move command and not to
        // AddDataStep, and the other steps leave the member out. A shuffle is marked by id -150
        // and fills oldDeck, keyed by pile; a magic step is marked by -151 and fills
        // magicStepList.
        Assert.Equal(
            "{\"id\":0,\"dataCardResumes\":[" + string.Join(',',
                Step(card.Id, target.Id, parent.Id, "\"isOpen\":false,\"withChild\":true",
                    "\"isParentOpen\":false,\"oldDeck\":null,\"magicStepList\":null,\"score\":5}"),
                Step(-99, -99, 1, "\"isOpen\":false,\"withChild\":true"),
                Step(0, 0, 0, "\"isOpen\":false,\"withChild\":true"),
                Step(-150, 0, 0, "\"isOpen\":false,\"withChild\":false",
                    "\"isParentOpen\":false,\"oldDeck\":{\"-105\":[4,17],\"-100\":[30]},\"magicStepList\":null}"),
                Step(-151, 0, 0, "\"isOpen\":false,\"withChild\":false",
                    "\"isParentOpen\":false,\"oldDeck\":null,\"magicStepList\":[{\"cardWho\":8,\"cardWhere\":-107,\"isWhoOpened\":false},"
                    + "{\"cardWho\":9,\"cardWhere\":21,\"isWhoOpened\":true}]}")) + "]}",
            Prefs.GetString(PlayerPrefAPI.ClickCardKey));
    }

    [Fact]
    public void The_snapshot_holds_the_thirteen_piles_in_order_each_from_its_lowest_card()
    {
        using var game = Game.Blank();
        var table = new ResumedTable(game, "D: 2c 3c | W: 4H 5H | F1: AH | T1: ks QH | T7: 9s");
        // Tableau piles come first as -105 to -111, then the foundations -101 to -104, the stock
        // -100 and the waste -300.
        List<string> piles = [.. Enumerable.Range(0, 7).Select(i => $"-{105 + i}"), "-101", "-102", "-103", "-104", "-100", "-300"];

        // Called directly because the layout names just eight cards, and SaveDataCardInMatch turns
        // away a table without the full 52.
        table.Resume.SaveAllCardInMatch();

        Assert.Equal(piles, table.Resume.Snapshot.Select(group => group.Id.ToString()));
        // Within a pile a card keeps its id and whether it is open; place and parent are written
        // as 0, since the order in the list gives the position. The lower-case ks is face down, QH
        // face up.
        Assert.Equal("{\"id\":-105,\"dataCardResumes\":[" +
            $"{{\"id\":{Fixtures.Cards.Id("KS")},\"bestPlaceId\":0,\"parentID\":0,\"isOpen\":false,\"withChild\":false,{NoRecordTail}," +
            $"{{\"id\":{Fixtures.Cards.Id("QH")},\"bestPlaceId\":0,\"parentID\":0,\"isOpen\":true,\"withChild\":false,{NoRecordTail}]}}",
            Newtonsoft.Json.JsonConvert.SerializeObject(table.Resume.Snapshot[0]));
        // A layout names the stock from its top card, so "2c 3c" is saved as 3C, then 2C. Index 11
        // is the stock, after seven tableau piles and four foundations.
        Assert.Equal([Fixtures.Cards.Id("3C"), Fixtures.Cards.Id("2C")], table.Resume.Snapshot[11].DataCardResumes.Select(card => card.Id));
    }

    [Fact]
    public void A_table_that_does_not_hold_the_52_cards_is_never_saved()
    {
        using var game = Game.Blank();
        var table = new ResumedTable(game);
        // Leaves a valid saved game behind, so the comparison at the end is with real content.
        table.Move(table.View.TableauStacks[1].GetTopCard(), table.View.TableauStacks[0].GetTopCard(), 0);
        string saved = Prefs.GetString(PlayerPrefAPI.DataInMatchKey);
        string log = Prefs.GetString(PlayerPrefAPI.ClickCardKey);
        var lifted = table.View.StockStack.GetTopCard();
        CardRelink.Lift(lifted, table.View.StockStack.Node);
        // The parent's link has to go as well, or a walk along the pile would still reach the
        // lifted card.
        lifted.ParentCard!.ChildCard = null;

        table.Resume.AddDataStep(-99, -99, 1, false, true, false);
        table.Resume.SaveDataCardInMatch(false, null, null);

        // Neither key may change: a log with the new draw beside the old snapshot would no longer
        // describe one game.
        Assert.Equal((saved, log), (Prefs.GetString(PlayerPrefAPI.DataInMatchKey), Prefs.GetString(PlayerPrefAPI.ClickCardKey)));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("52 cards"));
    }
}
