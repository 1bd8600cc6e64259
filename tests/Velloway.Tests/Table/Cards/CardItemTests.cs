/*
 * Checks the rules and links of single cards: which pile takes a card, how a run moves, and how
 * cards are described, recorded and built. Most tests lay a table from text, where a pile's name
 * is followed by its cards from bottom to top and a lower-case card lies face down. Cards are then
 * looked up in upper case, whichever way they lie.
 */
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Table.Cards;

public class CardItemTests
{
    /// <summary>
    /// An empty tableau pile takes a king and an empty foundation an ace. Otherwise a tableau pile
    /// wants one rank lower in the other colour, and a foundation one rank higher in the same suit.
    /// Only the pile's top counts, so 8H may follow 7H although 7H lies straight on the ace. The
    /// waste takes nothing, even a 4S on a 5H.
    /// </summary>
    [Theory]
    [InlineData("W: KS QS AS", "T2", "KS", true)]
    [InlineData("W: KS QS AS", "T2", "QS", false)]
    [InlineData("W: KS QS AS", "F1", "AS", true)]
    [InlineData("T1: 2D", "F1", "2D", false)]
    [InlineData("T1: 9d | T2: KS", "T1", "KS", false)]
    [InlineData("T1: 9D | T2: 8S", "T1", "8S", true)]
    [InlineData("T1: 9D | T2: 8D", "T1", "8D", false)]
    [InlineData("F1: AH 7H | T1: 8H 8D", "F1", "8H", true)]
    [InlineData("F1: AH 7H | T1: 8H 8D", "F1", "8D", false)]
    [InlineData("W: 5H | T1: 4S", "W", "4S", false)]
    public void A_card_may_join_a_pile_by_its_top_card(string layout, string pile, string card, bool allowed)
    {
        var table = TestTable.Lay(layout);
        Assert.Equal(allowed, CardHelper.CanAttach(table[pile], table[card], debug: false));
        Assert.False(CardHelper.CanAttach(null, table[card], debug: false));
    }

    [Fact]
    public void An_empty_pile_tops_out_at_its_holder()
    {
        var table = TestTable.Lay("");
        var holder = table["T3"];
        // The holder answers as its own top card but is not counted among its children.
        Assert.Equal((holder, 0, 0), (holder.GetTopCard(), holder.GetChildCardsList().Count, holder.GetChildCount()));
        Assert.True(CardHelper.IsFreePlace(holder));
        Assert.True(holder.IsInTableauStack && CardHelper.IsNonGameCard(holder));
    }

    [Fact]
    public void A_run_moves_whole_and_takes_its_new_pile_with_it()
    {
        var table = TestTable.Lay("T1: 9c 8H 7S 6D | T2: 9S");
        CardRelink.Attach(table["8H"], table["9S"]);

        // Render lists all piles in a fixed order, with T1 and T2 at places 6 and 7. The 9c must
        // still be face down: relinking does not turn the card it uncovers.
        Assert.Equal("T1: 9c | T2: 9S 8H 7S 6D", string.Join(" | ", table.Render().Split(" | ")[6..8]));
        Assert.Null(table["9C"].ChildCard);
        Assert.All(["8H", "7S", "6D"], card => Assert.Same(table["T2"], table[card].RootCard));
        // ChildCounts leaves out the card itself, so one is added for the run of three.
        Assert.Equal(3, table["8H"].ChildCounts() + 1);
        table.AssertSound();
    }

    [Fact]
    public void Waste_and_deck_cards_are_told_apart_by_their_pile()
    {
        var table = TestTable.Lay("D: 2c 3c | W: 4D 5D");
        Assert.Equal((true, false, false), (CardHelper.InDeck(table["2C"]), CardHelper.InStock(table["2C"]), CardHelper.InTopOfDeck(table["4D"])));
        Assert.True(CardHelper.InTopOfDeck(table["5D"]));
    }

    /// <summary>
    /// Ids run in blocks of 13 to a suit, as suit × 13 + rank: 27 = 2 × 13 + 1 is an ace and 52 = 3
    /// × 13 + 13 a king. A plain remainder would turn 52 into rank 0. Ten is written X.
    /// </summary>
    [Theory]
    [InlineData(10, "X <sprite name=\"diamondParticle\">")]
    [InlineData(52, "K <sprite name=\"spadeParticle\">")]
    [InlineData(27, "A <sprite name=\"clubParticle\">")]
    public void A_mission_names_a_card_by_rank_and_suit_picture(int id, string text) => Assert.Equal(text, CardItem.GetTextId(id));

    [Fact]
    public void A_card_describes_itself_and_names_its_object()
    {
        var table = TestTable.Lay("T1: xh QC");
        // The first argument picks the filled suit sign, the second adds + for an open card or -
        // for a closed one.
        Assert.Equal("X♡-", table["XH"].GetDescription(false, true));
        Assert.Equal("X♥", table["XH"].GetDescription(true, false));
        Assert.Equal("Card: Q♧+ (38)", table["QC"].Node.Name);
        Assert.Equal("-105", table["T1"].ToString());
        Assert.Equal(("", ""), (CardItem.GetSuitAsSpriteText(4), new CardItem().GetDescription()[..0]));
        Assert.Equal((10, 1), CardItem.GetRankAndSuit(23));
    }

    [Fact]
    public void A_pile_s_snapshot_reuses_its_records()
    {
        var table = TestTable.Lay("T1: 4d 5S");
        var holder = table["T1"];
        var header = holder.Node.Add(new CardHeader());
        header.Init(holder.Id, holder);

        var first = header.GetAllChildCard(false);
        var record = first.DataCardResumes[0];
        CardRelink.Attach(table["5S"], table["T2"]);
        var second = header.GetAllChildCard(false);

        // The second snapshot overwrites the first, so a caller that wants to compare two must
        // copy what it needs before asking again.
        Assert.Same(first, second);
        Assert.Same(record, Assert.Single(second.DataCardResumes));
        Assert.Equal((-105, 4, false), (second.Id, record.Id, record.IsOpen));
    }

    [Fact]
    public void The_builder_makes_cards_under_its_parent_from_the_template()
    {
        var parent = new Node("Cards");
        var builder = new CardItemsBuilder(() => new Node("Template") { Offset = new(3, 4), Active = false }.Add(new CardItem()), parent);
        var card = builder.BuildNewCardItem(38, isOpen: true, suit: 2, rank: 12);
        // The template's offset carries over to the new card, but its inactive state must not.
        Assert.Equal((parent, new Vector2(3, 4), true), (card.Node.Parent, card.Node.Offset, card.Node.Active));
        Assert.Equal((38, 12, 2, true), (card.Id, card.Rank, card.Suit, card.IsOpened));
    }
}
