/*
 * Checks how a game keeps its session with the server: renewing an expired one, giving up when
 * renewal fails, reading error answers, and getting its push channel back. A test joins one or two
 * games to a real server, disturbs that server, its clock, its answers or the save, and then
 * watches the game's events, log and state. Static members such as Profile belong to the game
 * whose Do or Read is running, so values are carried between games in locals. Server and game have
 * separate clocks, and a test about expiry moves both.
 */
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

public sealed class SessionTests : IDisposable
{
    private const string ServerError = Constants.NotifyText.ServerError;

    private readonly SharedServer server = new();

    [Fact]
    public void An_expired_session_is_renewed_and_the_change_that_met_it_counts_once()
    {
        using WholeGame game = server.Join("Mo");
        // The same 25 hours are added to the game's calendar further down, once the handlers are
        // attached, so that no renewal event can be missed.
        server.Time.Advance(TimeSpan.FromHours(25));

        game.Do(pilot =>
        {
            List<string> events = [];
            (string? user, UserParty oldParty) = (Profile.UserId, Party);
            Profile.onTryReauth += () => events.Add($"renewing, as '{Profile.UserId}'");
            Profile.onAuthenticated += () => events.Add($"signed in, as '{Profile.UserId}'");
            pilot.Calendar.Advance(TimeSpan.FromHours(25));

            pilot.Do(() => Wallet.AddCoins(7));
            pilot.AwaitUpload();

            // The whole list is compared, so a second renewal would fail too. The user id is
            // already cleared when renewal starts, and the same user comes back.
            Assert.Equal(["renewing, as ''", $"signed in, as '{user}'"], events);
            Assert.NotSame(oldParty, Party);
            // The balance starts at 250, so 7 counted once gives 257; the retry after renewal must
            // not make it 264.
            pilot.AssertCoinsOnBothSides(257);
        });
    }

    [Fact]
    public void The_sign_in_answer_is_logged_as_information_and_without_its_secrets()
    {
        using WholeGame game = server.Join("Mo");
        string[] tokens = [.. server.Link.Requests.Select(request => request.Bearer.Replace("Bearer ", "")).Where(token => token != "").Distinct()];
        // Guards the check below against passing for lack of tokens to look for.
        Assert.True(tokens.Length > 1);
        game.Do(pilot =>
        {
            LogLine answer = Assert.Single(pilot.Log.Lines, line => line.Text.Contains("\"token\":\"***\""));
            Assert.Equal(LogLevel.Info, answer.Level);
            string[] secrets = [Game.Instance.PlayerData.UID, .. tokens];
            Assert.DoesNotContain(pilot.Log.Lines, line => secrets.Any(line.Text.Contains));
        });
    }

    [Fact]
    public void A_session_is_renewed_at_most_four_times_in_a_row()
    {
        using WholeGame game = server.Join("Mo");
        // Forgets the requests made while joining, so that the last assertion sees what is sent
        // from here on.
        server.Link.Requests.Clear();
        server.Link.Answer = _ => """{"errors":["Not now."],"code":1001}""";

        game.Do(pilot =>
        {
            int renewals = 0;
            Profile.onTryReauth += () => renewals++;

            // The sign-in of each renewal is answered in the same way, and so starts the next.
            Assert.Null(pilot.Finish(Profile.GetFriends));
            // Waiting for four and then making two more calls gives a fifth renewal the chance to
            // show itself before the exact count is checked.
            pilot.Await(() => renewals >= 4);
            pilot.Finish(Profile.Auth);
            Assert.Null(pilot.Finish(Profile.GetFriends));

            Assert.Equal(4, renewals);
            // The login fails with the general error, and the check after it shows that no login
            // request reached the link.
            Assert.Equal(ServerError, pilot.Finish(() => Profile.LoginAsync("mo@example.org", "correct horse")));
        });
        Assert.DoesNotContain(server.Link.Requests, request => request.Path.Contains("login"));
    }

