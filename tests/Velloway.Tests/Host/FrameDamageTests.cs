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
        readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
        readonly SKSurface whole = SKSurface.Create(new SKImageInfo(Width, Height));
        bool started;

        public int Frames { get; private set; }

        public int SmallFrames { get; private set; }

        public void Step(string when, int steps = 1)
        {
            game.Step(steps);
            var renderer = game.Runtime.Renderer;
            game.Runtime.Draw(kept.Canvas, holdsLastFrame: started);
            started = true;
            Frames++;
            if (renderer.DrawnPixels < Width * Height / 4)
                SmallFrames++;
            renderer.Draw(whole.Canvas, waitForArt: false);
            using var shown = kept.Snapshot();
            using var expected = whole.Snapshot();
            // Half-covered pixels at a kept pile's rim are rounded once more than when drawn live: a little, no more.
            Assert.True(PixelDiff.Largest(shown, expected) <= 32, $"The window drawn in part differs from the whole one {when}.");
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
        game.PressKey(Key.Escape);
        for (int frame = 0; frame < 40; frame++)
            windows.Step($"at frame {frame} after it was closed");

        Assert.True(windows.SmallFrames > windows.Frames / 4, $"Only {windows.SmallFrames} of {windows.Frames} frames drew a small part of the window.");
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_one_after_a_new_canvas_draws_all()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && SolitaireStageViewHelperClass.Instance is { IsDealing: false });
        game.Settle();
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // All the art at its size first, as the window has it once it has arrived.
        renderer.Draw(surface.Canvas, waitForArt: true);
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: false);
        Assert.Equal(Width * Height, renderer.DrawnPixels);
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: true);
        Assert.Equal(0, renderer.DrawnPixels);
        game.Runtime.Draw(surface.Canvas, holdsLastFrame: false);
        Assert.Equal(Width * Height, renderer.DrawnPixels);
    }
}
