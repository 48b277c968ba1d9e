using System.Diagnostics;

namespace Quarlton.Piloting;

/// <summary>
/// Does at random what a player could do, all over the game, and fails on an exception, an unbound button or a dead end. The seed
/// fixes its choices; when the server's answers arrive is up to the machine.
/// </summary>
public sealed partial class Monkey(Pilot pilot, int seed)
{
    private const int DeedsKept = 25;
    private const double StepPatience = 1.5, SecondsBetweenGlances = 2;

    private readonly Random dice = new(seed);
    private readonly Queue<string> deeds = [];
    private readonly Stopwatch wallClock = new();
    private double played, glancedAt;
    private bool needsServer;

    /// <summary>The most seconds of game time for each on the wall clock. Monkeys that are to meet need the same.</summary>
    public double Pace { get; init; } = double.PositiveInfinity;

    /// <summary>Seconds of game time by place.</summary>
    public SortedDictionary<string, double> TimeSpent { get; } = [];

    public int ControlsClicked => clicks.Count;

    /// <summary>Goes on outings for that long: to every place in turn, or only to those named.</summary>
    public void Play(double seconds, params string[] places)
    {
        Outing[] outings = [.. Outing.All.Where(outing => places is [] || places.Contains(outing.Name, StringComparer.OrdinalIgnoreCase))];
        if (outings is [])
            throw new PilotException($"The places are: {string.Join(", ", Outing.All.Select(outing => outing.Name).Distinct())}.");

        needsServer = outings.Any(outing => outing.NeedsServer);

        // Logged when R is let go in the pause, and when five stars find no store to go to.
        pilot.Log.Expect("Death");
        pilot.Log.Expect(nameof(ReviewError.NoStore));
        pilot.ReachMenu();
        wallClock.Start();

        // A short run still goes everywhere once.
        double share = Math.Min(1, seconds / outings.Sum(outing => outing.Seconds)), began = played;
        for (int made = 0; made < outings.Length || played - began < seconds; made++)
        {
            if (made % outings.Length == 0)
                dice.Shuffle(outings);
            GoOn(outings[made % outings.Length], share);
        }

        GoHome();
    }

    private void GoOn(Outing outing, double share)
    {
        GoHome();
        Note($"sets out for {outing.Name}");
        foreach (string step in outing.Route)
            Follow(step);
        for (double end = played + outing.Seconds * share; played < end;)
        {
            Act();
            Pass(dice.Next(3) == 0 ? 0 : Between(0, 0.4));
            Inspect();
        }
    }

    private void Follow(string step)
    {
        string[] parts = step.Split('=');
        if (Pilot.Find<Button>("AdCard/Close") is { } close)
            Click(close);
        Pass(StepPatience, until: () => Pilot.Find<Control>(parts[0]) is not null);
        if (Pilot.Find<Control>(parts[0]) is not { } control || Input.PointerCaptured)
            return;

        Click(control);
        if (parts is [_, var text])
            pilot.Type(text);
        Pass(0.6);
        while (Spinners is [var spinner, ..])
            WaitOut(spinner);
    }

    /// <summary>Lets at least one frame go by, and books the time since the last call to where the game now is.</summary>
    private void Pass(double seconds, Func<bool>? until = null)
    {
        for (double end = Clock.RealTime + seconds; ;)
        {
            pilot.Frames();
            if (Clock.RealTime >= end || until?.Invoke() == true)
                break;
        }

        string place = Outing.Whereabouts;
        TimeSpent[place] = TimeSpent.GetValueOrDefault(place) + Clock.RealTime - played;
        played = Clock.RealTime;
        if (played - glancedAt > SecondsBetweenGlances)
        {
            glancedAt = played;
            pilot.Glance();
        }

        Thread.Sleep(TimeSpan.FromSeconds(Math.Clamp(played / Pace - wallClock.Elapsed.TotalSeconds, 0, seconds + 0.1)));
    }

    private void Note(string deed)
    {
        deeds.Enqueue($"  {Clock.RealTime:0.00} s, {Outing.Whereabouts}: {deed}");
        if (deeds.Count > DeedsKept)
            deeds.Dequeue();
    }

    private PilotException Failure(string what) => pilot.Failure($"{what}\nThe monkey's last deeds:\n{string.Join('\n', deeds)}");

    private float Between(double least, double most) => (float)(least + dice.NextDouble() * (most - least));

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
