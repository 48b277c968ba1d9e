/*
 * Checks the course of a round: its reward, its end by loss or win, the survival waves, the pause
 * and the ways out. Apart from the reward sum, each test gets a pilot from `WholeGame.Play` that
 * presses keys, clicks and steps time, while the asserts read the game's state between steps.
 * Anger and the clock's scale are static and can outlive a scene, so they are checked again after
 * a replay, a restart or a return to the menu.
 */
using Quarlton.Content;
using static Quarlton.Tests.Combat.Bar;

namespace Quarlton.Tests.Combat;

public class RoundTests
{
    /// <summary>
    /// With every counter at zero the bonus of 44 is the whole reward; counters of 10, 3 and 1 add
    /// 13 to a bonus of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 44, 44)]
    [InlineData(10, 3, 1, 15, 28)]
    public void The_reward_is_the_bonus_and_a_share_of_each_counter(int kills, int uses, int broken, int bonus, int reward) =>
        Assert.Equal(reward, StatsCounter.RewardFor(kills, uses, broken, bonus));

    [Fact]
    public void Standing_still_after_the_first_punch_loses_and_a_replay_starts_calm() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        var wallet = Services.Require<WalletService>();
        // Read before the fight, so that the sum below shows the reward was paid exactly once,
        // although the round is first lost and then won.
        long coins = wallet.CoinsCount;
        pilot.Opponent(distance: 1.1f);
        pilot.Press(Key.MouseLeft);
        pilot.Until(() => Me.IsDead, seconds: 40);
        pilot.Frames(2);

        StatsCounter stats = StatsCounter.Instance!;
        Assert.Null(Pilot.Find<Button>("Done")); // A player who is still clicking must not leave by accident.
        pilot.AwaitText("YOU LOOSE");
        Assert.False(EntityManager.Instance!.PauseButton.Active);
        Assert.InRange(stats.reward, 15, 50);

        // The round can still be won, which pays nothing more.
        Standing.ForEach(patron => patron.Damage(1, default));
        pilot.Frames(2);
        Assert.True(Pilot.Sees("YOU WON"));
        Assert.Equal(coins + stats.reward, wallet.CoinsCount);

