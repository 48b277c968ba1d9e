using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarlton.Desktop;

/// <summary>The game's window: it draws the current run's frames and feeds it the player's input. One thread does all of it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Quarlton";

    private const int MinWidth = 640, MinHeight = 360;

    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private readonly List<ScreenQuad> quads = [];
    private bool hasUnshownFrame;
    private string? placementFolder;
    private (int Width, int Height) windowedSize;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        VSync = true;
    }

    /// <summary>Whether <see cref="Draw"/> waits for the screen. It reads false where the system cannot.</summary>
    public bool VSync
    {
        get;
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Whether the window fills its display, without a border and in the display's own mode.</summary>
    public bool Fullscreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            if (value == Fullscreen)
                return;

            NoteWindowedSize();
            _ = SDL_SetWindowFullscreenMode(window, null) && SDL_SetWindowFullscreen(window, value);
            SDL_SyncWindow(window);
            KeepPlacement();
        }
    }

    /// <summary>How many meshes and textures the graphics card holds for the game.</summary>
    public int GpuObjectCount => renderer.ObjectCount;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height)
    {
        // The program handles the signals itself, and a driver that shows nothing must not pass for a display.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Outside a Wayland session its client library would only print an error to the console before X11 is tried.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException($"{title} found no display to open its window on, so start it from a desktop session.");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Survive();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_Window* window = SDL_CreateWindow(title, width, height, Style);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException($"{title} needs OpenGL 3.3, so install or update the driver of your graphics card.");
        }

        return new GameWindow(window, context);
    }

    /// <summary>Opens the window as the last game in this data folder left it, and keeps its size and fullscreen there.</summary>
    public static GameWindow Reopen(string title, string dataDir)
    {
        WindowPlacement placement = WindowPlacement.Load(dataDir);
        GameWindow opened = Open(title, Math.Max(MinWidth, placement.Width), Math.Max(MinHeight, placement.Height));

        // The last game may have been on a bigger screen.
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(opened.window), &room)
            && (placement.Width > room.w || placement.Height > room.h))
        {
            SDL_SetWindowSize(opened.window, Math.Min(placement.Width, room.w), Math.Min(placement.Height, room.h));
            SDL_SetWindowPosition(opened.window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }

        opened.Fullscreen = placement.Fullscreen;
        opened.placementFolder = dataDir;
        return opened;
    }

    /// <summary>
    /// Draws the frame that the engine has just run, and shows it. A software card's frame is shown at the next call instead, so
    /// that the game runs on while it is being finished.
    /// </summary>
    public void Draw()
    {
        ShowDrawnFrame();
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        {
            return;
        }

        Render();
        hasUnshownFrame = true;
        if (!renderer.IsSoftware)
        {
            ShowDrawnFrame();
        }
    }

    /// <summary>Draws the frame again, into a bitmap that the caller disposes.</summary>
    public SKBitmap Capture()
    {
        Render();
        return renderer.ReadPicture();
    }

    /// <summary>Saves the frame as JPEG if the name says so, and otherwise as PNG.</summary>
    public void SaveScreenshot(string path)
    {
        using SKBitmap picture = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        picture.Encode(file, Path.GetExtension(path) is ".jpg" or ".jpeg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 88);
    }

    /// <summary>Asks for another size; the game hears of it from <see cref="PumpEvents"/>.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // The back buffer only takes the new size at a swap.
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        KeepPlacement();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void NoteWindowedSize()
    {
        int width, height;
        if (!Fullscreen && SDL_GetWindowSize(window, &width, &height))
            windowedSize = (width, height);
    }

    private void KeepPlacement()
    {
        NoteWindowedSize();
        if (placementFolder is not null)
            new WindowPlacement(windowedSize.Width, windowedSize.Height, Fullscreen).Save(placementFolder);
    }

    private void ShowDrawnFrame()
    {
        if (hasUnshownFrame)
        {
            SDL_GL_SwapWindow(window);
            hasUnshownFrame = false;
        }
    }

    private void Render()
    {
        quads.Clear();
        Canvas.CollectQuads(quads);
        renderer.Draw(Math.Max(1, Display.Width), Math.Max(1, Display.Height), CollectionsMarshal.AsSpan(quads));
    }
}
