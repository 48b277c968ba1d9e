using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>Draws what one camera sees, in the order that is right and shades the fewest pixels.</summary>
internal sealed class ViewPainter(GL gl, MeshPainter meshes)
{
    private readonly ShaderProgram spriteProgram = new(gl, "sprite");
    private readonly QuadStream<SpriteVertex> sprites = new(gl, floats: [3, 3]);

    /// <summary>Sort keys, each with its draw's index in the low bits.</summary>
    private readonly List<long> order = [];

    private bool rehearsed;

    public void Paint(View view, Color? background, float aspect)
    {
        if (!rehearsed)
        {
            Rehearse(view);
            rehearsed = true;
        }

        gl.DepthMask(true);
        Color clear = background ?? default;
        gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, clear.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        meshes.Begin(view);
        PaintSolids(CollectionsMarshal.AsSpan(view.Solids));
        gl.Flush();
        foreach (ref Draw outline in CollectionsMarshal.AsSpan(view.Outlines))
        {
            meshes.DrawOutline(outline, aspect);
        }

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        foreach (ref Draw decal in CollectionsMarshal.AsSpan(view.Decals))
        {
            meshes.Draw(decal);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        PaintSprites(view, view.Shadows);
        PaintTranslucents(CollectionsMarshal.AsSpan(view.Translucents));
        PaintSprites(view, view.Sprites);
        gl.Disable(EnableCap.DepthTest);
        sprites.DrawLines(CollectionsMarshal.AsSpan(view.Lines));
    }

    /// <summary>Adds shapeless draws of the kinds that first occur in mid-fight, so that their shaders are not compiled then.</summary>
    private static void Rehearse(View view)
    {
        var nothing = new Draw { Geometry = Mesh.Quad.At(MeshDetail.Near) };
        var stain = new Surface(new Material { Texture = new Texture(4, 4, _ => { }), Blending = Blending.Alpha });
        view.Outlines.Add(nothing with { OutlineWidth = 1 });
        view.Decals.Add(nothing with { Kind = DrawKind.Baked, Surface = stain });
        view.Translucents.Add(nothing with { Surface = stain });
        view.Solids.Add(nothing with { Surface = stain with { Blending = Blending.Opaque } });
    }

    private static long Centimetres(in Draw draw) => (long)MathF.Min(draw.Distance * 100, ushort.MaxValue);

    private static int IndexOf(long key) => (int)(key & 0xFFFFF);

    // Near things go first, so that the depth test spares the shading of what they hide. Far ones cover few pixels, so they go
    // last, grouped to change little state, and a software card has nothing left to fill when the list ends.
    private void PaintSolids(Span<Draw> draws)
    {
        order.Clear();
        for (int i = 0; i < draws.Length; i++)
        {
            ref Draw draw = ref draws[i];
            (long group, long place) = draw switch
            {
                { InFront: true } => (0, Centimetres(draw)),
                { Kind: DrawKind.Baked } => (2, Centimetres(draw)),
                { Kind: DrawKind.Figure, Detail: >= MeshDetail.Far } => (draw.Surface.Texture is null ? 3 : 4, Centimetres(draw)),
                _ when MeshPainter.CanBatch(draw) => (5, (long)draw.Geometry.Id * 16 + draw.Slot),
                _ => (1, Centimetres(draw)),
            };
            order.Add(group << 58 | place << 20 | (long)i);
        }

        order.Sort();
        for (int i = 0; i < order.Count; i++)
        {
            ref Draw draw = ref draws[IndexOf(order[i])];
            if (!MeshPainter.CanBatch(draw))
            {
                meshes.Draw(draw);
                continue;
            }

            meshes.AddInstance(draw);
            if (i + 1 == order.Count || order[i + 1] >> 20 != order[i] >> 20)
            {
                meshes.DrawInstances(draw);
            }
        }
    }

    private void PaintTranslucents(Span<Draw> draws)
    {
        order.Clear();
        for (int i = 0; i < draws.Length; i++)
        {
            order.Add(-Centimetres(draws[i]) << 20 | (long)i);
        }

        order.Sort();
        foreach (long key in order)
        {
            meshes.Draw(draws[IndexOf(key)]);
        }
    }

    private void PaintSprites(View view, List<SpriteVertex> corners)
    {
        meshes.Reset();
        gl.Disable(EnableCap.CullFace);
        spriteProgram.Use();
        spriteProgram.SetViewProjection(view.ViewProjection);
        sprites.DrawQuads(CollectionsMarshal.AsSpan(corners));
    }
}
