/*
 * Describes the crypt's people as one Crowd value: lists of outfits, faces and headwear, and two
 * lists of weapons. CryptScene passes it to PatronTemplate for the mourners and takes the match's
 * newcomers from it too, so an edit here changes both. Outfits are given as plain hex colours with
 * patterns and trimmings, which + can join, while faces take Color values.
 */
using static Quarlton.Content.Cloth;
using static Quarlton.Content.FigureLooks;

namespace Quarlton.Content;

/// <summary>The dead, who are not resting.</summary>
internal static class CryptCrowd
{
    private const uint Night = 0x30283c, Shroud = 0xf0e6c8;

    /// <summary>
    /// These must stay above Restless. Static fields are initialized in the order they are written,
    /// so a Color moved below it would still have its default value when the faces are made.
    /// </summary>
    private static readonly Color Mould = Color.Hex(0x9cd070), Pallor = Color.Hex(0xe4e0f0), Frost = Color.Hex(0x94c8e8);
    private static readonly Color Brimstone = Color.Hex(0xf07860);

    public static readonly Crowd Restless = new(
        [
            new("Skeleton", Night, Night, front: Ribs, shoes: Shroud),
            new("Zombie", 0xe8842c, 0x4a5878, Plaid(0x58280c), Braces(Night)),
            new("Mummy", Shroud, Shroud, Bandages, shoes: 0xc8b888),
            new("Count", 0xc02848, Night, front: Lapels(Shroud, Night) + Amulet(0x58f0a0)),
            new("Warlock", 0x3858d8, 0x3858d8, Spots(0xf6c83a), Amulet(0xe03048)),
            new("Imp", 0xf6c83a, Night, TigerStripes),
            new("Undertaker", 0x18a098, Night, Stripes(0x106860, 6), Waistcoat(Night) + BowTie(0xe8842c)),
            new("Ghoul", 0xc048b0, 0x4a3628, front: Ribs),
        ],
        [
            new(Pallor, Black, 18, Mouth.Grin, Mark: FaceMark.Scar),
            new(Mould, Black, -8, Mouth.Gape, Whiskers.Stubble) { Droop = 0.42f },
            new(Color.Hex(0xd8c898), Brown, 16, Mouth.Frown, Mark: FaceMark.EyePatch),
            new(Pallor, Black, 22, Mouth.Snarl, Whiskers.Handlebar),
            new(Frost, Grey, 15, Mouth.Snarl, Whiskers.Beard),
            new(Brimstone, Black, 22, Mouth.Grin, Whiskers.Moustache),
            new(Frost, Black, 10, Mouth.Frown, Mark: FaceMark.Glasses) { Droop = 0.35f },
            new(Mould, Brown, 20, Mouth.Snarl, Mark: FaceMark.Scar),
        ],
        [
            Headwear.WitchsHat(0x7038b0), Headwear.WitchsHat(Night), Headwear.Horns(Shroud), Headwear.Horns(0xd83030), Headwear.Candle(),
            Headwear.TopHat(Night), Headwear.Tufts,
        ],
        [Weapons.Bone, Weapons.Bottle, Weapons.ChairLeg],
        [Weapons.Axe, Weapons.Cleaver, Weapons.Mace]);
}
