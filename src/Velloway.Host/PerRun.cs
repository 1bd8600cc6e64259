namespace Velloway.Host;

/// <summary>
/// What a mutable static field would be, but owned by the current <see cref="Runtime"/>: each run starts with a fresh value.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    readonly int slot = PerRunSlots.Reserve();

    public ref T Value => ref Runtime.Current.Slots.Get(slot, create);
}

sealed class PerRunSlots
{
    const int Capacity = 256;

    static int reserved;

    readonly object?[] boxes = new object?[Capacity];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public ref T Get<T>(int slot, Func<T>? create)
    {
        if (boxes[slot] is null)
            Interlocked.CompareExchange(ref boxes[slot], new Box<T> { Value = create is null ? default! : create() }, null);
        return ref ((Box<T>)boxes[slot]!).Value;
    }

    sealed class Box<T>
    {
        public required T Value;
    }
}
