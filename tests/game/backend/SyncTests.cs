/*
 * Checks that coins, items and profile changes end up the same in the game and on the server,
 * whatever happens between them. Games that are given the same folder share one save, so closing
 * one and opening the next is a restart of the same install. The link decides the fate of
 * requests, and can lose them, lose their answers, refuse them or hold them back. A test usually
 * makes changes under such faults, restores delivery, waits for the upload and compares both
 * sides. An install starts with 250 coins, on which the expected sums rest.
 */
using System.Text.Json.Nodes;
using Quarlton.Tests.UI;
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

public sealed class SyncTests : IDisposable
{
    private const string Email = "mo@example.org", Password = "correct horse";

    private readonly SharedServer server = new();
    private readonly TempFolder folder = new();

    [Fact]
    public void With_no_set_up_the_game_signs_in_as_a_guest_and_keeps_its_coins_over_a_restart()
    {
        WholeGame.Play(pilot =>
        {
            pilot.Await(() => pilot.Log.Contains("confirm_subscription"));
            pilot.Do(() => Wallet.AddCoins(40));
            // 250 and 40 make 290, so 291 is the smallest sum that must be refused.
            Assert.False(Wallet.TrySpendCoins(291));
            pilot.AwaitUpload();
            Assert.False(Profile.IsLoggedIn);
            // The install key identifies a guest, so it must not appear in the log.
            Assert.False(pilot.Log.Contains(Game.Instance.PlayerData.UID));
        }, folder.Option);

        WholeGame.Play(pilot =>
        {
            // Signs in once more before comparing, so that the balance has been through an
            // exchange with the server after the restart.
            pilot.SignInAgain();
            pilot.AssertCoinsOnBothSides(290);
        }, folder.Option);
    }

    [Fact]
    public void What_is_done_with_no_server_is_saved_and_sent_after_the_next_sign_in()
    {
        // Creates the user and the save, then closes, so that the offline run below starts from an
        // install the server knows.
        server.Join("Old name", folder.Option).Dispose();

        WholeGame.Play(pilot => pilot.Do(() =>
        {
            Wallet.AddCoins(50);
            Wallet.TrySpendCoins(20);
            Profile.RecordFaceChange(2);
            Profile.RecordCustomsChange(CustomKind.body_texture_id, [3]);
            Game.Instance.PlayerData.Nickname = "New name";
            Game.Instance.SavePlayerData();
            // Changes made offline add up to one difference: 50 earned less 20 spent.
            Assert.Equal(30, Game.Instance.CustomsData.CoinsDiff);
        }), folder.Option, "--Server=http://127.0.0.1:1");

        // With every change refused, the profile read that follows must undo none of them.
        server.Link.Set(Fate.Refused, "PATCH");
        using WholeGame game = server.Open(folder.Option);
        game.Do(pilot =>
        {
            pilot.SignInAgain();
            Assert.Equal((280, "New name"), (Wallet.CoinsCount, Game.Instance.PlayerData.Nickname));
        });

        server.Link.Set(Fate.Delivered);
        game.Do(pilot =>
        {
            pilot.SignInAgain();
            JsonNode user = pilot.ServersUser();
            Assert.Equal(("New name", 2, 3), (user.Text("name"), user.Number("face_texture_id"), UserProfileHelper.GetBodyTextureId(user)));
            pilot.AssertCoinsOnBothSides(280);
        });
    }

    [Fact]
    public void A_queued_change_of_a_kind_that_the_backend_does_not_know_is_dropped_and_the_rest_of_the_queue_is_sent()
    {
        server.Join("Mo", folder.Option).Dispose();
        string path = folder.File("customsData.dat");
        string json = JsonDataSaver.EncryptDecryptJson(File.ReadAllText(path));
        // Puts two changes into the empty queue of the closed game's save. Kind 9 is the unknown
        // one and stands first, so it would block kind 6, the opened bodies, if it were not
        // dropped.
        File.WriteAllText(path, JsonDataSaver.EncryptDecryptJson(json.Replace("\"StashedCustomChanges\":[]",
            """
            "StashedCustomChanges":[{"Kind":9,"IsAdding":true,"Ids":[3]},{"Kind":6,"IsAdding":true,"Ids":[4]}]
            """)));

        using WholeGame game = server.Open(folder.Option);
        game.Do(pilot =>
        {
            pilot.AwaitUpload();
            Assert.Equal([0, 4], UserProfileService.GetCustomsArray(pilot.ServersUser(), CustomKind.opened_bodies));
            // A further sign-in gives the unknown change a chance to be sent again; the count of
            // one after it shows that it is gone for good.
            pilot.SignInAgain();
        });
        Assert.Single(server.Link.Requests, request => request.Line == "POST /api/v1/customs/9/add");
    }

