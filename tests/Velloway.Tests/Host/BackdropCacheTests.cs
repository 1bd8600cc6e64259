/*
 * Checks that a picture kept by BackdropCache shows, pixel for pixel, what drawing the same frame
 * live would show. Scenery builds a table under a dimmed dialog, with one cache on the dim and
 * another on the panel. The tests draw enough frames for a picture to be kept, change the scene,
 * and compare each frame drawn after that. AssertLooksLive makes the comparison by drawing the
 * same state twice, first with Renderer.KeepsDrawings on and then with it off.
 */
using SkiaSharp;

namespace Velloway.Tests.Host;

public class BackdropCacheTests
{
    const int Width = 540;
    const int Height = 960;

    /// <summary>
    /// Only the names go to the theory; the test looks up the action by its name, so a new entry in
    /// the dictionary becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. Scenery.Changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_backdrop_shows_what_live_drawing_would_after_a_change(string change)
    {
        using var game = Game.Blank();
        var scenery = new Scenery();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        for (int frame = 0; frame < Renderer.FramesToKeep + 2; frame++)
            AssertLooksLive(game, surface, $"frame {frame}");
        // Without a kept picture the comparisons would set live drawing against live drawing and
        // prove nothing.
        Assert.NotNull(scenery.Panel.Image);

        Scenery.Changes[change](scenery);
        // The step lets the game take up the change before the next frame is drawn.
        game.Step();
        for (int frame = 0; frame < Renderer.FramesToKeep + 2; frame++)
            AssertLooksLive(game, surface, $"frame {frame} after {change}");
    }

    [Fact]
    public void A_dim_fading_in_over_another_is_drawn_over_the_picture_under_the_other_and_then_kept()
    {
        using var game = Game.Blank();
        var scenery = new Scenery();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        for (int frame = 0; frame < Renderer.FramesToKeep + 2; frame++)
            AssertLooksLive(game, surface, $"frame {frame}");

        var upper = new BackdropCache();
        var dim = new Box(Color.Black.WithAlpha(0.3f)).Fill().Carrying(upper).Node;
        // The dim is added already faint, at the opacity the first round of the loop sets again.
        dim.Opacity = 0.1f;
        scenery.Dialogs.AddChild(dim);
        for (int frame = 0; frame < 10; frame++)
        {
            // Runs from 0.1 in the first round to 1 in the tenth. As the opacity differs from
            // frame to frame, the upper cache must not keep a picture yet, while the panel's
            // picture below goes on serving.
            dim.Opacity = 0.1f + frame / 10f;
            game.Step();
            AssertLooksLive(game, surface, $"frame {frame} of the fade");
            Assert.Null(upper.Image);
            // The frame in which the dim first appears is exempt; from the second on, the panel
            // must hold its picture.
            if (frame > 0)
                Assert.NotNull(scenery.Panel.Image);
        }
        // The opacity now rests at 1, so the upper cache can count unchanged frames and take over
        // from the two below it.
        for (int frame = 0; frame < Renderer.FramesToKeep + 2; frame++)
            AssertLooksLive(game, surface, $"frame {frame} after the fade");
        // Only the one in use keeps its picture.
        Assert.NotNull(upper.Image);
        Assert.Null(scenery.Panel.Image);
        Assert.Null(scenery.Backdrop.Image);
    }

    /// <summary>
    /// The kept frame is drawn first and the live one second, on the same surface; each snapshot
    /// holds its own pixels, so the second draw does not alter the first picture. KeepsDrawings
    /// must be on again at the end, or no later frame would use a kept picture. Unlike the looser
    /// check for DrawingCache, no difference at all is allowed.
    /// </summary>
    static void AssertLooksLive(Game game, SKSurface surface, string when)
    {
        var renderer = game.Runtime.Renderer;
        using var kept = Draw(game, surface);
        renderer.KeepsDrawings = false;
        using var live = Draw(game, surface);
        renderer.KeepsDrawings = true;
        int diff = PixelDiff.Largest(kept, live);
        Assert.True(diff == 0, $"The kept backdrop differs from live drawing at {when}: {diff}.");
    }

    static SKImage Draw(Game game, SKSurface surface)
    {
        game.Runtime.Renderer.Draw(surface.Canvas, waitForArt: true);
        return surface.Snapshot();
    }

