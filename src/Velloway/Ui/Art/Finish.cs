using SkiaSharp;

namespace Velloway.Ui.Art;

/// <summary>What an illustrated thing is made of: its lit, plain and shaded tones, and the colour of its outline.</summary>
public sealed record Finish(Color Light, Color Mid, Color Dark, Color Edge)
{
    public static readonly Finish Brass = Of(0xFFEDA6, 0xF0BE48, 0xC4841F, 0x66400E);
    public static readonly Finish OldBrass = Of(0xEDBB4A, 0xD69A2A, 0xAD6F16, 0x66400E);
    public static readonly Finish Steel = Of(0xFFFFFF, 0xC9D4DC, 0x8496A3, 0x34434E);
    public static readonly Finish Ivory = Of(0xFFFFFF, 0xFFF9EA, 0xE9DBB9, 0x55462C);
    public static readonly Finish Parchment = Of(0xFFF3D2, 0xF1DBA6, 0xD2AF6C, 0x66481C);
    public static readonly Finish Ruby = Of(0xF9776C, 0xD5303A, 0x9A1626, 0x560C16);
    public static readonly Finish Emerald = Of(0x8FE39A, 0x3AAE66, 0x1C7A48, 0x0B3D27);
    public static readonly Finish Sapphire = Of(0x93D6F7, 0x3E95D6, 0x22609F, 0x12304F);
    public static readonly Finish Amethyst = Of(0xC79CF2, 0x8C58CC, 0x5A3196, 0x2C1650);
    public static readonly Finish Wood = Of(0xC98A50, 0x9C5C2E, 0x6C3A1A, 0x381C0B);

    public static Finish Of(uint light, uint mid, uint dark, uint edge) =>
        new(Color.Hex(light), Color.Hex(mid), Color.Hex(dark), Color.Hex(edge));

    /// <summary>Lit from above and a little to the left, as everything in the game is.</summary>
    public Ink Across(SKRect area)
    {
        float slant = Math.Min(area.Width, area.Height * area.Height / area.Width) / 5;
        return Ink.Linear(area.MidX - slant, area.Top, area.MidX + slant, area.Bottom, Light, Mid, Dark);
    }
}
