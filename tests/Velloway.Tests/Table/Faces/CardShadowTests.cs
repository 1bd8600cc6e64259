/*
 * Renders the same table twice, once with the hidden middle of each shadow left out and once with
 * shadows drawn whole, and compares the pixels. Each named look puts the table into a state where
 * a face might not cover its shadow, such as half turned, faded or missing.
 */
using Velloway.Table.Cards;
using Velloway.Table.Faces;
using Velloway.Tests.Host;

namespace Velloway.Tests.Table.Faces;

public class CardShadowTests
{
    public static TheoryData<string> Looks => [.. Changes.Keys];

    static readonly Dictionary<string, Action<TableDeal>> Changes = new()
    {
        ["a dealt table"] = _ => { },
        ["a card half turned"] = table =>
        {
            var card = table.View.TableauStacks[3].GetTopCard();
            card.OpenCardWithAnimation(!card.IsOpened);
            // Half the flip time stops the card in mid-turn, when its face is narrowest.
            table.Game.Wait(CardItem.FlipTime / 2);
        },
        ["a hint's copy"] = table => table.View.TableauStacks[5].GetTopCard().CardImageComponent!.SetHintCardVisualStyle(),
        ["a faded pile"] = table => table.View.TableauStacks[6].Node.Opacity = 0.5f,
        ["a card without a face"] = table => table.View.TableauStacks[2].GetTopCard().CardImage!.Sprite = null,
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Leaving_out_the_middle_that_a_face_hides_changes_nothing_that_shows(string look)
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        Changes[look](table);
        game.Step();
        using var framed = game.Runtime.Screenshot();
        try
        {
            // The switch is static, so the finally block must reset it or later tests would draw
            // whole shadows too.
            CardShadow.DrawsWhole = true;
            using var whole = game.Runtime.Screenshot();
            Assert.True(PixelDiff.Largest(framed, whole) <= 4, $"The shadows show differently with {look}.");
        }
        finally
        {
            CardShadow.DrawsWhole = false;
        }
    }
}
