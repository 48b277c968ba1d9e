/*
 * Defines the weapons as templates and groups them into lists by place and difficulty. Each
 * template gives WeaponKit.Make a shape, a mass and a tuning function, which passes a new Weapon
 * through Club or Blade; both end in Hitting, which derives the damage fields from one figure.
 * Club overwrites the break chances and Blade the sever and stick chances, so an initialiser can
 * usefully set only what its helper leaves alone. Static initialisers run from top to bottom, so
 * the templates must stay above the lists, and the lists above All.
 */
using static Quarlton.Audio.QevSoundManager.SurfaceType;
using static Quarlton.Content.WeaponKit;

namespace Quarlton.Content;

/// <summary>
/// Every weapon. A patron has a health of 1. An easy weapon needs about two blows and seldom lasts; a hard one may do with one.
/// A throw gives a weapon of mass 1 a speed of 13.
/// </summary>
public static class Weapons
{
    /// <summary>
    /// Blade leaves break chances alone, so these two stand and make the weapon breakable in Make.
    /// It names no replacement of its own.
    /// </summary>
    public static Template<Weapon> BrokenBottle { get; } = Make("Broken bottle", WeaponShapes.BrokenBottle, 0.9f, () => Blade(new Weapon
    {
        surfaceType = Glass,
        breakChanceOnSwing = 0.2f,
        breakChanceOnThrow = 1,
    }, damage: 0.55f, sever: 0.3f, stick: 0.6f));

    /// <summary>
    /// A fragility of 0.9 gives break chances of 0.45 on a thrust, 0.9 on a swing and, capped, 1 on
    /// a throw. With a replace chance of 1 the broken bottle follows.
    /// </summary>
    public static Template<Weapon> Bottle { get; } = Make("Bottle", WeaponShapes.Bottle, 0.9f, () => Club(new Weapon
    {
        surfaceType = Glass,
        replaceWithOnBreak = BrokenBottle,
        breakReplaceChance = 1,
    }, damage: 0.5f, fragility: 0.9f));

    public static Template<Weapon> Mug { get; } =
        Make("Mug", WeaponShapes.Mug, 0.9f, () => Club(new Weapon { surfaceType = Glass }, damage: 0.55f, fragility: 0.6f));

    public static Template<Weapon> BrokenCue { get; } = Make("Broken cue", WeaponShapes.BrokenCue, 0.9f, () =>
        Blade(new Weapon { surfaceType = Wood }, damage: 0.55f, sever: 0.1f, stick: 0.8f));

    /// <summary>
    /// The longest of the shapes, reaching 1.1 from the grip, and the only weapon here to set its
    /// own range for enemies.
    /// </summary>
    public static Template<Weapon> PoolCue { get; } = Make("Pool cue", WeaponShapes.PoolCue, 1, () => Club(new Weapon
    {
        surfaceType = Wood,
        replaceWithOnBreak = BrokenCue,
        breakReplaceChance = 1,
        weaponRangeForEnemies = 2.4f,
    }, damage: 0.5f, fragility: 0.25f));

    public static Template<Weapon> ChairLeg { get; } =
        Make("Chair leg", WeaponShapes.ChairLeg, 1, () => Club(new Weapon { surfaceType = Wood }, damage: 0.55f, fragility: 0.12f));

    /// <summary>
    /// No fragility is given, so the break chances are 0 and Make leaves out the break setup.
    /// </summary>
    public static Template<Weapon> FryingPan { get; } =
        Make("Frying pan", WeaponShapes.FryingPan, 1.1f, () => Club(new Weapon { surfaceType = MetalHard }, damage: 0.65f));

    /// <summary>
    /// A fragility of 0.5 already brings the break chance on a throw to 1.
    /// </summary>
    public static Template<Weapon> Guitar { get; } =
        Make("Guitar", WeaponShapes.Guitar, 1.2f, () => Club(new Weapon { surfaceType = Wood }, damage: 1, fragility: 0.5f));

    /// <summary>
    /// The sever chance goes in the initialiser because Club doesn't set one.
    /// </summary>
    public static Template<Weapon> Bat { get; } =
        Make("Bat", WeaponShapes.Bat, 1.1f, () =>
            Club(new Weapon { surfaceType = Wood, severChance = 0.35f }, damage: 0.9f, fragility: 0.03f));

    public static Template<Weapon> Knife { get; } =
        Make("Knife", WeaponShapes.Knife, 0.75f, () =>
            Blade(new Weapon { surfaceType = MetalHard }, damage: 0.85f, sever: 0.4f, stick: 0.7f));

    public static Template<Weapon> Cleaver { get; } =
        Make("Cleaver", WeaponShapes.Cleaver, 0.85f, () =>
            Blade(new Weapon { surfaceType = MetalHard }, damage: 0.95f, sever: 0.9f, stick: 0.35f));

