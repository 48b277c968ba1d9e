using Quarlton.Engine.Navigation;

namespace Quarlton.Piloting;

// Getting about in a level with nothing but the keys and the mouse.
public sealed partial class Pilot
{
    private const float CornerReached = 0.35f, TakingDistance = 1.7f, SidewaysShare = 0.38f;

    private static Player Avatar => Player.Local ?? throw new PilotException("There is no avatar to steer.");
    private static Transform Eye => Avatar.weaponAttack.mainCamera.Transform;

    /// <summary>Steps until the avatar stands in the level and the mouse turns it.</summary>
    public void AwaitAvatar() => Await(() => Player.Local is not null && Input.PointerCaptured, "the avatar");

    public void LookAt(Vector3 point)
    {
        TurnTowards(point);
        Step();
    }

    /// <summary>Walks round the furniture until the avatar is that near a point, and looks at it.</summary>
    public void WalkTo(Vector3 point, float distance = 0.5f, double seconds = 40)
    {
        for (double walked = 0; (point - Eye.Position).Flat().Length() > distance; walked += FrameSeconds)
        {
            if (walked > seconds)
                throw Failure($"Stuck at {Eye.Position} on the way to {point}.");

            HeadFor(point);
            Step();
        }

        Steer(Vector3.Zero);
        LookAt(point);
    }

    /// <summary>Fetches a weapon that lies about.</summary>
    public void Take(Weapon weapon)
    {
        WalkTo(weapon.Transform.Position, TakingDistance);
        LookAt(weapon.Transform.Position);
        Step();
        Press(Key.E);
        Until(() => Avatar.weaponAttack.currentWeapon is not null, 1, $"the {weapon.Object.Name} to be taken");
    }

    /// <summary>Turns and holds the keys so that the next frame brings the avatar nearer to a point.</summary>
    internal static void HeadFor(Vector3 point)
    {
        Vector3 way = WayTo(point);
        TurnTowards(Eye.Position + way);
        Steer(way);
    }

    internal static void SetKey(Key key, bool down)
    {
        if (Input.IsHeld(key) != down)
            Input.Post(new KeyChanged(key, down));
    }

    private static void TurnTowards(Vector3 point)
    {
        Vector3 wanted = (point - Eye.Position).Unit(), now = Eye.Forward;
        float right = MathF.Atan2(Vector3.Cross(now.Flat(), wanted.Flat()).Y, Vector3.Dot(now.Flat(), wanted.Flat()));
        float down = MathF.Asin(now.Y) - MathF.Asin(wanted.Y);
        float pixelsPerDegree = DesktopControls.MousePixelsPerScreen / Avatar.weaponAttack.firstPerson.personController.DegreesPerScreen;
        Input.Post(new PointerMoved(Input.PointerPosition, Vector2.RadiansToDegrees(new Vector2(right, down)) * pixelsPerDegree));
    }

    /// <summary>Holds the keys that come nearest to walking that way; none for no way at all.</summary>
    private static void Steer(Vector3 way)
    {
        Vector3 local = Avatar.Transform.DirectionToLocal(way.Flat().Unit());
        SetKey(Key.W, local.Z > SidewaysShare);
        SetKey(Key.S, local.Z < -SidewaysShare);
        SetKey(Key.D, local.X > SidewaysShare);
        SetKey(Key.A, local.X < -SidewaysShare);
    }

    private static Vector3 WayTo(Vector3 point)
    {
        Vector3 feet = Avatar.Transform.Position - Vector3.UnitY * Avatar.weaponAttack.firstPerson.capsule.Height / 2;
        Vector3 next = Routes.Find(feet, point).FirstOrDefault(corner => (corner - feet).Flat().Length() > CornerReached, point);
        return (next - feet).Flat().Unit();
    }

    // With other players in the room, the game must not run ahead of theirs.
    private void Step()
    {
        if (RoomManager.InOnlineRoom)
            PacedFrame();
        else
            Frames();
    }
}
