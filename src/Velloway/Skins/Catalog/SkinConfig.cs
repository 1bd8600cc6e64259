namespace Velloway.Skins.Catalog;

/// <summary>The player's choice for one skin group, as the legacy settings record keeps it.</summary>
public sealed record SkinConfig(string GroupName, string Reference);
