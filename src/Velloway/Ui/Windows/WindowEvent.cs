namespace Velloway.Ui.Windows;

/// <summary>An event about one window. Listeners run in the order they were added.</summary>
public sealed class WindowEvent
{
    readonly List<Action<Window>> listeners = [];

    public void AddListener(Action<Window> listener) => listeners.Add(listener);

    public void RemoveListener(Action<Window> listener) => listeners.Remove(listener);

    public void Invoke(Window window)
    {
        foreach (var listener in listeners.ToArray())
            listener(window);
    }
}
