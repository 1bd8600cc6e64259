using SkiaSharp;

namespace Velloway.Tests.Host;

public class ScrollDrawingTests
{
    const int Width = 540;
    const int Height = 960;
    const int Entries = 40;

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

    static SKImage Draw(Game game, SKSurface surface)
    {
        game.Runtime.Renderer.Draw(surface.Canvas, waitForArt: true);
        return surface.Snapshot();
    }

    /// <summary>A tall list of shadowed entries, each with a line of text, in a view shorter than the screen.</summary>
    sealed class Shelf
    {
        public const float EntryHeight = 150;

        public Shelf()
        {
            var content = new Node("Entries") { Size = new(0, Entries * EntryHeight) };
            for (int i = 0; i < Entries; i++)
            {
                var counter = new Counter(i);
                Counters.Add(counter);
                var entry = new Box(Color.Hex(0xFBF6EA), 16) { Shadow = new(Color.Black.WithAlpha(0.4f), 14, 8) }.Node
                    .DockTop(EntryHeight - 30, new Insets(Left: 40, Right: 40, Top: i * EntryHeight))
                    .With(new Label($"Entry {i}").Fill().Node, counter.Node.Fill());
                content.AddChild(entry);
            }
            Scroll = new ScrollView(content);
            Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, Scroll.Node.Sized(900, 600)));
        }

        public ScrollView Scroll { get; }

        public List<Counter> Counters { get; } = [];
    }

    /// <summary>Counts the times it is drawn, drawing nothing.</summary>
    sealed class Counter(int index) : Graphic
    {
        public int Index => index;

        public int Draws { get; private set; }

        protected internal override void Draw(in DrawContext context) => Draws++;
    }
}
