namespace Quarlton.Content;

/// <summary>
/// Poses the <see cref="Rig"/> in a puppeteer's words, in degrees that mean the same on both sides: a limb is raised forward,
/// spread away from the body, bent at the elbow or knee, and swept inward across the body.
/// </summary>
internal static class Posing
{
    public static Pose RightArm(this Pose pose, float raise, float spread, float bend, float sweep = 0) =>
        pose.Turned("RightArm", -raise, -sweep, spread).Turned("RightForearm", -bend);

    public static Pose LeftArm(this Pose pose, float raise, float spread, float bend, float sweep = 0) =>
        pose.With(Pose.Rest.RightArm(raise, spread, bend, sweep).Mirrored());

    public static Pose Arms(this Pose pose, float raise, float spread, float bend, float sweep = 0) =>
        pose.RightArm(raise, spread, bend, sweep).LeftArm(raise, spread, bend, sweep);

    public static Pose RightLeg(this Pose pose, float raise, float bend, float spread = 3) =>
        pose.Turned("RightThigh", -raise, spread * 1.5f, spread).Turned("RightShin", bend, 0, -spread * 0.6f);

    public static Pose LeftLeg(this Pose pose, float raise, float bend, float spread = 3) =>
        pose.With(Pose.Rest.RightLeg(raise, bend, spread).Mirrored());

    public static Pose Legs(this Pose pose, float raise, float bend, float spread = 3) =>
        pose.RightLeg(raise, bend, spread).LeftLeg(raise, bend, spread);

    /// <summary>Leans forward, turns right and tilts left.</summary>
    public static Pose Chest(this Pose pose, float lean, float turn = 0, float tilt = 0) => pose.Turned("Chest", lean, turn, tilt);

    /// <inheritdoc cref="Chest"/>
    public static Pose Head(this Pose pose, float lean, float turn = 0, float tilt = 0) => pose.Turned("Head", lean, turn, tilt);

    /// <inheritdoc cref="Chest"/>
    public static Pose Hips(this Pose pose, float lean, float turn = 0, float tilt = 0) => pose.Turned("Hips", lean, turn, tilt);

    /// <summary>Carries the whole body, in metres.</summary>
    public static Pose Shift(this Pose pose, float right = 0, float up = 0, float forward = 0) => pose.Moved("Hips", right, up, forward);
}
