namespace Quarlton.Content;

/// <summary>The gym's club colours.</summary>
internal static class GymPaints
{
    public static readonly Color White = Color.Hex(0xfaf6ee), Sky = Color.Hex(0x30a8e0), Navy = Color.Hex(0x28386c);
    public static readonly Color Rubber = Color.Hex(0x3c3846);
    public static readonly Color Orange = Color.Hex(0xff6c30), Yellow = Color.Hex(0xffcc38), Pink = Color.Hex(0xff60a0);
    public static readonly Color Lime = Color.Hex(0x70d048);
    public static readonly Color Violet = Color.Hex(0x9860e0), Buff = Color.Hex(0xfff0d4), Daylight = Color.Hex(0xfff0d0);
    public static readonly Color[] Bright = [Orange, Yellow, Lime, Sky, Pink];
}
