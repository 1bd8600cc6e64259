namespace Velloway.Host.Storage;

/// <summary>A file's next contents; none means that it is to be deleted.</summary>
sealed class PendingWrite(string path, Lazy<byte[]>? contents, string? previousCopy = null)
{
    const string TemporarySuffix = ".writing";

    public string Path => path;

    public Lazy<byte[]>? Contents => contents;

    public string? PreviousCopy => previousCopy;

    /// <summary>The writes that reach the disk with this one as a unit; none for a write on its own.</summary>
    public WriteGroup? Group { get; set; }

    public bool IsDeletion => contents is null;

    public static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.Ordinal);

    /// <summary>Wherever this stops, the old or the new contents are there whole.</summary>
    public void CarryOut(IFileSystem system)
    {
        if (contents is null)
        {
            if (system.FileExists(path))
                system.Delete(path);
            return;
        }

        string temporary = path + TemporarySuffix;
        system.CreateFolder(System.IO.Path.GetDirectoryName(path)!);
        system.Write(temporary, contents.Value);
        // Moving the old file aside would leave none in its place until the new one is moved in: a process killed between the
        // two would start from the previous copy. The old contents are copied instead, so that the file itself is always there.
        if (previousCopy is not null && system.FileExists(path))
            new PendingWrite(previousCopy, new(system.Read(path))).CarryOut(system);
        system.Move(temporary, path);

        // A file's first version is its own previous copy, so that there are always two.
        if (previousCopy is not null && !system.FileExists(previousCopy))
            new PendingWrite(previousCopy, contents).CarryOut(system);
    }
}
