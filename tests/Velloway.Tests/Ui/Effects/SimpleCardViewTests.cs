/*
 * Checks that a card back reaches its picture after loading, and that an unknown key ends at the
 * default back.
 */
using Velloway.Foundation.Delivery;
using Velloway.Ui.Effects;

namespace Velloway.Tests.Ui.Effects;

public class SimpleCardViewTests
{
    [Theory]
    [InlineData("cardback_3", "cardback_3")]
    [InlineData("no_such_back", "cardback_1")]
    public void A_back_is_shown_once_it_arrives_and_an_unknown_one_falls_back_to_the_default(string key, string shown)
    {
        using var game = Game.Blank();
        DownloadableServiceInitializer.Setup();
        var picture = new Picture();
        var view = Scene.Add(new Node("Prize").Sized(150, 215).Carrying(picture, new SimpleCardView { Image = picture })).Get<SimpleCardView>()!;
        List<Sprite?> readyWith = [];
        // Subscribed before SetBack so the event cannot be missed. The list stores the sprite as
        // it was when the event came; a single null means one event, raised before the picture was
        // filled.
        view.ImageReady += ready => readyWith.Add(picture.Sprite);

        view.SetBack(key);
        game.WaitUntil(() => picture.Sprite is not null);

        Assert.Equal([null], readyWith);
        Assert.Contains(shown, picture.Sprite!.Name);
    }
}
