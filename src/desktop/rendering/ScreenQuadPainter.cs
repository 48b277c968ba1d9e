/*
 * Turns a list of screen quads into clipped, blended draws. Paint gathers corners until the next
 * quad differs in texture or clip, then Flush draws the run and empties the list. Quads are never
 * reordered, so later ones cover earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>Lays the widgets' quads over the finished picture, one draw for each run that shares a texture and a clip.</summary>
internal sealed class ScreenQuadPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram plain = new(gl, "quad"), textured = new(gl, "quad", "TEXTURED");
    private readonly QuadStream<Corner> stream = new(gl, floats: [4]);
    /// <summary>
    /// Empty between runs; reused to spare an allocation for each.
    /// </summary>
    private readonly List<Corner> corners = [];

    public void Paint(ReadOnlySpan<ScreenQuad> quads, Vector2 screen)
    {
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly ScreenQuad quad = ref quads[i];
            var color = PackedColor.From(quad.Color);
            corners.Add(new Corner(quad.TopLeft, quad.Uv.Min, color));
            corners.Add(new Corner(quad.TopRight, new Vector2(quad.Uv.Right, quad.Uv.Y), color));
            corners.Add(new Corner(quad.BottomRight, quad.Uv.Max, color));
            corners.Add(new Corner(quad.BottomLeft, new Vector2(quad.Uv.X, quad.Uv.Bottom), color));
            // The end of the list is tested first, which keeps the look-ahead inside the span.
            if (i + 1 == quads.Length || quads[i + 1].Texture != quad.Texture || quads[i + 1].Clip != quad.Clip)
            {
                Flush(quad.Texture, quad.Clip.Intersect(new Rect(Vector2.Zero, screen)), screen);
            }
        }

        // Left on, the scissor would also cut the next frame's clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Flush(Texture? texture, Rect clip, Vector2 screen)
    {
        ShaderProgram program = texture is null ? plain : textured;
        program.Use();
        program.SetScene(screen.AsVector4());
        if (texture is not null)
        {
            textures[texture].Bind();
        }

        Vector2 min = Vector2.Round(clip.Min), max = Vector2.Round(clip.Max);
        // OpenGL counts rows from the bottom: on a screen 720 high, a clip that ends at 200 starts
        // at 520. Rounding the edges rather than the size lets neighbouring clips meet without a
        // gap.
        gl.Scissor((int)min.X, (int)(screen.Y - max.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        stream.DrawQuads(CollectionsMarshal.AsSpan(corners));
        corners.Clear();
    }

    /// <summary>
    /// The order must match the stream's layout: four floats for both vectors, then the colour's
    /// four bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, PackedColor Color);
}
