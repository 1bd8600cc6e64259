/*
 * Walks up from a node to the closest one that has a running component of the wanted type, then
 * calls each such component on that one node.
 */
namespace Velloway.Host.Input;

/// <summary>Finds and calls the running components that handle a kind of pointer event.</summary>
static class Handlers
{
    public static bool Has<T>(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T && node.Components[i].IsRunning)
                return true;
        }
        return false;
    }

    public static Node? Nearest<T>(Node? node) => node is null || Has<T>(node) ? node : Nearest<T>(node.Parent);

    /// <summary>
    /// A null node gets no passes, as comparing with a null count is false. Each handler runs in
    /// its own guard.
    /// </summary>
    public static void Tell<T, TEvent>(Node? node, TEvent what, Action<T, TEvent> call)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
                Log.Guard((call, handler, what), static state => state.call(state.handler, state.what));
        }
    }
}
