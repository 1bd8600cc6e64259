namespace Velloway.Host.Devices;

/// <summary>The one seam to the outside. The desktop program implements it, and so does <see cref="HeadlessDevice"/>.</summary>
public interface IDevice
{
    DeviceInfo Info { get; }

    IDisplay Display { get; }

    IAudioOutput Audio { get; }

    IShell Shell { get; }

    IFileSystem FileSystem { get; }

    /// <summary>The full path of the folder that holds everything the game stores.</summary>
    string DataFolder { get; }

    TimeProvider Clock { get; }

    int RandomSeed { get; }

    /// <summary>Takes the oldest event that has not been handled yet.</summary>
    bool TryPoll(out DeviceEvent next);

    /// <summary>Runs work away from the frame, with the caller's <see cref="Runtime.Current"/>. It must not throw.</summary>
    void RunInBackground(Action work);
}
