namespace Velloway.Events.SpecialCards.Art;

/// <summary>The confetti's pictures, drawn white so that each piece takes its own colour.</summary>
public static class ConfettiArt
{
    /// <summary>A paper ribbon, curled a little, with a crease that catches the light.</summary>
    public static Sprite Piece { get; } = Sprite.Paint("confetti-piece", 40, 24, canvas =>
    {
        var ribbon = Sketch.Path("M3 6Q12 1 20 5T37 4L37 18Q28 23 20 19T3 20Z");
        canvas.Fill(ribbon, Ink.Linear(0, 0, 40, 24, Color.White, Color.Hex(0xDADADA)));
        canvas.Stroke("M20 5V19", Color.White.WithAlpha(0.9f), 2);
        canvas.Stroke(ribbon, Color.Black.WithAlpha(0.12f), 1.2f);
    });

    /// <summary>The streak behind a piece: bright at its top, where the piece is, and fading along its length.</summary>
    public static Sprite Streak { get; } = Sprite.Paint("confetti-streak", 10, 60, canvas =>
        canvas.Fill(Sketch.Box(2, 0, 6, 60, 3), Ink.Linear(0, 0, 0, 60, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0))));
}
