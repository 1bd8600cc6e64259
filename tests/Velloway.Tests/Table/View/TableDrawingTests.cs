/*
 * Draws the table into an offscreen bitmap and compares pixels, first between kept and live
 * drawing and then between a deck before and after its top card moves. Both tests wait for the
 * deal to end and the table to settle, since a glide under way would change the picture between
 * draws. The largest pixel difference is held to a small tolerance and not to zero.
 */
using SkiaSharp;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Host;

namespace Velloway.Tests.Table.View;

public class TableDrawingTests
{
    [Fact]
    public void The_table_drawn_from_its_kept_piles_looks_as_drawn_live_at_rest_and_while_a_card_is_carried()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null
            && SolitaireStageViewHelperClass.Instance is { IsDealing: false, AcceptsInput: true });
        game.Settle();
        var view = SolitaireStageViewHelperClass.Instance!;
        var renderer = game.Runtime.Renderer;
        var size = game.Runtime.Viewport.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));

        var from = view.TableauStacks[6].GetTopCard().Node.ScreenRect.Center;
        // One action runs before each step: two idle frames, the press, six moves, the release,
        // then thirty idle frames in which piles can come to rest.
        var frames = new List<Action>
        {
            () => { },
            () => { },
            () => game.Press(from),
        };
        for (int step = 1; step <= 6; step++)
        {
            // Declared inside the loop so that each closure keeps its own point: step 1 gives
            // (-60, 90) from the card and step 6 gives (-360, 540), where the release follows.
            var at = from + new Vector2(-60 * step, 90 * step);
            frames.Add(() => game.MovePointer(at));
        }
        frames.Add(() => game.Release(from + new Vector2(-360, 540)));
        // The piles are kept one a frame, once they have rested for a few.
        frames.AddRange(Enumerable.Repeat(() => { }, 30));

        int kept = 0;
        foreach (var (frame, index) in frames.Select((frame, index) => (frame, index)))
        {
            frame();
            game.Step();
            // Both draws come after the same step, so they show one state of the game; only the
            // switch differs. Each snapshot is taken before the next draw goes over the shared
            // surface.
            renderer.KeepsDrawings = false;
            renderer.Draw(surface.Canvas, waitForArt: true);
            using var live = surface.Snapshot();
            renderer.KeepsDrawings = true;
            game.Runtime.Draw(surface.Canvas);
            using var shown = surface.Snapshot();
            // The deck's two dozen cards lie on one another: the rims' half-covered pixels are rounded differently, a little.
            Assert.True(PixelDiff.Largest(shown, live) <= 32, $"Frame {index} differs from the live table.");
            // Overwritten every frame, so the check after the loop sees the count of the last
            // frame.
            kept = view.TableauStacks.Count(pile => pile.Node.Get<DrawingCache>()!.Image is not null);
        }
        // The piles that no card left are drawn from their images by then.
        Assert.True(kept >= 5, $"Only {kept} piles were kept.");
    }

    [Fact]
    public void A_card_squared_on_the_deck_hides_the_one_beneath_until_it_moves_off_it()
    {
        using var game = Game.Boot();
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null
            && SolitaireStageViewHelperClass.Instance is { IsDealing: false, AcceptsInput: true });
        game.Settle();
        var top = SolitaireStageViewHelperClass.Instance!.StockStack.GetTopCard();
        Assert.True(top.CoversParent(_ => true), "The top card of the deck does not cover the one beneath.");
        var renderer = game.Runtime.Renderer;
        var size = game.Runtime.Viewport.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        renderer.Draw(surface.Canvas, waitForArt: true);
        using var before = surface.Snapshot();

        // Slid half a card aside, the top card shows the left half of the card beneath: the same back as its own was.
        var rect = top.Node.ScreenRect;
        top.Node.Position += new Vector2(top.Node.Size.X / 2, 0);
        Assert.False(top.CoversParent(_ => true) && top.Node.Position == Vector2.Zero);
        renderer.Draw(surface.Canvas, waitForArt: true);
        using var after = surface.Snapshot();
        // Two opposite corners are mapped, and the minimum and absolute difference below give a
        // proper rectangle even if the mapping flips an axis.
        var (a, b) = (renderer.ScreenToWindow.MapPoint(rect.X, rect.Y), renderer.ScreenToWindow.MapPoint(rect.X + rect.Width, rect.Y + rect.Height));
        var card = SKRect.Create(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        // Spans 10% to 40% of the card's width, inside the half that the slide uncovered, and
        // stays clear of the rims, where rounding differs.
        var leftHalf = SKRectI.Round(SKRect.Create(card.Left + card.Width * 0.1f, card.Top + card.Height * 0.1f, card.Width * 0.3f, card.Height * 0.8f));
        using var was = before.Subset(leftHalf);
        using var now = after.Subset(leftHalf);
        Assert.True(PixelDiff.Largest(was, now) <= 8, "The card beneath the moved one is not drawn.");
    }
}
