namespace Velloway.Foundation.Helpers;

public static class EventExtensions
{
    /// <summary>Adds a listener so that it is there exactly once.</summary>
    public static void AddListenerSafe<T>(ref T? action, T? handler) where T : Delegate =>
        action = (T?)Delegate.Combine(Delegate.RemoveAll(action, handler), handler);
}
