/*
 * Plays real rooms from start to finish and checks what the player sees and hears in them:
 * counters, emotions, voice rows, rewards, the hunter roll and the pointers. A test without other
 * people runs in one game through WholeGame.Play, where the pilot presses, clicks and lets game
 * time pass. A test with several people opens a SharedServer, joins one game per person and moves
 * between them with Do. Statics such as RoomView.current and Online.Others are read inside those
 * delegates, so they speak for the game whose turn it is. What one game does reaches another with
 * a delay, hence an Await before most checks across games.
 */
using Quarlton.Content;
using Quarlton.Tests.Backend;
using Quarlton.Tests.Rooms;

namespace Quarlton.Tests.UI;

public class HudTests
{
    [Fact]
    public void Offline_it_counts_the_bots_plays_emotions_and_leaves() => WholeGame.Play(pilot =>
    {
        // Offline the room is full as soon as it is entered, so there is no host's button to wait
        // for and nobody to talk to.
        pilot.Enter(GameSceneType.BarAttack);
        Assert.True(Pilot.Sees("8/8"));
        Assert.Null(Pilot.Find<Button>("Start game"));
        Assert.Null(Pilot.Find<Toggle>("Microphone"));

        pilot.Press(Key.Digit1);
        Assert.True(Pilot.Sees("Choose an emotion"));
        pilot.Press(Key.Digit3);
        Assert.True(Player.Local!.Sounds.speakerAudioSource!.IsPlaying);
        // Half of the delay between two emotions has passed, so the filler of the third slot,
        // index 2 for key 3, stands near 0.5. The tolerance leaves room for the frames spent on
        // the way.
        pilot.Seconds(Player.Local.Sounds.secondsDelayPlayEmotion / 2);
        Assert.Equal(0.5, Stage.Find<EmotionsRoomButtons>()!.emotions[2].radialFiller.Fill, tolerance: 0.05);

        pilot.Press(Key.Tab);
        pilot.Click("Leave room");
        pilot.Click("Leave dialog/Leave");
        pilot.ReachMenu();
    });

    [Fact]
    public void Online_the_master_starts_the_game_and_each_hears_the_others_emotions_unless_muted()
    {
        // Single throws while nobody else is in the room, so the other player must have arrived
        // before this is called.
        static SoundSource Voice() => Online.Others.Single().Sounds.speakerAudioSource!;
        // Rows out of use may stay in the list as inactive objects, so the filter keeps the ones
        // on show.
        static VoicePlayerSettingView[] Rows() =>
            [.. RoomView.current!.voiceSettingsPopup.playerVoiceSettings.Where(row => row.Object.Active)];

        using var server = new SharedServer();
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob");
        ann.Do(pilot =>
        {
            pilot.Host("snug");

            // Before Bob comes, whom it silences as he arrives.
            pilot.Press(Key.Tab);
            pilot.Click("Mute all");
            pilot.Press(Key.Tab);
        });
        bob.Do(pilot =>
        {
            pilot.Join("snug");
            pilot.Await(() => Online.Others.Count == 1 && Pilot.Sees("2/4") && Pilot.Sees("Waiting for the host"));
            Assert.False(Pilot.Sees("Start game"));
        });
        // Bob has seen Ann by now, but Ann may not have seen Bob. Without this wait his emotion
        // could be sent before her game has a player to play it on.
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
        bob.Do(pilot => pilot.Press(Key.Digit3));
        ann.Do(pilot =>
        {
            // The clip is set even on a muted source. Waiting for it proves that the emotion
            // arrived, so the Mute check below cannot pass just because nothing came.
            pilot.Await(() => Voice().Clip == GameSounds.Emotions[Constants.DefaultOpenedEmotion]);
            Assert.True(Voice().Mute);
            pilot.Press(Key.Enter);
            // Starting closes the room to newcomers and takes the button away, and both take a
            // moment online.
            pilot.Await(() => !Multiplayer.Room!.IsOpen && !Pilot.Sees("Start game"));

            pilot.Press(Key.Tab);
            pilot.Click("Voices");
            // The flags are whether the row has a microphone button and whether it shows the muted
            // sign. Ann's own row has no button, so the click on "Mute player" below can only
            // reach Bob's.
            Assert.Equal([("Ann", false, true), ("Bob", true, true)],
                Rows().Select(row => (row.nickname.Text, row.microButton.Active, row.mutedMicro.Active)));
            pilot.Click("Mute player");
            // The same button lifts a mute that "Mute all" had set, for the sound source and for
            // the sign in the row together.
            Assert.Equal((false, false), (Voice().Mute, Rows()[1].mutedMicro.Active));
            pilot.Click("Voice settings/Close");
        });
        bob.Do(pilot =>
        {
            pilot.Await(() => Pilot.Sees("The doors are locked") && !Pilot.Sees("Waiting for the host"));
            pilot.Do(RoomView.current!.LeaveRoom);
            pilot.AwaitMenu();
        });
        ann.Do(pilot =>
        {
            pilot.Await(() => Online.Others.Count == 0 && Pilot.Sees("1/4"));
            pilot.Click("Voices");
            Assert.Single(Rows());
        });
    }

