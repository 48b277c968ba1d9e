namespace Quarlton.Piloting;

// A brawler: it keeps its guard up, keeps the crowd in front of it and jabs whoever is nearest.
public sealed partial class Pilot
{
    private const float JabRange = 1.55f, FullStretch = 1.8f, ThreatRange = 2.4f, CoveredAngle = 60;
    private const double JabInterval = 0.21;

    private static bool IsRoundOver => Avatar.deadText is { Active: true };

    public static Enemy? NearestPatron => Standing(Stage.FindAll<Enemy>()).FirstOrDefault();

    /// <summary>Just under the chin, wherever that is: a patron may be lying on a bench.</summary>
    public static Vector3 ChestOf(Enemy patron) => patron.headBase.Transform.Position;

    /// <summary>Walks up to a patron until a jab would land.</summary>
    public void Approach(Enemy patron) => WalkTo(ChestOf(patron), JabRange - 0.2f);

    /// <summary>Fights until the result panel shows, and fails unless the avatar is then alive.</summary>
    public void WinRound(double seconds = 180)
    {
        Brawl(seconds);
        if (!IsRoundOver || Avatar.IsDead)
            throw Failure($"The round was not won: health {Avatar.health}, {Standing(Stage.FindAll<Enemy>()).Count} patrons standing.");
    }

    /// <summary>Fights for that long, or until the round is over.</summary>
    public void Brawl(double seconds)
    {
        AwaitAvatar();
        List<Enemy> patrons = [];
        for (double fought = 0, nextJab = 0; fought < seconds && !IsRoundOver; fought += FrameSeconds)
        {
            bool mayJab = fought >= nextJab;
            if (mayJab)
                (patrons, nextJab) = (Stage.FindAll<Enemy>(), fought + JabInterval);

            SetKey(Key.MouseRight, EntityManager.EveryoneIsAngry);
            SetKey(Key.MouseLeft, FaceTheCrowd(Standing(patrons)) && mayJab);
            Step();
        }

        SetKey(Key.MouseRight, false);
        SetKey(Key.MouseLeft, false);
        Steer(Vector3.Zero);
        Step();
    }

    private static Vector3 Towards(Enemy patron) => (ChestOf(patron) - Eye.Position).Flat();

    private static List<Enemy> Standing(List<Enemy> patrons) =>
        [.. patrons.Where(patron => patron.Exists() && !patron.IsDeadOrWillDie()).OrderBy(patron => Towards(patron).Length())];

    /// <summary>Turns and steps for one frame, and says whether a jab would land.</summary>
    private static bool FaceTheCrowd(List<Enemy> standing)
    {
        List<Enemy> threats = standing.FindAll(patron => EntityManager.EveryoneIsAngry && Towards(patron).Length() < ThreatRange);
        Vector3 crowd = threats.Aggregate(Vector3.Zero, (sum, patron) => sum + Towards(patron).Unit());

        // Hitting the one in the middle leaves the guard covering most of the others.
        Enemy? target = threats.Where(patron => Towards(patron).Length() < JabRange)
            .MinBy(patron => Maths.AngleBetween(Towards(patron), crowd))
            ?? standing.FirstOrDefault();
        if (target is null)
        {
            Steer(Vector3.Zero);
            return false;
        }

        float distance = (ChestOf(target) - Eye.Position).Flat().Length();
        bool flanked = threats.Exists(patron => Maths.AngleBetween(Towards(patron), Towards(target)) > CoveredAngle);
        TurnTowards(ChestOf(target));
        Steer(flanked ? -crowd : distance < JabRange ? Vector3.Zero : WayTo(ChestOf(target) with { Y = target.Transform.Position.Y }));

        // Backed against a wall, it gets no nearer than the patrons choose to stand.
        return distance < FullStretch;
    }
}
