namespace Quarlton.Combat;

/// <summary>When a patron was last hit.</summary>
public record struct EnemyHit(float hitTime, Enemy enemy);

/// <summary>Lets one blow count once on a patron, however many limbs it touches.</summary>
public sealed class HitGate(float secondsBetweenHits)
{
    private readonly List<EnemyHit> hits = new(8);

    public bool Admits(Enemy enemy)
    {
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            if (Clock.Time - hits[i].hitTime > secondsBetweenHits)
                hits.RemoveAt(i);
            else if (hits[i].enemy == enemy)
                return false;
        }

        hits.Add(new EnemyHit(Clock.Time, enemy));
        return true;
    }
}
