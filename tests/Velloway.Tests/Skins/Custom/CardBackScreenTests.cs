/*
 * Checks the screen where a photo is framed as a card back: its finger and wheel gestures, its OK
 * button, and the mask that cuts the captured picture. Framing boots a game and picks a photo,
 * which leaves CustomCardBackScreen open for the gesture tests. Pointer and wheel input takes
 * effect on the next Step, so a step follows each part of a gesture before the photo is read. The
 * mask test needs no game and works on small bitmaps.
 */
using SkiaSharp;
using Velloway.Skins.Custom;
using Velloway.Skins.Design;
using static Velloway.Tests.Skins.SkinScreens;
using Tabs = Velloway.Skins.Design.VisualSettingsScreen.Tabs;

namespace Velloway.Tests.Skins.Custom;

public class CardBackScreenTests
{
    [Fact]
    public void Two_fingers_move_turn_and_scale_the_photo_from_where_the_second_came_down_and_one_carries_on_without_a_jump()
    {
        using var game = Framing();
        var photo = CustomCardBackScreen.Instance!.MoveableImage.Node;
        var centre = Scene.Find("Stage")!.ScreenRect.Center;

        game.Press(centre);
        game.MovePointer(centre + new Vector2(20, 0));
        game.Step();
        var dragged = photo.ScreenPosition;
        // The first finger is at +20, so the second lands 100 to its right. Moving it to 200
        // straight along Y from the first doubles the distance and turns the line between them by
        // 90 degrees.
        game.Press(centre + new Vector2(120, 0), finger: 1);
        game.Step();
        game.MovePointer(centre + new Vector2(20, 0) + new Vector2(0, 200), finger: 1);
        game.Step();

        Assert.Equal(2f, photo.Scale.X, 2);
        // Brings the angle into 0 to 360, so that -270 also counts as 90.
        Assert.Equal(90f, ((photo.Angle % 360) + 360) % 360, 1);
        var turned = photo.ScreenPosition;
        game.Release(centre + new Vector2(20, 200), finger: 1);
        game.Step();
        Assert.Equal(turned, photo.ScreenPosition);
        // The remaining finger goes from +20 to +30, so the photo may move by 10 only; a drag
        // still measured from an older point would make it jump.
        game.MovePointer(centre + new Vector2(30, 0));
        game.Step();
        Assert.Equal(turned + new Vector2(10, 0), photo.ScreenPosition);
        Assert.NotEqual(dragged, turned);
        game.Release(centre + new Vector2(30, 0));
    }

    [Fact]
    public void The_wheel_scales_the_photo_within_its_limits_and_turns_it_with_shift()
    {
        using var game = Framing();
        var photo = CustomCardBackScreen.Instance!.MoveableImage.Node;
        var centre = Scene.Find("Stage")!.ScreenRect.Center;

        game.TurnWheel(centre, 1);
        game.Step();
        Assert.Equal(1.1f, photo.Scale.X, 3);
        // A hundred notches back would shrink the photo far below the limit, so the result is the
        // limit itself.
        game.TurnWheel(centre, -100);
        game.Step();
        Assert.Equal(CardBackGestures.MinScale, photo.Scale.X, 3);
        game.Send(new(DeviceEventKind.KeyDown, Key: Key.LeftShift));
        game.TurnWheel(centre, 2);
        game.Step();
        Assert.Equal(2 * CardBackGestures.DegreesPerNotch, photo.Angle, 2);
        Assert.True(game.Shows(CustomCardBackScreen.Hint));
    }

    [Fact]
    public void A_second_ok_while_the_back_is_being_made_makes_nothing_more()
    {
        using var game = Framing();
        var screen = CustomCardBackScreen.Instance!;

        // No frame passes between the two calls, so the second arrives while the first is still at
        // work.
        screen.OnOkClick();
        screen.OnOkClick();
        game.Settle();
        Assert.Single(Velloway.Foundation.Delivery.AssetService.I!.GetSkinItems(Velloway.Skins.Catalog.SkinGroup.CardBack), item => item.Custom);
        Assert.Single(Disk.Files.FoldersIn(SkinFolder.Root));
    }

    [Fact]
    public void The_mask_is_read_at_one_ratio_taken_from_the_widths_and_its_last_row_repeats_below()
    {
        using var capture = SKImage.FromBitmap(Solid(4, 6, SKColors.Blue));
        using var mask = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Alpha8));
        // Rows count from the bottom: the bitmap's last row is row 0.
        mask.SetPixel(0, 1, SKColors.White.WithAlpha(10));
        mask.SetPixel(1, 1, SKColors.White.WithAlpha(20));
        mask.SetPixel(0, 0, SKColors.White.WithAlpha(30));
        mask.SetPixel(1, 0, SKColors.White.WithAlpha(40));

        using var masked = CardBackCapture.Masked(capture, mask);
        using var pixels = SKBitmap.FromImage(masked);
        byte AlphaAt(int x, int yFromBottom) => pixels.GetPixel(x, 5 - yFromBottom).Alpha;

        // The ratio is 2 / 4 = 0.5, so columns 0 and 1 read mask column 0, and columns 2 and 3
        // read column 1. The capture is opaque, which leaves the mask as the source of the alpha.
        Assert.Equal([10, 10, 20, 20], Enumerable.Range(0, 4).Select(x => (int)AlphaAt(x, 0)));
        // Row 2 × 0.5 gives mask row 1. A ratio taken from the heights, 2 / 6, would still give
        // row 0 and the values 10 and 20.
        Assert.Equal([30, 30, 40, 40], Enumerable.Range(0, 4).Select(x => (int)AlphaAt(x, 2)));
        // Row 5 × 0.5 lies past the mask's two rows, so row 1 is used again.
        Assert.Equal([30, 30, 40, 40], Enumerable.Range(0, 4).Select(x => (int)AlphaAt(x, 5)));
    }

    /// <summary>
    /// The pick has to be arranged before the click, which asks for the picture at once. The caller
    /// disposes the game.
    /// </summary>
    static Game Framing()
    {
        var game = Game.Boot();
        OpenDesign(game, Tabs.CardBack);
        WillPick(game, Outside("cat.jpg", SidewaysJpeg(300, 400)));
        game.Click(SkinTiles.AddCaption);
        game.Settle();
        return game;
    }

    static SKBitmap Solid(int width, int height, SKColor color)
    {
        var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return bitmap;
    }
}
