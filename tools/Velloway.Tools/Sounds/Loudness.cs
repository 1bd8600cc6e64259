namespace Velloway.Tools.Sounds;

/// <summary>The level of a clip's loudest tenth of a second, in dBFS. The most often heard are the quietest.</summary>
enum Loudness
{
    Tick = -34,
    Handling = -30,
    Cue = -26,
    Reward = -23,
}
