namespace Quarlton.Content;

/// <summary>The colours and measures of the whole interface: dark wood, brass, and fat painted buttons.</summary>
public static class Theme
{
    public const float TitleSize = 32, HeadingSize = 24, BodySize = 20, SmallSize = 16;
    public const float ControlHeight = 56, Gap = 12, Margin = 24;

    /// <summary>Canvas orders, back to front.</summary>
    public const int NameTagOrder = -10, ControlsOrder = 0, HudOrder = 10, MenuOrder = 20, DialogOrder = 30;

    /// <inheritdoc cref="NameTagOrder"/>
    public const int ListOrder = 50, ToastOrder = 60, CurtainOrder = 100, SystemOrder = 110;

    public static readonly Color Ink = Color.Hex(0x24120E), Cream = Color.Hex(0xFFF3DC), Muted = Color.Hex(0xD9B99B);
    public static readonly Color Walnut = Color.Hex(0x4B2A20), Well = Color.Hex(0x2F1913), Wood = Color.Hex(0x8E5836);
    public static readonly Color Gold = Color.Hex(0xFFCB3D), Orange = Color.Hex(0xFF962B), Red = Color.Hex(0xEF4A3C);
    public static readonly Color Green = Color.Hex(0x63C844), Teal = Color.Hex(0x27BBAB), Blue = Color.Hex(0x459EF0);
    public static readonly Color Plum = Color.Hex(0xB066DB);

    /// <summary>Laid over the scene behind a dialog.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.72f);

    /// <summary>Behind things that lie directly on the scene.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.66f);
}
