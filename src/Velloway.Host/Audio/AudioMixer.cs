namespace Velloway.Host.Audio;

/// <summary>
/// A mix bus with named levels in decibels, the way a sound designer exposes a master and an effects level. Every clip
/// played through it is scaled by all of its levels together; 0 dB leaves a clip as it is.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>At or below this level the bus is silent.</summary>
    public const float Silent = -80;

    /// <summary>The loudest a level may be set.</summary>
    public const float Loudest = 20;

    readonly Dictionary<string, float> levels;

    public AudioMixer(params IEnumerable<string> exposed) => levels = exposed.ToDictionary(name => name, _ => 0f);

    public IReadOnlyCollection<string> Exposed => levels.Keys;

    /// <summary>What the levels make of a clip's volume: 1 at 0 dB each, 0 once any is silent.</summary>
    public float Gain => levels.Values.Aggregate(1f, (gain, decibels) => decibels <= Silent ? 0 : gain * MathF.Pow(10, decibels / 20));

    /// <summary>Sets a level, kept between <see cref="Silent"/> and <see cref="Loudest"/>; false for a name the bus does not expose.</summary>
    public bool SetFloat(string name, float decibels)
    {
        if (!levels.ContainsKey(name) || float.IsNaN(decibels))
            return false;
        levels[name] = Math.Clamp(decibels, Silent, Loudest);
        return true;
    }
}
