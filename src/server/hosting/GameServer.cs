using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;

namespace Quarlton.Server;

/// <summary>A running server: the REST API, the push channel and the room relay, on one port number.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>A port that is free for TCP may be taken for UDP, so "any free port" can take more than one try.</summary>
    private const int FreePortAttempts = 5;

    private readonly ServerOptions options;
    private readonly WebApplication web;
    private readonly BackendServices backend;
    private readonly RoomRelay relay;

    private GameServer(ServerOptions options, ListenAddress address)
    {
        this.options = options;
        Connections = new ConnectionLimit(options.ConnectionsPerAddress, options.Connections);
        web = WebHost.Build(address, options, Connections);
        Tickets = new RoomTickets(options.Time);
        OpenWorlds = new OpenWorldRooms();
        relay = new RoomRelay(options.Time, Tickets.Redeem, options.Log);
        backend = new BackendServices(web, options, Tickets, OpenWorlds, relay.WereTogether);
        relay.RoomChanged += OpenWorlds.Report;
    }

    /// <summary>The base address with its real port and no trailing slash, as http://127.0.0.1:7770.</summary>
    public string Address { get; private set; } = "";

    public RoomTickets Tickets { get; }

    internal ConnectionLimit Connections { get; }
    public OpenWorldRooms OpenWorlds { get; }

    internal Store Store => backend.Store;

    internal PushHub Push => backend.Push;

    internal HashingTurns Hashing => backend.Hashing;

    /// <summary>Starts on the thread pool, whatever thread asks.</summary>
    /// <exception cref="StartupException">The address or the data folder cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var address = ListenAddress.Parse(options.Urls);
        if (address.IsExposed)
            options.Log($"Warning: {options.Urls} has no TLS, so passwords and sessions cross the network unencrypted.");

        for (int attempt = 1; ; attempt++)
        {
            var server = new GameServer(options, address);
            try
            {
                await server.ListenAsync(address.EndPoint.Address);
                return server;
            }
            catch (Exception error) when (error is IOException or SocketException)
            {
                await server.DisposeAsync();
                if (address.EndPoint.Port != 0 || attempt == FreePortAttempts)
                    throw new StartupException($"Cannot listen on {options.Urls}; free that port or set --Urls to another.", error);
            }
        }
    });

    public async ValueTask DisposeAsync()
    {
        relay.Dispose();
        await web.StopAsync().ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        await backend.DisposeAsync().ConfigureAwait(false);
    }

    private async Task ListenAsync(IPAddress host)
    {
        await web.StartAsync();
        Address = web.Urls.Single();
        if (!relay.Start(host, new Uri(Address).Port))
            throw new IOException("The relay's UDP port is taken.");
    }
}
