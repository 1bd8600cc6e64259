/*
 * Checks when and with what `CardFaceService.Get` calls back. Requests made while a set loads are
 * queued and answered in order on a later step; once the outcome is known, `Get` answers before it
 * returns. A loaded set and a failed load are both remembered, but a key the catalog lacks is not.
 * Each test starts a blank game and fills the catalog itself, because the order of setup and
 * request matters.
 */
using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;
using Velloway.Skins.Faces;
using static Velloway.Tests.Skins.Catalog.Catalogs;

namespace Velloway.Tests.Skins.Faces;

public class CardFaceServiceTests
{
    [Fact]
    public void Everyone_who_asks_while_a_set_loads_gets_it_in_turn_and_later_askers_at_once()
    {
        using var game = Game.Blank();
        DownloadableServiceInitializer.Setup();
        List<string> answers = [];

        CardFaceService.I.Get(set => answers.Add($"table {set?[0]}"));
        CardFaceService.I.Get("cardface_1", set => answers.Add($"journey {set?.Count}"));
        // A null callback is allowed and takes no place among the answers: four requests, three
        // answers.
        CardFaceService.I.Get("cardface_1", null);
        CardFaceService.I.Get("cardface_1", set => answers.Add($"picture {set?[51]}"));
        Assert.Empty(answers);

        game.Step();
        Assert.Equal(["table 1", "journey 52", "picture 52"], answers);

        IReadOnlyList<Sprite>? again = null;
        // No step follows, so the callback must run inside `Get`, with the same list object the
        // asset store holds.
        CardFaceService.I.Get("cardface_1", set => again = set);
        Assert.Same(Assets.Find<IReadOnlyList<Sprite>>("skins/faces/cardface_1"), again);
    }

    [Fact]
    public void A_set_that_failed_to_load_is_none_for_the_rest_of_the_run()
    {
        using var game = Game.Blank();
        AssetService.Initialize(Of(Item("lost_faces", SkinGroup.CardFace, origin: "faces/lost")));
        List<IReadOnlyList<Sprite>?> answers = [];

        CardFaceService.I.Get("lost_faces", answers.Add);
        game.Step();
        // The asset is supplied only after the failure, so a second try at loading would succeed.
        // The second null shows that the failure is kept.
        Assets.Add<IReadOnlyList<Sprite>>("faces/lost", () => [Sprite.Paint("1", 1, 1, _ => { })]);
        CardFaceService.I.Get("lost_faces", answers.Add);

        Assert.Equal([null, null], answers);
    }

    [Fact]
    public void A_face_skin_the_catalog_lacks_is_answered_with_none_at_once()
    {
        using var game = Game.Blank();
        bool answered = false;

        CardFaceService.I.Get("cardface_1", set => answered = set is null);
        Assert.True(answered);

        // The earlier answer of none must not stick: once the catalog knows the key, the same
        // request loads all 52 faces.
        DownloadableServiceInitializer.Setup();
        IReadOnlyList<Sprite>? later = null;
        CardFaceService.I.Get("cardface_1", set => later = set);
        game.Step();
        Assert.Equal(52, later?.Count);
    }
}