    [Fact]
    public void A_failed_restore_loses_nothing_and_a_server_that_has_forgotten_the_install_is_filled_again()
    {
        // Losing this request on a new install leaves the server at 0 coins while the game goes on
        // with its own 250.
        server.Link.Set(Fate.RequestLost, "restore/balance");
        using WholeGame game = server.Open();
        game.Do(pilot =>
        {
            pilot.Do(() => Wallet.AddCoins(10));
            pilot.Do(() => Game.Instance.ShopData.OpenBodies(4));
            // Two failed attempts in a row, since the second must not take the server's 0 for the
            // true balance.
            pilot.SignInAgain();
            pilot.SignInAgain();
            Assert.Equal((260, 0), (Wallet.CoinsCount, pilot.ServersUser().Number("coins")));
        });

        server.Link.Set(Fate.Delivered);
        game.Do(pilot => pilot.SignInAgain());
        game.Do(pilot => pilot.AssertCoinsOnBothSides(260));

        // The server restarts with its files deleted, so it knows neither the session nor the
        // user, and the game has to supply the coins and bodies again.
        server.Wipe();
        game.Do(pilot =>
        {
            // The change meets an unknown session, and that alone sets everything in motion.
            pilot.Do(() => Wallet.AddCoins(5));
            pilot.AwaitUpload();
            pilot.AssertCoinsOnBothSides(265);
            Assert.Equal([0, 4], UserProfileService.GetCustomsArray(pilot.ServersUser(), CustomKind.opened_bodies));
        });
    }

    [Fact]
    public void A_profile_read_leaves_the_menu_on_whichever_page_is_open()
    {
        using WholeGame game = server.Arrive("Mo");
        game.Do(pilot =>
        {
            MenuView menu = MenuView.current!;
            foreach (string page in new[] { "Skins", "Characters", "Emotions" })
            {
                pilot.Click(page);
                pilot.Seconds(0.5);
                // The sync is started while a page other than the main one is open, and its result
                // must not bring the main page back.
                pilot.Do(Profile.SyncWithServer);
                pilot.AwaitTurn();
                pilot.Seconds(0.5);
                Assert.False(menu.mainMenuPage.IsOpen, page);
                // Returns to the main menu, where the next page's button is.
                pilot.Click("Back");
                pilot.Until(() => menu.mainMenuPage.IsOpen);
            }
        });
    }

    [Fact]
    public void A_coin_change_whose_answer_was_lost_counts_once_even_after_a_restart_hours_later()
    {
        using (WholeGame first = server.Join("Mo", folder.Option))
        {
            // The server counts the change but the game never learns of it, so the game has to
            // send it again.
            server.Link.Set(Fate.AnswerLost, "profile/balance");
            first.Do(pilot =>
            {
                pilot.Do(() => Wallet.AddCoins(40));
                pilot.SignInAgain();
                pilot.AssertCoinsOnBothSides(290);
                // The same amount once more, to show that two equal changes are told apart from
                // one sent twice. The game closes without waiting for it.
                pilot.Do(() => Wallet.AddCoins(40));
            });
        }

        server.Link.Set(Fate.Delivered);
        server.Time.Advance(TimeSpan.FromHours(3));
        using WholeGame second = server.Open(folder.Option);
        second.Do(pilot =>
        {
            pilot.AwaitUpload();
            // 250 and twice 40 make 330. Dropping the second change as a repeat would give 290,
            // and counting a resend would give more than 330.
            pilot.AssertCoinsOnBothSides(330);
        });
    }

