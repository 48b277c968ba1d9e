namespace Quarlton.Content;

// Things that burn, drip, turn, swing and break.
internal sealed partial class MapKit
{
    private const float TorchHeight = 2.35f, Gravity = 9.8f;

    /// <summary>A crackling torch on a wall.</summary>
    public void Torch(Prop torch, float x, float z, float yaw)
    {
        SceneObject lit = Put(torch, new Vector3(x, TorchHeight, z), yaw);
        Acoustics.Ambience(GameSounds.Torch, lit.Transform.PointToWorld(Vector3.UnitZ * 0.4f), volume: 0.35f, maxDistance: 10);
    }

    /// <summary>Water that is seen and heard to drip from a point to the floor.</summary>
    public void Drip(Vector3 leak, float dropsASecond = 2.5f, float spread = 0)
    {
        float fall = MathF.Sqrt(2 * leak.Y / Gravity);
        Moving.Child("Drip", leak, Turn.Look(-Vector3.UnitY)).Add(new ParticleEmitter
        {
            Loops = true,
            Rate = dropsASecond,
            Spread = spread,
            Speed = (0.4f, 0.8f),
            Size = (0.025f, 0.04f),
            Lifetime = (fall, fall),
            Stretch = 0.02f,
            Color = Color.Hex(0xb8e8ff),
        });
        Acoustics.Ambience(GameSounds.Drips, leak with { Y = 0.3f }, volume: 0.6f, maxDistance: 16);
    }

    /// <summary>Places a prop that turns about its upright axis, in degrees a second.</summary>
    public void PutTurning(Prop prop, Vector3 position, float speed) =>
        PutMoving(prop, position).Add(new ConeShadowTestRotate { rotationSpeed = speed });

    /// <summary>Places a prop that hangs from its origin and swings when it is struck.</summary>
    public void PutSwinging(Prop prop, Vector3 hook, float mass, QevSoundManager.SurfaceType surface)
    {
        Body fixing = Moving.Child("Hook", hook).Add(new Body { IsKinematic = true });
        PutLoose(prop, hook, mass, surface).Add(Joint.Ball(fixing, -Vector3.UnitY, 40, 30));
    }

    /// <summary>Places a prop that comes off its wall when anything hits it.</summary>
    public void PutFalling(Prop prop, Vector3 position, float yaw, QevSoundManager.SurfaceType surface) =>
        PutMoving(Fittings.Falling(prop.Build(solid), surface), position, yaw);

    /// <summary>Places a pot that shatters when anything hits it.</summary>
    public void PutFragile(Prop prop, Vector3 position, Color shards) => PutMoving(Fittings.Fragile(prop.Build(solid), shards), position);
}
