/*
 * Buys and tries on skins, emotions and characters through the menu, then compares three places:
 * what the model or page shows, what CustomsData and ShopData hold, and what the server's user
 * record says. The tests begin with a nickname and then work with the starting balance of 250
 * coins. Local data is checked right after the purchase, but the server's copy only after
 * AwaitUpload, because it follows later.
 */
using System.Text.Json.Nodes;
using Quarlton.Content;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.UI;

public class ShopTests
{
    private static CustomsData Customs => Game.Instance.CustomsData;
    private static ShopData Shop => Game.Instance.ShopData;

    [Fact]
    public void A_skin_is_tried_on_for_free_refused_when_too_dear_and_paid_for_once_even_with_the_last_coin() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        pilot.Click("Skins");
        pilot.Click("Tuxedo");
        // The try-on shows on the model at once, while the refused purchase leaves the coins, the
        // worn body and the opened skins as they were.
        Assert.Same(Database.Bodies.Get(8)!.Texture, WornTexture());
        pilot.Click("Buy");
        pilot.AwaitToast("Not enough coins for this.");
        Assert.Equal((250, 0, false), (Customs.CoinsCount, Customs.BodyTextureId, Shop.IsBodyOpened(8)));

        // Back on the plain body, even after trying on a second one, the colour from before the try-ons holds.
        pilot.Click("Sailor");
        pilot.Click("Regular");
        pilot.Click("Save");
        pilot.AwaitToast("The skin has been successfully saved!");
        Assert.Equal(11, Customs.BodyColorId);

        // The first round pays 30 of the 250 coins. The second saves the skin now owned, and the
        // balance must stay at 220.
        foreach (string button in new[] { "Buy", "Save" })
        {
            pilot.Click("Skins");
            pilot.Click("Sailor");
            pilot.Click(button);
            Assert.Equal((220, 1, ColorsData.WhiteIndex), (Customs.CoinsCount, Customs.BodyTextureId, Customs.BodyColorId));
        }

        Assert.Same(Database.Bodies.Get(1)!.Preview, MenuView.current!.PlayerAva.Texture);

        // What is bought here is worn on another device, and after a restore.
        pilot.AwaitUpload();
        JsonNode user = pilot.ServersUser();
        Assert.Equal(1, UserProfileHelper.GetBodyTextureId(user));
        Assert.Equal([ColorsData.WhiteIndex, Customs.BellyColorId, Customs.FaceColorId], UserProfileService.GetCustomsArray(user, CustomKind.colors));

        // A skin that costs the whole balance can be had, and the server takes the balance down to nothing too.
        pilot.Until(() => !MenuView.current.notificationView.IsShowing);
        // The balance is 220 here, so adding the price less 220 brings it to exactly the price.
        pilot.Do(() => Services.Require<WalletService>().AddCoins(Database.Bodies.Get(8)!.price - 220));
        pilot.Click("Skins");
        pilot.Click("Tuxedo");
        pilot.Click("Buy");
        pilot.AwaitToast("The skin has been successfully saved!");
        Assert.Equal(8, Customs.BodyTextureId);
        pilot.AwaitUpload();
        pilot.AssertCoinsOnBothSides(0);
    });

    [Fact]
    public void The_face_that_the_skins_page_saves_is_the_one_that_the_server_keeps() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        pilot.Click("Skins");

        // Another change of face while the page is open; the page's save puts back the face that it showed, on both sides.
        pilot.Do(() => Client.Profile.RecordFaceChange(3));
        // The server has to hold face 3 before the save; otherwise the 0 at the end could simply
        // be the value it started with.
        pilot.AwaitUpload();
        Assert.Equal(3, UserProfileHelper.GetFaceTextureId(pilot.ServersUser()));
        pilot.Click("Save");
        pilot.AwaitToast("The skin has been successfully saved!");
        pilot.AwaitUpload();
        Assert.Equal((0, 0), (Customs.FaceTextureId, UserProfileHelper.GetFaceTextureId(pilot.ServersUser())));
    });

    [Fact]
    public void Emotions_are_heard_swap_slots_and_cost_only_while_unowned() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        SoundSource music = MenuView.current!.menuBackgroundMusic.Object.Get<SoundSource>();
        float fullVolume = music.Volume;
        pilot.Click("Emotions");
        pilot.Click("Cry");
        Assert.Equal("Cry", Stage.Find<PlayerShowcase>()!.Sounds.speakerAudioSource!.Clip!.Name);
        // The music is turned down for the preview, and buying brings it back to full volume.
        Assert.True(music.Volume < fullVolume);

        pilot.Click("Slot 2");
        pilot.Click("Horn");
        pilot.Click("Slot 3");
        pilot.Click("Cry");
        pilot.Click("Buy");

        // Cry was picked before a slot was chosen and again for slot 3, yet the three ids differ:
        // it does not stay in two slots. The whole purchase costs 30 coins.
        Assert.Equal([12, 8, 3], Customs.EmotionSoundIds);
        Assert.Equal((220, fullVolume), (Customs.CoinsCount, music.Volume));
        pilot.AwaitUpload();
        Assert.Equal([12, 8, 3], UserProfileService.GetCustomsArray(pilot.ServersUser(), CustomKind.emotion_sound_ids));
        // Waits for the main page, so that the missing emotion is judged after the emotions page
        // has closed.
        pilot.AwaitControl<Button>("Training");
        Assert.False(Pilot.Sees("Trombone"));
    });

    [Fact]
    public void A_character_is_previewed_confirmed_and_stays_on_the_keg_only_if_bought() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        Vector3 cameraSpot = MenuView.current!.cameraController.Transform.Position;
        // Olaf takes 200 of the 250 coins, which leaves 50, too few for Chef. The order matters,
        // as the refusal depends on the first purchase.
        foreach (string character in new[] { "Olaf", "Chef" })
        {
            pilot.Click("Characters");
            pilot.Click(character);
            pilot.Click("Buy");
            pilot.Click("Yes");
            pilot.AwaitToast(character == "Olaf" ? "The skin has been successfully bought!" : "Not enough coins for this.");
        }

        // The refused Chef is still on the keg as a preview. Declining and going back returns the
        // owned Olaf, id 7, and the camera to within 0.02 of its first spot.
        Assert.True(Shows(6));
        pilot.Click("No");
        pilot.Click("Back");
        pilot.Seconds(1);

        Assert.Equal((50, 7), (Customs.CoinsCount, Customs.CurrentQuarlton));
        Assert.Equal([10, 7], Shop.OpenedQuarltons);
        Assert.True(Shows(7));
        Assert.InRange(Vector3.Distance(cameraSpot, MenuView.current.cameraController.Transform.Position), 0, 0.02f);

        // A character is recognised by its face texture on any material of any mesh below the
        // model.
        static bool Shows(int id) => Stage.Find<CharacterModel>()!.Object.FindAllBelow<MeshRenderer>()
            .Any(part => part.Materials.Any(material => material.Texture == FigureLooks.Cast[id].Look.FaceTexture));
    });

    /// <summary>
    /// Read off the model and not from CustomsData, so that a skin merely tried on is seen too.
    /// </summary>
    private static Texture? WornTexture() => Stage.Find<CharacterModel>()!.clothedParts[0].Material.Texture;
}
