/*
 * Checks what becomes of a patron's body when it is struck down: lost limbs, blood, the fall and
 * the coming to rest. Tests strike through `Hit`, where a blade's `severChance` of 0 or 1 takes
 * luck out of the result, or through `Damage` where only the death matters. The game is then
 * stepped and the patron's objects are examined. References to parts are taken before the blow,
 * because a severed part is no longer found below its patron.
 */
using static Quarlton.Tests.Combat.Bar;

namespace Quarlton.Tests.Combat;

public class GoreTests
{
    [Fact]
    public void Only_a_killing_blow_severs_and_it_takes_the_whole_limb() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        SendRegularsHome();
        (string Struck, float Damage, float Chance, string? Lost)[] cases =
        [
            ("Head", 0.2f, 1, null), ("Head", 2, 0, null), ("LeftArm", 2, 0, null),
            ("Head", 2, 1, "Head"), ("RightForearm", 2, 1, "RightArm"), ("LeftShin", 2, 1, "LeftThigh"),
        ];
        // A damage of 0.2 leaves the patron alive, so even a chance of 1 severs nothing. A damage
        // of 2 kills, and with a chance of 1 a blow to the shin takes the leg from the thigh down.
        foreach (var (struck, damage, chance, lost) in cases)
        {
            Enemy patron = pilot.Opponent();
            List<SeverablePart> parts = patron.Object.FindAllBelow<SeverablePart>();
            patron.Zone<Bodypart>(struck).Hit(damage, Vector3.UnitY, Blade(chance));
            pilot.Frames(3);

            Assert.Equal(damage > 1, patron.isDead);
            Assert.Equal(lost, parts.Find(part => part.Object.Parent is null)?.Object.Name);
            Assert.All(parts.Where(part => !part.Object.IsWithin(patron.Object)), part => Assert.True(part.IsDestroyed));
            Assert.Equal(lost is not null, patron.Object.FindAllBelow<ParticleEmitter>().Exists(spurt => spurt.IsPlaying));

            patron.Object.DestroyNow();
            // A severed limb no longer hangs below the patron, yet it has to go with it.
            Assert.All(parts, part => Assert.True(part.Object.IsDestroyed));
            // Each kill lowers this count, so it is put back to let the next case start from 8.
            EntityManager.Instance!.enemyCountStandart = 8;
        }
    });

    [Fact]
    public void An_exploded_head_goes_with_the_killing_blow_whatever_the_weapon() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Enemy patron = pilot.Opponent();
        patron.ExplodeHead();
        pilot.Seconds(0.3);
        // With a chance of 0 the blade cannot sever, so the missing head must be the work of the
        // explosion.
        patron.bodyPartHead.Hit(2, default, Blade(0));
        Assert.False(patron.bodyPartHead.Object.Active);
    });

    [Fact]
    public void A_severed_head_leaves_a_trail_cut_from_the_floor_and_does_not_freeze_with_its_body() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        SendRegularsHome();
        Enemy patron = pilot.Opponent();
        Body head = patron.bodyPartHead.Object.Get<Body>();
        patron.bodyPartHead.Hit(2, patron.Transform.Forward, Blade(1));
        pilot.Seconds(11);

        List<DecalSet> sets = BloodDecalsManager.Instance!.bloodDecals.ConvertAll(set => set.Decals!);
        List<Vertex> corners = [.. sets.SelectMany(set => set.Cut()).SelectMany(page => page.Vertices)];
        Assert.InRange(sets.Sum(set => set.Count), 3, 60);
        // A corner at floor height whose normal points up shows that a decal was cut from the
        // floor itself.
        Assert.Contains(corners, corner => MathF.Abs(corner.Position.Y) < 0.03f && corner.Normal.Y > 0.9f);
        Assert.False(head.IsKinematic);
        Assert.True(head.IsAsleep);
        Assert.All(patron.Object.FindAllBelow<Collider>(), collider => Assert.False(collider.Enabled));
    });

    [Fact]
    public void A_moving_object_takes_twelve_decals_and_no_more() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        var chest = pilot.Opponent().Object.FindBelow<BloodDecalsDynamicObject>()!;
        for (int i = 0; i < 13; i++)
            chest.AddDecalProjector(chest.Transform.PointToWorld(new(0, 0.2f, 0.25f)), chest.Transform.Forward,
                chest.Object.Get<Collider>());

        Assert.Equal(12, chest.Decals!.Count);
        Assert.NotEmpty(chest.Decals.Cut().Single().Indices);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_patron_falls_away_from_the_player_whichever_way_it_faced(float turnedAway) => WholeGame.Play(pilot =>
    {
        Ring.Enter(pilot);
        Enemy patron = pilot.Opponent(distance: 1.4f, turnedAway);

        patron.Damage(1, default);
        pilot.Seconds(2);

        // One range serves both facings, so a patron that just fell on its back, or just on its
        // face, would fail one of the two cases.
        Assert.InRange(patron.headBase.Transform.Position.Z, 2, 5);
    });

    [Fact]
    public void Ragdolls_go_down_in_one_piece_and_come_to_rest_among_the_furniture() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        EntityManager.EveryoneIsAngry = true;
        pilot.Seconds(2);
        List<Enemy> patrons = Standing;
        // Taken while the patrons live, the joints' local positions are the sockets from which no
        // limb may later stray by more than 0.12.
        List<(Body Body, Vector3 Socket)> limbs =
            [.. patrons.SelectMany(patron => patron.Object.FindAllBelow<Joint>())
                .Select(joint => (joint.Object.Get<Body>(), joint.Transform.LocalPosition))];
        patrons.ForEach(patron => patron.Damage(1, default));

        // The game steps after each check, for 480 frames in all, which is 8 seconds at 60 a
        // second.
        for (int frame = 0; frame < 8 * 60; frame++, pilot.Frames())
            Assert.All(limbs, limb => Assert.InRange(Vector3.Distance(limb.Body.Transform.LocalPosition, limb.Socket), 0, 0.12f));

        Assert.All(limbs, limb => Assert.InRange(limb.Body.Velocity.Length(), 0, 0.05f));
        Assert.All(limbs, limb => Assert.InRange(limb.Body.Transform.Position.Y, 0, 1.25f));
    });
}