    [Fact]
    public void Only_a_readable_answer_without_errors_or_an_empty_one_is_a_success()
    {
        using WholeGame game = server.Join("Mo");
        (string? Answer, string? Error)[] cases =
        [
            ("", null), ("{}", null), (null, ServerError), ("<html>", ServerError), ("[]", ServerError),
            ("""{"errors":["First.","Second."],"code":"7"}""", "First."), ("""{"errors":["No code."]}""", ServerError),
            ("""{"errors":[],"code":7}""", ServerError),
        ];
        // The first message is shown only when a code comes with it, and a code in quotes will do.
        // Errors without a code, or a code with an empty list, give the general error.
        game.Do(_ => Assert.All(cases, row => Assert.Equal(row.Error, Profile.TryCatchErrorInResponse(row.Answer))));

        server.Link.Set(Fate.RequestLost);
        game.Do(pilot =>
        {
            Assert.Equal(ServerError, pilot.Finish(() => Profile.FriendRequestUser("2")));
            Assert.Equal(ServerError, pilot.Finish(() => Party.AcceptRequest("1")));
            Assert.False(Profile.IsInParty);
        });
    }

    [Fact]
    public void A_save_with_a_null_nickname_keeps_its_install_key_and_so_the_same_user()
    {
        using var folder = new TempFolder();
        string id;
        using (WholeGame first = server.Join("Mo", folder.Option))
            id = first.Read(_ => Profile.UserId!);
        string path = folder.File("playerData.dat");
        string json = JsonDataSaver.EncryptDecryptJson(File.ReadAllText(path));
        // The same call both decrypts and encrypts, so the edited text goes through it again. The
        // first game is closed by now and cannot overwrite the edit.
        File.WriteAllText(path, JsonDataSaver.EncryptDecryptJson(json.Replace("\"Nickname\":\"Mo\"", "\"Nickname\":null")));

        using WholeGame again = server.Open(folder.Option);
        again.Do(pilot =>
        {
            pilot.Await(() => Profile.IsAuthenticated);
            Assert.Equal(id, Profile.UserId);
        });
        // A null nickname must not get the save set aside as unreadable.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable*"));
    }

    [Fact]
    public void The_push_channel_comes_back_after_a_server_restart()
    {
        using WholeGame mo = server.Join("Mo");
        mo.Do(_ => Heard.Listen());
        server.Stop();
        // The server starts again only after the game has noticed the loss; otherwise the wait
        // below could look for an error that never came.
        mo.Do(pilot => pilot.Await(() => pilot.Log.Contains("Socket went offline (status: ).")));

        server.Start();
        mo.Do(pilot =>
        {
            pilot.Calendar.Advance(TimeSpan.FromMinutes(1));
            // Joining has already logged one confirmation, so only one that follows the error
            // counts.
            pilot.Await(() => pilot.Log.Lines.SkipWhile(line => !line.Text.Contains("(method: Error)"))
                .Any(line => line.Text.Contains("confirm")));
        });

        string id = mo.Read(_ => Profile.UserId!);
        using WholeGame jo = server.Join("Jo");
        jo.Do(pilot => pilot.Finish(() => Profile.FriendRequestUser(id)));
        mo.Hears("FriendRequest");
    }

    [Fact]
    public void A_push_channel_turned_away_for_an_expired_session_renews_it_and_is_heard_again()
    {
        using WholeGame mo = server.Join("Mo");
        mo.Do(_ => Heard.Listen());
        server.Time.Advance(TimeSpan.FromHours(25));

        // Nothing else is asked of the server, so only the push channel can notice.
        mo.Do(pilot =>
        {
            int renewals = 0;
            Profile.onTryReauth += () => renewals++;
            pilot.Calendar.Advance(TimeSpan.FromHours(25));
            // The game was signed in and subscribed before, so neither state proves anything
            // alone: a renewal must have happened, and a confirmation must follow the refusal.
            pilot.Await(() => renewals > 0 && Profile.IsAuthenticated && pilot.Log.Lines
                .SkipWhile(line => !line.Text.Contains("Socket refused")).Any(line => line.Text.Contains("confirm_subscription")));
        });

        string id = mo.Read(_ => Profile.UserId!);
        using WholeGame jo = server.Join("Jo");
        jo.Do(pilot => pilot.Finish(() => Profile.FriendRequestUser(id)));
        mo.Hears("FriendRequest");
    }

    public void Dispose() => server.Dispose();
}
