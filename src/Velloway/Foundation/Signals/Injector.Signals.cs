namespace Velloway.Foundation.Signals;

public static partial class Injector
{
    // Keys stay in the order they were first added, even once their lists are empty: dispatch order depends on it.
    static readonly PerRun<OrderedDictionary<Type, List<Invoice>>> Handlers = new(() => []);

    /// <summary>How many handlers are registered; it must not grow as the game is played.</summary>
    internal static int HandlerCount => Handlers.Value.Values.Sum(invoices => invoices.Count);

    /// <summary>Handles signals of exactly this class, or all that implement this interface. A base class matches nothing.</summary>
    public static void AddHandler<T>(Action<T> callback)
    {
        Handlers.Value.TryAdd(typeof(T), []);
        Handlers.Value[typeof(T)].Insert(0, new Invoice(callback, signal =>
        {
            if (signal is T matching)
                callback(matching);
        }));
    }

    /// <summary>Removes every registration of this callback: the same method on the same target.</summary>
    public static void RemoveHandler<T>(Action<T> callback) =>
        Handlers.Value.GetValueOrDefault(typeof(T))?.RemoveAll(invoice => invoice.Signature.Equals(callback));

    /// <summary>Sends a new signal, which is made only if something handles it.</summary>
    public static void Signal<T>() where T : new() => Dispatch(typeof(T), null);

    /// <inheritdoc cref="Signal{T}()"/>
    public static void Signal(Type type) => Dispatch(type, null);

    public static void Signal(object signal) => Dispatch(signal.GetType(), signal);

    // The key type that was first registered last runs first; within a key, the oldest handler does. Game flow relies on
    // this. The handlers are taken before any runs, so one added or removed by a handler counts from the next signal on.
    static void Dispatch(Type type, object? signal)
    {
        var interfaces = type.GetInterfaces();
        List<Invoice> matching = [];
        foreach (var (key, invoices) in Handlers.Value)
        {
            if (key == type || interfaces.Contains(key))
                matching.AddRange(invoices);
        }
        if (matching.Count == 0)
            return;
        signal ??= Activator.CreateInstance(type)!;
        for (int i = matching.Count - 1; i >= 0; i--)
        {
            try
            {
                matching[i].Action(signal);
            }
            catch (Exception error)
            {
                Log.Warning(error.ToString());
            }
        }
    }

    /// <summary>One registered handler. The callback is kept as it was given, to be found again when it is removed.</summary>
    sealed record Invoice(Delegate Signature, Action<object> Action);
}
