using Quarlton.Content;
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;

namespace Quarlton.Tests.Combat;

public class SharedWeaponTests
{
    private const float Reach = 1.1f, Tough = 100, Frail = 0.01f;

    // What one game remembers between the steps that a test gives it: each game has statics of its own.
    private static Transform[] pieces = [];
    private static Witness witness = null!;
    private static Catcher catcher = null!;
    private static Knuckles knuckles = null!;

    private static WeaponAttack OwnHands => Player.Local!.weaponAttack;
    private static WeaponAttack OtherHands => Online.Others[0].weaponAttack;
    private static Enemy Target => Online.Patrons[0];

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

    [Fact]
    public void A_weapon_that_breaks_in_one_players_hands_leaves_whoever_holds_it_on_another_peer_with_bare_fists()
    {
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        ann.Do(pilot => pilot.Host("grab and break"));
        bob.Do(pilot => pilot.Join("grab and break"));
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
        bob.Do(pilot => pilot.Await(() => Online.Others.Count == 1));

        // As in a race of two who grab at once, where Ann's lower number wins the weapon on her peer.
        int bottle = bob.Read(pilot => pilot.TakeWeapon(weapon => weapon.CanBreak));
        Assert.Equal(bottle, ann.Read(pilot => pilot.TakeWeapon(weapon => weapon.View!.Id == bottle)));

        // Bob, who has not heard of Ann's grab yet, breaks it on a wall of his peer's alone.
        bob.Do(pilot =>
        {
            Multiplayer.IsReceiving = false;
            Transform eye = Camera.Main!.Transform;
            pilot.Do(() => Stage.ActiveScene.Add("Wall", eye.Position + eye.Forward * 0.6f, Turn.Look(eye.Forward))
                .Add(Collider.Box(new Vector3(3, 3, 0.1f))));
            OwnHands.currentWeapon!.breakChanceOnThrust = 1;
            Stab(pilot);
            Assert.Null(NetworkView.Find(bottle));
            Multiplayer.IsReceiving = true;
        });
        ann.Do(pilot =>
        {
            pilot.Await(() => NetworkView.Find(bottle) is null);
            Assert.True(OwnHands is { currentWeapon: null, hands.Active: true } && !Player.Local!.helpTextDrop!.Active);
        });
    }

    [Fact]
    public void A_held_weapon_strikes_on_its_owners_peer_alone_and_its_break_and_its_stick_reach_the_other_as_they_were()
    {
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        ann.Do(pilot => pilot.Host("blows"));
        bob.Do(pilot => pilot.Join("blows"));
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
            game.KeepRunning().Do(_ => KeepOnlyTheTarget());
        }

        // Ann's dice spare the bottle until she lets them break it; on Bob's peer it would break at its first touch, were touches to count there.
        int bottle = ann.Read(pilot =>
        {
            FaceTarget(pilot);
            int taken = pilot.TakeWeapon(weapon => weapon.CanBreak);
            OwnHands.currentWeapon!.breakChanceOnThrust = 0;
            return taken;
        });
        bob.Do(pilot =>
        {
            Weapon copy = InTheWay(pilot, bottle);
            copy.breakChanceOnThrust = copy.breakChanceOnSwing = 1;
            pieces = copy.breakChildren;
        });

        for (int stabs = 1; stabs <= 3; stabs++)
        {
            ann.Do(Stab);
            bob.Do(pilot =>
            {
                pilot.Await(() => (witness.Stabs == stabs || witness.IsDestroyed) && !OtherHands.isAttacking);
                Assert.True(witness.Touches >= stabs);
                Assert.Equal(bottle, OtherHands.currentWeapon?.View?.Id);
                Assert.Equal(Tough, Target.health);
            });
        }

        ann.Do(_ =>
        {
            Assert.True(Target.health < Tough);
            OwnHands.currentWeapon!.breakChanceOnThrust = 1;
        });

