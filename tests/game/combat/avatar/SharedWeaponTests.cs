using Quarlton.Content;
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;

namespace Quarlton.Tests.Combat;

public class SharedWeaponTests
{
    private static WeaponAttack OwnHands => Player.Local!.weaponAttack;
    private static WeaponAttack OtherHands => Online.Others[0].weaponAttack;

    [Fact]
    public void Of_two_who_grab_at_once_one_keeps_the_weapon_and_both_see_it_thrown_or_left_in_a_body()
    {
        // These games step only when told to, so neither hears of the other's grab before making its own.
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        ann.Do(pilot => pilot.Host("race"));
        bob.Do(pilot => pilot.Join("race"));
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
        bob.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
        int weapon = bob.Read(pilot => pilot.TakeWeapon());
        Assert.Equal(weapon, ann.Read(pilot => pilot.TakeWeapon()));

        ann.KeepRunning();
        bob.KeepRunning().Do(pilot => pilot.Await(() => OwnHands.currentWeapon is null && OtherHands.currentWeapon?.View?.Id == weapon));
        ann.Do(pilot =>
        {
            pilot.AwaitAvatar();
            pilot.LookAt(Camera.Main!.Transform.Position + new Vector3(0, 1, -1));
            Assert.Equal(weapon, OwnHands.currentWeapon?.View?.Id);
            pilot.Press(Key.T);
        });
        bob.Do(pilot => pilot.Await(() => OtherHands.currentWeapon is null && !NetworkView.Find(weapon)!.Object.Get<Weapon>().held));

        ann.Do(pilot => pilot.TakeWeapon());
        bob.Do(pilot => pilot.Await(() => OtherHands.currentWeapon is not null));
        ann.Do(pilot => pilot.Do(() => OwnHands.StabInto(Online.Patrons[0].Transform, Vector3.UnitZ)));
        bob.Do(pilot => pilot.Await(() => OtherHands.currentWeapon is null));

        // What a breakage leaves in the hand is known to its own peer alone, and still has to be let go of.
        ann.Do(pilot =>
        {
            Weapon stump = Ring.Arm(pilot, Weapons.BrokenBottle);
            pilot.Press(Key.G);
            Assert.False(stump.held);
        });
    }
}
