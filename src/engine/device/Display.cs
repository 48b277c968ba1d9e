namespace Quarlton.Engine;

/// <summary>The size of the picture, in pixels. The host changes it by posting <see cref="Resized"/>.</summary>
public static class Display
{
    public static int Width => Runtime.Current.Input.Display.Width;
    public static int Height => Runtime.Current.Input.Display.Height;
    public static float Dpi => Runtime.Current.Input.Display.Dpi;
    public static Vector2 Size => new(Width, Height);
}
