/*
 * Turns button events into calls on the avatar or its WeaponAttack. StartHold begins a routine
 * that adds up holdTime frame by frame, and EndHold stops it and picks the attack from the total.
 * Each action goes through firstPerson, so that has to be set before a press arrives.
 */
namespace Quarlton.Combat;

/// <summary>What stands behind an action button: it passes presses on to the avatar, and tells a tap from a hold.</summary>
public sealed class ButtonLocalization : Component
{
    public float holdDuration = 0.5f;
    public Slider? holdSlider;

    private Routine? holdRoutine;

    public FirstPersonCharacter firstPerson { get; set; } = null!;
    public bool isHolding { get; private set; }
    public float holdTime { get; private set; }

    private WeaponAttack Hands => firstPerson.weaponAttack;

    public void StartHold()
    {
        isHolding = true;
        holdTime = 0;
        holdSlider?.Value = 0;
        holdSlider?.Visible = true;
        // A second press without a release would otherwise leave two routines adding to holdTime,
        // and the slider would fill at double speed.
        holdRoutine?.Stop();
        holdRoutine = StartRoutine(CountHold());
    }

    public void EndHold()
    {
        isHolding = false;
        holdRoutine?.Stop();
        holdSlider?.Visible = false;
        // With holdDuration at 0.5, a release after 0.3 seconds gives Attack, and one at 0.5 or
        // later gives AttackSwing.
        if (holdTime < holdDuration)
            Hands.Attack();
        else
            Hands.AttackSwing();
    }

    public void Attack() => Hands.Attack();

    public void Kick() => Hands.Kick();

    /// <summary>The button also stands for a tap on the outlined weapon, which a captured pointer cannot make.</summary>
    public void PickupDown()
    {
        firstPerson.player.HighlightedWeapon?.Object.Find<ItemCollider>()?.CheckForPickup();
        Hands.PickUpDown();
    }

    public void ThrowDown() => Hands.ThrowDown();

    public void BlockDown() => Hands.BlockDown();

    public void BlockUp() => Hands.BlockUp();

    public void ActivateJump() => firstPerson.ActivateJump();

    public void DeactivateJump() => firstPerson.DeactivateJump();

    public void ActivateSprint() => firstPerson.ActivateSprint();

    public void DeactivateSprint() => firstPerson.DeactivateSprint();

    private IEnumerator<Wait> CountHold()
    {
        while (isHolding)
        {
            // Time counts only with a weapon in hand, so an unarmed press of any length keeps
            // holdTime at 0 and ends in Attack.
            if (Hands.currentWeapon is not null)
            {
                holdTime += Clock.DeltaTime;
                holdSlider?.Value = holdTime / holdDuration;
            }

            yield return Wait.Frame;
        }
    }
}
