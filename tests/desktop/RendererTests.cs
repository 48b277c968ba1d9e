/*
 * Builds small scenes in code, draws them with the real window and compares single pixels with
 * colours worked out beforehand. SharedWindow opens one window for the whole class, while each
 * test gets a runtime, a catalog, a data folder and a camera of its own from the constructor. A
 * test adds its objects and calls AssertPixels, which captures the window's picture. Two tests
 * stand apart: one makes the X server refuse a request, and one counts graphics objects over many
 * scene loads.
 */
using System.Runtime.InteropServices;
using Quarlton.Engine;
using Quarlton.Engine.Graphics;
using Quarlton.Tests;
using SkiaSharp;

namespace Quarlton.Desktop.Tests;

/// <summary>Small scenes drawn by the real renderer, and judged by their pixels.</summary>
[Collection(VirtualScreen.InThisProcess)]
public sealed class RendererTests : IClassFixture<RendererTests.SharedWindow>, IDisposable
{
    private const int Side = 640;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TempFolder folder = new();
    private readonly Catalog catalog = new();
    private readonly Runtime runtime;
    private readonly GameWindow window;
    private readonly Camera camera;

    /// <summary>
    /// With a field of view of 90 degrees on a square picture, a point at (x, y, z) lands at (0.5 +
    /// x / 2z, 0.5 - y / 2z), as fractions from the top left. A unit square at (0, 0, 1) thus
    /// covers 0.25 to 0.75 both ways. The vignette is off so that the background stays one even
    /// blue.
    /// </summary>
    public RendererTests(SharedWindow shared)
    {
        window = shared.Window;
        runtime = new Runtime(new Host { DataDir = folder.File("data") }, catalog);
        Input.Post(new Resized(Side, Side));
        runtime.Frame(0);
        camera = Stage.ActiveScene.Add("Camera")
            .Add(new Camera { FieldOfView = 90, Background = Blue, Atmosphere = new() { Vignette = 0 } });
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Dispose();
    }

    [Fact]
    public unsafe void A_request_that_the_X_server_refuses_ends_no_game()
    {
        // The client library's own answer to a refusal would end this whole process, and the test run with it.
        nint library = NativeLibrary.Load("libX11.so.6");
        var open = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var attributes = (delegate* unmanaged[Cdecl]<nint, nuint, byte*, int>)NativeLibrary.GetExport(library, "XGetWindowAttributes");
        var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        // A null name means the DISPLAY variable, which opening the shared window has set for
        // native code.
        nint display = open(null);
        Assert.NotEqual(0, display);

        // More room than the 136 bytes that Xlib's 64-bit XWindowAttributes takes.
        byte* answer = stackalloc byte[256];
        // The id names no window, so the server answers with an error and the call returns 0.
        // Xlib's error handler belongs to the process, not to a connection, so this second
        // connection tests the one that the game relies on.
        Assert.Equal(0, attributes(display, 0x1fffff, answer));
        close(display);
    }

    [Fact]
    public void A_render_target_shows_its_picture_the_right_way_round()
    {
        var target = new RenderTarget(64, 64);
        // The studio lies 100 units up, so neither camera sees the other's square.
        Stage.ActiveScene.Add("Studio", new(0, 100, 0)).Add(new Camera { Target = target, FieldOfView = 90, Background = Green });
        Square(new(0.5f, 100.5f, 1), new Material { Unlit = true, Color = Red });
        Square(new(0, 0, 1), new Material { Unlit = true, Texture = target });

        // In the target, red fills the upper right quarter, which the square shows at 0.5 to 0.75
        // across and 0.25 to 0.5 down. Upside down it would be at (0.6, 0.6), mirrored at (0.4,
        // 0.4).
        AssertPixels((0.6f, 0.4f, Red), (0.4f, 0.4f, Green), (0.6f, 0.6f, Green), (0.9f, 0.1f, Blue));
    }

    [Fact]
    public void The_foreground_shows_through_a_wall_and_an_outline_rings_its_object()
    {
        Square(new(0.5f, 0, 1), new Material { Unlit = true, Color = Red });
        camera.Foreground = Square(new(2, 0, 4), new Material { Unlit = true, Color = Green });
        Stage.ActiveScene.Add(new SceneObject("Ball").At(new(0, 2.5f, 4))
            .With(new MeshRenderer(new Mesh(mesh => mesh.Sphere(Vector3.Zero, 0.5f)), new Material { Unlit = true, Color = Color.Black }))
            .With(new Outline { Width = 30, Color = Color.White }));

        // The green square is behind the red one, at 0.69 to 0.81 across, and shows all the same.
        // The ball's centre is at (0.5, 0.1875) with a radius of about 0.06, so 0.42 falls on the
        // ring and 0.38 beyond it.
        AssertPixels(
            (0.75f, 0.5f, Green), (0.9f, 0.5f, Red), (0.5f, 0.19f, Color.Black), (0.42f, 0.18f, Color.White), (0.38f, 0.18f, Blue));
    }

