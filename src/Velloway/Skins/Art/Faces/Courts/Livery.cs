namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>The colours a court figure is painted in, and the suit whose sign it wears.</summary>
sealed record Livery(Color Robe, Color Lining, Color Hair, Color Skin, Color Gem, int Suit)
{
    public Color Line { get; init; } = Color.Hex(0x33242A);
    public Color Gold { get; init; } = Color.Hex(0xEBB846);
    public Color Linen { get; init; } = Color.Hex(0xFFFAEE);
    public Color Steel { get; init; } = Color.Hex(0xC9D4DC);

    /// <summary>Red suits dress warm and black suits cool, so that a portrait never belies its colour.</summary>
    public static Livery Classic(Face face)
    {
        var (robe, lining, gem) = face.Suit switch
        {
            Suits.Diamonds => (0xD8502Bu, 0x7E2140u, 0x2F8FC4u),
            Suits.Hearts => (0xC21F2Bu, 0x2A4E8Cu, 0xD92B3Eu),
            Suits.Clubs => (0x1F6E55u, 0x263848u, 0x2FAE78u),
            _ => (0x28457Fu, 0x5B3B84u, 0x3E7FDBu),
        };
        var (hair, skin) = Looks[face.Suit * 3 + face.Rank - Face.Jack];
        return new(Color.Hex(robe), Color.Hex(lining), Color.Hex(hair), Color.Hex(skin), Color.Hex(gem), face.Suit);
    }

    // Jack, queen and king of each suit.
    static readonly (uint Hair, uint Skin)[] Looks =
    [
        (0x8A4A26, 0xF8D5B4), (0xB9502A, 0xFCE0C8), (0x54392E, 0xE6B48A),
        (0xE0AE52, 0xFAD9BC), (0xE8BC5E, 0xFCDFC6), (0xF0EBE2, 0xF6CDAA),
        (0x42302C, 0xD9A274), (0x7A4528, 0xF4CFAC), (0xB4622C, 0xF6CFAE),
        (0x5E4030, 0xF2CBA8), (0x353049, 0xF6D9C2), (0xAEB4BE, 0xEEC5A2),
    ];
}
