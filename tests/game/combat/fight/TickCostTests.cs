using Quarlton.Content;
using static Quarlton.Tests.Combat.Bar;

namespace Quarlton.Tests.Combat;

/// <summary>What a tick of the fight costs. Its garbage does not depend on the machine's speed, so it is counted where a time cannot be.</summary>
public class TickCostTests
{
    // Bytes a tick, on average: more, and the collector halts a crowded fight every few seconds.
    private const long Budget = 8 * 1024;

    // Ticks of walking and of standing, taking turns, so that the steps' cues start and stop the footsteps again and again.
    private const int Walking = 75, Standing = 25;

    [Fact]
    public void A_tick_of_the_bar_fight_allocates_within_its_budget_and_the_steps_still_sound() => WholeGame.Play(pilot =>
    {
        pilot.FrameSeconds = Clock.FixedStep;
        pilot.EnterBar(GameModeType.Survive);
        EntityManager.Instance!.enemySpawner.timeBetweenWaves = float.MaxValue;
        pilot.Do(EntityManager.Provoke);

        // Long enough for every pool and table of a fight to have grown to its size.
        Stride(pilot, 6);
        var (bytes, ticks, walkedSteps, stoodSteps) = Stride(pilot, 6);

        Assert.True(Stage.FindAll<Enemy>().Count(patron => patron.chasingPlayer) >= 5, "The bar's patrons are not in the fight.");
        Assert.Equal((6, 0), (walkedSteps, stoodSteps));
        Assert.InRange(bytes / ticks, 0, Budget);
    });

    /// <summary>
    /// Walks back and forth among the patrons, who chase and punch: the bytes of the ticks alone, how many there were, and at
    /// the end of how many walks and how many halts the footsteps were sounding.
    /// </summary>
    private static (long Bytes, int Ticks, int WalkedSteps, int StoodSteps) Stride(Pilot pilot, int strides)
    {
        long bytes = 0;
        int walked = 0, stood = 0;
        for (int stride = 0; stride < strides; stride++)
        {
            Key way = stride % 2 == 0 ? Key.W : Key.S;
            Input.Post(new KeyChanged(way, Down: true));
            walked += Ticks(Walking) ? 1 : 0;
            Input.Post(new KeyChanged(way, Down: false));
            stood += Ticks(Standing) ? 1 : 0;
            Me.SetHealth(1);
        }

        return (bytes, strides * (Walking + Standing), walked, stood);

        // Whether the footsteps sounded in any of the last few ticks; between two steps they may fall silent for one.
        bool Ticks(int count)
        {
            bool heard = false;
            for (int tick = 0; tick < count; tick++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                pilot.Frames();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                heard |= tick >= count - 10 && Me.Sounds.runAudioSource!.IsPlaying;
            }

            return heard;
        }
    }
}
