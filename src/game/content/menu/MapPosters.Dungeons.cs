/*
 * Paints the Dungeon and Crypt posters as two static textures. Each passes its colours and a
 * furnishing callback to Poster, which has already laid down ceiling, walls and floor when the
 * callback runs. The callbacks paint from back to front, so a later shape covers an earlier one
 * and the order of the lines matters. BothSides paints the right half and its mirror image, and
 * Local adds a figure in a lower corner at the end.
 */
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

// The two maps with a pit.
internal static partial class MapPosters
{
    public static readonly Texture Dungeon = Poster(0x6c4838, 0x4c485c, 0xa8886c, brush =>
    {
        Color sand = Color.Hex(0xd8b078), ogre = Color.Hex(0xb86048), lava = Color.Hex(0xff6414), hot = Color.Hex(0xffd840);
        // The blocks must precede ShadeSides, which darkens whatever is already on the side walls.
        Blocks(brush, 0x847c94);
        ShadeSides(brush);
        Tiles(brush, 11, 0.14f, (column, row) => Color.Hex(0xb08c70).Varied(0.14f, column, row));
        Shine(brush, 0xff8030, 0, 58, 26);
        // The strip widens from 13 to 22 towards the viewer to follow the floor's perspective; the
        // brass lines further down trace its edges.
        brush.Shape(Red, "M-13 79H13L22 100H-22Z");
        // The iron rim goes first, then the slightly smaller lava, then the blurred hot spot, so a
        // border of iron stays visible.
        brush.Shape(Iron, "M-23 66H23L33 79H-33Z");
        brush.Shape(lava, "M-21 67.5H21L29 77H-29Z");
        brush.Oval(hot, 0, 72, 16, 3, blur: 1.5f);
        brush.Box(ogre, -15, 22, 30, 29, 11);
        brush.BothSides(side =>
        {
            side.Line(sand, 5, "M0 10Q50 10 53 38V70");
            side.Shape(Relics.Bone, "M7 24Q17 22 15 12Q23 24 13 29Z");
            side.Shape(ogre, "M14 32L23 29L14 39Z");
            side.Oval(hot, 6.5f, 33, 3.4f, 2.4f);
            side.Line(Soot, 1.2f, "M6 32v2");
            side.Line(ogre.Shade(0.55f), 2.4f, "M2 32L11 28");
            side.Shape(Red, "M28 24h11V44l-5.5-4L28 44Z");
            side.Shape(Brass, "M30 34v-5l2 2l1.5-3l1.5 3l2-2v5z");
            side.Line(Brass, 1.2f, "M13 80L21 100");
            Fire(side, Flame.Wood, 33, 58);
        });
        brush.Dot(ogre.Shade(1.15f), 0, 37.5f, 3);
        // The dark mouth, the lava and its hot core come in that order, so the stream starts
        // inside the mouth at 44 and runs to 72, within the pit. The teeth follow, as they hang in
        // front of the stream.
        brush.Box(Color.Hex(0x601408), -10, 41, 20, 7, 3.5f);
        brush.Shape(lava, "M-6 44H6V66L9 72H-9L-6 66Z");
        brush.Line(hot, 5, "M0 47V70");
        brush.BothSides(side => side.Shape(Relics.Bone, "M7 49L10 38L11.5 49ZM1 41h4L3 45Z"));
        Local(brush, -39, 0xf0b088, 0x2860d0, hat =>
        {
            // The horns come before the helmet, which covers their roots.
            hat.BothSides(side => side.Shape(Relics.Bone, "M9 -15Q16 -15 16 -24Q22 -11 11 -9Z"));
            hat.Shape(Steel, "M-13 -7q0-13 13-13t13 13z");
        });
    });

    public static readonly Texture Crypt = Poster(0x28246c, 0x483878, 0x5c5088, brush =>
    {
        Color lilac = Color.Hex(0xb8acd8), verdigris = Color.Hex(0x38b8a0);
        // The stars reach down to 14, but at x = 48 the side wall already begins near 13.3.
        // Blocks, painted next, hides those that fall on the wall.
        for (int star = 0; star < 24; star++)
            brush.Dot(Cream, Scatter(star) * 96 - 48, Scatter(star, 1) * 14, 0.6f);
        Blocks(brush, 0x7858b8);
        ShadeSides(brush);
        // Comparing the remainder with 0 also works for the negative columns, where an odd sum
        // gives -1.
        Tiles(brush, 9, 0.11f, (column, row) => Color.Hex((column + row) % 2 == 0 ? 0xa8a0c8u : 0x504480u));
        // The dark disc of 14.4 on the pale one of 16 leaves a ring 1.6 wide.
        brush.Dot(lilac, 0, 37, 16);
        brush.Dot(Soot, 0, 37, 14.4f);
        // Twelve petals at steps of 30 degrees close the circle. Each is painted 9.8 below the
        // centre and turned about it, with even ones pink and odd ones blue.
        for (int petal = 0; petal < 12; petal++)
            brush.At(0, 37, turned => turned.Oval(Color.Hex(petal % 2 == 0 ? 0xff58b0u : 0x48b8ffu), 0, 9.8f, 2.3f, 4), petal * 30);
        brush.Dot(Relics.Bone, 0, 36.4f, 4.4f);
        brush.Box(Relics.Bone, -2.4f, 38, 4.8f, 4, 1);
        Shine(brush, 0x40f080, 0, 70, 18);
        brush.Shape(verdigris, "M-18 69H18L27 83H-27Z");
        brush.Shape(Color.Hex(0x48e050), "M-16 71H16L23 80.5H-23Z");
        brush.Oval(Color.Hex(0xd8ff80), 0, 76, 12, 2.6f, blur: 1.5f);
        brush.BothSides(side =>
        {
            side.Dot(Soot, 1.8f, 36.6f, 1.2f);
            // Height grows as the top rises, so the pipes share a foot at 66, the floor line: pipe
            // 0 runs from 44 for 22, pipe 3 from 29 for 37. A step of 3.4 leaves 0.5 between pipes
            // 2.9 wide.
            for (int pipe = 0; pipe < 4; pipe++)
                side.Box(Brass.Varied(0.12f, pipe), 19 + pipe * 3.4f, 44 - pipe * 5, 2.9f, 22 + pipe * 5, 1);
            side.Line(lilac, 4.5f, "M0 7Q38 7 41 36");
            side.Box(lilac, 36.5f, 34, 9, 43, 1);
            side.Box(verdigris, 35, 33, 12, 4, 1);
            side.Box(verdigris, 35, 74, 12, 4, 1);
            Fire(side, Flame.Ghostly, 56, 42);
        });
        // The ghost comes after the pipes because it floats in front of the left-hand ones.
        brush.Shape(Color.Hex(0xe0fff0), "M-33 66Q-27 60 -28 53a6.5 6.5 0 0 1 13 0q0 9-5 13l-3-2l-3 3l-3-2z");
        brush.Line(Soot, 2, "M-23.5 53v.6M-19 53v.6M-21.2 57.5v1");
        Local(brush, 38, 0x88c060, 0x34303c, hat =>
        {
            hat.Shape(Soot, "M-16 -7v-3h7V-26H9V-10h7v3z");
            hat.Box(Brass, -9, -13.5f, 18, 3);
        });
    });
}
