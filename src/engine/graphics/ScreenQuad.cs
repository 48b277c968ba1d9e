namespace Quarlton.Engine.Graphics;

/// <summary>One tinted picture (or plain colour) laid over the finished frame. Corners and clip are in pixels.</summary>
public readonly record struct ScreenQuad(
    Texture? Texture, Rect Uv, Color Color, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft, Rect Clip);
