namespace Velloway.Desktop;

/// <summary>The real machine: its window, speakers, file system and clock.</summary>
sealed class DesktopDevice(DeviceInfo info, DesktopWindow window, DesktopAudio audio, string dataFolder) : IDevice, IDisposable
{
    readonly Queue<DeviceEvent> events = new();
    readonly DesktopShell shell = new(window);

    public DeviceInfo Info => info;

    public IDisplay Display => window;

    public IAudioOutput Audio => audio;

    public IShell Shell => shell;

    public IFileSystem FileSystem { get; } = new LocalFileSystem(flushToDisk: true);

    public string DataFolder => dataFolder;

    public TimeProvider Clock => TimeProvider.System;

    public int RandomSeed { get; } = Random.Shared.Next();

    /// <summary>Called on the frame thread only.</summary>
    public void Send(DeviceEvent next) => events.Enqueue(next);

    public bool TryPoll(out DeviceEvent next) => events.TryDequeue(out next);

    public void RunInBackground(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    });

    /// <summary>Drops the notifications still to come: they would otherwise fire into a window that is gone.</summary>
    public void Dispose() => shell.Dispose();
}
