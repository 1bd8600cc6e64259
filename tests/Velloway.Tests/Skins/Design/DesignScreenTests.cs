/*
 * Drives the design screen inside a booted game and checks what a tap does to the catalog, the
 * table and the pages. Taps go through `game.Click` and tiles are found by name; the outcome is
 * read from `AssetService.I`, from the scene's pictures and from the offset of the container that
 * holds the pages side by side. Slides and skin changes take several frames, so a result is read
 * after `Settle`, or after counted steps where the movement itself is the subject.
 */
using Velloway.Engine.Model;
using Velloway.Foundation.Delivery;
using Velloway.Skins.Art.Faces;
using Velloway.Skins.Catalog;
using Velloway.Skins.Design;
using Velloway.Skins.TableBackground;
using static Velloway.Tests.Skins.SkinScreens;
using Tabs = Velloway.Skins.Design.VisualSettingsScreen.Tabs;

namespace Velloway.Tests.Skins.Design;

public class DesignScreenTests
{
    [Fact]
    public void A_tapped_skin_goes_on_the_table_at_once_and_is_still_there_after_a_restart()
    {
        using var game = Game.Boot();
        new TableDeal(game).Dealt();
        OpenDesign(game);

        // The three taps change three separate groups, so a later choice must leave the earlier
        // ones standing; `ActiveKeys` checks them together at the end.
        game.Click(Tile("background_3").Button);
        game.Settle();
        Assert.Equal("background_3", Scene.Find<BackgroundView>()!.Node.GetBelow<Picture>()!.Sprite!.Name);
        OpenDesignTab(game, "Faces");
        game.Click(Tile("cardface_2").Button);
        OpenDesignTab(game, "Backs");
        game.Click(Tile("cardback_3").Button);
        game.Settle();
        Assert.True(Tile("cardback_3").IsSelected);
        Assert.False(Tile("cardback_1").IsSelected);
        // `Assert.Same` compares references: the table must show the very picture object of the
        // chosen skin, not one that merely looks alike.
        Assert.Same(PictureOf(AssetService.I!.GetSkinItem(SkinGroup.CardBack, "cardback_3")!), TableBack());
        Assert.Equal(["background_3", "cardface_2", "cardback_3"], ActiveKeys());

        game.Restart();
        // Read before the design screen is opened again, so the keys must come from the saved
        // choice and not from anything the screen does.
        Assert.Equal(["background_3", "cardface_2", "cardback_3"], ActiveKeys());
        OpenDesign(game, Tabs.CardBack);
        Assert.True(Tile("cardback_3").IsSelected);
    }

    [Fact]
    public void The_faces_page_deals_its_hand_in_the_face_in_use_and_again_in_a_newly_chosen_one()
    {
        using var game = Game.Boot();
        new TableDeal(game).Dealt();
        OpenDesign(game);
        OpenDesignTab(game, "Faces");
        var hand = Scene.Find<CardFaceSkinsList>()!.Hand;
        // Card ids start at 1 and the set's list at 0. The second card is the king given by
        // `IdOf(13, 1)`, id 13 + 1 * 13 = 26, hence index 25.
        Assert.Equal(CardFaces.Set("cardface_1")[12 + 13], hand[1].Sprite);

        // `hand` was taken before this tap and is read again after it, so the new sprites must
        // show up through that same list.
        game.Click(Tile("cardface_2").Button);
        game.Settle();
        // An ace, the king, queen and jack and a ten, each drawn in the chosen face.
        int[] ids = [Card.IdOf(1, 3), Card.IdOf(13, 1), Card.IdOf(12, 2), Card.IdOf(11, 0), Card.IdOf(10, 1)];
        Assert.Equal(ids.Select(id => CardFaces.Set("cardface_2")[id - 1]), hand.Select(card => card.Sprite));
    }

    [Fact]
    public void A_skin_that_needs_more_wins_is_refused_until_the_player_has_them()
    {
        using var game = Game.Boot();
        // Seven wins leave `background_4` one short of its eight. The label therefore reads "1
        // Wins": it counts the wins still missing, not the total needed.
        Win(7);
        OpenDesign(game);
        Assert.True(game.Shows("1 Wins"));
        Assert.True(IsLocked("background_4"));

        game.Click(Tile("background_4").Button);
        game.Settle();
        // The refused tap must leave the starting background active, not clear the group.
        Assert.Equal("background_1", AssetService.I!.GetActiveSkinItem(SkinGroup.Background)!.Key);

        Win(1);
        // The screen is closed and opened again so that the tiles work out their locks with the
        // eighth win counted.
        CloseDesign(game);
        OpenDesign(game);
        Assert.False(IsLocked("background_4"));
        Assert.True(IsLocked("background_5"));
        game.Click(Tile("background_4").Button);
        game.Settle();
        Assert.Equal("background_4", AssetService.I.GetActiveSkinItem(SkinGroup.Background)!.Key);
    }

