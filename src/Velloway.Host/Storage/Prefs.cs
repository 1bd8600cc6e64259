using Newtonsoft.Json;

namespace Velloway.Host.Storage;

/// <summary>
/// The preference store. It needs no saving: all that a frame changes is written together when the frame ends.
/// A value of the wrong type reads as absent, and its text is kept in the damaged folder.
/// </summary>
public static class Prefs
{
    static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    /// <summary>The JSON text under a key; null when it is absent or empty, or is damaged and has been set aside.</summary>
    public static T? GetJson<T>(string key, JsonSerializerSettings? settings = null, Func<T, bool>? isSound = null) where T : class
    {
        try
        {
            return GetString(key) is { Length: > 0 } text ? Json.Parse(text, settings, isSound) : null;
        }
        catch (Exception error)
        {
            SetAside(key, error.Message);
            return null;
        }
    }

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Removes a damaged key with a warning, keeping its text in the damaged folder.</summary>
    public static void SetAside(string key, string reason) => Store.SetAside(key, reason);
}
