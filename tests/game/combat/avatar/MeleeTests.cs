/*
 * Checks blows, throws and pick-ups in the bare ring. A test enters the ring first, since Avatar
 * and Hands read the local player, then sets up patrons with Dummy and weapons with Arm. It feeds
 * in keys and game time and reads the outcome from health, the flags of the hands and the
 * statistics. A patron starts at Tough health, so an unchanged value means that no hit counted.
 * Where a touch has to be told from a hit, a Toucher on the weapon reports the contacts
 * themselves.
 */
using Quarlton.Content;
using static Quarlton.Tests.Combat.Ring;

namespace Quarlton.Tests.Combat;

public class MeleeTests
{
    [Fact]
    public void The_first_punch_only_starts_the_fight_and_then_a_patron_takes_one_in_four_tenths_of_a_second() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Enemy patron = Dummy(pilot);
        pilot.Hold(Key.MouseLeft, 0.5);
        Assert.True(EntityManager.EveryoneIsAngry);
        // The punch that angers the bar does no damage.
        Assert.Equal(Tough, patron.health);

        // Special grows by 0.1 for each hit that counts. The second blow comes about 0.3 s after
        // the first, within the four tenths, and leaves it at 0.1; the third, at about 0.6 s,
        // brings it to 0.2.
        foreach ((Key key, float special) in new[] { (Key.MouseLeft, 0.1f), (Key.MouseLeft, 0.1f), (Key.F, 0.2f) })
        {
            pilot.Hold(key, 0.3);
            Assert.Equal(special, Avatar.special);
        }

