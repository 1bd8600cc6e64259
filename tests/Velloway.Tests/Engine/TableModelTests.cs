/*
 * Exercises the table model below the rules of the game: Data holds twelve containers and moves
 * cards between them, and Solitaire wraps it with restart, parent lookup and debug records.
 * Container 0 is the deck, 1 to 4 are foundations and 5 to 11 tableau piles, and the base of
 * container n has the id -100 - n. Drawn cards stay in the deck container and differ from the
 * stock by lying face up. Most checks compare rendered tables, where lower case means face down.
 */
using Velloway.Engine;
using Velloway.Engine.Debug;
using Velloway.Engine.Model;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine;

public class TableModelTests
{
    [Fact]
    public void A_deal_lays_out_its_cards_in_order_with_each_pile_s_top_card_up()
    {
        string deck = Cards.Shuffled(7);
        var data = new Data(Cards.Deck(deck));
        Assert.Equal([.. deck.Split(',').Select(Cards.Id)], data.GetStartingCardsId());
        // The first 28 cards go to the tableau and the other 24 to the deck container.
        Assert.Equal([24, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7], Enumerable.Range(0, Data.ContainerCount).Select(data.GetCountElementsInHolder));
        Assert.All(data.Holder.Skip(Data.CommunityMinIndex), pile =>
            Assert.Equal([.. Enumerable.Range(0, pile.Element.Count).Select(i => i == pile.Element.Count - 1)],
                pile.Element.Select(card => card.IsOpened)));
        Assert.All(data.Holder[Data.DeckIndex].Element, card => Assert.False(card.IsOpened));
    }

    [Fact]
    public void A_random_deal_has_every_card_once()
    {
        using var game = Game.Blank();
        var solitaire = new Solitaire(isSolvedDeck: false, isOneCardSet: true, () => true);
        Assert.Equal(Enumerable.Range(1, 52), solitaire.GetStartingCardsId().Order());
        Assert.Empty(solitaire.SolutionCommands);
    }

    /// <summary>
    /// -103 is the base of container 3 and has no parent. The deck's -100 is not found, just like
    /// ids that do not exist, and then container and parent are both -1.
    /// </summary>
    [Theory]
    [InlineData(-103, true, true, false, 3, -1)]
    [InlineData(-100, false, false, false, -1, -1)]
    [InlineData(-300, false, false, false, -1, -1)]
    [InlineData(99, false, false, false, -1, -1)]
    public void Lookups_find_foundation_and_tableau_bases_but_not_the_deck(int id, bool find, bool isBase, bool isCard, int container,
        int parent)
    {
        var found = new Data(Cards.Deck(CommandTests.Deck)).IdAnalyzer(id);
        Assert.Equal((find, isBase, isCard, container, parent), (found.IsFind, found.IsBase, found.IsCard, found.ContainerIndex, found.ParentId));
    }

    /// <summary>
    /// 3D opens the second pile, so its parent is the base -106, and 7H lies on 3D, whose id is 3.
    /// The first stock card does report -100 as parent, although a lookup of that id finds nothing.
    /// </summary>
    [Theory]
    [InlineData("3D", -106, true, false)]
    [InlineData("7H", 3, false, true)]
    [InlineData("2S", -100, true, false)]
    [InlineData("6S", 41, false, false)]
    public void A_card_lies_on_its_pile_base_or_the_card_before_it(string card, int parent, bool isFirst, bool isLast)
    {
        var solitaire = new Solitaire(Cards.Deck(CommandTests.Deck), [], () => true);
        var found = solitaire.Data.IdAnalyzer(Cards.Id(card));
        Assert.Equal((parent, isFirst, isLast), (solitaire.GetParentID(Cards.Id(card)), found.IsFirst, found.IsLast));
    }

    /// <summary>
    /// The rows move a card onto itself, onto an unknown id, and a foundation base onto a card.
    /// Each must be refused before anything is touched, so the rendering has to match exactly.
    /// </summary>
    [Theory]
    [InlineData("AS", "AS")]
    [InlineData("AS", "ZZ")]
    [InlineData("F1", "AS")]
    public void Moves_from_nothing_to_nowhere_change_nothing(string from, string to)
    {
        var data = new Data(Cards.Deck(CommandTests.Deck));
        int Id(string name) => name[0] == 'F' ? -101 : name == "ZZ" ? 77 : Cards.Id(name);
        string before = TestTable.Render(data);
        Assert.False(data.Move(Id(from), Id(to), includeChild: true));
        Assert.False(data.MoveToEndList(-105) || data.MoveToHomeList(77));
        Assert.Equal(before, TestTable.Render(data));
    }

