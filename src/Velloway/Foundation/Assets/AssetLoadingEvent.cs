namespace Velloway.Foundation.Assets;

/// <summary>Tells how the loads of catalog pictures are getting on.</summary>
public delegate void AssetLoadingEvent(AssetLoadingSnapshot snapshot);
