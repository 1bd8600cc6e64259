namespace Velloway.Tools.Sounds;

/// <summary>Something struck that rings: a few decaying partials over the knock of the mallet.</summary>
/// <param name="Decay">Seconds for the fundamental of C5 to fall to 1/e. Higher notes die sooner.</param>
/// <param name="Attack">Seconds of contact with the mallet: the longer, the softer.</param>
sealed record Instrument(double Decay, double Attack, double Knock, params Instrument.Partial[] Partials)
{
    /// <summary>Partials fade out towards this frequency, which keeps high notes from piercing.</summary>
    const double HighestHertz = 11_000;

    /// <summary>A tuned wooden bar under a wool mallet.</summary>
    public static Instrument Marimba { get; } = new(Decay: 0.13, Attack: 0.002, Knock: 0.14,
        new(1, 1, 1), new(2.01, 0.07, 0.6), new(3.96, 0.34, 0.33), new(6.4, 0.05, 0.15), new(9.3, 0.09, 0.1));

    /// <summary>A steel bar over a wooden box. Its twin partials beat slowly, which is the shimmer.</summary>
    public static Instrument Celesta { get; } = new(Decay: 0.22, Attack: 0.0015, Knock: 0.07,
        new(1, 1, 1), new(1.003, 0.25, 1.1), new(2, 0.18, 0.6), new(2.76, 0.22, 0.35),
        new(5.4, 0.1, 0.16), new(8.93, 0.04, 0.08));

    /// <summary>A small brass bell, with a hum an octave below its note.</summary>
    public static Instrument Bell { get; } = new(Decay: 0.3, Attack: 0.002, Knock: 0.05,
        new(0.5, 0.2, 1.1), new(1, 1, 1), new(1.004, 0.3, 0.9), new(2.01, 0.36, 0.6), new(2.99, 0.2, 0.42),
        new(4.17, 0.12, 0.26), new(5.43, 0.07, 0.17), new(6.8, 0.04, 0.1));

    public static Instrument Glass { get; } = new(Decay: 0.15, Attack: 0.0008, Knock: 0.05,
        new(1, 1, 1), new(1.006, 0.4, 0.9), new(2.32, 0.34, 0.5), new(4.25, 0.16, 0.25), new(6.63, 0.07, 0.12));

    /// <summary>A thin disc, whose partials crowd too closely to make a clear note.</summary>
    public static Instrument Coin { get; } = new(Decay: 0.11, Attack: 0.0005, Knock: 0.2,
        new(1, 1, 1), new(1.012, 0.5, 0.9), new(1.73, 0.6, 0.75), new(2.33, 0.55, 0.6), new(3.91, 0.3, 0.35));

    public static Instrument WoodBlock { get; } = new(Decay: 0.011, Attack: 0.0006, Knock: 0.55,
        new(1, 1, 1), new(1.58, 0.5, 0.7), new(2.57, 0.35, 0.45), new(4.1, 0.15, 0.3));

    /// <summary>
    /// Plays notes <paramref name="beat"/> seconds apart, as in <c>"C5 E5 . C5+G5"</c>: a dot is a rest and a plus joins a
    /// chord. Each beat is <paramref name="swell"/> times as loud as the one before.
    /// </summary>
    public Track Play(string notes, double beat = 0, double swell = 1) => Track.Mix(
        from step in notes.Split(' ').Index()
        where step.Item != "."
        let chord = step.Item.Split('+')
        from note in chord
        select Strike(Pitch.Hertz(note)).At(step.Index * beat) * (Math.Pow(swell, step.Index) / Math.Sqrt(chord.Length)));

    /// <summary>The same instrument with a finger resting on it.</summary>
    public Instrument Damped() => this with { Decay = Decay * 0.35 };

    Track Strike(double hertz)
    {
        double decay = Decay * Math.Sqrt(Pitch.Hertz("C5") / hertz);
        var ring = Partials
            .Where(partial => hertz * partial.Ratio < HighestHertz)
            .Select(partial => Ring(hertz * partial.Ratio, decay * partial.Life) * partial.Level);
        return Track.Mix(ring) + Noise.Burst(hertz * 1.8, q: 1.5, Attack / 2, decay: 0.004, take: (int)hertz) * Knock;
    }

    Track Ring(double hertz, double decay) =>
        Track.Of(decay * Envelope.DecaysToSilence, t => Math.Sin(Math.Tau * hertz * t)).Shaped(Envelope.Struck(Attack, decay))
        * (1 - hertz / HighestHertz);

    /// <summary>A partial's frequency, level and decay time, each relative to the fundamental's.</summary>
    public readonly record struct Partial(double Ratio, double Level, double Life);
}
