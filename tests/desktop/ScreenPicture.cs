/*
 * Copies the root window of an X screen into a bitmap through Xlib, and saves such a bitmap as a
 * PNG. Take opens a connection of its own by the screen's name and closes it again even when a
 * check fails.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarlton.Desktop.Tests;

/// <summary>What an X screen shows, whoever draws on it: a program that is not ours, such as one under Wine, included.</summary>
internal static class ScreenPicture
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    // Offsets into the XImage of a 64-bit Xlib.
    private const int DataOffset = 16, BytesPerLineOffset = 44, BitsPerPixelOffset = 48;

    /// <summary>
    /// The caller owns the bitmap. Width and height must lie within the screen, or the server
    /// refuses the request.
    /// </summary>
    public static SKBitmap Take(string screen, int width, int height)
    {
        nint display = XOpenDisplay(screen);
        Assert.NotEqual(0, display);
        try
        {
            nint image = XGetImage(display, XDefaultRootWindow(display), 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
            Assert.NotEqual(0, image);
            // The copy below counts on four bytes to a pixel.
            Assert.Equal(32, Marshal.ReadInt32(image, BitsPerPixelOffset));
            nint data = Marshal.ReadIntPtr(image, DataOffset);
            int stride = Marshal.ReadInt32(image, BytesPerLineOffset);

            // A 24-bit screen keeps each pixel as blue, green, red and a byte that is not alpha.
            var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            var row = new byte[width * 4];
            for (int y = 0; y < height; y++)
            {
                // Copied row by row, because either side may pad its rows beyond width * 4 bytes.
                Marshal.Copy(data + y * stride, row, 0, row.Length);
                // Bytes 3, 7, 11 and so on are the unused ones; 255 makes them match the opaque
                // format.
                for (int x = 3; x < row.Length; x += 4)
                    row[x] = 255;
                Marshal.Copy(row, 0, picture.GetPixels() + y * picture.RowBytes, row.Length);
            }

            // The image only points to its pixels, so freeing it alone would leave them allocated.
            XFree(data);
            XFree(image);
            return picture;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    public static void Save(SKBitmap picture, string path)
    {
        // The path needs a folder part: for a bare file name this gets an empty string, and
        // CreateDirectory throws.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
