/*
 * Starts whole games on prepared save folders and checks what start-up, a return from the
 * background, a change of scene and quitting leave behind. Tests about saved state create a
 * TempFolder, fill it with files or by an earlier play, and pass folder.Option so that the next
 * start reads it; afterwards they look into the folder for what the game wrote. The others steer a
 * running game by sending PauseChanged or QuitRequested and by moving the calendar.
 */
namespace Quarlton.Tests.Core;

public class StartUpTests
{
    [Theory]
    [InlineData(71.9, false)]
    [InlineData(72.1, true)]
    public void A_long_absence_earns_the_offline_reward_and_each_start_moves_the_reminder(double hoursAway, bool rewarded)
    {
        using var folder = new TempFolder();
        DateTimeOffset now = DateTimeOffset.UtcNow;
        // This first play only leaves a start dated hoursAway before now in the folder. The second
        // play measures its absence from that, with the limit of 72 hours lying between the two
        // cases.
        WholeGame.Play(_ => Assert.False(Services.Require<OfflineRewardsService>().CanReward),
            folder.Option, $"--StartTime={now.AddHours(-hoursAway):O}");

        WholeGame.Play(_ => Assert.Equal(rewarded, Services.Require<OfflineRewardsService>().CanReward), folder.Option);

        var reminder = System.Text.Json.JsonSerializer.Deserialize<Notification>(File.ReadAllText(folder.File("notifications/52.json")))!;
        // The reminder must count from the second start. One left over from the first would fire
        // within 0.1 hours of now, before or after it. The hour of room covers the time that the
        // plays themselves take.
        Assert.InRange((reminder.FireTime.ToUniversalTime() - now.UtcDateTime).TotalHours, 72, 73);
    }

    [Fact]
    public void Truncated_empty_and_garbage_saves_are_set_aside_and_the_menu_is_reached()
    {
        using var folder = new TempFolder();
        // Each file is damaged in another way: JSON cut off in the middle, no content at all, and
        // bytes that are no text.
        File.WriteAllText(folder.File("playerData.dat"), JsonDataSaver.EncryptDecryptJson("{\"Nickname\":\"Mo"));
        File.WriteAllText(folder.File("customsData.dat"), "");
        File.WriteAllBytes(folder.File("shopData.dat"), [0xff, 0x00, 0x13, 0x80]);

        WholeGame.Play(pilot =>
        {
            pilot.Log.Expect("cannot be read");
            Assert.Equal(3, pilot.Log.Lines.Count(line => line.Level == LogLevel.Error && line.Text.Contains("[SaverService]")));
            // With the damaged record set aside, the coins start at the default of 250.
            Assert.Equal(250, Game.Instance.CustomsData.CoinsCount);
        }, folder.Option);

        // The unreadable bytes are kept unchanged under a new name, so nothing of the player's is
        // thrown away.
        Assert.Equal([0xff, 0x00, 0x13, 0x80], File.ReadAllBytes(folder.File("shopData.dat.unreadable-1")));
    }

