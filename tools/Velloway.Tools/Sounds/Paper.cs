namespace Velloway.Tools.Sounds;

/// <summary>Cards on a felt table.</summary>
static class Paper
{
    /// <summary>Above this, noise sounds like hiss and not like card.</summary>
    const double BrightestHertz = 6500;

    /// <summary>How finely the weave of the felt roughens a slide.</summary>
    const double GrainHertz = 220;
    const double GrainDepth = 0.7;

    /// <summary>The table under the felt. The knock keeps it audible on small speakers.</summary>
    public static Track Thud(double hertz, int take) =>
        Track.Of(0.12, t => Math.Sin(Math.Tau * hertz * t)).Shaped(Envelope.Struck(attack: 0.002, decay: 0.014))
        + Noise.Burst(hertz * 2.7, q: 1.6, attack: 0.002, decay: 0.012, take).Through(Filter.LowPass(hertz * 7)) * 0.8;

    /// <summary>The edge of a card slipping off a thumb.</summary>
    public static Track Flick(double hertz, int take) =>
        (Noise.Burst(hertz, q: 1.1, attack: 0.0006, decay: 0.004, take)
         + Noise.Burst(hertz * 0.42, q: 1.4, attack: 0.001, decay: 0.009, take + 1) * 0.6)
        .Through(Filter.LowPass(BrightestHertz));

    /// <summary>A card drawn across the felt.</summary>
    public static Track Slide(double seconds, double fromHertz, double toHertz, int take)
    {
        double[] grain = Noise.White(seconds, take + 1).Through(Filter.LowPass(GrainHertz)).Normalised().Samples;
        return Noise.Sweep(seconds, fromHertz, toHertz, q: 1.1, take)
            .Shaped(t => 1 + GrainDepth * grain[Track.SamplesIn(t)])
            .Shaped(Envelope.Swell(seconds, rise: seconds * 0.55, fall: seconds * 0.45))
            .Through(Filter.LowPass(BrightestHertz));
    }

    /// <summary>A card put down: a breath of air, its edge, and the table a moment later.</summary>
    public static Track Lay(int take) =>
        Slide(0.05, 1500, 2600, take) * 0.22
        + Flick(2500, take + 2).At(0.016)
        + Thud(175, take + 4).At(0.021) * 0.42;

    /// <summary>Cards leaving a pack one after another, never quite evenly.</summary>
    public static Track Riffle(int cards, double seconds, double fromHertz, double toHertz, int take)
    {
        var hand = new SeededRandom(take);
        var flicks = Enumerable.Range(0, cards).Select(card =>
        {
            double progress = (card + hand.Between(0, 0.45)) / cards;
            double hertz = double.Lerp(fromHertz, toHertz, progress) * hand.Between(0.88, 1.12);
            double force = hand.Between(0.6, 1) * (0.5 + 0.5 * Math.Sin(Math.PI * progress));
            return Flick(hertz, hand.Below(int.MaxValue)).At(progress * seconds) * force;
        });
        return Track.Mix(flicks) + Slide(seconds, fromHertz, toHertz, take) * 0.18;
    }
}
