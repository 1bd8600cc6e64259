/*
 * Filters sound one sample at a time. Each factory method captures a new Filter in the function it
 * returns, so the two state fields carry over between samples; use one function per signal, fed in
 * order. Noise.Sweep calls Step directly to change the frequency at each sample.
 */
namespace Velloway.Tools.Sounds;

/// <summary>A two-pole state-variable filter: the kind that stays stable while its frequency sweeps.</summary>
sealed class Filter
{
    /// <summary>The sharpest corner that has no resonant peak.</summary>
    const double FlatQ = 0.707;

    double bandState;
    double lowState;

    public static Func<double, double> LowPass(double hertz)
    {
        Filter filter = new();
        return sample => filter.Step(sample, hertz, FlatQ).Low;
    }

    public static Func<double, double> HighPass(double hertz)
    {
        Filter filter = new();
        return sample => filter.Step(sample, hertz, FlatQ).High;
    }

    public static Func<double, double> BandPass(double hertz, double q)
    {
        Filter filter = new();
        return sample => filter.Step(sample, hertz, q).Band;
    }

    public (double Low, double Band, double High) Step(double sample, double hertz, double q)
    {
        // The frequency must stay below half the sample rate, where the tangent runs to infinity.
        double gain = Math.Tan(Math.PI * hertz / Track.SampleRate);
        // Solves for the high band first, because band and low both depend on it within the same
        // sample.
        double high = (sample - (1 / q + gain) * bandState - lowState) / (1 + gain / q + gain * gain);
        double band = bandState + gain * high;
        double low = lowState + gain * band;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, band, high);
    }
}
