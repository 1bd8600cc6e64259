namespace Velloway.Ui.Effects;

/// <summary>Fades a text out and in again, over and over.</summary>
public sealed class BlinkTextEffect : Component
{
    float alpha;
    int fadeDirection = 1;

    /// <summary>The text; without one, the label on the same node.</summary>
    public Label? Text { get; set; }

    /// <summary>The text's colour at full strength; without one, the colour it has when it starts.</summary>
    public Color? SpriteColor { get; set; }

    /// <summary>The change of alpha in a second.</summary>
    public float SpeedMagicNumber { get; init; } = 1;

    protected override void OnStart()
    {
        Text ??= Node.Get<Label>();
        SpriteColor ??= Text?.Color;
        alpha = 1;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Text is null || SpriteColor is not { } color)
            return;
        if (alpha >= 1)
            fadeDirection = -1;
        else if (alpha <= 0)
            fadeDirection = 1;
        alpha += SpeedMagicNumber * GameTime.Delta * fadeDirection;
        Text.Color = color.WithAlpha(alpha);
    }
}
