namespace Quarlton.Piloting;

// Commands for a fight. They use only what a player has: keys and mouse.
internal sealed partial class ScriptCommands
{
    public void Win(double seconds = 180) => pilot.WinRound(seconds);

    public void Brawl(double seconds) => pilot.Brawl(seconds);

    public void Walk(float x, float z) => pilot.WalkTo(new Vector3(x, Camera.Main!.Transform.Position.Y, z));

    public void Look(float x, float y, float z) => pilot.LookAt(new Vector3(x, y, z));

    /// <summary>Walks up to the nearest patron.</summary>
    public void Approach() => pilot.Approach(NearestPatron());

    /// <summary>Looks at the nearest patron, this far above the chest.</summary>
    public void Aim(float higher = 0) => pilot.LookAt(Pilot.ChestOf(NearestPatron()) + Vector3.UnitY * higher);

    /// <summary>Walks up to the nearest patron who is down, and looks at their head.</summary>
    public void Body()
    {
        Transform head = Stage.FindAll<Enemy>().Where(patron => patron.IsDeadOrWillDie()).Select(patron => patron.headBase.Transform)
            .MinBy(head => Vector3.Distance(head.Position, Camera.Main!.Transform.Position)) ?? throw pilot.Failure("Nobody is down.");
        pilot.WalkTo(head.Position, 0.7f);
        pilot.LookAt(head.Position);
    }

    /// <summary>Looks at the middle of another player, to watch what they do.</summary>
    public void Face(string nickname) => pilot.LookAt(
        (Stage.FindAll<Player>().Find(other => !other.IsMyPlayer && other.Nickname == nickname)
            ?? throw pilot.Failure($"{nickname} is not here.")).Transform.Position + Vector3.UnitY * 0.3f);

    /// <summary>Fetches the nearest loose weapon of that name.</summary>
    public void Take(string weapon) => pilot.Take(
        Stage.FindAll<Weapon>()
            .Where(each => each.IsLoose && each.Object.Name.Equals(weapon, StringComparison.OrdinalIgnoreCase))
            .MinBy(each => Vector3.Distance(each.Transform.Position, Camera.Main!.Transform.Position))
        ?? throw pilot.Failure($"No {weapon} lies about."));

    private Enemy NearestPatron() => Pilot.NearestPatron ?? throw pilot.Failure("No patron is standing.");
}
