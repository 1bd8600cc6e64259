namespace Velloway.Foundation.Assets;

/// <summary>What the game asks of the downloadable asset system besides its loads, which go through <see cref="Host.Content.Assets"/>.</summary>
public interface IDownloadableAssets
{
    AssetOperation Initialize();

    /// <summary>Answers with the ids of the catalogs that have updates.</summary>
    AssetOperation<IReadOnlyList<string>> CheckForCatalogUpdates();

    AssetOperation UpdateCatalogs(IReadOnlyList<string> catalogs);

    /// <summary>Fetches everything that the assets carrying the label need.</summary>
    AssetOperation DownloadDependencies(string label);

    void Release(AssetOperation handle);
}
