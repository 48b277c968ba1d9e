/*
 * Checks what happens to the avatar itself: punches, death, slow motion, emotions, skin and worn
 * items. Tests enter the bare ring, set health or special directly and then call the player's
 * methods or press keys. Punches come from GetPunched with a bare object or a dummy as the
 * striker, so place and aim are exact. Time is then run on to see effects end, such as the red
 * flash, the fall or the slow motion.
 */
using Quarlton.Content;
using static Quarlton.Tests.Combat.Ring;

namespace Quarlton.Tests.Combat;

public class PlayerTests
{
    [Fact]
    public void A_punch_lands_by_height_reach_and_aim_and_a_block_covers_only_the_front() => WholeGame.Play(pilot =>
    {
        // The cases sit on both sides of each limit: 2 m of reach, 1 m of height, 35 degrees of
        // aim and 80 degrees of bearing for a block. In the first the straight distance is about
        // 2.14 m, yet the punch lands, so reach is measured along the floor.
        Enter(pilot);
        (float Bearing, float Distance, float Higher, float AimsOff, bool Blocks, bool Lands)[] cases =
        [
            (0, 1.9f, 0.99f, 34, false, true),
            (0, 2.1f, 0, 0, false, false),
            (0, 1, 1.01f, 0, false, false),
            (0, 1, 0, 36, false, false),
            (79, 1, 0, 0, true, false),
            (81, 1, 0, 0, true, true),
        ];
        foreach (var punch in cases)
        {
            // Sent for both values, so a block from the case before is lifted.
            pilot.Send(new KeyChanged(Key.MouseRight, punch.Blocks));
            pilot.Frames();
            Avatar.SetHealth(1);
            Avatar.SetSpecial(0.75f);
            // The striker is turned around the avatar by the bearing and faces back at it, off by
            // AimsOff degrees.
            Vector3 offset = Turn.Yaw(punch.Bearing).Apply(new Vector3(0, punch.Higher, punch.Distance));
            var attacker = new SceneObject("Attacker")
                .At(Avatar.Transform.Position + offset, Turn.Yaw(punch.Bearing + 180 + punch.AimsOff));

            pilot.Do(() => Avatar.GetPunched(attacker.Transform, damageMultiplier: 2, weaponRange: 2));

            // A multiplier of 2 costs 0.2 of health, and the hit takes 0.5 of special. The case is
            // part of both tuples, so a failure shows which one it was.
            Assert.Equal((punch, punch.Lands ? 0.8f : 1, punch.Lands ? 0.25f : 0.75f), (punch, Avatar.healthBar!.Fill, Avatar.special));
        }

        pilot.Seconds(0.5);
        Assert.Equal(1, Avatar.damageTexture!.Alpha);
        pilot.Seconds(1.4);
        Assert.Equal(0, Avatar.damageTexture.Alpha);
    });

    [Fact]
    public void The_tenth_punch_kills_and_the_weapon_and_the_camera_fall() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Weapon bat = Arm(pilot, Weapons.Bat);
        pilot.MoveMouse(0, 400);
        // Never released: the position check at the end shows that a dead player does not walk on.
        pilot.Down(Key.W);
        var attacker = new SceneObject("Attacker").At(Avatar.Transform.Position + Vector3.UnitZ, Turn.Yaw(180));
        for (int punches = 0; punches < 10; punches++)
        {
            // Also checked before the tenth punch, so nine are shown not to kill.
            Assert.False(Avatar.IsDead);
            pilot.Do(() => Avatar.GetPunched(attacker.Transform, damageMultiplier: 1, weaponRange: 2));
        }

        Assert.True(Avatar.IsDead);
        // With the striker gone the fallen player looks away from the wall.
        attacker.Destroy();
        pilot.Seconds(3);

