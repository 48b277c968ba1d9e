/*
 * Drives the server to its limits on sign-ins, password calls, body size, open connections and
 * time, and checks who is cut off and who goes on. Loopback addresses from Elsewhere play separate
 * computers, so that one can use up its share while another is still served. Rate limits run on
 * the test's clock and pass when it is stepped, but the connection tests wait in real time. Those
 * hold raw sockets open and follow Server.Connections.Yielding, the number of connections that may
 * be closed to make room.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quarlton.Server.Tests.Backend;

/// <summary>What one stranger's computer may ask of the server, with the settings that every server starts with.</summary>
public class LimitTests : BackendTest
{
    [Fact]
    public async Task A_strangers_sign_ins_and_password_calls_are_cut_short_while_the_players_go_on()
    {
        IPAddress stranger = Elsewhere(7);
        Visitor returning = await Guest(stranger);
        // With the returning visitor's first sign-in, these 59 make 60 from the address.
        for (int i = 1; i < 60; i++)
            await Guest(stranger);
        var late = new Visitor(Server.Address, Time, stranger);
        // The token is made by hand and the call sent with Reply, so that the refusal and its wait
        // can be read. It carries no uuid, which makes this a new copy and not a returning one.
        late.Token = late.Jwt(new() { ["app"] = Options.CommunityApp });
        var (status, refusal, wait) = await late.Reply("GET auth");
        Assert.Equal((429, "Too many tries. Try again in a few seconds."), (status, refusal["errors"]![0]!.ToString()));
        Assert.InRange(wait, 1, 15);
        // The copy that has signed in before still gets in from the same address, as returns are
        // counted apart from new copies.
        await returning.SignIn();
        Visitor player = await Guest();

        string[] passwordCalls = ["POST signup", "POST login", "POST password_resets", "POST check_reset_code", "PATCH password_resets"];
        // Six rounds of the five calls use up thirty tries. Each of the five is then throttled, so
        // they share one allowance.
        for (int i = 0; i < 30; i++)
            Assert.Equal(1001, await late.Refused(passwordCalls[i % passwordCalls.Length]));
        foreach (string call in passwordCalls)
            await late.Throttled(call);
        // Another address is refused for its wrong log-in and not throttled.
        await player.Refused("POST login", ("email", Email), ("password", Password));

        Time.Advance(TimeSpan.FromSeconds(wait));
        await late.SignIn();
    }

    [Fact]
    public async Task A_body_beyond_64_kilobytes_is_refused_unread()
    {
        Visitor player = await Guest();
        await player.Do("PATCH profile", ("name", "Under"), ("padding", new string('p', 60_000)));

        // 64 kilobytes are 65,536 bytes, so 60,000 of padding pass and 66,000 don't. The name read
        // afterwards shows that nothing of the refused body was applied.
        Assert.Equal(400, await player.Refused("PATCH profile", ("name", "Over"), ("padding", new string('p', 66_000))));
        Assert.Equal("Under", (string?)(await player.Profile())["name"]);
    }
}

/// <summary>Copies of the game that come back, from an address where new ones are made as well.</summary>
public class ReturningSignInTests : BackendTest
{
    /// <summary>
    /// Above the thirty returns that one copy gets, so that the test can reach the copy's limit
    /// first and the address's after it.
    /// </summary>
    protected override ServerOptions Options => base.Options with { ReturningSignInsPerMinute = 40 };

    [Fact]
    public async Task A_returning_copy_signs_in_within_its_own_allowance_and_the_addresss_and_new_ones_apart()
    {
        IPAddress school = Elsewhere(16);
        Visitor looping = await Guest(school), pupil = await Guest(school);
        for (int i = 0; i < 30; i++)
            await looping.SignIn();
        // Thirty returns are below the address's 40, so it is the copy's own allowance that has
        // run out.
        await Again(looping).Throttled("GET auth");

        for (int i = 0; i < 10; i++)
            await pupil.SignIn();
        // The pupil has come back only ten times, but 30 and 10 use up the address's 40. A new
        // copy still gets in after that, on an allowance of its own.
        await Again(pupil).Throttled("GET auth");
        await Guest(school);
    }

    /// <summary>
    /// Changes the token of the visitor itself and gives the same visitor back. The uuid in the
    /// token is what makes the next GET auth a return.
    /// </summary>
    private Visitor Again(Visitor install)
    {
        install.Token = install.Jwt(new() { ["app"] = Options.CommunityApp, ["uuid"] = install.Uuid });
        return install;
    }
}

/// <summary>Connections that strangers open and leave, on a server with small caps to reach them quickly.</summary>
public class ConnectionTests : BackendTest
{
    /// <summary>
    /// Real time, and far shorter than the five-minute timeouts below, so a connection that closes
    /// within it was closed to make room.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // Nothing here times out unless it is meant to.
    protected override ServerOptions Options => base.Options with
    {
        ConnectionsPerAddress = 3,
        Connections = 6,
        RequestTimeout = TimeSpan.FromMinutes(5),
        IdleTimeout = TimeSpan.FromMinutes(5),
        SignInsPerMinute = int.MaxValue,
    };

    [Fact]
    public async Task A_full_server_lets_silent_connections_go_first_then_idle_ones_and_never_one_in_a_request()
    {
        using var held = new Sockets(Server.Address);
        var silent = new List<Socket>();
        for (int i = 1; i <= 3; i++)
        {
            silent.Add(await held.Open(Elsewhere(8)));
            // Waiting for each one to be counted fixes their order of age, on which the loop over
            // the oldest relies.
            await Until(() => Server.Connections.Yielding == i);
        }
        // Only three of the six places are taken, so it is the cap of three for each address that
        // refuses this one.
        Assert.False(await held.Answers(Elsewhere(8)));
        var sending = new List<Socket>();
        for (int i = 0; i < 3; i++)
            sending.Add(await held.HalfSent(Elsewhere(9)));
        // The half-sent requests fill the other three places and don't count as yielding, which
        // leaves the silent three.
        await Until(() => Server.Connections.Yielding == 3);

        // Each player takes the place of the oldest silent connection, and stays connected, idle, once answered.
        foreach (Socket oldest in silent)
        {
            Assert.True(await held.Answers(Elsewhere(10)));
            Assert.Equal("", await Sockets.ReadToEnd(oldest).WaitAsync(Patience));
        }
        // The three answered players have taken the silent ones' places and are now the ones that
        // yield.
        await Until(() => Server.Connections.Yielding == 3);

        // Requests begun push the idle players out, until no place is free.
        for (int idle = 2; idle >= 0; idle--)
        {
            sending.Add(await held.HalfSent(Elsewhere(11)));
            await Until(() => Server.Connections.Yielding == idle);
        }
        // All six places now hold a request that has begun, so nobody can be closed for a
        // newcomer.
        Assert.False(await held.Answers(Elsewhere(12)));
        // A socket is readable when data or a close has arrived, so false means that the server
        // has left it alone.
        Assert.All(sending, socket => Assert.False(socket.Poll(0, SelectMode.SelectRead)));
    }
}

/// <summary>How long a connection is kept that is slow to send, or sends nothing.</summary>
public class ConnectionTimeTests : BackendTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    protected override ServerOptions Options => base.Options with { RequestTimeout = TimeSpan.FromSeconds(1), IdleTimeout = TimeSpan.FromSeconds(1) };

    [Fact]
    public async Task A_request_that_never_finishes_its_headers_or_its_body_is_let_go()
    {
        using var held = new Sockets(Server.Address);
        Socket headers = await held.Open(Elsewhere(12)), body = await held.Open(Elsewhere(13));
        await headers.SendAsync(Encoding.ASCII.GetBytes("GET /api/v1/auth HTTP/1.1\r\nHost: here\r\n"));
        // Six of the promised 100 bytes are sent, so the server goes on waiting for the body until
        // its time is up.
        await body.SendAsync(Encoding.ASCII.GetBytes(
            "POST /api/v1/login HTTP/1.1\r\nHost: here\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 100\r\n\r\nemail="));

        await Sockets.ReadToEnd(headers).WaitAsync(Patience);
        Assert.StartsWith("HTTP/1.1 408", await Sockets.ReadToEnd(body).WaitAsync(Patience));
    }

    [Fact]
    public async Task A_connection_that_sends_nothing_or_nothing_more_is_let_go_within_the_request_time()
    {
        using var held = new Sockets(Server.Address);
        Socket silent = await held.Open(Elsewhere(14)), answered = await held.Open(Elsewhere(15));
        await answered.SendAsync(Encoding.ASCII.GetBytes("GET /privacy.html HTTP/1.1\r\nHost: here\r\n\r\n"));

        Assert.Equal("", await Sockets.ReadToEnd(silent).WaitAsync(Patience));
        // HTTP/1.1 keeps a connection open after an answer, so reading to the end succeeds only
        // once the server closes it.
        Assert.StartsWith("HTTP/1.1 200", await Sockets.ReadToEnd(answered).WaitAsync(Patience));
    }
}

/// <summary>Connections over TLS, where a handshake comes before anything that the client asks.</summary>
public class TlsConnectionTests : BackendTest
{
    private const string CertificatePassword = "test";
    private readonly string certificate;

    /// <summary>
    /// The certificate has to be on disk before the server starts. InitializeAsync reads Options
    /// after the constructor has run, so the path is set by then.
    /// </summary>
    public TlsConnectionTests()
    {
        certificate = Path.Combine(DataDir, "server.pfx");
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        File.WriteAllBytes(certificate, made.Export(X509ContentType.Pfx, CertificatePassword));
    }

    protected override ServerOptions Options => base.Options with
    {
        Urls = "https://127.0.0.1:0",
        Certificate = certificate,
        CertificatePassword = CertificatePassword,
        ConnectionsPerAddress = 2,
        Connections = 2,
        IdleTimeout = TimeSpan.FromMinutes(5),
        RequestTimeout = TimeSpan.FromMinutes(5),
    };

    [Fact]
    public async Task A_connection_that_has_only_shaken_hands_gives_way_as_a_silent_one_does()
    {
        using var held = new Sockets(Server.Address);
        SslStream[] shaken = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Secured(held, Elsewhere(17))));
        await Until(() => Server.Connections.Yielding == 2);

        SslStream player = await Secured(held, Elsewhere(18));
        await player.WriteAsync(Encoding.ASCII.GetBytes("GET /privacy.html HTTP/1.1\r\nHost: here\r\n\r\n"));
        byte[] start = new byte[12];
        await player.ReadExactlyAsync(start);
        Assert.Equal("HTTP/1.1 200", Encoding.ASCII.GetString(start));
        // The two shook hands at the same time, so either may be the older, and the end of any one
        // read will do. WhenAny also accepts a read that ends in an error.
        await Task.WhenAny(shaken.Select(stream => stream.ReadAsync(new byte[1]).AsTask())).WaitAsync(TimeSpan.FromSeconds(15));
    }

    private static async Task<SslStream> Secured(Sockets held, IPAddress from)
    {
        // The stream leaves the socket to its holder, and the callback accepts the self-signed
        // certificate.
        var stream = new SslStream(new NetworkStream(await held.Open(from), ownsSocket: false), false, (_, _, _, _) => true);
        await stream.AuthenticateAsClientAsync("127.0.0.1");
        return stream;
    }
}
