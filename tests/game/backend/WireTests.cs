/*
 * Runs a whole game against a shared server whose link keeps the requests it receives, and
 * compares those requests with exact text. A request test goes through Sends, which clears that
 * record, lets the pilot carry out one operation and hands back the one request it caused. Segment
 * and Parts then open up tokens and multipart bodies, so that names, order and escaping can be
 * checked. Other tests set the game's clock, the server's answer or its settings first, and check
 * what the game makes of them.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using static Quarlton.Tests.Backend.Client;

namespace Quarlton.Tests.Backend;

/// <summary>The exact forms that any other backend would rely on, and that our own is too lenient to notice.</summary>
public sealed class WireTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes of it afterwards, so no
    /// test sees another's requests or answers.
    /// </summary>
    private readonly SharedServer server = new();

    [Fact]
    public void Requests_travel_in_the_agreed_forms()
    {
        using WholeGame game = server.Join("Mo");
        // Index 1 is the token's payload. The pattern is anchored at both ends, so an added,
        // missing or reordered field fails it.
        Assert.Matches("""^\{"app":"quarlton","bundle":"[a-z.]+","vendor":"\w+","platform":"android","exp":\d+}$""",
            Segment(server.Link.Requests.First().Bearer, 1));

        Assert.Equal("GET /api/v1/users?limit=10&order=asc&term=a%26b%20%23",
            Sends(game, p => p.Finish(() => Profile.GetUsers(10, "a&b #"))).Line);
        // The slash and the question mark are escaped, so the id stays one path segment and starts
        // no query.
        Assert.Equal("DELETE /api/v1/friends/1%2Fparty%3F", Sends(game, p => p.Finish(() => Profile.DeleteFriend("1/party?"))).Line);
        // A list repeats its key once per element, with the brackets left unescaped.
        Assert.Equal("GET /api/v1/open_worlds/0?version=1.0.0&room_ids[]=2&room_ids[]=3",
            Sends(game, p => p.Finish(() => Profile.GetOpenWorldsRoomsInfo(0, ["2", "3"]))).Line);

        // In a form body a space becomes %20 and not a plus, é becomes its two UTF-8 bytes in
        // lower-case hex, and the asterisk stays as it is.
        Sent start = Sends(game, p => p.Finish(() => Party.StartGame("a b@é*", "lobby")));
        Assert.Equal(("application/x-www-form-urlencoded", "room_id=a%20b%40%c3%a9*&lobby_id=lobby"), (start.ContentType, start.Body));
        Assert.Equal("ready=True", Sends(game, p => p.Finish(() => Party.SetReady(true))).Body);

        // The part names differ between the two calls: "value" for the first, "value[]" for the
        // second, with the signature ahead in both.
        Assert.Equal(["signature", "value"],
            Parts(Sends(game, p => p.Finish(() => Profile.SendCustomsChangeToServer(CustomKind.body_texture_id, false, [1])))));
        Assert.Equal(["signature", "value[]"],
            Parts(Sends(game, p => p.Finish(() => Profile.SendCustomsChangeToServer(CustomKind.opened_faces, true, [1])))));

        game.Do(pilot => pilot.Do(() => Wallet.TrySpendCoins(30)));
        game.Do(pilot => pilot.AwaitUpload());
        // The body is a single signed token after "signature=". Its coins field holds the change,
        // "-30" as a string, and not the new balance.
        string signature = server.Link.Requests.Last(request => request.Path.EndsWith("profile/balance")).Body["signature=".Length..];
        Assert.Equal("""{"alg":"HS256","typ":"JWT"}""", Segment(signature, 0));
        Assert.Matches("""^\{"uuid":"[\w-]+","coins":"-30","jti":"[0-9A-F]{32}","exp":\d+}$""", Segment(signature, 1));

        // The identifier is JSON inside a JSON string, hence the escaped quotes.
        Assert.Equal("""{"command":"subscribe","identifier":"{\"channel\":\"P\",\"id\":\"42\"}"}""",
            WebSocketService.ComposeSubscriptionCommand(true, new { channel = "P", id = "42" }));
    }

    [Fact]
    public void Every_token_expires_after_the_one_before_by_the_servers_clock_and_no_sooner_than_in_two_minutes()
    {
        using WholeGame game = server.Join("Mo");
        game.Do(pilot =>
        {
            // A token lives 120 s unless that would not outlast the one before, and then it ends
            // one second after it. Three more in the same second give 121, 122 and 123. One second
            // later the end moves on by one as well, so 123 again; after 5 more seconds 120 s is
            // enough.
            List<int> lifetimes = [];
            foreach (int secondsLater in new[] { 100, 0, 0, 0, 1, 5 })
            {
                pilot.Calendar.Advance(TimeSpan.FromSeconds(secondsLater));
                lifetimes.Add(Lifetime(Profile.GenerateJwtToken()));
            }

            // The clock here is put two hours forward, and then the server's answer shows it to be off: the tokens made by it
            // before do not hold back the ones after.
            pilot.Calendar.Advance(TimeSpan.FromHours(2));
            lifetimes.Add(Lifetime(Profile.GenerateJwtToken()));
            // Any answered request would do here: the answer is what corrects the clock. The
            // advances add up to 7306 s, about 121.8 minutes, which the offset takes back.
            pilot.Finish(Profile.GetFriends);
            lifetimes.Add(Lifetime(Profile.GenerateJwtToken()));

            Assert.Equal([120, 121, 122, 123, 123, 120, 120, 120], lifetimes);
            Assert.InRange(Profile.Server.ClockOffset.TotalMinutes, -122, -120);
        });

        static int Lifetime(string token) => Answers.Parse(Segment(token, 1)).Number("exp") - Profile.Server.UtcNow.UnixSeconds();
    }

    [Fact]
    public void Texts_are_starred_by_the_blacklist_and_toxic_from_a_score_of_seven_tenths()
    {
        using WholeGame game = server.Open($"--AnalysisUrl={server.Link.Address}", "--API_KEY=s3cret");
        game.Do(pilot =>
        {
            var censor = Services.Require<CensorshipService>();
            // Tried again until the word comes back starred, so that the checks below do not run
            // before the blacklist is in force.
            pilot.Await(() => censor.CensorTextWithFile("ass") == "***");
            Assert.Equal("A classy assault", censor.CensorTextWithFile("A classy assault"));
            // "classy" is left alone in the text above, but starred here: once the word stands by
            // itself in a text, its occurrences inside other words go too. Case does not matter.
            Assert.Equal("***, cl***y ***. ****", censor.CensorTextWithFile("Ass, classy ass. СУКА"));
        });

        Assert.True(IsToxic(game, "wanker"));
        Assert.Equal(new Sent("POST", "/v1alpha1/comments:analyze?key=s3cret", "", "application/json; charset=utf-8",
                """{"comment":{"text":"wanker"},"requestedAttributes":{"TOXICITY":{}},"doNotStore":true}"""),
            server.Link.Requests.Last(request => request.Path.StartsWith("/v1alpha1")));
        // The limit itself counts as toxic. A score in exponent form does not, and the lone brace
        // makes the answer malformed JSON, which gives false and no exception.
        foreach (var (score, toxic) in new[] { ("0.7", true), ("0.69", false), ("9e-1", false), ("}", false) })
        {
            server.Link.Answer = _ => """{"attributeScores":{"TOXICITY":{"summaryScore":{"value":""" + score + "}}}}";
            Assert.Equal(toxic, IsToxic(game, "any"));
        }

        Assert.False(game.Read(pilot => pilot.Log.Contains("s3cret")));
    }

    /// <summary>
    /// A published 1.0 is no newer than the game, so forcing changes nothing. For a newer version
    /// the force setting decides between an offered and a required update.
    /// </summary>
    [Theory]
    [InlineData("--PublishedVersion=1.0", "--ForceUpdate=true", VersionUpdateType.NO_UPDATE)]
    [InlineData("--PublishedVersion=1.0.1", "--ForceUpdate=false", VersionUpdateType.CAN_UPDATE)]
    [InlineData("--PublishedVersion=1.10", "--ForceUpdate=true", VersionUpdateType.NEED_UPDATE)]
    public void The_version_check_follows_the_servers_settings(string version, string force, VersionUpdateType expected) =>
        WholeGame.Play(pilot =>
        {
            // Null means that no answer has come yet, which no value of the enum could tell.
            VersionUpdateType? outcome = null;
            pilot.Do(() => Services.Require<AppVersionService>().TryCompareVersionWithStore(answer => outcome = answer));
            pilot.Await(() => outcome is not null);
            Assert.Equal(expected, outcome);
        }, version, force);

    [Fact]
    public async Task A_download_gives_a_texture_only_for_a_good_answer()
    {
        var http = new HttpService();
        using var picture = new SKBitmap(3, 2);

        Assert.Equal(3, Pictures.Decode(picture.Encode(SKEncodedImageFormat.Png, 100).ToArray())!.Width);
        // A page that arrives but is no picture gives an empty texture of width 0, while a failed
        // request gives null, so the two can be told apart.
        Assert.Equal(0, (await http.DownloadTexture(server.Address + "/terms.html"))!.Width);
        Assert.Null(await http.DownloadTexture(server.Address + "/missing.png"));
    }

    public void Dispose() => server.Dispose();

    private static bool IsToxic(WholeGame game, string text) =>
        game.Read(pilot => pilot.Finish(() => Services.Require<CensorshipService>().IsTextCensoredGoogleAsync(text)));

    private static string Segment(string token, int index) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(token.Split('.')[index]));

    /// <summary>
    /// Takes the names in the order of the body, quoted or not. Brackets belong to the character
    /// class so that "value[]" comes out whole.
    /// </summary>
    private static IEnumerable<string> Parts(Sent request) =>
        Regex.Matches(request.Body, """form-data; name="?([\w\[\]]+)""").Select(match => match.Groups[1].Value);

    /// <summary>
    /// Single throws when the operation sends nothing or more than one request, so this also proves
    /// that nothing else went out. Requests for room tickets are not counted.
    /// </summary>
    private Sent Sends(WholeGame game, Action<Pilot> operation)
    {
        server.Link.Requests.Clear();
        game.Do(operation);
        return server.Link.Requests.Single(request => !request.Path.Contains("room_tickets"));
    }
}