    [Fact]
    public void A_purchase_made_offline_that_the_server_refuses_leaves_the_servers_balance_and_blocks_no_other()
    {
        using var elsewhere = new TempFolder();
        // Signing up gives the account an email, with which the other computer can log in to it.
        using (WholeGame home = server.Join("Mo", folder.Option))
            home.Do(pilot => Assert.Null(pilot.Finish(() => Profile.SignupAsync(Email, Password, Password))));

        // Bought at home with no server; meanwhile the same account spends most of those coins on another computer.
        WholeGame.Play(pilot => pilot.Do(() => Assert.True(Wallet.TrySpendCoins(220))), folder.Option, "--Server=http://127.0.0.1:1");
        using (WholeGame other = server.Join("Jo", elsewhere.Option))
        {
            other.Do(pilot =>
            {
                Assert.Null(pilot.Finish(() => Profile.LoginAsync(Email, Password)));
                // Takes the account from 250 to 50 on the server, so the 220 spent at home can no
                // longer be paid.
                pilot.Do(() => Assert.True(Wallet.TrySpendCoins(200)));
                pilot.AwaitUpload();
            });
        }

        using WholeGame game = server.Open(folder.Option);
        game.Do(pilot =>
        {
            pilot.AwaitUpload();
            pilot.AwaitTurn();
            // The refused purchase is given up and the game takes over the server's 50, not its
            // own 30.
            pilot.AssertCoinsOnBothSides(50);
            // A new purchase must go through after the refused one: 50 less 30 leaves 20.
            pilot.Do(() => Assert.True(Wallet.TrySpendCoins(30)));
            pilot.AwaitUpload();
            pilot.AssertCoinsOnBothSides(20);
        });
    }

    [Fact]
    public void Already_counted_is_believed_only_of_a_signature_that_went_out_before()
    {
        using WholeGame game = server.Join("Mo");
        int balanceRequests = 0;
        // Only the first balance request gets the false answer, without reaching the server. The
        // path is tested first, so other requests are not counted, and the increment is atomic
        // because requests may arrive on different threads.
        server.Link.Answer = request => request.Path.EndsWith("profile/balance", StringComparison.Ordinal)
            && Interlocked.Increment(ref balanceRequests) == 1
            ? """{"errors":["This change has already been counted."],"code":1004}"""
            : null;

        game.Do(pilot =>
        {
            pilot.Do(() => Wallet.AddCoins(40));
            pilot.AwaitTurn();
            pilot.SignInAgain();
            // The change had never gone out before, so the answer cannot be true and it must be
            // sent again. Believing it would leave the server at 250.
            pilot.AssertCoinsOnBothSides(290);
        });
    }

