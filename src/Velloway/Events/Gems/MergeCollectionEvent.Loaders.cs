namespace Velloway.Events.Gems;

// Two ways of looking into what the asset catalog holds for the gems. Nothing in play calls them: the levels take their
// pictures from the gem art itself.
public sealed partial class MergeCollectionEvent
{
    /// <summary>The address that <see cref="LoadRoutine"/> reads, whatever skin it is given.</summary>
    public const string ObjectKey = "objectKey";

    /// <summary>Loads the objects stored at <see cref="ObjectKey"/> and logs the name of each; the skin is not read.</summary>
    public static IEnumerable<Wait> LoadRoutine(string skin)
    {
        var load = Assets.Load<IReadOnlyList<object>>(ObjectKey);
        yield return load;
        foreach (object loaded in load.Result ?? [])
            Log.Info(NameOf(loaded));
    }

    /// <summary>Loads every asset that carries the label, each by its own address, and logs what each address held.</summary>
    public static IEnumerable<Wait> LoadByLabel<T>(string label) where T : class
    {
        var locations = Assets.Preload(label);
        yield return locations;
        foreach (string address in locations.Result ?? [])
        {
            var load = Assets.Load<T>(address);
            yield return load;
            if (load.Result is { } loaded)
                Log.Warning($"LoadByLabel: {address} => {typeof(T).Name}, {loaded.GetType().FullName}]");
        }
    }

    static string NameOf(object loaded) => loaded switch
    {
        Sprite sprite => sprite.Name,
        Node node => node.Name,
        _ => loaded.ToString() ?? "",
    };
}
