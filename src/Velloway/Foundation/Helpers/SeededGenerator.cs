namespace Velloway.Foundation.Helpers;

/// <summary>Knuth's subtractive generator. Stored journeys depend on its exact sequence, so it is ours and never changes.</summary>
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

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        next = next % Length + 1;
        nextPartner = nextPartner % Length + 1;
        table[next] = Math.Min(Subtract(table[next], table[nextPartner]), MBig - 1);
        return (int)(table[next] * (1.0 / MBig) * (max - min)) + min;
    }

    static int Subtract(int a, int b) => a - b < 0 ? a - b + MBig : a - b;
}
