using System.Collections.Concurrent;

namespace Velloway.Host.Devices;

/// <summary>A device without a window: its clock is manual, its input is scripted and what it is asked to do is recorded.</summary>
public sealed class HeadlessDevice(string dataFolder) : IDevice, IDisplay, IAudioOutput, IShell
{
    readonly Queue<DeviceEvent> events = new();
    readonly ConcurrentQueue<Action> backgroundWork = new();
    readonly List<(string Title, string Text, DateTime Due)> scheduled = [];

    public DeviceInfo Info { get; set; } = new("0123456789abcdef0123456789abcdef", IsDevelopment: false);
    public IFileSystem FileSystem { get; set; } = new LocalFileSystem(flushToDisk: false);
    public string DataFolder => dataFolder;
    public ManualClock Clock { get; init; } = new();
    public int RandomSeed { get; set; } = 1;

    public Vector2 WindowSize { get; set; } = new(540, 960);
    public Insets SafeInsets { get; set; }
    public float Density { get; set; } = 1;

    public bool IsPaused { get; set; }
    public List<(AudioClip Clip, float Volume, float Pitch)> PlayedSounds { get; } = [];
    public List<Uri> OpenedUrls { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];

    /// <summary>Answers the open-file dialog; null stands for a system that has none.</summary>
    public Func<string?>? ImagePicker { get; set; } = () => null;

    IDisplay IDevice.Display => this;
    IAudioOutput IDevice.Audio => this;
    IShell IDevice.Shell => this;
    TimeProvider IDevice.Clock => Clock;

    public void Send(DeviceEvent next) => events.Enqueue(next);

    /// <summary>Plays one frame. Background work runs here, first, so that every run repeats exactly.</summary>
    public void Step(Runtime runtime)
    {
        runtime.MakeCurrent();
        while (backgroundWork.TryDequeue(out var work))
            work();
        Clock.Advance(GameTime.StepSpan);
        ShowDueNotifications();
        runtime.Step();
    }

    // The system's schedule keeps time while the game is paused, so this runs whether or not the frame plays. A frame
    // allocates nothing, so the list is only sorted out once a notification has come due.
    void ShowDueNotifications()
    {
        var now = Clock.GetUtcNow().UtcDateTime;
        bool anyDue = false;
        foreach (var notification in scheduled)
            anyDue |= notification.Due <= now;
        if (anyDue)
            ShowDue(now);
    }

    // Apart from the check above: a lambda that holds the moment would be allocated on every frame.
    void ShowDue(DateTime now)
    {
        foreach (var due in scheduled.Where(notification => notification.Due <= now).OrderBy(notification => notification.Due).ToArray())
        {
            scheduled.Remove(due);
            Notifications.Add((due.Title, due.Text));
        }
    }

    bool IDevice.TryPoll(out DeviceEvent next) => events.TryDequeue(out next);

    void IDevice.RunInBackground(Action work) => backgroundWork.Enqueue(work);

    void IDisplay.Reshape(bool portrait) => WindowSize = new(WindowSize.Y, WindowSize.X);

    void IDisplay.AcceptText(bool accept) { }

    void IAudioOutput.Play(AudioClip clip, float volume, float pitch) => PlayedSounds.Add((clip, volume, pitch));

    void IShell.OpenUrl(Uri url) => OpenedUrls.Add(url);

    Task<string?> IShell.PickImage() =>
        ImagePicker is null ? Task.FromException<string?>(new NotSupportedException()) : Task.FromResult(ImagePicker());

    public void Minimize()
    {
        Send(new(DeviceEventKind.FocusLost));
        Send(new(DeviceEventKind.Paused));
    }

    public void Restore()
    {
        Send(new(DeviceEventKind.Resumed));
        Send(new(DeviceEventKind.FocusGained));
    }

    void IShell.Schedule(string title, string text, DateTime dueUtc) => scheduled.Add((title, text, dueUtc));

    void IShell.CancelScheduled() => scheduled.Clear();
}
