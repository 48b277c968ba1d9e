/*
 * Holds the colours that the mesh, halo, particles and light of one fire share, with two ready
 * palettes.
 */
namespace Quarlton.Content;

/// <summary>The colours of a fire.</summary>
internal sealed record Flame(Color Core, Color Tip, Color Halo, Color Light)
{
    public static readonly Flame Wood = new(Color.Hex(0xffc040), Color.Hex(0xe02808), Color.Hex(0xff7828), Color.Hex(0xffbc78));
    public static readonly Flame Ghostly = new(Color.Hex(0x90ffb0), Color.Hex(0x0890a0), Color.Hex(0x28e098), Color.Hex(0x88ffc8));
}
