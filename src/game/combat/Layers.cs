namespace Quarlton.Combat;

/// <summary>The game's physics layers, and which of them collide.</summary>
public static class Layers
{
    /// <summary>Walls, floors, furniture and ordinary loose props.</summary>
    public static readonly Layer Default = Layer.Default;

    /// <summary>The players' avatars.</summary>
    public static readonly Layer Agent = Layer.Named("Agent");

    /// <summary>The limbs of a living patron; those on the second layer leave the props alone.</summary>
    public static readonly Layer Enemy = Layer.Named("Enemy"), EnemyNoEnvironment = Layer.Named("EnemyNoEnvironment");

    /// <summary>One upright capsule round a living patron. It, not the swinging limbs, is what a player bumps into.</summary>
    public static readonly Layer Crowd = Layer.Named("Crowd");

    /// <summary>Limp and severed limbs, which the living walk through instead of trampling them into the floor.</summary>
    public static readonly Layer Ragdoll = Layer.Named("Ragdoll");

    public static readonly Layer DeadBody = Layer.Named("DeadBody"), Invisible = Layer.Named("Invisible");

    /// <summary>A weapon lying around, harmless in a hand, and in an attack or in flight.</summary>
    public static readonly Layer UnusedWeapon = Layer.Named("UnusedWeapon"), HeldWeapon = Layer.Named("HeldWeapon"),
        PlayerWeapon = Layer.Named("PlayerWeapon");

    /// <summary>Nothing is on it: a patron's blow lands by reach and aim, not by touch.</summary>
    public static readonly Layer EnemyWeapon = Layer.Named("EnemyWeapon");

    static Layers()
    {
        LayerMatrix.Isolate(Agent, Enemy, EnemyNoEnvironment, Crowd, Ragdoll, DeadBody, Invisible, UnusedWeapon, HeldWeapon, PlayerWeapon);
        LayerMatrix.Allow(Default, Agent, Enemy, Ragdoll, DeadBody, UnusedWeapon, PlayerWeapon);
        LayerMatrix.Allow(Agent, Crowd, UnusedWeapon);
        LayerMatrix.Allow(PlayerWeapon, Enemy, EnemyNoEnvironment, Ragdoll, UnusedWeapon);
        LayerMatrix.Allow(UnusedWeapon, UnusedWeapon, Enemy, Ragdoll);
        LayerMatrix.Allow(Ragdoll, Ragdoll);
    }
}
