using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Quarlton.Server;

namespace Quarlton.Tests.Backend;

/// <summary>A real server that outlives games and can be stopped, restarted and wiped. Its games reach its API through a link.</summary>
public sealed class SharedServer : IDisposable
{
    // Below the ports that the system hands out by itself, so that no other socket is given this one while the server is stopped.
    private const int FirstPort = 10_000, Ports = 20_000, PortAttempts = 20;
    private static int portsTried = Random.Shared.Next(Ports);

    private readonly TempFolder folder = new();
    private GameServer? running;

    public SharedServer()
    {
        for (int attempt = 1; running is null; attempt++)
        {
            Address = $"http://127.0.0.1:{FirstPort + Interlocked.Increment(ref portsTried) % Ports}";
            try
            {
                Start();
            }
            catch (AggregateException taken) when (taken.InnerException is Server.StartupException && attempt < PortAttempts)
            {
                // Another program listens there.
            }
        }

        Link = new Link(() => Address, Time);
    }

    public FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);
    public string Address { get; } = "";
    public Link Link { get; }

    /// <summary>A game at its menu that keeps running.</summary>
    public WholeGame Open(params string[] options)
    {
        var game = new WholeGame([$"--Server={Address}", $"--BASE_URL={Link.Address}", $"--StartTime={Time.GetUtcNow():O}", .. options]);
        game.Do(pilot => pilot.ReachMenu());
        return game.KeepRunning();
    }

    /// <summary>A game that has signed in under that name, has nothing left to send and hears push messages.</summary>
    public WholeGame Join(string name, params string[] options)
    {
        WholeGame game = Open(options);
        game.Do(pilot =>
        {
            pilot.Await(() => Client.Profile.IsAuthenticated && pilot.Log.Contains("confirm_subscription"));
            Assert.Null(pilot.Finish(() => Client.Profile.UpdateProfile(name, Constants.NoCustomId)));
            pilot.AwaitUpload();
            pilot.Await(() => Multiplayer.Client.IsConnected && Multiplayer.Client.LocalPlayer.UserId == Client.Profile.UserId);
        });
        return game;
    }

    public void Start()
    {
        ServerOptions options = ServerOptions.From(Settings.Load());
        running ??= GameServer.StartAsync(options with { Urls = Address, DataDir = folder.Path, Time = Time, Log = _ => { } }).Result;
    }

    public void Stop()
    {
        running?.DisposeAsync().AsTask().Wait();
        running = null;
    }

    public void Wipe()
    {
        Stop();
        Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
        Start();
    }

    public string MailedCode() =>
        Regex.Match(File.ReadAllText(Directory.GetFiles(folder.File("mail")).Single()), @"code is (\d+)").Groups[1].Value;

    public void Dispose()
    {
        Link.Dispose();
        Stop();
        folder.Dispose();
    }
}
