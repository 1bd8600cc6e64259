namespace Velloway.Tools.Sounds;

/// <summary>A small, softly furnished room: parallel echoes that dull as they die, smeared into a wash.</summary>
static class Room
{
    const double SecondsToFall60Decibels = 0.8;
    const double WallHertz = 4200;
    const double Smear = 0.6;

    // In samples. Primes, so that the echoes never line up into a pitch.
    static readonly int[] EchoDelays = [887, 1031, 1213, 1399, 1583, 1777, 1949, 2153];
    static readonly int[] SmearDelays = [379, 241, 137, 83];

    /// <param name="amount">The level of the room against the direct sound.</param>
    public static Track InRoom(this Track track, double amount)
    {
        var dry = track.FollowedBySilence(SecondsToFall60Decibels);
        var smeared = SmearDelays.Aggregate(dry, (sound, delay) => sound.Through(AllPass(delay)));
        var echoes = Track.Mix(EchoDelays.Select(delay => smeared.Through(Echo(delay))));
        return dry + echoes * (amount / Math.Sqrt(EchoDelays.Length));
    }

    static Func<double, double> Echo(int delay)
    {
        double feedback = Decibels.ToGain(-60 * delay / (SecondsToFall60Decibels * Track.SampleRate));
        var wall = Filter.LowPass(WallHertz);
        var line = new Queue<double>(new double[delay]);
        return sample =>
        {
            double echo = wall(line.Dequeue());
            line.Enqueue(sample + echo * feedback);
            return echo;
        };
    }

    static Func<double, double> AllPass(int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return sample =>
        {
            double delayed = line.Dequeue();
            double fed = sample + Smear * delayed;
            line.Enqueue(fed);
            return delayed - Smear * fed;
        };
    }
}
