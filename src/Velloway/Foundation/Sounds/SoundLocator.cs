namespace Velloway.Foundation.Sounds;

/// <summary>Keeps the sound player at the origin and across scene changes.</summary>
public sealed class SoundLocator : Component
{
    protected override void OnStart()
    {
        Node.Position = Vector2.Zero;
        Node.OutlivesScene = true;
    }
}