    [Fact]
    public void A_player_who_comes_back_is_listed_below_those_who_stayed()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Join("Ann"), bob = server.Join("Bob"), cy = server.Join("Cy");
        ann.Do(pilot => pilot.Host("snug"));
        // Ann must count one newcomer before the next one joins; otherwise Bob and Cy could be
        // listed in either order.
        foreach ((WholeGame game, int others) in new[] { (bob, 1), (cy, 2) })
        {
            game.Do(pilot => pilot.Join("snug"));
            ann.Do(pilot => pilot.Await(() => Online.Others.Count == others));
        }

        bob.Do(pilot =>
        {
            pilot.Do(RoomView.current!.LeaveRoom);
            pilot.AwaitMenu();
        });
        // Ann has to notice that Bob is gone before he returns. Without this, the later wait for
        // two others could be met by the count from before he left.
        ann.Do(pilot => pilot.Await(() => Online.Others.Count == 1));
        bob.Do(pilot => pilot.Join("snug"));
        ann.Do(pilot =>
        {
            pilot.Await(() => Online.Others.Count == 2);
            pilot.Press(Key.Tab);
            pilot.Click("Voices");
            // Sorted by place on the screen and not by index in the list, since it is the visible
            // order that counts. Y grows downwards, so the last name is the lowest row.
            IEnumerable<VoicePlayerSettingView> shown = RoomView.current!.voiceSettingsPopup.playerVoiceSettings
                .Where(row => row.Object.Active).OrderBy(row => row.Object.Get<Widget>().ScreenRect.Y);
            Assert.Equal(["Ann", "Cy", "Bob"], shown.Select(row => row.nickname.Text));
        });
    }

    [Fact]
    public void The_microphone_switches_itself_off_ten_seconds_after_its_last_change() => WholeGame.Play(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        Toggle microphone = RoomView.current!.microToggle;
        microphone.IsOn = true;
        pilot.Seconds(6);
        // Off and on again after six seconds starts the countdown anew. Had it run on from the
        // first switch, the microphone would go off four seconds from here, well before the check
        // at 9.9.
        microphone.IsOn = false;
        microphone.IsOn = true;

        pilot.Seconds(9.9);
        Assert.True(microphone.IsOn);
        pilot.Seconds(0.2);
        Assert.False(microphone.IsOn);
    });

    [Fact]
    public void Rewards_are_listed_by_priority_and_summed() => WholeGame.Play(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        RoomView hud = RoomView.current!;
        // Neither the names nor the amounts are in the order of priority; equal priorities keep their order.
        foreach (var (name, amount, priority) in new[] { ("d", 40u, 1), ("b", 10u, 5), ("a", 30u, 5), ("c", 20u, 3) })
            hud.AddEndReward(new Reward(Picture.Solid, name, amount, (short)priority));

        hud.ShowEndingView();
        hud.DisplayAllEndRewards();
        pilot.Seconds(1);

        // The pattern picks texts of exactly one letter from a to d. Priority 5 comes first, with
        // b before a because b was added first, then c with 3 and d with 1. The amounts give 40 +
        // 10 + 30 + 20 = 100.
        Assert.Equal(["b", "a", "c", "d"], Pilot.Texts.Where(text => text is [>= 'a' and <= 'd']));
        Assert.Equal("100", hud.popupEndTag.totalRewardText.Text);
    });

    [Fact]
    public void The_hunter_roll_stops_on_the_chosen_name_each_time() => WholeGame.Play(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        HunterSelectionView popup = RoomView.current!.popupChoosingHunter;
        // The second round reuses the popup after it was closed, and picks the first name where
        // the first round picked a later one.
        foreach (int chosen in new[] { 4, 0 })
        {
            RoomView.current.OpenChoosingHunter(chosen);
            // Six added names make sure that index 4 exists and has a name after it.
            for (int i = 0; i < 6; i++)
                popup.nicknamesTexts.Add(popup.nicknameTemplate.SpawnUnder(popup.nicknamesHolder.Object));

            // The view must be seen to open before its closing means anything; waiting just for it
            // to be hidden could succeed before the roll began.
            pilot.Until(() => popup.defaultView.IsShowing);
            pilot.Until(() => !popup.defaultView.IsShowing);

            Assert.InRange(popup.nicknamesTexts[chosen].Position.X, -40, 40);
            RoomView.current.CloseChoosingHunter();
            pilot.Seconds(1);
        }
    });

    [Fact]
    public void A_pointer_to_someone_behind_keeps_to_the_bottom_edge_and_fades_with_distance() => WholeGame.Play(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        Quarlton.UI.Pointer pointer = Assert.Single(Stage.Find<PointersView>()!.pointers);
        Transform eye = Camera.Main!.Transform;

        // Right minus forward points diagonally behind the camera. At a distance of 19 the target
        // is about 13.4 to the right and 13.4 back.
        pointer.SetTarget(Stage.ActiveScene.Add("Hunter", eye.Position + (eye.Right - eye.Forward).Unit() * 19).Transform);
        pilot.Seconds(1);

        Widget marker = pointer.Object.Get<Widget>();
        Assert.Equal(0.5, marker.Alpha, tolerance: 0.05);
        // The target is out of view, so the marker sits low and to the right, on the side to which
        // the player should turn.
        Assert.True(marker.ScreenRect.Centre is { X: > 900, Y: > 660 });
    });
}
