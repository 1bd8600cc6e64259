using Newtonsoft.Json;
using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;

namespace Velloway.Tests.Skins.Catalog;

/// <summary>Small skin catalogs for tests, and a live service made from one.</summary>
static class Catalogs
{
    public static SkinVersion Shipped =>
        JsonConvert.DeserializeObject<SkinVersion>(BuiltIn.ReadText(SkinVersion.DefaultReadPath + ".json"))!;

    public static SkinItem Item(string key, string group = SkinGroup.Background, int order = 0, string? origin = null) =>
        new() { Key = key, Group = group, Order = order, Origin = origin ?? $"test/{key}", Preview = $"test/{key}/preview" };

    public static SkinVersion Of(params SkinItem[] items) => new() { Version = 1, Library = [.. items] };

    /// <summary>Installs the catalog as the live one, and gives a sprite to every address of its items.</summary>
    public static AssetService Live(SkinVersion catalog)
    {
        foreach (var item in catalog.Library)
        {
            foreach (string address in new[] { item.Origin, item.Preview }.Where(address => !Assets.Contains(address)))
                Assets.Add(address, () => Sprite.Paint(address, 10, 10, _ => { }));
        }
        AssetService.Initialize(catalog);
        return AssetService.I!;
    }

    public static IEnumerable<string> Keys(this IEnumerable<SkinItem?> items) => items.Select(item => item?.Key ?? "none");
}
