namespace Velloway.Host.Storage;

/// <summary>The few file operations that the store is built from. Paths are full paths.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool FolderExists(string path);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces a file, and returns once it is on the disk.</summary>
    void Write(string path, byte[] contents);

    void Append(string path, byte[] contents);

    /// <summary>Renames in one step, replacing whatever is at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>Deletes a folder with all that is in it.</summary>
    void DeleteFolder(string path);

    string[] FilesIn(string folder);

    string[] FoldersIn(string folder);
}
