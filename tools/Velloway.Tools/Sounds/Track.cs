namespace Velloway.Tools.Sounds;

/// <summary>A stretch of mono sound. Times are in seconds, and full scale is 1.</summary>
sealed class Track(double[] samples)
{
    public const int SampleRate = 44_100;

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / SampleRate;

    public double Peak => samples.Max(Math.Abs);

    public static Track operator *(Track track, double gain) => track.Through(sample => sample * gain);

    public static Track operator +(Track first, Track second) => Mix([first, second]);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples a function of time, in order, so the function may keep state.</summary>
    public static Track Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, SamplesIn(seconds)).Select(i => wave((double)i / SampleRate))]);

    public static Track Mix(IEnumerable<Track> tracks)
    {
        double[] sum = [];
        foreach (var track in tracks)
        {
            Array.Resize(ref sum, Math.Max(sum.Length, track.Samples.Length));
            for (int i = 0; i < track.Samples.Length; i++)
                sum[i] += track.Samples[i];
        }
        return new(sum);
    }

    /// <summary>The same sound, starting later.</summary>
    public Track At(double seconds) => new([.. new double[SamplesIn(seconds)], .. samples]);

    public Track FollowedBySilence(double seconds) => new([.. samples, .. new double[SamplesIn(seconds)]]);

    /// <summary>Passes the samples, in order, through something that may keep state, such as a filter.</summary>
    public Track Through(Func<double, double> effect) => new([.. samples.Select(effect)]);

    /// <summary>Scales the sound by a function of time.</summary>
    public Track Shaped(Func<double, double> envelope) =>
        new([.. samples.Select((sample, i) => sample * envelope((double)i / SampleRate))]);

    /// <summary>Scaled to peak at 1, so that gains in a mix mean the same whatever the filters took away.</summary>
    public Track Normalised() => this * (1 / Peak);
}
