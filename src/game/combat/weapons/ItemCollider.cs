namespace Quarlton.Combat;

/// <summary>Turns a tap on the outlined weapon into leave to take it.</summary>
public sealed class ItemCollider : Component, ITapListener
{
    public Weapon? weapon;

    public bool CanCollect { get; set; }

    public bool CheckForPickup() => CanCollect = weapon is { held: false } && Player.Local?.HighlightedWeapon == weapon;

    public void OnTap() => CheckForPickup();

    protected override void OnStart() => weapon ??= Object.Find<Weapon>();
}
