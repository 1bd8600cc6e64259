/*
 * Declares sheets of the gems at several sizes and on two backdrops, all built from GemArt.Sets,
 * so a new set there reaches each sheet but Effects.
 */
using Velloway.Events.Gems.Art;

namespace Velloway.Tools.Gallery.Sheets;

static class GemSheets
{
    const int SetsPerCloseSheet = 5;

    static readonly Color Ivory = Color.Hex(0xFBF6EA);

    public static Sheet All => new("gems-all", EveryGem, 16, 104);

    public static Sheet AllOnIvory => All with { Name = "gems-ivory", Backdrop = Ivory };

    /// <summary>The size of a gem in the heap, where there is no room for a caption.</summary>
    public static Sheet Small => new("gems-small", EveryGem.Select(gem => gem.Named("")), 16, 40);

    /// <summary>
    /// Chunk leaves any remainder on a last, shorter sheet: 12 sets would give sheets of 5, 5 and
    /// 2, numbered from 1.
    /// </summary>
    public static IEnumerable<Sheet> Close => GemArt.Sets.Chunk(SetsPerCloseSheet)
        .Select((sets, index) => new Sheet($"gems-close-{index + 1}", sets.SelectMany(GemArt.Of), 8, 220));

    public static Sheet Effects => new("gems-effects", [GemArt.Marker, GemArt.Flare, GemArt.Sparkle], 3, 160);

    static IEnumerable<Sprite> EveryGem => GemArt.Sets.SelectMany(GemArt.Of);
}
