namespace Velloway.Ui.Settings;

/// <summary>
/// Where the design selectors send their pack: the handler of the game's deep links, which switches the look, the rules
/// and the skins together. With none set, a selector does nothing.
/// </summary>
public static class DesignLinks
{
    const string AppPrefix = "app_";

    static readonly PerRun<Action<string>?> Current = new();

    public static Action<string>? Handler
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>Hands over the pack's payload; true when there was a handler to take it.</summary>
    public static bool Change(string key)
    {
        if (Handler is not { } handler)
            return false;
        handler(AppPrefix + key.ToLowerInvariant());
        return true;
    }
}
