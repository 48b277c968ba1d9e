/*
 * Packs one draw for the card: MeshPainter passes it to a program for a single draw or lists it in
 * the instance buffer for a batch. Field order and sizes must match the eight groups of four
 * floats in GpuMesh.ReadInstances.
 */
using System.Runtime.InteropServices;

namespace Quarlton.Desktop;

/// <summary>The eight vectors that mesh.glsl reads for each draw or instance.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct DrawData(in Draw draw, Vector2 outlineSize = default)
{
    private readonly Placement placement = draw.Placement;
    /// <summary>
    /// An opaque surface gets alpha 1, whatever its tint holds.
    /// </summary>
    private readonly Vector4 tint = draw.Surface.Blending == Blending.Opaque ? draw.Tint with { W = 1 } : draw.Tint;
    private readonly Vector4 towardsAndGloss = new(draw.Light.Towards, draw.Gloss);
    private readonly Vector4 keyAndMetal = new(draw.Light.Key, draw.Metal);
    private readonly Vector4 evenAndUnlit = new(draw.Light.Even, draw.Unlit ? 1 : 0);
    private readonly Vector2 stickerAndCovers = new(draw.Surface.Sticker ? 1 : 0, draw.Surface.Blending == Blending.Additive ? 0 : 1);
    private readonly Vector2 outlineSize = outlineSize;
}
