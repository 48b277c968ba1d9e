using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Quarlton.Server.Tests.Backend;

/// <summary>Gives each test a real server on a clock that it steps by hand. A request that the server failed on fails the test.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    protected const string Email = "mo@example.org", Password = "correct horse";

    private readonly ConcurrentQueue<string> log = new();

    protected FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);
    protected string DataDir { get; } = Directory.CreateTempSubdirectory("quarlton-").FullName;
    protected GameServer Server { get; private set; } = null!;

    protected virtual ServerOptions Options =>
        Visitor.Defaults with { Urls = ServerOptions.FreeLoopbackPort, DataDir = DataDir, Time = Time, Log = log.Enqueue };

    public async ValueTask InitializeAsync() => Server = await GameServer.StartAsync(Options);

    public async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        await Server.DisposeAsync();
        Directory.Delete(DataDir, recursive: true);
        Assert.DoesNotContain(log, line => line.Contains("failed"));
    }

    /// <summary>The loopback address that stands for a stranger's computer, far from the players' 127.0.0.1.</summary>
    protected static IPAddress Elsewhere(int host) => new([127, 0, 0, (byte)host]);

    /// <summary>Waits for the server to get there, as it works on its own threads.</summary>
    protected static async Task Until(Func<bool> done)
    {
        for (var start = DateTime.UtcNow; !done(); await Task.Delay(10))
            Assert.True(DateTime.UtcNow - start < TimeSpan.FromSeconds(30), "The server never got there.");
    }

    protected Task<Visitor> Guest(IPAddress? from = null) => new Visitor(Server.Address, Time, from).SignIn();

    protected async Task<Visitor> Account()
    {
        Visitor owner = await Guest();
        await owner.Do("POST signup", ("email", Email), ("password", Password), ("password_confirmation", Password));
        return owner;
    }

    /// <summary>Puts the members in the leader's party, and gives its id.</summary>
    protected static async Task<string> Party(Visitor leader, params Visitor[] members)
    {
        string id = (await leader.Do("POST party"))["party"]!["id"]!.ToString();
        foreach (Visitor member in members)
            await member.Do($"PATCH party_requests/{await Invite(leader, member)}/accept");
        return id;
    }

    protected static async Task<string> Invite(Visitor host, Visitor guest)
    {
        await host.Do("POST party_requests", ("user_id", guest.Id));
        return (await guest.Do("GET party_requests/incoming"))["party_requests"]!.AsArray()[^1]!["id"]!.ToString();
    }
}
