/*
 * Defines the dungeon's crowd once, as a static bundle of outfits, faces, headwear and two weapon
 * sets; patterns and trimmings are combined with +.
 */
using static Quarlton.Content.Cloth;

namespace Quarlton.Content;

/// <summary>The castle's guards, and those whom they were meant to keep locked up.</summary>
internal static class DungeonCrowd
{
    private const uint Steel = 0xb4c0d0, Linen = 0xfaf0dc, Gold = 0xf6c83a, Hide = 0x5a3c28;

    /// <summary>
    /// Faces are the patrons' in reverse order, less those with glasses; the shared list itself is
    /// left as it is. KettleHelmet stands twice among the seven hats, so an even draw gives it two
    /// chances in seven.
    /// </summary>
    public static readonly Crowd Garrison = new(
        [
            new("Guard", Steel, 0x3c3a52, Mail, Tabard(0x2860d0, Gold)),
            new("Jester", 0x38b060, 0x7038b0, Diamonds(Gold), Collar(0xe03c48), shoes: 0xe03c48),
            new("Crusader", Steel, Hide, Mail, Tabard(Linen, 0xd83030)),
            new("Poacher", 0x48a048, Hide, front: Laces),
            new("Baron", 0x8440c0, 0x38304c, front: Lapels(Gold, Linen) + Amulet(0xe03048)),
            new("Sergeant", Steel, 0x3c3a52, Mail, Tabard(0x18a098, Linen)),
            new("Convict", Linen, 0x54505c, Hoops(0x34303c)),
            new("Gaoler", 0x3c3844, Hide, front: Braces(0xb87c40) + Laces),
        ],
        [.. FigureLooks.PatronFaces.Reverse().Where(face => face.Mark != FaceMark.Glasses)],
        [
            Headwear.KettleHelmet(), Headwear.KettleHelmet(), Headwear.PlumedHelmet(0xe03c48), Headwear.PlumedHelmet(0x38a0f0),
            Headwear.HornedHelmet(), Headwear.JestersCap(), Headwear.Crown(),
        ],
        Weapons.DungeonEasy,
        Weapons.DungeonHard);
}
