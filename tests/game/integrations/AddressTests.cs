/*
 * Checks what the game sends out to the system and what the system hands in to it. Outgoing
 * addresses are caught by a recording device instead of a browser, either alone or inside a whole
 * game. Incoming links are tried on bare LinkInbox objects that share a temporary folder and write
 * into channels, from which Next awaits them. The last test plays the analytics server itself,
 * with a listener on the loopback address, and reads the request that arrives.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Quarlton.Desktop;

namespace Quarlton.Tests.Integrations;

public class AddressTests
{
    [Theory]
    [InlineData("https://example.org/a b\"c", "https://example.org/a%20b%22c")]
    [InlineData("mailto:bar@example.org?subject=Hi%20there", "mailto:bar@example.org?subject=Hi%20there")]
    [InlineData("market://details?id=com.quarlton.game", "https://example.org/store")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_and_mail_addresses_reach_the_system(string address, string? opened)
    {
        // The market row expects this store page in place of its own address, so StorePage has to
        // be set before the call.
        var device = new RecordingDevice { StorePage = "https://example.org/store" };
        device.OpenAddress(address);
        // SingleOrDefault gives null when nothing was opened, which the refused rows expect, and
        // throws if one address was opened twice.
        Assert.Equal(opened, device.OpenedAddresses.SingleOrDefault());
    }

    [Fact]
    public void The_feedback_mail_has_its_subject_and_the_default_store_page_exists() => WholeGame.Play(pilot =>
    {
        FeedbackHelper feedback = Stage.ActiveScene.Add("Feedback").Add(new FeedbackHelper { mailSubject = "Good bar fight" });
        feedback.TryContactWithMail();
        feedback.TryRateUs();

        using var browser = new HttpClient();
        // The addresses are recorded in call order, so the mail comes first and the store page
        // second. No store page is set in the options, which makes the second one the default.
        Assert.Equal("mailto:me@example.org?subject=Good%20bar%20fight", pilot.Device.OpenedAddresses[0]);
        Assert.Contains("<h1>Quarlton", pilot.Finish(() => browser.GetStringAsync(pilot.Device.OpenedAddresses[1])));
    }, "--FeedbackMail=me@example.org");

    [Fact]
    public async Task A_running_game_takes_one_link_after_another()
    {
        using var list = new TempFolder();
        // The inbox calls back at a moment the test does not control. An unbounded channel accepts
        // the link at once and keeps it until it is read.
        var links = Channel.CreateUnbounded<string>();
        using var inbox = new LinkInbox(list.Path, link => links.Writer.TryWrite(link));

        foreach (string link in new[] { "quarlton://skinspanel", "quarlton://singleplayer?от=друга" })
        {
            Assert.True(LinkInbox.TryHandOver(list.Path, link));
            // Waiting here before the next hand-over ties each link to its own delivery. The
            // second link also shows that Cyrillic letters survive the way through the folder.
            Assert.Equal(link, await Next(links));
        }
    }

    [Fact]
    public async Task A_link_goes_to_the_game_started_last_and_to_the_one_before_once_that_one_has_quit()
    {
        using var list = new TempFolder();
        // No inbox has been opened on the folder yet, so there is nobody to take the link.
        Assert.False(LinkInbox.TryHandOver(list.Path, "quarlton://skinspanel"));

        var (older, newer) = (Channel.CreateUnbounded<string>(), Channel.CreateUnbounded<string>());
        using var olderGame = new LinkInbox(list.Path, link => older.Writer.TryWrite(link));
        var newerGame = new LinkInbox(list.Path, link => newer.Writer.TryWrite(link));
        // What a game that was killed leaves behind, named as if it had started after both.
        File.WriteAllText(list.File($"{DateTime.MaxValue.Ticks}-1-0"), "");

        Assert.True(LinkInbox.TryHandOver(list.Path, "quarlton://skinspanel"));
        Assert.Equal("quarlton://skinspanel", await Next(newer));
        newerGame.Dispose();
        Assert.True(LinkInbox.TryHandOver(list.Path, "quarlton://singleplayer"));
        Assert.Equal("quarlton://singleplayer", await Next(older));

        // One inbox is still open, and one file is left. Neither the game that quit nor the killed
        // one may leave an entry behind.
        Assert.Single(Directory.GetFiles(list.Path));
        // Both channels must be empty by now, or a link was delivered twice or to the wrong game.
        Assert.False(older.Reader.TryRead(out _) || newer.Reader.TryRead(out _));
    }

    [Fact]
    public async Task The_beacon_sends_an_escaped_event_to_the_endpoint_that_is_set()
    {
        // Port 0 lets the system pick a free port. It is known once the listener has started, so
        // the option below is built after Start.
        using var endpoint = new TcpListener(IPAddress.Loopback, 0);
        endpoint.Start();
        using var game = new WholeGame($"--AnalyticsEndpoint=http://{endpoint.LocalEndpoint}");
        game.Do(pilot =>
        {
            pilot.ReachMenu();
            GoogleAnalyticsHelper beacon = Stage.ActiveScene.Add("Beacon").Add<GoogleAnalyticsHelper>();
            // Logged before Settings has named an account. The first connection accepted below
            // must already be the event, so this page may not have sent a request.
            beacon.LogPage("Unsent");
            beacon.Settings("A-1", "example.org");
            beacon.LogEvent("", "Fight", "Won", "Bar&Gym", 3);
        });

        using TcpClient caller = await endpoint.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromMinutes(1));
        string? request = await new StreamReader(caller.GetStream()).ReadLineAsync();
        Assert.Matches(
            @"^GET /__utm\.gif\?utmwv=4\.6\.5&.*&utmp=Menu&utmac=A-1&.*&utme=5\(Fight\*Won\*Bar%26Gym\)\(3\)&utmt=event ", request);
    }

    /// <summary>
    /// The time limit turns a link that never comes into a failed test instead of one that hangs.
    /// </summary>
    private static Task<string> Next(Channel<string> links) => links.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1));
}
