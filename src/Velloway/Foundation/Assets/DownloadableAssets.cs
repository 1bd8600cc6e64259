namespace Velloway.Foundation.Assets;

/// <summary>Where the game finds its downloadable asset system.</summary>
public static class DownloadableAssets
{
    /// <summary>The system registered with the <see cref="Injector"/>, else the desktop's own, registered on first use.</summary>
    public static IDownloadableAssets Current
    {
        get
        {
            if (Injector.TryGet<IDownloadableAssets>(out var given))
                return given;
            var shipped = new ShippedAssets();
            Injector.Set<IDownloadableAssets>(shipped);
            return shipped;
        }
    }
}
