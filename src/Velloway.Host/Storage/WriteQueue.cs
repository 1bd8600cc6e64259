using System.Text;

namespace Velloway.Host.Storage;

/// <summary>The writes that have not reached the disk: at most one for each file, oldest first.</summary>
sealed class WriteQueue(IDevice device)
{
    const int FramesBetweenRetries = 2 * GameTime.StepsPerSecond;
    const long MaxLogLength = 1 << 20;

    readonly IFileSystem system = device.FileSystem;
    readonly List<PendingWrite> writes = [];
    readonly Dictionary<string, StringBuilder> appends = [];
    readonly HashSet<string> failing = [];

    // The frame thread only ever waits for the first lock, which is never held during a file operation.
    readonly Lock state = new();
    readonly Lock disk = new();

    bool isScheduled;
    volatile bool hasFailures;
    int framesSinceFailure;

    public PendingWrite? Find(string path)
    {
        lock (state)
            return writes.Find(write => write.Path == path);
    }

    public string[] PathsIn(string folder)
    {
        lock (state)
            return [.. writes.Select(write => write.Path).Where(path => Path.GetDirectoryName(path) == folder)];
    }

    public void Add(PendingWrite write)
    {
        lock (state)
        {
            writes.RemoveAll(older => older.Path == write.Path);
            writes.Add(write);
            Schedule();
        }
    }

    public void Append(string path, string text)
    {
        lock (state)
        {
            if (!appends.TryGetValue(path, out var lines))
                appends[path] = lines = new();
            lines.Append(text);
            Schedule();
        }
    }

    public void WriteNow(PendingWrite write)
    {
        lock (disk)
        {
            write.CarryOut(system);
            lock (state)
                writes.RemoveAll(older => older.Path == write.Path);
        }
    }

    public void DeleteFolder(string folder)
    {
        lock (disk)
        {
            lock (state)
                writes.RemoveAll(write => FileStore.IsInside(write.Path, folder));
            if (system.FolderExists(folder))
                system.DeleteFolder(folder);
        }
    }

    /// <summary>Called every frame.</summary>
    public void RetryWhenDue()
    {
        if (!hasFailures || ++framesSinceFailure < FramesBetweenRetries)
            return;
        framesSinceFailure = 0;
        lock (state)
            Schedule();
    }

    public void Drain()
    {
        lock (disk)
        {
            PendingWrite[] batch;
            lock (state)
            {
                isScheduled = false;
                batch = [.. writes];
            }
            // A file that cannot be written stays queued, but does not hold up the others.
            hasFailures = batch.Count(write => !TryCarryOut(write)) > 0;
            FlushAppends();
        }
    }

    void Schedule()
    {
        if (isScheduled)
            return;
        isScheduled = true;
        device.RunInBackground(Drain);
    }

    bool TryCarryOut(PendingWrite write)
    {
        try
        {
            write.CarryOut(system);
        }
        catch (Exception error)
        {
            if (failing.Add(write.Path))
                Log.Error($"Could not save {write.Path}, and will try again: {error.Message}");
            return false;
        }
        failing.Remove(write.Path);
        lock (state)
            writes.Remove(write);
        return true;
    }

    void FlushAppends()
    {
        KeyValuePair<string, StringBuilder>[] batch;
        lock (state)
        {
            batch = [.. appends];
            appends.Clear();
        }
        foreach (var (path, lines) in batch)
        {
            try
            {
                system.CreateFolder(Path.GetDirectoryName(path)!);
                if (system.FileExists(path) && system.Length(path) > MaxLogLength)
                    system.Move(path, path + ".1");
                system.Append(path, Encoding.UTF8.GetBytes(lines.ToString()));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The only place to report this is the log that just failed.
            }
        }
    }
}
