namespace Velloway.Foundation.Helpers;

/// <summary>
/// Knuth's subtractive generator. Journeys are laid out from seeds and must come out alike on every device, so this is
/// ours, step for step, and never changes. Its arithmetic wraps on purpose, as 32-bit integers do.
/// </summary>
public sealed class SeededGenerator
{
    const int MBig = int.MaxValue;
    const int MSeed = 161803398;
    const int Length = 55;

    // Entry 0 is not used.
    readonly int[] table = new int[Length + 1];
    int next;
    int nextPartner = 21;

    public SeededGenerator(int seed)
    {
        unchecked
        {
            int previous = MSeed - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
            int current = 1;
            table[Length] = previous;
            for (int i = 1; i < Length; i++)
            {
                table[21 * i % Length] = current;
                (previous, current) = (current, Subtract(previous, current));
            }
            for (int pass = 0; pass < 4; pass++)
            {
                for (int i = 1; i <= Length; i++)
                    table[i] = Subtract(table[i], table[1 + (i + 30) % Length]);
            }
        }
    }

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; the range must fit an int.</summary>
    public int Next(int min, int max) => (int)(Sample() * (max - min)) + min;

    /// <summary>From 0 up to 1.</summary>
    public double Sample() => Step() * (1.0 / MBig);

    int Step()
    {
        next = next % Length + 1;
        nextPartner = nextPartner % Length + 1;
        unchecked
        {
            int result = table[next] - table[nextPartner];
            if (result == MBig)
                result--;
            if (result < 0)
                result += MBig;
            return table[next] = result;
        }
    }

    static int Subtract(int a, int b) => unchecked(a - b < 0 ? a - b + MBig : a - b);
}
