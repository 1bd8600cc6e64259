using SkiaSharp;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Skins.FishTank.Art;

/// <summary>How bodies and fins are painted. Each is drawn about its own centre or joint, with y pointing down.</summary>
static class FishParts
{
    static readonly Color Deep = Color.Hex(0x06283A);

    public static Sprite Centred(string name, float width, float height, Action<SKCanvas> painter) =>
        Sprite.Paint(name, width, height, canvas =>
        {
            using (canvas.At(width / 2, height / 2))
                painter(canvas);
        });

    /// <summary>A fin whose joint is at (x, y) on the body, and which stays within <paramref name="reach"/> of it.</summary>
    public static Fin Jointed(string name, float x, float y, float reach, string outline, Color root, Color tip) =>
        new(Centred(name, reach * 2, reach * 2, canvas => canvas.Web(0, 0, reach, outline, root, tip)), new(x, -y));

    public static Fin SideFin(string name, float x, float y, Color root, Color tip) =>
        Jointed(name, x, y, 38, "M2 -3 C-8 -8 -24 -8 -33 0 C-34 10 -27 19 -18 19 C-10 15 -2 8 2 3Z", root, tip);

    extension(SKCanvas canvas)
    {
        /// <summary>Thin skin stretched over rays that fan out from (x, y).</summary>
        public void Web(float x, float y, float reach, string outline, Color root, Color tip)
        {
            var shape = Path(outline);
            using var joint = canvas.At(x, y);
            canvas.Fill(shape, Ink.Radial(0, 0, reach * 0.92f, root, root, tip.WithAlpha(0.82f)));
            canvas.Stroke(shape, tip.Darker(0.35f).WithAlpha(0.7f), 1.2f);
            using var inside = canvas.Inside(shape);
            string rays = string.Concat(Enumerable.Range(0, 40).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 40);
                return $"M{cos * 10:F1} {sin * 10:F1} L{cos * reach:F1} {sin * reach:F1}";
            }));
            canvas.Stroke(rays, Ink.Radial(0, 0, reach / 2, root.WithAlpha(0), root.Darker(0.45f).WithAlpha(0.4f)), 1);
        }

        /// <summary>A body with its markings, made round by scales, a lit back and a shaded belly.</summary>
        public void Flank(string outline, Ink skin, Action markings)
        {
            var shape = Path(outline);
            var bounds = shape.TightBounds;
            canvas.Stroke(shape, Deep.WithAlpha(0.45f), 2);
            canvas.Fill(shape, skin);
            using var inside = canvas.Inside(shape);
            markings();
            canvas.Stroke(Scales(bounds), Ink.Radial(-8, 0, 58, Deep.WithAlpha(0.2f), Deep.WithAlpha(0.14f), Deep.WithAlpha(0)),
                0.9f);
            canvas.Fill(shape,
                Ink.Linear(0, 0, 0, bounds.Bottom, Deep.WithAlpha(0), Deep.WithAlpha(0.12f), Deep.WithAlpha(0.45f)));
            canvas.Fill(Oval(14, bounds.Top * 0.52f, 38, 7), ((Ink)Color.White.WithAlpha(0.36f)).Blurred(6));
            canvas.Lip(shape, 0, 2.2f, Color.White.WithAlpha(0.3f));
        }

        /// <summary>The eye at (x, y), the gill behind it, and the mouth.</summary>
        public void Face(float x, float y, Color iris, string mouth)
        {
            canvas.Stroke(mouth, Deep.WithAlpha(0.65f), 1.5f);
            using var eye = canvas.At(x, y);
            canvas.Stroke("M-15 -4 Q-23 14 -10 29", Deep.WithAlpha(0.3f), 1.5f);
            canvas.Fill(Circle(0, 0, 7.2f), Deep.WithAlpha(0.55f));
            canvas.Fill(Circle(0, 0, 6.2f), iris);
            canvas.Fill(Circle(0.6f, 0, 4.3f), Deep.Darker(0.6f));
            canvas.Fill(Circle(-0.8f, -1.9f, 1.5f), Color.White);
        }
    }

    static string Scales(SKRect area) => string.Concat(
        from column in Enumerable.Range(0, 14)
        from row in Enumerable.Range(0, (int)(area.Height / 10))
        select $"M{column * 7 - 60} {(int)area.Top + row * 10 + column % 2 * 5} q-7 5 0 10");
}
