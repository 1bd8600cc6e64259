using Velloway.Table.Cards;
using Velloway.Tests.Host;

namespace Velloway.Tests.Table.Faces;

public class CardUnderlayTests
{
    public static TheoryData<string> Looks => [.. Changes.Keys];

    static readonly Dictionary<string, Action<TableDeal>> Changes = new()
    {
        ["a dealt table"] = _ => { },
        ["a card half turned"] = table =>
        {
            var card = table.View.TableauStacks[3].GetTopCard();
            card.OpenCardWithAnimation(!card.IsOpened);
            table.Game.Wait(CardItem.FlipTime / 2);
        },
        ["a hint's copy"] = table => table.View.TableauStacks[5].GetTopCard().CardImageComponent!.SetHintCardVisualStyle(),
        ["a faded pile"] = table => table.View.TableauStacks[6].Node.Opacity = 0.5f,
        ["a card without a face"] = table => table.View.TableauStacks[2].GetTopCard().CardImage!.Sprite = null,
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Leaving_out_the_middle_that_a_face_hides_and_drawing_a_face_on_its_shadow_in_one_change_nothing_that_shows(string look)
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        Changes[look](table);
        game.Step();
        // A picture of the window waits for its art, the faces laid on their shadows too.
        using var framed = game.Runtime.Screenshot();
        Assert.True(game.Runtime.Renderer.Underlays.Count >= 7, $"{game.Runtime.Renderer.Underlays.Count} faces were laid on their shadows.");
        try
        {
            Picture.DrawsUnderWhole = true;
            using var whole = game.Runtime.Screenshot();
            // A face laid on its shadow in one image rounds the half-covered pixels of its rim once more: a little, no more.
            Assert.True(PixelDiff.Largest(framed, whole) <= 16, $"The shadows show differently with {look}.");
        }
        finally
        {
            Picture.DrawsUnderWhole = false;
        }
    }
}