    public static Template<Weapon> Axe { get; } =
        Make("Axe", WeaponShapes.Axe, 1.1f, () => Blade(new Weapon { surfaceType = MetalHard }, damage: 1.2f, sever: 1, stick: 0.3f));

    public static Template<Weapon> Racket { get; } =
        Make("Racket", WeaponShapes.Racket, 0.9f, () => Club(new Weapon { surfaceType = Wood }, damage: 0.5f, fragility: 0.2f));

    public static Template<Weapon> Dumbbell { get; } =
        Make("Dumbbell", WeaponShapes.Dumbbell, 1.3f, () => Club(new Weapon { surfaceType = MetalHard }, damage: 0.75f));

    public static Template<Weapon> Kettlebell { get; } = Make("Kettlebell", WeaponShapes.Kettlebell, 1.4f, () =>
        Club(new Weapon { surfaceType = MetalHard, severChance = 0.3f }, damage: 1));

    /// <summary>
    /// Rock sets its knocking sounds, but on breaking it gets the wood sounds and splinters.
    /// </summary>
    public static Template<Weapon> Bone { get; } =
        Make("Bone", WeaponShapes.Bone, 0.9f, () => Club(new Weapon { surfaceType = Rock }, damage: 0.55f, fragility: 0.2f));

    public static Template<Weapon> Mace { get; } =
        Make("Mace", WeaponShapes.Mace, 1.3f, () => Club(new Weapon { surfaceType = MetalHard, severChance = 0.5f }, damage: 1.1f));

    public static Template<Weapon> Sword { get; } =
        Make("Sword", WeaponShapes.Sword, 1, () => Blade(new Weapon { surfaceType = MetalHard }, damage: 1.1f, sever: 1, stick: 0.4f));

    /// <summary>
    /// A weapon may be in several lists, as Bottle is here and in GymEasy; they share one template.
    /// </summary>
    public static Template<Weapon>[] Easy { get; } = [Bottle, Mug, PoolCue, ChairLeg, FryingPan];
    public static Template<Weapon>[] Hard { get; } = [Bat, Knife, Cleaver, Axe, Guitar];
    public static Template<Weapon>[] GymEasy { get; } = [Racket, Dumbbell, Bottle];
    public static Template<Weapon>[] GymHard { get; } = [Kettlebell, Bat];
    public static Template<Weapon>[] DungeonEasy { get; } = [Bone, Mug, ChairLeg];
    public static Template<Weapon>[] DungeonHard { get; } = [Sword, Mace, Axe];

    /// <summary>
    /// Union drops repeats, so Bottle appears once. The broken weapons are in none of the lists and
    /// are added by name, as a new weapon outside the lists would have to be.
    /// </summary>
    public static Template<Weapon>[] All { get; } =
        [.. Easy.Union(Hard).Union(GymEasy).Union(GymHard).Union(DungeonEasy).Union(DungeonHard), BrokenBottle, BrokenCue];

    /// <summary>
    /// Derives the break chances from one fragility: half on a thrust, all on a swing, double on a
    /// throw. The cap matters above 0.5, as with Mug, where 0.6 would give 1.2.
    /// </summary>
    private static Weapon Club(Weapon weapon, float damage, float fragility = 0)
    {
        weapon.breakChanceOnThrust = fragility / 2;
        weapon.breakChanceOnSwing = fragility;
        weapon.breakChanceOnThrow = MathF.Min(1, fragility * 2);
        return Hitting(weapon, damage);
    }

    /// <summary>
    /// A swing sticks a third as often as a thrust or throw: Knife's 0.7 becomes about 0.23.
    /// </summary>
    private static Weapon Blade(Weapon weapon, float damage, float sever, float stick)
    {
        weapon.severChance = sever;
        weapon.stickInChanceOnThrust = weapon.stickInChanceOnThrow = stick;
        weapon.stickInChanceOnSwing = stick / 3;
        return Hitting(weapon, damage);
    }

    /// <summary>
    /// Spreads one figure into ranges, with throws higher at both ends. A damage of 0.5 gives 0.4
    /// to 0.65 for blows and 0.5 to 0.75 for throws.
    /// </summary>
    private static Weapon Hitting(Weapon weapon, float damage)
    {
        (weapon.minDamage, weapon.maxDamage) = (damage * 0.8f, damage * 1.3f);
        (weapon.minThrowDamage, weapon.maxThrowDamage) = (damage, damage * 1.5f);
        // Grows with damage, so strong weapons gain twice: 0.5 gives 1.15 and 1.2 gives 1.64.
        weapon.damageMultiplierForEnemies = 0.8f + damage * 0.7f;
        return weapon;
    }
}
