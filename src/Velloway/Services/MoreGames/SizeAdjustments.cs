namespace Velloway.Services.MoreGames;

/// <summary>The cross-promotion list's measures for one orientation; only the text size is applied.</summary>
public sealed record SizeAdjustments(float PanelHeight, float ContainerHeight, float PositionY, float OffsetCornerToContainer, float ItemsSize, float TextSize);
