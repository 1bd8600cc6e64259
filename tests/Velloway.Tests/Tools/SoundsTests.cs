/*
 * Measures the shipped audio clips for length, loudness, offset and clean ends. Clip names come
 * from the score, but the samples are read from the built-in WAV files, scaled to the range of -1
 * to 1.
 */
using System.Runtime.InteropServices;
using Velloway.Tools.Sounds;

namespace Velloway.Tests.Tools;

public class SoundsTests
{
    const int HeaderBytes = 44;
    const int EndSamples = 8;

    [Fact]
    public void Every_clip_ships_soft_short_and_with_clean_ends() => Assert.All(Score.Clips().Select(clip => clip.Name), name =>
    {
        short[] pcm = MemoryMarshal.Cast<byte, short>(BuiltIn.ReadBytes($"audio/{name}.wav").AsSpan(HeaderBytes)).ToArray();
        double[] samples = [.. pcm.Select(sample => (double)sample / short.MaxValue)];

        Assert.InRange((double)samples.Length / Track.SampleRate, 0.02, 3);
        // Levels are decibels below full scale, so the peak must lie between about 0.08 and 0.25.
        Assert.InRange(Level(samples.Max(Math.Abs)), -22, -12);
        Assert.InRange(Level(Math.Sqrt(samples.Average(sample => sample * sample))), -38, -24);
        Assert.True(Level(Math.Abs(samples.Average())) < -70, "It has a DC offset.");
        // Below -70 dB means under about 0.0003, some 10 steps of a 16-bit sample. Pure silence
        // gives minus infinity and passes.
        Assert.True(Level(samples[..EndSamples].Concat(samples[^EndSamples..]).Max(Math.Abs)) < -70, "It clicks at an end.");
    });

    static double Level(double amplitude) => 20 * Math.Log10(amplitude);
}
