namespace Velloway.Events.SpecialCards.Art;

/// <summary>The pieces of the special-card counter on the table.</summary>
public static class CounterArt
{
    const float Size = 88;
    const float Width = 8;

    /// <summary>The ring around the counter's disc, drawn white to take the fill's colour; a radial fill shows the step's share.</summary>
    public static Sprite Ring { get; } = Sprite.Paint("special-card-ring", Size, Size, canvas =>
        canvas.Stroke(Sketch.Circle(Size / 2, Size / 2, Size / 2 - Width / 2 - 2), Color.White, Width));
}