        ann.Do(pilot =>
        {
            Stab(pilot);
            Assert.Null(NetworkView.Find(bottle));
            Assert.Equal("Broken bottle", OwnHands.currentWeapon?.Object.Name);
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => NetworkView.Find(bottle) is null);
            Assert.Null(OtherHands.currentWeapon);
            Assert.Equal(Tough, Target.health);
            Assert.All(pieces, piece => Assert.True(piece.Object.Parent is null && piece.Object.Find<Body>() is not null));
        });

        // A knife that Ann's next stab kills with and leaves in the body; on Bob's peer its touch would do both first, and elsewhere.
        int knife = ann.Read(pilot =>
        {
            int taken = pilot.TakeWeapon(weapon => weapon.Object.Name == "Knife");
            Weapon blade = OwnHands.currentWeapon!;
            (blade.stickInChanceOnThrust, blade.severChance, Target.health) = (1, 0, Frail);
            return taken;
        });
        bob.Do(pilot =>
        {
            Weapon copy = InTheWay(pilot, knife);
            (copy.stickInChanceOnThrust, copy.severChance, Target.health) = (1, 0, Frail);
        });

        var (limb, position, rotation) = ann.Read(pilot =>
        {
            Stab(pilot);
            Transform stuck = NetworkView.Find(knife)!.Transform;
            Assert.True(OwnHands.currentWeapon is null && stuck.Object.Find<Weapon>() is null);
            return (stuck.Object.Parent!.Name, stuck.LocalPosition, stuck.LocalRotation);
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => OtherHands.currentWeapon is null && Target.isDead);
            Transform stuck = NetworkView.Find(knife)!.Transform;
            Assert.Null(stuck.Object.Find<Weapon>());
            Assert.Equal(limb, stuck.Object.Parent?.Name);
            Assert.Equal(Target, stuck.Object.FindAbove<Enemy>());
            Assert.True(Vector3.Distance(position, stuck.LocalPosition) < 1e-4f && Turn.AngleBetween(rotation, stuck.LocalRotation) < 0.1f);
        });
    }

    [Fact]
    public void A_thrown_weapon_strikes_on_its_throwers_peer_alone_and_its_break_its_stick_and_its_kill_reach_the_other_as_they_were()
    {
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        ann.Do(pilot => pilot.Host("throws"));
        bob.Do(pilot => pilot.Join("throws"));
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
            game.KeepRunning().Do(_ => KeepOnlyTheTarget());
        }

        // Ann's dice spare the bottle; Bob's would break it at its first touch, were touches to count there.
        int bottle = ann.Read(pilot => Ready(pilot, weapon => weapon.Object.Name == "Bottle", bottle => bottle.breakChanceOnThrow = 0));
        bob.Do(pilot => Watch(pilot, bottle, copy =>
        {
            copy.breakChanceOnThrow = 1;
            pieces = copy.breakChildren;
        }));
        ann.Do(pilot =>
        {
            Weapon thrown = Throw(pilot, bottle);
            pilot.Await(() => catcher.HasLanded);
            Assert.True(Target.health < Tough && !thrown.IsDestroyed);
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => catcher.HasLanded);
            Assert.True(catcher.Touches > 0 && NetworkView.Find(bottle)!.Object.Find<Weapon>() is { IsDestroyed: false, IsLoose: true });
            Assert.Equal(Tough, Target.health);
        });

        // Now Ann's dice break it and Bob's would spare it.
        ann.Do(pilot => Ready(pilot, weapon => weapon.View!.Id == bottle, bottle => bottle.breakChanceOnThrow = 1));
        bob.Do(pilot => Watch(pilot, bottle, copy => copy.breakChanceOnThrow = 0));
        ann.Do(pilot =>
        {
            Throw(pilot, bottle);
            pilot.Await(() => NetworkView.Find(bottle) is null);
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => NetworkView.Find(bottle) is null);
            Assert.Equal(Tough, Target.health);
            Assert.All(pieces, piece => Assert.True(piece.Object.Parent is null && piece.Object.Find<Body>() is not null));
        });

        // A knife that kills and stays in the body on Ann's peer; on Bob's it would kill without sticking.
        int knife = ann.Read(pilot => Ready(pilot, weapon => weapon.Object.Name == "Knife", blade =>
        {
            (blade.stickInChanceOnThrow, blade.severChance) = (1, 0);
            Target.health = Frail;
        }));
        bob.Do(pilot => Watch(pilot, knife, copy =>
        {
            (copy.stickInChanceOnThrow, copy.severChance) = (0, 0);
            Target.health = Frail;
        }));
        var (limb, position, rotation) = ann.Read(pilot =>
        {
            Transform stuck = Throw(pilot, knife).Transform;
            pilot.Await(() => Target.isDead && stuck.Object.Find<Weapon>() is null);
            Assert.Equal(Target, stuck.Object.FindAbove<Enemy>());
            return (stuck.Object.Parent!.Name, stuck.LocalPosition, stuck.LocalRotation);
        });
        bob.Do(pilot =>
        {
            Transform stuck = NetworkView.Find(knife)!.Transform;
            pilot.Await(() => Target.isDead && stuck.Object.Find<Weapon>() is null);
            Assert.Equal(Frail, Target.health);
            Assert.Equal(limb, stuck.Object.Parent?.Name);
            Assert.Equal(Target, stuck.Object.FindAbove<Enemy>());
            Assert.True(Vector3.Distance(position, stuck.LocalPosition) < 1e-4f && Turn.AngleBetween(rotation, stuck.LocalRotation) < 0.1f);
        });
    }

    [Fact]
    public void A_punch_hurts_on_the_strikers_peer_alone_and_its_kill_reaches_the_other_without_counting_there()
    {
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        ann.Do(pilot => pilot.Host("punches"));
        bob.Do(pilot => pilot.Join("punches"));
        foreach (WholeGame game in new[] { ann, bob })
        {
            game.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
            game.KeepRunning().Do(_ => KeepOnlyTheTarget());
        }

        ann.Do(pilot =>
        {
            FaceTarget(pilot);
            pilot.Do(EntityManager.Provoke);
        });

        // On Bob's peer the target stays in the way of Ann's fists, and would take every punch that she throws, were it to count there.
        bob.Do(pilot =>
        {
            pilot.Await(() => EntityManager.EveryoneIsAngry);
            knuckles = OtherHands.armsWeapon.Object.Add<Knuckles>();
            Target.health = Frail;
        });
        for (int punches = 1; punches <= 3; punches++)
        {
            ann.Do(Punch);
            bob.Do(pilot =>
            {
                pilot.Await(() => knuckles.Touches >= punches && !OtherHands.isAttacking);
                Assert.Equal((Frail, false, 0), (Target.health, Target.isDead, StatsCounter.Instance!.kills));
            });
        }

        ann.Do(pilot =>
        {
            Assert.True(Target.health < Tough);
            Target.health = Frail;
            Punch(pilot);
            pilot.Until(() => Target.isDead);
            Assert.Equal(1, StatsCounter.Instance!.kills);
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => Target.isDead);
            Assert.Equal((Frail, 0, 0f), (Target.health, StatsCounter.Instance!.kills, Player.Local!.special));
        });
    }

    [Fact]
    public void A_late_joiner_finds_gone_without_a_sound_each_weapon_that_broke_before_it_came()
    {
        using var server = new SharedServer();
        using WholeGame ann = new($"--Server={server.Address}"), bob = new($"--Server={server.Address}");
        int[] bottles = ann.Read(pilot =>
        {
            pilot.Host("late break");

            // A wall of this peer's alone, so near that a stab breaks the bottle on it without a blow that would start the fight.
            Transform eye = Camera.Main!.Transform;
            pilot.Do(() => Stage.ActiveScene.Add("Wall", eye.Position + eye.Forward * 0.6f, Turn.Look(eye.Forward))
                .Add(Collider.Box(new Vector3(3, 3, 0.1f))));
            string? kind = null;
            int[] broken = [.. Enumerable.Range(0, 2).Select(_ =>
            {
                int taken = pilot.TakeWeapon(weapon => weapon.CanBreak && weapon.Object.Name == (kind ??= weapon.Object.Name));
                OwnHands.currentWeapon!.breakChanceOnThrust = 1;
                Stab(pilot);
                Assert.Null(NetworkView.Find(taken));
                return taken;
            })];
            Assert.False(EntityManager.EveryoneIsAngry);
            return broken;
        });

        bob.Do(pilot =>
        {
            pilot.Join("late break");
            pilot.Await(() => Online.Others.Count == 1 && bottles.All(bottle => NetworkView.Find(bottle) is null));
            pilot.Frames();
            Assert.Null(OtherHands.currentWeapon);
            Assert.DoesNotContain(Stage.FindAll<ParticleEmitter>(), burst => burst.Object.Name == "Glass shards");
        });
    }

    // The rest would crowd round once the fight begins.
    private static void KeepOnlyTheTarget()
    {
        Online.Patrons.Skip(1).ToList().ForEach(patron => patron.Object.DestroyNow());
        Target.StopAllRoutines();
        Target.navMeshAgent!.Enabled = false;
        Target.health = Tough;
    }

    private static void FaceTarget(Pilot pilot)
    {
        Transform me = Player.Local!.Transform;
        Vector3 ahead = me.Forward.Flat().Unit();
        Target.Transform.SetPose(me.Position.Flat() with { Y = Target.Transform.Position.Y } + ahead * Reach, Turn.Look(-ahead));
        pilot.LookAt(Pilot.ChestOf(Target));
    }

    /// <summary>Waits for the weapon to be in Ann's hand here, and puts the target's chest where it is.</summary>
    private static Weapon InTheWay(Pilot pilot, int weapon)
    {
        pilot.Await(() => OtherHands.currentWeapon?.View?.Id == weapon);
        Weapon copy = OtherHands.currentWeapon!;
        Assert.False(copy.held);
        witness = copy.Object.Add<Witness>();
        Target.health = Tough;
        return copy;
    }

    /// <summary>Takes a weapon into Ann's hands, facing the target, and sets her dice for it.</summary>
    private static int Ready(Pilot pilot, Func<Weapon, bool> kind, Action<Weapon> dice)
    {
        FaceTarget(pilot);
        int taken = pilot.TakeWeapon(kind);
        Target.health = Tough;
        dice(OwnHands.currentWeapon!);
        return taken;
    }

    /// <summary>Waits for the weapon to be in Ann's hand here, sets Bob's dice for it, and puts the target in its way.</summary>
    private static void Watch(Pilot pilot, int weapon, Action<Weapon> dice)
    {
        pilot.Await(() => OtherHands.currentWeapon?.View?.Id == weapon);
        Weapon copy = OtherHands.currentWeapon!;
        Target.health = Tough;
        dice(copy);
        catcher = copy.Object.Add<Catcher>();
    }

    private static Weapon Throw(Pilot pilot, int weapon)
    {
        Weapon thrown = OwnHands.currentWeapon!;
        Assert.Equal(weapon, thrown.View?.Id);
        catcher = thrown.Object.Add<Catcher>();
        pilot.Press(Key.T);
        return thrown;
    }

    // At the wall clock's pace, so that the other peer is done with one stab before the next arrives.
    private static void Stab(Pilot pilot)
    {
        pilot.Hold(Key.MouseLeft, 0.2);
        pilot.Await(() => !OwnHands.isAttacking);
    }

    private static void Punch(Pilot pilot)
    {
        pilot.Press(Key.MouseLeft);
        pilot.Await(() => !OwnHands.isAttacking);
        pilot.Seconds(ArmsWeapon.TimeBetweenEnemyHits);
    }

    /// <summary>
    /// Counts a weapon's stabs and the hit zones that it touches, whether its blows count or not, and keeps the target's chest on it
    /// wherever the arm that holds it goes.
    /// </summary>
    private sealed class Witness : Component, IContactListener
    {
        private bool stabbing;

        public int Stabs { get; private set; }

        public int Touches { get; private set; }

        public void OnContact(Contact contact) => Touches += contact.Other.Object.Find<Bodypart>() is null ? 0 : 1;

        protected override void OnUpdate()
        {
            if (!Target.isDead)
                Target.Transform.Position += Transform.Position - Target.Zone<Bodypart>("Chest").Transform.Position;

            bool now = Object.Find<Weapon>()?.weaponAttack is { isStabbing: true };
            Stabs += now && !stabbing ? 1 : 0;
            stabbing = now;
        }
    }

    /// <summary>
    /// Puts the target's chest in a thrown weapon's way until it touches a hit zone, whether that touch counts or not, and tells when the
    /// weapon has flown and come down.
    /// </summary>
    private sealed class Catcher : Component, IContactListener
    {
        private bool flying;

        public int Touches { get; private set; }

        public bool HasFlown { get; private set; }

        public bool HasLanded => HasFlown && !flying;

        public void OnContact(Contact contact) => Touches += flying && contact.Other.Object.Find<Bodypart>() is not null ? 1 : 0;

        protected override void OnUpdate()
        {
            flying = Object.Find<Weapon>() is { thrown: true };
            HasFlown |= flying;
            if (flying && Touches == 0 && !Target.isDead)
                Target.Transform.Position += Transform.Position - Target.Zone<Bodypart>("Chest").Transform.Position;
        }
    }

    /// <summary>Counts the hit zones that a pair of fists touches, whether its blows count or not, and keeps the target's chest in its way.</summary>
    private sealed class Knuckles : Component, IContactListener
    {
        public int Touches { get; private set; }

        public void OnContact(Contact contact) => Touches += contact.Other.Object.Find<Bodypart>() is null ? 0 : 1;

        protected override void OnUpdate()
        {
            if (!Target.isDead)
                Target.Transform.Position += Transform.PointToWorld(Vector3.UnitZ * Reach) - Target.Zone<Bodypart>("Chest").Transform.Position;
        }
    }
}
