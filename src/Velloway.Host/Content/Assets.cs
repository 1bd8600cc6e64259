namespace Velloway.Host.Content;

/// <summary>Builds a fresh, detached tree of nodes each time it is called.</summary>
public delegate Node Template();

/// <summary>Sprites, sprite lists, templates and scenes, by address. Loads finish on a later frame.</summary>
public static class Assets
{
    static AssetCatalog Catalog => Runtime.Current.Assets;

    /// <summary>Registers an asset. <paramref name="create"/> runs once, when it is first needed.</summary>
    public static void Add<T>(string address, Func<T> create, params string[] labels) where T : class =>
        Catalog.Add(address, new(new(create), labels));

    public static void AddTemplate(string address, Template template) => Add(address, () => template);

    public static bool Contains(string address) => Catalog.Contains(address);

    /// <summary>The asset at once, for what ships inside the program; null when there is none of that type.</summary>
    public static T? Find<T>(string address) where T : class => Catalog.Find(address) as T;

    public static AssetLoad<T> Load<T>(string address) where T : class =>
        Catalog.Begin(() => Find<T>(address) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{address}\"."));

    /// <summary>Makes every asset that carries the label; the result lists their addresses.</summary>
    public static AssetLoad<IReadOnlyList<string>> Preload(string label) => Catalog.Begin(() => Catalog.Preload(label));
}
