using Velloway.Services.Links;

namespace Velloway.Ui.Settings;

/// <summary>
/// Where the design selectors send their pack: the game's deep-link adapter, which switches the look, the rules and the
/// skins together. Without one in the scene, a selector does nothing. A test may set its own handler.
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
        var handler = Handler ?? (Scene.Find<DeeplinkToGameAdapter>() is { } adapter ? adapter.ChooseDesign : null);
        if (handler is null)
            return false;
        handler(AppPrefix + key.ToLowerInvariant());
        return true;
    }
}
