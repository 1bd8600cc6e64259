/*
 * Checks that drawing only the changed parts of a window gives the same picture as drawing all of
 * it, and that the parts stay small. TwoWindows steps the game, draws the frame in part on a
 * canvas that keeps its pixels and whole on another, and compares them. The tests take it through
 * a real game, a clipped scene with a kept node, and scenes of boxes, dots and sparks. Others ask
 * Renderer.DrawnPixels how much was drawn, or drive FrameDamage directly with plain rectangles.
 */
using SkiaSharp;
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Tests.Host;

public class FrameDamageTests
{
    const int Width = 540;
    const int Height = 960;

    /// <summary>
    /// The window as the program shows it, drawn only where it changed on a canvas that keeps its pixels, beside the
    /// same frame drawn whole.
    /// </summary>
    sealed class TwoWindows(Game game) : IDisposable
    {
        /// <summary>
        /// This canvas is never drawn whole after the first step, so an area the renderer wrongly
        /// leaves out keeps its old pixels and shows up in the comparison.
        /// </summary>
        readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
        readonly SKSurface whole = SKSurface.Create(new SKImageInfo(Width, Height));
        /// <summary>
        /// False for the first step only: the new canvas holds no frame yet, so that draw must
        /// cover everything.
        /// </summary>
        bool started;

        public int Frames { get; private set; }

        public int SmallFrames { get; private set; }

