using Newtonsoft.Json;
using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Skins.Catalog;

namespace Velloway.Tools.Bench;

/// <summary>
/// What a scenario's data folder holds before the game starts on it, in the game's own stored formats: the settings record
/// (landscape allowed, so that the window keeps the benchmark's shape), the chosen table background, and perhaps a game in
/// progress.
/// </summary>
sealed record StoredFiles(string Background, string? GameInProgress)
{
    const string MarkFolder = ".velloway";
    const string IdentifierFile = "device-id";
    const string PreferencesFile = "prefs/preferences.json";

    /// <summary>Lets the headless game start from the same files, before its boot.</summary>
    public void WriteInto(Game game)
    {
        File.WriteAllText(Path.Combine(game.Device.DataFolder, SkinVersion.ActiveMapPath), ActiveMap());
        if (GameInProgress is not null)
            Prefs.Set(PlayerPrefAPI.DataInMatchKey, GameInProgress);
    }

    /// <summary>Makes a data folder that the real program accepts as its own, holding these files and nothing else.</summary>
    public DirectoryInfo WriteTo(DirectoryInfo folder, string settingsRecord)
    {
        if (folder.Exists)
            folder.Delete(recursive: true);
        folder.Create();
        Mark(folder);
        Dictionary<string, string> preferences = new() { [PlayerPrefAPI.SettingKey] = settingsRecord };
        if (GameInProgress is not null)
            preferences[PlayerPrefAPI.DataInMatchKey] = GameInProgress;
        string prefs = Path.Combine(folder.FullName, PreferencesFile);
        Directory.CreateDirectory(Path.GetDirectoryName(prefs)!);
        File.WriteAllText(prefs, JsonConvert.SerializeObject(preferences, Formatting.Indented));
        File.WriteAllText(Path.Combine(folder.FullName, SkinVersion.ActiveMapPath), ActiveMap());
        return folder;
    }

    /// <summary>Keeps a copy of a data folder that the headless game wrote, marked as the real program's own.</summary>
    public static void Keep(DirectoryInfo written, DirectoryInfo folder)
    {
        if (folder.Exists)
            folder.Delete(recursive: true);
        foreach (var file in written.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder.FullName, Path.GetRelativePath(written.FullName, file.FullName)));
            copy.Directory!.Create();
            file.CopyTo(copy.FullName);
        }
        Mark(folder);
    }

    /// <summary>The settings record with the idle hint switched off, as the player can in the settings.</summary>
    public static string WithoutIdleHint(string settingsRecord)
    {
        var record = PlayerPrefAPI.ParseSetting(settingsRecord) ?? throw new InvalidDataException("That is not a settings record.");
        record.Settings!.IsAutoHintSet = false;
        return JsonConvert.SerializeObject(record, Formatting.None);
    }

    public static StoredFiles NewDeal(string background) => new(background, null);

    public static StoredFiles NearlyWon(string background) => new(background, ReadyToFinish.Snapshot());

    static void Mark(DirectoryInfo folder)
    {
        var marks = folder.CreateSubdirectory(MarkFolder);
        File.WriteAllText(Path.Combine(marks.FullName, IdentifierFile), Convert.ToHexStringLower(Guid.NewGuid().ToByteArray()) + "\n");
    }

    string ActiveMap() => JsonConvert.SerializeObject(new Dictionary<string, string> { [SkinGroup.Background] = Background });
}
