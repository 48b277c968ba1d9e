/*
 * Polls the local player late in the frame and derives each control's visibility from what it
 * finds, so no other code has to announce a change. While there is no local player, everything
 * stays as it was last set.
 */
namespace Quarlton.Combat;

/// <summary>Shows only the controls that would do something just now.</summary>
public sealed class ControlHints : Component
{
    private const float TintsPerSecond = 4;

    public required MobileControllerView view;

    /// <summary>Everything but the damage overlay and the result panel.</summary>
    public required Widget playControls;

    public required Widget swingHint, pointerHint, captureHint, slowMotionTint;
    public required Label attackCaption;
    public required Phrase punch, stab;

    protected override void OnLateUpdate()
    {
        if (Player.Local is not { } player)
            return;

        bool armed = player.weaponAttack.currentWeapon is not null;
        playControls.Visible = !view.deadTextPanel.Active;
        view.kickButton.Object.Active = !armed;
        view.throwButton.Object.Active = swingHint.Visible = armed;
        view.pickupButton.Object.Active = player.HighlightedWeapon is not null;
        // A special of 1 is a full bar; sniping keeps the outline on when the bar is below that.
        view.specialBarOutline.Visible = player.special >= 1 || player.sniping;
        // Real time keeps the fade at a quarter of a second even while the game clock is slowed.
        slowMotionTint.Alpha = Maths.Approach(slowMotionTint.Alpha, player.sniping ? 1 : 0, TintsPerSecond * Clock.RealDeltaTime);
        attackCaption.Phrase = armed ? stab : punch;
        pointerHint.Visible = Input.PointerCaptured;
        captureHint.Visible = !Input.PointerCaptured && DesktopControls.IsInPlay;
    }
}