        // `AwaitNewRound` knows the new round by its scene being another than this one, so this
        // has to be taken before the click.
        Scene lost = Stage.ActiveScene;
        pilot.Click("Replay");
        pilot.AwaitNewRound(lost);
        pilot.Seconds(2);
        Assert.Equal((false, 8, 0), (EntityManager.EveryoneIsAngry, EnemySpawner.NumEnemies, StatsCounter.Instance!.kills));
    });

    [Fact]
    public void Each_armed_patron_is_a_weapon_used_those_who_are_armed_as_the_bar_opens_too() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        // These three count as used before anyone fights; arming one more patron makes the 4
        // expected at the end.
        Assert.Equal(3, Standing.Count(patron => patron.weapon is not null));
        Assert.Equal(3, StatsCounter.Instance!.weaponUses);

        pilot.Do(() => Standing.First(patron => patron.weapon is null).AddWeapon(null, easy: true));
        Standing.ForEach(patron => patron.Damage(1, default));
        pilot.AwaitText("YOU WON");
        Assert.Equal("4", StatsCounter.Instance.weaponUsesText.Text);
    });

    [Fact]
    public void A_bar_loaded_directly_plays_by_the_maps_defaults() => WholeGame.Play(pilot =>
    {
        Assert.Null(Game.Instance.MapSetup.CurrentSetup);

        pilot.Do(() => Stage.ActiveScene.Add("Old menu").Add<Quarlton.Combat.Menu>().StartGame());
        pilot.AwaitAvatar();

        Assert.Equal(Game.Instance.MapSetup.GetDefaultSetup(GameSceneType.BarAttack).GameMode, RoomManager.current!.GameMode);
        pilot.Approach(Pilot.NearestPatron!);
        pilot.Press(Key.MouseLeft);
        pilot.Until(() => Me.health < 1);
    });

    [Fact]
    public void A_blow_rocks_the_view_without_moving_the_aim_and_leaves_it_level() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Camera eye = Me.weaponAttack.mainCamera;
        (Vector3 aim, Vector3 up, float fieldOfView) = (eye.Transform.Forward, eye.Transform.Up, eye.FieldOfView);

        pilot.Do(() => Me.viewJolt.BlowTaken(from: Vector3.UnitX));
        pilot.Frames(3);
        // A roll about the line of sight tilts `Up` but not `Forward`: the first must move by over
        // 2 degrees, the second by under 0.1.
        Assert.True(Maths.AngleBetween(up, eye.Transform.Up) > 2);
        Assert.True(Maths.AngleBetween(aim, eye.Transform.Forward) < 0.1f);

        pilot.Seconds(1);
        Assert.True(Maths.AngleBetween(up, eye.Transform.Up) < 0.1f);
        Assert.Equal(fieldOfView, eye.FieldOfView);
    });

    [Fact]
    public void A_survival_round_sends_fourteen_waves_armed_by_tier_and_is_won_after_the_last() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar(GameModeType.Survive);
        pilot.FrameSeconds = 0.1;
        pilot.Seconds(40);
        Assert.Equal(8, Stage.FindAll<Enemy>().Count);
        HashSet<string> easy = [.. Weapons.Easy.Select(template => template.Build().Object.Name)];

        Standing.ForEach(patron => patron.Damage(1, default));
        // The first wave comes 30 seconds after the 8 fall. Dating the last arrival a second back
        // lets it meet the same 31 as the later waves, whose first patron comes 31 seconds after
        // the fifth of the wave before.
        float lastArrival = Clock.Time - 1;
        for (int wave = 0; wave < 14; wave++)
        {
            string arms = "";
            for (int i = 0; i < 5; i++)
            {
                Assert.False(Pilot.Sees("YOU WON"));
                int alive = EnemySpawner.NumEnemies;
                // `alive` follows the count down, because a patron just beaten may leave it a
                // little later: read as 1, it sinks to 0, and the next arrival is seen as 1 > 0.
                pilot.Until(() => EnemySpawner.NumEnemies > (alive = Math.Min(alive, EnemySpawner.NumEnemies)), seconds: 35);
                Assert.Equal(i == 0 ? 31 : 1, Clock.Time - lastArrival, 0.45);
                lastArrival = Clock.Time;
                Enemy patron = Assert.Single(Standing);
                arms += patron.weapon is null ? '-' : easy.Contains(patron.weapon.Object.Name) ? 'e' : 'H';
                patron.Damage(1, default);
            }

            // `e` is an easy weapon and `H` is one that is not among the easy. Wave 5, for
            // example, gives easy weapons to its first, third and fifth patrons.
            Assert.Equal(wave switch { < 3 => "-----", < 7 => "e-e-e", < 10 => "HeHeH", _ => "HHHHH" }, arms);
        }

        pilot.Until(() => Pilot.Sees("YOU WON"), seconds: 4);
        Assert.Equal("78", StatsCounter.Instance!.killsText.Text);
        // 40 idle seconds, 34 for the first wave and 35 for each of the other 13 make about 529,
        // or 8:49, to which the wait for the win is added.
        Assert.Matches(@"^00:08:[5-9]\d$", StatsCounter.Instance.inGameText.Text);

        pilot.Click("Done");
        pilot.ReachMenu();
        Assert.False(EntityManager.EveryoneIsAngry);
    });

    [Fact]
    public void Pausing_stops_the_fight_and_a_restart_keeps_it_on_unless_shift_is_held() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        Standing[0].Damage(0.1f, default);
        pilot.Seconds(1.5);
        pilot.Press(Key.Escape);
        List<Vector3> places = Standing.ConvertAll(patron => patron.headBase.Transform.Position);
        pilot.Seconds(1);
        Assert.Equal(places, Standing.Select(patron => patron.headBase.Transform.Position));
        pilot.Click("Resume");
        Assert.Equal(1, Clock.Scale);

        // The pass without shift has to come first: it needs the anger roused by the blow above,
        // which the pass with shift clears.
        foreach (bool shift in new[] { false, true })
        {
            Scene old = Stage.ActiveScene;
            pilot.Press(Key.Escape);
            pilot.Send(new KeyChanged(Key.LeftShift, Down: shift));
            pilot.Click("Restart");
            pilot.AwaitNewRound(old);
            Assert.Equal((!shift, 1f, 8), (EntityManager.EveryoneIsAngry, Clock.Scale, Standing.Count));
        }
    });

    [Fact]
    public void Both_ways_out_of_the_pause_reach_the_menu_at_full_speed_with_the_fight_forgotten() => WholeGame.Play(pilot =>
    {
        foreach (Action leave in new Action[] { () => pilot.Click("Main menu"), () => pilot.Press(Key.Q) })
        {
            pilot.EnterBar();
            Standing[0].Damage(0.1f, default);
            pilot.Press(Key.Escape);
            leave();
            pilot.ReachMenu();
            Assert.Equal((false, 1f), (EntityManager.EveryoneIsAngry, Clock.Scale));
        }
    });
}
