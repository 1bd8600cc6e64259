/*
 * Keeps assets by address, each made on first use, and queues loads so that they finish in
 * CompleteLoads, not where they began.
 */
namespace Velloway.Host.Content;

sealed class AssetCatalog
{
    readonly Dictionary<string, Entry> entries = [];
    readonly Queue<Action> loads = new();

    public void Add(string address, Entry entry) => entries.Add(address, entry);

    public bool Contains(string address) => entries.ContainsKey(address);

    /// <summary>
    /// Reading the value runs the factory once; if that throws, Lazy rethrows the same exception on
    /// later calls.
    /// </summary>
    public object? Find(string address) => entries.GetValueOrDefault(address)?.Asset.Value;

    /// <summary>
    /// Testing the label first keeps Find from making assets that lack it.
    /// </summary>
    public IReadOnlyList<string> Preload(string label) =>
        [.. entries.Keys.Where(address => entries[address].Labels.Contains(label) && Find(address) is not null)];

    public AssetLoad<T> Begin<T>(Func<T> fetch) where T : class
    {
        var load = new AssetLoad<T>();
        loads.Enqueue(() => load.Complete(fetch));
        return load;
    }

    /// <summary>Loads begun by these completions wait for the next frame.</summary>
    public void CompleteLoads()
    {
        // With two queued, a third begun by the first stays queued.
        for (int due = loads.Count; due > 0; due--)
            loads.Dequeue()();
    }

    public sealed record Entry(Lazy<object> Asset, string[] Labels);
}
