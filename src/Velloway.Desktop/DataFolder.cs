using System.Security.Cryptography;

namespace Velloway.Desktop;

/// <summary>
/// The folder that holds the player's progress, claimed for this copy of the program. Its mark lives in a sub-folder
/// because a progress reset deletes every file at the top of the data folder.
/// </summary>
sealed class DataFolder : IDisposable
{
    const string MarkFolder = ".velloway";
    const string IdentifierFile = "device-id";
    const string LockFile = "lock";

    readonly FileStream lockFile;

    DataFolder(string path, string identifier, FileStream lockFile)
    {
        (Path, Identifier, this.lockFile) = (path, identifier, lockFile);
    }

    public string Path { get; }

    /// <summary>Random, made the first time the folder is used.</summary>
    public string Identifier { get; }

    /// <summary>Where the game keeps its data when no folder is named: the user's own data directory.</summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "velloway");

    /// <summary>
    /// Makes the folder if need be, checks that it is ours and locks it. Whatever stands in the way is a
    /// <see cref="StartupException"/>, and nothing in the folder has been changed by then.
    /// </summary>
    public static DataFolder Claim(string requested)
    {
        string path = System.IO.Path.GetFullPath(requested);
        string marks = System.IO.Path.Combine(path, MarkFolder);
        string identifierPath = System.IO.Path.Combine(marks, IdentifierFile);
        if (File.Exists(path))
            throw new StartupException($"{path} is a file, not a folder.");
        if (Directory.Exists(path) && !File.Exists(identifierPath) && Directory.EnumerateFileSystemEntries(path).Any())
            throw new StartupException($"{path} is not empty and is not a Velloway data folder. Name another with --data-dir.");

        FileStream held;
        try
        {
            Directory.CreateDirectory(marks);
            held = new FileStream(System.IO.Path.Combine(marks, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(System.IO.Path.Combine(marks, LockFile)) && File.Exists(identifierPath))
        {
            throw new StartupException($"Velloway is already running on {path}.", exitCode: 1);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to {path}: {error.Message}");
        }

        try
        {
            return new DataFolder(path, ReadOrMakeIdentifier(identifierPath), held);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            throw new StartupException($"Cannot write to {path}: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    static string ReadOrMakeIdentifier(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } known && known.All(char.IsAsciiHexDigitLower))
            return known;
        string made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        File.WriteAllText(path, made + "\n");
        return made;
    }
}

/// <summary>The program cannot start, for a reason that one line explains.</summary>
sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
