namespace Velloway.Ui.Windows;

/// <summary>A window waiting in the manager's queue.</summary>
public class WindowRequest(string identifier, IWindowSettings? settings)
{
    /// <summary>The template's name.</summary>
    public string Identifier { get; } = identifier;

    public IWindowSettings? Settings { get; } = settings;

    public virtual bool Approved() => true;
}

/// <summary>A queued window that is shown only if its rule still agrees when its turn comes.</summary>
public sealed class WindowRequest<T>(string windowName, IWindowSettings? settings, Func<bool>? rule)
    : WindowRequest(string.IsNullOrEmpty(windowName) ? typeof(T).Name : windowName, settings)
    where T : Window
{
    public Func<bool>? Rule { get; } = rule;

    public override bool Approved() => Rule?.Invoke() ?? true;
}
