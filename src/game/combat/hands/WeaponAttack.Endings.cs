namespace Quarlton.Combat;

// A held weapon that breaks or stays in a body. Its owner's blow decides, and the other peers are told what came of it.
public sealed partial class WeaponAttack
{
    /// <summary>Breaks a weapon that these hands have just let go of.</summary>
    public void BreakWeapon(Weapon weapon, Vector3 force)
    {
        if (TellsPeers && weapon is { IsShared: true, CanBreak: true })
            View.Call(nameof(SyncWeaponBreak), CallTarget.OthersKeptEach, weapon.View.Id, force);
        weapon.Break(force);
    }

    /// <summary>Leaves the held weapon stuck in a body.</summary>
    public void StabInto(Transform target, Vector3 normal)
    {
        if (currentWeapon is { } weapon)
            StickAndTell(weapon, target, normal, fromHand: true);

        EmptyHands();
    }

    /// <summary>Leaves a weapon that these hands threw stuck in a body.</summary>
    public void StickThrown(Weapon weapon, Transform target, Vector3 normal) => StickAndTell(weapon, target, normal, fromHand: false);

    [RemoteCall(SentBy.Owner)]
    public void SyncWeaponBreak(int weaponViewID, Vector3 force)
    {
        if (WeaponOfView(weaponViewID) is not { } weapon)
            return;

        // Two who grabbed it at once may each hold it on some peer: whoever has it here gets their fists back, not only the sender.
        weapon.weaponAttack?.Release(weapon);
        if (weapon == currentWeapon)
            Release(weapon);

        // Pieces that fly and glass that rings as a late joiner arrives would tell of a blow that it never saw.
        if (View.IsCatchingUp && weapon.CanBreak)
            weapon.Object.Destroy();
        else
            weapon.Break(force);
    }

    /// <summary>Sticks the weapon in the same limb of the same patron, posed in it as its owner left it, in this copy's hand or in flight.</summary>
    [RemoteCall(SentBy.Owner)]
    public void SyncWeaponStick(int weaponViewID, int patronViewID, string limb, Vector3 position, Vector3 turn)
    {
        if (WeaponOfView(weaponViewID) is not { } weapon)
            return;

        WeaponAttack? holder = weapon.weaponAttack;
        Collider? body = NetworkView.Find(patronViewID)?.Object.FindAllBelow<Collider>().Find(each => each.Object.Name == limb);
        if (body is null)
        {
            // A limb that has come off here is nowhere to be found: a held weapon must not stay in the hand, and a thrown one lands.
            holder?.Release(weapon);
            return;
        }

        Transform blade = weapon.Transform;
        weapon.StickInto(body.Transform, Vector3.Zero);
        blade.SetLocalPose(position, Unpack(turn));
        holder?.EmptyHands();
    }

    private void StickAndTell(Weapon weapon, Transform target, Vector3 normal, bool fromHand)
    {
        Transform blade = weapon.Transform;
        weapon.StickInto(target, normal);
        if (!TellsPeers || !weapon.IsShared)
            return;

        if (target.Object.Find<Bodypart>()?.enemy?.View is { IsShared: true } patron)
            View.Call(nameof(SyncWeaponStick), CallTarget.OthersKeptEach, weapon.View.Id, patron.Id, target.Object.Name, blade.LocalPosition, Pack(blade.LocalRotation));
        else if (fromHand)
            View.Call(nameof(SyncWeaponDrop), CallTarget.OthersKept, weapon.View.Id);
    }

    // A turn travels as the vector part of its quaternion taken with w at least 0, which fixes w.
    private static Vector3 Pack(Quaternion turn) => turn.W < 0 ? new(-turn.X, -turn.Y, -turn.Z) : new(turn.X, turn.Y, turn.Z);

    private static Quaternion Unpack(Vector3 turn) => new(turn, MathF.Sqrt(MathF.Max(0, 1 - turn.LengthSquared())));
}
