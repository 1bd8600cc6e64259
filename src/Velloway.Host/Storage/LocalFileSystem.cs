/*
 * Passes each operation of the store to the .NET file classes, whose exceptions reach the caller.
 */
namespace Velloway.Host.Storage;

/// <summary>The machine's own file system.</summary>
public sealed class LocalFileSystem(bool flushToDisk = true) : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// Create empties an existing file first, so a stop midway leaves it partial; PendingWrite
    /// therefore writes to a temporary path and then calls Move.
    /// </summary>
    public void Write(string path, byte[] contents)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(contents);
        // With flushToDisk false, the bytes only reach the operating system's cache, which a power
        // cut can lose.
        file.Flush(flushToDisk);
    }

    public void Append(string path, byte[] contents) => File.AppendAllBytes(path, contents);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    public string[] FilesIn(string folder) => Directory.GetFiles(folder);

    public string[] FoldersIn(string folder) => Directory.GetDirectories(folder);
}
