using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>Draws the passes that cover a whole picture.</summary>
internal sealed class PassPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private static readonly Texture NoGrain = new(1, 1, canvas => canvas.Clear(SKColors.White));

    private readonly ShaderProgram finish = new(gl, "pass", "FINISH");
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? overlay;
    private RenderTarget? copy;

    /// <summary>Mixes an overlay into the picture that is being drawn.</summary>
    public void Overlay(OverlayPass pass, RenderTarget picture)
    {
        if (pass.Texture is null)
        {
            return;
        }

        if (copy is null || (copy.Width, copy.Height) != (picture.Width, picture.Height))
        {
            copy = new RenderTarget(picture.Width, picture.Height) { HasDepth = false };
        }

        gl.ActiveTexture(TextureUnit.Texture2);
        textures[pass.Noise ?? NoGrain].Bind();
        gl.ActiveTexture(TextureUnit.Texture1);
        textures[pass.Texture].Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
        textures[copy].CopyCurrentPicture();
        (overlay ??= new ShaderProgram(gl, "pass")).Use();
        overlay.SetItem(pass.UvTransform, new Vector4(pass.UvOffset, pass.Intensity, (int)pass.Mix));
        Cover();
    }

    /// <summary>Puts the cameras' picture on the screen.</summary>
    public void Finish(RenderTarget picture, float vignette)
    {
        textures[picture].Bind();
        finish.Use();
        finish.SetItem(new Vector4(picture.Width, picture.Height, vignette, 0));
        Cover();
    }

    private void Cover()
    {
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
