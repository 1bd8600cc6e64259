using Velloway.Goals.Journey.Strip;
using Velloway.Ui.Art;
using static Velloway.Host.Drawing.Sketch;

namespace Velloway.Goals.Journey.Art;

/// <summary>
/// The coins of the progress strip, drawn on a grid of 100 from one minted coin: steel for a level ahead, brass for the
/// level in play, brass round emerald for a level won. The group's last coin bears a card instead of a number.
/// </summary>
public static class CoinArt
{
    public const float Size = 100;

    public static Sprite Ahead { get; } = Mint("Coin ahead", Finish.Steel, Finish.Steel);

    public static Sprite Current { get; } = Mint("Coin current", Finish.Brass, Finish.Ivory);

    public static Sprite Complete { get; } = Mint("Coin won", Finish.Brass, Finish.Emerald);

    /// <summary>The picture on the card coin.</summary>
    public static Sprite CardIcon { get; } = Sprite.Paint("Coin card", Size, Size, canvas =>
    {
        using var placed = canvas.At(50, 50, -8);
        canvas.Solid(Box(-20, -28, 40, 56, 5), Finish.Ivory, 1.6f);
        using (canvas.At(0, 0, 0, 0.8f))
            canvas.Fill(Path("M0 18 C-6 9 -18 3 -18 -7 C-18 -19 -3 -20 0 -9 C3 -20 18 -19 18 -7 C18 3 6 9 0 18Z"), Finish.Ruby.Mid);
    });

    /// <summary>The mark of a coin still ahead.</summary>
    public static Sprite StarIcon { get; } = Sprite.Paint("Coin star", Size, Size, canvas => canvas.CutStar(50, 52, 30, Finish.Steel));

    /// <summary>The ring that spreads from a coin as it lands.</summary>
    public static Sprite Ring { get; } = Sprite.Paint("Coin ring", Size, Size, canvas => canvas.Stroke(Circle(50, 50, 44), Color.White, 6));

    /// <summary>A soft glint that slides over a turning coin.</summary>
    public static Sprite Bling { get; } = Sprite.Paint("Coin glint", Size, Size, canvas =>
        canvas.Fill(Oval(50, 50, 40, 10), Ink.Radial(50, 50, 40, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0))));

    public static Sprite Of(JourneyDayInfo.State state) => state switch
    {
        JourneyDayInfo.State.Current => Current,
        JourneyDayInfo.State.Complete => Complete,
        _ => Ahead,
    };

    /// <summary>The ring's colour for a state: it echoes the coin.</summary>
    public static Color RingColorOf(JourneyDayInfo.State state) => state switch
    {
        JourneyDayInfo.State.Current => Finish.Brass.Light,
        JourneyDayInfo.State.Complete => Finish.Emerald.Light,
        _ => Finish.Steel.Light,
    };

    static Sprite Mint(string name, Finish metal, Finish face) => Sprite.Paint(name, Size, Size, canvas =>
    {
        canvas.Solid(Circle(50, 50, 46), metal);
        // The milled edge.
        canvas.Around(50, 50, 40, _ => canvas.Stroke(Path("M0 -43 V-38"), metal.Edge.WithAlpha(0.35f), 1.6f));
        canvas.Hollow(Circle(50, 50, 35), face);
        canvas.Stroke(Circle(50, 50, 31), face.Light.WithAlpha(0.5f), 1.5f);
        canvas.Stroke("M24 34 A32 32 0 0 1 52 17", Color.White.WithAlpha(0.6f), 3);
    });
}
