namespace Quarlton.UI;

/// <summary>
/// Zooms the camera on its object out in a narrow window, as the canvases shrink, so that its subject stays clear of them.
/// </summary>
public sealed class CanvasFraming : Component
{
    /// <summary>At the canvases' own proportions.</summary>
    public required float fieldOfView;

    protected override void OnLateUpdate()
    {
        float extraHeight = Display.Height / (Canvas.ReferenceSize.Y * Canvas.ScaleFactor);
        float slope = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * extraHeight;
        Object.Get<Camera>().FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(slope));
    }
}
