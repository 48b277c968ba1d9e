/*
 * Casts a ray from the local player's camera on each update and passes the Player it meets, or
 * null, to the hub panel, which then offers or hides its invite button.
 */
namespace Quarlton.UI;

/// <summary>Tells the hub's panel whose avatar is under the crosshair.</summary>
public sealed class InvitationAim : Component
{
    private const float Reach = 12;

    private static readonly LayerSet Visible = LayerSet.Of(Layers.Default, Layers.Agent);

    public required OpenWorldView panel;

    private readonly List<RayHit> hits = [];

    protected override void OnUpdate() => panel.SetAddToParty(Aimed());

    private Player? Aimed()
    {
        if (Player.Local is not { IsDead: false } me)
            return null;

        Transform eye = me.weaponAttack.mainCamera.Transform;
        Casts.RayAll(eye.Position, eye.Forward, Reach, Visible, hits);
        foreach (RayHit hit in hits)
        {
            // The player's own body is passed over; the first other object settles the answer,
            // null if it holds no Player.
            if (hit.Collider.Object != me.Object)
                return hit.Collider.Object.Find<Player>();
        }

        return null;
    }
}
