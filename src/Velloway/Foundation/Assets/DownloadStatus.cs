namespace Velloway.Foundation.Assets;

/// <summary>How much of one load has arrived. Pictures that ship with the game have no bytes to fetch.</summary>
public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes);
