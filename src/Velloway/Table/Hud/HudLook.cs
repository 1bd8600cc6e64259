using Velloway.Ui.Menu;

namespace Velloway.Table.Hud;

/// <summary>
/// How a look dresses its HUD: the buttons' discs and rims, and the hint banner with them. The game's own look keeps the
/// theme's; each partner brings the colours of its own table.
/// </summary>
public sealed record HudLook(Color Disc, Color Rim)
{
    public static HudLook Own { get; } = new(Theme.Header, Theme.Brass);

    /// <summary>Dusk indigo and the apricot of the setting sun.</summary>
    public static HudLook Larkspin { get; } = new(Color.Hex(0x34295A), Color.Hex(0xF2A868));

    /// <summary>Slate and pewter, as quiet as the stone it sits on.</summary>
    public static HudLook Corvane { get; } = new(Color.Hex(0x1E2A32), Color.Hex(0xB9C6CE));

    /// <summary>Aubergine and champagne gold, from the fans of its wallpaper.</summary>
    public static HudLook Dunmarrow { get; } = new(Color.Hex(0x2C1538), Color.Hex(0xE6CB85));

    public static HudLook Of(string pack) => pack switch
    {
        SkinPacks.Larkspin => Larkspin,
        SkinPacks.Corvane => Corvane,
        SkinPacks.Dunmarrow => Dunmarrow,
        _ => Own,
    };
}
