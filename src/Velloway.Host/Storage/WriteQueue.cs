using System.Text;

namespace Velloway.Host.Storage;

/// <summary>
/// The writes that have not reached the disk: at most one for each file, oldest first. The writes of a group go through a
/// journal, at the place of the first of them, and leave the queue only together.
/// </summary>
sealed class WriteQueue(IDevice device, string root)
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

    readonly string journalPath = Path.Combine(root, WriteJournal.FileName);

    WriteGroup? openGroup;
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
            write.Group ??= openGroup;
            // A file that is written again stays in the group of its older write: what the group keeps in agreement with it
            // must not land without it.
            if (writes.Find(older => older.Path == write.Path) is { Group: { } joined } && joined != write.Group)
            {
                if (write.Group is { } group)
                    writes.ForEach(other => other.Group = other.Group == joined ? group : other.Group);
                else
                    write.Group = joined;
            }
            writes.RemoveAll(older => older.Path == write.Path);
            writes.Add(write);
            Schedule();
        }
    }

    /// <summary>Makes every write until <see cref="CloseGroup"/> one unit; false when a group is open already, which they join.</summary>
    public bool OpenGroup()
    {
        lock (state)
        {
            if (openGroup is not null)
                return false;
            openGroup = new WriteGroup();
            return true;
        }
    }

    public void CloseGroup()
    {
        lock (state)
        {
            if (openGroup is null)
                return;
            openGroup.IsOpen = false;
            openGroup = null;
            Schedule();
        }
    }

    /// <summary>Queues writes as one group, and carries them out.</summary>
    public void AddTogether(IEnumerable<PendingWrite> group)
    {
        var together = new WriteGroup { IsOpen = false };
        foreach (var write in group)
        {
            write.Group = together;
            Add(write);
        }
        Drain();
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
            PendingWrite[] batch, grouped;
            lock (state)
            {
                isScheduled = false;
                batch = [.. writes.Where(write => write.Group is not { IsOpen: true })];
                grouped = [.. batch.Where(write => write.Group is not null)];
            }
            // A file that cannot be written stays queued, but does not hold up the others.
            bool failed = false;
            foreach (var write in batch)
            {
                // Decided by the snapshot: a write that is written again meanwhile may change its group.
                if (!grouped.Contains(write))
                    failed |= !TryCarryOut(write);
                else if (write == grouped[0])
                    failed |= !TryCarryOutTogether(grouped);
            }
            hasFailures = failed;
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
        if (!TryOn(write.Path, () => write.CarryOut(system)))
            return false;
        lock (state)
            writes.Remove(write);
        return true;
    }

    /// <summary>
    /// The journal first, whole on the disk before any file of the group is touched; it goes once they all are written.
    /// Until then the group stays queued as a whole, and a start after a stop carries it out again.
    /// </summary>
    bool TryCarryOutTogether(PendingWrite[] group)
    {
        var journal = new PendingWrite(journalPath, new(() => WriteJournal.Encode(root, group)));
        if (!TryOn(journalPath, () => journal.CarryOut(system)))
            return false;
        bool isWhole = group.Count(write => !TryOn(write.Path, () => write.CarryOut(system))) == 0;
        if (!isWhole || !TryOn(journalPath, () => system.Delete(journalPath)))
            return false;
        lock (state)
        {
            foreach (var write in group)
                writes.Remove(write);
        }
        return true;
    }

    bool TryOn(string path, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error)
        {
            if (failing.Add(path))
                Log.Error($"Could not save {path}, and will try again: {error.Message}");
            return false;
        }
        failing.Remove(path);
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
