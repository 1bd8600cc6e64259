namespace Velloway.Foundation.Assets;

/// <summary>Lets the downloadable asset system free an operation's assets when the object that used them goes.</summary>
public sealed class DownloadableReleaseHandler : Component
{
    /// <summary>Set by whoever attaches the component.</summary>
    public AssetOperation? Handler { get; set; }

    protected override void OnDestroy()
    {
        if (Handler is not null)
            DownloadableAssets.Current.Release(Handler);
    }
}
