namespace Velloway.Tools.Sounds;

/// <summary>The stuff of every unpitched sound. A <c>take</c> is a seed: another take sounds alike but not the same.</summary>
static class Noise
{
    public static Track White(double seconds, int take)
    {
        var random = new SeededRandom(take);
        return Track.Of(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>One thing hitting another: a band of noise that dies away.</summary>
    public static Track Burst(double hertz, double q, double attack, double decay, int take) =>
        White(decay * Envelope.DecaysToSilence, take)
            .Shaped(Envelope.Struck(attack, decay))
            .Through(Filter.BandPass(hertz, q))
            .Normalised();

    /// <summary>A band of noise that glides from one frequency to another.</summary>
    public static Track Sweep(double seconds, double fromHertz, double toHertz, double q, int take)
    {
        var random = new SeededRandom(take);
        Filter filter = new();
        return Track.Of(seconds, t => filter.Step(random.Between(-1, 1), HertzAt(t), q).Band).Normalised();

        double HertzAt(double t) => fromHertz * Math.Pow(toHertz / fromHertz, t / seconds);
    }
}
