namespace Velloway.Ui.Windows;

public partial class WindowManagerNext
{
    public WindowManagerNext ShowIf<T>(Func<bool>? rule) where T : Window => ShowIf<T>("", null, rule);

    public WindowManagerNext ShowIf<T>(IWindowSettings? settings, Func<bool>? rule) where T : Window => ShowIf<T>("", settings, rule);

    /// <summary>
    /// Queues a window. A pop-up asked for while nothing else waits or loads shows at once; anything else waits until a
    /// window is destroyed, and is dropped if its rule then says no, letting the next one have its turn.
    /// </summary>
    public WindowManagerNext ShowIf<T>(string windowName, IWindowSettings? settings, Func<bool>? rule) where T : Window
    {
        requests.Add(new WindowRequest<T>(windowName, settings, rule));
        if (requests.Count == 1 && IsPopUp<T>())
            PostRequests();
        return this;
    }

    // A refused request must not hold up the ones behind it: the congratulation window and its rewards may be among them.
    void PostRequests()
    {
        while (!requesting && requests.Count > 0)
        {
            var request = requests[0];
            requests.RemoveAt(0);
            if (request.Approved())
                Show<Window>(request.Identifier, request.Settings);
        }
    }
}
