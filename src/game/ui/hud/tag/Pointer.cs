/*
 * Places a marker on the canvas over a target's position, pulled inside a border and faded by the
 * target's distance from the main camera. Init has to run first, because it fetches the marker and
 * canvas and leaves the pointer free. SetTarget and ClearTarget change the target and the object's
 * active state together.
 */
namespace Quarlton.UI;

/// <summary>A marker that follows an avatar, keeps inside the screen's edges and fades with distance.</summary>
public sealed class Pointer : Component
{
    public int ViewID;
    public float distanceToDisappear = 20, lerpSpeed = 0.3f;

    private Transform? target;
    private Widget marker = null!;
    private Canvas canvas = null!;
    private Vector2 borderOffsets;

    public bool IsOccupied => target.Exists();

    public void Init(float borderX, float borderY, Canvas parentCanvas)
    {
        (marker, borderOffsets, canvas) = (Object.Get<Widget>(), new Vector2(borderX, borderY), parentCanvas);
        ClearTarget();
    }

    public void ClearTarget() => (target, Object.Active) = (null, false);

    public void SetTarget(Transform newTarget) => (target, Object.Active) = (newTarget, true);

    public void UpdatePosition()
    {
        if (!target.Exists())
        {
            ClearTarget();
        }
        else if (Camera.Main is { } camera)
        {
            // Whoever is behind the player is marked on the bottom edge, on the side to turn to.
            Vector2 screen = canvas.ScreenRect.Size;
            Vector3 pixel = camera.PixelOf(target.Position);
            Vector2 wanted = ClampInParentPosition(new Vector2(pixel.X, pixel.Z < 0 ? screen.Y : pixel.Y), screen);
            // Each call covers a fixed share of the remaining gap, 30% at a lerpSpeed of 0.3, so
            // the marker trails its goal instead of jumping.
            marker.Position = Vector2.Lerp(marker.Position, wanted / Canvas.ScaleFactor, Maths.Clamp01(lerpSpeed));
            CalculateAlpha(Vector3.Distance(camera.Transform.Position, target.Position));
        }
    }

    public Vector2 ClampInParentPosition(Vector2 position, Vector2 parentSize) =>
        Vector2.Clamp(position, borderOffsets, parentSize - borderOffsets);

    /// <summary>
    /// With distanceToDisappear at 20, alpha is 1 up to distance 18, 0.5 at 19 and 0 from 20 on.
    /// </summary>
    public void CalculateAlpha(float distance) => marker.Alpha = Maths.Clamp01((distanceToDisappear - distance) * 0.5f);
}
