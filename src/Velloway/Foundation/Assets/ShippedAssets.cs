using HostAssets = Velloway.Host.Content.Assets;

namespace Velloway.Foundation.Assets;

/// <summary>
/// The downloadable asset system of a desktop: the asset catalog ships with the game, so it is always current, and a
/// label's dependencies are its assets, made ready where they are.
/// </summary>
public sealed class ShippedAssets : IDownloadableAssets
{
    public AssetOperation Initialize() => Succeeded(new AssetOperation());

    public AssetOperation<IReadOnlyList<string>> CheckForCatalogUpdates()
    {
        var check = new AssetOperation<IReadOnlyList<string>>();
        check.Succeed([]);
        return check;
    }

    public AssetOperation UpdateCatalogs(IReadOnlyList<string> catalogs) => Succeeded(new AssetOperation());

    public AssetOperation DownloadDependencies(string label)
    {
        var download = new AssetOperation();
        HostAssets.Preload(label).Then(addresses =>
        {
            if (addresses is null)
                download.Fail($"The assets labelled {label} could not be made.");
            else
                download.Succeed();
        });
        return download;
    }

    public void Release(AssetOperation handle) => handle.Release();

    static AssetOperation Succeeded(AssetOperation operation)
    {
        operation.Succeed();
        return operation;
    }
}
