using Newtonsoft.Json;

namespace Velloway.Foundation.Settings;

/// <summary>Small JSON files in the data folder.</summary>
public static class StorageService
{
    const string Tag = nameof(StorageService);

    /// <summary>Writes the object as compact JSON over the file.</summary>
    public static void Write(string path, object map) => Disk.Files.Write(path, JsonConvert.SerializeObject(map, Formatting.None));

    /// <summary>
    /// False when there is no such file. One that cannot be read or does not hold a <typeparamref name="T"/> is logged,
    /// and moved to the damaged folder so that the next write does not destroy what is left of it.
    /// </summary>
    public static bool TryRead<T>(string path, [NotNullWhen(true)] out T? result) where T : class
    {
        result = null;
        try
        {
            if (Disk.Files.ReadText(path) is not { } text)
                return false;
            result = JsonConvert.DeserializeObject<T>(text) ?? throw new InvalidDataException($"{path} holds no value.");
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} :: {error.Message}");
            Disk.Files.SetAside(path);
            result = null;
            return false;
        }
    }
}