    [Theory]
    [InlineData(Tabs.Background, "Add", 0)]
    [InlineData(Tabs.CardFace, "cardface_1", 1)]
    [InlineData(Tabs.CardBack, "Add", 2)]
    public void Each_page_lists_its_group_with_the_add_tile_first_where_photos_can_be_used(Tabs tab, string first, int page)
    {
        using var game = Game.Boot();
        var screen = OpenDesign(game, tab);

        // A page's place among the container's children equals its tab's number, which is why
        // `page` can stand in for the tab here.
        var list = screen.MoveableContainer.Children[page].Get<SkinList>()!;
        Assert.Equal(first, list.Skins[0].Name);
        Assert.Equal(tab, screen.ActiveTab);
        // Page n is in view when the container has moved n widths to the left. The last argument
        // is a number of decimals, so offsets are compared after rounding to one.
        Assert.Equal(-(int)tab * screen.MoveableContainer.Width, screen.MoveableContainer.Offset.X, 1);
    }

    [Fact]
    public void A_tab_slides_its_page_into_view_and_tapping_it_again_changes_nothing()
    {
        using var game = Game.Boot();
        var screen = OpenDesign(game);

        game.Click("Backs");
        // Five steps are enough to start the slide but not to end it. The range below stops one
        // unit short of both ends, so a page that jumps or has not moved yet fails.
        game.Step(5);
        float midway = screen.MoveableContainer.Offset.X;
        game.Settle();
        Assert.InRange(midway, -2 * screen.MoveableContainer.Width + 1, -1);
        Assert.Equal(-2 * screen.MoveableContainer.Width, screen.MoveableContainer.Offset.X, 1);
        // Only one step follows the second tap, so a slide that started over would be caught
        // before it could get back to its end.
        game.Click("Backs");
        game.Step();
        Assert.Equal(-2 * screen.MoveableContainer.Width, screen.MoveableContainer.Offset.X, 1);
    }

    [Fact]
    public void A_tile_whose_preview_cannot_be_loaded_takes_itself_off_the_page()
    {
        using var game = Game.Boot();
        // Nothing creates this folder, so the preview path registered below leads to no file.
        string folder = Disk.Files.PathOf("skins/gone");
        AssetService.I!.AddCustom(SkinGroup.Background, "gone", Path.Combine(folder, "portrait.png"), Path.Combine(folder, "preview.png"));
        OpenDesign(game);
        Assert.Contains(game.TakeErrors(), error => error.Contains("preview.png"));

        Assert.DoesNotContain(Scene.FindAll<SkinListItem>(), tile => tile.SkinItem?.Key == "gone");
        // Only the tile goes; the skin stays in the catalog, and the neighbouring tiles stay on
        // the page.
        Assert.NotNull(AssetService.I.GetSkinItem(SkinGroup.Background, "gone"));
        Assert.Contains(Scene.FindAll<SkinListItem>(), tile => tile.SkinItem?.Key == "background_1");
    }

    [Fact]
    public void Equalised_lock_labels_all_take_the_size_of_the_one_that_shrank_most()
    {
        using var game = Game.Boot();
        OpenDesign(game);
        var tiles = Scene.FindAll<SkinListItem>().Where(tile => tile.UnlockText is not null).ToList();
        // One overlong label forces its own text to shrink, which gives the others a smaller size
        // to follow.
        tiles[0].UnlockText!.Text = "A label far too long to fit its tile";

        // The step lets the new text be fitted before the routine reads the sizes.
        game.Step();
        // The routine is run from another tile than the one with the long label, yet it has to
        // reach all of them.
        var equalising = tiles[1].Run(tiles[1].EqualiseLockLabels());
        game.WaitUntil(() => !equalising.IsRunning);
        game.Step();

        var sizes = tiles.Select(tile => tile.UnlockText!.FontSize).Distinct().ToList();
        Assert.Single(sizes);
        // Without this check, labels that had never shrunk would also share one size and pass.
        Assert.True(sizes[0] < Theme.CaptionSize);
        // The fitted size must equal the set size, so no label shrinks further by itself
        // afterwards.
        Assert.All(tiles, tile => Assert.Equal(sizes[0], tile.UnlockText!.FittedSize, 1));
    }

    /// <summary>
    /// Waits for the slide to end, so the tiles of the new page are in place before a test taps
    /// them.
    /// </summary>
    static void OpenDesignTab(Game game, string name)
    {
        game.Click(name);
        game.Settle();
    }

    /// <summary>
    /// Gives the keys in a fixed order: background, face, back. Each group must have an active
    /// skin, otherwise this throws.
    /// </summary>
    static string[] ActiveKeys() =>
        [.. new[] { SkinGroup.Background, SkinGroup.CardFace, SkinGroup.CardBack }.Select(group => AssetService.I!.GetActiveSkinItem(group)!.Key)];
}
