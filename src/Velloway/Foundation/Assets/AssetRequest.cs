using Velloway.Skins.Catalog;

namespace Velloway.Foundation.Assets;

/// <summary>One picture of one item, loaded once: all who ask for it share the load, and later askers its result.</summary>
public sealed class AssetRequest(SkinItem asset, bool preview)
{
    public bool Preview { get; } = preview;

    public SkinItem Asset { get; } = asset;

    /// <summary>Who waits for the load, in order of asking.</summary>
    public List<Action<Sprite?>?> Callbacks { get; } = [];

    /// <summary>Null until it has loaded, and for good when it failed.</summary>
    public Sprite? Result { get; set; }

    /// <summary>Finished, whether or not it succeeded.</summary>
    public bool Completed { get; set; }

    public string Address => Preview ? Asset.Preview : Asset.Origin;

    public override string ToString() => $"{Asset.Key}.{Preview}.{Asset.Custom}";
}
