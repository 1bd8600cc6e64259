using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velloway.Foundation.Settings;

/// <summary>
/// The player's settings, key to value, kept in <see cref="FileName"/>. Setting a value tells the listeners but does not save:
/// each writer decides when to, and whatever is still unsaved is written as the game quits.
/// </summary>
public sealed class SettingsModel
{
    public const string FileName = "settings.json";

    static readonly string[] AllKeys =
    [
        .. typeof(Setting).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!),
    ];

    readonly Dictionary<string, object?> data = [];
    readonly string path = Disk.Files.PathOf(FileName);

    public SettingsModel()
    {
        Load();
        Runtime.Current.Quitting += Save;
    }

    /// <summary>Raised with the key whose value changed, or with null once the file has been read.</summary>
    public event Action<string?>? OnChanged;

    /// <summary>Every key of <see cref="Setting"/>, in the order in which they are declared and stored.</summary>
    public static IReadOnlyList<string> Keys() => AllKeys;

    /// <summary>Reads the file again. A file that is missing or is not an object gives no settings at all.</summary>
    public void Load()
    {
        data.Clear();
        if (Disk.Files.ReadJson<JObject>(path) is not { } stored)
            return;
        foreach (var member in stored.Properties())
        {
            if (ValueOf(member.Name, member.Value) is { } value)
                data[member.Name] = value;
            else if (AllKeys.Contains(member.Name))
                SetAside(member.Name, member.Value.ToString(Formatting.None));
        }
        OnChanged?.Invoke(null);
    }

    /// <summary>The value as a <typeparamref name="T"/>; the type's default when it is not set or cannot be one.</summary>
    public T GetValue<T>(string? key)
    {
        if (key is null || data.GetValueOrDefault(key) is not { } value)
            return default!;
        try
        {
            if (value is T same)
                return same;
            return typeof(T).IsEnum ? ParseEnum<T>(value) : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            Log.Error("cannot get value " + key);
            return default!;
        }
    }

    /// <summary>Tells the listeners when the value changes. Nothing is saved.</summary>
    public void SetValue<T>(string key, T value)
    {
        if (EqualityComparer<T>.Default.Equals(GetValue<T>(key), value))
            return;
        data[key] = value;
        OnChanged?.Invoke(key);
    }

    public bool ToggleBool(string key)
    {
        bool value = !GetValue<bool>(key);
        SetValue(key, value);
        return value;
    }

    /// <summary>Writes the keys of <see cref="Setting"/> that have a value, and no others.</summary>
    public void Save()
    {
        try
        {
            var file = new JObject();
            foreach (string key in AllKeys.Where(data.ContainsKey))
                file[key] = data[key] is Enum choice ? Convert.ToInt64(choice, CultureInfo.InvariantCulture) : JToken.FromObject(data[key]!);
            Disk.Files.Write(path, file.ToString(Formatting.Indented));
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException)
        {
            Log.Error("Save settings error");
        }
    }

    static T ParseEnum<T>(object value)
    {
        object parsed = Enum.Parse(typeof(T), Convert.ToString(value, CultureInfo.InvariantCulture)!);
        return Enum.IsDefined(typeof(T), parsed) ? (T)parsed : throw new ArgumentException($"{value} is no {typeof(T).Name}.");
    }

    /// <summary>A stored value that its key can hold. Other keys keep any plain value, though they are never written back.</summary>
    static object? ValueOf(string key, JToken token)
    {
        object? value = token is JValue { Value: bool or long or double or string } plain ? plain.Value : null;
        if (!AllKeys.Contains(key) || value is null)
            return value;
        var type = Setting.TypeOf(key);
        bool fits = type == typeof(bool) ? value is bool
            : type == typeof(float) ? value is long || value is double number && double.IsFinite(number)
            : value is long or string && IsDefined(type, value);
        return fits ? value : null;
    }

    static bool IsDefined(Type choices, object value) =>
        Enum.TryParse(choices, Convert.ToString(value, CultureInfo.InvariantCulture), out var parsed) && Enum.IsDefined(choices, parsed);

    void SetAside(string key, string text)
    {
        Log.Warning($"The setting {key} is damaged: {text}");
        Disk.Files.KeepDamaged($"{Path.GetFileNameWithoutExtension(FileName)}.{key}.txt", text);
    }
}
