namespace Velloway.Host.Storage;

public static class Disk
{
    /// <summary>The data folder.</summary>
    public static FileStore Files => Runtime.Current.Files;

    /// <summary>
    /// Runs <paramref name="saves"/>, and stores what they write, with the preferences as they then stand, as one unit: a
    /// stop at any point leaves all of it on the disk or none. For what one action changes in more than one place.
    /// </summary>
    public static void SaveTogether(Action saves)
    {
        var run = Runtime.Current;
        run.Files.Together(() =>
        {
            saves();
            run.Preferences.Commit(always: true);
        });
    }

    /// <summary>Reads a file that the player named, wherever it is.</summary>
    /// <exception cref="IOException">It cannot be read, or is longer than <paramref name="maxBytes"/>.</exception>
    public static byte[] ReadOutside(string path, long maxBytes)
    {
        var system = Runtime.Current.Device.FileSystem;
        return system.Length(path) <= maxBytes ? system.Read(path) : throw new IOException($"{Path.GetFileName(path)} is too large.");
    }
}