    /// <summary>A table of a few boxes, and over it a dimmed dialog whose list scrolls, with a badge over the dialogs.</summary>
    sealed class Scenery
    {
        /// <summary>
        /// Each action changes one thing below, in or above the kept pictures, or switches a cache
        /// off. The list scrolls by 237.5, which is no whole number of its 140-high rows, so the
        /// rows visibly shift.
        /// </summary>
        public static readonly Dictionary<string, Action<Scenery>> Changes = new()
        {
            ["nothing"] = _ => { },
            ["the list scrolled"] = scenery => scenery.List.Position += 237.5f,
            ["a colour on the table"] = scenery => scenery.Card.Color = Color.Hex(0x3050C0),
            ["a box on the table moved"] = scenery => scenery.Card.Node.Position += new Vector2(30, -40),
            ["a table hidden"] = scenery => scenery.Table.Active = false,
            ["a table faded"] = scenery => scenery.Table.Opacity = 0.4f,
            ["a node put under the dialogs"] = scenery =>
            {
                var added = scenery.Table.Parent!.AddChild(new Box(Color.Hex(0xC03030), 8).Sized(200, 200));
                // The layer holds the green ground at 0, the table at 1, then the dialogs and the
                // badge. Index 1 therefore puts the new box just over the ground, below the table
                // and the dialogs.
                added.Node.SiblingIndex = 1;
            },
            ["the dim faded"] = scenery => scenery.Backdrop.Node.Opacity = 0.5f,
            ["the dim coloured"] = scenery => scenery.Backdrop.Node.Get<Box>()!.Color = Color.Hex(0x400000, 0.5f),
            ["the dialogs moved"] = scenery => scenery.Dialogs.Position += new Vector2(0, 100),
            ["the badge over the dialogs changed"] = scenery => scenery.Badge.Color = Color.Hex(0x30C050),
            ["the dim switched off"] = scenery => scenery.Backdrop.Enabled = false,
            ["the panel coloured"] = scenery => scenery.Panel.Node.Get<Box>()!.Color = Color.Hex(0xE0E8F0),
            ["the panel's shadow deepened"] = scenery => scenery.Panel.Node.Get<Box>()!.Shadow = new(Color.Black.WithAlpha(0.8f), 40, 20),
            ["the list hidden"] = scenery => scenery.List.Node.Active = false,
            ["the panel switched off"] = scenery => scenery.Panel.Enabled = false,
        };

        public Scenery()
        {
            Card = new Box(Color.Hex(0xFBF6EA), 12) { Shadow = new(Color.Black.WithAlpha(0.4f), 10, 6) };
            Table = new Node("Table").Fill().With(Card.Sized(300, 400), new Box(Color.Hex(0xE8B84A), Box.Round).Sized(120).Node);
            Card.Node.Position = new(-200, 300);
            Backdrop = new BackdropCache();
            // Each row has its own shade, so a list shown at a wrong offset differs in colour. The
            // last, i = 29, adds 0x74 to each channel and gives 0x94A4B4, so no channel runs over
            // into the next. Thirty rows of 140 make at least 4200, far more than the 1200-high
            // panel, which leaves room to scroll.
            var entries = Column([.. Enumerable.Range(0, 30).Select(i => new Box(Color.Hex((uint)(0x203040 + i * 0x040404)), 10).Sized(600, 140).Node)]);
            List = new ScrollView(entries);
            Panel = new BackdropCache { HoldsChildren = false };
            var panel = new Box(Color.Hex(0xFBF6EA), 30) { Shadow = new(Color.Black.WithAlpha(0.45f), 28, 14) };
            // The dim comes before the panel and is drawn under it. Each carries its own cache, so
            // the two can be kept or dropped apart from each other.
            Dialogs = new Node("Dialogs").Fill().With(
                new Box(Color.Black.WithAlpha(0.6f)).Fill().Carrying(Backdrop).Node,
                panel.Sized(800, 1200).Carrying(new Mask { Radius = 30 }, Panel).With(List.Node.Fill(Insets.All(20))).Node);
            Badge = new Box(Color.Hex(0xC03030), Box.Round);
            Scene.Add(new Layer().With(new Box(Color.Hex(0x1F7A4A)).Fill().Node, Table, Dialogs, Badge.Sized(100).Node));
        }

        public Box Card { get; }

        public Node Table { get; }

        public BackdropCache Backdrop { get; }

        /// <summary>The panel's own drawing and its shadow, with the list drawn over it.</summary>
        public BackdropCache Panel { get; }

        public ScrollView List { get; }

        public Node Dialogs { get; }

        public Box Badge { get; }
    }
}
