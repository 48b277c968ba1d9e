/*
 * Draws full-screen passes with shader programs and no vertex data. Overlay blends a textured pass
 * into the framebuffer that the caller has already bound, while Finish samples the completed
 * picture and writes it to whatever framebuffer is bound then. Renderer calls Overlay for the
 * passes of each camera and Finish once the cameras are done. Both end in Cover, which issues the
 * draw.
 */
using Silk.NET.OpenGL;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>Draws the passes that cover a whole picture.</summary>
internal sealed class PassPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram finish = new(gl, "pass", "FINISH");
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even one that has no
    /// attributes.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Dictionary<(bool Grain, bool Contrast), ShaderProgram> overlays = [];
    /// <summary>
    /// Kept between calls and replaced when a picture of another size comes in.
    /// </summary>
    private RenderTarget? copy;

    /// <summary>Mixes an overlay into the picture that is being drawn.</summary>
    public void Overlay(OverlayPass pass, RenderTarget picture)
    {
        if (pass.Texture is null)
        {
            return;
        }

        (bool Grain, bool Contrast) variant = (pass.Noise is not null, pass.Mix == OverlayMix.Overlay);
        // A variant is compiled the first time a pass needs it, and the two flags allow four at
        // most.
        if (!overlays.TryGetValue(variant, out ShaderProgram? program))
        {
            overlays[variant] = program = new(gl, "pass", variant.Grain ? "GRAIN" : "SMOOTH", variant.Contrast ? "CONTRAST" : "PLAIN");
        }

        // The units match the numbers that ShaderProgram gives to "grain" (2) and "overlay" (1).
        // Unit 0 must be active at the end, because Finish and ScreenQuadPainter bind their
        // textures without choosing a unit.
        gl.ActiveTexture(TextureUnit.Texture2);
        textures[pass.Noise ?? pass.Texture].Bind();
        gl.ActiveTexture(TextureUnit.Texture1);
        textures[pass.Texture].Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
        if (variant.Contrast)
        {
            // The other mixes are the card's own blending; only this one has to read the picture.
            bool fits = copy is not null && (copy.Width, copy.Height) == (picture.Width, picture.Height);
            copy = fits ? copy! : new RenderTarget(picture.Width, picture.Height) { HasDepth = false };
            textures[copy].CopyCurrentPicture();
        }

        (BlendingFactor over, BlendingFactor under) = pass.Mix switch
        {
            OverlayMix.Additive => (BlendingFactor.One, BlendingFactor.One),
            OverlayMix.Screen => (BlendingFactor.One, BlendingFactor.OneMinusSrcColor),
            OverlayMix.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.Enable(EnableCap.Blend);
        // Zero and One leave the picture's alpha as it was. With Multiply, a premultiplied source
        // of 0.25 at alpha 0.5 over 0.8 gives 0.25 * 0.8 + 0.8 * 0.5 = 0.6.
        gl.BlendFuncSeparate(over, under, BlendingFactor.Zero, BlendingFactor.One);
        program.Use();
        program.SetItem(pass.UvTransform, new Vector4(pass.UvOffset, pass.Intensity, 0));
        Cover();
        // Other painters rely on the premultiplied blending that Renderer sets once, so it has to
        // be put back.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Puts the cameras' picture on the screen.</summary>
    public void Finish(RenderTarget picture, float vignette)
    {
        textures[picture].Bind();
        gl.Disable(EnableCap.Blend);
        finish.Use();
        finish.SetItem(new Vector4(picture.Width, picture.Height, vignette, 0));
        Cover();
    }

    private void Cover()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
