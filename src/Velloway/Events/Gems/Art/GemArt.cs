using SkiaSharp;
using Velloway.Events.Gems.Art.Themes;
using static Velloway.Events.Gems.Art.Tone;

namespace Velloway.Events.Gems.Art;

/// <summary>The pictures of the gem events: twenty sets of eight levels, all square.</summary>
public static class GemArt
{
    static readonly OrderedDictionary<string, Set> Catalog = new(new Set[]
    {
        Mineral("gem_yellow", 0xF2B90F, () =>
            new(Citrine, Cut.Trillion, Cut.Cushion, Gold, Motif.Ray, Trinket.Pendant, Treasure.Chalice)
            { Crystalline = true, Companion = Orange, Velvet = Orange }),
        Mineral("gem_red", 0xD81E3C, () =>
            new(Ruby, Cut.Lozenge, Cut.Heart, Gold, Motif.Lily, Trinket.Key, Treasure.Necklace) { Arched = true }),
        Mineral("gem_blue", 0x2A6CF0, () =>
            new(Sapphire, Cut.Trillion, Cut.Oval, Silver, Motif.Arch, Trinket.Earrings, Treasure.Egg)
            { Arched = true, Velvet = Sapphire }),
        Mineral("gem_pink", 0xEE74AA, () =>
            new(Pink, Cut.Heart, Cut.Round, Gold, Motif.Petal, Trinket.Pendant, Treasure.Egg)
            { Crystalline = true, Velvet = Pink }),
        Mineral("gem_ammolite", 0x16B39A, () =>
            new(Ammolite, Cut.Marquise, Cut.Round, Gold, Motif.Shell, Trinket.Earrings, Treasure.Chalice) { Velvet = Teal }),
        Mineral("gem_black", 0x5B4B9E, () =>
            new(Agate, Cut.Marquise, Cut.Star, Silver, Motif.Starlet, Trinket.Key, Treasure.Egg)
            { Companion = Amethyst, Velvet = Amethyst }),
        Mineral("gem_brown", 0x96604C, () =>
            new(Hematite, Cut.Lozenge, Cut.Shield, Gold, Motif.Spear, Trinket.Key, Treasure.Chalice) { Companion = Ruby }),
        new("gem_cat", 0xF0953A, () => CatCharms.Levels),
        new("gem_clean", 0x3DB4E6, () => CleaningCharms.Levels),
        new("gem_cooler", 0x27BCC6, () => CoolerCharms.Levels),
        new("gem_dessert", 0xF2789F, () => DessertCharms.Levels),
        new("gem_detective", 0xA5602C, () => DetectiveCharms.Levels),
        Mineral("gem_diamond", 0x7DBDE8, () =>
            new(Diamond, Cut.Marquise, Cut.Kite, Silver, Motif.Frost, Trinket.Earrings, Treasure.Necklace)
            { Arched = true, Companion = Ice, Velvet = Sapphire }),
        Mineral("gem_green", 0x1FB868, () =>
            new(Emerald, Cut.Trillion, Cut.Baguette, Gold, Motif.Leaf, Trinket.Pendant, Treasure.Necklace)
            { Crystalline = true, Velvet = Emerald }),
        new("gem_makeup", 0xDE3F7C, () => MakeupCharms.Levels),
        Mineral("gem_opal", 0x8CCFD6, () =>
            new(Opal, Cut.Heart, Cut.Oval, Gold, Motif.Leaf, Trinket.Pendant, Treasure.Egg)
            { Winged = true, Companion = Teal, Velvet = Teal }),
        Mineral("gem_orange", 0xF5751A, () =>
            new(Orange, Cut.Lozenge, Cut.Pear, Gold, Motif.Flame, Trinket.Earrings, Treasure.Necklace) { Companion = Citrine }),
        new("gem_picnic", 0xDF4440, () => PicnicCharms.Levels),
        Mineral("gem_purple", 0x9448DE, () =>
            new(Amethyst, Cut.Trillion, Cut.Hexagon, Gold, Motif.Lily, Trinket.Pendant, Treasure.Chalice)
            { Crystalline = true, Winged = true, Arched = true, Velvet = Amethyst }),
        new("gem_tree", 0x6DB52E, () => TreeCharms.Levels),
    }.Select(set => KeyValuePair.Create(set.Key, set)));

    /// <summary>The keys of the picture sets.</summary>
    public static IReadOnlyList<string> Sets => Catalog.Keys;

    /// <summary>The badge on a face-down card that hides a gem.</summary>
    public static Sprite Marker { get; } = GemPicture.Plain("gem-marker", GemEffects.Marker);

    /// <summary>The burst of light behind a gem that merges or vanishes.</summary>
    public static Sprite Flare { get; } = GemPicture.Plain("gem-flare", GemEffects.Flare);

    /// <summary>The glint that crosses a resting gem, and the particle of a flying gem's trail.</summary>
    public static Sprite Sparkle { get; } = GemPicture.Plain("gem-sparkle", canvas => canvas.Twinkle(0, 0, 46));

    /// <summary>A set's pictures, lowest level first and the same objects at every call. An unknown set has none.</summary>
    public static IReadOnlyList<Sprite> Of(string set) => Catalog.GetValueOrDefault(set)?.Pictures ?? [];

    /// <summary>The colour for a set's bars and glows. It is too light to carry white text.</summary>
    public static Color AccentOf(string set) => Catalog.GetValueOrDefault(set)?.Accent ?? Gold.Mid;

    static Set Mineral(string key, uint accent, Func<Jewellery> design) => new(key, accent, () => design().Levels);

    sealed class Set(string key, uint accent, Func<Action<SKCanvas>[]> levels)
    {
        readonly Lazy<Sprite[]> pictures = new(() => [.. levels().Select((draw, level) => GemPicture.Of(key, level, draw))]);

        public string Key => key;

        public Color Accent => Color.Hex(accent);

        public Sprite[] Pictures => pictures.Value;
    }
}
