using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Quarlton.Server;

namespace Quarlton.Tests.Backend;

/// <summary>A real server that outlives games and can be stopped, restarted and wiped. Its games reach its API through a link.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly TempFolder folder = new();
    private GameServer? running;

    public SharedServer()
    {
        Start();
        Link = new Link(() => Address);
    }

    public FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);
    public string Address { get; private set; } = ServerOptions.FreeLoopbackPort;
    public Link Link { get; }

    /// <summary>A game at its menu that keeps running.</summary>
    public WholeGame Open(params string[] options)
    {
        var game = new WholeGame([$"--Server={Address}", $"--BASE_URL={Link.Address}", $"--StartTime={Time.GetUtcNow():O}", .. options]);
        game.Do(pilot =>
        {
            // A refused sign-in is logged as an error, like any sign-in's answer.
            pilot.Log.Expect("Not now.");
            pilot.ReachMenu();
        });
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
        Address = running.Address;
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
