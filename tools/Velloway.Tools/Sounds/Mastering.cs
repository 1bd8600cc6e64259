namespace Velloway.Tools.Sounds;

/// <summary>Makes a raw mix fit to ship: no rumble or offset, no dead tail, silent ends and a set loudness.</summary>
static class Mastering
{
    /// <summary>Four clips can peak at the same instant without clipping.</summary>
    const double CeilingDecibels = -12.5;

    /// <summary>About as long as the ear takes to judge how loud something is.</summary>
    const double LoudnessSeconds = 0.1;

    /// <summary>Ears and small speakers make less of what lies below this, so it counts for less.</summary>
    const double BassHertz = 250;

    const double RumbleHertz = 70;
    const double TailDecibels = -46;
    const double FadeInSeconds = 0.001;
    const double FadeOutShare = 0.25;

    public static Track Master(Track mix, Loudness loudness)
    {
        var trimmed = Trim(mix.Through(Filter.HighPass(RumbleHertz)));
        var faded = trimmed.Shaped(Envelope.Swell(trimmed.Seconds, FadeInSeconds, trimmed.Seconds * FadeOutShare));
        double wanted = Decibels.ToGain((int)loudness) / LoudestLevel(faded.Through(Filter.HighPass(BassHertz)).Samples);
        return faded * Math.Min(wanted, Decibels.ToGain(CeilingDecibels) / faded.Peak);
    }

    static Track Trim(Track track)
    {
        double floor = track.Peak * Decibels.ToGain(TailDecibels);
        int first = Array.FindIndex(track.Samples, sample => Math.Abs(sample) > floor);
        int last = Array.FindLastIndex(track.Samples, sample => Math.Abs(sample) > floor);

        // The fade-in gets a lead-in of its own, or it would blunt the attack.
        return new Track(track.Samples[first..last]).At(FadeInSeconds);
    }

    static double LoudestLevel(double[] samples)
    {
        int window = Track.SamplesIn(LoudnessSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
