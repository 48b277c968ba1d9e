/*
 * Follows one new player through a first session and then starts the game again to see that all of
 * it was kept. EarnCoins, SpendThem and ChangeSettings run in that order in the first game: the
 * purchases draw on the coins earned, and the language changes last because the labels clicked
 * before it are English. The second game opens the same folder and compares coins, looks, name,
 * volumes and language. Adverts may turn up at many points, so clicks in the first game go through
 * a local Click that clears them away.
 */
using Quarlton.Content;

namespace Quarlton.Tests.UI;

public class NewPlayerTests
{
    private const string AskForConsent = "--AdConsent=ask";

    private static CustomsData Customs => Game.Instance.CustomsData;
    private static PlayerData Player => Game.Instance.PlayerData;

    [Fact]
    public void A_new_player_fights_shops_changes_the_settings_and_finds_all_of_it_kept()
    {
        using var folder = new TempFolder();
        int coins;
        // The block disposes of the first game before the second one opens the same folder.
        using (var game = new WholeGame(folder.Option, AskForConsent))
        {
            game.Do(EarnCoins);
            game.Do(SpendThem);
            game.Do(ChangeSettings);
            coins = game.Read(_ => Customs.CoinsCount);
        }

        WholeGame.Play(pilot =>
        {
            UserProfileService profile = Services.Require<UserProfileService>();
            // Signing in and sending what is queued may still touch the profile, so the comparison
            // waits until both are done.
            pilot.Await(() => profile.IsAuthenticated && profile.IsQueueEmpty);
            // The German text for a quick match shows that the chosen language was kept.
            pilot.Await(() => CloseAdverts(pilot) && Pilot.Sees("Schnelles Spiel"));

            Assert.Equal(("Bo", coins, 1, 7), (Player.Nickname, Customs.CoinsCount, Customs.BodyTextureId, Customs.CurrentQuarlton));
            Assert.Equal([0, 255, 12], Customs.EmotionSoundIds);
            Assert.Contains(coins.ToString(), Pilot.Texts);
            Assert.Equal(0.25f, Player.LookSensivity, 0.05f);
            Assert.Equal(0.5f, SoundListener.MasterVolume, 0.01f);
            Assert.Equal(-13.86f, GameMixer.Mixer.Get(AudioService.MusicSoundsVolumeParam), 0.3f);
            // A slider lands near the asked value and not exactly on it, hence a range. The mixer
            // is then compared with the value that was really stored.
            Assert.InRange(Player.VoiceChatVolume, 0.7f, 0.85f);
            Assert.Equal(AudioService.ConvertToMixerVolume(Player.VoiceChatVolume), GameMixer.Mixer.Get(AudioService.VoiceChatVolumeParam));
        }, folder.Option, AskForConsent);
    }

    private static void EarnCoins(Pilot pilot)
    {
        Click(pilot, "Allow adverts");
        Click(pilot, "Nickname");
        pilot.SetNickname("Bo");
        Click(pilot, "Training", "Fight!");
        pilot.Reach(Constants.Scenes.BarAttack);
        pilot.WinRound();
        pilot.AwaitControl<Button>("Double reward");
        // A new player starts with 250 coins, so the rest is the round's reward. With 30 earned,
        // the balance is 280 here and 310 after doubling.
        int reward = Customs.CoinsCount - 250;
        Click(pilot, "Double reward", "Done", "RateUs/Close");
        // With a reward of zero the doubling check below would pass without proving anything.
        Assert.True(reward > 0);
        Assert.Equal(250 + 2 * reward, Customs.CoinsCount);
    }

    private static void SpendThem(Pilot pilot)
    {
        int before = Customs.CoinsCount;
        Click(pilot, "Skins", "Sailor", "Buy");
        pilot.AwaitToast(Constants.NotifyText.SuccesSkinSave);
        Click(pilot, "Emotions", "Laugh", "Buy");
        pilot.AwaitToast(Constants.NotifyText.SuccesSkinSave);
        Click(pilot, "Characters", "Olaf", "Buy", "Yes");
        pilot.AwaitToast(Constants.NotifyText.SuccessBuySkin);
        // Too dear for what is left, so it must end in a toast and cost nothing.
        Click(pilot, "Skins", "Champion", "Buy");
        pilot.AwaitToast(Constants.NotifyText.NotEnoughCoins);
        Click(pilot, "Back");
        // 245 is the price of the skin, the emotion and the character together; the refused
        // purchase adds nothing.
        Assert.Equal(before - 245, Customs.CoinsCount);
    }

    private static void ChangeSettings(Pilot pilot)
    {
        Click(pilot, "Settings");
        pilot.Slide("Sound", 0.5f);
        pilot.Slide("Look sensitivity", 0.25f);
        pilot.Slide("Voice chat", 0.75f);
        SettingsView settings = Stage.Find<SettingsView>()!;
        Assert.Equal("50%", settings.soundPercentText.Text);
        Assert.Matches("^[0-9]+%$", settings.sensivityPercentText.Text);
        // "Settings popup/Close" goes by the control's name, so it is still found once the texts
        // are German.
        Click(pilot, "Privacy policy", "Language", "Deutsch", "Settings popup/Close");
        Assert.EndsWith("/privacy.html", pilot.Device.OpenedAddresses.Single());
    }

    /// <summary>Clicks each control in turn, and closes whatever advert comes before or after it.</summary>
    private static void Click(Pilot pilot, params string[] labels)
    {
        foreach (string label in labels)
        {
            // The advert check runs again on each poll, because an advert may appear while the
            // control is awaited. The label is passed on to name the wait.
            pilot.Await(() => CloseAdverts(pilot) && Pilot.Find<Control>(label) is not null, label);
            pilot.Click(label);
            CloseAdverts(pilot);
        }
    }

    /// <summary>
    /// Lets two frames pass before each look, so that an advert on its way can appear, and goes on
    /// until none is showing. It returns true so that it can stand at the front of an Await
    /// condition.
    /// </summary>
    private static bool CloseAdverts(Pilot pilot)
    {
        for (pilot.Frames(2); AdCard.current?.Showing is not null; pilot.Frames(2))
            pilot.Click("AdCard/Close");
        return true;
    }
}
