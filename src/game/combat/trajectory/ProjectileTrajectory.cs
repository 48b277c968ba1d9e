/*
 * Computes a throw's arc with PointAt and keeps it covered with markers that move themselves.
 * FillLine lays the whole row at the start; afterwards OnUpdate feeds a new marker in at the
 * origin at intervals. OnLateUpdate drops the destroyed ones and fills any room left at the far
 * end. The list runs from the nearest marker to the farthest, which FillLine relies on.
 */
namespace Quarlton.Combat;

/// <summary>Shows the arc of a throw from its object as a line of markers that drift along it.</summary>
public sealed class ProjectileTrajectory : Component, IDebugDrawn
{
    private const float LaunchSpeed = 20;
    private const int MostSegments = 1000;

    public required Template<TrajectoryIndicator> trajectoryIndicatorGraphics;
    public float showLineForSecs = 10, indicatorSpeed = 0.1f, indicatorSpacing = 0.4f;
    public int lineSegments = 100;
    public float previousXAxisAngle;

    private readonly List<TrajectoryIndicator> trajectoryIndicators = [];
    private float timeSinceIndicatorSpawned;
    private bool rebuildLineThisFrame;

    public float TimeToGround => 0;

    /// <summary>
    /// Start, plus velocity times time, plus half of gravity times time squared: after 2 seconds,
    /// 40 units forward and twice the gravity vector.
    /// </summary>
    public Vector3 PointAt(float seconds) =>
        Transform.Position + Transform.Forward * (LaunchSpeed * seconds) + Body.Gravity * (seconds * seconds / 2);

    public void DrawDebug(DebugDrawing drawing)
    {
        float step = showLineForSecs / Math.Min(lineSegments, MostSegments);
        for (int i = 0; i < Math.Min(lineSegments, MostSegments); i++)
            drawing.Line(PointAt(i * step), PointAt((i + 1) * step), new Color(1, 0, 0));
    }

    protected override void OnStart()
    {
        timeSinceIndicatorSpawned = indicatorSpacing;
        FillLine();
    }

    protected override void OnUpdate()
    {
        rebuildLineThisFrame = true;
        timeSinceIndicatorSpawned -= Clock.DeltaTime;
        if (timeSinceIndicatorSpawned > 0)
            return;

        timeSinceIndicatorSpawned = indicatorSpacing;
        AddMarker(0);
    }

    protected override void OnLateUpdate()
    {
        if (!rebuildLineThisFrame)
            return;

        rebuildLineThisFrame = false;
        // Removed first, so that FillLine measures from a marker that still exists.
        trajectoryIndicators.RemoveAll(static marker => marker.IsDestroyed);
        FillLine();
    }

    private void FillLine()
    {
        // Spacing is in seconds between spawns, the gap in seconds of flight: 0.4 * 0.1 = 0.04, or
        // about 250 markers over 10 seconds. A gap of zero would never end the loop, hence its
        // check.
        float gap = indicatorSpacing * indicatorSpeed;
        for (float t = trajectoryIndicators is [.., var last] ? last.tPosition + gap : 0; t < showLineForSecs && gap > 0; t += gap)
            AddMarker(t);
    }

    private void AddMarker(float t)
    {
        TrajectoryIndicator marker = trajectoryIndicatorGraphics.Spawn(Transform.Position, Quaternion.Identity);
        marker.SetTrajectory(this, t);
        marker.SetSpeed(indicatorSpeed);
        // Time 0 is the near end and goes to the front; later times are appended.
        trajectoryIndicators.Insert(t == 0 ? 0 : trajectoryIndicators.Count, marker);
    }
}