    /// <summary>
    /// The dark channel mixes 0.2 into 0.25 and the light one 0.4 into 0.75. Screen gives 1 - 0.75
    /// * 0.8 = 0.4; Additive reaches 1.15 and stops at 1; Overlay doubles the product below a half,
    /// 2 * 0.25 * 0.2 = 0.1, and the inverse one above it, 1 - 2 * 0.25 * 0.6 = 0.7.
    /// </summary>
    [Theory]
    [InlineData(OverlayMix.Additive, 0.45f, 1)]
    [InlineData(OverlayMix.Screen, 0.4f, 0.85f)]
    [InlineData(OverlayMix.Multiply, 0.05f, 0.3f)]
    [InlineData(OverlayMix.Overlay, 0.1f, 0.7f)]
    [InlineData(OverlayMix.Alpha, 0.2f, 0.4f)]
    public void An_overlay_is_mixed_into_a_dark_and_a_light_channel(OverlayMix mix, float dark, float light)
    {
        camera.Background = new Color(0.25f, 0.75f, 0);
        camera.Passes.Add(new OverlayPass { Mix = mix, Texture = new Texture(2, 2, canvas => canvas.Clear(new Color(0.2f, 0.4f, 0))) });

        AssertPixels((0.5f, 0.5f, new Color(dark, light, 0)));
    }

    [Fact]
    public void Fifty_scene_loads_leave_nothing_behind_on_the_card()
    {
        // The mesh and the texture are made anew at each load, so any that an earlier scene left
        // on the card would raise the count.
        catalog.Scenes["Fresh"] = scene => scene.Add("Camera").With(new Camera()).Child("Figure", new(0, 0, 3)).With(new Figure())
            .With(new MeshRenderer(new Mesh(mesh => mesh.Sphere(default, 1)), new Material { Texture = new Texture(8, 8, _ => { }) }));
        // Equal counts fall together in the set, so it ends with one number only if all fifty
        // loads agree.
        HashSet<int> counts = [];
        for (int i = 0; i < 50; i++)
        {
            // Each pass runs a frame and then draws, so the count below comes after the finished
            // scene's draw.
            for (SceneLoad load = Stage.Load("Fresh"); !load.IsDone; window.Draw())
                runtime.Frame(0.02);
            counts.Add(window.GpuObjectCount);
        }

        // The picture, the mesh and its texture.
        Assert.Equal([3], counts);
    }

    private static SceneObject Square(Vector3 position, Material material) =>
        Stage.ActiveScene.Add("Square", position).With(new MeshRenderer(Mesh.Quad, material));

    /// <summary>
    /// Points are fractions of the side from the top left and must stay below 1: 0.6 is pixel 384,
    /// but 1 would be 640, outside the picture.
    /// </summary>
    private void AssertPixels(params (float X, float Y, Color Color)[] expected)
    {
        using SKBitmap picture = window.Capture();
        Assert.All(expected, point =>
        {
            SKColor seen = picture.GetPixel((int)(point.X * Side), (int)(point.Y * Side));
            // Alpha is taken as 1 whatever was captured. The tolerance of 0.02 lets a single
            // channel be off by about 5 steps of 255.
            var shown = new Vector4(seen.Red, seen.Green, seen.Blue, 255) / 255;
            Assert.True(Vector4.Distance(shown, point.Color.ToVector()) < 0.02f, $"The pixel is {shown}.");
        });
    }

    /// <summary>A window in this process, on a screen of its own.</summary>
    public sealed class SharedWindow : IDisposable
    {
        private VirtualScreen? screen;
        private GameWindow? window;

        /// <summary>
        /// Opened at first use, in a test's constructor, so that off Linux the skip comes while a
        /// test is being set up.
        /// </summary>
        public GameWindow Window => window ??= Open();

        public void Dispose()
        {
            // The window goes first, as it is a client of the X server that the screen ends. Both
            // are null if no test has asked for the window.
            window?.Dispose();
            screen?.Dispose();
        }

        private GameWindow Open()
        {
            screen = new VirtualScreen();
            return screen.OpenWindowHere("Renderer", Side, Side);
        }
    }
}
