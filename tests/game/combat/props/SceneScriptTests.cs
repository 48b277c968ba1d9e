/*
 * Plays short scenarios in the running game for pictures that appear with a fight, a kill zone,
 * the phone's messages and the overlay fed by a highlight camera. A scenario is handed to
 * WholeGame.Play and moves time forward through the pilot, so an assertion sees what the frames or
 * seconds before it have produced. Later steps build on the state left by earlier ones and cannot
 * be reordered.
 */
using System.Numerics;
using Quarlton.Content;

namespace Quarlton.Tests.Combat;

public class SceneScriptTests
{
    [Fact]
    public void The_shout_and_hidden_pictures_wait_for_the_fight_and_a_kill_zone_ends_it() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        FadeOutCanvas overlay = Stage.Find<FadeOutCanvas>()!;
        Picture warning = overlay.Object.Get<Canvas>().Icon(Icons.Fist);
        // The hider has to keep the warning off screen through three calm seconds, and is expected
        // to have destroyed itself once the provocation brings the picture up.
        HideBeforeStart hider = warning.Object.Add(new HideBeforeStart { behaviour = warning });
        pilot.Seconds(3);
        Assert.False(overlay.image1.IsOnScreen || warning.IsOnScreen);

        EntityManager.Provoke();
        pilot.Frames(2);
        Assert.True(overlay.image1.IsOnScreen && warning.IsOnScreen && hider.IsDestroyed);
        Assert.Contains(MusicControllerScript.Instance!.MusicSource.Clip, GameSounds.FightTunes);
        pilot.Seconds(1.6);
        Assert.Equal((0, 0), (overlay.image1.Color.A, overlay.image2.Color.A));

        Assert.False(Bar.Me.IsDead);
        Stage.ActiveScene.Add(Fittings.KillZone(Vector3.One).At(Bar.Me.Transform.Position));
        pilot.Seconds(0.1);
        Assert.True(Bar.Me.IsDead);
    });

    [Fact]
    public void The_bars_phone_follows_the_fight() => WholeGame.Play(pilot =>
    {
        pilot.EnterBar();
        pilot.Seconds(3);
        Assert.Equal(0, Phone.Instance!.currentMessage);

        // The damage adds up over the passes, and Standing[0] is looked up anew, so the second
        // blow falls on whoever is first by then.
        foreach ((float damage, int message) in new[] { (0.1f, 1), (1, 2) })
        {
            Bar.Standing[0].Damage(damage, default);
            pilot.Seconds(2.5);
            Assert.Equal(message, Phone.Instance.currentMessage);
        }

        Bar.Me.SetSpecial(1);
        pilot.Hold(Key.Q, 0.1);
        Assert.True(Phone.Instance.sniperMessage.Active);
    });

    [Fact]
    public void The_phone_never_runs_past_its_last_message_and_hides_the_snipers_after_five_seconds() => WholeGame.Play(pilot =>
    {
        Phone phone = Stage.ActiveScene.Add(PhoneTemplate.Build()).Get<Phone>();
        // Five presses are more than the three messages, so the phone has to stop at the third
        // instead of running past the end.
        for (int press = 0; press < 5; press++)
            phone.NextMessage();
        phone.ShowSniperTxt();
        // 4.9 seconds is just short of the limit; the further 0.2 makes 5.1 and crosses it.
        pilot.Seconds(4.9);
        Assert.Equal([false, false, true], phone.messages.Select(message => message.Active));
        Assert.True(phone.sniperMessage.Active);

        pilot.Seconds(0.2);
        Assert.False(phone.sniperMessage.Active);
    });

    [Fact]
    public void The_highlight_camera_feeds_the_overlay_until_it_is_switched_off() => WholeGame.Play(pilot =>
    {
        pilot.Resize(2400, 1080);
        Camera main = Camera.Main!;
        QevScreenOverlay overlay = main.Object.Add(new QevScreenOverlay { Enabled = false });
        overlay.blendMode = QevScreenOverlay.OverlayBlendMode.Multiply;
        var highlight = Stage.ActiveScene.Add("Highlight").With(new Camera()).Add(new HighlightCamera { screenOverlay = overlay });
        pilot.Frames();
        OverlayPass pass = Assert.Single(main.Passes, pass => pass.Texture is RenderTarget);
        Assert.Equal((32, 16, OverlayMix.Multiply), (pass.Texture!.Width, pass.Texture.Height, pass.Mix));

        highlight.Enabled = false;
        pilot.Frames();
        // The pass object found earlier is inspected again, so its texture must have been cleared
        // and not merely left out of a new pass.
        Assert.Null(pass.Texture);
        Assert.Same(main, Camera.Main);
    });
}
