/*
 * Checks how patrons behave in the fight: when they turn on the player, how they punch, how they
 * are counted, what their faces show and where their heads look. The tests arrange patrons with
 * the helpers of `Bar`, step the game through the pilot and read health, textures and poses. Where
 * one patron is to be watched alone, `SendRegularsHome` first clears the bar, so that blows and
 * glances can only be its own.
 */
using static Quarlton.Tests.Combat.Bar;

namespace Quarlton.Tests.Combat;

public class PatronTests
{
    [Fact]
    public void The_first_wince_turns_the_bar_and_every_patron_finds_its_way_to_the_player() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        List<Enemy> patrons = Standing;
        List<Vector3> places = patrons.ConvertAll(patron => patron.Transform.Position);
        pilot.Seconds(4);
        Assert.Equal(places, patrons.Select(patron => patron.Transform.Position));
        Assert.Equal(8, EnemySpawner.NumEnemies);
        Assert.Equal(8, patrons.Select(patron => patron.normal).Distinct().Count());

        patrons[0].Damage(0.1f, default);
        // The condition also acts whenever it is tried, so the bar empties only if every patron
        // comes within 2 units of the player in 25 seconds.
        pilot.Until(() =>
        {
            // Those who arrive are knocked out, to make room for the rest.
            foreach (Enemy patron in Standing.Where(patron => Vector3.Distance(patron.Transform.Position, Me.Transform.Position) < 2))
                patron.Damage(1, default);
            return Standing.Count == 0;
        }, seconds: 25);
    });

    [Fact]
    public void A_patron_punches_in_its_rhythm_and_a_punch_dies_with_it() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        SendRegularsHome();
        EntityManager.EveryoneIsAngry = true;
        Enemy patron = pilot.Opponent(turnedAway: 120);
        pilot.Until(() => patron.chasingPlayer);

        for (int punch = 0; punch < 5; punch++)
        {
            var (since, health) = (Clock.Time, Me.health);
            pilot.Until(() => Me.health < health);
            // The first punch has wider limits, as the patron starts out turned 120 degrees away;
            // the later ones must follow the previous hit by 1.48 to 3.05 seconds.
            Assert.InRange(Clock.Time - since, punch == 0 ? 0.6f : 1.48f, punch == 0 ? 6.4f : 3.05f);
            Assert.Equal(health - 0.1f, Me.health, 0.001);
        }

        Transform hips = patron.Zone<Bodypart>("Hips").Transform;
        pilot.Seconds(1);
        // Hips drawn back show a punch under way. The second waited before this is shorter than
        // the 1.48 between hits, so the next punch has not landed yet.
        pilot.Until(() => hips.LocalPosition.Z < -0.05f, what: "the wind-up");
        patron.Damage(1, default);
        pilot.Seconds(1);
        // Five punches of 0.1 leave 0.5, so the one cut short did no harm.
        Assert.Equal(0.5f, Me.health, 0.001);
    });

    [Fact]
    public void A_face_bruises_by_stages_and_winces_for_a_second_after_each_blow() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        SendRegularsHome();
        Enemy patron = pilot.Opponent();
        var faces = patron.Object.Get<RandomHeadMaterials>().selectedMaterialGroup;
        (float Health, Texture Calm, Texture Hurt)[] stages =
        [
            (0.96f, faces.face0, faces.faceWince0), (0.75f, faces.face50, faces.faceWince50),
            (0.26f, faces.face75, faces.faceWince75), (0.25f, faces.face100, faces.faceWince100),
        ];
        // A stage begins at its limit: 0.75 already shows `face50` and 0.25 `face100`, while 0.26
        // still shows `face75`.
        foreach (var (health, calm, hurt) in stages)
        {
            Me.SetHealth(1);
            patron.health = health;
            // The second blow starts the wince afresh: it still shows 1.8 seconds after the first
            // blow and is gone 1.1 seconds after the second. Blows of 0 keep the health within its
            // stage.
            for (int blow = 0; blow < 2; blow++)
            {
                patron.Damage(0, default);
                pilot.Seconds(0.9);
                Assert.Same(hurt, patron.headBase.Materials[1].Texture);
            }

            pilot.Seconds(0.2);
            Assert.Same(calm, patron.headBase.Materials[1].Texture);
        }
    });

    [Fact]
    public void A_patron_counts_once_however_often_it_is_hit_while_dying_or_dead() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        pilot.Seconds(1);
        Enemy patron = Standing[0];
        Bodypart chest = patron.Zone<Bodypart>("Chest");
        // Two hits in one frame strike a patron who is dying, and the third, a frame later, one
        // who is dead; together they may make only one kill.
        chest.Hit(1, default, null);
        chest.Hit(1, default, null);
        pilot.Frames();
        chest.Hit(1, default, null);
        pilot.Frames();

        Assert.Equal((1, 7, 7), (StatsCounter.Instance!.kills, EnemySpawner.NumEnemies, EntityManager.Instance!.enemyCountStandart));
        Assert.Same(patron.wince, patron.headBase.Materials[1].Texture);
        Assert.True(EntityManager.EveryoneIsAngry);
        pilot.Seconds(3.1);
        Assert.Empty(patron.Object.FindAllBelow<Bodypart>());
    });

    [Fact]
    public void Heads_follow_a_player_in_front_of_them_but_not_one_behind() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Enemy glancing = pilot.Opponent(turnedAway: 45), turned = pilot.Opponent(turnedAway: 130);
        pilot.Seconds(6);

        Vector3 towardsMe = (Me.Transform.Position - glancing.Transform.Position).Flat();
        Assert.InRange(Maths.AngleBetween(glancing.headBase.Transform.Forward.Flat(), towardsMe), 0, 12);
        Assert.InRange(Maths.AngleBetween(turned.headBase.Transform.Forward.Flat(), turned.Transform.Forward), 0, 15);
    });

    [Theory]
    [InlineData(65, true)]
    [InlineData(75, false)]
    public void A_head_turns_to_a_player_up_to_seventy_degrees_off_its_rest_and_no_further(float off, bool follows) =>
        WholeGame.Play(pilot =>
        {
            pilot.EnterBar();
            SendRegularsHome();
            Enemy patron = pilot.Opponent(distance: 2, turnedAway: off);
            HeadLookAt look = patron.Object.FindAllBelow<HeadLookAt>().Single();
            pilot.Until(() => look.doLook);

            // Measured on the head's own pose, which the animation sets afresh in every frame.
            look.Enabled = false;
            // Turning the patron also moves its head and so changes the angle, hence several
            // passes that each turn it by what is still missing: at 60 with 65 wanted, by 5.
            for (int turn = 0; turn < 6; turn++)
            {
                pilot.Frames(2);
                patron.Transform.Rotation *= Turn.Yaw(off - Off(look));
            }

            pilot.Frames(2);
            Assert.Equal(off, Off(look), 0.5);
            look.Enabled = true;
            pilot.Seconds(2);

            // A calm head closes most of the gap in two seconds, while one that may not turn sways about where it rests.
            Assert.InRange(Off(look), follows ? 0 : 60, follows ? 8 : 90);
        });

    private static Vector3 Target(HeadLookAt look) => Me.Transform.Position + Vector3.UnitY * look.aimAbove;

    /// <summary>
    /// Degrees between the target, seen in the head's own space, and the head's resting direction;
    /// the angle shrinks as the head turns towards the player.
    /// </summary>
    private static float Off(HeadLookAt look) =>
        Maths.AngleBetween(look.Transform.PointToLocal(Target(look)), look.defaultDirection);
}
