/*
 * Maps a court card to the figure that portrays it, putting together robe, hair, headpiece and
 * attribute from the sibling classes. Face sets draw the result as it is or restyle it first, as
 * DecoCostume does.
 */
namespace Velloway.Skins.Art.Faces.Courts;

/// <summary>The twelve members of the court.</summary>
static class Cast
{
    /// <summary>
    /// Arms are tried from the top, so a king or queen that matches no named suit is taken as
    /// spades, and the last four arms are reached only by other ranks. Nothing here rejects a
    /// number card: a seven of hearts would come back as the jack of hearts, so callers test
    /// IsCourt first. Some headpieces have a fixed suit sign, which must be kept in mind when
    /// swapping them between rows.
    /// </summary>
    public static Figure Of(Face face) => (face.Rank, face.Suit) switch
    {
        (Face.King, Suits.Diamonds) => new(Face.King, Robes.Stole, Hairstyle.Rolled, Crowns.Turban, Regalia.Sceptre)
        { Beard = Beards.Pointed, LeftHanded = true },
        (Face.King, Suits.Hearts) => new(Face.King, Robes.Ermine, Hairstyle.Curls, Crowns.Imperial, Regalia.Orb)
        { Beard = Beards.Round },
        (Face.King, Suits.Clubs) => new(Face.King, Robes.Furs, Hairstyle.Mane, Crowns.Fleury, Regalia.Axe)
        { Beard = Beards.Forked, LeftHanded = true },
        (Face.King, _) => new(Face.King, Robes.Armour, Hairstyle.Mane, Crowns.Spiked, Regalia.Sword)
        { Beard = Beards.Long },

        (Face.Queen, Suits.Diamonds) => new(Face.Queen, Robes.Gown, Hairstyle.Coils, Crowns.Tiara, Regalia.Mirror)
        { Behind = Robes.LaceCollar, Tilt = 3 },
        (Face.Queen, Suits.Hearts) => new(Face.Queen, Robes.Gown, Hairstyle.Waves, Crowns.Pearled, Regalia.Rose)
        { Tilt = -4, LeftHanded = true },
        (Face.Queen, Suits.Clubs) => new(Face.Queen, Robes.Mantle, Hairstyle.Braids, Crowns.Trefoils, Regalia.Fan)
        { Behind = Robes.Veil, Tilt = 3 },
        (Face.Queen, _) => new(Face.Queen, Robes.Mantle, Hairstyle.Waves, Crowns.Diadem, Regalia.Lily)
        { Behind = Robes.WingedCollar, Tilt = -2, LeftHanded = true },

        (_, Suits.Diamonds) => new(Face.Jack, Robes.Tabard, Hairstyle.Rolled, Hats.Toque, Regalia.Trumpet) { Tilt = -3 },
        (_, Suits.Hearts) => new(Face.Jack, Robes.Doublet, Hairstyle.Page, Hats.Beret, Regalia.Lyre) { Tilt = 4 },
        (_, Suits.Clubs) => new(Face.Jack, Robes.Jerkin, Hairstyle.Curls, Hats.Hunter, Regalia.Arrow)
        { Tilt = -3, LeftHanded = true },
        _ => new(Face.Jack, Robes.Doublet, Hairstyle.Page, Hats.Morion, Regalia.Halberd) { Beard = Beards.Moustache },
    };
}
