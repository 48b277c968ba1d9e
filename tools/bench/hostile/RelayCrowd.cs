namespace Quarlton.Bench;

/// <summary>The relay's part of the flood: a visitor who has a room keep what it may, and silent peers from one address.</summary>
internal sealed class RelayCrowd(int port) : IDisposable
{
    private readonly KeepingVisitor visitor = new(port);
    private readonly SilentRelayPeers silent = new(port);
    private Task visiting = Task.CompletedTask;

    public bool PlayerConnected { get; private set; }

    public int HonestExpelled => visitor.HonestExpelled;

    public int LateJoinerReplayBytes => visitor.LateJoinerReplayBytes;

    public void Start()
    {
        silent.Start();
        visiting = Task.Factory.StartNew(visitor.Run, TaskCreationOptions.LongRunning);
    }

    /// <summary>Has a player try to get in while the silent peers still hold on, and waits for the visitor's run.</summary>
    public async Task Finish()
    {
        PlayerConnected = await Task.Run(silent.PlayerGetsIn);
        await visiting;
        Console.WriteLine($"The relay's visitor came {visitor.VisitsMade} times and was refused {visitor.VisitorRefused} calls; a late joiner "
            + $"was replayed {visitor.LateJoinerReplayBytes:N0} bytes with {visitor.PlayersCallsSeen} of the players' 6 calls, and "
            + $"{visitor.HonestExpelled} players were expelled. {silent.Held:N0} of {SilentRelayPeers.Count:N0} silent peers were held "
            + $"({silent.Reconnects:N0} connected again) when a player {(PlayerConnected ? "got" : "did not get")} into a room.");
    }

    public void Dispose()
    {
        visitor.Dispose();
        silent.Dispose();
    }
}
