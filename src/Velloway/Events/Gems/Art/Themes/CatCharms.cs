/*
 * Draws the eight cat pictures, each a method that paints from back to front around the origin.
 * Paw, Ear, Body and Head are shared between pictures, so a change to one of them shows in several
 * levels. Callers place and scale these parts, while fur and eye tones come in as arguments.
 * Tails, ears and cloaks come first, and jewels mostly last.
 */
using SkiaSharp;
using static Velloway.Events.Gems.Art.Tone;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Events.Gems.Art.Themes;

/// <summary>From a paw print to a crowned golden cat.</summary>
static class CatCharms
{
    /// <summary>
    /// Order is level order, and the count matches the eight scales in GemPicture.
    /// </summary>
    public static Action<SKCanvas>[] Levels => [Paw, Yarn, Bowl, Kitten, InTeacup, Sitting, OnCushion, Royal];

    /// <summary>
    /// Also drawn at a third of its size on the food bowl. The toes are cut with 8 corners instead
    /// of 10, as they are small.
    /// </summary>
    static void Paw(SKCanvas canvas)
    {
        canvas.Carved("M0 -4 C16 -4 18 10 27 18 C38 36 16 42 0 36 C-16 42 -38 36 -27 18 C-18 10 -16 -4 0 -4Z", Pink);
        canvas.BothSides(() =>
        {
            canvas.Carved(Oval(13, -25, 10, 14), Pink, 8);
            canvas.Carved(Oval(34, -6, 9, 12), Pink, 8);
        });
    }

    static void Yarn(SKCanvas canvas)
    {
        canvas.Rod("M0 34 C20 46 30 28 44 38", Amethyst, 3.5f);
        canvas.BothSides(() => Ear(canvas, Amethyst));
        canvas.Ball(0, 4, 33, Amethyst);
        // The strands run past the ball and are trimmed by this clip, so its circle must stay
        // equal to the ball's.
        using (canvas.Inside(Circle(0, 4, 33)))
            for (int i = 0; i < 4; i++)
            {
                // Each pass shifts the strand: the first starts at x -38 and the last at -14, both
                // running from y -30 down to 42.
                canvas.Rod($"M{-38 + i * 8} -30 Q{-30 + i * 8} 20 {i * 9 - 8} 42", Amethyst, 5);
                canvas.Rod($"M{i * 2 - 6} {i * 10 - 22} Q20 {i * 10 - 24} 38 {i * 12 - 8}", Amethyst, 5);
            }
    }

    static void Bowl(SKCanvas canvas)
    {
        // The fish comes first, so that bowl and rim cover its lower part.
        using (canvas.At(2, -15, -22))
        {
            canvas.Solid("M16 0 L39 -15 Q33 0 39 15Z", Ice);
            canvas.Carved("M-34 0 C-20 -22 8 -20 24 0 C8 20 -20 22 -34 0Z", Ice);
            canvas.Ball(-20, -4, 3, Slate);
        }
        canvas.Solid("M-34 2 H34 L45 33 Q0 44 -45 33Z", Ruby);
        canvas.Solid(Box(-38, -3, 76, 8, 4), Gold);
        using (canvas.At(0, 21, scale: 0.33f))
            Paw(canvas);
    }

    static void Kitten(SKCanvas canvas)
    {
        Head(canvas, 0, -4, 1.12f, Ginger, Emerald);
        canvas.Mounted(Cut.Bead, Ruby, 0, 35, 7);
    }

    static void InTeacup(SKCanvas canvas)
    {
        // The cup hides the chin, and the paws come after the cup to rest on its rim. All of it is
        // centred on x -3, which leaves room for the handle.
        Head(canvas, -3, -18, 0.76f, Porcelain, Sapphire);
        canvas.Rod("M28 12 C50 4 48 32 22 32", Gold, 4.5f);
        canvas.Solid(Oval(-3, 41, 34, 6), Gold);
        canvas.Solid("M-38 5 H32 C32 55 -38 55 -38 5Z", Sapphire);
        canvas.Rod("M-38 5 H32", Gold, 4);
        canvas.Solid(Oval(-21, 6, 7, 6), Porcelain);
        canvas.Solid(Oval(15, 6, 7, 6), Porcelain);
        canvas.Mounted(Cut.Heart, Pink, -3, 23, 9);
    }

    static void Sitting(SKCanvas canvas)
    {
        canvas.Rod("M16 40 C48 42 28 12 40 2", Slate, 8);
        Body(canvas, Slate);
        // Follows Body so that the head covers the top of the neck.
        Head(canvas, 0, -20, 0.72f, Slate, Citrine);
        // A jewelled collar: more than the kitten in its cup wears.
        canvas.BothSides(() => canvas.Gem(Cut.Bead, Sapphire, 10, 5, 3.8f));
        canvas.Mounted(Cut.Pear, Ruby, 0, 14, 9.5f);
    }

