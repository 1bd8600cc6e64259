/*
 * Describes how a material is coloured under changing light, as three colour stops and a figure.
 * Under blends between the stops: a light of 0 gives Mid, negative light moves towards Dark and
 * positive light towards Light. Edge is derived from Dark, so changing a tone's shade colour also
 * changes its outline. Neither of them reads Figure, so code that draws a tone has to apply the
 * figure itself.
 */
namespace Velloway.Events.Gems.Art;

/// <summary>What shows inside a stone besides its own colour.</summary>
enum Figure { Plain, Fire, Shimmer, Rainbow, Bands }

/// <summary>A material, as its colour in shade, in plain light and in full light.</summary>
sealed record Tone(Color Dark, Color Mid, Color Light, Figure Figure = Figure.Plain)
{
    /// <summary>
    /// At light -0.5, gold is halfway from 0xF0BC42 to 0xA8650F.
    /// </summary>
    public static readonly Tone Gold = Of(0xA8650F, 0xF0BC42, 0xFFF3B4);
    public static readonly Tone Silver = Of(0x62738C, 0xC6D3E2, 0xFFFFFF);

    public static readonly Tone Citrine = Of(0xB86400, 0xFFD21F, 0xFFFBC0);
    public static readonly Tone Ruby = Of(0x7A0626, 0xE51E3E, 0xFF9FA0);
    public static readonly Tone Sapphire = Of(0x14238C, 0x2A6CF0, 0xA8DEFF);
    public static readonly Tone Pink = Of(0xB83A7A, 0xFA8FBD, 0xFFE6F0);
    public static readonly Tone Emerald = Of(0x04683F, 0x1FCB72, 0xC0FFCB);
    public static readonly Tone Orange = Of(0xA82A04, 0xFF7D1A, 0xFFDB94);
    public static readonly Tone Amethyst = Of(0x48158A, 0x9F4DE8, 0xEBC6FF);
    public static readonly Tone Hematite = Of(0x3A1612, 0xA65E42, 0xFAD0AC);
    public static readonly Tone Ice = Of(0x2F86C4, 0x94DCF7, 0xF4FEFF);
    /// <summary>
    /// This tone and the next three pass a figure; the others get Plain from the default in Of.
    /// </summary>
    public static readonly Tone Diamond = Of(0x3A6CB8, 0xBDE6FC, 0xFFFFFF, Figure.Fire);
    public static readonly Tone Opal = Of(0x4A86B8, 0xDDF3EE, 0xFFFFFF, Figure.Shimmer);
    public static readonly Tone Ammolite = Of(0x3B1F6B, 0x16B39A, 0xF2FF9E, Figure.Rainbow);
    public static readonly Tone Agate = Of(0x0C0A1C, 0x443A72, 0xCFC4FF, Figure.Bands);

    /// <summary>
    /// Full light is pure white here, as for Porcelain, Silver, Diamond and Opal, so only Mid and
    /// Dark tell these apart.
    /// </summary>
    public static readonly Tone Cream = Of(0xB99670, 0xFCF1DC, 0xFFFFFF);
    public static readonly Tone Porcelain = Of(0x7F9CBA, 0xF0F7FC, 0xFFFFFF);
    public static readonly Tone Peach = Of(0xA5523A, 0xF5BC98, 0xFFEBD8);
    public static readonly Tone Biscuit = Of(0x9C5A1E, 0xE5AB5C, 0xFFE2A8);
    public static readonly Tone Wood = Of(0x552810, 0xA5602C, 0xDDA266);
    public static readonly Tone Slate = Of(0x222A3C, 0x58667F, 0xAAB8CE);
    public static readonly Tone Lime = Of(0x3B7F14, 0x8FD437, 0xE6FCA4);
    public static readonly Tone Teal = Of(0x0A6679, 0x27BCC6, 0xB0F8F0);
    public static readonly Tone Ginger = Of(0xAE5214, 0xF5A046, 0xFFDCA4);

    /// <summary>The colour of the outline.</summary>
    public Color Edge => Dark.Darker(0.55f);

    /// <summary>The colour under a light that runs from -1 (shade) to 1 (full).</summary>
    public Color Under(float light) => light < 0 ? Color.Lerp(Mid, Dark, -light) : Color.Lerp(Mid, Light, light);

    /// <summary>
    /// The stops go in from darkest to lightest. All three are uint, so the compiler accepts them
    /// swapped, and Under would then shade the wrong way.
    /// </summary>
    static Tone Of(uint dark, uint mid, uint light, Figure figure = Figure.Plain) =>
        new(Color.Hex(dark), Color.Hex(mid), Color.Hex(light), figure);
}