    [Fact]
    public void The_deck_container_cycles_through_draws_turns_and_their_undos()
    {
        // 28 cards fill the tableau, so 32 leave a stock of four; 29 and 28 below leave one and
        // none.
        List<Card> cards = [.. Cards.Deck(CommandTests.Deck).Take(32)];
        var data = new Data(cards);
        for (int i = 0; i < 4; i++)
            data.GetNextDeckCard();
        Assert.StartsWith("D: | W: 2S 6S 7S 9S", TestTable.Render(data));
        // Turning the waste over keeps its order, so the first card drawn before is the first
        // drawn again.
        data.ReverseDeck(false);
        Assert.StartsWith("D: 2s 6s 7s 9s | W: |", TestTable.Render(data));
        Assert.Equal(Cards.Id("2S"), data.GetNextDeckCard());
        data.UndoShiftDeck();
        Assert.StartsWith("D: 2s 6s 7s 9s | W: |", TestTable.Render(data));

        var single = new Data([.. Cards.Deck(CommandTests.Deck).Take(29)]);
        Assert.Equal(Cards.Id("2S"), single.GetNextDeckCard());
        Assert.StartsWith("D: | W: 2S |", TestTable.Render(single));
        var empty = new Data([.. Cards.Deck(CommandTests.Deck).Take(28)]);
        empty.UndoShiftDeck();
        // Drawing from an empty deck gives -1, and the undo before it must cope with having
        // nothing to put back.
        Assert.Equal(-1, empty.GetNextDeckCard());
    }

    /// <summary>
    /// A move, a turned card and a draw change position, facing and deck. The restart has to undo
    /// all three, since the rendering shows each of them.
    /// </summary>
    [Fact]
    public void A_restart_brings_back_the_starting_layout_whatever_was_played()
    {
        var solitaire = new Solitaire(Cards.Deck(CommandTests.Deck), [], () => true);
        string start = TestTable.Render(solitaire.Data);
        var ids = solitaire.GetStartingCardsId();
        solitaire.Move(Cards.Id("7H"), Cards.Id("8S"), true);
        solitaire.TurnCard(Cards.Id("3D"));
        solitaire.ShiftDeck();
        solitaire.Restart();
        Assert.Equal(start, TestTable.Render(solitaire.Data));
        Assert.Equal(ids, solitaire.GetStartingCardsId());
    }

    /// <summary>
    /// Data.Move does not check the rules of the game, so 9H may land on 4D. Without children it
    /// slips in between 4D and 5D; with children it takes 5D and 8S along to KC.
    /// </summary>
    [Fact]
    public void A_single_card_is_inserted_above_its_target_while_a_run_goes_on_top()
    {
        var data = new Data(Cards.Deck(CommandTests.Deck));
        Assert.True(data.Move(Cards.Id("9H"), Cards.Id("4D"), includeChild: false));
        Assert.Contains("T3: 4d 9H 5d 8S", TestTable.Render(data));
        Assert.True(data.Move(Cards.Id("9H"), Cards.Id("KC"), includeChild: true));
        Assert.Contains("T3: 4d | T4: 9d xd jd KC 9H 5d 8S", TestTable.Render(data));
    }

    /// <summary>
    /// Stock and waste share Zone.Deck, but the index restarts at 0 for the waste: after two draws
    /// the stock runs from 0 to 21 and the waste is 0 and 1. Entry 22 is thus the first card drawn,
    /// 2S with id 3 * 13 + 2 = 41.
    /// </summary>
    [Fact]
    public void The_debug_records_number_the_stock_and_the_waste_apart()
    {
        var solitaire = new Solitaire(Cards.Deck(CommandTests.Deck), [], () => true);
        var fresh = solitaire.GetAllCards();
        Assert.Equal(52, fresh.Count);
        Assert.Equal(Enumerable.Range(0, 24), fresh.Where(card => card.CardZone == DebugCardInfo.Zone.Deck).Select(card => card.CardIndexInStack));
        Assert.Equal(28, fresh.Count(card => card.CardZone == DebugCardInfo.Zone.Tableau));

        solitaire.ShiftDeck();
        solitaire.ShiftDeck();
        var drawn = solitaire.GetAllCards().Where(card => card.CardZone == DebugCardInfo.Zone.Deck).ToList();
        Assert.Equal([.. Enumerable.Range(0, 22), 0, 1], drawn.Select(card => card.CardIndexInStack));
        Assert.Equal("Card Id: 41 Open: True Rank: Two Suit: Spades Zone: Deck ZoneIndex: 1 InStackIndex: 0", drawn[22].ToString());
    }

    [Fact]
    public void Texts_say_what_a_record_holds()
    {
        // The target id was not given, so it shows as -1.
        Assert.Equal("Move from 12 to -1", new ContractCommand(ContractCommand.State.Move, 12).ToString());
        Assert.Equal("[Card: Id=23, Rank=10, Suit=1, IsOpened=False, IsRed=True, IsAce=False, IsKing=False]", Cards.Of("XH", false).ToString());
    }
}
