namespace Quarlton.Combat;

// Taking a weapon and parting with it. The local copy decides, and the others replay what it did.
public sealed partial class WeaponAttack
{
    private const string NotACrash = "ЭТО НЕ КРАШ!!!";
    private const float ReleaseDistance = 0.6f, ReleaseClearance = 0.25f;

    /// <summary>Straight on, a flying blade would be a thin line.</summary>
    private static readonly Quaternion ReleaseTilt = Turn.Euler(0, -40, -25);

    private bool TellsPeers => RoomManager.InOnlineRoom && View.IsMine;

    public void PickUpWeapon(Weapon? weapon)
    {
        if (!weapon.Exists() || !player.Exists())
        {
            Log.Warning((weapon.Exists() ? "Player is null in PickUpWeapon." : "PickUpWeapon called with null weapon.") + NotACrash);
            return;
        }

        Attempt(DropWeapon);
        Attempt(() =>
        {
            weapon.PickUp(weaponParent, this);
            Hold(weapon);
        });
        Attempt(() => Announce(weapon));
    }

    public void DropWeapon()
    {
        if (currentWeapon is not { } weapon)
            return;

        if (TellsPeers && weapon.IsShared)
        {
            if (weapon.View.IsMine)
                weapon.View.TransferOwnership(Multiplayer.Room!.Master);
            View.Call(nameof(SyncWeaponDrop), CallTarget.AllKept, weapon.View.Id);
        }
        else
        {
            Release(weapon);
        }
    }

    public void ThrowWeapon(Vector3 force)
    {
        if (TellsPeers && currentWeapon is { IsShared: true })
            View.Call(nameof(ThrowWeaponRpc), CallTarget.AllKept, force);
        else
            ThrowWeaponRpc(force);
    }

    [RemoteCall(SentBy.Owner)]
    public void SyncWeaponPickup(int weaponViewID)
    {
        if (WeaponOfView(weaponViewID) is not { } weapon || weapon == currentWeapon)
            return;

        // When two players grab at once each peer hears them in another order, so the winner is picked by number.
        if (weapon.weaponAttack is { } rival && rival.View.Id < View.Id)
            return;

        weapon.weaponAttack?.EmptyHands();
        if (currentWeapon is { } former)
            Release(former);

        // Only the owner's copy holds it for real: what its blows do there reaches this peer by the calls that follow.
        weapon.Grip(weaponParent, this);
        Hold(weapon);
    }

    [RemoteCall(SentBy.Owner)]
    public void SyncWeaponDrop(int weaponViewID)
    {
        if (currentWeapon is null)
            EmptyHands();
        else if (WeaponOfView(weaponViewID) == currentWeapon)
            Release(currentWeapon);
    }

    [RemoteCall(SentBy.Owner)]
    public void ThrowWeaponRpc(Vector3 force)
    {
        isThrowBtn = false;
        if (currentWeapon is not { } weapon)
        {
            Log.Warning("ThrowWeaponRpc: currentWeapon is null.");
            return;
        }

        if (weapon.Object.Find<ItemCollider>() is { } item)
            item.CanCollect = false;
        else
            Log.Warning("ThrowWeaponRpc: ItemCollider not found on currentWeapon.");

        // Thrown again for a late joiner, from wherever this copy stands, it could hit a patron and start the fight.
        if (View.IsCatchingUp)
        {
            Release(weapon);
            return;
        }

        BringToAimLine(weapon);
        weapon.Throw(force, by: this);
        EmptyHands();
        handsAnimator.Fire(ThrowName);
    }

    private static Weapon? WeaponOfView(int viewId) => NetworkView.Find(viewId)?.Object.Find<Weapon>();

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Warning(exception + NotACrash);
        }
    }

    private void Announce(Weapon weapon)
    {
        if (!TellsPeers)
            return;

        if (weapon.IsShared)
            View.Call(nameof(SyncWeaponPickup), CallTarget.AllKept, weapon.View.Id);
        else
            Log.Warning("weapon.View is null" + NotACrash);
    }

    private void Hold(Weapon weapon)
    {
        currentWeapon = weapon;
        if (weaponHold.Exists())
            weapon.Object.SetParent(weaponHold.Object);
        else
            Log.Warning("weaponHold is null." + NotACrash);
        weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        hands.Active = false;
        player.ShowWeaponHelp();
    }

    private void Release(Weapon weapon)
    {
        weapon.Drop();
        EmptyHands();
    }

    private void EmptyHands()
    {
        currentWeapon = null;
        hands.Active = true;
        handsAnimator.Fire(RaiseName);
        RaiseGuard();
        player.HideWeaponHelp();
    }

    // A held weapon passes through walls and is off to one side. Thrown from here, it is in the open and flies at the crosshair.
    private void BringToAimLine(Weapon weapon)
    {
        Transform eye = mainCamera.Transform;
        float room = Casts.Ray(eye.Position, eye.Forward, ReleaseDistance + ReleaseClearance, LayerSet.Of(Layer.Default), out RayHit wall)
            ? MathF.Max(0, wall.Distance - ReleaseClearance)
            : ReleaseDistance;
        weapon.Transform.SetPose(eye.Position + eye.Forward * room, Transform.Rotation * ReleaseTilt);
    }
}
