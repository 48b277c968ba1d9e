/*
 * Equips a figure in one pass from the trunk outwards: the hips and chest get bodies first, since
 * the limbs and head are jointed to them. AddLimbZones and AddHead then make the parts that can
 * come off, each with a stump that leaves with the part and a spurt that stays on the trunk. Last
 * come the Ragdoll and Hitboxes, which collect the bodies found so far. Add must therefore run
 * once per figure, and before any body is added that should stay out of those lists.
 */
namespace Quarlton.Content;

/// <summary>Gives a clay figure what it needs to be hit, to fall and to come apart: bodies, joints, hit zones and wounds.</summary>
internal static class PatronAnatomy
{
    /// <summary>
    /// With both arms and legs counted, a patron weighs 18 + 2 × 7.8 = 33.6.
    /// </summary>
    private const float HipsMass = 7, ChestMass = 8, HeadMass = 3, ArmMass = 1.5f, ForearmMass = 1.3f, ThighMass = 3, ShinMass = 2;
    private const float WaistHeight = 0.9f, LongestReach = 1.5f;
    private const float HeadDamage = 1.25f, LimbDamage = 0.85f;
    private const float HeadKnockOff = 620, LimbKnockOff = 560, ToppleSpeed = 4.4f, LimbShadow = 0.3f;

    private static readonly Vector3 Up = Vector3.UnitY, Down = -Vector3.UnitY;

    /// <summary>Returns the head's hit zone.</summary>
    public static BodyPartHead Add(ClayFigure figure)
    {
        Rig rig = figure.Rig;
        Body hips = Solid(rig.Hips, HipsMass, Collider.Capsule(new(-0.08f, 0.01f, 0), new(0.08f, 0.01f, 0), 0.2f));
        Body chest = Solid(rig.Chest, ChestMass, Collider.Box(new(0.5f, 0.5f, 0.46f), BodyMeshes.ChestCentre));
        rig.Hips.Add(new Bodypart());
        rig.Chest.With(Joint.Ball(hips, Up, swingDegrees: 25, twistDegrees: 25)).With(new Bodypart())
            .With(new BloodDecalsDynamicObject { decalsTemplate = Blood.Decals, meshOffset = Blood.DecalLift });
        foreach (Rig.Side side in new[] { rig.Left, rig.Right })
        {
            AddArm(side, chest);
            AddLeg(side, hips);
        }

        BodyPartHead head = AddHead(rig.Head, chest);
        // The search sees only bodies that exist at this moment. PatronTemplate adds its Bulk body
        // after calling Add, which keeps it out of the ragdoll and the hitboxes; swapping the two
        // would put it in both.
        figure.Root.Add(new Ragdoll
        {
            ragdollRigidbodies = [.. figure.Root.FindAllBelow<Body>()],
            interpolateation = true,
            changeLayers = true,
            colliderLayersWhenRagdoll = Layers.Ragdoll.ToString(),
            toppleSpeed = ToppleSpeed,
        });

        // The shins are always there, to kick things aside.
        figure.Root.Add(new Hitboxes
        {
            Bodies = [.. figure.Root.FindAllBelow<Body>().Where(body => body.Object != rig.Left.Shin && body.Object != rig.Right.Shin)],
            StruckBy = LayerSet.Of(Layers.PlayerWeapon),
            Bounds = (Up * WaistHeight, LongestReach),
        });
        return head;
    }

    private static BodyPartHead AddHead(SceneObject bone, Body chest)
    {
        Solid(bone, HeadMass, Collider.Sphere(Rig.SkullRadii.Y, Rig.Skull));
        bone.Add(Joint.Ball(chest, Up, swingDegrees: 38, twistDegrees: 55));
        // The stump sits 0.015 inside the lowest point of the skull and faces down. The spurt
        // belongs to the chest and faces up, so it keeps pumping from the neck when the head is
        // gone.
        return Severable(bone, Rig.Skull - Up * (Rig.SkullRadii.Y - 0.015f), Down, new BodyPartHead
        {
            damageMultiplier = HeadDamage,
            knockOffForce = HeadKnockOff,
            neckBlood = Blood.AddSpurt(chest.Object, Rig.Neck + Up * 0.02f, Up),
            explodeBlood = Blood.Explosion,
        });
    }

