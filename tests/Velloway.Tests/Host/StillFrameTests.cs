using SkiaSharp;

namespace Velloway.Tests.Host;

[Collection(nameof(AllocationMeasures))]
public class StillFrameTests
{
    const int Frames = 600;
    const int Attempts = 3;

    static readonly Sprite Coin = Sprite.Paint("coin", 64, 64, canvas => canvas.Fill(Sketch.Circle(32, 32, 30), Color.Hex(0xE8B84A)));

    [Fact]
    public void A_scene_at_rest_draws_no_frame_and_allocates_nothing()
    {
        using var game = Game.Blank();
        Scene.Add(new Layer().With(Column(
            new Picture(Coin).Sized(160),
            new Label("Nothing moves here").Sized(900, 80),
            new Box(Color.Hex(0xFBF6EA), 24) { Shadow = new(Color.Black.WithAlpha(0.3f), 8, 4) }.Sized(600, 120),
            new Box(Color.Hex(0x1F7A4A), Box.Round).Carrying(new Button()).Sized(420, 110).With(new Label("Play").Fill()),
            new ScrollView(Column(new Label("One").Sized(600, 200), new Label("Two").Sized(600, 200))).Sized(600, 240),
            new RecyclingList { Source = new Rows() }.Sized(600, 240),
            new Box(Color.White).Carrying(new TextField(new Label()) { Placeholder = "Name" }).Sized(600, 80),
            new Particles(Coin) { Rate = 10 }.Sized(100),
            new Waiting())));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // The pointer rests over the button, so hovering is looked at too.
        game.MovePointer(Scene.Find<Button>()!.Node.ScreenRect.Center);
        Scene.Find<RecyclingList>()!.Reload();
        for (int frame = 0; frame < 120 || game.Runtime.NeedsDraw; frame++)
        {
            if (game.Runtime.NeedsDraw)
                game.Runtime.Draw(surface.Canvas);
            game.Step();
            Assert.True(frame < 600, "The scene never came to rest.");
        }

        // The runtime may compile a hot method again once, on this thread, at a moment a busy machine shifts: so the proof
        // is a whole run of still frames without a byte, within a few tries, and anything that allocates every few hundred
        // frames still fails every try.
        long allocated = long.MaxValue;
        for (int attempt = 0; attempt < Attempts && allocated != 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Step();
                // A message is built even when the assertion holds, so it would be counted.
                if (game.Runtime.NeedsDraw)
                    Assert.Fail($"Frame {frame} asked to be drawn.");
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);

        Scene.Find<Label>()!.Text = "Something moved";
        Assert.True(game.Runtime.NeedsDraw);
    }

    sealed class Rows : IListSource
    {
        public int CellCount => 100;

        public float CellHeight(int index) => 60;

        public Node CellAt(RecyclingList list, int index)
        {
            var cell = list.TakeCell(() => new Label());
            cell.Get<Label>()!.Text = $"Row {index}";
            return cell;
        }
    }

    /// <summary>Holds a routine and a tween that have long to go, as a waiting screen does.</summary>
    sealed class Waiting : Component
    {
        protected internal override void OnStart()
        {
            Run(Steps());
            Tween.Call(this, 1000, () => { });
        }

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1000);
        }
    }
}