        Assert.True(patron.health < Tough);
    });

    [Fact]
    public void In_a_calm_bar_a_swing_that_meets_only_a_wall_starts_the_fight() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        int touches = 0;
        Hands.armsWeapon.Object.Add<Toucher>().TouchedAnything += () => touches++;
        pilot.WalkTo(new Vector3(0, 0, WallDistance), 0.6f);
        // Stops at the first touch. There is no patron in the ring, so the anger checked below can
        // only come from touching the surroundings.
        for (int punch = 0; punch < 3 && touches == 0; punch++)
        {
            pilot.LookAt(new Vector3(0, 1.4f, WallDistance));
            pilot.Press(Key.MouseLeft);
            pilot.Seconds(0.3);
        }

        Assert.True(touches > 0);
        Assert.True(EntityManager.EveryoneIsAngry);
    });

    /// <summary>
    /// At 12 frames a second a frame lasts 83 ms and a fist or a weapon moves far between two of
    /// them; at 144 it is 7 ms.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(144)]
    public void Every_blow_at_a_patron_under_the_crosshair_registers(int framesPerSecond) => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        // In a calm bar the first punch does no damage and would be listed as a miss.
        EntityManager.EveryoneIsAngry = true;
        pilot.FrameSeconds = 1.0 / framesPerSecond;
        // Misses are gathered rather than asserted one by one, so a failure names every
        // combination that did not land.
        List<string> missed = [];
        foreach (float distance in new[] { 0.8f, 1.6f })
        {
            Strike(null, Key.MouseLeft, 0, distance);
            Strike(null, Key.F, 0, distance);
            foreach (Template<Weapon> weapon in Weapons.All)
            {
                // Held 0.2 s the key gives a stab, held 0.7 s a swing. Throws are tried from
                // farther off, at 1.76 and 3.52 m.
                Strike(weapon, Key.MouseLeft, 0.2, distance);
                Strike(weapon, Key.MouseLeft, 0.7, distance);
                Strike(weapon, Key.T, 0, 2.2f * distance);
            }
        }

        Assert.Empty(missed);

        void Strike(Template<Weapon>? weapon, Key key, double held, float distance)
        {
            Enemy patron = Dummy(pilot, distance);
            string name = weapon is null ? "Bare" : Arm(pilot, weapon).Object.Name;
            pilot.Hold(key, held);
            // Gives the attack time to begin; the wait for its end could otherwise pass before it
            // started. The 0.4 s after it let a thrown weapon arrive.
            pilot.Seconds(0.1);
            pilot.Until(() => !Hands.isAttacking);
            pilot.Seconds(0.4);
            if (patron.health == Tough)
                missed.Add($"{name} {key} {held} s at {distance} m");

            // Patron and weapons are removed, and a frame is run, so that the next blow cannot
            // meet what this one left behind.
            patron.Object.Destroy();
            Stage.FindAll<Weapon>().ForEach(used => used.Object.Destroy());
            pilot.Frames();
        }
    });

    [Fact]
    public void A_weapon_hits_a_patron_once_in_a_tenth_of_a_second_however_often_it_touches_him() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        EntityManager.EveryoneIsAngry = true;
        // With frames of 0.02 s, entries 0, 3 and 7 of the table below fall at 0, 0.06 and 0.14 s.
        pilot.FrameSeconds = 0.02;
        Enemy patron = Dummy(pilot);
        // A pan that broke on a touch would end the series early.
        Weapon pan = Arm(pilot, Weapons.FryingPan, weapon => weapon.breakChanceOnThrust = weapon.breakChanceOnSwing = 0);
        List<float> touched = [], hit = [];
        pan.Object.Add<Toucher>().Touched += () => touched.Add(Clock.Time);
        patron.OnHealthChanged += () => hit.Add(Clock.Time);
        // Started on the weapon itself and not by a key, as the loop below moves the hand.
        pilot.Do(pan.StartAttacking);

        // Into his chest and out again, one step a frame: the second thrust comes 0.06 s after the first, the third 0.14 s after it.
        Vector3 rest = Hands.weaponHold.LocalPosition;
        foreach (bool thrust in new[] { true, false, false, true, false, false, false, true, false })
        {
            pilot.Do(() =>
            {
                if (thrust)
                    Hands.weaponHold.Position = patron.Zone<Bodypart>("Chest").Transform.Position;
                else
                    Hands.weaponHold.LocalPosition = rest;
            });
            pilot.Frames();
        }

        pilot.Frames(2);
        // Times count from the first hit. Rounding and Distinct merge several contacts of one
        // frame into one entry.
        float[] Since(List<float> times) => [.. times.Select(time => MathF.Round(time - hit[0], 2)).Distinct()];
        // Proves that the second thrust did touch him, so its absence from the hits comes from the
        // time limit and not from a miss.
        Assert.Contains(0.06f, Since(touched));
        Assert.Equal([0, 0.14f], Since(hit));
    });

    [Fact]
    public void A_short_press_stabs_a_long_one_swings_through_a_crowd_and_presses_meanwhile_are_lost() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Enemy left = Dummy(pilot, right: -0.75f), right = Dummy(pilot, right: 0.75f);
        Arm(pilot, Weapons.FryingPan);

        pilot.Hold(Key.MouseLeft, 0.45);
        // By itself a press of 0.52 s swings. This one begins during the stab and is lost, so the
        // hands are still stabbing at its end.
        pilot.Hold(Key.MouseLeft, 0.52);
        Assert.True(Hands.isStabbing && !Hands.isSwinging);
        pilot.Seconds(0.7);
        Assert.False(Hands.isAttacking);

        // The stab may have hurt them, so health is restored and any loss below belongs to the
        // swing.
        left.health = right.health = Tough;
        pilot.Hold(Key.MouseLeft, 0.52);
        Assert.True(Hands.isSwinging);
        pilot.Seconds(1.4);
        Assert.True(left.health < Tough && right.health < Tough && !Hands.isAttacking);
    });

    [Fact]
    public void Only_an_outlined_weapon_is_taken_and_one_that_is_dropped_stays_dropped() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Weapon bat = WeaponKit.Lay(Stage.ActiveScene.Add("Floor"), Weapons.Bat, new Vector3(0, 0, 1.5f), yaw: 90);
        pilot.Seconds(0.5);
        // The bat lies in front of the player but not under the crosshair, so the key does
        // nothing.
        pilot.Press(Key.E);
        Assert.False(bat.Object.Get<ItemCollider>().CheckForPickup() || bat.held);

        pilot.LookAt(bat.Transform.Position + Vector3.UnitZ * 0.2f);
        Assert.Equal(7, bat.outlineComponent!.Width);
        pilot.Hold(Key.E, 0.1);
        Assert.True(bat.held && Avatar.helpTextDrop!.Active && !Hands.hands.Active);
        Assert.Equal((0, 1), (bat.outlineComponent.Width, StatsCounter.Instance!.weaponUses));

        // The drop key stays down for 2 s, long enough for the bat to come to rest, and looking at
        // it afterwards only highlights it.
        pilot.Hold(Key.G, 2);
        pilot.LookAt(bat.Transform.Position);
        pilot.Seconds(0.2);
        Assert.Same(bat, Avatar.HighlightedWeapon);
        Assert.True(!bat.held && !Avatar.helpTextDrop!.Active && Hands.hands.Active);

        // Tab frees the pointer, and a click on the bat's place on the screen then takes it
        // without the pick-up key.
        pilot.Press(Key.Tab);
        pilot.ClickAt(Camera.Main!.PixelOf(bat.Object.Children[1].Transform.Position).AsVector2());
        pilot.Frames();
        Assert.True(bat.held);
    });

    [Fact]
    public void Nothing_thrown_or_dropped_at_a_wall_gets_through_or_breaks_and_all_of_it_can_be_taken_again() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        // Walks up to the wall, so that each weapon is let go right in front of it.
        pilot.Hold(Key.W, 2.5);
        foreach ((Template<Weapon> template, Key key) in Weapons.All.SelectMany(weapon => new[] { (weapon, Key.T), (weapon, Key.G) }))
        {
            Weapon weapon = Arm(pilot, template);
            pilot.Hold(key, 2.5);

            // Landed, a weapon must have lost its thrown state and be back on the layer of unused
            // weapons. The position check after it rules out a passage through the wall or the
            // floor.
            Assert.True(weapon is { IsDestroyed: false, thrown: false, held: false }
                && weapon.Object.Layer == Layers.UnusedWeapon, $"{weapon.Object} {key}");
            Assert.True(weapon.Transform.Position is { Z: < WallDistance, Y: > 0 }, $"{weapon.Object} {key} {weapon.Transform.Position}");
            weapon.Object.Destroy();
        }
    });

    [Fact]
    public void A_bottle_that_breaks_on_the_wall_leaves_a_broken_one_in_the_hand_and_a_mug_leaves_nothing() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        pilot.WalkTo(new Vector3(0, 1.5f, WallDistance), 1);
        // A chance of 1 takes the luck out of the test; the 0.6 s press below is a swing.
        Weapon bottle = Arm(pilot, Weapons.Bottle, weapon => weapon.breakChanceOnSwing = 1);
        pilot.Hold(Key.MouseLeft, 0.6);
        pilot.Seconds(1.5);
        Assert.True(bottle.IsDestroyed);
        Assert.Equal("Broken bottle", Hands.currentWeapon?.Object.Name);
        // The pieces outlive the bottle and must have come down to the floor.
        Assert.All(bottle.breakChildren, piece => Assert.InRange(piece.Position.Y, 0, 0.3f));

        pilot.WalkTo(new Vector3(0, 1.5f, -1));
        pilot.LookAt(Pilot.ChestOf(Dummy(pilot, 1)));
        Arm(pilot, Weapons.Mug, weapon => weapon.breakChanceOnThrust = 1);
        pilot.Press(Key.MouseLeft);
        pilot.Seconds(0.7);
        Assert.True(Hands is { currentWeapon: null, isAttacking: false, isStabbing: false, hands.Active: true });
        // One for the bottle and one for the mug.
        Assert.Equal(2, StatsCounter.Instance!.weaponBroken);
    });

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.T)]
    public void A_blade_that_kills_stays_in_the_body_and_goes_down_with_it(Key blow) => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        // So little health that any blow kills.
        Enemy patron = Dummy(pilot, health: 0.1f);
        // The object is kept rather than the weapon, because a stuck blade loses its Weapon
        // component while the object lives on in the body.
        SceneObject knife = Arm(pilot, Weapons.Knife, blade =>
        {
            (blade.stickInChanceOnThrust, blade.stickInChanceOnThrow, blade.severChance) = (1, 1, 0);

            // Stuck, it is the body's and out of the blow's reach.
            (blade.breakChanceOnThrust, blade.breakChanceOnThrow) = (1, 1);
        }).Object;
        pilot.Press(blow);
        pilot.Seconds(3);

        Assert.True(patron.isDead && !knife.IsDestroyed && knife.IsWithin(patron.Object) && Hands.hands.Active);
        Assert.Equal(0, StatsCounter.Instance!.weaponBroken);
        Assert.Null(knife.Find<Weapon>());
        // Well below the chest: the knife went down with the body.
        Assert.InRange(knife.Transform.Position.Y, -0.4f, 1);
    });

    /// <summary>Tells of every hit zone that the weapon touches, whether the touch counts or not.</summary>
    private sealed class Toucher : Component, IContactListener
    {
        public event Action? Touched, TouchedAnything;

        /// <summary>
        /// TouchedAnything fires for every contact, walls included; Touched follows only if the
        /// other object has a Bodypart.
        /// </summary>
        public void OnContact(Contact contact)
        {
            TouchedAnything?.Invoke();
            if (contact.Other.Object.Find<Bodypart>() is not null)
                Touched?.Invoke();
        }
    }
}
