/*
 * Holds the gym's cast as a single Crowd, built once from lists of outfits, faces, headwear and
 * two sets of weapons. It has no logic of its own, so changing the cast means editing the lists.
 */
using static Quarlton.Content.Cloth;

namespace Quarlton.Content;

/// <summary>Tracksuits, team shirts and sweatbands.</summary>
internal static class GymCrowd
{
    /// <summary>
    /// Plain numbers in red, green, blue order, as the outfits below take them.
    /// </summary>
    private const uint White = 0xfaf6ee, Navy = 0x28386c;

    /// <summary>
    /// Outfits leave out what they don't need by naming later arguments. Shirt numbers repeat the
    /// outfit's second colour, so change both together.
    /// </summary>
    public static readonly Crowd Members = new(
        [
            new("Sprinter", 0xff4c8c, Navy, front: Bolt(0xffe040), shoes: White),
            new("Jogger", 0x20b0e8, 0x20b0e8, front: Zip(Navy), shoes: White),
            new("Forward", 0xffc828, 0x7038b0, front: Number("23", 0x7038b0), shoes: 0xe83c34),
            new("Lifter", 0x34303c, 0xe83c34, front: Star(0xe83c34), shoes: White),
            new("Rower", 0x48c858, White, Hoops(White), shoes: Navy),
            new("Red corner", 0xe83c34, White, front: Number("1", White), shoes: 0xe83c34),
            new("Referee", White, 0x34303c, Stripes(0x34303c, 15), BowTie(0xe83c34)),
            new("Coach", 0xff7c24, 0xff7c24, front: Zip(Navy), shoes: White),
            new("Dancer", 0xffb838, 0xe038a8, TigerStripes, shoes: White),
            new("Blue corner", 0x3060e0, White, front: Number("88", White), shoes: 0x3060e0),
        ],
        FigureLooks.PatronFaces,
        [
            Headwear.Sweatband(0xff4c8c), Headwear.Sweatband(White), Headwear.Sweatband(0xe83c34),
            Headwear.Sweatband(0x48e858), Headwear.BaseballCap(0xe83c34), Headwear.BaseballCap(0x3060e0),
            Headwear.Curls, Headwear.Mohawk(0xffd030),
        ],
        Weapons.GymEasy,
        Weapons.GymHard);
}
