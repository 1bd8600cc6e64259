/*
 * Drives the theme preview of an unpacked pack: what it shows, what closing it releases or keeps,
 * and what setting the theme writes to the settings. The tests share Open, which installs the
 * pack, wires up the screen and returns once the first card is ready. They then turn the window,
 * click a button or run the screen's routine, and settle the game before looking at sprites and
 * loading states.
 */
using Velloway.Foundation.Settings;
using Velloway.Skins.Design;
using Velloway.Skins.Packs;
using Velloway.Skins.Preview;
using Velloway.Skins.Unlocks;
using Velloway.Table.Cards;
using Velloway.Ui.Legacy;
using static Velloway.Tests.Skins.Packs.PackFixture;

namespace Velloway.Tests.Skins.Preview;

public class PreviewThemeScreenTests
{
    [Fact]
    public void A_theme_shows_its_table_back_and_four_faces_and_its_table_turns_with_the_window()
    {
        using var game = Game.Boot(new() { Orientation = GameSettings.OrientationType.Auto });
        var (list, screen) = Open(game);

        Assert.Equal(CardPreview.States.Ready, screen.Card1.State);
        var faces = new[] { screen.Card1, screen.Card2, screen.Card3, screen.Card4 }.Select(card => card.StateReady.Get<CardItem>()!.FaceSprite?.Name);
        // The names are compared in the order Card1 to Card4, so two swapped faces fail as well.
        Assert.Equal(["10", "37", "25", "52"], faces);
        Assert.NotNull(screen.CardBackImage.Sprite);
        Assert.Same(screen.BackgroundSkin!.SpritePortrait, screen.BackgroundImage.Sprite);
        Assert.False(screen.AllowLoadTexture);

        // A window wider than it is high must swap the portrait picture for the landscape one; the
        // Auto orientation chosen at boot lets the table follow the window.
        game.Device.WindowSize = new(960, 540);
        game.Settle();

        Assert.Same(screen.BackgroundSkin.SpriteLandscape, screen.BackgroundImage.Sprite);
        Assert.NotNull(list);
    }

    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("Apply", true)]
    public void Closing_without_applying_lets_the_pictures_go_and_applying_keeps_them(string button, bool kept)
    {
        using var game = Game.Boot();
        var (_, screen) = Open(game);

        game.Click(button);
        game.Settle();

        Assert.False(screen.Node.Active);
        Assert.Equal(kept, screen.IsSetTheme);
        // None means that the skin has let go of its pictures. After Cancel both skins must be
        // back there and the image must be empty, while after Apply all three are still held.
        Assert.Equal(kept ? LoadingStates.Success : LoadingStates.None, screen.BackgroundSkin!.SpriteStates);
        Assert.Equal(kept ? LoadingStates.Success : LoadingStates.None, screen.CardBackSkin!.SpriteState);
        Assert.Equal(kept, screen.BackgroundImage.Sprite is not null);
    }

    [Fact]
    public void Setting_the_theme_writes_its_three_skins_once_the_screen_is_allowed_to_go()
    {
        using var game = Game.Boot();
        var (_, screen) = Open(game);

        // Permission comes before the routine is run to its end, because the theme is written only
        // once the screen may go.
        screen.ChangeAllowLoadTexture(true);
        game.RunToEnd(screen.SetNewGuidSkins());

        var settings = GameSettings.Instance;
        Assert.Equal((BackgroundId, CardBack, CardFace), (settings.BackgroundSkinGuid, settings.CardBackSkinGuid, settings.CardFaceSkinGuid));
    }

    /// <summary>
    /// Builds the preview with a pack behind it. The order matters: the skins must be in the
    /// storage, and the storage and list on the screen, before OpenPreview looks up the theme.
    /// </summary>
    static (PremiumSkinList List, PreviewThemeScreen Screen) Open(Game game)
    {
        var storage = new Storage();
        string folder = Path.Combine(PackPaths.Skins, "harbour");
        storage.Unzip(Pack(), folder, _ => { });
        game.Step();
        storage.LoadSkins(folder, skins => storage.AddSkins(skins!));
        game.Step();
        var manager = PopUpManager.Instance!;
        var holder = new Node("Themes");
        // The list is there only to open the preview, so a tile template that throws exposes any
        // attempt to build tiles.
        var list = new PremiumSkinList { SkinList = new SkinList { Container = holder, TileTemplate = () => throw new InvalidOperationException("No tiles here.") } };
        holder.Carrying(list.SkinList, list);
        manager.Holder.AddChild(holder);
        game.Step();

        // Showing the screen once makes the manager provide it, so that it can be found and given
        // its storage and list. It is then closed, and OpenPreview brings it up again for the
        // test.
        manager.ShowPreviewPremiumDesignScreen(null);
        var screen = manager.Holder.GetBelow<PreviewThemeScreen>(includeInactive: true)!;
        screen.Storage = storage;
        screen.PremiumSkinList = list;
        manager.Close();
        game.Settle();

        game.RunToEnd(list.OpenPreview(ThemeId));
        game.WaitUntil(() => screen.Card1.State == CardPreview.States.Ready);
        game.Settle();
        game.TakeErrors();
        return (list, screen);
    }
}
