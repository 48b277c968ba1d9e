namespace Quarlton.Combat;

/// <summary>Marks a collider of a weapon, so that a ray can find the weapon.</summary>
public sealed class WeaponChild : Component
{
    public Weapon? parentWeapon { get => field.OrNull(); private set; }

    public void Setup(Weapon weapon) => parentWeapon = weapon;
}
