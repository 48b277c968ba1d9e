/*
 * Checks how the settings sliders reach the mixer, the master volume and the save file, and how a
 * volume is turned into decibels.
 */
using Quarlton.Content;

namespace Quarlton.Tests.UI;

public class SettingsTests
{
    private static PlayerData Player => Game.Instance.PlayerData;
    private static float MusicAndSounds => GameMixer.Mixer.Get(AudioService.MusicSoundsVolumeParam);

    [Fact]
    public void The_sliders_move_the_mixer_at_once_and_closing_sets_the_volume_of_everything_heard_and_saves()
    {
        using var folder = new TempFolder();
        WholeGame.Play(pilot =>
        {
            MenuView.current!.OpenSettings();
            SettingsView settings = Stage.Find<SettingsView>()!;
            pilot.Slide("Sound", 0.5f);
            Assert.Equal(AudioService.ConvertToMixerVolume(settings.soundInput.Value), MusicAndSounds);
            // The mixer has followed the slider already, but the master volume keeps its old value
            // until the popup is closed.
            Assert.Equal(0.8f, SoundListener.MasterVolume);

            // The slider's quietest end is silence to the mixer, not merely quiet.
            settings.soundInput.Value = 0;
            Assert.Equal(-138.155f, MusicAndSounds, 0.001f);

            settings.soundInput.Value = 0.3f;
            pilot.Click("Settings popup/Close");
            Assert.Equal(0.3f, SoundListener.MasterVolume);
            Assert.Equal(0.3f, Player.SoundVolume);
        }, folder.Option);

        // Read after the game has ended; the file has to go through EncryptDecryptJson before its
        // JSON can be searched.
        Assert.Contains("\"SoundVolume\":0.3,", JsonDataSaver.EncryptDecryptJson(File.ReadAllText(folder.File("playerData.dat"))));
    }

    /// <summary>
    /// The rows follow 20 · ln(volume): 0.5 gives 20 · -0.693 = -13.863. Volumes under 0.001 count
    /// as 0.001, hence -138.155 for both 0 and 0.0005, while above 1 the result turns positive.
    /// </summary>
    [Fact]
    public void A_volume_becomes_decibels_on_a_natural_logarithm_with_a_floor()
    {
        (float Volume, float Decibels)[] cases = [(0, -138.155f), (0.0005f, -138.155f), (0.1f, -46.052f), (0.5f, -13.863f), (0.8f, -4.463f),
            (1, 0), (1.5f, 8.109f)];
        Assert.All(cases, row => Assert.Equal(row.Decibels, AudioService.ConvertToMixerVolume(row.Volume), 0.001f));
    }
}
