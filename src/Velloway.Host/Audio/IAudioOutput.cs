namespace Velloway.Host.Audio;

public interface IAudioOutput
{
    /// <summary>While set, every sound holds where it is.</summary>
    bool IsPaused { get; set; }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    void Play(AudioClip clip, float volume);
}
