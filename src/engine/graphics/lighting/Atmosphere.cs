namespace Quarlton.Engine.Graphics;

/// <summary>The light of a place that comes from no lamp, and the air that it is seen through.</summary>
public sealed record Atmosphere
{
    /// <summary>Even, neutral light that shows a model well with no lamp at all.</summary>
    public static Atmosphere Studio { get; } = new();

    /// <summary>Light from above.</summary>
    public Color Sky { get; init; } = Color.Hex(0xb8b0a8);

    /// <summary>Light from below.</summary>
    public Color Ground { get; init; } = Color.Hex(0x5c4c44);

    /// <summary>Light from the viewer, which keeps faces readable under lamps. Scenery gets none.</summary>
    public Color Fill { get; init; } = Color.Hex(0x989088);

    /// <summary>Light along the edges of figures and props, which lifts them off the background.</summary>
    public Color Rim { get; init; } = Color.Hex(0x8c7860);

    public Color Fog { get; init; } = Color.Black;

    /// <summary>The share of fog that each metre adds.</summary>
    public float FogDensity { get; init; }

    /// <summary>How far the corners of the screen are darkened, from 0 to 1.</summary>
    public float Vignette { get; init; } = 0.35f;
}
