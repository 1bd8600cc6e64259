namespace Velloway.Skins.Catalog;

/// <summary>The groups of the skin catalog; each is stored by these names.</summary>
public static class SkinGroup
{
    public const string Background = "backgrounds";
    public const string CardFace = "cards-face";
    public const string CardBack = "cards-back";

    /// <summary>Nothing reads it; catalogs may still carry it.</summary>
    public const string Premium = "premium-preview";
}
