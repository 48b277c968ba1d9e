using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quarlton.Server.Tests.Backend;

/// <summary>What one stranger's computer may ask of the server, with the settings that every server starts with.</summary>
public class LimitTests : BackendTest
{
    [Fact]
    public async Task A_strangers_sign_ins_and_password_calls_are_cut_short_while_the_players_go_on()
    {
        IPAddress stranger = Elsewhere(7);
        for (int i = 0; i < 60; i++)
            await Guest(stranger);
        var late = new Visitor(Server.Address, Time, stranger);
        late.Token = late.Jwt(new() { ["app"] = Options.CommunityApp });
        int wait = await late.Throttled("GET auth");
        Visitor player = await Guest();

        string[] passwordCalls = ["POST signup", "POST login", "POST password_resets", "POST check_reset_code", "PATCH password_resets"];
        for (int i = 0; i < 30; i++)
            Assert.Equal(1001, await late.Refused(passwordCalls[i % passwordCalls.Length]));
        foreach (string call in passwordCalls)
            await late.Throttled(call);
        await player.Refused("POST login", ("email", Email), ("password", Password));

        Time.Advance(TimeSpan.FromSeconds(wait));
        await late.SignIn();
    }

    [Fact]
    public async Task A_body_beyond_64_kilobytes_is_refused_unread()
    {
        Visitor player = await Guest();
        await player.Do("PATCH profile", ("name", "Under"), ("padding", new string('p', 60_000)));

        Assert.Equal(400, await player.Refused("PATCH profile", ("name", "Over"), ("padding", new string('p', 66_000))));
        Assert.Equal("Under", (string?)(await player.Profile())["name"]);
    }
}

/// <summary>Connections that a stranger opens and leaves, on a server with small limits to reach them quickly.</summary>
public class ConnectionTests : BackendTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // The sign-ins are as unlimited as a setting can make them, as benchmarks that sign everyone in from one address want.
    protected override ServerOptions Options => base.Options with
    {
        ConnectionsPerAddress = 3,
        Connections = 6,
        RequestTimeout = TimeSpan.FromSeconds(1),
        SignInsPerMinute = int.MaxValue,
    };

    [Fact]
    public async Task An_address_holds_a_few_connections_and_the_server_a_few_more()
    {
        Visitor player = await Guest();
        using var held = new Sockets(Server.Address);
        bool[] answered = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => held.Answers(Elsewhere(8))));
        Assert.Equal(3, answered.Count(yes => yes));

        await player.Profile();
        Assert.True(await held.Answers(Elsewhere(9)));
        Assert.True(await held.Answers(Elsewhere(10)));
        Assert.False(await held.Answers(Elsewhere(11)));
    }

    [Fact]
    public async Task A_request_that_never_finishes_its_headers_or_its_body_is_let_go()
    {
        using var held = new Sockets(Server.Address);
        Socket headers = await held.Open(Elsewhere(12)), body = await held.Open(Elsewhere(13));
        await headers.SendAsync(Encoding.ASCII.GetBytes("GET /api/v1/auth HTTP/1.1\r\nHost: here\r\n"));
        await body.SendAsync(Encoding.ASCII.GetBytes(
            "POST /api/v1/login HTTP/1.1\r\nHost: here\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 100\r\n\r\nemail="));

        await Sockets.ReadToEnd(headers).WaitAsync(Patience);
        Assert.StartsWith("HTTP/1.1 408", await Sockets.ReadToEnd(body).WaitAsync(Patience));
    }

    /// <summary>Plain sockets from any loopback address, closed at the end.</summary>
    private sealed class Sockets(string server) : IDisposable
    {
        private readonly List<Socket> open = [];
        private readonly IPEndPoint target = new(IPAddress.Loopback, new Uri(server).Port);

        public async Task<Socket> Open(IPAddress from)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            lock (open)
                open.Add(socket);
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(target);
            return socket;
        }

        /// <summary>Opens a connection and asks for a page on it; false when the server closed it instead.</summary>
        public async Task<bool> Answers(IPAddress from)
        {
            try
            {
                Socket socket = await Open(from);
                await socket.SendAsync(Encoding.ASCII.GetBytes("GET /privacy.html HTTP/1.1\r\nHost: here\r\n\r\n"));
                byte[] start = new byte[12];
                return await socket.ReceiveAsync(start) > 0 && Encoding.ASCII.GetString(start).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
            }
            catch (SocketException)
            {
                return false;
            }
        }

        public static async Task<string> ReadToEnd(Socket socket)
        {
            var heard = new StringBuilder();
            byte[] buffer = new byte[4096];
            try
            {
                for (int count; (count = await socket.ReceiveAsync(buffer)) > 0;)
                    heard.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }
            catch (SocketException)
            {
                // Closed without a word.
            }
            return heard.ToString();
        }

        public void Dispose() => open.ForEach(socket => socket.Dispose());
    }
}
