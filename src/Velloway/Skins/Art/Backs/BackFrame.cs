using SkiaSharp;
using static Velloway.Skins.Art.Ornament;

namespace Velloway.Skins.Art.Backs;

/// <summary>The card stock that every back is printed on, and the strokes that backs share.</summary>
static class BackFrame
{
    const float Width = 150;
    const float Height = 215;
    const float CornerRadius = 12;
    const float Margin = 6.5f;

    /// <summary>The printed panel runs this far to each side of the card's centre.</summary>
    public const float HalfWidth = Width / 2 - Margin;
    public const float HalfHeight = Height / 2 - Margin;

    /// <summary>A back whose <paramref name="print"/> is drawn about the card's centre and cut to the panel.</summary>
    public static Sprite Print(string key, Action<SKCanvas> print) => Sprite.Paint(key, Width, Height, canvas =>
    {
        canvas.Fill(Sketch.Box(0, 0, Width, Height, CornerRadius), Ivory);
        canvas.Stroke(Sketch.Box(0.5f, 0.5f, Width - 1, Height - 1, CornerRadius - 0.5f), Color.Hex(0x8E8C80), 1);

        using var centred = canvas.At(Width / 2, Height / 2);
        using var panel = canvas.Inside(Panel());
        print(canvas);
        canvas.Stroke(Panel(), Color.Black.WithAlpha(0.3f), 1.4f);
    });

    public static SKPath Panel(float inset = 0) =>
        Sketch.Box(inset - HalfWidth, inset - HalfHeight, 2 * (HalfWidth - inset), 2 * (HalfHeight - inset),
        Math.Max(7 - inset, 2.5f));

    extension(SKCanvas canvas)
    {
        /// <summary>Floods the panel with a colour that deepens towards the corners.</summary>
        public void Ground(Color centre, Color corners) => canvas.Fill(Panel(-1), Ink.Radial(0, 0, 125, centre, corners));

        /// <summary>A plain band round the pattern with a rule inside it: all that shows of a card in a face-down fan.</summary>
        public void Border(Color band, Ink rule)
        {
            canvas.Stroke(Panel(), band, 9);
            canvas.Stroke(Panel(4.5f), rule, 1.4f);
        }

        /// <summary>A raised plate for the emblem in the middle.</summary>
        public void Medallion(SKPath shape, Color color)
        {
            canvas.Stroke(shape, new Ink(Color.Black.WithAlpha(0.45f)).Blurred(2), 5);
            canvas.Fill(shape, Ink.Radial(0, -8, 50, color.Lighter(0.08f), color.Darker(0.2f)));
            canvas.Stroke(shape, Brass(36), 2);
            using var smaller = canvas.At(0, 0, scale: 0.88f);
            canvas.Stroke(shape, Gold.WithAlpha(0.7f), 0.7f);
        }

        /// <summary>Repeats a figure over the panel, top row first, every other row shifted by half a step.</summary>
        public void Bricks(float stepX, float stepY, Action<int> figureOfRow)
        {
            int rows = (int)(HalfHeight / stepY) + 2, columns = (int)(HalfWidth / stepX) + 2;
            for (int row = -rows; row <= rows; row++)
            {
                for (int column = -columns; column < columns; column++)
                {
                    using var cell = canvas.At((column + (row & 1) / 2f) * stepX, row * stepY);
                    figureOfRow(row);
                }
            }
        }

        /// <summary>Draws a figure at the top left corner and mirrors it into the other three.</summary>
        public void InCorners(float inset, Action figure) => canvas.Around(2, () => canvas.BothSides(() =>
        {
            using var corner = canvas.At(inset - HalfWidth, inset - HalfHeight);
            figure();
        }));
    }
}
