/*
 * Runs two games on copies of one save, so that each sign-in ends the other's session, and checks
 * how the loser behaves. It must tell the player, stay quiet and sign in again only when asked.
 * The link's list of requests shows whether either game signed in unasked, and the game's log
 * shows how often it noticed. The second test covers the opposite case, in which a refused session
 * is merely an old one of the game's own.
 */
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

/// <summary>Two copies of one save: each sign-in of the install ends the session of the copy that signed in before.</summary>
public sealed class ElsewhereTests : IDisposable
{
    /// <summary>
    /// Has no full stop, because it is looked for as a part of the text on screen; the comparison
    /// with the whole message adds one.
    /// </summary>
    private const string Told = "This account is now playing on another computer";

    // The game's own word in its log, once for each time that it finds itself pushed off.
    private const string FoundOut = "not signed in again until the player asks";

    private readonly SharedServer server = new();

    /// <summary>
    /// Belongs to the game that the code is running in, so it is read inside that game's Do.
    /// </summary>
    private static MenuView Menu => MenuView.current!;

    [Fact]
    public void The_copy_whose_session_a_sign_in_elsewhere_ended_says_so_once_waits_and_can_take_the_session_back()
    {
        using var original = new TempFolder();
        using var copy = new TempFolder();
        using WholeGame mo = server.Join("Mo", original.Option);
        mo.Do(pilot =>
        {
            // A page is left open so that the later checks can show that being pushed off, and
            // coming back, does not close it.
            pilot.Click("Close");
            pilot.Click("Skins");
            pilot.Until(() => Menu.skinsPage.IsOpen);
        });
        // The copy is made after the first sign-in, so both saves stand for the same install.
        foreach (string save in Directory.GetFiles(original.Path, "*.dat"))
            File.Copy(save, copy.File(Path.GetFileName(save)));

        using WholeGame twin = server.Open(copy.Option);
        // The twin's sign-in is what ends the session of the first game.
        twin.Do(pilot => pilot.AwaitUpload());
        mo.Do(AwaitTold);

        // Neither signs in again by itself, whatever it is asked and however long they run: not even the push channel tries again.
        int signIns = SignIns();
        mo.Do(pilot =>
        {
            // Pushed off, the game gets no list of friends, and the count below shows that asking
            // for one does not make it sign in.
            Assert.Null(pilot.Finish(Profile.GetFriends));
            // Moves the calendar on at once, so that retries waiting for a time up to two minutes
            // away would fall due in the frames that follow.
            pilot.Calendar.Advance(TimeSpan.FromMinutes(2));
            PlayFor(pilot, seconds: 5);
        });
        twin.Do(pilot => PlayFor(pilot, seconds: 1));
        Assert.Equal(signIns, SignIns());
        mo.Do(pilot =>
        {
            // Exactly one refusal: the push channel noticed it and did not knock again.
            Assert.Single(pilot.Log.Lines, line => line.Text.Contains("Socket refused"));
            Assert.Equal(1, pilot.Log.Lines.Count(line => line.Text.Contains(FoundOut)));
            Assert.True(Menu.skinsPage.IsOpen);
        });
        twin.Do(_ => Assert.False(Profile.IsPlayingElsewhere));

        mo.Do(pilot =>
        {
            // The player's click is the one thing that may start a sign-in here.
            pilot.Click("Play here");
            pilot.AwaitUpload();
            pilot.AwaitTurn();
            pilot.Until(() => !Menu.popupPlayingElsewhere.IsShowing);
            Assert.False(Profile.IsPlayingElsewhere);
            Assert.False(Menu.userProfileView.elsewhereView.Active);
            Assert.True(Menu.skinsPage.IsOpen);
        });
        // The roles are now reversed, and the twin is the one pushed off.
        twin.Do(AwaitTold);
        mo.Do(pilot => PlayFor(pilot, seconds: 3));
        // One more than before, from the click. A twin that signed in again by itself would add
        // another, and the two would go on pushing each other off.
        Assert.Equal(signIns + 1, SignIns());
        twin.Do(pilot => Assert.Equal(1, pilot.Log.Lines.Count(line => line.Text.Contains(FoundOut))));
    }

    [Fact]
    public void A_refusal_of_a_session_that_the_game_has_replaced_itself_is_no_sign_in_elsewhere()
    {
        using WholeGame mo = server.Join("Mo");
        // Signing in again replaces the session, which leaves this token refused by the server
        // although nobody signed in elsewhere.
        string earlier = mo.Read(pilot =>
        {
            string session = Session;
            pilot.SignInAgain();
            return session;
        });
        // Clears the profile reads of the sign-in, so that the one waited for below can only come
        // from the refusal.
        server.Link.Requests.Clear();

        mo.Do(pilot =>
        {
            // Goes past the profile service in order to send the old token, then hands it the
            // answer as if it had come late.
            string? answer = pilot.Finish(() => Services.Require<HttpService>().GetAsync(GameSettings.Server + "/api/v1/friends", earlier));
            Assert.Equal(Told + ".", Profile.TryCatchErrorInResponse(answer));
        });

        // Only the session held now is believed, and it is asked about.
        Assert.True(SpinWait.SpinUntil(() => server.Link.Requests.Any(request => request.Line == "GET /api/v1/profile"), TimeSpan.FromSeconds(90)));
        mo.Do(pilot =>
        {
            pilot.AwaitTurn();
            pilot.Frames(2);
            Assert.True(Profile.IsAuthenticated);
            Assert.False(Profile.IsPlayingElsewhere);
            Assert.False(pilot.Log.Contains(FoundOut));
        });
    }

    /// <summary>
    /// Waits for the popup, then checks that the menu shows the view for playing elsewhere and not
    /// the one for a lost connection.
    /// </summary>
    private static void AwaitTold(Pilot pilot)
    {
        pilot.Await(() => Menu.popupPlayingElsewhere.IsShowing);
        Assert.True(Profile.IsPlayingElsewhere);
        Assert.False(Profile.IsAuthenticated);
        pilot.AwaitText(Told);
        Assert.Equal((true, false), (Menu.userProfileView.elsewhereView.Active, Menu.userProfileView.noConnectionView.Active));
    }

    /// <summary>
    /// Adds up the length of the frames until the time is reached, so 1 second at 60 frames a
    /// second is about 60 frames.
    /// </summary>
    private static void PlayFor(Pilot pilot, double seconds)
    {
        for (double played = 0; played < seconds; played += pilot.FrameSeconds)
            pilot.PacedFrame();
    }

    /// <summary>
    /// Compares the whole line, so other requests below the same address are not counted.
    /// </summary>
    private int SignIns() => server.Link.Requests.Count(request => request.Line == "GET /api/v1/auth");

    public void Dispose() => server.Dispose();
}