    static void OnCushion(SKCanvas canvas)
    {
        canvas.Solid("M-43 19 Q0 10 43 19 Q48 29 43 39 Q0 48 -43 39 Q-48 29 -43 19Z", Amethyst);
        canvas.Rod("M-44 30 Q0 38 44 30", Gold, 2.6f);
        canvas.BothSides(() => canvas.Ball(43, 32, 4.5f, Gold));
        // The tail precedes the body, which hides its root; paws and head then go over the body.
        canvas.Rod("M32 6 C52 -8 26 -20 36 -32", Cream, 9);
        canvas.Solid("M-24 24 C-30 -22 42 -24 41 12 Q40 24 28 24Z", Cream);
        canvas.Solid(Oval(-29, 21, 9, 5.5f), Cream);
        canvas.Solid(Oval(0, 22, 9, 5.5f), Cream);
        canvas.Solid(Oval(24, 21, 10, 5), Cream);
        Head(canvas, -15, -10, 0.76f, Cream, Sapphire);
        canvas.Mounted(Cut.Heart, Ruby, -15, 19, 7);
        canvas.Mounted(Cut.Marquise, Amethyst, -15, -32, 8);
    }

    static void Royal(SKCanvas canvas)
    {
        canvas.Solid("M-18 0 Q-40 14 -44 44 H44 Q40 14 18 0Z", Ruby);
        canvas.BothSides(() => canvas.Rod("M16 4 Q30 20 31 42", Porcelain, 6));
        Body(canvas, Gold);
        Head(canvas, 0, -12, 0.78f, Gold, Emerald);
        // Drawn after the head: its base at y -28 overlaps the top of the skull, which lies at -12
        // - 25 × 0.78 = -31.5.
        canvas.Solid("M-12 -28 L-16 -43 L-7 -37 L0 -47 L7 -37 L16 -43 L12 -28Z", Gold);
        canvas.Gem(Cut.Bead, Ruby, 0, -34, 4.5f);
        canvas.Mounted(Cut.Heart, Sapphire, 0, 24, 11);
    }

    /// <summary>
    /// Includes the gold collar, so callers only add the jewels. Call it before Head.
    /// </summary>
    static void Body(SKCanvas canvas, Tone fur)
    {
        canvas.Solid("M-12 -6 C-30 14 -32 45 -16 45 H16 C32 45 30 14 12 -6Z", fur);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M14 22 L13 40", fur.Edge, 1.2f);
            canvas.Solid(Oval(8, 42, 7.5f, 4.5f), fur);
        });
        canvas.Rod("M-15 1 Q0 11 15 1", Gold, 4);
    }

    /// <summary>
    /// Draws the right ear only; callers mirror it with BothSides and then paint the head or ball
    /// over its inner edge.
    /// </summary>
    static void Ear(SKCanvas canvas, Tone fur)
    {
        canvas.Solid("M6 -22 Q18 -36 31 -37 Q36 -22 31 -6Z", fur);
        canvas.Fill("M15 -22 Q21 -29 28 -30 Q30 -22 28 -14Z", Pink.Mid);
    }

    static void Head(SKCanvas canvas, float x, float y, float scale, Tone fur, Tone eyes)
    {
        using var place = canvas.At(x, y, scale: scale);
        canvas.BothSides(() => Ear(canvas, fur));
        canvas.Solid("M0 -25 C22 -25 35 -10 36 6 C36 22 18 29 0 29 C-18 29 -36 22 -36 6 C-35 -10 -22 -25 0 -25Z", fur);
        canvas.Stroke("M0 -22 V-13 M-8 -21 L-6 -14 M8 -21 L6 -14", fur.Dark.WithAlpha(0.6f), 2.6f);
        // Joining the circles into one path keeps the translucent white even; two separate fills
        // would be brighter where they overlap.
        canvas.Fill(Enamel.Cloud((-6, 16, 8.5f), (6, 16, 8.5f)), Color.White.WithAlpha(0.75f));
        // A loop instead of a mirrored half keeps the glint on the left of both eyes.
        foreach (int eye in new[] { -15, 15 })
        {
            canvas.Gem(Cut.Round, eyes, eye, 1, 8.5f);
            canvas.Fill(Oval(eye, 1, 3.2f, 6.2f), Agate.Dark);
            canvas.Fill(Circle(eye - 2, -2, 2), Color.White);
        }
        canvas.BothSides(() => canvas.Stroke("M0 13 Q2 22 8 17 M19 14 L40 11 M19 18 L39 22", fur.Edge, 1.4f));
        // Comes last to cover the top of the mouth line, which starts at y 13, within the nose.
        canvas.Solid("M-4 9 H4 L0 14Z", Pink);
    }
}
