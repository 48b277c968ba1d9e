/*
 * Advances its own flight time each frame and asks the trajectory where that is. It destroys its
 * object once the trajectory is gone or the shown time is passed, and the trajectory then clears
 * it from its list.
 */
namespace Quarlton.Combat;

/// <summary>One marker that drifts along a <see cref="ProjectileTrajectory"/>.</summary>
public sealed class TrajectoryIndicator : Component
{
    public float speed, tPosition, lookAheadTime = 0.5f;
    public ProjectileTrajectory? projectileTrajectory;
    public Weapon? weapon;
    public bool showing = true;
    public MeshRenderer[] renderers = [];

    public void SetTrajectory(ProjectileTrajectory trajectory, float time) => (projectileTrajectory, tPosition) = (trajectory, time);

    public void SetSpeed(float newSpeed) => speed = newSpeed;

    public void SetWeapon(Weapon newWeapon) => weapon = newWeapon;

    protected override void OnUpdate()
    {
        // Speed is flight seconds per game second: at 0.1, a 10-second arc takes 100 seconds to
        // drift along.
        tPosition += Clock.DeltaTime * speed;
        if (!projectileTrajectory.Exists() || tPosition > projectileTrajectory.showLineForSecs)
        {
            Object.Destroy();
            return;
        }

        Transform.Position = projectileTrajectory.PointAt(tPosition);
        // Facing a point slightly later on the arc turns the marker along its path.
        Transform.LookAt(projectileTrajectory.PointAt(tPosition + lookAheadTime));
        if (showing)
            return;

        // Reached only after placing, so a marker set to hidden first appears on the arc.
        showing = true;
        foreach (MeshRenderer renderer in renderers)
            renderer.Enabled = true;
    }
}
