/*
 * Plays the same brawl in separate runs of the game and compares where the bodies were, so equal
 * seeds must agree and different seeds must part.
 */
using Quarlton.Content;

namespace Quarlton.Tests.Combat;

public class RepeatabilityTests
{
    [Fact]
    public void A_seeded_fight_repeats_exactly_however_late_the_server_answers()
    {
        string[] first = Fight(seed: 7, serverAnswersFirst: true);

        Assert.Equal(first, Fight(seed: 7, serverAnswersFirst: false));
        // Only the last second is compared, since two seeds may still agree early on.
        Assert.NotEqual(first[^1], Fight(seed: 8, serverAnswersFirst: false)[^1]);
    }

    /// <summary>Where every body is, second by second, in a brawl with weapons flying about.</summary>
    private static string[] Fight(int seed, bool serverAnswersFirst)
    {
        using var game = new WholeGame($"--Seed={seed}");
        return game.Read(pilot =>
        {
            for (int frame = 0; frame < 90; frame++)
            {
                // Both branches pass 90 times, so only the way of stepping can tell the runs
                // apart.
                if (serverAnswersFirst)
                    pilot.PacedFrame();
                else
                    pilot.Frames();
            }

            pilot.EnterBar(GameModeType.Survive);
            // `Select` is lazy, so `ToArray` is what steps the 15 seconds, in order and while the
            // game still exists.
            return Enumerable.Range(0, 15).Select(_ => BrawlForASecond(pilot)).ToArray();
        });
    }

    private static string BrawlForASecond(Pilot pilot)
    {
        if (Pilot.NearestPatron is { } target && EntityManager.EveryoneIsAngry)
        {
            Vector3 from = Bar.Me.Transform.Position + Vector3.UnitY;
            Weapons.All.GetRandom()!.Spawn(from).Throw((Pilot.ChestOf(target) - from).Unit() * 650);
        }

        pilot.Brawl(1);
        return string.Join(' ', Stage.FindAll<Body>().Select(body => $"{body.Object.Name}{body.Transform.Position}"));
    }
}
