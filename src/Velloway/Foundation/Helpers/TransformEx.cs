namespace Velloway.Foundation.Helpers;

public static class TransformEx
{
    /// <summary>Destroys every child at the end of the frame, even when one of them fails, and returns the node.</summary>
    public static Node Clear(this Node transform)
    {
        foreach (var child in transform.Children.ToList())
        {
            try
            {
                child.Destroy();
            }
            catch (Exception error)
            {
                Log.Warning($"[TransformEx] :: {child} {error.Message}");
            }
        }
        return transform;
    }
}
