/*
 * Turns each button press into an action that runs at once offline or goes out as remote calls in
 * an online room. TrySend makes that choice, and its result tells the caller whether to act
 * locally. Attacks and kicks start a move through Begin, while picking up, throwing and blocking
 * only set flags.
 */
namespace Quarlton.Combat;

// What the buttons ask for. Online an action is only sent; every copy, the sender's included, performs it on receipt.
public sealed partial class WeaponAttack
{
    public void Attack()
    {
        RaiseGuard();
        if (!TrySend(nameof(AttackRPC), nameof(AttackVisual)))
            AttackRPC();
    }

    public void AttackSwing()
    {
        if (!TrySend(nameof(AttackSwingRPC), nameof(AttackSwingVisual)))
            AttackSwingRPC();
    }

    public void Kick()
    {
        if (!TrySend(nameof(KickRPC), nameof(KickVisual)))
            KickRPC();
    }

    public void PickUpDown()
    {
        if (!TrySend(nameof(PickUpDownRPC), nameof(PickUpDownVisual)))
            PickUpDownRPC();
    }

    public void ThrowDown()
    {
        // The throw itself waits on isThrowBtn, which ThrowWeaponRpc lowers again.
        if (TrySend(nameof(ThrowDownRPC), nameof(ThrowDownVisual)))
            return;

        ThrowDownRPC();
        PlayWhoosh();
    }

    public void BlockDown()
    {
        if (!TrySend(nameof(BlockDownRPC)))
            isBlockingBtn = true;
    }

    public void BlockUp()
    {
        if (!TrySend(nameof(BlockUpRPC)))
            isBlockingBtn = false;
    }

    [RemoteCall(SentBy.Owner)]
    public void AttackRPC() => Begin(currentWeapon is null ? Punch(JabName) : Stab());

    /// <summary>
    /// Bare hands have no swing: this gives the same jab as AttackRPC, and only a held weapon tells
    /// the two apart.
    /// </summary>
    [RemoteCall(SentBy.Owner)]
    public void AttackSwingRPC() => Begin(currentWeapon is null ? Punch(JabName) : Swing());

    [RemoteCall(SentBy.Owner)]
    public void KickRPC() => Begin(currentWeapon is null ? Punch(KickName) : FootKick());

    [RemoteCall(SentBy.Owner)]
    public void PickUpDownRPC() => isPickUpBtn = true;

    [RemoteCall(SentBy.Owner)]
    public void ThrowDownRPC() => isThrowBtn = true;

    [RemoteCall(SentBy.Owner)]
    public void BlockDownRPC() => SetBlocking(true);

    [RemoteCall(SentBy.Owner)]
    public void BlockUpRPC() => SetBlocking(false);

    [RemoteCall(SentBy.Owner)]
    public void AttackVisual() => VisualSkin.Fire("Slap");

    [RemoteCall(SentBy.Owner)]
    public void AttackSwingVisual() => VisualSkin.Fire("Slap");

    /// <summary>
    /// The weapon is looked up on receipt, so the animation follows what this copy holds then, not
    /// what the sender held.
    /// </summary>
    [RemoteCall(SentBy.Owner)]
    public void KickVisual() => VisualSkin.Fire(currentWeapon is null ? KickName : "Slap");

    [RemoteCall(SentBy.Owner)]
    public void PickUpDownVisual() => VisualSkin.Fire("Shove");

    [RemoteCall(SentBy.Owner)]
    public void ThrowDownVisual() => VisualSkin.Fire("Shove");

    /// <summary>
    /// Blocking has no separate visual call, so the animation is fired here, and only on copies
    /// that the local player does not own.
    /// </summary>
    private void SetBlocking(bool held)
    {
        if (!View.IsMine)
            VisualSkin.Fire(BlockName);
        isBlockingBtn = held;
    }

    /// <summary>
    /// True means the calls are on their way and will come back to this copy too, so a caller that
    /// also acted locally would do it twice. The calls go out in the order given, the action before
    /// its animation.
    /// </summary>
    private bool TrySend(params ReadOnlySpan<string> calls)
    {
        if (!RoomManager.InOnlineRoom)
            return false;

        foreach (string call in calls)
            firstPerson.View.Call(call, CallTarget.AllKept);
        return true;
    }
}
