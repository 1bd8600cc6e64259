namespace Velloway.App;

/// <summary>The first scene: it shows the emblem while the services start.</summary>
static class BootScene
{
    const float EmblemSize = 360;

    public static Node Build() => new Layer().With(new Picture(AppIcon.Sprite).Sized(EmblemSize)).Named("Boot scene");
}
