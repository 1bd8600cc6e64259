namespace Velloway.Tools;

/// <summary>SplitMix64. Unlike <see cref="Random"/>, it gives the same numbers on every version of the runtime.</summary>
struct SeededRandom(int seed)
{
    const int MantissaBits = 53;

    ulong state = (ulong)seed;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="limit"/>.</summary>
    public int Below(int limit) => (int)Math.BigMul(Next(), (ulong)limit, out _);

    public double Between(double low, double high) =>
        low + (high - low) * Math.ScaleB(Next() >> (64 - MantissaBits), -MantissaBits);

    public void Shuffle<T>(Span<T> items)
    {
        for (int i = 0; i < items.Length - 1; i++)
        {
            int other = i + Below(items.Length - i);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
