namespace Velloway.Tests.Host;

public enum Fault
{
    /// <summary>The operation throws, as on a full disk; the ones after it work.</summary>
    Failure,

    /// <summary>The machine stops: a write leaves half its bytes, and no later operation happens.</summary>
    Crash,
}

/// <summary>The machine's files, with a fault at one chosen operation. It counts every operation from the moment it is armed.</summary>
sealed class FaultyFileSystem : IFileSystem
{
    readonly LocalFileSystem disk = new(flushToDisk: false);
    int? faultAt;
    Fault fault;
    bool hasCrashed;

    public int Operations { get; private set; }

    /// <summary>The paths of the files written since it was armed.</summary>
    public List<string> Written { get; } = [];

    public bool HasFaulted { get; private set; }

    /// <summary>While set, every write and append fails, as on a full disk.</summary>
    public bool IsFull { get; set; }

    /// <summary>A play that stops the machine at one file operation and starts again: how many operations it took, and what
    /// its next start found amiss, if anything.</summary>
    public delegate int Play(int stopAt, out string? finding);

    /// <summary>Plays once to count the operations, then once with a stop at each of them; none may leave anything amiss.</summary>
    public static void AssertEveryStopLeavesAllWell(Play play, string what)
    {
        int operations = play(int.MaxValue, out _);
        Assert.True(operations > 5, $"{what} took only {operations} operations.");
        var findings = new List<string>();
        for (int n = 1; n <= operations; n++)
        {
            play(n, out string? finding);
            if (finding is not null)
                findings.Add($"A stop at operation {n} of {operations}: {finding}");
        }
        Assert.Equal("", string.Join('\n', findings));
    }

    public void Arm(int operation, Fault kind)
    {
        (faultAt, fault, Operations) = (operation, kind, 0);
        Written.Clear();
    }

    public void Disarm() => faultAt = null;

    public bool FileExists(string path) => Do(() => disk.FileExists(path));

    public bool FolderExists(string path) => Do(() => disk.FolderExists(path));

    public long Length(string path) => Do(() => disk.Length(path));

    public byte[] Read(string path) => Do(() => disk.Read(path));

    public void Write(string path, byte[] contents) => Do(() =>
    {
        Fill(() => disk.Write(path, contents));
        Written.Add(path);
    }, () => disk.Write(path, contents[..(contents.Length / 2)]));

    public void Append(string path, byte[] contents) =>
        Do(() => Fill(() => disk.Append(path, contents)), () => disk.Append(path, contents[..(contents.Length / 2)]));

    public void Move(string from, string to) => Do(() => disk.Move(from, to));

    public void Delete(string path) => Do(() => disk.Delete(path));

    public void CreateFolder(string path) => Do(() => disk.CreateFolder(path));

    public void DeleteFolder(string path) => Do(() => disk.DeleteFolder(path));

    public string[] FilesIn(string folder) => Do(() => disk.FilesIn(folder));

    public string[] FoldersIn(string folder) => Do(() => disk.FoldersIn(folder));

    void Fill(Action write)
    {
        if (IsFull)
            throw new IOException("No space left on device.");
        write();
    }

    void Do(Action operation, Action? torn = null) => Do(() =>
    {
        operation();
        return true;
    }, torn);

    T Do<T>(Func<T> operation, Action? torn = null)
    {
        if (hasCrashed)
            throw new IOException("The machine has stopped.");
        if (faultAt is null || ++Operations != faultAt)
            return operation();
        HasFaulted = true;
        if (fault == Fault.Failure)
            throw new IOException("No space left on device.");
        hasCrashed = true;
        torn?.Invoke();
        throw new IOException("The machine has stopped.");
    }
}
