namespace Velloway.Host.Audio;

/// <summary>Where a component's sounds come from: each clip is played once, over the others, at the source's pitch and through its mixer.</summary>
public sealed class AudioSource(AudioMixer? output = null)
{
    public const float LowestPitch = 0.25f;
    public const float HighestPitch = 4;

    public AudioMixer? Output => output;

    /// <summary>How fast clips play, and so how high: 1 as recorded, 2 an octave up and twice as short.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1;

    /// <summary>Plays a clip once at a volume from 0 to 1, scaled by the mixer's levels.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Speaker.Play(clip, volume * (output?.Gain ?? 1), Pitch);
}
