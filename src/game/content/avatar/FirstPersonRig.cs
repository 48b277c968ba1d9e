/*
 * Builds the limbs and pose points that hang in front of the eye and stores them in the
 * WeaponAttack it is given. The constructor does all the work: it makes the root and the right
 * shoulder, then the fists and foot, the finger gun, the weapon poses and the grip hand. Each arm
 * or leg is a Limb tied to a shoulder or hip, and its renderer is also collected in Clothed, so
 * that the outfit can be put on them.
 */
namespace Quarlton.Content;

/// <summary>All that hangs in front of the player's eye: fists, foot, finger gun, and the poses that a weapon moves through.</summary>
internal sealed class FirstPersonRig
{
    private static readonly Vector3 RightShoulder = new(0.55f, -0.68f, 0.1f), Hip = new(0.3f, -0.8f, 0.1f);
    /// <summary>
    /// Multiplying by this flips X alone, so the right shoulder at 0.55 gives a left one at -0.55.
    /// </summary>
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    private readonly Transform rightShoulder;

    public FirstPersonRig(SceneObject head, WeaponAttack hands)
    {
        Root = head.Child("First person");
        // Set before any hand is added, because the right fist, the finger gun and the grip hand
        // all hang their arms from it.
        rightShoulder = Root.Child("Right shoulder", RightShoulder).Transform;
        AddBareHands(hands);
        AddFingerGun(hands);
        AddWeaponPoses(hands);
        hands.gripHand = AddHand(Root, "Grip hand", HandMeshes.Grip, rightShoulder, wrist: new Vector3(0.02f, 0, -0.04f)).Inactive();
    }

    public SceneObject Root { get; }

    /// <summary>The sleeves and the trouser leg, whose first material is the player's outfit.</summary>
    public List<MeshRenderer> Clothed { get; } = [];

    private void AddBareHands(WeaponAttack hands)
    {
        hands.hands = Root.Child("Hands");
        Transform leftShoulder = Root.Child("Left shoulder", RightShoulder * Mirror).Transform;
        var guard = new Vector3(0.33f, -0.27f, 0.7f);
        // The limbs take their names from HandMotions, whose poses refer to them by the same
        // constants. To mirror a turn across X, the first angle stays and the other two change
        // sign.
        AddHand(hands.hands, HandMotions.RightFist, HandMeshes.RightFist, rightShoulder).At(guard, Turn.Euler(-22, -26, -78));
        AddHand(hands.hands, HandMotions.LeftFist, HandMeshes.LeftFist, leftShoulder).At(guard * Mirror, Turn.Euler(-22, 26, 78));

        SceneObject foot = hands.hands.Child(HandMotions.Foot, new Vector3(0.16f, -1.05f, 0.5f));
        // The scale sits on the shoe's own child object, so that the leg beside it keeps its size.
        foot.Child("Shoe").With(new MeshRenderer(HandMeshes.Shoe)).Transform.LocalScale = new Vector3(1.3f);
        AddLimb(foot.Child("Leg"), HandMeshes.Leg, Root.Child("Hip", Hip).Transform);
        hands.handsAnimator = hands.hands.Add(new Animator { Motions = HandMotions.Hands });
    }

    private void AddFingerGun(WeaponAttack hands)
    {
        hands.fingerGun = Root.Child("Finger gun").Inactive();
        AddHand(hands.fingerGun, HandMotions.Finger, HandMeshes.FingerGun, rightShoulder)
            .At(new Vector3(0.26f, -0.24f, 0.6f), Turn.Euler(-8, -14, 0));
        hands.fingerGunAnimator = hands.fingerGun.Add(new Animator { Motions = HandMotions.FingerGun });
    }

    private void AddWeaponPoses(WeaponAttack hands)
    {
        hands.weaponParent = Root.Transform;
        hands.weaponHold = Pose("Hold", new(0.38f, -0.3f, 0.68f), tip: new(-0.02f, 1, 0.4f), edge: new(-0.55f, 0, 1));
        hands.blockPoint = Pose("Block", new(0.27f, -0.15f, 0.6f), tip: new(-1, 0.3f, 0.15f), edge: new(0.2f, 0.7f, 0.7f));
        hands.stab1 = Pose("Stab wind-up", new(0.3f, -0.2f, 0.36f), tip: new(-0.3f, 0.4f, 1), edge: new(-1, -0.5f, 0));
        hands.stab2 = Pose("Stab end", new(0.08f, -0.13f, 1.3f), tip: new(-0.15f, 0.2f, 1), edge: new(-1, -0.5f, 0));
        hands.swing1 = Pose("Swing wind-up", new(0.62f, -0.12f, 0.76f), tip: new(0.7f, 0.85f, 0.2f), edge: new(-0.6f, 0.2f, 0.8f));
        // swingReach is read once, here, so a later change to it does not move this pose.
        hands.swing2 = Pose("Swing middle", new(0.08f, -0.12f, hands.swingReach), tip: new(0.05f, 0.25f, 1), edge: new(-1, -0.3f, 0.1f));
        hands.swing3 = Pose("Swing end", new(-0.5f, -0.42f, 0.85f), tip: new(-1, 0.05f, 0.45f), edge: new(-0.4f, -0.7f, -0.3f));
    }

    /// <summary>
    /// Turns a grip so that its up axis follows the tip and its forward axis the edge. The part of
    /// edge that runs along tip is taken away first: for the stab wind-up, edge (-1, -0.5, 0)
    /// becomes (-0.976, -0.532, -0.08), square to the tip. So edge may be rough, but not parallel
    /// to tip, or no direction would be left.
    /// </summary>
    private Transform Pose(string name, Vector3 grip, Vector3 tip, Vector3 edge)
    {
        Vector3 up = tip.Unit();
        return Root.Child(name, grip, Turn.Look(edge - up * Vector3.Dot(edge, up), up)).Transform;
    }

    /// <summary>
    /// Without a wrist the arm starts 0.02 behind the hand's origin.
    /// </summary>
    private SceneObject AddHand(SceneObject parent, string name, Mesh mesh, Transform shoulder, Vector3? wrist = null)
    {
        SceneObject hand = parent.Child(name).With(new MeshRenderer(mesh));
        AddLimb(hand.Child("Arm", wrist ?? new Vector3(0, 0, -0.02f)), HandMeshes.Arm, shoulder);
        return hand;
    }

    /// <summary>
    /// Two materials, because the limb meshes use two slots: slot 0 takes the outfit, slot 1 keeps
    /// the colours painted on the mesh.
    /// </summary>
    private void AddLimb(SceneObject limb, Mesh mesh, Transform joint) =>
        Clothed.Add(limb.With(new Limb { joint = joint }).Add(new MeshRenderer(mesh, Material.Plain, Material.Plain)));
}
