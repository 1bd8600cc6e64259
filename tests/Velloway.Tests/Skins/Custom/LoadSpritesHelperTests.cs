/*
 * Checks that LoadSpritesHelper turns a picture file into a sprite, gives null for an unreadable
 * or missing file, and is one shared instance whose node outlives the scene.
 */
using Velloway.Skins.Custom;
using static Velloway.Tests.Skins.SkinScreens;

namespace Velloway.Tests.Skins.Custom;

public class LoadSpritesHelperTests
{
    [Fact]
    public void A_picture_file_gives_a_sprite_of_its_own_name_and_anything_else_gives_none()
    {
        using var game = Game.Boot();
        Disk.Files.WriteNow("skins/photo.jpg", SidewaysJpeg(40, 30));
        Disk.Files.WriteNow("skins/notes.png", "not a picture"u8.ToArray());
        var helper = LoadSpritesHelper.Instance;

        var sprite = helper.LoadSprite(Disk.Files.PathOf("skins/photo.jpg"));
        // The sprite keeps the file's extension in its name, and the sideways 40 × 30 photo comes
        // out upright as 30 × 40.
        Assert.Equal(("photo.jpg", new Vector2(30, 40)), (sprite!.Name, sprite.Size));
        Assert.Null(helper.LoadSprite(Disk.Files.PathOf("skins/notes.png")));
        Assert.Null(helper.LoadSprite(Disk.Files.PathOf("skins/missing.png")));
        Assert.Same(helper, LoadSpritesHelper.Instance);
        Assert.True(helper.Node.OutlivesScene);
    }
}
