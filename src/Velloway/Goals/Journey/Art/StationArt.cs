using SkiaSharp;
using Velloway.Goals.Journey.Map;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Goals.Journey.Art;

/// <summary>
/// The stations of the road, drawn on a grid of 100: a grey milestone ahead, a brass one lit for the level to play, an
/// emerald one for a level won. The fifth of each group is a laurelled stand that holds the group's card.
/// </summary>
public static class StationArt
{
    public const float Size = 100;

    static readonly Finish Stone = Finish.Of(0xF1EEE6, 0xC9C4B8, 0x98917F, 0x4F4A3E);

    public static Sprite Incomplete { get; } = Draw("Station ahead", canvas => Milestone(canvas, Stone, Finish.Steel));

    public static Sprite Current { get; } = Draw("Station current", canvas =>
    {
        canvas.Fill(Circle(50, 50, 50), Ink.Radial(50, 50, 50, Finish.Brass.Light.WithAlpha(0.9f), Finish.Brass.Mid.WithAlpha(0)));
        Milestone(canvas, Finish.Ivory, Finish.Brass);
    });

    public static Sprite Complete { get; } = Draw("Station won", canvas => Milestone(canvas, Finish.Emerald, Finish.Brass));

    /// <summary>The mark on a station still ahead: a small star cut into the stone.</summary>
    public static Sprite Ahead { get; } = Draw("Station star", canvas => canvas.CutStar(50, 52, 30, Stone));

    /// <summary>A white disc that flashes over a station as it turns.</summary>
    public static Sprite Flash { get; } = Draw("Station flash", canvas => canvas.Fill(Circle(50, 50, 40), Color.White));

    public static Sprite StandAhead { get; } = Draw("Stand ahead", canvas => Stand(canvas, Finish.Steel, Stone));

    public static Sprite StandCurrent { get; } = Draw("Stand current", canvas => Stand(canvas, Finish.Brass, Finish.Ivory));

    public static Sprite StandComplete { get; } = Draw("Stand won", canvas => Stand(canvas, Finish.Brass, Finish.Emerald));

    /// <summary>The picture of a level's state; none for <see cref="JourneyState.None"/>.</summary>
    public static Sprite? Of(JourneyState state, bool isStand = false) => (state, isStand) switch
    {
        (JourneyState.Incomplete, false) => Incomplete,
        (JourneyState.Current, false) => Current,
        (JourneyState.Complete, false) => Complete,
        (JourneyState.Incomplete, true) => StandAhead,
        (JourneyState.Current, true) => StandCurrent,
        (JourneyState.Complete, true) => StandComplete,
        _ => null,
    };

    static Sprite Draw(string name, Action<SKCanvas> painter) => Sprite.Paint(name, Size, Size, painter);

    static void Milestone(SKCanvas canvas, Finish face, Finish rim)
    {
        canvas.Fill(Oval(50, 88, 34, 8), Color.Black.WithAlpha(0.22f));
        canvas.Solid(Circle(50, 48, 38), rim);
        canvas.Hollow(Circle(50, 48, 30), face);
        canvas.Stroke("M30 30 A27 27 0 0 1 58 22", Color.White.WithAlpha(0.55f), 3);
    }

    static void Stand(SKCanvas canvas, Finish metal, Finish face)
    {
        canvas.Fill(Oval(50, 92, 40, 7), Color.Black.WithAlpha(0.25f));
        foreach (bool mirrored in (bool[])[false, true])
        {
            // A laurel branch up each side.
            using var side = canvas.At(50, 52, 0, 1, mirrored);
            for (int leaf = 0; leaf < 5; leaf++)
            {
                using var placed = canvas.At(-36 + leaf * 1.5f, 26 - leaf * 12, -25 + leaf * 14);
                canvas.Solid(Path("M0 0 C7 -6 7 -15 0 -21 C-7 -15 -7 -6 0 0Z"), metal, 1.2f);
            }
        }
        canvas.Solid(Box(22, 80, 56, 12, 4), metal);
        canvas.Solid(Circle(50, 50, 30), metal);
        canvas.Hollow(Circle(50, 50, 23), face);
    }
}