    [Fact]
    public void A_save_with_a_number_that_no_float_holds_starts_the_game_with_its_default_and_is_written_whole_again()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("playerData.dat"),
            JsonDataSaver.EncryptDecryptJson("""{"Nickname":"Mo","SoundVolume":1e39,"VoiceChatVolume":5}"""));

        WholeGame.Play(pilot =>
        {
            Assert.NotNull(MenuView.current);
            Assert.Equal(0.8f, SoundListener.MasterVolume);
        }, folder.Option);

        // The scenario changes no setting, so start-up itself must have written the corrected
        // values: the default 0.8 for 1e39, and 5 cut to 1.
        Assert.Contains("\"SoundVolume\":0.8,\"MicrophoneSensivity\":2.5,\"VoiceChatVolume\":1,",
            JsonDataSaver.EncryptDecryptJson(File.ReadAllText(folder.File("playerData.dat"))));
    }

    [Fact]
    public void A_save_without_the_default_emotion_gets_it_in_the_last_empty_slot()
    {
        using var folder = new TempFolder();
        var saver = new JsonDataSaver(folder.Path);
        saver.Save(new ShopData { OpenedEmotionSounds = [3] }, "shopData");
        // The value 255 marks an empty slot. Of the two empty ones the later is filled, so [255,
        // 255, 3] becomes [255, 12, 3] and the player's own choice stays.
        saver.Save(new CustomsData { EmotionSoundIds = [255, 255, 3] }, "customsData");
        saver.Save(new PlayerData { ChoosedLanguage = 99 }, "playerData");

        // The scenario is empty because starting the game is all that it takes.
        WholeGame.Play(_ => { }, folder.Option, "--Server=http://127.0.0.1:1");

        CustomsData customs = saver.Load<CustomsData>("customsData")!;
        Assert.Equal([3, 12], saver.Load<ShopData>("shopData")!.OpenedEmotionSounds);
        Assert.Equal([255, 12, 3], customs.EmotionSoundIds);
        // The new sound must also be queued as a stashed change, not merely added to the two
        // records.
        Assert.Equal([12], customs.StashedCustomChanges.Single(change => change.Kind == CustomKind.opened_emotion_sounds).Ids);
    }

    [Fact]
    public void Only_more_than_an_hour_in_the_background_loads_the_menu_again() => WholeGame.Play(pilot =>
    {
        // The limit of 3,600 seconds lies between the cases. The short absence comes first and
        // leaves the scene in place, so both passes can share one game.
        foreach (var (secondsAway, reloads) in new[] { (3590, false), (3602, true) })
        {
            Scene before = Stage.ActiveScene;
            pilot.Send(new PauseChanged(true));
            // The calendar moves between the two messages, so the absence is measured without
            // anyone waiting for it.
            pilot.Calendar.Advance(TimeSpan.FromSeconds(secondsAway));
            pilot.Send(new PauseChanged(false));
            pilot.ReachMenu();
            Assert.Equal(reloads, Stage.ActiveScene != before);
        }
    });

    [Fact]
    public void A_fight_left_for_an_hour_is_over_and_the_next_bar_starts_calm() => WholeGame.Play(pilot =>
    {
        pilot.Enter(GameSceneType.BarAttack);
        pilot.AwaitAvatar();
        // The flag is static and would outlive the scene, so leaving the fight has to reset it.
        EntityManager.EveryoneIsAngry = true;

        pilot.Send(new PauseChanged(true));
        pilot.Calendar.Advance(TimeSpan.FromHours(2));
        pilot.Send(new PauseChanged(false));
        pilot.ReachMenu();

        Assert.False(EntityManager.EveryoneIsAngry);
    });

    [Fact]
    public void Leaving_a_scene_releases_inactive_screens_and_calls_back_from_the_game_loop() => WholeGame.Play(pilot =>
    {
        ReleaseCounter screen = Stage.ActiveScene.Add("Screen").Inactive().Add<ReleaseCounter>();
        IExitableGameState? stateAtCallback = null;

        pilot.Do(() =>
            Game.Instance.LoadScene(GameSceneType.Menu, false, false, () => stateAtCallback = Game.Instance.GameStateMachine.activeState));

        // Checked before the menu is reached: the old scene must be released exactly once by the
        // time LoadScene has been carried out, even where its objects are inactive.
        Assert.Equal(1, screen.Releases);
        pilot.ReachMenu();
        Assert.IsType<GameLoopState>(stateAtCallback);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Quitting_in_the_middle_of_start_up_is_clean(int frames)
    {
        // The game is created directly, so that the scenario begins in the first frames of
        // start-up. Disposing of it at the end of the method has to work after the quit as well.
        using var game = new WholeGame();
        game.Do(pilot =>
        {
            pilot.Frames(frames);
            pilot.Send(new QuitRequested());
            Assert.IsType<QuitGameState>(Game.Instance.GameStateMachine.activeState);
        });
    }

    private sealed class ReleaseCounter : Component, IDestroyable
    {
        public int Releases { get; private set; }

        public void Release() => Releases++;
    }
}
