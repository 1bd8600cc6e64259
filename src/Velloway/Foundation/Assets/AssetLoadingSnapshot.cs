namespace Velloway.Foundation.Assets;

/// <summary>The loads of catalog pictures in progress, as they stood when it was taken.</summary>
public sealed record AssetLoadingSnapshot(IReadOnlyList<DownloadStatus> Downloads);
