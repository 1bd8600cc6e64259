/*
 * Holds the preferences in a dictionary that is loaded on first use and changed only in memory
 * until Commit. Commit hands a snapshot to the FileStore, which serializes and writes it later and
 * keeps the replaced file as the previous copy. Loading falls back to that copy when the main file
 * is missing or damaged. Damaged files and values are moved to the damaged folder, not discarded.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velloway.Host.Storage;

/// <summary>One JSON object of texts and numbers, with the previous good copy beside it.</summary>
sealed class PreferenceStore(FileStore files)
{
    // In a sub-folder, because a progress reset deletes the files at the top of the data folder.
    public const string FilePath = "prefs/preferences.json";
    public const string PreviousPath = "prefs/preferences.previous.json";

    bool hasChanged;

    /// <summary>
    /// Load must not use Values itself: the field is still null while it runs, so it would call
    /// itself without end.
    /// </summary>
    Dictionary<string, object> Values => field ??= Load();

    public object? Find(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// An absent key gives the fallback quietly, since SetAside returns at once. A value of another
    /// type is first kept as damaged and removed: Get with an int fallback on the text "12" returns
    /// the fallback, and the key is gone afterwards.
    /// </summary>
    public T Get<T>(string key, T fallback)
    {
        if (Find(key) is T value)
            return value;
        SetAside(key, $"It is not a {typeof(T).Name}.");
        return fallback;
    }

    public void Set(string key, object value)
    {
        // Setting an equal value leaves the store unchanged, so it causes no write at the next
        // Commit.
        if (value.Equals(Find(key)))
            return;
        Values[key] = value;
        hasChanged = true;
    }

    public void Delete(string key) => hasChanged |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Clear();
        hasChanged = true;
    }

    public void SetAside(string key, string reason)
    {
        if (Find(key) is not { } value)
            return;
        KeepDamaged(key, Convert.ToString(value, CultureInfo.InvariantCulture)!, reason);
        Delete(key);
    }

    /// <param name="always">Writes even what has not changed, which then replaces a write still on its way.</param>
    public void Commit(bool always = false)
    {
        // The entries are copied here because Serialize runs later on the writer's thread, when
        // the dictionary may already have changed again.
        if (hasChanged || always)
            Write([.. Values]);
        hasChanged = false;
    }

    void Write(KeyValuePair<string, object>[] snapshot) => files.Write(FilePath, () => Serialize(snapshot), PreviousPath);

    Dictionary<string, object> Load()
    {
        if (TryLoad(FilePath) is { } values)
            return values;
        if (TryLoad(PreviousPath) is not { } previous)
            return [];
        Log.Warning("The preferences were restored from their previous copy.");
        // Makes the next Commit write the main file again from the restored values.
        hasChanged = true;
        return previous;
    }

    Dictionary<string, object>? TryLoad(string path)
    {
        try
        {
            if (files.ReadText(path) is not { } text)
                return null;
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            // Throws InvalidOperationException when the root is not an object, as for [1], and the
            // catch below then treats the whole file as damaged. Of two members with the same
            // name, the last usable one wins.
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (ValueOf(member.Value) is { } value)
                    values[member.Name] = value;
                else
                    KeepDamaged(member.Name, member.Value.GetRawText(), "It is neither a text nor a number.");
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is damaged: {error.Message}");
            // Moves the file away before the next Commit could replace it; the null result sends
            // Load on to the previous copy.
            files.SetAside(path);
            return null;
        }
    }

    void KeepDamaged(string key, string text, string reason)
    {
        Log.Warning($"The preference {key} is damaged: {reason}");
        // A key may hold characters that a file name cannot, so "a/b" is kept as a_b.txt. If that
        // name is taken, the store adds a number.
        files.KeepDamaged(string.Concat(key.Select(c => char.IsAsciiLetterOrDigit(c) || c == '.' ? c : '_')) + ".txt", text);
        hasChanged = true;
    }

    /// <summary>
    /// The order matters: 3 becomes an int, while 3.5 and 3000000000, which does not fit one,
    /// become floats. A number beyond the float range gives null, as do true, null, arrays and
    /// objects.
    /// </summary>
    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => null,
    };

    static byte[] Serialize(KeyValuePair<string, object>[] values)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because it must be disposed, and so flushed, before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is string text)
                    json.WriteString(key, text);
                else if (value is int whole)
                    json.WriteNumber(key, whole);
                else if (value is float number && float.IsFinite(number))
                    json.WriteNumber(key, number);
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
