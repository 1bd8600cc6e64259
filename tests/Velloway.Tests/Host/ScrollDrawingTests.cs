using SkiaSharp;

namespace Velloway.Tests.Host;

public class ScrollDrawingTests
{
    const int Width = 540;
    const int Height = 960;
    const int Entries = 40;
    const int Cut = 4;

    public static TheoryData<float> Positions => [0, 425.5f, 2650, float.MaxValue];

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_scrolled_list_looks_as_it_would_with_every_entry_drawn(float position)
    {
        using var game = Game.Blank();
        var shelf = new Shelf();
        shelf.Scroll.Position = position;
        game.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var culled = Draw(game, surface);
        shelf.Scroll.Content.Get<Culling>()!.Enabled = false;
        game.Step();
        using var whole = Draw(game, surface);
        Assert.Equal(0, PixelDiff.Largest(culled, whole));
    }

    [Fact]
    public void Only_the_entries_near_the_view_are_drawn()
    {
        using var game = Game.Blank();
        var shelf = new Shelf();
        shelf.Scroll.Position = 2000;
        game.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Draw(game, surface).Dispose();
        // The view of 900 by 600, and half its longer side around it: 1500 of the 6000 that 40 entries of 150 take.
        var drawn = shelf.Counters.Where(counter => counter.Draws > 0).Select(counter => counter.Index).ToList();
        Assert.InRange(drawn.Count, 10, 12);
        Assert.All(drawn, index => Assert.InRange(index * Shelf.EntryHeight, 2000 - 450 - Shelf.EntryHeight, 2000 + 600 + 450));
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(2.5f)]
    public void Kept_entries_move_with_the_scrolling_list_and_look_as_drawn_live(float notches)
    {
        using var game = Game.Blank();
        var shelf = new Shelf(kept: true);
        ScrollAndLook(game, shelf, notches, inMotion: () =>
        {
            // Kept in motion, and moved since, rather than drawn again; and none kept far from the view.
            Assert.Contains(shelf.Caches, cache => cache.Image is not null && cache.Moved != default);
            Assert.InRange(shelf.Caches.Count(cache => cache.Image is not null), 1, 12);
        });
    }

    static void ScrollAndLook(Game game, Shelf shelf, float notches, Action inMotion)
    {
        shelf.Scroll.Position = 1000.3f;
        game.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // At rest: the first frames draw live, and then one entry is kept a frame.
        for (int frame = 0; frame < Renderer.FramesToKeep + 12; frame++)
            AssertLooksLive(game, surface, $"frame {frame} at rest");
        shelf.Scroll.OnWheel(notches);
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            AssertLooksLive(game, surface, $"frame {frame} of the scroll");
        }
        inMotion();

        // Once the list comes to rest where it was scrolled to, the picture is still what live drawing gives.
        game.Step(300);
        for (int frame = 0; frame < Renderer.FramesToKeep + 12; frame++)
            AssertLooksLive(game, surface, $"frame {frame} at rest again");
    }

    [Fact]
    public void A_scrolling_list_drawn_only_where_it_changed_looks_as_drawn_whole()
    {
        using var game = Game.Blank();
        var shelf = new Shelf(kept: true);
        shelf.Scroll.Position = 1000.3f;
        game.Step();
        using var shown = SKSurface.Create(new SKImageInfo(Width, Height));
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        bool started = false;
        void Frame(string when)
        {
            game.Runtime.Draw(shown.Canvas, holdsLastFrame: started);
            started = true;
            game.Runtime.Renderer.Draw(whole.Canvas, waitForArt: false);
            using SKImage a = shown.Snapshot(), b = whole.Snapshot();
            AssertAlike(a, b, when);
        }

        for (int frame = 0; frame < Renderer.FramesToKeep + 12; frame++)
            Frame($"frame {frame} at rest");
        shelf.Scroll.OnWheel(-4);
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            Frame($"frame {frame} of the scroll");
        }
        Assert.Contains(shelf.Caches, cache => cache.Image is not null && cache.Moved != default);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step(5);
            Frame($"frame {frame} as it comes to rest");
        }
    }

    static void AssertLooksLive(Game game, SKSurface surface, string when)
    {
        using var kept = Draw(game, surface, keeps: true);
        using var live = Draw(game, surface, keeps: false);
        AssertAlike(kept, live, when);
    }

    static void AssertAlike(SKImage kept, SKImage live, string when)
    {
        // Half-covered pixels are rounded once more when an image is laid on the window, and again under the view's clip: a
        // few levels, where an entry a pixel out of place would differ by a hundred. Where the view's edge cuts an entry, the
        // edge of a shape drawn under the cut is smoothed a little differently from one drawn whole and then cut, so the few
        // rows beside it are left out.
        var view = Scene.Find<ScrollView>()!.Node.ScreenRect;
        int top = (int)MathF.Round(Height - view.Top), bottom = (int)MathF.Round(Height - view.Bottom);
        int largest = 0;
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, top - Cut), (top + Cut, bottom - Cut), (bottom + Cut, Height)])
        {
            var rows = SKRectI.Create(0, from, Width, to - from);
            using SKImage a = kept.Subset(rows), b = live.Subset(rows);
            largest = Math.Max(largest, PixelDiff.Largest(a, b));
        }
        Assert.True(largest <= 12, $"The kept drawing differs from the live one at {when}.");
    }

    static SKImage Draw(Game game, SKSurface surface, bool keeps)
    {
        game.Runtime.Renderer.KeepsDrawings = keeps;
        game.Runtime.Draw(surface.Canvas);
        game.Runtime.Renderer.KeepsDrawings = true;
        return surface.Snapshot();
    }

    static SKImage Draw(Game game, SKSurface surface)
    {
        game.Runtime.Renderer.Draw(surface.Canvas, waitForArt: true);
        return surface.Snapshot();
    }

    /// <summary>A tall list of shadowed entries, each with a line of text, in a view shorter than the screen.</summary>
    sealed class Shelf
    {
        public const float EntryHeight = 150;

        public Shelf(bool kept = false)
        {
            var content = new Node("Entries") { Size = new(0, Entries * EntryHeight) };
            for (int i = 0; i < Entries; i++)
            {
                var counter = new Counter(i);
                Counters.Add(counter);
                var entry = new Box(Color.Hex(0xFBF6EA), 16) { Shadow = new(Color.Black.WithAlpha(0.4f), 14, 8) }.Node
                    .DockTop(EntryHeight - 30, new Insets(Left: 40, Right: 40, Top: i * EntryHeight))
                    .With(new Label($"Entry {i}").Fill().Node, counter.Node.Fill());
                if (kept)
                    Caches.Add(entry.Add(new DrawingCache()));
                content.AddChild(entry);
            }
            Scroll = new ScrollView(content);
            Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, Scroll.Node.Sized(900, 600)));
        }

        public ScrollView Scroll { get; }

        public List<Counter> Counters { get; } = [];

        public List<DrawingCache> Caches { get; } = [];
    }

    /// <summary>Counts the times it is drawn, drawing nothing.</summary>
    sealed class Counter(int index) : Graphic
    {
        public int Index => index;

        public int Draws { get; private set; }

        protected internal override void Draw(in DrawContext context) => Draws++;
    }
}
