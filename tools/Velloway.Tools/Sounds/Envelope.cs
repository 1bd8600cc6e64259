namespace Velloway.Tools.Sounds;

/// <summary>Gain as a function of time.</summary>
static class Envelope
{
    /// <summary>A struck thing has fallen by 70 dB after this many of its decay times.</summary>
    public const double DecaysToSilence = 8;

    /// <summary>A quick rise, then a fall to 1/e in every <paramref name="decay"/> seconds.</summary>
    public static Func<double, double> Struck(double attack, double decay) => t => Ramp(t / attack) * Math.Exp(-t / decay);

    /// <summary>A smooth rise, and a smooth fall that ends at <paramref name="seconds"/>.</summary>
    public static Func<double, double> Swell(double seconds, double rise, double fall) =>
        t => Ramp(t / rise) * Ramp((seconds - t) / fall);

    static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
