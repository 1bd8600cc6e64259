/*
 * Checks that the image a DrawingCache keeps of a node looks like the node drawn live, covers only
 * what is drawn, and is not made before the art is ready. Scenery puts the cache on a pile of a
 * box and a coin, inside a group that can fade. The tests draw through Runtime.Draw, which does
 * not wait for art, so Rasterize brings the sprites to their size first wherever the wait itself
 * is not under test. PixelDiff, which the other drawing tests use too, gives the largest
 * difference between two images.
 */
using SkiaSharp;

namespace Velloway.Tests.Host;

public class DrawingCacheTests
{
    const int Width = 540;
    const int Height = 960;

    /// <summary>
    /// A painted sprite needs its pixels made at the size shown, which gives the tests a picture
    /// that has to be waited for.
    /// </summary>
    static readonly Sprite Coin = Sprite.Paint("coin", 64, 64, canvas => canvas.Fill(Sketch.Circle(32, 32, 30), Color.Hex(0xE8B84A)));

    public static TheoryData<string> Changes => [.. Scenery.Changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_drawing_shows_what_a_live_one_would_after_a_change(string change)
    {
        using var game = Game.Blank();
        var scenery = new Scenery();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // The first frames draw live, the next keeps an image, and the one after shows it.
        for (int frame = 0; frame < Renderer.FramesToKeep + 2; frame++)
            AssertLooksLive(game, surface, $"frame {frame}");
        // Shows that the frames before the change did reach the kept image; otherwise the test
        // would compare live drawing with itself.
        Assert.NotNull(scenery.Cache.Image);

        Scenery.Changes[change](scenery);
        game.Step();
        for (int frame = 0; frame < Renderer.FramesToKeep + 2; frame++)
            AssertLooksLive(game, surface, $"frame {frame} after {change}");
    }

    [Fact]
    public void A_kept_image_covers_only_what_the_node_draws()
    {
        using var game = Game.Blank();
        var scenery = new Scenery();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Runs FramesToKeep + 1 times, and the last draw is the one that makes the image.
        for (int frame = 0; frame <= Renderer.FramesToKeep; frame++)
        {
            Rasterize(game.Runtime.Renderer);
            game.Runtime.Draw(surface.Canvas);
        }
        // From the box's shadow on the left to the coin on the right, at the window's scale of 0.5.
        var image = scenery.Cache.Image!;
        // The box reaches from -100 and the coin to 140, which is 240 units or 120 pixels; the
        // shadow adds a little on the left. Upright, -75 to 80 gives about 78 pixels before the
        // shadow. An image of the whole window would be 540 by 960 and fail both ranges.
        Assert.InRange(image.Width, 100, 160);
        Assert.InRange(image.Height, 80, 130);
    }

    [Fact]
    public void Nothing_is_kept_while_a_picture_waits_for_its_pixels()
    {
        using var game = Game.Blank();
        var scenery = new Scenery();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // As many draws as keep an image in the test above, but without Rasterize, so the coin's
        // pixels are still on their way.
        for (int frame = 0; frame <= Renderer.FramesToKeep; frame++)
            game.Runtime.Draw(surface.Canvas);
        Assert.Null(scenery.Cache.Image);
        // The game runs until no raster is being made, with a limit of 5 so that a stuck one fails
        // the test.
        game.WaitUntil(() => !game.Runtime.Renderer.Rasters.IsBusy, 5);
        game.Step();
        // One frame finds every picture at its size, the next keeps them.
        game.Runtime.Draw(surface.Canvas);
        Assert.Null(scenery.Cache.Image);
        game.Runtime.Draw(surface.Canvas);
        Assert.NotNull(scenery.Cache.Image);
        AssertLooksLive(game, surface, "the art's arrival");
    }

    static void AssertLooksLive(Game game, SKSurface surface, string when)
    {
        var renderer = game.Runtime.Renderer;
        // Done before both draws, so that art arriving between them cannot make the two pictures
        // differ.
        Rasterize(renderer);
        using var kept = Draw(game, surface);
        renderer.KeepsDrawings = false;
        using var live = Draw(game, surface);
        renderer.KeepsDrawings = true;
        // Half-covered pixels are rounded once more when the image is laid on the window: a few levels, no more.
        Assert.True(PixelDiff.Largest(kept, live) <= 4, $"The kept drawing differs from the live one at {when}.");
    }

    // Every sprite at its size first, as the window has them once the art has arrived.
    static void Rasterize(Renderer renderer)
    {
        // The drawing on this surface is thrown away; what stays is the sprites' pixels in the
        // renderer. Keeping is off meanwhile, so that this extra draw does not itself make or show
        // a kept image.
        using var scratch = SKSurface.Create(new SKImageInfo(Width, Height));
        renderer.KeepsDrawings = false;
        renderer.Draw(scratch.Canvas, waitForArt: true);
        renderer.KeepsDrawings = true;
    }

    static SKImage Draw(Game game, SKSurface surface)
    {
        game.Runtime.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>A background, and over it a kept pile of a shadowed box and a coin, inside a fading group.</summary>
    sealed class Scenery
    {
        public static readonly Dictionary<string, Action<Scenery>> Changes = new()
        {
            ["nothing"] = _ => { },
            ["a colour below"] = scenery => scenery.Box.Color = Color.Hex(0x3050C0),
            ["a picture below moved"] = scenery => scenery.CoinPicture.Node.Position += new Vector2(30, -40),
            ["a picture below hidden"] = scenery => scenery.CoinPicture.Node.Active = false,
            ["a node added below"] = scenery => scenery.Pile.AddChild(new Box(Color.Hex(0xC03030), 8).Sized(60, 60)),
            ["the kept node moved"] = scenery => scenery.Pile.Position += new Vector2(-50, 70),
            ["the kept node turned"] = scenery => scenery.Pile.Rotation = new(0, 0, 15),
            ["a group above faded"] = scenery => scenery.Group.Opacity = 0.5f,
            ["a colour below while a group above was hidden"] = scenery =>
            {
                // The group is hidden, the colour changed and the group shown again before any
                // frame is drawn. The cache must still notice the new colour, although the box was
                // invisible when it changed.
                scenery.Group.Opacity = 0;
                scenery.Box.Color = Color.Hex(0x3050C0);
                scenery.Group.Opacity = 1;
            },
            ["the kept drawing switched off"] = scenery => scenery.Cache.Enabled = false,
        };

        public Scenery()
        {
            Box = new Box(Color.Hex(0xFBF6EA), 12) { Shadow = new(Color.Black.WithAlpha(0.4f), 10, 6) };
            CoinPicture = new Picture(Coin);
            Pile = new Node("Pile") { Size = new(240, 180) };
            // The cache sits on the pile itself, so the box and the coin below it go into one
            // image, while the group's opacity lies above it.
            Cache = Pile.Add(new DrawingCache());
            Pile.With(Box.Sized(200, 150), CoinPicture.Sized(80));
            // The 80-wide coin then reaches to 140, past the box's edge at 100 and past half the
            // pile's own width of 240. An image cut to the node's size would lose its rim.
            CoinPicture.Node.Position = new(100, 40);
            Group = new Node("Group").Fill().With(Pile);
            Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, Group));
        }

        public Box Box { get; }

        public Picture CoinPicture { get; }

        public Node Pile { get; }

        public DrawingCache Cache { get; }

        public Node Group { get; }
    }
}

static class PixelDiff
{
    /// <summary>The largest difference of any channel of any pixel of two pictures of one size.</summary>
    public static int Largest(SKImage a, SKImage b)
    {
        // The loop walks both arrays by one index, so images of different sizes have to fail here
        // first.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var (x, y) = (Bytes(a), Bytes(b));
        int largest = 0;
        // Bytes are subtracted as int, so 246 - 250 gives -4 and counts as 4. Alpha is compared
        // like the colours.
        for (int i = 0; i < x.Length; i++)
            largest = Math.Max(largest, Math.Abs(x[i] - y[i]));
        return largest;
    }

    static byte[] Bytes(SKImage image)
    {
        // Both images are read into the same layout, four bytes a pixel with premultiplied alpha,
        // so that equal indexes mean the same channel of the same pixel.
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[info.BytesSize];
        // Skia writes through a raw address, so the array must not be moved by the garbage
        // collector meanwhile. The handle is freed in the finally block, as a pinned array would
        // otherwise stay in memory.
        var handle = System.Runtime.InteropServices.GCHandle.Alloc(bytes, System.Runtime.InteropServices.GCHandleType.Pinned);
        try
        {
            image.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0);
        }
        finally
        {
            handle.Free();
        }
        return bytes;
    }
}
