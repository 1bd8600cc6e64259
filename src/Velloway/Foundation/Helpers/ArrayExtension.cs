namespace Velloway.Foundation.Helpers;

public static class ArrayExtension
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence?.Any() != true;

    public static bool IsExists<T>([NotNullWhen(true)] this IEnumerable<T>? sequence) => !sequence.IsEmpty();

    public static T First<T>(this IReadOnlyList<T>? list, T defaultValue) => list.IsEmpty() ? defaultValue : list[0];

    public static T Last<T>(this IReadOnlyList<T>? list, T defaultValue) => list.IsEmpty() ? defaultValue : list[^1];

    public static T Random<T>(this IReadOnlyList<T>? list, T defaultValue) => list.IsEmpty() ? defaultValue : list.SelectRandom();

    public static T RemoveRandom<T>(this IList<T>? list, T defaultValue)
    {
        if (list.IsEmpty())
            return defaultValue;
        int index = Rng.Range(0, list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }

    /// <summary>Shuffles in place. Call it on a <see cref="List{T}"/> or an array: on a mere sequence, LINQ's lazy one is chosen.</summary>
    public static void Shuffle<T>(this IList<T>? list) => Shuffle(list, Rng.Range);

    /// <summary>The same seed gives the same order on every device.</summary>
    public static void Shuffle<T>(this IList<T>? list, int seed) => Shuffle(list, new SeededGenerator(seed).Next);

    /// <summary>The elements joined by ", ", a missing one as "null"; a key and value as "[key, value]".</summary>
    public static string Stringify<T>(this IEnumerable<T>? sequence, Func<T, string>? converter = null) =>
        string.Join(", ", (sequence ?? []).Select(element =>
            element is null ? "null" : converter is null ? element.ToString() : converter(element)));

    static void Shuffle<T>(IList<T>? list, Func<int, int, int> range)
    {
        for (int i = 0; i < list?.Count; i++)
        {
            int j = range(i, list.Count);
            (list[j], list[i]) = (list[i], list[j]);
        }
    }
}
