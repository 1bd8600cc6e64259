namespace Velloway.Tools.Sounds;

/// <summary>One sound file, named without its extension.</summary>
sealed record Clip(string Name, Loudness Loudness, Track Mix)
{
    /// <summary>Clips that the game picks among, numbered from 1.</summary>
    public static IEnumerable<Clip> Set(string name, Loudness loudness, params IEnumerable<Track> mixes) =>
        mixes.Select((mix, index) => new Clip($"{name}-{index + 1}", loudness, mix));
}
