/*
 * Checks how the finder picks cards for the wand: which cards are candidates at all, which of them
 * are needed, and where each would go. BoosterPlay.OnLayout must come first, because the finder is
 * static and is handed no table. In a layout, lower case is face down and a pile's last card is
 * its top, but the deck starts with its next card.
 */
using Velloway.Engine.Boosters;
using Velloway.Tests.Engine.Boosters.Fixtures;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Boosters;

public class FinderUsefulCardTests
{
    [Theory]
    [InlineData("T1: 9s 6H", "9S", true)]
    [InlineData("T1: 9s 6H", "6H", false)]
    [InlineData("D: 2c 3c", "3C", true)]
    [InlineData("W: 2C 3C 4C 5C 6C", "2C", true)]
    [InlineData("W: 2C 3C 4C 5C 6C", "3C", true)]
    [InlineData("W: 2C 3C 4C 5C 6C", "4C", false)]
    [InlineData("W: 2C 3C 4C 5C 6C", "6C", false)]
    [InlineData("F1: AH 2H", "AH", false)]
    [InlineData("T1: 9s 6H", "T1", false)]
    public void Only_hidden_cards_and_waste_cards_below_the_three_on_top_are_candidates(string layout, string card, bool useful)
    {
        using var play = BoosterPlay.OnLayout(layout);
        Assert.Equal(useful, FinderUsefulCard.IsPotentiallyUsefulCard(play.Table[card]));
    }

    /// <summary>
    /// An empty result means that no candidate fits. 5D is red and cannot go on 6H, while 5C can,
    /// though it lies under that very card. AS is found below 7D 3H 4H but not as one of the top
    /// three. In the last row the king takes the first empty pile, T3.
    /// </summary>
    [Theory]
    [InlineData("F1: AD | D: 2d 9c", "2D>F1")]
    [InlineData("F1: AD 2D | T1: 3d 4s 8H", "3D>F1")]
    [InlineData("T1: 5c 6H", "5C>T1")]
    [InlineData("T1: 5d 6H", "")]
    [InlineData("T1: 4s 8H | D: ac", "AC>F1")]
    [InlineData("W: 7C AS 7D 3H 4H", "AS>F1")]
    [InlineData("W: 7C 7D 3H AS 4H", "")]
    [InlineData("T1: QH | D: kc ks", "KS>T2")]
    [InlineData("T1: 2s 3h 4c 5d 6s 7H | T2: 8s 9h | D: kd", "KD>T3 6S>T1 8S>T2")]
    public void Each_needed_card_is_paired_with_the_top_it_fits_on(string layout, string pairs)
    {
        using var play = BoosterPlay.OnLayout(layout);
        var found = FinderUsefulCard.FindUsefulCards(5);

        // An empty pile's target is its holder; otherwise the pile is named through the target
        // card's root.
        string Name(Velloway.Table.Cards.CardItem target) => target.IsRoot ? PileName(play, target) : PileName(play, target.RootCard!);
        var named = found.Select(card => $"{Cards.Token(card.Id, true)}>{Name(FinderUsefulCard.FindTargetCardsFor([card])[0]!)}");
        Assert.Equal(pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), named.Order());
    }

    [Fact]
    public void A_search_asked_for_fewer_cards_than_are_needed_returns_different_ones_among_them()
    {
        using var play = BoosterPlay.OnLayout("F1: AD | F2: AH | F3: AC | D: 2d 2h 2c");
        string[] needed = ["2D", "2H", "2C"];

        for (int i = 0; i < 20; i++)
        {
            var ids = FinderUsefulCard.FindUsefulCardsIds(2);
            Assert.Equal(2, ids.Distinct().Count());
            Assert.All(ids, id => Assert.Contains(Cards.Token(id, true), needed));
        }
        // The last search returned two cards, yet NeededCards still holds all three that it chose
        // from.
        Assert.Equal(3, FinderUsefulCard.NeededCards.Count);
        Assert.Single(FinderUsefulCard.FindUsefulCards(1));
    }

    static string PileName(BoosterPlay play, Velloway.Table.Cards.CardItem holder) =>
        holder.IsFoundation ? $"F{play.Table.FoundationStacks.ToList().IndexOf(holder) + 1}" : $"T{play.Table.TableauStacks.ToList().IndexOf(holder) + 1}";
}
