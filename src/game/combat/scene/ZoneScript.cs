namespace Quarlton.Combat;

/// <summary>A trigger that kills the player who enters it.</summary>
public sealed class ZoneScript : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Player")
            other.Object.Find<Player>()?.SetHealth(0);
    }
}
