namespace Velloway.Progress.Player;

/// <summary>The presentations of the features, placed in the scene.</summary>
public sealed class FeatureSkinLibrary : Component
{
    public List<FeatureSkin> Skins { get; } = [];

    public FeatureSkin? GetSkin(FeatureType type) => Skins.Find(skin => skin.Type == type);
}
