namespace Velloway.App;

/// <summary>The first scene: it shows the emblem while the services start.</summary>
static class BootScene
{
    public static Node Build() => new Layer().With(new Picture(AppIcon.Sprite).Sized(360));
}
