namespace Velloway.Foundation.Delivery;

/// <summary>Tells how the loads of catalog pictures are getting on.</summary>
public delegate void AssetLoadingEvent(AssetLoadingSnapshot snapshot);
