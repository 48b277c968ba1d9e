using Quarlton.Bench;

Dictionary<string, Func<int>> benchmarks = new()
{
    ["fight"] = FightBenchmark.Run,
    ["frame"] = FrameBenchmark.Run,
    ["load"] = LoadBenchmark.Run,
    ["rooms"] = RoomsBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["server"] = ServerBenchmark.Run,
    ["hostile"] = HostileBenchmark.Run,
};

if (args is [var name, ..] && benchmarks.TryGetValue(name, out Func<int>? run))
    return run();

Console.Error.WriteLine($"Name a benchmark: {string.Join(", ", benchmarks.Keys)}.");
return 2;
