namespace Quarlton.Content;

/// <summary>The paints that the maps share.</summary>
internal static class Palette
{
    public static readonly Color Pine = Color.Hex(0xdca262), Oak = Color.Hex(0xb8763e);
    public static readonly Color Mahogany = Color.Hex(0x8c4a2a), Walnut = Color.Hex(0x5e3822);
    public static readonly Color Brass = Color.Hex(0xf0b848), Iron = Color.Hex(0x484652), Steel = Color.Hex(0xc4ccd8);
    public static readonly Color Red = Color.Hex(0xd23a30), Green = Color.Hex(0x2c8a58), Blue = Color.Hex(0x3c78c8);
    public static readonly Color Cream = Color.Hex(0xfff0d0), Soot = Color.Hex(0x221a1c);
    public static readonly Color Stone = Color.Hex(0x9a8f88), Brick = Color.Hex(0xb05a40);
    public static readonly Color Lamplight = Color.Hex(0xffdca8), Firelight = Color.Hex(0xffa050), Moonlight = Color.Hex(0x86a8ff);

    /// <summary>A number from 0 to 1 that depends only on the two given, for variety that is the same on every build of a mesh.</summary>
    public static float Scatter(int a, int b = 0)
    {
        uint mixed = (uint)a * 0x9E3779B1 ^ (uint)(b + 17) * 0x85EBCA77;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 13) * 0x297A2D39;
        return (mixed >> 8) / 16777216f;
    }

    /// <summary>The colour, lighter or darker by up to <paramref name="amount"/>, as <see cref="Scatter"/> has it.</summary>
    public static Color Varied(this Color color, float amount, int a, int b = 0) => color.Shade(1 + amount * (2 * Scatter(a, b) - 1));
}
