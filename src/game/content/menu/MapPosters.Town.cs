/*
 * Paints the Bar and Gym posters as two static textures on the room that Poster prepares. The
 * callbacks work from the far wall to the foreground, so moving a line can hide or uncover
 * something. Symmetrical furniture goes through BothSides, which mirrors the right half, and the
 * lone foreground pieces and the figure come last.
 */
using static Quarlton.Content.GymPaints;
using static Quarlton.Content.Palette;

namespace Quarlton.Content;

// The two maps in town.
internal static partial class MapPosters
{
    public static readonly Texture Bar = Poster(0x8c5430, 0x3f8f84, 0xb47c4e, brush =>
    {
        Tiles(brush, 6, 0.24f, (column, row) => Color.Hex(0xb4743e).Varied(0.12f, column, row));
        // The stripes are plain boxes from 0 to 80, taller than the wall, and Within trims them to
        // its outline so that they stay off the ceiling and floor.
        brush.Within(Walls, walls => walls.BothSides(side =>
        {
            for (int stripe = 0; stripe < 11; stripe++)
                side.Box(Color.Hex(0x4ea393), 1.5f + stripe * 6, 0, 3, 80);
            // The panel starts at -1 so that it overlaps its mirror image and no seam shows in the
            // middle.
            side.Shape(Mahogany, "M-1 53H44L66 56V80H-1Z");
        }));
        ShadeSides(brush);
        brush.Line(Walnut, 3, "M-66 4H66M-45 15H45");
        brush.Box(Mahogany, -34, 28, 68, 27, 1);
        // Bottles stand on the lower edge of their lit shelf: shelf 0 spans 30 to 37 and its
        // bottles have their base at 37. They are 6.2 tall, so they fit under the shelf above.
        for (int shelf = 0; shelf < 3; shelf++)
        {
            brush.Box(Color.Hex(0xf0a850), -32, 30 + shelf * 8, 64, 7);
            for (int bottle = 0; bottle < 15; bottle++)
            {
                // Scatter has to stay below 1 here, since the cast must give an index from 0 to 4.
                // The bottle and shelf numbers are its only input.
                Color glass = ((Color[])[Green, Red, Cream, Blue, Walnut])[(int)(Scatter(bottle, shelf) * 5)];
                brush.At(bottle * 4.2f - 29.4f, 37 + shelf * 8, place =>
                    place.Shape(glass, "M-1.3 0V-3.6L-.5 -4.6V-6.2H.5V-4.6L1.3 -3.6V0Z"));
            }
        }

        brush.Box(Soot, -21, 18.5f, 42, 8.5f, 1.5f);
        Pictures.Write(brush, "QUARLTON'S", 0, 22.7f, 6, Color.Hex(0xff8878));
        brush.Box(Walnut, -38, 56, 76, 14);
        brush.Box(Pine, -40, 54, 80, 3.4f, 1.5f);
        brush.BothSides(side =>
        {
            // The glow lies behind the lamp. The shade comes last and peaks at 19.5, so it covers
            // the cord's end at 20 and the top of the bulb.
            Shine(side, 0xffc060, 42, 30, 12);
            side.Line(Soot, 0.7f, "M42 0V20");
            side.Dot(Cream, 42, 26, 2.6f);
            side.Shape(Green, "M33 26Q42 13 51 26Z");
        });
        brush.Box(Mahogany, 32, 82, 7, 20);
        // The darker oval 1.5 lower shows below the top one as the table's thickness. The mug
        // spans 68 to 80, which puts its base on the middle of the table top.
        brush.Oval(Oak, 36, 81.5f, 24, 6.5f);
        brush.Oval(Pine, 36, 80, 24, 6);
        brush.Box(Color.Hex(0xffb820), 29, 68, 8, 12, 1.5f);
        brush.Oval(Color.White, 33, 68, 4.8f, 2.6f);
        Local(brush, -34, 0xf0b088, 0xd23a30, hat => hat.Shape(Walnut, "M-16 -7v-3h6q0-11 10-11t10 11h6v3z"));
    });

    public static readonly Texture Gym = Poster(0xa8dcfc, 0xfff0d4, 0xf0c488, brush =>
    {
        Tiles(brush, 6, 0.24f, (column, row) => Color.Hex(0xe8bc80).Varied(0.08f, column, row));
        brush.BothSides(side =>
        {
            // Yellow, orange and blue overlap, each starting lower than the last. At the middle
            // this leaves yellow from 48 to 50.5 and orange from there to 54.
            side.Shape(Yellow, "M-1 48H44L66 49V76L44 66H-1Z");
            side.Shape(Orange, "M-1 50.5H44L66 53V76L44 66H-1Z");
            side.Shape(Sky, "M-1 54H44L66 58V76L44 66H-1ZM-1 16H44L66 1V10L44 22H-1Z");
            side.Box(Navy, 25, 27, 17, 15);
            side.Box(Color.Hex(0x90d4ff), 26, 28, 7, 13);
            side.Box(Color.Hex(0x90d4ff), 34, 28, 7, 13);
        });
        ShadeSides(brush);
        brush.Box(Navy, -22, 26, 44, 11, 1);
        Pictures.Write(brush, "IRON JAW GYM", 0, 31.5f, 5.2f, White);
        brush.Shape(Blue, "M-22 64H22L29 73H-29Z");
        brush.Shape(Red, "M-29 73H29L31 78H-31Z");
        brush.BothSides(side =>
        {
            // The ropes come before the posts, which cover the bends at 21 and the ends at 27.
            side.Line(Red, 1.2f, "M0 49H21L27 52");
            side.Line(White, 1.2f, "M0 54H21L27 58");
            side.Line(Navy, 1.2f, "M0 59H21L27 64");
            side.Line(Navy, 2.6f, "M21 48V63");
            side.Line(Red, 3.8f, "M27 51V71");
            side.Line(Steel, 0.7f, "M50 8V40");
            side.Box(Red, 45, 38, 10, 23, 3.5f);
            side.Box(White, 45, 45, 10, 4);
            side.Line(Orange, 1.4f, "M0 1H66M0 8H66M0 8l8-7l8 7l8-7l8 7l8-7l8 7l8-7l8 7");
            // The flags hang along half a sine wave, so each side sags by itself: flag 0 is at
            // about 10, flags 3 and 4 at about 13.9. Bright needs at least five colours for the
            // remainder to index.
            for (int flag = 0; flag < 8; flag++)
                side.At(4 + flag * 8.2f, 9 + 5 * float.SinPi((flag + 0.5f) / 8), place =>
                    place.Shape(Bright[flag % 5], "M-3.4 0h6.8L0 7Z"));
        });
        brush.Dot(Pink, -42, 85, 10);
        brush.Oval(Color.White.WithAlpha(0.5f), -45, 80, 4, 2.5f, blur: 1);
        Local(brush, 34, 0xc88858, 0xff7c24, hat => hat.Box(Pink, -12, -11, 24, 4.5f, 2));
    });
}
