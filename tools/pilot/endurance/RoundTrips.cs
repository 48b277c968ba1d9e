using System.Runtime.CompilerServices;

namespace Quarlton.Piloting;

/// <summary>Goes from the menu to a fight and back again and again, in the window and with sound, and fails if anything piles up.</summary>
internal sealed class RoundTrips(Pilot pilot)
{
    private const double BrawlSeconds = 5, RestSeconds = 4;
    private const int MenuSounds = 4, StrayCallbacks = 20, StraySockets = 2, StrayGpuObjects = 10;
    private const double StrayMegabytes = 6;

    private readonly SoundOutput speakers = SoundOutput.OpenRecorder();
    private readonly List<WeakReference<Scene>> visited = [];

    /// <summary>Takes the maps in turn, every other round of them online. What is made on first use is there after the first round.</summary>
    public void Run(int trips, GameSceneType[] maps)
    {
        pilot.ReachMenu();
        pilot.SetNickname("Commuter");
        Census? settled = null, last = null;
        for (int trip = 0; trip < trips; trip++)
        {
            Travel(maps[trip % maps.Length], online: trip / maps.Length % 2 == 1);
            last = TakeCensus();
            Console.WriteLine($"Trip {trip + 1}: {last}");
            if (trip == 2 * maps.Length - 1)
                settled = last;
        }

        if (settled is not null && last!.HasOutgrown(settled))
            throw new PilotException($"The trips left something behind: from {settled} to {last}.");
    }

    private static int CountSockets() => !OperatingSystem.IsLinux() ? 0
        : new DirectoryInfo("/proc/self/fd").GetFiles().Count(file => file.LinkTarget?.StartsWith("socket:") == true);

    // Not inlined, so that no scene lingers in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Travel(GameSceneType map, bool online)
    {
        visited.AddRange(Stage.Scenes.SkipLast(1).Select(scene => new WeakReference<Scene>(scene)));
        pilot.Click(online ? "Create room" : "Training");
        pilot.Click(map.ToString());
        if (online)
            pilot.Fill("Room name", $"trip{visited.Count}");
        pilot.Click(online ? "Create" : "Fight!");
        pilot.AwaitAvatar();
        pilot.Reach(Constants.Scenes.GetGameScene(map));
        visited.Add(new WeakReference<Scene>(Stage.ActiveScene));
        pilot.Window.Draw();
        pilot.Brawl(BrawlSeconds);
        pilot.Window.Draw();

        pilot.Press(Key.Escape);
        pilot.Click("Main menu");
        pilot.Await(() => Pilot.IsSettledIn(Constants.Scenes.Menu) && Multiplayer.Client.IsConnected);
        pilot.Seconds(RestSeconds);
        while (Dialog.AnyOpen)
            pilot.Hold(Key.Escape, 1);
        pilot.Window.Draw();
    }

    private Census TakeCensus()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        double megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        var holdings = new Holdings();

        // The static slots hold the last fight until the next takes its place.
        foreach (WeakReference<Scene> old in visited.SkipLast(1))
        {
            if (old.TryGetTarget(out Scene? scene))
                throw new PilotException($"An old {scene.Name} scene is still held, by {holdings.WayTo(scene)}.");
        }

        return new Census(Math.Round(megabytes, 1), pilot.Window.GpuObjectCount, speakers.VoicesInUse, CountSockets(), holdings.Callbacks);
    }

    private sealed record Census(double Megabytes, int GpuObjects, int Voices, int Sockets, int Callbacks)
    {
        public bool HasOutgrown(Census earlier) => Megabytes > earlier.Megabytes + StrayMegabytes
            || GpuObjects > earlier.GpuObjects + StrayGpuObjects || Voices > earlier.Voices + MenuSounds
            || Sockets > earlier.Sockets + StraySockets || Callbacks > earlier.Callbacks + StrayCallbacks;
    }
}
