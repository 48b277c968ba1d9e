/*
 * Turns a WeaponShape and a tuning function into a template that assembles a weapon object, and
 * puts built weapons on surfaces. Make centres the object on the shape's Balance and hangs the
 * pieces directly below the root. Stand and Lay build a weapon and choose its rotation, then Put
 * works out the height from the pieces' colliders.
 */
using static Quarlton.Audio.QevSoundManager;

namespace Quarlton.Content;

/// <summary>Makes weapon templates from models, and puts weapons down in a scene.</summary>
public static class WeaponKit
{
    private const float RestingGap = 0.003f;

    private static readonly Template GlassShards = Debris("Glass shards", Color.Hex(0xB8F5C8));
    private static readonly Template Splinters = Debris("Splinters", Color.Hex(0xE8BE7C));

    /// <summary>Stands a weapon on a surface: a bottle on its base, anything else on its grip end.</summary>
    public static Weapon Stand(SceneObject parent, Template<Weapon> weapon, Vector3 surface, float yaw = 0) =>
        Put(parent, weapon.Build(), surface, Turn.Euler(weapon == Weapons.Bottle ? 180 : 0, yaw, 0));

    /// <summary>Lays a weapon on its side on a surface, its tip pointing along the yaw.</summary>
    public static Weapon Lay(SceneObject parent, Template<Weapon> weapon, Vector3 surface, float yaw = 0) =>
        Put(parent, weapon.Build(), surface, Turn.Euler(0, yaw - 90, -90));

    internal static Template<Weapon> Make(string name, WeaponShape shape, float mass, Func<Weapon> tuning) => new(() =>
    {
        SceneObject root = new SceneObject(name) { Layer = Layers.UnusedWeapon }.With(new Body { Mass = mass });
        foreach (WeaponPiece piece in shape.Pieces)
            root.Child("Piece", piece.Centre - shape.Balance).With(new MeshRenderer(piece.Mesh)).With(Collider.Box(piece.Size));

        // The tuning has to run before the lines below, which read its surface type and break
        // chances.
        Weapon weapon = root.Add(tuning());
        // The pieces are shifted by -Balance, so the model's origin, where the grip is, lands
        // there too.
        weapon.handHold = root.Child("Grip", -shape.Balance).Transform;
        weapon.outlineComponent = root.Add<Outline>();
        weapon.View = root.Add<NetworkView>();
        weapon.FindRendererObjects();
        root.Add(new ItemCollider { weapon = weapon });
        root.Add(SoundKit.Knocks(weapon.surfaceType));
        // A Club without fragility sums to 0 and gets no break children, sounds or debris.
        if (weapon.breakChanceOnThrust + weapon.breakChanceOnSwing + weapon.breakChanceOnThrow > 0)
            MakeBreakable(weapon);
        return weapon;
    });

    private static void MakeBreakable(Weapon weapon)
    {
        // A surface other than glass breaks as wood, Bone's Rock included.
        bool glass = weapon.surfaceType == SurfaceType.Glass;
        weapon.FindBreakChildren();
        weapon.breakSounds = glass ? GameSounds.GlassBreaks : GameSounds.WoodBreaks;
        weapon.createOnBreak = glass ? GlassShards : Splinters;
    }

    private static Weapon Put(SceneObject parent, Weapon weapon, Vector3 surface, Quaternion rotation)
    {
        // Stand and Lay tilt by quarter or half turns, so one box axis is vertical and its length
        // alone gives the height. For an upturned Bottle the top piece's centre is at -0.185 and
        // half its height is 0.04, so the lowest point is -0.225 and the root goes 0.228 above the
        // surface.
        float lowest = weapon.Object.FindAllBelow<Collider>()
            .Min(piece => rotation.Apply(piece.Transform.LocalPosition).Y - MathF.Abs(rotation.Apply(piece.Size).Y) / 2);
        parent.Child(weapon.Object.At(surface + Vector3.UnitY * (RestingGap - lowest), rotation));
        return weapon;
    }

    private static Template Debris(string name, Color color) => new(() => new SceneObject(name)
        .With(new ParticleEmitter
        {
            Burst = 36,
            Color = color,
            Spread = 150,
            Radius = 0.1f,
            Speed = (1, 3.5f),
            Size = (0.012f, 0.03f),
            Stretch = 0.02f,
        })
        .With(new DestroySelf()));
}