        /// <summary>
        /// Advances the game by the given steps and compares once at the end. The partial draw must
        /// come first, as it is the one that works from the changes since the last frame. Tests
        /// read DrawnPixels after this method, and the figure they expect is that of the partial
        /// draw, not of the whole one that follows.
        /// </summary>
        public void Step(string when, int steps = 1)
        {
            game.Step(steps);
            var renderer = game.Runtime.Renderer;
            game.Runtime.Draw(kept.Canvas, holdsLastFrame: started);
            started = true;
            Frames++;
            // A quarter of 540 by 960 is 129,600 pixels; a frame that draws nothing counts as
            // small too.
            if (renderer.DrawnPixels < Width * Height / 4)
                SmallFrames++;
            // Does not wait for art, so both canvases show the sprites in the same state, even
            // while some are still on their way.
            renderer.Draw(whole.Canvas, waitForArt: false);
            using var shown = kept.Snapshot();
            using var expected = whole.Snapshot();
            // Half-covered pixels at a kept pile's rim are rounded once more than when drawn live, and in software a soft
            // shadow that a part's edge cuts is blurred another way than whole: a little, no more.
            Assert.True(PixelDiff.Largest(shown, expected) <= 40, $"The window drawn in part differs from the whole one {when}.");
        }

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
        }
    }

    [Fact]
    public void A_window_drawn_only_where_it_changed_looks_as_drawn_whole_from_the_start_to_a_window_over_the_table()
    {
        using var game = Game.Start();
        using var windows = new TwoWindows(game);
        // Goes on while there is no table, while it deals, or while it takes no input, for at most
        // 200 rounds of three steps. Comparing on the way covers the start and the deal as well.
        for (int frame = 0; frame < 200 && SolitaireStageViewHelperClass.Instance is not { IsDealing: false, AcceptsInput: true }; frame++)
            windows.Step($"at frame {frame} of the start and the deal", steps: 3);
        var view = SolitaireStageViewHelperClass.Instance!;

        // A card carried about and dropped where it cannot go, so that it flies back.
        var from = view.TableauStacks[6].GetTopCard().Node.ScreenRect.Center;
        game.Press(from);
        windows.Step("after the press");
        for (int step = 1; step <= 6; step++)
        {
            game.MovePointer(from + new Vector2(-60 * step, 90 * step));
            windows.Step($"while the card is carried, step {step}");
        }
        // The same point the sixth move reached, -60 * 6 and 90 * 6, so the card is let go without
        // a last jump.
        game.Release(from + new Vector2(-360, 540));
        for (int frame = 0; frame < 40; frame++)
            windows.Step($"at frame {frame} after the drop");

        // Left alone, the table points at a move.
        for (int frame = 0; frame < 90; frame++)
            windows.Step($"at frame {frame} of the idle wait and the hint", steps: 10);

        // A window over the table, and back.
        game.PressKey(Key.Escape);
        for (int frame = 0; frame < 40; frame++)
            windows.Step($"at frame {frame} after the window was asked for");
        // The same key closes the window it opened, so the area it covered has to be drawn again.
        game.PressKey(Key.Escape);
        for (int frame = 0; frame < 40; frame++)
            windows.Step($"at frame {frame} after it was closed");

        // Equal pictures alone would also come from a renderer that draws the whole window every
        // time. More than a quarter of the frames must therefore have drawn less than a quarter of
        // it.
        Assert.True(windows.SmallFrames > windows.Frames / 4, $"Only {windows.SmallFrames} of {windows.Frames} frames drew a small part of the window.");
    }

    /// <summary>
    /// Each change alters what is seen through the opening in another way: the clip, the kept node
    /// as a whole, something inside it, something under it, or the order. The slide of 33.5 by
    /// -20.25 keeps the image from landing on whole pixels.
    /// </summary>
    static readonly Dictionary<string, Action<Scenery>> Changes = new()
    {
        ["the opening over the kept node moved"] = scenery => scenery.Window.Position += new Vector2(0, -70),
        ["the opening narrowed"] = scenery => scenery.Opening.Insets = new(150, 0, 150, 0),
        ["the kept node slid"] = scenery => scenery.Pile.Position += new Vector2(33.5f, -20.25f),
        ["a box in the kept node changed colour"] = scenery => scenery.Inner.Color = Color.Hex(0x3050C0),
        ["a box in the kept node slid"] = scenery => scenery.Inner.Node.Position += new Vector2(-45, 12),
        ["a box under the kept node went"] = scenery => scenery.Under.Node.Active = false,
        ["the kept node's order changed"] = scenery => scenery.Pile.SiblingIndex = 0,
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_kept_node_in_a_clipped_opening_is_drawn_again_where_it_changed(string change)
    {
        using var game = Game.Blank();
        var scenery = new Scenery();
        using var windows = new TwoWindows(game);
        // Long enough for the node to be kept, and then for its image to be shown.
        for (int frame = 0; frame < Renderer.FramesToKeep + 4; frame++)
            windows.Step($"at frame {frame}");
        // Makes sure the change meets a kept image; a node still drawn live would not test what
        // the name says.
        Assert.NotNull(scenery.Pile.Get<DrawingCache>()!.Image);
        Changes[change](scenery);
        for (int frame = 0; frame < Renderer.FramesToKeep + 4; frame++)
            windows.Step($"at frame {frame} after {change}");
    }

    /// <summary>A clipped opening, and in it a box and over it a kept node of two boxes, on a green backdrop.</summary>
    sealed class Scenery
    {
        public Scenery()
        {
            // The box under the pile is kept in a property because one of the changes hides it,
            // which must uncover the green ground beside and below the pile.
            Under = new Box(Color.Hex(0xC03030), 6);
            Inner = new Box(Color.Hex(0xE8B84A), 10);
            Pile = new Node("Pile") { Size = new(220, 180) };
            Pile.Add(new DrawingCache());
            Pile.With(new Box(Color.Hex(0xFBF6EA), 12) { Shadow = new(Color.Black.WithAlpha(0.4f), 10, 6) }.Sized(200, 150), Inner.Sized(90, 60));
            Inner.Node.Position = new(40, 30);
            Window = new Node("Opening").Sized(400, 300);
            Opening = Window.Add(new Mask());
            Window.With(Under.Sized(160, 160), Pile);
            // The 160-wide box then spans -170 to -10, while the pile's box begins at -100. Part
            // of it shows beside the pile and part is covered, so hiding it touches both.
            Under.Node.Position = new(-90, 40);
            Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, Window));
        }

        public Node Window { get; }

        public Mask Opening { get; }

        public Box Under { get; }

        public Box Inner { get; }

        public Node Pile { get; }
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_one_after_a_new_canvas_draws_all()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && SolitaireStageViewHelperClass.Instance is { IsDealing: false });
        // Lets running motion come to rest, as anything still moving would make the second draw
        // count pixels.
        game.Settle();
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // All the art at its size first, as the window has it once it has arrived.
        renderer.Draw(surface.Canvas, waitForArt: true);
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: false);
        // The canvas is declared new, so all 518,400 pixels are drawn, although the same frame was
        // drawn on it just before.
        Assert.Equal(Width * Height, renderer.DrawnPixels);
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: true);
        Assert.Equal(0, renderer.DrawnPixels);
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: false);
        // Nothing in the scene has changed since the draw of 0 pixels; the missing last frame
        // alone forces the whole window.
        Assert.Equal(Width * Height, renderer.DrawnPixels);
    }

    // Things that appear in one frame, at (left, top, size); what the frame then draws.
    public static TheoryData<string, int[][], int> Appearances => new()
    {
        { "two cards side by side", [[100, 100, 120], [240, 100, 120]], 1 },
        { "a card at the deck and one at the far pile", [[20, 20, 120], [840, 840, 120]], 2 },
        { "a card and a glint beside it", [[100, 100, 120], [300, 120, 40]], 1 },
        { "changes all over the window", [[0, 0, 320], [340, 0, 320], [680, 0, 320], [0, 340, 320], [340, 340, 320], [680, 340, 320], [0, 680, 320], [340, 680, 320], [680, 680, 320]], -1 },
    };

    [Theory]
    [MemberData(nameof(Appearances))]
    public void Changes_near_each_other_are_drawn_as_one_part_and_parts_as_dear_as_the_window_as_the_window(string what, int[][] things, int parts)
    {
        var window = SKRectI.Create(1000, 1000);
        var damage = new FrameDamage();
        // An empty frame goes first, so that the things added below appear against a known last
        // frame and only they count as changed.
        damage.Begin(window);
        damage.End();
        damage.Begin(window);
        foreach (var thing in things)
        {
            var pixels = SKRectI.Create(thing[0], thing[1], thing[2], thing[2]);
            var look = new FrameDamage.Look(SKMatrix.CreateTranslation(thing[0], thing[1]), Color.White, 0, window, damage.Last);
            damage.Add(thing, look, FrameDamage.Extent.Of(pixels), isSettled: true);
        }
        // Two cards at 100 to 220 and 240 to 360 cover 28,800 pixels apart and 31,200 as one part,
        // so joining them costs little. The cards in far corners would need a part of 940 by 940,
        // and so stay two.
        var drawn = damage.End();

        // A negative count stands for the whole window. The nine squares of 320 already cover
        // 921,600 of its 1,000,000 pixels, so separate parts would save next to nothing.
        if (parts < 0)
            Assert.Equal([window], drawn);
        else
            Assert.True(drawn.Count == parts, $"{what}: {drawn.Count} parts, not {parts}.");
        // Whatever the number of parts, each thing must lie wholly inside one of them, or a piece
        // of it would be missing on the canvas.
        foreach (var thing in things)
            Assert.Contains(drawn, part => part.Contains(SKRectI.Create(thing[0], thing[1], thing[2], thing[2])));
    }

    [Fact]
    public void What_a_busy_frame_left_unmeasured_is_measured_later_so_that_its_move_draws_only_its_part()
    {
        using var game = Game.Blank();
        var boxes = new Node("Boxes").Fill();
        // Forty more boxes than are measured in one frame, in rows of 20 laid 26 apart. Box 45,
        // for example, is in column 5 of row 2, at (-120, -320).
        for (int i = 0; i < Renderer.MeasuresPerFrame + 40; i++)
            boxes.AddChild(new Box(Color.Hex(0xE8B84A), 4).Sized(20).Node).Position = new(-250 + i % 20 * 26, -400 + i / 20 * 40);
        Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, boxes));
        using var windows = new TwoWindows(game);
        windows.Step("as the boxes appear");
        // Nothing changes in this step; it gives the renderer a frame in which to measure what the
        // first one left over.
        windows.Step("a frame later");

        // The last box added is the one most likely to have been left unmeasured at first, so it
        // is the one to move.
        boxes.Children[^1].Position += new Vector2(3, 0);
        windows.Step("after the last box moved");

        // The limit is a fiftieth of the window, 10,368 pixels. At the window's scale of 0.5 a
        // 20-unit box covers about 10 by 10, so there is ample room for its old and new places but
        // none for the whole grid.
        Assert.True(game.Runtime.Renderer.DrawnPixels < Width * Height / 50, $"The move drew {game.Runtime.Renderer.DrawnPixels} pixels.");
    }

    [Fact]
    public void A_graphic_that_draws_nothing_changes_nothing_however_it_changes()
    {
        using var game = Game.Blank();
        var empty = new Box(Color.Hex(0xE8B84A), 4).Sized(0).Node;
        Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, empty));
        using var windows = new TwoWindows(game);
        windows.Step("as it appears");
        for (int frame = 0; frame < 3; frame++)
        {
            empty.Position += new Vector2(40, 25);
            // Adding the frame number gives another colour each time, so both place and colour
            // truly change in every round.
            empty.Get<Box>()!.Color = Color.Hex(0x3050C0u + (uint)frame);
            windows.Step($"after change {frame}");
            Assert.Equal(0, game.Runtime.Renderer.DrawnPixels);
        }
    }

    [Fact]
    public void Pieces_far_apart_are_drawn_again_round_the_one_that_moved_and_a_burst_of_sparks_as_if_drawn_whole()
    {
        using var game = Game.Blank();
        var dots = new TwoDots();
        var spark = Sprite.Paint("Spark", 16, 24, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawOval(8, 12, 7, 11, paint);
        });
        // The emitter is in the scene from the start but plays only later, so the dots can be
        // measured without sparks on the window.
        var sparks = new Particles(spark) { Burst = 12, Lifetime = (1, 1.5f), Speed = (200, 500), Width = (12, 30), Gravity = new(0, -600) };
        Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, dots.Fill().Node, sparks.Sized(10).Node));
        using var windows = new TwoWindows(game);
        windows.Step("as the dots appear");
        // A second quiet step, so that both dots are known to the renderer before one of them
        // moves.
        windows.Step("a frame later");

        // The dots lie at opposite corners of the window: drawn as one thing, a move would draw all between them again.
        dots.Moved = new(0, -30);
        windows.Step("after one dot moved");
        long drawn = game.Runtime.Renderer.DrawnPixels;
        // A dot is about 10 by 10 pixels and moves by 15, so its old and new places come to some
        // 250 pixels. One rectangle round both dots would be about 260 by 460, or 119,600.
        Assert.True(drawn < 3_000, $"The move drew {drawn} pixels.");

        // Turning, shrinking sparks thrown every way, as the window drawn in part shows them.
        sparks.Play();
        // The game runs on frame by frame while the sparks fly, so the places they leave have to
        // be cleared as well as the new ones drawn.
        for (int frame = 0; frame < 80; frame++)
            windows.Step($"at frame {frame} of the burst");
    }

    /// <summary>Two dots far apart, each a piece of its own; one of them can be moved.</summary>
    sealed class TwoDots : Graphic
    {
        /// <summary>
        /// The two keys tell the pieces apart and stay the same objects from frame to frame, so
        /// that each dot can be matched with its own last place.
        /// </summary>
        readonly object still = new();
        readonly object moving = new();

        public Vector2 Moved { get; set => Change(ref field, value); }

        protected internal override bool Scatters => true;

        protected internal override void Draw(in DrawContext context)
        {
            var paint = context.PaintWith(Color.Hex(0xE8B84A));
            Dot(context, still, new(-250, -450), paint);
            Dot(context, moving, new Vector2(250, 450) + Moved, paint);
        }

        static void Dot(in DrawContext context, object key, Vector2 at, SKPaint paint)
        {
            // Node coordinates grow upwards and canvas coordinates downwards, so y changes sign.
            // The dot at (-250, -450) gets a rectangle from x = -260 and y = 440, 20 on each side.
            var bounds = SKRect.Create(at.X - 10, -at.Y - 10, 20, 20);
            // The piece's bounds are exactly the rectangle drawn next; bounds smaller than the
            // drawing would leave its rim behind when the dot moves.
            context.Piece(key, bounds);
            context.Canvas.DrawRect(bounds, paint);
        }
    }
}
