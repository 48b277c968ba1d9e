using System.Numerics;
using Quarlton.Combat;
using Quarlton.Content;
using Quarlton.Core;
using Quarlton.Engine;
using Quarlton.Engine.Physics;
using Quarlton.Piloting;

namespace Quarlton.Bench;

/// <summary>Fills the bar with armed patrons, ragdolls and props round a player with a bat, and lets nobody die or lie still.</summary>
internal sealed class EndlessBrawl
{
    private const int Chasers = 58, Ragdolls = 20, Props = 150;
    private const int TossEvery = 50, SwingEvery = 90, WindUpTicks = 28, MoveEvery = 300;
    private const float Toughness = 1000;

    // Half the size of the open floor in the middle of the bar.
    private static readonly Vector2 Hall = new(6.5f, 3.5f);

    private readonly Pilot pilot;
    private readonly Player player;
    private readonly List<Enemy> chasers;
    private readonly List<Body[]> ragdolls = [];
    private int tick, blows;

    public EndlessBrawl(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.Enter(GameSceneType.BarAttack, GameModeType.Survive);
        player = Player.Local!;
        EntityManager.Instance!.enemySpawner.timeBetweenWaves = float.MaxValue;
        chasers = Stage.FindAll<Enemy>();
        while (chasers.Count < Chasers)
        {
            chasers.Add(PatronTemplate.Patron.Spawn(Anywhere(0)));
            chasers[^1].AddWeapon(null, easy: chasers.Count % 2 == 0);
        }

        for (int i = Stage.FindAll<Weapon>().Count(weapon => !weapon.held); i < Props; i++)
            (i % 2 == 0 ? Weapons.Easy : Weapons.Hard).GetRandom()!.Spawn(Anywhere(Dice.Range(1.5f, 2.5f)));
        for (int i = 0; i < Ragdolls; i++)
            ragdolls.Add(KnockOut(PatronTemplate.Patron.Spawn(HomeOf(i))));

        Weapon bat = Weapons.Bat.Spawn();
        (bat.breakChanceOnSwing, bat.breakChanceOnThrust) = (0, 0);
        player.weaponAttack.PickUpWeapon(bat);
        chasers.ForEach(patron => patron.OnHealthChanged += () => blows++);
        EntityManager.Provoke();
        pilot.Down(Key.W);
    }

    /// <summary>Called before each tick, outside the timing.</summary>
    public void Stir()
    {
        tick++;
        player.SetHealth(1);
        foreach (Enemy patron in chasers)
            patron.health = Toughness;
        for (int i = 0; i < Ragdolls; i++)
        {
            if ((tick + i * TossEvery / Ragdolls) % TossEvery == 0)
                Toss(ragdolls[i], HomeOf(i));
        }

        // A surrounded player cannot walk off, and the crowd would stand still.
        if (tick % MoveEvery == 0)
            player.Transform.Position = new Vector3(tick / MoveEvery % 2 == 0 ? Hall.X : -Hall.X, 1.8f, 0);

        Input.Post(new PointerMoved(Input.PointerPosition, new Vector2(8, 0)));
        if (tick % SwingEvery is 0 or WindUpTicks)
            Input.Post(new KeyChanged(Key.MouseLeft, Down: tick % SwingEvery == 0));
    }

    /// <summary>Says what was measured, and fails if the fight has died down.</summary>
    public string Census()
    {
        int chasing = chasers.Count(patron => patron is { chasingPlayer: true, isDead: false });
        int awake = ragdolls.Count(limbs => !limbs[0].IsAsleep);
        List<Weapon> props = Stage.FindAll<Weapon>().FindAll(weapon => !weapon.held && weapon.Transform.Position.Y > -1);
        string census = $"{chasing} chasing, {awake} ragdolls awake, {props.Count} loose props "
            + $"({props.Count(prop => !prop.Object.Get<Body>().IsAsleep)} awake), {blows} blows landed";
        return chasing == Chasers && awake == Ragdolls && props.Count == Props && blows > 0 && !player.IsDead
            ? census
            : throw pilot.Failure($"The fight did not hold: {census}.");
    }

    private static Vector3 Anywhere(float height) => new(Dice.Range(-Hall.X, Hall.X), height, Dice.Range(-Hall.Y, Hall.Y));

    // Rows widen to the north, like the view from the south wall.
    private static Vector3 HomeOf(int ragdoll) =>
        new((ragdoll % 5 / 2f - 1) * Hall.X * (0.4f + ragdoll / 5 * 0.2f), 0, (ragdoll / 5 / 1.8f - 0.7f) * Hall.Y);

    private static Body[] KnockOut(Enemy patron)
    {
        Ragdoll ragdoll = patron.Object.Get<Ragdoll>();
        ragdoll.timeUntilStatic = float.MaxValue;
        patron.Transform.Position += Vector3.UnitY;
        patron.Kill(default);
        return [.. ragdoll.ragdollRigidbodies.OfType<Body>()];
    }

    // Up and roughly towards home, which keeps it awake and among the crowd.
    private static void Toss(Body[] limbs, Vector3 home)
    {
        Vector3 velocity = (home - limbs[0].Position).Flat() + new Vector3(Dice.Range(-1f, 1), 3, Dice.Range(-1f, 1));
        foreach (Body limb in limbs)
            limb.Velocity = velocity;
    }
}
