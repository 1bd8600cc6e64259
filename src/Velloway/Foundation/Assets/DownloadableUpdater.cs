namespace Velloway.Foundation.Assets;

/// <summary>
/// Checks the downloadable asset catalog for updates when it starts, and applies them. A check that takes longer than
/// <see cref="CheckTimeMax"/> is abandoned for good, and the catalog in hand is used.
/// </summary>
public sealed class DownloadableUpdater : Component
{
    public const float CheckTimeMax = 5;

    bool checkingUpdate;
    // Never reset: a component started again after a time-out gives up at once.
    float checkUpdateTime;
    bool needUpdate;
    List<string> needUpdateCatalogs = [];
    bool isUpdating;
    AssetOperation? updateHandle;

    /// <summary>The catalogs that the last check found updates for.</summary>
    public IReadOnlyList<string> NeedUpdateCatalogs => needUpdateCatalogs;

    static IDownloadableAssets System => DownloadableAssets.Current;

    public void StartCheckUpdate()
    {
        Log.Info("Checking resources...");
        Run(CheckUpdate());
    }

    public void StartDownload()
    {
        if (needUpdate)
            Run(Update());
    }

    public void Skip() { }

    protected override void OnStart() => StartCheckUpdate();

    protected override void OnFrame()
    {
        if (checkingUpdate)
        {
            checkUpdateTime += GameTime.Delta;
            if (checkUpdateTime > CheckTimeMax)
            {
                checkingUpdate = false;
                StopRoutines();
                Log.Warning("Connect Timed Out");
            }
        }
        if (isUpdating && updateHandle is not null)
            Log.Info($"Updating resources... {(int)(updateHandle.PercentComplete * 100)}%");
    }

    IEnumerable<Wait> CheckUpdate()
    {
        checkingUpdate = true;
        yield return System.Initialize();
        var check = System.CheckForCatalogUpdates();
        yield return check;
        checkingUpdate = false;
        Log.Info("Handle  " + check.Status);
        if (check.Status == LoadStatus.Succeeded && check.Result is { Count: > 0 } catalogs)
        {
            Log.Info("catalog updated ");
            (needUpdate, needUpdateCatalogs) = (true, [.. catalogs]);
        }
        else if (check.Status == LoadStatus.Succeeded)
        {
            Log.Info("catalog unchanged ");
        }
        if (needUpdate)
        {
            Log.Info("Need to update resources");
            StartDownload();
        }
        else
        {
            Log.Info("Loading...");
        }
        System.Release(check);
    }

    IEnumerable<Wait> Update()
    {
        isUpdating = true;
        Log.Info(" >> " + string.Concat(needUpdateCatalogs.Select(catalog => catalog + " : ")));
        updateHandle = System.UpdateCatalogs(needUpdateCatalogs);
        yield return updateHandle;
        isUpdating = false;
        System.Release(updateHandle);
    }
}