        Assert.True(Pilot.Sees("YOU LOOSE"));
        Assert.False(Input.PointerCaptured || bat.held);
        Assert.InRange(Camera.Main!.Transform.Position.Y, 0.1f, 0.3f);
        // The player was looking down when he died, but the fallen camera looks up.
        Assert.InRange(Camera.Main.Transform.Forward.Y, 0.2f, 0.6f);
        Assert.Single(Camera.Main.Object.FindAllBelow<Body>());
        Assert.InRange(Avatar.Transform.Position.Z, -0.3f, 0.3f);
    });

    [Fact]
    public void The_fallen_player_looks_up_at_whoever_struck_last_or_else_away_from_the_wall() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Avatar.SetHealth(0.05f);
        Enemy behind = Dummy(pilot, distance: -1.3f);
        // Dummy turns patrons towards -Z. This one stands behind the avatar and has to face +Z to
        // hit it.
        behind.Transform.Rotation = Quaternion.Identity;

        pilot.Do(() => Avatar.GetPunched(behind.Transform, damageMultiplier: 1, weaponRange: 2));
        pilot.Seconds(2);
        Assert.InRange(Maths.AngleBetween(Camera.Main!.Transform.Forward, Pilot.ChestOf(behind) - Camera.Main.Transform.Position), 0, 25);

        Player fallen = Avatar;
        Enter(pilot);
        // The dead player can still be the local one when Enter returns, so the new one is waited
        // for.
        pilot.Until(() => Player.Local is { } fresh && fresh != fallen);
        pilot.Hold(Key.W, 2.5);
        // Death without a punch leaves no striker to look at, and the wall ahead makes the camera
        // turn to -Z.
        pilot.Do(() => Avatar.SetHealth(0));
        pilot.Seconds(2);
        Assert.InRange(Camera.Main.Transform.Forward.Z, -1, 0.1f);
    });

    [Fact]
    public void Slow_motion_needs_a_full_bar_roots_the_player_outlasts_a_pause_and_runs_out() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Weapon bat = Arm(pilot, Weapons.Bat);
        Avatar.SetSpecial(0.999f);
        pilot.Press(Key.Q);
        // At 0.999 the bar is not full and the key does nothing.
        Assert.Equal(1, Clock.Scale);

        Avatar.AddSpecial(0.1f);
        pilot.Press(Key.Q);
        pilot.Hold(Key.W, 5);
        Assert.Equal((0.1f, 0.1f), (Clock.Scale, GameMixer.Mixer.Get("Pitch")));
        Assert.Equal(0, Avatar.Transform.Position.Z, 0.01);
        Assert.True(Hands.fingerGun.Active && !Hands.hands.Active && !bat.held);

        pilot.Press(Key.Escape);
        // These 20 s do not count. Slow motion has run for about 5 s before the pause and 11 s
        // after it, and ends within the next second, so it lasts between 16 and 17 s of unslowed
        // time.
        pilot.Seconds(20);
        Assert.Equal(0, Clock.Scale);
        pilot.Press(Key.Escape);
        pilot.Seconds(11);
        Assert.Equal(0.1f, Clock.Scale);

        pilot.Seconds(1);
        Assert.Equal((1, 1), (Clock.Scale, GameMixer.Mixer.Get("Pitch")));
        Assert.True(Hands.hands.Active && !Hands.fingerGun.Active);
    });

    [Fact]
    public void Slow_motion_does_not_follow_the_player_into_the_next_scene() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        Avatar.SetSpecial(1);
        pilot.Press(Key.Q);
        // Ring's rebuilding applies to one load only, so this brings up the real menu, which has
        // no player.
        pilot.Do(() => Stage.Load(Constants.Scenes.Menu));
        pilot.Until(() => Player.Local is null);

        Assert.Equal((1, 1, 1), (Clock.Scale, TimeScaleManager.DesiredTimeScale, GameMixer.Mixer.Get("Pitch")));
        Assert.False(Input.PointerCaptured);
    });

    [Fact]
    public void An_emotion_is_heard_and_the_next_waits_for_the_cooldown() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        PlayerSounds sounds = Avatar.Sounds;
        // The second request comes 2.9 s after the first and is refused; the third, at 3.1 s, is
        // heard. So the cooldown is about 3 s and a refused request does not restart it. The last
        // one comes after the cooldown, but without an id nothing new is played.
        foreach ((int asked, double wait, int heard) in new[] { (2, 2.9, 2), (5, 0.2, 2), (5, 3.1, 5), (Constants.NoCustomId, 0, 5) })
        {
            sounds.PlayEmotionSoundRPC(asked, -1);
            Assert.Same(GameSounds.Emotions[heard], sounds.speakerAudioSource!.Clip);
            pilot.Seconds(wait);
        }
    });

    [Fact]
    public void The_saved_body_dresses_the_sleeves_and_the_figure_and_an_unknown_one_changes_nothing() => WholeGame.Play(pilot =>
    {
        // Set before the avatar exists, since it is dressed on its way in.
        Game.Instance.CustomsData.BodyTextureId = 3;
        Enter(pilot);
        PlayerRendererScript skin = Avatar.RendererScript;
        skin.InitSkinRPC(200);

        // A single distinct texture means that all parts wear the saved skin and that the unknown
        // id 200 changed none.
        Assert.Equal([BodySkins.All[3].Texture], skin.characterElements.Concat(skin.visualElements)
            .Select(part => part.Material.Texture).Distinct());
    });

    [Fact]
    public void Wearable_items_get_ids_that_are_never_reused_and_each_category_shows_one() => WholeGame.Play(pilot =>
    {
        Enter(pilot);
        PlayerRenderer wardrobe = Avatar.Renderer!;
        PlayerCustom NewHat() => wardrobe.GetCustomParent(GorillaCustomType.Hat).Object.Child("Hat").Add<PlayerCustom>();
        List<PlayerCustom> hats = [NewHat(), NewHat(), NewHat()];
        wardrobe.RegisterCategoriesCustomIds();
        hats[1].Object.DestroyNow();
        hats[1] = NewHat();
        wardrobe.RegisterCategoriesCustomIds();
        // The first registration gave 0, 1 and 2. The hat made after the removal of number 1 gets
        // 3, so an old id cannot come to mean another item.
        Assert.Equal([0, 3, 2], hats.Select(hat => (int)hat.ID));
        Assert.Equal(GorillaCustomType.Hat, wardrobe.GetCustomCategory(3));

        wardrobe.SetCustoms([3, 255, 255, 255, 255]);
        Assert.Equal([false, true, false], hats.Select(hat => hat.Object.Active));

        // Number 1 went with the destroyed hat, so the saved choice is reported and cleared.
        Game.Instance.CustomsData.HatCustomId = 1;
        Assert.True(wardrobe.IsWearingUnusedCustomsAndFix());
        Assert.Equal(Constants.NoCustomId, Game.Instance.CustomsData.HatCustomId);
    });
}