    private static void AddArm(Rig.Side side, Body chest)
    {
        // Sign mirrors the direction, so one method serves both arms.
        Vector3 outward = Vector3.UnitX * side.Sign;
        Body arm = Solid(side.Arm, ArmMass, Collider.Capsule(default, Down * Rig.UpperArmLength, BodyMeshes.ArmRadius));
        Body forearm = Solid(side.Forearm, ForearmMass, Collider.Capsule(Down * 0.06f, Rig.Fist, BodyMeshes.FistRadius));
        side.Arm.Add(Joint.Ball(chest, Down, swingDegrees: 130, twistDegrees: 50));
        // The elbow bends from 0 to -125 and the knee from 0 to 110 about the same axis, in
        // opposite directions. The limit at 0 stops either from folding the wrong way.
        side.Forearm.Add(Joint.Hinge(arm, Vector3.UnitX, -125, 0));
        // The arm's local position is used as a place on the chest, which is right only while the
        // arm is a direct child of the chest. The spurt starts 0.05 further in, towards the body.
        // AddLeg relies on the same for thigh and hips.
        AddLimbZones(arm, forearm, Blood.AddSpurt(chest.Object, side.Arm.Transform.LocalPosition - outward * 0.05f, outward + Up / 2));
    }

    private static void AddLeg(Rig.Side side, Body hips)
    {
        Body thigh = Solid(side.Thigh, ThighMass, Collider.Capsule(Down * 0.05f, Down * Rig.ThighLength, BodyMeshes.LegRadius));
        Body shin = Solid(side.Shin, ShinMass, Collider.Capsule(Down * 0.04f, new(0, -0.21f, 0.04f), BodyMeshes.LegRadius - 0.01f));
        side.Thigh.Add(Joint.Ball(hips, Down, swingDegrees: 70, twistDegrees: 25));
        side.Shin.Add(Joint.Hinge(thigh, Vector3.UnitX, 0, 110));
        AddLimbZones(thigh, shin, Blood.AddSpurt(hips.Object, side.Thigh.Transform.LocalPosition + Down * 0.05f, Down));
    }

    // A limb comes off whole: its lower half passes blows to the upper, and leaves with it.
    private static void AddLimbZones(Body upper, Body lower, SceneObject spurt)
    {
        // The two halves refer to each other, so the lower one is added first and gets its parent
        // once the upper exists. Only the upper has a stump, a damage multiplier and a knock-off
        // force set here.
        BodyPartArm end = lower.Object.Add(new BodyPartArm());
        end.parentBodyPart = Severable(upper.Object, Up * 0.085f, Up, new BodyPartArm
        {
            damageMultiplier = LimbDamage,
            knockOffForce = LimbKnockOff,
            blood = spurt,
            childParts = [end],
            ragdollBodies = [upper, lower],
        });
    }

    private static T Severable<T>(SceneObject bone, Vector3 wound, Vector3 outward, T zone) where T : SeverablePart
    {
        // The shadow hangs on the inactive stump, so it appears together with the wound.
        zone.stump = Blood.AddStump(bone, wound, outward).With(new BlobShadow { Radius = LimbShadow });
        // Knocks and blood on contact are added switched off, as they make sense only for a part
        // that has come loose.
        bone.Add(SoundKit.Knocks(QevSoundManager.SurfaceType.Flesh)).Enabled = false;
        bone.Add(new AddBloodOnContactStay { Enabled = false });
        // Added to the root, one for each severable part, and records the bone with its present
        // parent. The bone must already have a parent here, or this throws.
        bone.Root.Add(new ReattachObjectFix { attach = bone.Transform, attachTo = bone.Parent!.Transform });
        return bone.Add(zone);
    }

    private static Body Solid(SceneObject bone, float mass, Collider collider)
    {
        bone.Layer = Layers.Enemy;
        // Kinematic bodies ignore forces and follow their bones, so the animation is in charge
        // until they are released. The collider goes on before the body.
        return bone.With(collider).Add(new Body { Mass = mass, IsKinematic = true });
    }
}
