namespace Velloway.Ui.Windows;

public partial class WindowManagerNext
{
    public WindowManagerNext ShowIf<T>(Func<bool>? rule) where T : Window => ShowIf<T>("", null, rule);

    public WindowManagerNext ShowIf<T>(IWindowSettings? settings, Func<bool>? rule) where T : Window => ShowIf<T>("", settings, rule);

    /// <summary>
    /// Queues a window. A pop-up asked for while nothing else waits or loads shows at once; anything else waits until a
    /// window is destroyed, and is dropped if its rule then says no.
    /// </summary>
    public WindowManagerNext ShowIf<T>(string windowName, IWindowSettings? settings, Func<bool>? rule) where T : Window
    {
        requests.Add(new WindowRequest<T>(windowName, settings, rule));
        if (requests.Count == 1 && IsPopUp<T>())
            PostRequests();
        return this;
    }

    // A request whose rule says no is dropped without posting the next: that waits for the next destruction.
    void PostRequests()
    {
        if (requesting || requests.Count == 0)
            return;
        var request = requests[0];
        requests.RemoveAt(0);
        if (request.Approved())
            Show<Window>(request.Identifier, request.Settings);
    }
}
