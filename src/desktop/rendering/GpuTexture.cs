/*
 * Makes a texture on the card in one of two ways. An ordinary one is painted once and uploaded
 * with its chain of smaller levels; a render target gets empty storage, a frame buffer and, if
 * asked for, a depth buffer. Construction leaves the new texture bound, but puts the earlier frame
 * buffer back. DrawInto is for render targets, since the others keep frame buffer 0, which is the
 * window's own.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>A texture on the card, top row first; for a render target, with the frame buffer that draws into it.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle, frameBuffer, depthBuffer;
    private readonly uint width, height;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, width, height) = (gl, (uint)source.Width, (uint)source.Height);
        handle = gl.GenTexture();
        Bind();
        GLEnum wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        GLEnum filter = source is RenderTarget { Pixelated: true } ? GLEnum.Nearest : GLEnum.Linear;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, filter);
        // A render target has only level 0, so a mipmap filter would leave it incomplete and
        // unreadable.
        Set(TextureParameterName.TextureMinFilter, source is RenderTarget ? filter : GLEnum.LinearMipmapNearest);
        if (source is not RenderTarget target)
        {
            UploadLevels(source.Paint());
            return;
        }

        // A null pointer reserves the storage without filling it.
        Upload(0, (int)width, (int)height, 0);
        // A texture may be made on its first use, in the middle of a frame, so the draws after it
        // must still reach the target they were meant for.
        int previous = gl.GetInteger(GetPName.DrawFramebufferBinding);
        frameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        if (target.HasDepth)
        {
            depthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depthBuffer);
        }

        // New storage holds undefined pixels, so it starts out transparent black.
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)previous);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Sends the draws that follow into this texture.</summary>
    public void DrawInto()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, width, height);
    }

    /// <summary>Takes a copy of the picture that is being drawn, which must be of the same size.</summary>
    public void CopyCurrentPicture()
    {
        Bind();
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, width, height);
    }

    public void Dispose()
    {
        // The card ignores the name 0, so buffers that were not made need no check.
        gl.DeleteTexture(handle);
        gl.DeleteFramebuffer(frameBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
    }

    // Skia halves the picture: a software card would compile shaders and finish the whole frame so far to do it.
    private void UploadLevels(SKBitmap bitmap)
    {
        for (int level = 0; ; level++)
        {
            using SKBitmap current = bitmap;
            // Each bitmap, the painted one included, is disposed when its pass ends, after the
            // next level has been made from it.
            Upload(level, current.Width, current.Height, current.GetPixels());
            if (current is { Width: <= 1, Height: <= 1 })
            {
                return;
            }

            // Sides halve rounding down but stop at 1, as the card expects: 8 by 2 gives 4 by 1, 2
            // by 1 and 1 by 1.
            SKImageInfo half = current.Info.WithSize(Math.Max(1, current.Width / 2), Math.Max(1, current.Height / 2));
            bitmap = current.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private void Upload(int level, int columns, int rows, nint pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)columns, (uint)rows, 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
