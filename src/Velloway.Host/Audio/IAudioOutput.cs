namespace Velloway.Host.Audio;

public interface IAudioOutput
{
    /// <summary>While set, every sound holds where it is.</summary>
    bool IsPaused { get; set; }

    /// <summary>Plays a clip once, over whatever is playing, at a volume from 0 to 1 and a pitch (1 as recorded).</summary>
    void Play(AudioClip clip, float volume, float pitch);
}
