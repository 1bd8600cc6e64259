namespace Velloway.Foundation.Lifetime;

/// <summary>Keeps its top-level node when the scene is replaced.</summary>
public sealed class DontDestroyed : Component
{
    protected override void OnCreate() => Node.OutlivesScene = true;
}
