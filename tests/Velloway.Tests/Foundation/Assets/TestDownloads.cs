/*
 * Lets a test play the other side of the boot's download steps. Each call adds a line to Calls, so
 * the order of requests and releases can be compared as plain text.
 */
using Velloway.Foundation.Assets;

namespace Velloway.Tests.Foundation.Assets;

/// <summary>A downloadable asset system whose operations finish when the test says, and which writes down what it is asked.</summary>
sealed class TestDownloads : IDownloadableAssets
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The same object is returned for every check, so it can be completed before or after the code
    /// under test asks for it.
    /// </summary>
    public AssetOperation<IReadOnlyList<string>> Check { get; } = new();

    public AssetOperation Update { get; } = new();

    public AssetOperation Download { get; } = new();

    public AssetOperation Initialize()
    {
        Calls.Add("initialize");
        var initialized = new AssetOperation();
        // Already finished when handed over, so the test need not complete it.
        initialized.Succeed();
        return initialized;
    }

    public AssetOperation<IReadOnlyList<string>> CheckForCatalogUpdates()
    {
        Calls.Add("check");
        return Check;
    }

    public AssetOperation UpdateCatalogs(IReadOnlyList<string> catalogs)
    {
        Calls.Add("update " + string.Join(' ', catalogs));
        return Update;
    }

    public AssetOperation DownloadDependencies(string label)
    {
        Calls.Add("download " + label);
        return Download;
    }

    public void Release(AssetOperation handle)
    {
        // Any handle other than Check and Update is written down as "download".
        Calls.Add("release " + (handle == Check ? "check" : handle == Update ? "update" : "download"));
        handle.Release();
    }
}
