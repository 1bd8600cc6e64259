using System.Text;
using Newtonsoft.Json;

namespace Velloway.Host.Storage;

/// <summary>
/// The data folder. Writes return at once and reach the disk whole, in order, off the frame thread; reads see them meanwhile.
/// A path is relative to the folder, or a full path inside it; one that leads outside is an <see cref="ArgumentException"/>.
/// </summary>
public sealed class FileStore
{
    public const string DamagedFolder = "damaged";

    readonly IFileSystem system;
    readonly WriteQueue queue;

    public FileStore(IDevice device)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(device.DataFolder));
        system = device.FileSystem;
        queue = new WriteQueue(device, Root);
    }

    public string Root { get; }

    public string PathOf(string path)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, Root));
        return full == Root || IsInside(full, Root) ? full : throw new ArgumentException($"{path} is outside the data folder.");
    }

    /// <summary>Whether one full path lies below another.</summary>
    public static bool IsInside(string path, string folder) =>
        path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    public bool Exists(string path) => queue.Find(PathOf(path)) is { } pending ? !pending.IsDeletion : system.FileExists(PathOf(path));

    /// <summary>The file's contents, or null when there is no such file.</summary>
    public byte[]? ReadBytes(string path)
    {
        path = PathOf(path);
        if (queue.Find(path) is { } pending)
            return pending.Contents?.Value;
        return system.FileExists(path) ? system.Read(path) : null;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// The file's JSON, or null when there is no such file. One that cannot be read, does not parse or fails
    /// <paramref name="isSound"/> also gives null, and is moved to the damaged folder with a warning.
    /// </summary>
    public T? ReadJson<T>(string path, JsonSerializerSettings? settings = null, Func<T, bool>? isSound = null) where T : class
    {
        try
        {
            return ReadText(path) is { } text ? Json.Parse(text, settings, isSound) : null;
        }
        catch (Exception error)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged: {error.Message}");
            SetAside(path);
            return null;
        }
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] contents) => queue.Add(new PendingWrite(PathOf(path), new(contents)));

    /// <summary>Writes before it returns, and throws on failure: for a file that something else is about to refer to.</summary>
    public void WriteNow(string path, byte[] contents) => queue.WriteNow(new PendingWrite(PathOf(path), new(contents)));

    /// <summary>Adds to a log. A full one moves to <c>NAME.1</c>, and what cannot be written is dropped.</summary>
    public void Append(string path, string text) => queue.Append(PathOf(path), text);

    public void Delete(string path) => queue.Add(new PendingWrite(PathOf(path), null));

    /// <summary>
    /// Runs <paramref name="writes"/>, and makes what they write and delete one unit: wherever a stop comes, the next start
    /// finds all of it or none. Inside another group, they join that one.
    /// </summary>
    public void Together(Action writes)
    {
        bool isOuter = queue.OpenGroup();
        try
        {
            writes();
        }
        finally
        {
            if (isOuter)
                queue.CloseGroup();
        }
    }

    /// <summary>
    /// Finishes a group of writes that the last run was stopped in, or drops it when its journal was cut short, so that
    /// its files were never touched. Comes before anything reads the folder.
    /// </summary>
    internal void FinishInterruptedWrites()
    {
        string journal = PathOf(WriteJournal.FileName);
        try
        {
            if (!system.FileExists(journal))
                return;
            if (WriteJournal.Decode(system.Read(journal), PathOf) is { } writes)
            {
                Log.Info($"Finishing {writes.Length} writes that a stop left unfinished.");
                queue.AddTogether(writes);
                return;
            }
            Log.Warning("A group of writes that a stop cut short was dropped before any of them was made.");
            system.Delete(journal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not finish the writes that a stop left unfinished: {error.Message}");
        }
    }

    /// <summary>Moves a file to the damaged folder, so that nothing replaces what might still be recovered.</summary>
    public void SetAside(string path)
    {
        path = PathOf(path);
        try
        {
            queue.Drain();
            CreateFolder(DamagedFolder);
            system.Move(path, FreeDamagedPath(Path.GetFileName(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not set {path} aside: {error.Message}");
        }
    }

    /// <summary>The full paths of the files directly in a folder.</summary>
    public IReadOnlyList<string> FilesIn(string folder = ".")
    {
        folder = PathOf(folder);
        // The queue first: a write that lands in between is then seen twice rather than missed.
        var pending = queue.PathsIn(folder);
        var stored = system.FolderExists(folder) ? system.FilesIn(folder) : [];
        return [.. stored.Union(pending).Where(path => !IsOwnFile(path) && Exists(path)).Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> FoldersIn(string folder) =>
        FolderExists(folder) ? [.. system.FoldersIn(PathOf(folder)).Order(StringComparer.Ordinal)] : [];

    public bool FolderExists(string path) => system.FolderExists(PathOf(path));

    public void CreateFolder(string path) => system.CreateFolder(PathOf(path));

    public void DeleteFolder(string path)
    {
        path = PathOf(path);
        if (path == Root)
            throw new ArgumentException("The data folder itself is never deleted.");
        queue.DeleteFolder(path);
    }

    /// <summary>Returns when every pending write has been tried.</summary>
    public void Drain() => queue.Drain();

    internal void RetryFailedWrites() => queue.RetryWhenDue();

    /// <summary>Writes contents that are made on the writer's thread, keeping the file they replace at another path.</summary>
    internal void Write(string path, Func<byte[]> contents, string previousCopy) =>
        queue.Add(new PendingWrite(PathOf(path), new(contents), PathOf(previousCopy)));

    bool IsOwnFile(string path) => PendingWrite.IsTemporary(path) || path == PathOf(WriteJournal.FileName);

    /// <summary>Keeps the text of a damaged value in the damaged folder, under a name of its own.</summary>
    public void KeepDamaged(string name, string text) => Write(FreeDamagedPath(name), text);

    string FreeDamagedPath(string name) => Enumerable.Range(0, int.MaxValue)
        .Select(copy => PathOf(Path.Combine(DamagedFolder, copy == 0 ? name : $"{name}.{copy}")))
        .First(path => !Exists(path));
}