    /// <summary>
    /// One case for each of the three uploads that Shop sets off: the price, the item and the
    /// colours.
    /// </summary>
    [Theory]
    [InlineData("PATCH /api/v1/profile/balance")]
    [InlineData("POST /api/v1/customs/opened_faces/add")]
    [InlineData("PUT /api/v1/customs/colors")]
    public async Task What_changes_while_an_upload_waits_is_not_lost_with_it(string heldRequest)
    {
        using WholeGame game = server.Join("Mo");
        // Continuations run elsewhere, so that the rest of the test does not start inside the
        // link's handling of the held request.
        TaskCompletionSource arrived = new(TaskCreationOptions.RunContinuationsAsynchronously), released = new();
        server.Link.Decide = async request =>
        {
            // TrySetResult succeeds once, so only the first matching request is held and later
            // ones pass.
            if (request.Line == heldRequest && arrived.TrySetResult())
                await released.Task;
            return Fate.Delivered;
        };

        game.Do(pilot => pilot.Do(() => Shop(1)));
        // The second purchase must not begin until the first one's upload is under way, or nothing
        // would change while it waits.
        await arrived.Task.WaitAsync(TimeSpan.FromSeconds(90));
        game.Do(pilot => pilot.Do(() => Shop(2)));
        released.SetResult();

        game.Do(pilot =>
        {
            pilot.AwaitUpload();
            // 250 less 1 and 2 is 247. Both faces must arrive beside face 0, which is there from
            // the start, while for colours the later choice wins.
            pilot.AssertCoinsOnBothSides(247);
            Assert.Equal([0, 1, 2], UserProfileService.GetCustomsArray(pilot.ServersUser(), CustomKind.opened_faces));
            Assert.Equal([2, 2, 2], UserProfileService.GetCustomsArray(pilot.ServersUser(), CustomKind.colors));
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Through_any_mix_of_play_outages_and_restarts_both_sides_end_with_the_right_coins_and_items(int seed)
    {
        // Two generators, because the number and timing of requests vary from run to run. Drawing
        // both from one would make the steps depend on that, and not on the seed alone.
        Random dice = new(seed), linkDice = new(seed);
        int coins = 250;
        byte nextItem = 1;
        server.Link.Decide = _ =>
        {
            // Draws 0 to 3 are used as the fate itself and 4 to 8 mean delivery, so more than half
            // of the requests arrive. The lock is needed because Random is not thread-safe.
            lock (linkDice)
                return Task.FromResult(linkDice.Next(9) is < 4 and var fate ? (Fate)fate : Fate.Delivered);
        };
        // The first install is spared half the time, since a restore needs nine requests in a row to arrive.
        if (seed % 2 == 1)
            WithoutFaults(() => server.Join("Mo", folder.Option).Dispose());

        // Each pass is one run of the game on the same save, so two restarts fall between the
        // steps, with whatever was still unsent.
        for (int run = 0; run < 3; run++)
        {
            using WholeGame game = server.Open(folder.Option);
            for (int step = 0; step < 40; step++)
            {
                Step(game);
                // The game's own balance must match the model after every step, even while the
                // server is down or wiped.
                Assert.Equal(coins, game.Read(_ => Wallet.CoinsCount));
            }
        }

        // The last steps may have left the server stopped. Starting it does nothing if it is
        // running.
        server.Start();
        server.Link.Set(Fate.Delivered);
        using WholeGame last = server.Open(folder.Option);
        last.Do(pilot =>
        {
            pilot.SignInAgain();
            pilot.AwaitUpload();
            pilot.AssertCoinsOnBothSides(coins);
            JsonNode user = pilot.ServersUser();
            // Face 0 is owned from the start and bought ids run from 1, so after three purchases
            // nextItem is 4 and four faces are open. The face worn is the last one bought, 3.
            Assert.Equal(nextItem, Game.Instance.ShopData.OpenedFaces.Count);
            Assert.Equal(Game.Instance.ShopData.OpenedFaces, UserProfileService.GetCustomsArray(user, CustomKind.opened_faces));
            Assert.Equal(Game.Instance.CustomsData.Colors, UserProfileService.GetCustomsArray(user, CustomKind.colors));
            Assert.Equal(nextItem - 1, user.Number("face_texture_id"));
        });

        void Step(WholeGame game)
        {
            // Few amounts, so that equal changes follow each other.
            uint amount = (uint)dice.Next(1, 3) * 20;
            // Keeps the id that is bought apart from nextItem, which moves on in the same step.
            byte item = nextItem;
            // A case whose condition fails falls to the next that fits: a roll of 6 with 10 coins
            // and an amount of 20 buys an item if 10 covers its price, and signs in otherwise.
            switch (dice.Next(20))
            {
                case < 5:
                    game.Do(pilot => pilot.Do(() => Wallet.AddCoins(amount)));
                    coins += (int)amount;
                    break;
                case < 8 when coins >= amount:
                    game.Do(pilot => pilot.Do(() => Assert.True(Wallet.TrySpendCoins(amount))));
                    coins -= (int)amount;
                    break;
                case < 11 when coins >= item:
                    game.Do(pilot => pilot.Do(() => Shop(item)));
                    // The price equals the id, so the old value is subtracted before nextItem
                    // moves on.
                    coins -= nextItem++;
                    break;
                case < 14:
                    // The result is not checked, since a sign-in may well fail under these faults.
                    game.Do(pilot => pilot.Finish(Profile.Auth));
                    break;
                case 14:
                    server.Stop();
                    break;
                case 15 when dice.Next(3) == 0:
                    // Wiping also starts the server again, so it ends a stop as well.
                    server.Wipe();
                    break;
                default:
                    server.Start();
                    game.Do(pilot => pilot.AwaitTurn());
                    break;
            }
        }
    }

    public void Dispose()
    {
        // The server goes first; the tests have closed their games by then, so nothing uses the
        // save folder when it is deleted.
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>Buys the face with that id for as many coins, and wears it in the colour with that id.</summary>
    private static void Shop(byte id)
    {
        // Paying comes first, so a purchase that cannot be paid fails the test before anything is
        // opened.
        Assert.True(Wallet.TrySpendCoins(id));
        Game.Instance.ShopData.OpenFaces(id);
        Game.Instance.SaveShopData();
        Game.Instance.CustomsData.SetColors([id, id, id]);
        // SetColors changes the game's own state; recording the change is what queues it for the
        // server.
        Profile.RecordCustomsChange(CustomKind.colors, [id, id, id]);
        Profile.RecordFaceChange(id);
    }

    private void WithoutFaults(Action action)
    {
        // Set replaces the rule that decides fates, so the rule is kept here and put back once the
        // action is done.
        var faults = server.Link.Decide;
        server.Link.Set(Fate.Delivered);
        action();
        server.Link.Decide = faults;
    }
}
