using static Quarlton.Content.Cloth;

namespace Quarlton.Content;

/// <summary>The outfits that players wear. Their order is the body id that is saved and sent, so new ones go last.</summary>
public static class BodySkins
{
    public static readonly Outfit[] All =
    [
        new("Regular", 0xe8483c, 0x34507c, front: Collar(0xfff4e0)),
        new("Sailor", 0xf6f1e6, 0x1f3566, Hoops(0x2456a8), Tie(0xe03a30)),
        new("Lumberjack", 0xd83a2e, 0x3c4e6e, Plaid(0x201418), Braces(0xe8c070)),
        new("Holiday", 0x18b4b0, 0xf0d898, Flowers(0xff7aa8), Collar(0xfff4e0), shoes: 0xe8763c),
        new("Farmhand", 0xf6c93c, 0x3a6cb4, Plaid(0xd8802a), Dungarees(0x3a6cb4)),
        new("Referee", 0xf6f1e6, 0x26222a, Stripes(0x26222a, 16), Collar(0x26222a)),
        new("Tiger", 0xff8c1e, 0xe87814, TigerStripes, shoes: 0xfff4e0),
        new("Skeleton", 0x2a2632, 0x2a2632, front: Ribs, shoes: 0xfff4e0),
        new("Tuxedo", 0x2c2a38, 0x2c2a38, front: Lapels(0xfffaf0, 0x4c4a60) + BowTie(0xe02838), shoes: 0x18161c),
        new("Champion", 0xf7bf2a, 0x7a2cb8, Stripes(0xffdf6a, 6), Star(0xe02838), shoes: 0xe02838),
    ];
}
