/*
 * Sets the target again every frame, so a changed FramesPerSecond takes hold.
 */
namespace Velloway.Foundation.Lifetime;

public sealed class TargetFrameRate : Component
{
    public int FramesPerSecond { get; set; } = 60;

    protected override void OnFrame() => GameTime.TargetFrameRate = FramesPerSecond;
}
