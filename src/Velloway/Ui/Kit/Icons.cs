namespace Velloway.Ui.Kit;

/// <summary>The plain interface icons, white so that a tint colours them.</summary>
public static class Icons
{
    public static Sprite Cross { get; } = Load("x");

    public static Sprite Previous { get; } = Load("caret-left");

    public static Sprite Next { get; } = Load("caret-right");

    public static Sprite Check { get; } = Load("check");

    static Sprite Load(string name) => Sprite.Svg($"art/icons/{name}.svg");
}
