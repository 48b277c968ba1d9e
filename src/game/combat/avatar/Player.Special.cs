namespace Quarlton.Combat;

// The special bar and the slow motion that it pays for.
public sealed partial class Player
{
    private const float SlowMotionSpeed = 0.1f, SpecialDrainPerRealSecond = 0.06f;

    public float special;
    public bool sniping;
    public Picture? specialBar;
    public Label? specialBarText;

    public void SetSpecial(float value)
    {
        if (!IsMyPlayer)
            return;

        special = Maths.Clamp01(value);
        specialBar?.Scale = new Vector2(special, 1);
        specialBarText?.Enabled = special >= 1;
    }

    public void AddSpecial(float amount) => SetSpecial(special + amount);

    public void SubtractSpecial(float amount) => SetSpecial(special - amount);

    /// <summary>The finger gun fires nothing.</summary>
    public void SniperShoot(Vector3 target)
    {
    }

    public void SniperShootSound()
    {
    }

    private void RunSpecialAbility()
    {
        // While the game is paused Q belongs to the pause panel, and a bar that ran out would end the pause.
        if (Clock.Scale == 0)
            return;

        if (special == 1 && !sniping && !dead && Input.WasPressed(Key.Q))
        {
            sniping = true;
            weaponAttack.StartSniping();
        }

        if (!sniping)
            return;

        // Asked for anew each frame, because the end of a pause sets full speed.
        TimeScaleManager.DesiredTimeScale = SlowMotionSpeed;
        SubtractSpecial(SpecialDrainPerRealSecond * Clock.RealDeltaTime);
        if (special <= 0)
            EndSpecialAbility();
    }

    private void EndSpecialAbility()
    {
        TimeScaleManager.DesiredTimeScale = 1;
        sniping = false;
        weaponAttack.StopSniping();
    }
}
