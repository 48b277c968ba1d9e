using System.Runtime.CompilerServices;

namespace Quarlton.Piloting;

/// <summary>Goes from the menu to a fight and back again and again, in the window and with sound, and fails if anything piles up.</summary>
internal sealed class RoundTrips(Pilot pilot)
{
    private const double BrawlSeconds = 5, RestSeconds = 4;
    private const float MixSeconds = 0.1f;

    /// <summary>A static slot holds on to its scene until a later one fills it, and not every scene fills every slot.</summary>
    private const int ScenesInSlots = 3;

    private readonly SoundOutput speakers = SoundOutput.OpenRecorder();
    private readonly List<WeakReference<Scene>> visited = [];

    /// <summary>Takes the maps in turn, every other round of them online. What is made on first use is there after two rounds.</summary>
    public void Run(int trips, GameSceneType[] maps)
    {
        pilot.ReachMenu();
        pilot.SetNickname("Commuter");
        Census? settled = null;
        for (int trip = 0; trip < trips; trip++)
        {
            Travel(maps[trip % maps.Length], online: trip / maps.Length % 2 == 1);
            Census census = TakeCensus();
            Console.WriteLine($"Trip {trip + 1}: {census}");
            if (trip == 2 * maps.Length - 1)
                settled = census;
            if (trip == trips - 1 && settled is not null && census.HasOutgrown(settled))
                throw new PilotException($"The trips left something behind: from {settled} to {census}.");
        }
    }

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

        // OpenAL takes back what stopped sounds used only while it mixes, as a sound card has it do all the time.
        speakers.Record(MixSeconds);
    }

    // Not inlined, so that what the holdings reach is not held while memory is weighed.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int CountCallbacks()
    {
        var holdings = new Holdings();

        // Sounds are made in the background, and would otherwise weigh in at a moment of the machine's choosing.
        foreach (SoundClip clip in holdings.All<SoundClip>())
            _ = clip.Samples;

        GC.Collect();
        List<Scene> held = [.. visited.Select(old => old.TryGetTarget(out Scene? scene) ? scene : null).OfType<Scene>()];
        if (held.Count > ScenesInSlots)
            throw new PilotException(string.Join('\n', held.Select(scene => $"An old {scene.Name} is held by {holdings.WayTo(scene)}.")));
        return holdings.Callbacks;
    }

    private Census TakeCensus() => Census.Take(pilot.Window.GpuObjectCount, speakers.VoicesInUse, CountCallbacks());
}
