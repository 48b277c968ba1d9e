/*
 * Works the account forms as a player would, to check registration, log-in, password recovery,
 * migration and deletion, and how each form behaves when the server is away or answers late. Each
 * test opens its games on a server that it can stop and start between one Do and the next. The
 * helpers at the end fill in the forms; ClickAndBeTold ties a click to its own toast and checks
 * that the button can be used again. Profile's sign-up, log-in and log-out calls return null on
 * success and an error otherwise, which the tests use to skip forms that they do not examine.
 */
using Quarlton.Tests.Backend;
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.UI;

/// <summary>The account screens, worked as a player would, against the real server.</summary>
public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Both passwords pass the form's rule of eight characters or more, with 13 and 14, so a
    /// refusal has to have another cause.
    /// </summary>
    private const string Email = "mo@example.org", Password = "correct horse", NewPassword = "battery staple";
    private const string ServerError = Constants.NotifyText.ServerError;

    // Static, so that it stays inside the game from one order to the next.
    private static Task? abandoned;

    private readonly SharedServer server = new();

    [Fact]
    public void A_player_registers_recovers_the_password_logs_in_elsewhere_migrates_and_deletes_the_account()
    {
        using WholeGame home = server.Open(), elsewhere = server.Open();
        home.Do(pilot =>
        {
            OpenAccount(pilot, "Mo");
            pilot.Click("Register");
            pilot.Fill("E-mail address", Email);
            FillNewPassword(pilot, Password);
            // The refusal must leave the fields as they were, since the second click below
            // registers without filling them in again.
            ClickAndBeTold(pilot, "Register form/Register", UserProfileView.MustAgree);
            pilot.Click("I agree to the terms");
            pilot.Click("Register form/Register");
            pilot.Click("Log out");
            pilot.AwaitText("Playing as a guest");
            Assert.Equal((0, ""), (Wallet.CoinsCount, Game.Instance.PlayerData.Nickname));
            // Logging out makes a new guest with another id, and the relay has to be connected
            // under that one rather than the account's.
            pilot.Await(() => Multiplayer.Client.IsConnected && Multiplayer.Client.LocalPlayer.UserId == Profile.UserId);

            pilot.Click("Log in");
            pilot.Click("Forgot your password?");
            pilot.Fill("E-mail address", Email);
            pilot.Press(Key.Enter);
            // Five characters leave the code one short, so there is no button to check it yet.
            FillCode(pilot, "00000");
            Assert.Null(Pilot.Find<Button>("Check code"));
        });

        string code = server.MailedCode();
        home.Do(pilot =>
        {
            // Typed without clicking a box, as the cursor has moved on to the sixth by itself.
            // That completes the code, but wrongly.
            pilot.Type("x");
            ClickAndBeTold(pilot, "Check code", "The code is wrong");
            FillCode(pilot, code);
            pilot.Click("Check code");
            FillNewPassword(pilot, NewPassword);
            pilot.Click("Save");
            pilot.Click("Done/Log in");
            LogIn(pilot, NewPassword);
            pilot.Click("Not now");
            // The account's own coins and nickname are back, as the offer to move the guest's
            // things was declined.
            Assert.Equal((250, "Mo"), (Wallet.CoinsCount, Game.Instance.PlayerData.Nickname));
        });

        elsewhere.Do(pilot =>
        {
            pilot.Do(() => Wallet.AddCoins(30));
            pilot.Do(() => Game.Instance.ShopData.OpenBodies(5));
            OpenAccount(pilot, "Visitor");
            pilot.Click("Log in");
            LogIn(pilot, Password);
            pilot.AwaitText("Wrong e-mail address or password.");
            LogIn(pilot, NewPassword);
            pilot.Click("Move them");
            // The guest's 250 and the 30 added above make 280, and the account's 250 brings that
            // to 530.
            pilot.AwaitText("530");
            // Migrating a second time succeeds but must not pay twice, so both sides still have
            // 530.
            Assert.True(pilot.Finish(Profile.MigrateProfile));
            pilot.AssertCoinsOnBothSides(530);
            Assert.Equal([0, 5], UserProfileService.GetCustomsArray(pilot.ServersUser(), CustomKind.opened_bodies));
            // The balance on the profile card follows the wallet while it shows.
            pilot.Do(() => Wallet.AddCoins(7));
            Assert.Equal("537", Stage.Find<CoinsFieldView>()!.Object.Get<Label>().Text);

            pilot.Click("Delete account");
            pilot.Click("Delete");
            pilot.AwaitText("Playing as a guest");
            // The guest from before the log-in returns under the old nickname, but without coins,
            // which had moved to the account.
            Assert.Equal((0, "Visitor"), (Wallet.CoinsCount, Game.Instance.PlayerData.Nickname));
            // Anything but null is an error: even the right password no longer opens a deleted
            // account.
            Assert.NotNull(pilot.Finish(() => Profile.LoginAsync(Email, NewPassword)));
            Assert.DoesNotContain([Email, Password, NewPassword], pilot.Log.Contains);
        });

        // The other computer finds out at its next call, and is a guest again.
        home.Do(pilot =>
        {
            pilot.Click("Log out");
            pilot.AwaitText("Playing as a guest");
        });
    }

    [Fact]
    public void With_the_server_away_every_form_says_so_and_can_be_tried_again()
    {
        // Stopped before the game opens, so the game has never reached the server when the
        // nickname is saved.
        server.Stop();
        using WholeGame game = server.Open();
        game.Do(pilot =>
        {
            pilot.Fill("Nickname", "Mo");
            pilot.Click("Save");
            pilot.Click("Account");
            pilot.Click("Check connection");
            pilot.AwaitControl<Button>("Check connection");
        });

        server.Start();
        game.Do(pilot =>
        {
            pilot.Click("Check connection");
            pilot.AwaitText("Playing as a guest");
            // The nickname was saved without a server, so it has to be sent once the connection is
            // there.
            pilot.AwaitUpload();
            Assert.Equal("Mo", pilot.ServersUser().Text("name"));
        });

        server.Stop();
        game.Do(pilot =>
        {
            pilot.Click("Register");
            pilot.Click("I agree to the terms");
            // The fields are empty, yet the toast must speak of the server and not of them.
            ClickAndBeTold(pilot, "Register form/Register", ServerError);
            pilot.Click("Back");
            pilot.Click("Log in");
            ClickAndBeTold(pilot, "Log-in form/Log in", ServerError);
            pilot.Click("Forgot your password?");
            ClickAndBeTold(pilot, "Send code", ServerError);
        });
    }

    [Fact]
    public void With_the_server_away_an_account_is_neither_migrated_nor_deleted_nor_left()
    {
        using WholeGame game = server.Open();
        game.Do(pilot =>
        {
            OpenAccount(pilot, "Mo");
            Assert.Null(pilot.Finish(() => Profile.SignupAsync(Email, Password, Password)));
            Assert.Null(pilot.Finish(Profile.LogoutAsync));
            pilot.Click("Log in");
            LogIn(pilot, Password);
            // The offer to move the guest's things has to be on screen before the server stops, or
            // there would be nothing to click.
            pilot.AwaitControl<Button>("Move them");
        });

        server.Stop();
        game.Do(pilot =>
        {
            ClickAndBeTold(pilot, "Move them", ServerError);
            pilot.Click("Not now");
            ClickAndBeTold(pilot, "Log out", ServerError);
            pilot.Click("Delete account");
            ClickAndBeTold(pilot, "Delete", ServerError);
            Assert.True(Profile.IsLoggedIn);
        });
    }

    [Fact]
    public void With_the_server_away_a_recovery_waits_at_its_step_and_goes_on_later()
    {
        using WholeGame game = server.Open();
        game.Do(pilot =>
        {
            OpenAccount(pilot, "Mo");
            Assert.Null(pilot.Finish(() => Profile.SignupAsync(Email, Password, Password)));
            Assert.Null(pilot.Finish(Profile.LogoutAsync));
            pilot.Click("Log in");
            pilot.Click("Forgot your password?");
            pilot.Fill("E-mail address", Email);
            pilot.Click("Send code");
            pilot.AwaitText("Enter the code");
        });

        string code = server.MailedCode();
        game.Do(pilot => FillCode(pilot, code));
        FailThenSucceed("Check code");
        game.Do(pilot => FillNewPassword(pilot, NewPassword));
        FailThenSucceed("Save");
        game.Do(pilot => pilot.AwaitText("Your password is changed"));

        // Tries a step with the server stopped, then again with it running. Nothing is filled in
        // between, so the form must have kept its input; the button's disappearance shows that the
        // step was passed.
        void FailThenSucceed(string button)
        {
            server.Stop();
            game.Do(pilot => ClickAndBeTold(pilot, button, ServerError));
            server.Start();
            game.Do(pilot =>
            {
                pilot.Click(button);
                pilot.Await(() => !Pilot.Sees(button));
            });
        }
    }

    [Fact]
    public void An_answer_that_comes_after_its_form_was_left_neither_moves_it_on_nor_leaves_it_waiting()
    {
        var released = new TaskCompletionSource();
        // Holds back requests for a password reset until the test releases them and lets all
        // others through at once, so the player can leave the form while its answer is pending.
        server.Link.Decide = async request =>
        {
            if (request.Path.EndsWith("password_resets"))
                await released.Task;
            return Fate.Delivered;
        };
        using WholeGame game = server.Open();
        game.Do(pilot =>
        {
            OpenAccount(pilot, "Mo");
            pilot.Click("Log in");
            pilot.Click("Forgot your password?");
            pilot.AwaitControl<Button>("Send code");
            RecoverPassView recovery = Stage.FindAll<RecoverPassView>().Single();
            recovery.emailInput.Text = Email;
            // The call is started but not awaited, as its answer is held back. The task is kept so
            // that a later order can wait for its end.
            pilot.Do(() => abandoned = recovery.SendCode());
            pilot.Click("Back");
            pilot.Click("Forgot your password?");
            pilot.AwaitControl<Button>("Send code");
        });

        released.SetResult();
        game.Do(pilot =>
        {
            // Once this has finished, the late answer has been dealt with, so a form that it moved
            // on would no longer show Send code.
            pilot.Finish(() => abandoned!);
            pilot.Seconds(1);
            Assert.NotNull(Pilot.Find<Button>("Send code"));
        });
    }

    [Fact]
    public void A_stored_nickname_that_the_server_refuses_has_to_be_changed()
    {
        using var folder = new TempFolder();
        // Thirty letters are six more than the server takes. They are written straight to the save
        // file, as a nickname left from earlier play would be.
        new JsonDataSaver(folder.Path).Save(new PlayerData { Nickname = new string('m', 30) }, "playerData");
        server.Stop();
        using WholeGame game = server.Open(folder.Option);

        server.Start();
        game.Do(pilot =>
        {
            pilot.SignInAgain();
            pilot.AwaitText("at most 24 characters");
            pilot.Click("Nickname popup/Close");
            pilot.Seconds(1);
            // The field can still be filled after Close, so closing the popup does not get the
            // player past it without a new nickname.
            pilot.Fill("Nickname", "Mo");
            pilot.Click("Save");
            pilot.Await(() => Game.Instance.PlayerData.Nickname == "Mo");
            pilot.AssertCoinsOnBothSides(250);
        });
    }

    /// <summary>
    /// The games are locals that each test disposes as it ends, so the server goes after them.
    /// </summary>
    public void Dispose() => server.Dispose();

    private static void OpenAccount(Pilot pilot, string nickname)
    {
        pilot.AwaitUpload();
        pilot.Fill("Nickname", nickname);
        pilot.Click("Save");
        pilot.Click("Account");
    }

    /// <summary>
    /// Returns without waiting for the outcome, because callers use it for right and wrong
    /// passwords alike and wait for what they expect.
    /// </summary>
    private static void LogIn(Pilot pilot, string password)
    {
        AwaitNoToast(pilot);
        pilot.Fill("Log-in form/E-mail address", Email);
        pilot.Fill("Password", password);
        pilot.Press(Key.Enter);
    }

    private static void FillNewPassword(Pilot pilot, string password)
    {
        pilot.Fill("Password (8 characters or more)", password);
        pilot.Fill("Repeat password", password);
    }

    private static void FillCode(Pilot pilot, string code)
    {
        // Index counts from zero while the boxes are numbered from one, so the first digit goes
        // into Code 1.
        foreach ((int index, char digit) in code.Index())
        {
            pilot.Click($"Code {index + 1}");
            pilot.Type($"{digit}");
        }
    }

    /// <summary>The click ends in a toast, and the button can be used again.</summary>
    private static void ClickAndBeTold(Pilot pilot, string button, string text)
    {
        // An earlier toast with the same text would satisfy the wait below before the click had
        // any effect.
        AwaitNoToast(pilot);
        pilot.Click(button);
        pilot.Await(() => MenuView.current!.notificationView.IsShowing && Pilot.Sees(text), $"the toast '{text}'");
        pilot.AwaitControl<Button>(button);
    }

    private static void AwaitNoToast(Pilot pilot) => pilot.Until(() => !MenuView.current!.notificationView.IsShowing);
}
