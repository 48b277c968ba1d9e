/*
 * Holds the shared list of patrons' outfits, built when the class is first used. Each entry gives
 * a name, the shirt's colour and the trousers' colour, then perhaps a pattern for shirt and
 * sleeves, trimmings for the front and a colour for the shoes. The patterns and trimmings come
 * from Cloth.
 */
using static Quarlton.Content.Cloth;

namespace Quarlton.Content;

/// <summary>What the regulars wear: bright enough to tell one from the next in a dim bar.</summary>
internal static class PatronOutfits
{
    /// <summary>
    /// Trimmings joined with + are painted from left to right, so a tie comes after the collar,
    /// waistcoat or lapels that it has to lie over.
    /// </summary>
    public static readonly Outfit[] All =
    [
        new("Docker", 0xee5240, 0x3c3a52, front: Braces(0x3a2a24)),
        new("Clerk", 0x58a8e8, 0xc8a850, front: Collar(0xfff4e0) + Tie(0xd83040)),
        new("Gambler", 0xfff0dc, 0x4a3a56, Stripes(0xe8b8b0, 5), Waistcoat(0x9a3cc0) + BowTie(0x2a2024)),
        new("Mechanic", 0xf6c83a, 0x3864a8, front: Dungarees(0x3864a8)),
        new("Deckhand", 0xf6f1e6, 0x28406c, Hoops(0xe04438)),
        new("Logger", 0x48b458, 0x5a3c28, Plaid(0x143420), Collar(0xf0e0b8)),
        new("Tourist", 0xff8a3c, 0xe8dcb0, Flowers(0xfff4e0), shoes: 0x9a5a30),
        new("Salesman", 0xb060d0, 0x38304c, front: Lapels(0xfff4e0, 0x8440a4) + Tie(0xf6c83a)),
        new("Fan", 0x20b8a4, 0x40444e, Stripes(0xf6f1e6, 14), shoes: 0xe8e0d0),
        new("Biker", 0x443c48, 0x3c5c90, front: Lapels(0xf6f1e6, 0x6a606e)),
        new("Darts", 0xf078a0, 0x4a3628, Spots(0xfff4e0), Collar(0xfff4e0)),
        new("Gardener", 0xf0dca8, 0x6a4a2c, front: Waistcoat(0x3c8a4c) + Tie(0xe8642c)),
        new("Rancher", 0xd84838, 0x4470a8, Plaid(0x401410), Waistcoat(0x7a4a28), shoes: 0x9a5a30),
        new("Rocker", 0x2c2834, 0xb83038, front: Star(0xf6c83a)),
        new("Rugger", 0x3058c0, 0xf0e8d8, Hoops(0xf6c83a), Collar(0xfff4e0)),
        new("Banker", 0x8a94a4, 0x5c6474, Stripes(0xc8d0dc, 2), Lapels(0xfff4e0, 0x5c6474) + Tie(0x20b8a4)),
    ];
}
