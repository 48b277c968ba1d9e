/*
 * Holds the bar's signs, windows and framed pictures as props, made once when the class is first
 * used and shared by whoever hangs them. A framed picture is drawn on a sheet 100 units wide whose
 * height follows from the frame's proportions. Strokes are painted in the order written, so
 * backgrounds come first and later shapes cover earlier ones.
 */
using static Quarlton.Content.Palette;
using static Quarlton.Content.Pictures;

namespace Quarlton.Content;

/// <summary>What hangs on the bar's walls.</summary>
internal static class BarPictures
{
    public static Prop Name { get; } = Neon("QUARLTON'S", 3.6f, 0.62f, Color.Hex(0xff5a48));
    public static Prop Pool { get; } = Neon("POOL", 1.4f, 0.5f, Color.Hex(0x48e0ff));
    public static Prop Exit { get; } = Neon("EXIT", 1.2f, 0.46f, Color.Hex(0x58f080));
    public static Prop MoonlitWindow { get; } = NightWindow(Color.Hex(0xb83430), moon: true);
    public static Prop Window { get; } = NightWindow(Color.Hex(0xb83430), moon: false);

    public static Prop HouseRule { get; } = Framed(1.1f, 0.8f, Walnut, brush =>
    {
        // A frame of 1.1 by 0.8 makes the sheet 100 by about 72.7, so 74 reaches past the lower
        // edge and leaves no gap.
        brush.Box(Cream, 0, 0, 100, 74);
        Write(brush, "POSITIVELY", 50, 14, 12, Soot);
        Write(brush, "NO", 50, 36, 27, Red);
        Write(brush, "FIGHTING", 50, 59, 17, Soot);
    });

    public static Prop FightNight { get; } = Framed(0.85f, 1.2f, Soot, brush =>
    {
        // The same sum for 0.85 by 1.2 gives a height of about 141.2, hence 142. A frame with
        // other proportions needs new numbers here and for the text.
        brush.Box(Color.Hex(0xf8c848), 0, 0, 100, 142);
        brush.Shape(Color.Hex(0xfff0b0), "M50 36l9 18 20-9-6 20 20 8-19 9 8 20-21-7-11 18-9-19-21 8 7-20-20-9 20-8-7-20 21 9z");
        brush.Box(Cream, 37, 86, 26, 15, 3);
        brush.Oval(Red, 51, 70, 19, 21);
        brush.Oval(Red.Shade(0.8f), 33, 77, 7, 11);
        Write(brush, "FIGHT NIGHT", 50, 19, 17, Soot);
        Write(brush, "EVERY NIGHT", 50, 127, 12, Red);
    });

    public static Prop Ale { get; } = Framed(0.85f, 1.2f, Brass, brush =>
    {
        brush.Box(Color.Hex(0x24508c), 0, 0, 100, 142);
        brush.Dot(Color.Hex(0x3c78c8), 50, 60, 42);
        brush.Line(Cream, 6, "M64 50q20 0 18 16t-18 14");
        brush.Box(Color.Hex(0xffb820), 28, 42, 38, 50, 5);
        // Four dots of foam at x 31, 42, 53 and 64, with y going 41, 37, 41, 37. They hide the top
        // edge of the glass, which lies at 42.
        for (int bubble = 0; bubble < 4; bubble++)
            brush.Dot(Color.White, 31 + bubble * 11, 41 - bubble % 2 * 4, 9);
        Write(brush, "OLD KNUCKLE", 50, 114, 14, Cream);
        Write(brush, "PALE ALE", 50, 130, 11, Brass);
    });

    public static Prop Founder { get; } = Framed(1.2f, 1.2f, Brass, brush =>
    {
        Color skin = Color.Hex(0xf0b088);
        brush.Box(Color.Hex(0x8c2c38), 0, 0, 100, 100);
        brush.Oval(Color.Hex(0xd86850), 50, 45, 34, 34, blur: 10);
        brush.Oval(Color.Hex(0x28386c), 50, 100, 38, 30);
        brush.Dot(skin, 50, 50, 24);
        brush.Dot(Color.Hex(0x7c48a0), 60, 45, 8);
        // One stroke is 0.1 long and the other 8, so one eye is a speck and the other a shut line
        // across the purple dot.
        brush.Line(Soot, 4, "M40 45h.1M56 45h8");
        brush.Shape(Cream, "M50 56q-14-4-22 8q14 4 22-3q8 7 22 3q-8-12-22-8z");
        // The nose follows the moustache so that it lies on top of it.
        brush.Dot(skin.Shade(0.88f), 50, 53, 5);
        brush.Shape(Soot, "M22 34v-5h11V8h34v21h11v5z");
        Write(brush, "OUR FOUNDER", 50, 90, 10, Brass);
    });

    public static Prop Ship { get; } = Framed(1.5f, 0.95f, Brass, brush =>
    {
        brush.Box(Color.Hex(0xf8c890), 0, 0, 100, 64);
        brush.Dot(Color.Hex(0xfff4d0), 78, 30, 10);
        brush.Shape(Walnut, "M22 39h42l-8 11h-28zM42 7h1.5v33h-1.5z");
        brush.Shape(Color.White, "M45 9q17 12 15 27h-15zM41 13q-13 10-15 23h15z");
        // Painted last to cover the foot of the hull. Six arcs of 17 make 102, so the waves run
        // past the right edge before the path closes.
        brush.Shape(Color.Hex(0x2c7c9c), "M0 47q8-6 17 0t17 0t17 0t17 0t17 0t17 0V64H0z");
    });
}
