namespace Quarlton.Combat;

/// <summary>Draws what its camera sees into a few big pixels, which an overlay lays over the main picture.</summary>
public sealed class HighlightCamera : Component
{
    public required QevScreenOverlay screenOverlay;
    public int pixelsOverHeight = 16;
    public Layer defaultLayer, highlightLayer;

    private RenderTarget? tempRT;
    private Camera thisCamera = null!;

    protected override void OnEnable()
    {
        int aspect = Math.Max(1, Display.Width / Display.Height);
        tempRT = new RenderTarget(aspect * pixelsOverHeight, pixelsOverHeight) { HasDepth = false, Pixelated = true };
        thisCamera = Object.Get<Camera>();
        (thisCamera.Target, thisCamera.Enabled) = (tempRT, true);
        (screenOverlay.texture, screenOverlay.Enabled) = (tempRT, true);
    }

    protected override void OnDisable()
    {
        // Without its target the camera would draw on the screen.
        thisCamera.Enabled = false;
        screenOverlay.texture = thisCamera.Target = tempRT = null;
    }
}
