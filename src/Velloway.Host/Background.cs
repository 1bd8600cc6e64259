namespace Velloway.Host;

public static class Background
{
    /// <summary>Runs slow work off the frame thread. Await the result from a routine, with <see cref="Wait.For(Task)"/>.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        Runtime.Current.Device.RunInBackground(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception error)
            {
                result.SetException(error);
            }
        });
        return result.Task;
    }
}
