namespace Velloway.Host.Audio;

/// <summary>The device's sound output.</summary>
public static class Speaker
{
    static IAudioOutput Output => Runtime.Current.Device.Audio;

    /// <summary>While set, every sound holds where it is: during a full-screen video, for one.</summary>
    public static bool IsPaused
    {
        get => Output.IsPaused;
        set => Output.IsPaused = value;
    }

    /// <summary>Plays a clip once, over whatever is playing, at a volume from 0 to 1 and a pitch (1 as recorded).</summary>
    public static void Play(AudioClip clip, float volume = 1, float pitch = 1) => Output.Play(clip, volume, pitch);
}
