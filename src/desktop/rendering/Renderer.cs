using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>Draws the engine's frame with OpenGL 3.3: every camera, then the finishing pass, then the widgets.</summary>
internal sealed class Renderer
{
    /// <summary>For how many frames the card keeps what is out of sight. A scene load frees it at once.</summary>
    private const int KeptFrames = 900;

    /// <summary>A real card keeps meshes fine this many times further away than a software one.</summary>
    private const float HardwareFineness = 3;

    private readonly GL gl;
    private readonly GpuCache<Geometry, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly ViewPainter views;
    private readonly PassPainter passes;
    private readonly ScreenQuadPainter widgets;
    private readonly View view = new();
    private readonly List<Camera> cameras = [];
    private RenderTarget picture = new(1, 1);
    private Scene? drawnScene;

    public Renderer(GL gl)
    {
        this.gl = gl;
        meshes = new(geometry => new GpuMesh(gl, geometry));
        textures = new(texture => new GpuTexture(gl, texture));
        views = new ViewPainter(gl, new MeshPainter(gl, meshes, textures));
        passes = new PassPainter(gl, textures);
        widgets = new ScreenQuadPainter(gl, textures);
        string card = gl.GetStringS(StringName.Renderer);
        IsSoftware = card.Contains("llvmpipe") || card.Contains("Software");
        view.Fineness = IsSoftware ? 1 : HardwareFineness;

        // Every colour that is blended is premultiplied.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>There is no graphics card: the processor does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>How many meshes and textures are on the card.</summary>
    public int ObjectCount => meshes.Count + textures.Count;

    public void Draw(int width, int height, ReadOnlySpan<ScreenQuad> quads)
    {
        bool resized = (picture.Width, picture.Height) != (width, height);
        picture = resized ? new RenderTarget(width, height) : picture;
        Atmosphere? onScreen = DrawCameras();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (onScreen is null)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            passes.Finish(picture, onScreen.Vignette);
        }

        widgets.Paint(quads, new Vector2(width, height));
        gl.Flush();
        int kept = resized || drawnScene != Stage.ActiveScene ? 1 : KeptFrames;
        drawnScene = Stage.ActiveScene;
        meshes.EndFrame(kept);
        textures.EndFrame(kept);
    }

    /// <summary>The frame that was just drawn.</summary>
    public unsafe SKBitmap ReadPicture()
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[bitmap.ByteCount];
        gl.ReadPixels<byte>(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        var rows = new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount);
        for (int start = 0; start < pixels.Length; start += bitmap.RowBytes)
        {
            pixels.AsSpan(start, bitmap.RowBytes).CopyTo(rows[^(start + bitmap.RowBytes)..]);
        }

        return bitmap;
    }

    /// <summary>Returns the atmosphere of the first camera that drew on the screen, if any did.</summary>
    private Atmosphere? DrawCameras()
    {
        Atmosphere? onScreen = null;
        Camera.ListInDrawingOrder(cameras);
        foreach (Camera camera in cameras)
        {
            RenderTarget target = camera.Target ?? picture;
            float aspect = (float)target.Width / target.Height;
            bool opensScreen = camera.Target is null && onScreen is null;
            view.Collect(camera, aspect);
            onScreen = opensScreen ? view.Atmosphere : onScreen;
            textures[target].DrawInto();
            views.Paint(view, camera.Background ?? (opensScreen ? Color.Black : null), aspect);
            foreach (OverlayPass pass in camera.Passes)
            {
                passes.Overlay(pass, target);
            }
        }

        return onScreen;
    }
}
