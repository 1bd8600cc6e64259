namespace Velloway.Tools.Sounds;

/// <summary>A few people clapping politely, each with their own hands, pace and distance.</summary>
static class Applause
{
    /// <summary>Distance takes the crack out of a clap.</summary>
    const double BrightestHertz = 4800;

    public static Track Of(int people, double seconds, int take) =>
        Track.Mix(Enumerable.Range(0, people).Select(person => OnePerson(seconds, take * people + person)))
            .Through(Filter.LowPass(BrightestHertz));

    static Track OnePerson(double seconds, int person)
    {
        var habit = new SeededRandom(person);
        double hertz = habit.Between(750, 2200);
        double pace = habit.Between(0.19, 0.29);
        double nearness = habit.Between(0.35, 1);
        double stop = seconds * habit.Between(0.6, 1);

        List<Track> claps = [];
        double time = habit.Between(0, 0.3);
        while (time < stop)
        {
            // People slow down and soften before they stop.
            double tiredness = Math.Pow(time / stop, 3);
            double force = nearness * habit.Between(0.7, 1) * (1 - 0.7 * tiredness);
            claps.Add(Clap(hertz * habit.Between(0.92, 1.08), habit.Below(int.MaxValue)).At(time) * force);
            time += pace * habit.Between(0.92, 1.08) * (1 + 0.25 * tiredness);
        }
        return Track.Mix(claps);
    }

    /// <summary>The pop of the air between the palms, and the slap of the skin.</summary>
    static Track Clap(double hertz, int take) =>
        Noise.Burst(hertz, q: 3, attack: 0.0005, decay: 0.006, take)
        + Noise.Burst(hertz * 2.1, q: 0.9, attack: 0.0003, decay: 0.003, take + 1) * 0.5;
}
