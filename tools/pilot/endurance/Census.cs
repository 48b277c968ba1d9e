namespace Quarlton.Piloting;

/// <summary>What the whole process has in use at one moment. Memory is in megabytes.</summary>
internal sealed record Census(double Managed, long Resident, int GpuObjects, int Voices, int Sockets, int Callbacks)
{
    /// <summary>How far two counts of a sound game may lie apart: the menu picks its view at random, and idle connections come and go.</summary>
    private static readonly Census Play = new(Managed: 8, Resident: 100, GpuObjects: 50, Voices: 4, Sockets: 12, Callbacks: 80);

    public static Census Take(int gpuObjects, int voices, int callbacks)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        double managed = Math.Round(GC.GetTotalMemory(forceFullCollection: false) / 1e6, 1);
        return new Census(managed, Environment.WorkingSet / 1_000_000, gpuObjects, voices, CountSockets(), callbacks);
    }

    public bool HasOutgrown(Census earlier) => Managed > earlier.Managed + Play.Managed || Resident > earlier.Resident + Play.Resident
        || GpuObjects > earlier.GpuObjects + Play.GpuObjects || Voices > earlier.Voices + Play.Voices
        || Sockets > earlier.Sockets + Play.Sockets || Callbacks > earlier.Callbacks + Play.Callbacks;

    private static int CountSockets() => !OperatingSystem.IsLinux() ? 0
        : new DirectoryInfo("/proc/self/fd").GetFiles().Count(file => file.LinkTarget?.StartsWith("socket:") == true);
}
