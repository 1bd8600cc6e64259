using Velloway.Foundation.Delivery;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Skins.Art.Backs;
using Velloway.Skins.Art.Faces;
using Velloway.Skins.FishTank;
using Velloway.Skins.FishTank.Art;

namespace Velloway.Skins.Catalog;

/// <summary>
/// Puts the skin art into the asset catalog under the addresses that the skin catalogs name. Nothing is drawn here:
/// sprites paint themselves when first shown, and a card-face set is made of shared pips and figures when first asked for.
/// </summary>
public static class SkinArtCatalog
{
    public const string BackgroundsFolder = "skins/backgrounds/";
    public const string FacesFolder = "skins/faces/";
    public const string BacksFolder = "skins/backs/";
    public const string PreviewSuffix = "/preview";

    /// <summary>What the first table of a new player shows, ready before it opens.</summary>
    static readonly string[] Starters = ["background_1", "cardface_1", "cardback_1"];

    /// <summary>Once a run, before the catalog is asked for anything.</summary>
    public static void Register()
    {
        if (Assets.Contains(FacesFolder + CardFaces.Keys[0]))
            return;
        foreach (var background in Backgrounds.All)
            AddPicture(BackgroundsFolder, background.Name, () => background);
        Assets.AddTemplate(FishTankTemplate.Address, FishTankTemplate.Build);
        Assets.Add(FishTankTemplate.Address + PreviewSuffix, () => TankArt.Preview);
        foreach (var back in CardBacks.All)
            AddPicture(BacksFolder, back.Name, () => back);
        foreach (string key in CardFaces.Keys)
        {
            Assets.Add(FacesFolder + key, () => CardFaces.Set(key), LabelsOf(key));
            Assets.Add(FacesFolder + key + PreviewSuffix, () => CardFaces.Preview(key));
        }
    }

    // A background or back is vector art, sharp at any size, so its preview is the same picture shown smaller.
    static void AddPicture(string folder, string key, Func<Sprite> sprite)
    {
        Assets.Add(folder + key, sprite, LabelsOf(key));
        Assets.Add(folder + key + PreviewSuffix, sprite);
    }

    static string[] LabelsOf(string key) => Starters.Contains(key) ? [LiveDevExtension.PreloadLabel] : [];
}
